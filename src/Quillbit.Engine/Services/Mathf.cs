// Float maths with the conventions game code expects: degrees helpers, clamped lerps, angle wrapping.
using System;

namespace Quillbit.Engine
{
    public static class Mathf
    {
        public const float PI = MathF.PI;
        public const float Deg2Rad = PI / 180f;
        public const float Rad2Deg = 180f / PI;
        public const float Epsilon = float.Epsilon;
        public const float Infinity = float.PositiveInfinity;
        public const float NegativeInfinity = float.NegativeInfinity;

        public static float Abs(float f) => MathF.Abs(f);
        public static int Abs(int value) => Math.Abs(value);

        public static float Min(float a, float b) => a < b ? a : b;
        public static int Min(int a, int b) => a < b ? a : b;
        public static float Max(float a, float b) => a > b ? a : b;
        public static int Max(int a, int b) => a > b ? a : b;

        /// The smallest value; 0 when there are none.
        public static float Min(params float[] values)
        {
            if (values.Length == 0) return 0f;
            float result = values[0];
            for (int i = 1; i < values.Length; i++) if (values[i] < result) result = values[i];
            return result;
        }

        /// The smallest value; 0 when there are none.
        public static int Min(params int[] values)
        {
            if (values.Length == 0) return 0;
            int result = values[0];
            for (int i = 1; i < values.Length; i++) if (values[i] < result) result = values[i];
            return result;
        }

        /// The largest value; 0 when there are none.
        public static float Max(params float[] values)
        {
            if (values.Length == 0) return 0f;
            float result = values[0];
            for (int i = 1; i < values.Length; i++) if (values[i] > result) result = values[i];
            return result;
        }

        /// The largest value; 0 when there are none.
        public static int Max(params int[] values)
        {
            if (values.Length == 0) return 0;
            int result = values[0];
            for (int i = 1; i < values.Length; i++) if (values[i] > result) result = values[i];
            return result;
        }

        public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
        public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;
        public static float Clamp01(float value) => Clamp(value, 0f, 1f);

        public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
        public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

        /// Where value lies between a and b, from 0 to 1; 0 when a equals b.
        public static float InverseLerp(float a, float b, float value) => a != b ? Clamp01((value - a) / (b - a)) : 0f;

        public static float MoveTowards(float current, float target, float maxDelta)
        {
            if (Abs(target - current) <= maxDelta) return target;
            return current + Sign(target - current) * maxDelta;
        }

        public static float Sin(float f) => MathF.Sin(f);
        public static float Cos(float f) => MathF.Cos(f);
        public static float Tan(float f) => MathF.Tan(f);
        public static float Asin(float f) => MathF.Asin(f);
        public static float Acos(float f) => MathF.Acos(f);
        public static float Atan(float f) => MathF.Atan(f);
        public static float Atan2(float y, float x) => MathF.Atan2(y, x);
        public static float Sqrt(float f) => MathF.Sqrt(f);
        public static float Pow(float f, float p) => MathF.Pow(f, p);
        public static float Exp(float power) => MathF.Exp(power);
        public static float Log(float f) => MathF.Log(f);
        public static float Log(float f, float p) => MathF.Log(f, p);

        public static float Floor(float f) => MathF.Floor(f);
        public static float Ceil(float f) => MathF.Ceiling(f);
        /// Halves go to the even neighbour: 2.5 gives 2, 3.5 gives 4.
        public static float Round(float f) => MathF.Round(f, MidpointRounding.ToEven);
        public static int FloorToInt(float f) => (int)MathF.Floor(f);
        public static int CeilToInt(float f) => (int)MathF.Ceiling(f);
        /// Halves go to the even neighbour: 2.5 gives 2, 3.5 gives 4.
        public static int RoundToInt(float f) => (int)MathF.Round(f, MidpointRounding.ToEven);

        /// 1 for zero and above, -1 below.
        public static float Sign(float f) => f >= 0f ? 1f : -1f;

        /// Wraps t into 0..length, so Repeat(-1, 3) is 2.
        public static float Repeat(float t, float length) => Clamp(t - MathF.Floor(t / length) * length, 0f, length);

        /// Bounces t between 0 and length.
        public static float PingPong(float t, float length)
        {
            t = Repeat(t, length * 2f);
            return length - Abs(t - length);
        }

        /// Equal within a relative tolerance, for comparing computed floats.
        public static bool Approximately(float a, float b) =>
            Abs(b - a) < Max(1e-6f * Max(Abs(a), Abs(b)), Epsilon * 8f);

        /// Hermite ease between from and to, with t clamped to 0..1.
        public static float SmoothStep(float from, float to, float t)
        {
            t = Clamp01(t);
            t = -2f * t * t * t + 3f * t * t;
            return to * t + from * (1f - t);
        }

        /// The shortest signed turn from current to target, in degrees from -180 to 180.
        public static float DeltaAngle(float current, float target)
        {
            float delta = Repeat(target - current, 360f);
            return delta > 180f ? delta - 360f : delta;
        }

        public static float MoveTowardsAngle(float current, float target, float maxDelta)
        {
            float delta = DeltaAngle(current, target);
            if (-maxDelta < delta && delta < maxDelta) return target;
            return MoveTowards(current, current + delta, maxDelta);
        }

        /// Lerps angles in degrees the short way round.
        public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);
    }
}
