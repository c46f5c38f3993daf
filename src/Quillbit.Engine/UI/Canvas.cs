// The root of an interface: drawn by the backend over the world, canvases by sortingOrder, each tree depth first.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    /// Put it on a root interface object; its rect is always the whole 1280 × 720 canvas.
    /// A canvas inside another one is drawn as part of the outer one.
    public sealed partial class Canvas : Behaviour
    {
        static readonly LiveList<Canvas> liveList = new();
        static readonly List<Canvas> drawScratch = new();

        /// Higher draws later, on top; equal orders draw in creation order.
        public int sortingOrder;

        [NonSerialized] internal readonly long creationOrder = CreationOrder.Next();

        public static Vector2 referenceResolution => new Vector2(Screen.width, Screen.height);

        /// Live canvases in creation order.
        public static IReadOnlyList<Canvas> live => liveList.items;

        /// Fills the list with every live graphic in drawing order (later ones on top), bringing layout up to date on the way.
        public static void CollectGraphics(List<Graphic> into)
        {
            into.Clear();
            drawScratch.Clear();
            List<Canvas> items = liveList.items;
            for (int i = 0; i < items.Count; i++)
                if (!IsInsideAnotherCanvas(items[i])) drawScratch.Add(items[i]);
            SortBySortingOrder(drawScratch);
            for (int i = 0; i < drawScratch.Count; i++) WalkFromRoot(drawScratch[i], into);
            drawScratch.Clear();
        }

        /// The layout pass of a frame: every active RectTransform under a live root canvas brought up to date, parents first.
        public static void SyncLayout()
        {
            List<Canvas> items = liveList.items;
            for (int i = 0; i < items.Count; i++)
                if (!IsInsideAnotherCanvas(items[i])) WalkFromRoot(items[i], null);
        }

        static void WalkFromRoot(Canvas root, List<Graphic>? into)
        {
            Transform t = root.transform;
            Vector2 min = Vector2.zero, size = Vector2.zero;
            if (t is RectTransform rt) rt.ParentFrame(out min, out size);
            Walk(t, min, size, into);
        }

        // Each rect is placed in its parent's rect, handed down rather than worked out again for every child;
        // under a plain transform the anchors all meet at its origin. Graphics are collected when asked for.
        static void Walk(Transform t, Vector2 parentMin, Vector2 parentSize, List<Graphic>? into)
        {
            GameObject go = t.gameObject;
            if (!go.activeInHierarchy) return;
            Vector2 min = Vector2.zero, size = Vector2.zero;
            if (t is RectTransform rt) rt.SyncIn(parentMin, parentSize, out min, out size);
            if (into != null)
            {
                Graphic? g = go.GetComponent<Graphic>();
                if (g != null && g.isLive) into.Add(g);
            }
            List<Transform> children = t.children;
            for (int i = 0; i < children.Count; i++) Walk(children[i], min, size, into);
        }

        static bool IsInsideAnotherCanvas(Canvas c)
        {
            for (Transform? t = c.transform.parent; t != null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() != null) return true;
            return false;
        }

        // Stable, so equal orders keep creation order.
        static void SortBySortingOrder(List<Canvas> list)
        {
            for (int i = 1; i < list.Count; i++)
            {
                Canvas c = list[i];
                int j = i - 1;
                while (j >= 0 && list[j].sortingOrder > c.sortingOrder)
                {
                    list[j + 1] = list[j];
                    j--;
                }
                list[j + 1] = c;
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
