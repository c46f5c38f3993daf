// A sprite in the world, drawn by the backend in sortingOrder then creation order (see CollectDrawOrder).
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public sealed class SpriteRenderer : Behaviour
    {
        static readonly LiveList<SpriteRenderer> liveList = new();

        public Sprite sprite;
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

        /// Fills the list with live renderers that have a sprite, in drawing order: sortingOrder, then creation order.
        public static void CollectDrawOrder(List<SpriteRenderer> into)
        {
            into.Clear();
            List<SpriteRenderer> items = liveList.items;
            for (int i = 0; i < items.Count; i++)
                if (items[i].sprite != null) into.Add(items[i]);
            InsertionSortBySortingOrder(into);
        }

        // Stable and allocation-free; the list is mostly sorted already from one frame to the next.
        static void InsertionSortBySortingOrder(List<SpriteRenderer> list)
        {
            for (int i = 1; i < list.Count; i++)
            {
                SpriteRenderer r = list[i];
                int j = i - 1;
                while (j >= 0 && list[j].sortingOrder > r.sortingOrder)
                {
                    list[j + 1] = list[j];
                    j--;
                }
                list[j + 1] = r;
            }
        }

        internal override void OnLiveChanged(bool isNowLive)
        {
            if (isNowLive) liveList.Add(this, creationOrder);
            else liveList.Remove(this, creationOrder);
        }

        internal static void ClearLive() => liveList.Clear();
    }
}
