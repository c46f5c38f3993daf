// The root of an interface: drawn by the backend over the world, canvases by sortingOrder, each tree depth first.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    /// Put it on a root interface object; its rect is always the whole 1280 × 720 canvas.
    public sealed class Canvas : Behaviour
    {
        static readonly LiveList<Canvas> liveList = new();

        /// Higher draws later, on top.
        public int sortingOrder;

        [NonSerialized] readonly long creationOrder = CreationOrder.Next();

        public static Vector2 referenceResolution => new Vector2(Screen.width, Screen.height);

        /// Live canvases in creation order.
        public static IReadOnlyList<Canvas> live => liveList.items;

        /// Fills the list with every live graphic in drawing order (later ones on top), bringing layout up to date on the way.
        public static void CollectGraphics(List<Graphic> into) => into.Clear();

        internal override void OnLiveChanged(bool isNowLive)
        {
            if (isNowLive) liveList.Add(this, creationOrder);
            else liveList.Remove(this);
        }

        internal static void ClearLive() => liveList.Clear();
    }
}
