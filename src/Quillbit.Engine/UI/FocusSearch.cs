// Finds the controls the keys may focus inside a panel, and the one that lies next in a direction.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    internal static class FocusSearch
    {
        static readonly Vector3[] corners = new Vector3[4];

        /// Live, interactable and navigable, inside the panel, with a rect that is not squashed to nothing.
        public static bool Reachable(Selectable? s, ModalPanel panel) =>
            s != null && s.navigable && Focusable(s, panel);

        /// As the focus may stay on: the pointer may have put it on a control the keys cannot reach.
        public static bool Focusable(Selectable? s, ModalPanel panel)
        {
            if (s == null || !s.isLive || !s.interactable || panel == null) return false;
            if (s.transform is not RectTransform rt) return false;
            Vector3 scale = rt.lossyScale;
            return scale.x != 0f && scale.y != 0f && Inside(s.transform, panel.transform);
        }

        static bool Inside(Transform? t, Transform root)
        {
            for (; t != null; t = t.parent)
                if (t == root) return true;
            return false;
        }

        /// Every reachable control of the panel, in the order they are drawn.
        public static void Collect(ModalPanel panel, List<Selectable> into)
        {
            into.Clear();
            Walk(panel.transform, panel, into);
        }

        static void Walk(Transform t, ModalPanel panel, List<Selectable> into)
        {
            if (!t.gameObject.activeInHierarchy) return;
            Selectable? s = t.gameObject.GetComponent<Selectable>();
            if (s != null && Reachable(s, panel)) into.Add(s);
            for (int i = 0; i < t.childCount; i++) Walk(t.GetChild(i), panel, into);
        }

        public static Vector2 Centre(Selectable s)
        {
            ((RectTransform)s.transform).GetWorldCorners(corners);
            return new Vector2((corners[0].x + corners[2].x) * 0.5f, (corners[0].y + corners[2].y) * 0.5f);
        }

        /// The control ahead of the point in the direction: near along it, and nearer still when in line with it,
        /// measured to the nearest point of its rect, so that a wide control above two buttons lies ahead of both.
        /// Those within 45 degrees of the direction come first; only when there is none does one further aside count.
        /// Left and right stay in the row: a control lying lower or higher is no neighbour beside, so a wide control
        /// over a row of choices does not lead sideways into the row's end one.
        public static Selectable? Ahead(Vector2 from, Vector2 direction, List<Selectable> candidates, Selectable except)
        {
            Selectable? inCone = null, aside = null;
            float inConeScore = float.MaxValue, asideScore = float.MaxValue;
            (float bottom, float top) row = Rows(except);
            foreach (Selectable s in candidates)
            {
                if (s == except) continue;
                if (direction.y == 0f && !Overlap(row, Rows(s))) continue;
                Vector2 to = NearestPoint(s, from) - from;
                float along = Vector2.Dot(to, direction);
                if (along <= 1f) continue;
                float off = MathF.Abs(to.x * direction.y - to.y * direction.x);
                float score = along + 2f * off;
                if (off <= along)
                {
                    if (score < inConeScore) (inCone, inConeScore) = (s, score);
                }
                else if (score < asideScore) (aside, asideScore) = (s, score);
            }
            return inCone ?? aside;
        }

        static (float bottom, float top) Rows(Selectable s)
        {
            ((RectTransform)s.transform).GetWorldCorners(corners);
            return (MathF.Min(corners[0].y, corners[2].y), MathF.Max(corners[0].y, corners[2].y));
        }

        static bool Overlap((float bottom, float top) a, (float bottom, float top) b) => a.bottom < b.top && b.bottom < a.top;

        static Vector2 NearestPoint(Selectable s, Vector2 point)
        {
            ((RectTransform)s.transform).GetWorldCorners(corners);
            float minX = MathF.Min(corners[0].x, corners[2].x), maxX = MathF.Max(corners[0].x, corners[2].x);
            float minY = MathF.Min(corners[0].y, corners[2].y), maxY = MathF.Max(corners[0].y, corners[2].y);
            return new Vector2(Math.Clamp(point.x, minX, maxX), Math.Clamp(point.y, minY, maxY));
        }

        public static Selectable? Nearest(Vector2 point, List<Selectable> candidates)
        {
            Selectable? best = null;
            float bestDistance = float.MaxValue;
            foreach (Selectable s in candidates)
            {
                float d = (Centre(s) - point).sqrMagnitude;
                if (d < bestDistance)
                {
                    bestDistance = d;
                    best = s;
                }
            }
            return best;
        }
    }
}
