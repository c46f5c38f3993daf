/*
 * Checks the physics step's trigger pairs against a brute-force test of every pair. 300 random
 * moving boxes and circles and two large still boxes run for 25 frames. After each frame the
 * TriggerLog entries are ranked with RankOf to check their order, then added to a tally that lives
 * across frames. That tally must agree with OverlappingPairs, which works the answer out anew from
 * the colliders' present shapes. Names tie the two together: "c" plus the index in the list,
 * "strip" and "wall".
 */
using System.Collections.Generic;
using System.Linq;
using Quillbit.Engine;
using static Quillbit.Engine.Tests.PhysicsScene;

namespace Quillbit.Engine.Tests
{
    public class BroadPhaseTests
    {
        // Every step, the pairs told through enters and exits must be exactly the pairs a test of every pair finds,
        // told in the one order replays rely on: exits, then enters, each by pair in registration order.
        // The far cluster spreads the colliders so thinly that the grid hashes its cells; the strip and the wall are too
        // large for it.
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void EntersAndExitsTrackExactlyThePairsThatOverlap(bool farCluster)
        {
            HeadlessHost host = Start();
            // Circles go on layer 9 below, so two circles never count as a pair; boxes on layer 8
            // still meet both kinds.
            Quillbit.Engine.Physics.IgnoreLayerCollision(9, 9);
            // The fixed seed makes a failing frame repeatable. The draws depend on their order, so
            // adding or moving a call to R changes the whole scene.
            var random = new System.Random(7);
            float R(float min, float max) => min + (float)random.NextDouble() * (max - min);
            var colliders = new List<Collider>();
            for (int i = 0; i < 300; i++)
            {
                // With the far cluster, each third collider (100 of 300) is moved 5000 units
                // right.
                float x = R(-8, 8) + (farCluster && i % 3 == 0 ? 5000f : 0f), y = R(-4, 4);
                Collider c = i % 2 == 0
                    ? Box("c" + i, x, y, R(0.1f, 2.5f), R(0.1f, 1.2f), i % 4 == 0 ? R(0, 360) : 0f)
                    : Circle("c" + i, x, y, R(0.05f, 1f));
                c.gameObject.layer = 8 + i % 2;
                c.gameObject.AddComponent<Rigidbody>().velocity = new Vector3(R(-6, 6), R(-6, 6), 0);
                colliders.Add(c);
            }
            colliders.Add(Box("strip", 0, -4, 60, 0.5f));
            colliders.Add(Box("wall", 3, 0, 0.5f, 40));

            // Each Enter adds 1 and each Exit takes 1 away, and both sides of a pair are told: 2
            // means overlapping, 0 means apart.
            var told = new Dictionary<string, int>();
            for (int frame = 0; frame < 25; frame++)
            {
                TriggerLog.Entries.Clear();
                host.Frame();
                List<(int, int, int, int)> order = TriggerLog.Entries.ConvertAll(e => RankOf(e, colliders.Count));
                // Sorting leaves the list unchanged only if it was already rising, so this
                // compares the order without a second list of expected entries.
                Assert.Equal(order.OrderBy(r => r), order);
                foreach (string entry in TriggerLog.Entries)
                {
                    string[] p = entry.Split(':');
                    string pair = PairName(p[0], p[2]);
                    told[pair] = told.GetValueOrDefault(pair) + (p[1] == "Enter" ? 1 : -1);
                }
                HashSet<string> overlapping = OverlappingPairs(colliders);
                // This loop finds pairs told but not overlapping; the next one finds overlapping
                // pairs that were never told and so have no tally.
                foreach ((string pair, int sides) in told)
                    Assert.True(sides == (overlapping.Contains(pair) ? 2 : 0), $"frame {frame}: {pair} told {sides} sides");
                foreach (string pair in overlapping) Assert.Equal(2, told.GetValueOrDefault(pair));
                Assert.Equal(overlapping.Count, Quillbit.Engine.Physics.PairCount);
            }
        }

        static HashSet<string> OverlappingPairs(List<Collider> colliders)
        {
            var shapes = new ColliderShape[colliders.Count];
            // Shapes are taken after the frame, when the bodies have moved, so they match the
            // positions at which the step looked for overlaps.
            for (int i = 0; i < colliders.Count; i++) colliders[i].ComputeShape(out shapes[i]);
            var pairs = new HashSet<string>();
            for (int i = 0; i < colliders.Count; i++)
                for (int j = i + 1; j < colliders.Count; j++)
                {
                    bool meet = Quillbit.Engine.Physics.LayersMeet(colliders[i].gameObject.layer, colliders[j].gameObject.layer)
                        && ColliderShape.BoundsOverlap(shapes[i], shapes[j]) && ShapeOverlap.Test(shapes[i], shapes[j]);
                    if (meet) pairs.Add(PairName(colliders[i].gameObject.name, colliders[j].gameObject.name));
                }
            return pairs;
        }

        // Exits before enters, then the pair (its lower and higher registration), then the side told.
        static (int, int, int, int) RankOf(string entry, int count)
        {
            string[] p = entry.Split(':');
            // With 302 colliders, "c12" gives 12, "strip" 300 and "wall" 301, the order in which
            // they were created.
            int Index(string name) => name == "strip" ? count - 2 : name == "wall" ? count - 1 : int.Parse(name.Substring(1));
            int self = Index(p[0]), other = Index(p[2]);
            // "c5:Enter:c2" becomes (1, 2, 5, 1): an enter, pair 2 and 5, told to the later side.
            // Tuples compare from left to right.
            return (p[1] == "Exit" ? 0 : 1, System.Math.Min(self, other), System.Math.Max(self, other), self < other ? 0 : 1);
        }

        /// <summary>
        /// Gives one key whichever side is named first: c2 and c10 make "c10|c2" both ways, as
        /// ordinal order compares characters, not numbers.
        /// </summary>
        static string PairName(string a, string b) => string.CompareOrdinal(a, b) < 0 ? a + "|" + b : b + "|" + a;
    }
}
