// An axis-aligned rectangle: position of its bottom-left corner and its size.
using System;

namespace Quillbit.Engine
{
    /// <summary>
    /// Sizes are stored as given: with a negative width, xMax lies left of xMin.
    /// </summary>
    public struct Rect : IEquatable<Rect>
    {
        public float x, y, width, height;

        public Rect(float x, float y, float width, float height)
        {
            this.x = x;
            this.y = y;
            this.width = width;
            this.height = height;
        }

        public float xMin => x;
        public float yMin => y;
        /// <summary>
        /// Worked out from x and width on each read, so changing x moves this edge too: x 10 and
        /// width 5 give 15, x 12 gives 17.
        /// </summary>
        public float xMax => x + width;
        public float yMax => y + height;
        public Vector2 min => new Vector2(x, y);
        public Vector2 max => new Vector2(x + width, y + height);
        public Vector2 size => new Vector2(width, height);
        public Vector2 center => new Vector2(x + width * 0.5f, y + height * 0.5f);

        /// <summary>
        /// All four edges count as inside, so a point on the border shared by two touching rects
        /// lies in both.
        /// </summary>
        public bool Contains(Vector2 p) => p.x >= x && p.x <= x + width && p.y >= y && p.y <= y + height;

        /// <summary>
        /// Exact comparison with no tolerance, so rects that differ by a rounding error are
        /// unequal.
        /// </summary>
        public bool Equals(Rect o) => x == o.x && y == o.y && width == o.width && height == o.height;
        public override bool Equals(object? obj) => obj is Rect r && Equals(r);
        public static bool operator ==(Rect a, Rect b) => a.Equals(b);
        public static bool operator !=(Rect a, Rect b) => !a.Equals(b);
        public override int GetHashCode() => HashCode.Combine(x, y, width, height);
        public override string ToString() => FormattableString.Invariant($"(x:{x:F2}, y:{y:F2}, width:{width:F2}, height:{height:F2})");
    }
}
