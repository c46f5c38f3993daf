// Broad phase: a uniform grid rebuilt each step, without allocating once its arrays have grown.
// Each collider's box is entered in every cell it covers; cells map one to one onto buckets while the
// occupied region is compact, and are hashed into buckets when colliders are far apart. A pair of
// overlapping boxes comes out once, from the one cell that holds the larger of their lowest cell corners
// (a cell in the first column of one and the first row of one). Layers that never meet are skipped here.
// Volumes spanning many cells (screen or land strips) stay out of the grid and are checked against all.
using System;

namespace Quillbit.Engine
{
    internal sealed class BroadPhaseGrid
    {
        const float CellSize = 1f;   // about an enemy's size: bullets share cells, enemies span few
        const int MaxCellsPerShape = 32;

        struct Box
        {
            public float minX, minY, maxX, maxY;
            public int layerBit, meets;   // the collider's layer, and the layers it meets
        }

        struct Entry
        {
            public int cellX, cellY;
            public int proxy;
            public int corner;            // bit 0: in the proxy's first column, bit 1: in its first row
        }

        Box[] boxes = new Box[64];
        int[] firstX = new int[64], lastX = new int[64], firstY = new int[64], lastY = new int[64];
        bool[] oversized = new bool[64];
        int[] oversizedList = new int[8];
        int oversizedCount;

        int regionX0, regionX1, regionY0, regionY1, regionWidth;
        bool dense;

        Entry[] entries = new Entry[256];
        int[] entryBucket = new int[256];
        int entryCount;
        int[] bucketEnd = new int[512];
        int bucketCount, bucketMask;

        /// The candidate pairs of the last FindPairs, as indices into the proxies it was given.
        public int[] pairA = new int[256], pairB = new int[256];
        public int pairCount;

        public void FindPairs(ColliderProxy[] proxies, int count)
        {
            pairCount = 0;
            entryCount = 0;
            oversizedCount = 0;
            if (count < 2) return;
            EnsureProxyCapacity(count);
            MeasureCells(proxies, count);
            ChooseBuckets();
            FillBuckets(count);
            PairWithinBuckets();
            PairOversized(count);
        }

        void MeasureCells(ColliderProxy[] proxies, int count)
        {
            const float inv = 1f / CellSize;
            regionX0 = regionY0 = int.MaxValue;
            regionX1 = regionY1 = int.MinValue;
            for (int i = 0; i < count; i++)
            {
                ref ColliderProxy p = ref proxies[i];
                ref Box box = ref boxes[i];
                box.minX = p.shape.minX;
                box.minY = p.shape.minY;
                box.maxX = p.shape.maxX;
                box.maxY = p.shape.maxY;
                box.layerBit = 1 << p.layer;
                box.meets = Physics.LayersMetBy(p.layer);
                int x0 = (int)MathF.Floor(box.minX * inv), x1 = (int)MathF.Floor(box.maxX * inv);
                int y0 = (int)MathF.Floor(box.minY * inv), y1 = (int)MathF.Floor(box.maxY * inv);
                long cells = ((long)x1 - x0 + 1) * ((long)y1 - y0 + 1);
                oversized[i] = cells > MaxCellsPerShape || cells <= 0;
                if (oversized[i])
                {
                    if (oversizedCount == oversizedList.Length) Array.Resize(ref oversizedList, oversizedCount * 2);
                    oversizedList[oversizedCount++] = i;
                    continue;
                }
                firstX[i] = x0;
                lastX[i] = x1;
                firstY[i] = y0;
                lastY[i] = y1;
                entryCount += (int)cells;
                if (x0 < regionX0) regionX0 = x0;
                if (x1 > regionX1) regionX1 = x1;
                if (y0 < regionY0) regionY0 = y0;
                if (y1 > regionY1) regionY1 = y1;
            }
        }

        void ChooseBuckets()
        {
            long regionCells = entryCount == 0 ? 0 : ((long)regionX1 - regionX0 + 1) * ((long)regionY1 - regionY0 + 1);
            dense = regionCells <= entryCount * 2L + 64;
            if (dense)
            {
                bucketCount = (int)regionCells;
                regionWidth = regionX1 - regionX0 + 1;
            }
            else
            {
                bucketCount = 64;
                while (bucketCount < entryCount * 2) bucketCount <<= 1;
                bucketMask = bucketCount - 1;
            }
            if (bucketEnd.Length < bucketCount) bucketEnd = new int[Math.Max(bucketCount, bucketEnd.Length * 2)];
            if (entries.Length < entryCount)
            {
                int size = Math.Max(entryCount, entries.Length * 2);
                entries = new Entry[size];
                entryBucket = new int[size];
            }
        }

        int Bucket(int x, int y) => dense
            ? (y - regionY0) * regionWidth + (x - regionX0)
            : (int)(((uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u) * 0xC2B2AE3Du >> 16) & bucketMask;

        // Counting sort by bucket: afterwards bucket b holds entries[bucketEnd[b - 1] .. bucketEnd[b]).
        void FillBuckets(int count)
        {
            int[] ends = bucketEnd, buckets = entryBucket;
            Array.Clear(ends, 0, bucketCount);
            int e = 0;
            for (int i = 0; i < count; i++)
            {
                if (oversized[i]) continue;
                int x0 = firstX[i], x1 = lastX[i], y1 = lastY[i];
                for (int y = firstY[i]; y <= y1; y++)
                    for (int x = x0; x <= x1; x++)
                    {
                        int b = Bucket(x, y);
                        buckets[e++] = b;
                        ends[b]++;
                    }
            }
            int sum = 0;
            for (int b = 0; b < bucketCount; b++)
            {
                int n = ends[b];
                ends[b] = sum;
                sum += n;
            }
            Entry[] es = entries;
            e = 0;
            for (int i = 0; i < count; i++)
            {
                if (oversized[i]) continue;
                int x0 = firstX[i], x1 = lastX[i], y0 = firstY[i], y1 = lastY[i];
                for (int y = y0; y <= y1; y++)
                    for (int x = x0; x <= x1; x++)
                    {
                        ref Entry entry = ref es[ends[buckets[e++]]++];
                        entry.cellX = x;
                        entry.cellY = y;
                        entry.proxy = i;
                        entry.corner = (x == x0 ? 1 : 0) | (y == y0 ? 2 : 0);
                    }
            }
        }

        void PairWithinBuckets()
        {
            Entry[] es = entries;
            Box[] bs = boxes;
            int begin = 0;
            for (int b = 0; b < bucketCount; b++)
            {
                int end = bucketEnd[b];
                for (int p = begin; p < end - 1; p++)
                {
                    Entry a = es[p];
                    ref Box ab = ref bs[a.proxy];
                    for (int q = p + 1; q < end; q++)
                    {
                        Entry c = es[q];
                        ref Box cb = ref bs[c.proxy];
                        // One branch for all tests: their outcomes are too mixed to predict.
                        bool pair = (a.cellX == c.cellX) & (a.cellY == c.cellY) & ((ab.meets & cb.layerBit) != 0)
                            & ((a.corner | c.corner) == 3)
                            & (ab.minX <= cb.maxX) & (cb.minX <= ab.maxX) & (ab.minY <= cb.maxY) & (cb.minY <= ab.maxY);
                        if (pair) AddPair(a.proxy, c.proxy);
                    }
                }
                begin = end;
            }
        }

        void PairOversized(int count)
        {
            Box[] bs = boxes;
            for (int k = 0; k < oversizedCount; k++)
            {
                int o = oversizedList[k];
                ref Box ob = ref bs[o];
                for (int j = 0; j < count; j++)
                {
                    ref Box jb = ref bs[j];
                    if (j == o || (oversized[j] && j < o) || (ob.meets & jb.layerBit) == 0) continue;
                    if (ob.minX <= jb.maxX && jb.minX <= ob.maxX && ob.minY <= jb.maxY && jb.minY <= ob.maxY) AddPair(o, j);
                }
            }
        }

        void AddPair(int a, int b)
        {
            if (pairCount == pairA.Length)
            {
                Array.Resize(ref pairA, pairCount * 2);
                Array.Resize(ref pairB, pairCount * 2);
            }
            pairA[pairCount] = a;
            pairB[pairCount] = b;
            pairCount++;
        }

        void EnsureProxyCapacity(int count)
        {
            if (firstX.Length >= count) return;
            int size = Math.Max(count, firstX.Length * 2);
            boxes = new Box[size];
            firstX = new int[size];
            lastX = new int[size];
            firstY = new int[size];
            lastY = new int[size];
            oversized = new bool[size];
        }
    }
}
