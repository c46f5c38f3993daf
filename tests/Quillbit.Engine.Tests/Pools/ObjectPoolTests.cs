/*
 * Checks ObjectPool's reuse order, counts, size limit and callbacks. NewPool builds a pool whose
 * four callbacks write to _events and whose items are numbered by _created, so a test can tell
 * which object came back and in what order things happened. xUnit makes a new instance of the
 * class for each test, so both start empty every time. The last test builds its own pool, since
 * writing strings to a list would allocate.
 */
using System;
using System.Collections.Generic;

namespace Quillbit.Engine.Tests
{
    public class ObjectPoolTests
    {
        private sealed class Item
        {
            public int id;
        }

        /// <summary>
        /// Raised before use, so the first item has id 1; it also counts how often the pool had to
        /// create.
        /// </summary>
        private int _created;
        private readonly List<string> _events = new();

        private ObjectPool<Item> NewPool(bool collectionCheck = true, int defaultCapacity = 10, int maxSize = 10000) =>
            new ObjectPool<Item>(
                () => new Item { id = ++_created },
                item => _events.Add("get " + item.id),
                item => _events.Add("release " + item.id),
                item => _events.Add("destroy " + item.id),
                collectionCheck, defaultCapacity, maxSize);

        [Fact]
        public void GetHandsBackTheMostRecentlyReleasedObjectBeforeCreating()
        {
            var pool = NewPool();
            Item a = pool.Get(), b = pool.Get();
            pool.Release(a);
            pool.Release(b);

            // b was released last and comes back first; with both taken again the pool is empty
            // and the third Get creates id 3.
            Assert.Same(b, pool.Get());
            Assert.Same(a, pool.Get());
            Assert.Equal(3, pool.Get().id);
            Assert.Equal(new[] { "get 1", "get 2", "release 1", "release 2", "get 2", "get 1", "get 3" }, _events);
            Assert.Equal((3, 3, 0), (pool.CountAll, pool.CountActive, pool.CountInactive));
        }

        [Fact]
        public void DefaultCapacityCreatesNothingUpFront()
        {
            var pool = NewPool(defaultCapacity: 50);

            // The capacity is no number of objects to prepare: creation waits for the first Get.
            Assert.Equal(0, _created);
            Assert.Equal(0, pool.CountAll);
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void ADoubleReleaseThrowsOnlyWithTheCollectionCheck(bool collectionCheck)
        {
            var pool = NewPool(collectionCheck);
            Item item = pool.Get();
            pool.Release(item);

            if (collectionCheck)
            {
                // The check comes before anything changes: no second "release 1" is written and
                // the idle count stays 1.
                Assert.Throws<InvalidOperationException>(() => pool.Release(item));
                Assert.Equal(1, pool.CountInactive);
                Assert.Equal(new[] { "get 1", "release 1" }, _events);
            }
            else
            {
                pool.Release(item);
                // Without the check one object is stored twice, so the idle count is 2 though only
                // one was created.
                Assert.Equal(2, pool.CountInactive);
            }
        }

        [Fact]
        public void ReleasesBeyondMaxSizeAreDestroyed()
        {
            var pool = NewPool(maxSize: 2);
            Item a = pool.Get(), b = pool.Get(), c = pool.Get();
            pool.Release(a);
            pool.Release(b);
            // The pool already holds two. The release callback still runs, then c is destroyed and
            // leaves the total, which falls from 3 to 2.
            pool.Release(c);

            Assert.Equal(new[] { "release 3", "destroy 3" }, _events.GetRange(_events.Count - 2, 2));
            Assert.Equal((2, 0, 2), (pool.CountAll, pool.CountActive, pool.CountInactive));
            // b is the last one kept, as c was never stored.
            Assert.Same(b, pool.Get());
        }

        [Fact]
        public void ClearDestroysIdleObjectsAndKeepsThoseInUseCounted()
        {
            var pool = NewPool();
            Item a = pool.Get(), b = pool.Get(), inUse = pool.Get();
            pool.Release(a);
            pool.Release(b);
            _events.Clear();

            pool.Clear();

            // Idle objects are destroyed in the order Get would have handed them out, newest
            // first.
            Assert.Equal(new[] { "destroy 2", "destroy 1" }, _events);
            Assert.Equal((1, 1, 0), (pool.CountAll, pool.CountActive, pool.CountInactive));
            // An object in use during Clear can still be released afterwards, and the pool keeps
            // it.
            pool.Release(inUse);
            Assert.Equal((1, 0, 1), (pool.CountAll, pool.CountActive, pool.CountInactive));
        }

        [Fact]
        public void WarmGetAndReleaseAllocateNothing()
        {
            int gets = 0, releases = 0;
            var pool = new ObjectPool<Item>(() => new Item(), _ => gets++, _ => releases++, collectionCheck: true);
            var held = new Item[8];
            // The warm-up creates the eight items and lets one-time costs fall before the
            // measuring starts.
            for (int round = 0; round < 3; round++) Cycle(pool, held);

            // Counts this thread's bytes only, so work on other threads does not disturb the
            // result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int round = 0; round < 1000; round++) Cycle(pool, held);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Equal(0, allocated);
            // After 1003 rounds there are still just the eight items of the first, and 8024 gets
            // match 8024 releases.
            Assert.Equal(8, pool.CountAll);
            Assert.Equal(gets, releases);
        }

        private static void Cycle(ObjectPool<Item> pool, Item[] held)
        {
            // All eight are taken before any is released, so the pool must hold eight separate
            // items rather than hand out one again and again.
            for (int i = 0; i < held.Length; i++) held[i] = pool.Get();
            for (int i = 0; i < held.Length; i++) pool.Release(held[i]);
        }
    }
}
