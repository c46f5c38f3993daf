// Wrap-around sampling inside an atlas: a texture coordinate running past the sprite's edge starts it again,
// so a quad is cut wherever the coordinate crosses a whole number and each piece samples within the sprite.
using System;

namespace Quillbit.Engine.MonoGame
{
    static class TextureWrap
    {
        /// Pieces small enough to be invisible are dropped.
        const float Sliver = 1e-4f;

        /// The coordinate runs from t0 at one edge of the quad to t1 at the other; returns how many spans were written.
        public static int Split(float t0, float t1, Span<TextureSpan> spans)
        {
            float span = t1 - t0;
            if (MathF.Abs(span) < Sliver)
            {
                float f = t0 - MathF.Floor(t0);
                spans[0] = new TextureSpan(0f, 1f, f, f);
                return 1;
            }
            float lo = MathF.Min(t0, t1), hi = MathF.Max(t0, t1);
            int n = 0;
            for (float a = lo; a < hi - Sliver && n < spans.Length;)
            {
                float cell = MathF.Floor(a + Sliver);
                float b = MathF.Min(cell + 1f, hi);
                if (b - a > Sliver)
                    spans[n++] = new TextureSpan((a - t0) / span, (b - t0) / span, MathF.Max(a - cell, 0f), b - cell);
                a = b;
            }
            return n;
        }
    }
}
