// A 2D point, size or direction: screen positions, UI sizes, texture offsets.
using System;

namespace Quillbit.Engine
{
    /// <summary>
    /// Holds two floats as a mutable value; the operators and static helpers return new vectors.
    /// Lengths all derive from sqrMagnitude, which avoids the square root when only a comparison is
    /// needed. There are two notions of equality: the operators allow a small distance, while
    /// Equals is exact and agrees with GetHashCode.
    /// </summary>
    public struct Vector2 : IEquatable<Vector2>
    {
        public float x, y;

        public Vector2(float x, float y) { this.x = x; this.y = y; }

        public static Vector2 zero => new Vector2(0, 0);
        public static Vector2 one => new Vector2(1, 1);
        public static Vector2 up => new Vector2(0, 1);
        public static Vector2 down => new Vector2(0, -1);
        public static Vector2 left => new Vector2(-1, 0);
        public static Vector2 right => new Vector2(1, 0);

        public float sqrMagnitude => x * x + y * y;
        public float magnitude => MathF.Sqrt(sqrMagnitude);
        public Vector2 normalized
        {
            get
            {
                float m = magnitude;
                // Too short a vector has no dependable direction, so it gives zero rather than a
                // division by zero or nearly zero.
                return m > 1e-5f ? new Vector2(x / m, y / m) : zero;
            }
        }

        public static Vector2 operator +(Vector2 a, Vector2 b) => new Vector2(a.x + b.x, a.y + b.y);
        public static Vector2 operator -(Vector2 a, Vector2 b) => new Vector2(a.x - b.x, a.y - b.y);
        public static Vector2 operator -(Vector2 a) => new Vector2(-a.x, -a.y);
        public static Vector2 operator *(Vector2 a, float d) => new Vector2(a.x * d, a.y * d);
        public static Vector2 operator *(float d, Vector2 a) => new Vector2(a.x * d, a.y * d);
        public static Vector2 operator /(Vector2 a, float d) => new Vector2(a.x / d, a.y / d);
        /// <summary>
        /// The limit is on squared distance, so points closer than about 1e-5 match. (0, 0) and
        /// (0.000005, 0) are equal here (2.5e-11) but not by Equals, which hashed collections use.
        /// </summary>
        public static bool operator ==(Vector2 a, Vector2 b) => (a - b).sqrMagnitude < 1e-10f;
        public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

        public static float Dot(Vector2 a, Vector2 b) => a.x * b.x + a.y * b.y;
        public static float Distance(Vector2 a, Vector2 b) => (a - b).magnitude;
        /// <summary>
        /// Clamps t, so the result never runs past a or b.
        /// </summary>
        public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);

        public bool Equals(Vector2 other) => x == other.x && y == other.y;
        public override bool Equals(object? obj) => obj is Vector2 v && Equals(v);
        public override int GetHashCode() => HashCode.Combine(x, y);
        public override string ToString() => FormattableString.Invariant($"({x:F2}, {y:F2})");
    }
}
