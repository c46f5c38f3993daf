// Components that are live right now, kept in creation order; adding and removing never allocates once warm.
// A removal leaves a hole that the next read (or too many holes) closes in one pass, so thousands of
// short-lived sprites going in one frame cost one pass rather than a shift each.
using System.Collections.Generic;

namespace Quillbit.Engine
{
    internal sealed class LiveList<T> where T : Component
    {
        readonly List<T> list = new();
        readonly List<long> orders = new();
        int holes;

        /// The live items in creation order.
        public List<T> items
        {
            get
            {
                if (holes > 0) CloseHoles();
                return list;
            }
        }

        public void Add(T item, long order)
        {
            int i = LowerBound(order);
            list.Insert(i, item);
            orders.Insert(i, order);
        }

        // A hole keeps its order, so the orders stay sorted and an item re-added goes in before its old hole.
        public void Remove(T item, long order)
        {
            int i = LowerBound(order);
            if (i >= list.Count || !ReferenceEquals(list[i], item)) return;
            list[i] = null!;   // a hole, skipped by every reader
            holes++;
            if (holes * 2 > list.Count) CloseHoles();
        }

        public void Clear()
        {
            list.Clear();
            orders.Clear();
            holes = 0;
        }

        void CloseHoles()
        {
            int kept = 0;
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i] == null) continue;
                list[kept] = list[i];
                orders[kept] = orders[i];
                kept++;
            }
            list.RemoveRange(kept, list.Count - kept);
            orders.RemoveRange(kept, orders.Count - kept);
            holes = 0;
        }

        int LowerBound(long order)
        {
            int lo = 0, hi = orders.Count;
            while (lo < hi)
            {
                int mid = (lo + hi) >> 1;
                if (orders[mid] < order) lo = mid + 1;
                else hi = mid;
            }
            return lo;
        }
    }
}
