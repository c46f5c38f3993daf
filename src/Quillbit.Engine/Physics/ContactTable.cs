// The collider pairs that overlap, kept from step to step in key order. Each step hands in the pairs it found;
// once they are sorted, one walk along both lists tells which pairs began (enters) and which ended (exits),
// each already in key order. No hashing and no sort of the events: cheap at tens of thousands of pairs.
using System;

namespace Quillbit.Engine
{
    internal sealed class ContactTable
    {
        public long[] keys = new long[64];
        public Collider[] firsts = new Collider[64], seconds = new Collider[64];
        public int count;

        long[] nextKeys = new long[64];
        Collider[] nextFirsts = new Collider[64], nextSeconds = new Collider[64];

        long[] foundKeys = new long[64];
        Collider[] foundFirsts = new Collider[64], foundSeconds = new Collider[64];
        int foundCount;
        readonly PairKeySort sort = new();

        /// The key of a pair: the lower registration id in the high half, so keys sort by registration order.
        public static long Key(int lowerId, int higherId) => ((long)lowerId << 32) | (uint)higherId;

        /// A pair that overlaps in this step; first has the lower registration id.
        public void Found(long key, Collider first, Collider second)
        {
            if (foundCount == foundKeys.Length)
            {
                int size = foundCount * 2;
                Array.Resize(ref foundKeys, size);
                Array.Resize(ref foundFirsts, size);
                Array.Resize(ref foundSeconds, size);
            }
            foundKeys[foundCount] = key;
            foundFirsts[foundCount] = first;
            foundSeconds[foundCount] = second;
            foundCount++;
        }

        /// The pairs found since the last step become the contacts. A pair not there before is an enter;
        /// one gone is an exit if both sides are still registered as they were (else it is dropped silently).
        public void EndStep(TriggerEventList enters, TriggerEventList exits)
        {
            sort.Sort(foundKeys, foundCount);
            long[] sortedKeys = sort.sortedKeys;
            int[] order = sort.order;
            if (nextKeys.Length < foundCount)
            {
                int size = Math.Max(foundCount, nextKeys.Length * 2);
                nextKeys = new long[size];
                nextFirsts = new Collider[size];
                nextSeconds = new Collider[size];
            }

            int old = 0, found = 0, kept = 0;
            while (old < count || found < foundCount)
            {
                if (found < foundCount && kept > 0 && sortedKeys[found] == nextKeys[kept - 1])
                {
                    found++;   // the same pair twice
                    continue;
                }
                if (found == foundCount || (old < count && keys[old] < sortedKeys[found]))
                {
                    var ended = new TriggerEvent(keys[old], firsts[old], seconds[old]);
                    if (ended.StillPaired) exits.Add(ended.key, ended.first, ended.second);
                    old++;
                    continue;
                }
                long key = sortedKeys[found];
                int f = order[found++];
                if (old < count && keys[old] == key) old++;
                else enters.Add(key, foundFirsts[f], foundSeconds[f]);
                nextKeys[kept] = key;
                nextFirsts[kept] = foundFirsts[f];
                nextSeconds[kept] = foundSeconds[f];
                kept++;
            }

            Array.Clear(firsts, 0, count);
            Array.Clear(seconds, 0, count);
            Array.Clear(foundFirsts, 0, foundCount);
            Array.Clear(foundSeconds, 0, foundCount);
            (keys, nextKeys) = (nextKeys, keys);
            (firsts, nextFirsts) = (nextFirsts, firsts);
            (seconds, nextSeconds) = (nextSeconds, seconds);
            count = kept;
            foundCount = 0;
        }

        public void Clear()
        {
            Array.Clear(firsts, 0, count);
            Array.Clear(seconds, 0, count);
            Array.Clear(foundFirsts, 0, foundCount);
            Array.Clear(foundSeconds, 0, foundCount);
            count = foundCount = 0;
        }
    }
}
