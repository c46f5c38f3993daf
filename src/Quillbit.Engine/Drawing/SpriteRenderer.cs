// A sprite in the world, drawn by the backend in sortingOrder then creation order (see CollectDrawOrder).
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public sealed partial class SpriteRenderer : Behaviour
    {
        static readonly LiveList<SpriteRenderer> liveList = new();

        public Sprite? sprite;
        /// Multiplies the sprite; an opacity below 0 draws as transparent.
        public Color color = Color.white;
        public bool flipX, flipY;
        public int sortingOrder;
        /// This renderer's own material (a copy gets its own): texture offset and scale.
        public Material material = new Material();
        public SpriteDrawMode drawMode = SpriteDrawMode.Simple;
        /// World size covered in Tiled mode (at scale 1); zero means the sprite's own size.
        public Vector2 size;

        [NonSerialized] readonly long creationOrder = CreationOrder.Next();

        /// Live renderers (running scene, active, enabled) in creation order, with or without a sprite.
        public static IReadOnlyList<SpriteRenderer> live => liveList.items;

        /// The world size this renderer covers at scale 1.
        public Vector2 drawSize => drawMode == SpriteDrawMode.Tiled && (size.x != 0f || size.y != 0f)
            ? size
            : sprite != null ? sprite.worldSize : Vector2.zero;

        static long[] drawKeys = new long[256];

        /// Fills the array (grown when needed) with the live renderers that have a sprite, in drawing
        /// order: sortingOrder, then creation order; returns how many. An n log n sort: orders that
        /// interleave (bullets and enemies made turn about) would make an insertion sort quadratic.
        public static int CollectDrawOrder(ref SpriteRenderer[] into)
        {
            List<SpriteRenderer> items = liveList.items;
            if (into == null || into.Length < items.Count) into = new SpriteRenderer[Math.Max(256, items.Count * 2)];
            if (drawKeys.Length < into.Length) drawKeys = new long[into.Length];
            int n = 0;
            for (int i = 0; i < items.Count; i++)
            {
                SpriteRenderer r = items[i];
                if (r.sprite == null) continue;
                drawKeys[n] = ((long)r.sortingOrder << 32) + i;
                into[n++] = r;
            }
            Array.Sort(drawKeys, into, 0, n);
            return n;
        }

        internal override void OnLiveChanged(bool isNowLive)
        {
            if (isNowLive) liveList.Add(this, creationOrder);
            else liveList.Remove(this, creationOrder);
        }

        internal static void ClearLive() => liveList.Clear();
    }
}
