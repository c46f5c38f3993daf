// The collider pairs that overlap, kept from step to step: a dense list with a hashed index by pair key.
// Each step marks the pairs it finds; the ones left unmarked have separated.
using System;

namespace Quillbit.Engine
{
    internal sealed class ContactTable
    {
        public long[] keys = new long[64];
        public Collider[] firsts = new Collider[64], seconds = new Collider[64];
        int[] lastSeen = new int[64];
        public int count;

        long[] slotKey = new long[128];   // 0 is empty: ids start at 1
        int[] slotContact = new int[128];
        int shift = 64 - 7;

        /// The key of a pair: the lower registration id in the high half, so keys sort by registration order.
        public static long Key(int lowerId, int higherId) => ((long)lowerId << 32) | (uint)higherId;

        /// Marks a known pair as overlapping in this step; false when the pair is new.
        public bool Touch(long key, int step)
        {
            int mask = slotKey.Length - 1;
            for (int s = Slot(key); slotKey[s] != 0; s = (s + 1) & mask)
                if (slotKey[s] == key)
                {
                    lastSeen[slotContact[s]] = step;
                    return true;
                }
            return false;
        }

        /// Adds a pair not in the table, as overlapping in this step.
        public void Add(long key, Collider first, Collider second, int step)
        {
            if (count == keys.Length) GrowContacts();
            keys[count] = key;
            firsts[count] = first;
            seconds[count] = second;
            lastSeen[count] = step;
            Insert(key, count);
            count++;
            if (count * 2 > slotKey.Length) Rehash(slotKey.Length * 2);
        }

        public bool SeenIn(int contact, int step) => lastSeen[contact] == step;

        /// Drops a contact; the last one moves into its place.
        public void RemoveAt(int contact)
        {
            RemoveSlot(Find(keys[contact]));
            int last = --count;
            if (contact != last)
            {
                keys[contact] = keys[last];
                firsts[contact] = firsts[last];
                seconds[contact] = seconds[last];
                lastSeen[contact] = lastSeen[last];
                slotContact[Find(keys[contact])] = contact;
            }
            firsts[last] = seconds[last] = null;
        }

        public void Clear()
        {
            Array.Clear(firsts, 0, count);
            Array.Clear(seconds, 0, count);
            Array.Clear(slotKey);
            count = 0;
        }

        int Slot(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> shift);

        int Find(long key)
        {
            int mask = slotKey.Length - 1;
            int s = Slot(key);
            while (slotKey[s] != key) s = (s + 1) & mask;
            return s;
        }

        // Linear probing without tombstones: later entries of the run shift back into the hole.
        void RemoveSlot(int hole)
        {
            int mask = slotKey.Length - 1;
            for (int s = (hole + 1) & mask; slotKey[s] != 0; s = (s + 1) & mask)
            {
                int home = Slot(slotKey[s]);
                bool stays = hole <= s ? hole < home && home <= s : hole < home || home <= s;
                if (stays) continue;
                slotKey[hole] = slotKey[s];
                slotContact[hole] = slotContact[s];
                hole = s;
            }
            slotKey[hole] = 0;
        }

        void GrowContacts()
        {
            int size = keys.Length * 2;
            Array.Resize(ref keys, size);
            Array.Resize(ref firsts, size);
            Array.Resize(ref seconds, size);
            Array.Resize(ref lastSeen, size);
        }

        void Rehash(int capacity)
        {
            slotKey = new long[capacity];
            slotContact = new int[capacity];
            shift = 64 - System.Numerics.BitOperations.Log2((uint)capacity);
            for (int c = 0; c < count; c++) Insert(keys[c], c);
        }

        void Insert(long key, int contact)
        {
            int mask = slotKey.Length - 1;
            int s = Slot(key);
            while (slotKey[s] != 0) s = (s + 1) & mask;
            slotKey[s] = key;
            slotContact[s] = contact;
        }
    }
}
