// A step's enters or exits, added in registration order (by pair key), kept until they are sent.
using System;

namespace Quillbit.Engine
{
    internal sealed class TriggerEventList
    {
        TriggerEvent[] events = new TriggerEvent[64];
        public int count;

        public void Add(long key, Collider first, Collider second)
        {
            if (count == events.Length) Array.Resize(ref events, count * 2);
            events[count++] = new TriggerEvent(key, first, second);
        }

        public ref readonly TriggerEvent this[int i] => ref events[i];

        public void Clear()
        {
            Array.Clear(events, 0, count);
            count = 0;
        }
    }
}
