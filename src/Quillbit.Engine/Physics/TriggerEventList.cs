// A step's enters or exits, put in registration order (by pair key) before they are sent.
using System;

namespace Quillbit.Engine
{
    internal sealed class TriggerEventList
    {
        TriggerEvent[] events = new TriggerEvent[64];
        long[] sortKeys = new long[64];
        int[] order = new int[64];
        public int count;

        public void Add(long key, Collider first, Collider second)
        {
            if (count == events.Length)
            {
                Array.Resize(ref events, count * 2);
                Array.Resize(ref sortKeys, count * 2);
                Array.Resize(ref order, count * 2);
            }
            events[count] = new TriggerEvent(key, first, second);
            sortKeys[count] = key;
            order[count] = count;
            count++;
        }

        public void Sort() => Array.Sort(sortKeys, order, 0, count);

        /// The i-th event in key order, after Sort.
        public ref readonly TriggerEvent this[int i] => ref events[order[i]];

        public void Clear()
        {
            Array.Clear(events, 0, count);
            count = 0;
        }
    }
}
