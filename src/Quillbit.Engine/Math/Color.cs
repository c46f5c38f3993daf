// A colour as four floats from 0 to 1: red, green, blue, opacity.
using System;

namespace Quillbit.Engine
{
    /// <summary>
    /// Holds a colour as a mutable value, while the operators and Lerp leave their operands alone
    /// and return new colours. No channel is clamped, so constructing or multiplying can give
    /// values outside 0 to 1. Both equality operators go through the typed Equals, which compares
    /// channels exactly.
    /// </summary>
    public struct Color : IEquatable<Color>
    {
        public float r, g, b, a;

        public Color(float r, float g, float b, float a = 1f) { this.r = r; this.g = g; this.b = b; this.a = a; }

        public static Color white => new Color(1, 1, 1, 1);
        public static Color black => new Color(0, 0, 0, 1);
        public static Color clear => new Color(0, 0, 0, 0);
        public static Color red => new Color(1, 0, 0, 1);
        public static Color green => new Color(0, 1, 0, 1);
        public static Color blue => new Color(0, 0, 1, 1);
        public static Color yellow => new Color(1, 0.92f, 0.016f, 1);
        public static Color gray => new Color(0.5f, 0.5f, 0.5f, 1);
        public static Color grey => gray;

        /// From 0-255 channels and a hex-style literal, for authored colours: Color.Rgb(0x3a, 0x8f, 0xd0).
        public static Color Rgb(int r, int g, int b, int a = 255) => new Color(r / 255f, g / 255f, b / 255f, a / 255f);

        /// <summary>
        /// Blends each channel, opacity included, on its own; t outside 0 to 1 stops at an end. A
        /// channel going from 0.2 to 0.6 at t = 0.25 becomes 0.3.
        /// </summary>
        public static Color Lerp(Color x, Color y, float t)
        {
            t = Math.Clamp(t, 0f, 1f);
            return new Color(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
        }

        public static Color operator *(Color x, Color y) => new Color(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
        /// <summary>
        /// Scales opacity along with the colour: white * 0.5f is half grey at half opacity.
        /// </summary>
        public static Color operator *(Color x, float d) => new Color(x.r * d, x.g * d, x.b * d, x.a * d);
        public static bool operator ==(Color x, Color y) => x.Equals(y);
        public static bool operator !=(Color x, Color y) => !x.Equals(y);

        public bool Equals(Color o) => r == o.r && g == o.g && b == o.b && a == o.a;
        public override bool Equals(object? obj) => obj is Color c && Equals(c);
        public override int GetHashCode() => HashCode.Combine(r, g, b, a);
        public override string ToString() => FormattableString.Invariant($"RGBA({r:F3}, {g:F3}, {b:F3}, {a:F3})");
    }
}
