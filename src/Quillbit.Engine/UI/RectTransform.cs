// Placement of an interface object in canvas units (reference pixels, origin bottom-left, y up).
// Its position (the Transform's) is its pivot point, so game code may put it at a camera projection.
// The anchored position is kept when anchors, sizes or the parent change; moving the transform directly
// is noticed on the next layout pass and becomes the new anchored position.
using System;

namespace Quillbit.Engine
{
    public sealed partial class RectTransform : Transform
    {
        public Vector2 anchorMin = new Vector2(0.5f, 0.5f);
        public Vector2 anchorMax = new Vector2(0.5f, 0.5f);
        public Vector2 pivot = new Vector2(0.5f, 0.5f);
        /// Size beyond the stretch between the anchors (with both anchors equal: the size itself).
        public Vector2 sizeDelta = new Vector2(100f, 100f);

        Vector2 anchoredPositionValue;
        // The local position as last placed from the anchored position; copied with the rest, so a copy
        // put under a new parent is placed afresh from its anchored position.
        Vector3 placedLocalPosition;

        /// The pivot's offset from the anchor reference point in the parent's rect.
        public Vector2 anchoredPosition
        {
            get
            {
                Sync();
                return anchoredPositionValue;
            }
            set
            {
                anchoredPositionValue = value;
                Sync(placeFromAnchors: true);
            }
        }

        /// The rect in this object's own space: the pivot at the origin.
        public Rect rect
        {
            get
            {
                Vector2 s = Size();
                return new Rect(-s.x * pivot.x, -s.y * pivot.y, s.x, s.y);
            }
        }

        /// The four corners in canvas units: bottom-left, top-left, top-right, bottom-right.
        public void GetWorldCorners(Vector3[] fourCorners)
        {
            if (fourCorners == null || fourCorners.Length < 4)
                throw new ArgumentException("Needs an array of four corners.", nameof(fourCorners));
            SyncWithParents();
            Rect r = rect;
            fourCorners[0] = TransformPoint(new Vector3(r.xMin, r.yMin));
            fourCorners[1] = TransformPoint(new Vector3(r.xMin, r.yMax));
            fourCorners[2] = TransformPoint(new Vector3(r.xMax, r.yMax));
            fourCorners[3] = TransformPoint(new Vector3(r.xMax, r.yMin));
        }

        /// Whether a canvas point lies on the rect; the layout must be up to date (the frame's layout pass does that).
        internal bool Contains(Vector2 canvasPoint)
        {
            Vector3 s = lossyScale;
            if (s.x == 0f || s.y == 0f) return false;
            return rect.Contains(InverseTransformPoint(canvasPoint));
        }

        // A root canvas always covers the whole screen.
        bool drivenByCanvas => parentValue == null && gameObject.GetComponent<Canvas>() != null;

        static Vector2 screenSize => new Vector2(Screen.width, Screen.height);

        Vector2 Size()
        {
            if (drivenByCanvas) return screenSize;
            ParentFrame(out _, out Vector2 parentSize);
            return new Vector2(
                parentSize.x * (anchorMax.x - anchorMin.x) + sizeDelta.x,
                parentSize.y * (anchorMax.y - anchorMin.y) + sizeDelta.y);
        }

        // The parent's rect in the parent's own space. Roots lie in canvas space, on the screen's rect;
        // under a plain transform the anchors all meet at that transform's origin.
        internal void ParentFrame(out Vector2 min, out Vector2 size)
        {
            switch (parentValue)
            {
                case RectTransform p:
                    size = p.Size();
                    min = new Vector2(-size.x * p.pivot.x, -size.y * p.pivot.y);
                    break;
                case null:
                    min = Vector2.zero;
                    size = screenSize;
                    break;
                default:
                    min = Vector2.zero;
                    size = Vector2.zero;
                    break;
            }
        }

        Vector2 AnchorReference()
        {
            ParentFrame(out Vector2 min, out Vector2 size);
            return new Vector2(
                min.x + size.x * (anchorMin.x + (anchorMax.x - anchorMin.x) * pivot.x),
                min.y + size.y * (anchorMin.y + (anchorMax.y - anchorMin.y) * pivot.y));
        }

        /// Brings local position and anchored position into agreement: a direct move of the transform wins,
        /// otherwise the anchored position places the object under its parent as it is now.
        internal void Sync(bool placeFromAnchors = false)
        {
            if (drivenByCanvas) PlaceOnScreen();
            else Place(AnchorReference(), placeFromAnchors);
        }

        /// Sync for the layout pass, which hands down the parent's rect (its lower corner and size in its own
        /// space) instead of working it out again; gives this rect's the same way, for the children.
        internal void SyncIn(Vector2 parentMin, Vector2 parentSize, out Vector2 ownMin, out Vector2 ownSize)
        {
            if (drivenByCanvas)
            {
                PlaceOnScreen();
                ownSize = screenSize;
            }
            else
            {
                Place(new Vector2(
                    parentMin.x + parentSize.x * (anchorMin.x + (anchorMax.x - anchorMin.x) * pivot.x),
                    parentMin.y + parentSize.y * (anchorMin.y + (anchorMax.y - anchorMin.y) * pivot.y)), false);
                ownSize = new Vector2(
                    parentSize.x * (anchorMax.x - anchorMin.x) + sizeDelta.x,
                    parentSize.y * (anchorMax.y - anchorMin.y) + sizeDelta.y);
            }
            ownMin = new Vector2(-ownSize.x * pivot.x, -ownSize.y * pivot.y);
        }

        void PlaceOnScreen()
        {
            localPosition = new Vector3(Screen.width * pivot.x, Screen.height * pivot.y, localPosition.z);
            anchoredPositionValue = Vector2.zero;
            placedLocalPosition = localPosition;
        }

        void Place(Vector2 reference, bool placeFromAnchors)
        {
            bool moved = localPosition.x != placedLocalPosition.x || localPosition.y != placedLocalPosition.y;
            if (moved && !placeFromAnchors)
                anchoredPositionValue = new Vector2(localPosition.x - reference.x, localPosition.y - reference.y);
            else
                localPosition = new Vector3(reference.x + anchoredPositionValue.x, reference.y + anchoredPositionValue.y, localPosition.z);
            placedLocalPosition = localPosition;
        }

        void SyncWithParents()
        {
            if (parentValue is RectTransform p) p.SyncWithParents();
            Sync();
        }

        internal override void OnLiveChanged(bool live)
        {
            if (live) SyncWithParents();
        }
    }
}
