// Base of the drawn interface widgets; the backend draws each in canvas order with drawColor over its RectTransform.
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public abstract partial class Graphic : Behaviour
    {
        // The live graphics that pointer hit tests see, in no order: the event system looks at these alone,
        // not at the damage numbers and labels that never take the pointer.
        static readonly List<Graphic> pointerTargets = new();

        /// Multiplies what is drawn; an opacity below 0 draws as transparent.
        public Color color = Color.white;
        /// Texture offset and scale; null draws the sprite plainly. Images that share one material scroll together.
        public Material? material;

        bool raycastTargetValue = true;
        [System.NonSerialized] internal Selectable? tintedBy;
        [System.NonSerialized] int pointerSlot = -1;

        /// Whether pointer hit tests see this graphic (and so whether it covers the widgets below).
        public bool raycastTarget
        {
            get => raycastTargetValue;
            set
            {
                raycastTargetValue = value;
                RefreshPointerTarget();
            }
        }

        public RectTransform? rectTransform => transform as RectTransform;

        /// The colour with the hover and press tint of the widget this graphic shows.
        public Color drawColor => tintedBy != null && tintedBy.isLive ? tintedBy.Tint(color) : color;

        internal static List<Graphic> PointerTargets => pointerTargets;

        internal override void OnLiveChanged(bool live) => RefreshPointerTarget();

        void RefreshPointerTarget()
        {
            bool target = isLive && raycastTargetValue;
            if (target == pointerSlot >= 0) return;
            if (target)
            {
                pointerSlot = pointerTargets.Count;
                pointerTargets.Add(this);
                return;
            }
            Graphic last = pointerTargets[^1];
            pointerTargets[pointerSlot] = last;
            last.pointerSlot = pointerSlot;
            pointerTargets.RemoveAt(pointerTargets.Count - 1);
            pointerSlot = -1;
        }

        internal static void ClearPointerTargets()
        {
            foreach (Graphic g in pointerTargets) g.pointerSlot = -1;
            pointerTargets.Clear();
        }
    }
}
