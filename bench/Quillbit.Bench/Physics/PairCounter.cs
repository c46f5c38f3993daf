// Counts the overlapping pairs of a scene as it stands, two ways over the same snapshot: the engine's grid,
// and every pair tested in turn (the all-pairs reference). Both use the engine's shapes, filters and exact tests.
using System.Collections.Generic;
using Quillbit.Engine;

namespace Quillbit.Bench
{
    /// <summary>
    /// Takes a list of colliders, copies their present shapes and filters into an array of proxies,
    /// and counts the pairs in it. Both counting methods retake that copy first, so they agree only
    /// while nothing moves between the calls. Both end in the same Meet test and differ in how
    /// candidates reach it.
    /// </summary>
    sealed class PairCounter
    {
        readonly List<Collider> colliders;
        /// <summary>
        /// Sized once from the list, which must not grow afterwards.
        /// </summary>
        readonly ColliderProxy[] proxies;
        readonly BroadPhaseGrid grid = new();

        public PairCounter(List<Collider> colliders)
        {
            this.colliders = colliders;
            proxies = new ColliderProxy[colliders.Count];
        }

        public int WithGrid()
        {
            Snapshot();
            grid.FindPairs(proxies, colliders.Count);
            int pairs = 0;
            // The grid yields candidates as indices into proxies; Meet still decides.
            for (int k = 0; k < grid.pairCount; k++)
                if (Meet(ref proxies[grid.pairA[k]], ref proxies[grid.pairB[k]])) pairs++;
            return pairs;
        }

        public int AllPairs()
        {
            Snapshot();
            int n = colliders.Count, pairs = 0;
            for (int i = 0; i < n; i++)
            {
                ref ColliderProxy a = ref proxies[i];
                // Starting past i takes each pair once: 500 colliders give 124,750 tests.
                for (int j = i + 1; j < n; j++)
                {
                    ref ColliderProxy b = ref proxies[j];
                    if (ColliderShape.BoundsOverlap(a.shape, b.shape)
                        && Quillbit.Engine.Physics.LayersMeet(a.layer, b.layer) && Meet(ref a, ref b)) pairs++;
                }
            }
            return pairs;
        }

        /// <summary>
        /// The cheap flag and owner checks come before the shape test.
        /// </summary>
        static bool Meet(ref ColliderProxy a, ref ColliderProxy b) =>
            (a.isTrigger || b.isTrigger) && a.owner != b.owner && ShapeOverlap.Test(a.shape, b.shape);

        void Snapshot()
        {
            for (int i = 0; i < colliders.Count; i++)
            {
                Collider c = colliders[i];
                // A ref, so the writes land in the array element itself.
                ref ColliderProxy p = ref proxies[i];
                c.ComputeShape(out p.shape);
                p.owner = c.gameObject;
                // Keeps the layer within 0 to 31.
                p.layer = p.owner.layer & 31;
                p.isTrigger = c.isTrigger;
            }
        }
    }
}
