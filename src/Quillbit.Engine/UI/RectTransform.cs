// Placement of an interface object in canvas units (reference pixels, origin bottom-left, y up).
// Its position (the Transform's) is its pivot point; anchors, pivot, size and anchored position follow the usual rules.
using System;

namespace Quillbit.Engine
{
    public sealed class RectTransform : Transform
    {
        public Vector2 anchorMin = new Vector2(0.5f, 0.5f);
        public Vector2 anchorMax = new Vector2(0.5f, 0.5f);
        public Vector2 pivot = new Vector2(0.5f, 0.5f);
        /// Size beyond the stretch between the anchors (with both anchors equal: the size itself).
        public Vector2 sizeDelta = new Vector2(100f, 100f);

        Vector2 anchoredPositionValue;
        Vector3 syncedLocalPosition;

        /// The pivot's offset from the anchor reference point in the parent's rect.
        public Vector2 anchoredPosition
        {
            get => anchoredPositionValue;
            set => anchoredPositionValue = value;
        }

        /// The rect in this object's own space: the pivot at the origin.
        public Rect rect => default;

        /// The four corners in canvas units: bottom-left, top-left, top-right, bottom-right.
        public void GetWorldCorners(Vector3[] fourCorners) { }
    }
}
