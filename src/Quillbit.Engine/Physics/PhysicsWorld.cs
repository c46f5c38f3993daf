// The live colliders and bodies, and the physics step: move the bodies, find the overlapping pairs,
// compare them with the ones already touching, then send the exits and enters.
using System;

namespace Quillbit.Engine
{
    /// <summary>
    /// Keeps colliders and bodies in dense arrays, with each object storing its own slot so that
    /// adding and removing need no search. Simulate copies the colliders into proxies at the same
    /// indexes, and the grid's candidate pairs refer back to both arrays by those indexes. Pairs
    /// that pass the exact test go to the contact table, which fills the enter and exit lists.
    /// Callbacks run only after that, because they may add or remove colliders and so shift the
    /// slots.
    /// </summary>
    internal sealed class PhysicsWorld
    {
        Collider[] colliders = new Collider[64];
        /// <summary>
        /// Grows together with colliders; entry i describes colliders[i] only within a step, as
        /// Simulate refills it each time.
        /// </summary>
        ColliderProxy[] proxies = new ColliderProxy[64];
        int colliderCount;
        Rigidbody[] bodies = new Rigidbody[64];
        int bodyCount;
        int lastId;

        readonly BroadPhaseGrid grid = new();
        readonly ContactTable contacts = new();
        readonly TriggerEventList enters = new(), exits = new();

        public int ColliderCount => colliderCount;
        public Collider ColliderAt(int index) => colliders[index];

        /// The pairs that overlapped in the last step.
        public int PairCount => contacts.count;

        public void Add(Collider c)
        {
            if (c.physicsSlot >= 0) return;
            if (colliderCount == colliders.Length)
            {
                Array.Resize(ref colliders, colliderCount * 2);
                Array.Resize(ref proxies, colliderCount * 2);
            }
            c.physicsSlot = colliderCount;
            // A collider that is removed and added again gets a higher id, so an event holding its
            // old pair key no longer counts as still paired.
            c.physicsId = ++lastId;
            colliders[colliderCount++] = c;
        }

        public void Remove(Collider c)
        {
            int slot = c.physicsSlot;
            // Cleared before the checks, so a second Remove finds -1 and returns.
            c.physicsSlot = -1;
            if (slot < 0 || slot >= colliderCount || colliders[slot] != c) return;
            Collider last = colliders[--colliderCount];
            colliders[colliderCount] = null!;   // past the count: no slot
            if (last == c) return;
            // The last collider fills the gap: with four, removing slot 1 moves slot 3 there. Slot
            // order therefore stops following id order.
            colliders[slot] = last;
            last.physicsSlot = slot;
        }

        public void Add(Rigidbody b)
        {
            if (b.physicsSlot >= 0) return;
            if (bodyCount == bodies.Length) Array.Resize(ref bodies, bodyCount * 2);
            b.physicsSlot = bodyCount;
            bodies[bodyCount++] = b;
        }

        public void Remove(Rigidbody b)
        {
            int slot = b.physicsSlot;
            b.physicsSlot = -1;
            if (slot < 0 || slot >= bodyCount || bodies[slot] != b) return;
            Rigidbody last = bodies[--bodyCount];
            bodies[bodyCount] = null!;   // past the count: no slot
            if (last == b) return;
            bodies[slot] = last;
            last.physicsSlot = slot;
        }

        public void Simulate(float step)
        {
            // Must come before the shapes are computed, or the overlaps would be tested at the old
            // positions.
            MoveBodies(step);
            int n = colliderCount;
            for (int i = 0; i < n; i++)
            {
                Collider c = colliders[i];
                ref ColliderProxy p = ref proxies[i];
                c.ComputeShape(out p.shape);
                p.owner = c.gameObject;
                // Keeps the layer within 0 to 31, so 33 becomes 1.
                p.layer = p.owner.layer & 31;
                p.isTrigger = c.isTrigger;
                p.id = c.physicsId;
            }
            grid.FindPairs(proxies, n);
            FindOverlappingPairs();
            contacts.EndStep(enters, exits);
            if (exits.count + enters.count == 0) return;
            // Exits first, so a body that leaves one volume and enters another hears it in that order.
            TriggerMessages.Send(exits, enter: false);
            TriggerMessages.Send(enters, enter: true);
            exits.Clear();
            enters.Clear();
        }

        void MoveBodies(float step)
        {
            for (int i = 0; i < bodyCount; i++)
            {
                Rigidbody b = bodies[i];
                Vector3 v = b.velocity;
                if (b.isKinematic || (v.x == 0f && v.y == 0f && v.z == 0f)) continue;
                Transform t = b.transform;
                t.position = t.position + v * step;
            }
        }

        void FindOverlappingPairs()
        {
            int[] pairA = grid.pairA, pairB = grid.pairB;
            for (int k = 0; k < grid.pairCount; k++)
            {
                int a = pairA[k], b = pairB[k];
                ref ColliderProxy pa = ref proxies[a];
                ref ColliderProxy pb = ref proxies[b];
                // A pair needs at least one trigger, and two colliders of the same object never
                // form one.
                if ((!pa.isTrigger && !pb.isTrigger) || pa.owner == pb.owner) continue;
                if (!ShapeOverlap.Test(pa.shape, pb.shape)) continue;
                // The lower id goes first whatever the slots: ids 9 and 4 give Key(4, 9), so the
                // same pair has the same key in each step.
                if (pa.id > pb.id) contacts.Found(ContactTable.Key(pb.id, pa.id), colliders[b], colliders[a]);
                else contacts.Found(ContactTable.Key(pa.id, pb.id), colliders[a], colliders[b]);
            }
        }

        public void Clear()
        {
            // Detached objects must read -1, or a later Add would take them for registered and
            // return.
            for (int i = 0; i < colliderCount; i++) colliders[i].physicsSlot = -1;
            for (int i = 0; i < bodyCount; i++) bodies[i].physicsSlot = -1;
            Array.Clear(colliders, 0, colliderCount);
            Array.Clear(bodies, 0, bodyCount);
            colliderCount = bodyCount = 0;
            // Ids start again at 1, so contacts and events keyed by the old ids have to be emptied
            // too.
            lastId = 0;
            contacts.Clear();
            enters.Clear();
            exits.Clear();
        }
    }
}
