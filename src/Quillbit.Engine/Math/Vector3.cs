// A point or direction in world units; z is carried along but the game lives in the x-y plane.
using System;

namespace Quillbit.Engine
{
    /// <summary>
    /// Holds three floats as a mutable value and supplies the vector arithmetic, interpolation and
    /// turning built on them. Lengths go through sqrMagnitude and all three components count, so a
    /// difference in z affects distances, angles and normalizing. As with Vector2, the equality
    /// operators are tolerant while Equals and GetHashCode are exact. Implicit conversions both
    /// ways let the two types mix.
    /// </summary>
    public struct Vector3 : IEquatable<Vector3>
    {
        public float x, y, z;

        public Vector3(float x, float y, float z = 0f) { this.x = x; this.y = y; this.z = z; }

        public static Vector3 zero => new Vector3(0, 0, 0);
        public static Vector3 one => new Vector3(1, 1, 1);
        public static Vector3 up => new Vector3(0, 1, 0);
        public static Vector3 down => new Vector3(0, -1, 0);
        public static Vector3 left => new Vector3(-1, 0, 0);
        public static Vector3 right => new Vector3(1, 0, 0);
        public static Vector3 forward => new Vector3(0, 0, 1);
        public static Vector3 back => new Vector3(0, 0, -1);

        public float sqrMagnitude => x * x + y * y + z * z;
        public float magnitude => MathF.Sqrt(sqrMagnitude);

        public Vector3 normalized
        {
            get
            {
                float m = magnitude;
                return m > 1e-5f ? new Vector3(x / m, y / m, z / m) : zero;
            }
        }

        /// <summary>
        /// Changes this vector in place, unlike normalized; called on a copy, such as a property's
        /// result, it leaves the source untouched.
        /// </summary>
        public void Normalize() => this = normalized;

        public static Vector3 operator +(Vector3 a, Vector3 b) => new Vector3(a.x + b.x, a.y + b.y, a.z + b.z);
        public static Vector3 operator -(Vector3 a, Vector3 b) => new Vector3(a.x - b.x, a.y - b.y, a.z - b.z);
        public static Vector3 operator -(Vector3 a) => new Vector3(-a.x, -a.y, -a.z);
        public static Vector3 operator *(Vector3 a, float d) => new Vector3(a.x * d, a.y * d, a.z * d);
        public static Vector3 operator *(float d, Vector3 a) => new Vector3(a.x * d, a.y * d, a.z * d);
        public static Vector3 operator /(Vector3 a, float d) => new Vector3(a.x / d, a.y / d, a.z / d);
        /// <summary>
        /// Compares squared distance, so a gap below about 1e-5 counts as equal; closeness does not
        /// chain, as a == b and b == c do not ensure a == c.
        /// </summary>
        public static bool operator ==(Vector3 a, Vector3 b) => (a - b).sqrMagnitude < 1e-10f;
        public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

        public static implicit operator Vector3(Vector2 v) => new Vector3(v.x, v.y, 0f);
        /// <summary>
        /// Drops z without a cast, so a round trip through Vector2 returns with z = 0.
        /// </summary>
        public static implicit operator Vector2(Vector3 v) => new Vector2(v.x, v.y);

        public static float Dot(Vector3 a, Vector3 b) => a.x * b.x + a.y * b.y + a.z * b.z;
        /// <summary>
        /// The result is perpendicular to both inputs and flips sign when they are swapped:
        /// Cross(right, up) is forward. Parallel inputs give zero.
        /// </summary>
        public static Vector3 Cross(Vector3 a, Vector3 b) =>
            new Vector3(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x);
        public static float Distance(Vector3 a, Vector3 b) => (a - b).magnitude;
        public static Vector3 Scale(Vector3 a, Vector3 b) => new Vector3(a.x * b.x, a.y * b.y, a.z * b.z);
        public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Math.Clamp(t, 0f, 1f));
        public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
        {
            Vector3 d = target - current;
            float m = d.magnitude;
            // Returning target itself prevents overshoot and makes arrival exact; the zero test
            // also keeps the division below from 0 / 0 when the step is negative.
            if (m <= maxDistanceDelta || m == 0f) return target;
            // From (0, 0, 0) to (3, 4, 0) with a step of 1, m is 5 and the result is (0.6, 0.8,
            // 0).
            return current + d / m * maxDistanceDelta;
        }

        /// Angle in degrees between two directions, 0 to 180.
        public static float Angle(Vector3 from, Vector3 to)
        {
            float denom = MathF.Sqrt(from.sqrMagnitude * to.sqrMagnitude);
            if (denom < 1e-15f) return 0f;
            // Rounding can push the cosine of parallel vectors just past 1, where Acos would
            // return NaN.
            float dot = Math.Clamp(Dot(from, to) / denom, -1f, 1f);
            return MathF.Acos(dot) * (180f / MathF.PI);
        }

        /// Rotates from one direction towards another along the great circle; magnitudes are interpolated.
        public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
        {
            t = Math.Clamp(t, 0f, 1f);
            float ma = a.magnitude, mb = b.magnitude;
            // A near-zero vector has no direction to turn from or to, so this falls back to a
            // straight blend.
            if (ma < 1e-6f || mb < 1e-6f) return LerpUnclamped(a, b, t);
            Vector3 na = a / ma, nb = b / mb;
            float dot = Math.Clamp(Dot(na, nb), -1f, 1f);
            float theta = MathF.Acos(dot) * t;
            // Removes from nb its part along na, leaving the perpendicular direction in which the
            // turn proceeds.
            Vector3 rel = nb - na * dot;
            if (rel.sqrMagnitude < 1e-12f)
            {
                // Opposite or equal directions: pick any perpendicular to turn through.
                rel = MathF.Abs(na.x) < 0.9f ? Cross(na, right) : Cross(na, up);
            }
            rel = rel.normalized;
            Vector3 dir = na * MathF.Cos(theta) + rel * MathF.Sin(theta);
            // Length is blended apart from direction: from 2 to 4 at t = 0.25 it is 2.5.
            return dir * (ma + (mb - ma) * t);
        }

        /// <summary>
        /// Comparing squares spares vectors within the limit a square root; they come back
        /// unchanged.
        /// </summary>
        public static Vector3 ClampMagnitude(Vector3 v, float maxLength) =>
            v.sqrMagnitude > maxLength * maxLength ? v.normalized * maxLength : v;

        public bool Equals(Vector3 other) => x == other.x && y == other.y && z == other.z;
        public override bool Equals(object? obj) => obj is Vector3 v && Equals(v);
        public override int GetHashCode() => HashCode.Combine(x, y, z);
        public override string ToString() => FormattableString.Invariant($"({x:F2}, {y:F2}, {z:F2})");
    }
}
