// Where a ray from outside first enters a shape. A ray that starts inside a shape does not hit it.
using System;

namespace Quillbit.Engine
{
    /// <summary>
    /// Works relative to the shape's centre, solving a quadratic for circles and intersecting two
    /// slabs for boxes. A start on the edge is a miss too, and a miss leaves the distance at 0. No
    /// maximum distance applies here; Physics.Raycast compares the result with its own limit.
    /// </summary>
    internal static class ShapeRaycast
    {
        /// (dx, dy) is a unit direction; distance is along it.
        public static bool Cast(in ColliderShape s, float ox, float oy, float dx, float dy, out float distance)
        {
            distance = 0f;
            float mx = ox - s.cx, my = oy - s.cy;
            return s.isCircle ? Circle(s.hx, mx, my, dx, dy, ref distance) : Box(s, mx, my, dx, dy, ref distance);
        }

        static bool Circle(float r, float mx, float my, float dx, float dy, ref float distance)
        {
            float c = mx * mx + my * my - r * r;
            if (c <= 0f) return false;
            float b = mx * dx + my * dy;
            // The origin is outside by now, so a centre behind it puts the whole circle behind.
            if (b > 0f) return false;
            float disc = b * b - c;
            if (disc < 0f) return false;
            // The smaller root is the entry: radius 1 and origin (-3, 0) heading (1, 0) give b =
            // -3, disc = 1 and distance 2.
            distance = -b - MathF.Sqrt(disc);
            return true;
        }

        static bool Box(in ColliderShape s, float mx, float my, float dx, float dy, ref float distance)
        {
            // Into the box's own axes, then the slab test.
            float ox = mx * s.ux + my * s.uy, oy = -mx * s.uy + my * s.ux;
            float lx = dx * s.ux + dy * s.uy, ly = -dx * s.uy + dy * s.ux;
            if (MathF.Abs(ox) <= s.hx && MathF.Abs(oy) <= s.hy) return false;
            float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
            if (!Slab(ox, lx, s.hx, ref enter, ref leave) || !Slab(oy, ly, s.hy, ref enter, ref leave)) return false;
            // With the origin outside, a negative entry means no box ahead; an entry after the
            // exit means the ray is never in both slabs at once.
            if (enter < 0f || enter > leave) return false;
            distance = enter;
            return true;
        }

        static bool Slab(float origin, float direction, float half, ref float enter, ref float leave)
        {
            // A ray parallel to the slab is inside it throughout or never, so the interval stays
            // as it is.
            if (direction == 0f) return MathF.Abs(origin) <= half;
            float t1 = (-half - origin) / direction, t2 = (half - origin) / direction;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > enter) enter = t1;
            if (t2 < leave) leave = t2;
            return true;
        }
    }
}
