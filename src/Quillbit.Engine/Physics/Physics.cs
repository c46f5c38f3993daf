// Trigger physics: the layers and which of them meet, box and ray queries, and the step the frame loop runs.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public static class Physics
    {
        public const int AllLayers = -1;
        public const int IgnoreRaycastLayer = 1 << 2;
        public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
        const int LayerCount = 32;

        static readonly PhysicsWorld world = new();
        static readonly string[] layerNames = DefaultLayerNames();
        static readonly int[] ignoredLayers = new int[LayerCount];   // bit b of [a]: layers a and b never meet
        static readonly List<Collider> overlapScratch = new();

        /// Names a layer for LayerMask.NameToLayer and GetMask. Layer 0 is "Default", 2 is "Ignore Raycast".
        public static void SetLayerName(int layer, string layerName)
        {
            CheckLayer(layer);
            layerNames[layer] = layerName ?? "";
        }

        /// Stops (or allows again) trigger contacts between two layers; every pair may meet until told otherwise.
        public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
        {
            CheckLayer(layer1);
            CheckLayer(layer2);
            if (ignore)
            {
                ignoredLayers[layer1] |= 1 << layer2;
                ignoredLayers[layer2] |= 1 << layer1;
            }
            else
            {
                ignoredLayers[layer1] &= ~(1 << layer2);
                ignoredLayers[layer2] &= ~(1 << layer1);
            }
        }

        public static bool GetIgnoreLayerCollision(int layer1, int layer2)
        {
            CheckLayer(layer1);
            CheckLayer(layer2);
            return !LayersMeet(layer1, layer2);
        }

        /// Every live collider on a layer of the mask that overlaps the axis-aligned box (triggers included).
        public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, int layerMask = AllLayers)
        {
            overlapScratch.Clear();
            ColliderShape box = QueryBox(center, halfExtents);
            for (int i = 0; i < world.ColliderCount; i++)
            {
                Collider c = world.ColliderAt(i);
                if (Overlaps(c, box, layerMask)) overlapScratch.Add(c);
            }
            if (overlapScratch.Count == 0) return Array.Empty<Collider>();
            Collider[] found = overlapScratch.ToArray();
            overlapScratch.Clear();
            return found;
        }

        /// As OverlapBox, into the given array; returns how many were written (at most its length).
        public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results, int layerMask = AllLayers)
        {
            int found = 0;
            ColliderShape box = QueryBox(center, halfExtents);
            for (int i = 0; i < world.ColliderCount && found < results.Length; i++)
            {
                Collider c = world.ColliderAt(i);
                if (Overlaps(c, box, layerMask)) results[found++] = c;
            }
            return found;
        }

        /// The nearest live collider the ray enters within maxDistance, in the x-y plane. Layer 2 ("Ignore Raycast")
        /// is never hit, nor is a collider the ray starts inside; a direction shorter than 0.00001 hits nothing.
        public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo,
            float maxDistance = Mathf.Infinity, int layerMask = DefaultRaycastLayers)
        {
            hitInfo = default;
            float length = MathF.Sqrt(direction.x * direction.x + direction.y * direction.y);
            if (length <= 1e-5f) return false;
            float dx = direction.x / length, dy = direction.y / length;
            int mask = layerMask & ~IgnoreRaycastLayer;
            Collider? best = null;
            float bestDistance = maxDistance;
            for (int i = 0; i < world.ColliderCount; i++)
            {
                Collider c = world.ColliderAt(i);
                if ((mask & (1 << c.gameObject.layer)) == 0) continue;
                c.ComputeShape(out ColliderShape s);
                if (!ShapeRaycast.Cast(s, origin.x, origin.y, dx, dy, out float d) || d > bestDistance) continue;
                if (d == bestDistance && best != null && best.physicsId < c.physicsId) continue;
                best = c;
                bestDistance = d;
            }
            if (best == null) return false;
            hitInfo = new RaycastHit
            {
                collider = best,
                point = new Vector3(origin.x + dx * bestDistance, origin.y + dy * bestDistance, origin.z),
                distance = bestDistance,
            };
            return true;
        }

        static ColliderShape QueryBox(Vector3 center, Vector3 halfExtents) =>
            ColliderShape.Box(center.x, center.y, halfExtents.x, halfExtents.y, 1f, 0f);

        static bool Overlaps(Collider c, in ColliderShape box, int layerMask)
        {
            if ((layerMask & (1 << c.gameObject.layer)) == 0) return false;
            c.ComputeShape(out ColliderShape s);
            return ColliderShape.BoundsOverlap(box, s) && ShapeOverlap.Test(box, s);
        }

        internal static bool LayersMeet(int layer1, int layer2) => (LayersMetBy(layer1) & (1 << layer2)) != 0;

        /// The bits of the layers this layer meets.
        internal static int LayersMetBy(int layer) => ~ignoredLayers[layer & 31];

        internal static int LayerNamed(string layerName)
        {
            if (string.IsNullOrEmpty(layerName)) return -1;
            return Array.IndexOf(layerNames, layerName);
        }

        internal static string NameOfLayer(int layer) => layer >= 0 && layer < LayerCount ? layerNames[layer] : "";

        static void CheckLayer(int layer)
        {
            if (layer < 0 || layer >= LayerCount)
                throw new ArgumentOutOfRangeException(nameof(layer), layer, $"A layer is 0 to {LayerCount - 1}.");
        }

        static string[] DefaultLayerNames()
        {
            var names = new string[LayerCount];
            Array.Fill(names, "");
            names[0] = "Default";
            names[2] = "Ignore Raycast";
            return names;
        }

        internal static void AddCollider(Collider c) => world.Add(c);
        internal static void RemoveCollider(Collider c) => world.Remove(c);
        internal static void AddBody(Rigidbody b) => world.Add(b);
        internal static void RemoveBody(Rigidbody b) => world.Remove(b);

        /// The pairs that overlapped in the last step.
        internal static int PairCount => world.PairCount;

        internal static void Simulate(float step) => world.Simulate(step);

        /// No colliders, bodies or pairs; layer names and the layer matrix back to their defaults.
        internal static void Reset()
        {
            world.Clear();
            DefaultLayerNames().CopyTo(layerNames, 0);
            Array.Clear(ignoredLayers);
        }
    }
}
