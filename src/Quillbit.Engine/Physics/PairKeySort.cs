// Sorts a step's pair keys, a byte at a time from the lowest, skipping the bytes all keys share (registration
// ids seldom fill more than three of each half's four), in arrays kept from step to step.
using System;

namespace Quillbit.Engine
{
    internal sealed class PairKeySort
    {
        /// After Sort: the keys in rising order, and for each the index it had in the input.
        public long[] sortedKeys = new long[64];
        public int[] order = new int[64];

        long[] spareKeys = new long[64];
        int[] spareOrder = new int[64];
        readonly int[] counts = new int[256];

        public void Sort(long[] keys, int n)
        {
            if (sortedKeys.Length < n)
            {
                int size = Math.Max(n, sortedKeys.Length * 2);
                sortedKeys = new long[size];
                order = new int[size];
                spareKeys = new long[size];
                spareOrder = new int[size];
            }
            long all = -1, any = 0;
            for (int i = 0; i < n; i++)
            {
                long k = keys[i];
                sortedKeys[i] = k;
                order[i] = i;
                all &= k;
                any |= k;
            }
            long differs = all ^ any;
            for (int shift = 0; shift < 64; shift += 8)
                if (((differs >> shift) & 0xFF) != 0) SortByte(n, shift);
        }

        // One stable counting pass on one byte, from the current arrays into the spare ones, which then swap.
        void SortByte(int n, int shift)
        {
            Array.Clear(counts);
            long[] from = sortedKeys;
            for (int i = 0; i < n; i++) counts[(int)((from[i] >> shift) & 0xFF)]++;
            int sum = 0;
            for (int b = 0; b < 256; b++)
            {
                int c = counts[b];
                counts[b] = sum;
                sum += c;
            }
            long[] toKeys = spareKeys;
            int[] fromOrder = order, toOrder = spareOrder;
            for (int i = 0; i < n; i++)
            {
                long k = from[i];
                int at = counts[(int)((k >> shift) & 0xFF)]++;
                toKeys[at] = k;
                toOrder[at] = fromOrder[i];
            }
            (sortedKeys, spareKeys) = (spareKeys, sortedKeys);
            (order, spareOrder) = (spareOrder, order);
        }
    }
}
