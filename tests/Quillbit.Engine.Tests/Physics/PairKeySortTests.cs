/*
 * Checks PairKeySort against LINQ's ordering on random pair keys, for growing id ranges and
 * lengths from 0 to 5000. One sorter serves all lengths, so anything left over from an earlier
 * sort would show.
 */
using System.Linq;
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    public class PairKeySortTests
    {
        // Ids from a fresh scene and from a long session (past 2^16 and 2^24 registrations), one sorter reused.
        [Theory]
        [InlineData(300, 1)]
        [InlineData(70_000, 2)]
        [InlineData(30_000_000, 3)]
        public void KeysComeOutRisingWithTheIndexEachHadGoingIn(int largestId, int seed)
        {
            var random = new System.Random(seed);
            var sorter = new PairKeySort();
            foreach (int n in new[] { 0, 1, 2, 37, 5000 })
            {
                long[] keys = Enumerable.Range(0, n).Select(_ =>
                {
                    // The smaller id goes first in the key, so a pair has one key whichever way it
                    // was drawn.
                    int a = random.Next(1, largestId), b = random.Next(1, largestId);
                    return ContactTable.Key(System.Math.Min(a, b), System.Math.Max(a, b));
                }).Distinct().ToArray();
                sorter.Sort(keys, keys.Length);
                Assert.Equal(keys.OrderBy(k => k), sorter.sortedKeys.Take(keys.Length));
                // order[i] is the input position of the i-th smallest key: keys {9, 4} give
                // sortedKeys {4, 9} and order {1, 0}.
                for (int i = 0; i < keys.Length; i++) Assert.Equal(sorter.sortedKeys[i], keys[sorter.order[i]]);
            }
        }
    }
}
