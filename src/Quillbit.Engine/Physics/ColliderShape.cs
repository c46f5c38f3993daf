// A collider's world geometry for one physics step or query: its bounding box, and an oriented box or a circle.
namespace Quillbit.Engine
{
    internal struct ColliderShape
    {
        public float minX, minY, maxX, maxY;
        public float cx, cy;
        public float hx, hy;      // box half extents; a circle keeps its radius in hx
        public float ux, uy;      // the box's x axis; its y axis is (-uy, ux)
        public bool isCircle;
        public bool axisAligned;  // then the bounding box is the box itself

        public static ColliderShape Box(float cx, float cy, float hx, float hy, float cos, float sin)
        {
            float ac = cos < 0f ? -cos : cos, asn = sin < 0f ? -sin : sin;
            float ex = ac * hx + asn * hy, ey = asn * hx + ac * hy;
            return new ColliderShape
            {
                minX = cx - ex, maxX = cx + ex, minY = cy - ey, maxY = cy + ey,
                cx = cx, cy = cy, hx = hx, hy = hy, ux = cos, uy = sin,
                axisAligned = sin == 0f,
            };
        }

        public static ColliderShape Circle(float cx, float cy, float radius) => new ColliderShape
        {
            minX = cx - radius, maxX = cx + radius, minY = cy - radius, maxY = cy + radius,
            cx = cx, cy = cy, hx = radius, ux = 1f, isCircle = true,
        };

        /// Touching counts as overlapping.
        public static bool BoundsOverlap(in ColliderShape a, in ColliderShape b) =>
            a.minX <= b.maxX && b.minX <= a.maxX && a.minY <= b.maxY && b.minY <= a.maxY;
    }
}
