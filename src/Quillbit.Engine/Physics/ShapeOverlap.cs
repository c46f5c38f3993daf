// Exact overlap of two shapes whose bounding boxes already overlap: boxes by separating axes, circles by distance.
namespace Quillbit.Engine
{
    /// <summary>
    /// Picks a test by the kinds of the two shapes, swapping the arguments when needed so that
    /// BoxCircle gets the box first. Shapes that only touch count as overlapping. Callers must
    /// compare bounding boxes beforehand, since two axis-aligned boxes are accepted here without
    /// any further test.
    /// </summary>
    internal static class ShapeOverlap
    {
        public static bool Test(in ColliderShape a, in ColliderShape b)
        {
            if (a.isCircle) return b.isCircle ? Circles(a, b) : BoxCircle(b, a);
            if (b.isCircle) return BoxCircle(a, b);
            return (a.axisAligned && b.axisAligned) || Boxes(a, b);
        }

        static bool Circles(in ColliderShape a, in ColliderShape b)
        {
            float dx = b.cx - a.cx, dy = b.cy - a.cy, r = a.hx + b.hx;
            return dx * dx + dy * dy <= r * r;
        }

        static bool BoxCircle(in ColliderShape box, in ColliderShape circle)
        {
            float dx = circle.cx - box.cx, dy = circle.cy - box.cy;
            float lx = dx * box.ux + dy * box.uy;
            float ly = -dx * box.uy + dy * box.ux;
            // The clamp finds the box point nearest the circle's centre. With half extents 2 and
            // 1, a local centre of (3, 0) gives (2, 0), so a radius of 1 just touches; a centre
            // inside the box gives distance 0.
            float qx = Mathf.Clamp(lx, -box.hx, box.hx), qy = Mathf.Clamp(ly, -box.hy, box.hy);
            float ex = lx - qx, ey = ly - qy;
            return ex * ex + ey * ey <= circle.hx * circle.hx;
        }

        // In 2D the only candidate separating axes are the two boxes' own axes.
        static bool Boxes(in ColliderShape a, in ColliderShape b)
        {
            float dx = b.cx - a.cx, dy = b.cy - a.cy;
            return !Separates(a.ux, a.uy, dx, dy, a, b)
                && !Separates(-a.uy, a.ux, dx, dy, a, b)
                && !Separates(b.ux, b.uy, dx, dy, a, b)
                && !Separates(-b.uy, b.ux, dx, dy, a, b);
        }

        static bool Separates(float lx, float ly, float dx, float dy, in ColliderShape a, in ColliderShape b)
        {
            float distance = Abs(dx * lx + dy * ly);
            // Half the length of a's shadow on the axis: half extents of 1, turned 45 degrees from
            // it, give about 0.71 + 0.71 = 1.41.
            float ra = a.hx * Abs(a.ux * lx + a.uy * ly) + a.hy * Abs(-a.uy * lx + a.ux * ly);
            float rb = b.hx * Abs(b.ux * lx + b.uy * ly) + b.hy * Abs(-b.uy * lx + b.ux * ly);
            return distance > ra + rb;
        }

        static float Abs(float f) => f < 0f ? -f : f;
    }
}
