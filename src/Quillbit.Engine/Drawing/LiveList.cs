// Components that are live right now, kept in creation order; adding and removing never allocates once warm.
using System.Collections.Generic;

namespace Quillbit.Engine
{
    internal sealed class LiveList<T> where T : Component
    {
        public readonly List<T> items = new();
        readonly List<long> orders = new();

        public void Add(T item, long order)
        {
            int i = LowerBound(order);
            items.Insert(i, item);
            orders.Insert(i, order);
        }

        public void Remove(T item, long order)
        {
            int i = LowerBound(order);
            if (i >= items.Count || !ReferenceEquals(items[i], item)) return;
            items.RemoveAt(i);
            orders.RemoveAt(i);
        }

        public void Clear()
        {
            items.Clear();
            orders.Clear();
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
