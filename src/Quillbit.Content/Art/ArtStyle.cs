// The house style shared by every painter: bright flat fills with soft shading, a dark outline, glows.
using SkiaSharp;

namespace Quillbit.Content
{
    /// <summary>
    /// Gives painters a common set of colour mixes, path builders and paint calls, all working on a
    /// canvas the caller supplies. Colours are derived by blending toward white or the outline
    /// colour, and Body combines those blends with a clipped highlight and a final Stroke. The path
    /// builders return new paths that the caller must dispose, while the paint calls only borrow
    /// the path they are given. No state is kept between calls.
    /// </summary>
    public static class ArtStyle
    {
        public static readonly SKColor Outline = new SKColor(0x2b, 0x21, 0x40);

        /// <summary>
        /// White is opaque, so a translucent colour also gains alpha here; set a wanted alpha after
        /// this call, not before.
        /// </summary>
        public static SKColor Lighter(SKColor c, float t) => Mix(c, SKColors.White, t);
        public static SKColor Darker(SKColor c, float t) => Mix(c, Outline, t);

        /// <summary>
        /// Blends each channel linearly, alpha included: t = 0 gives a, t = 1 gives b, and t must
        /// stay in that range for the bytes to hold the result. Fractions are cut off, so white
        /// mixed 0.25 toward Outline has green 255 - 55.5 = 199.5, stored as 199.
        /// </summary>
        public static SKColor Mix(SKColor a, SKColor b, float t) => new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

        /// A filled shape lit from the top, with the dark outline and a soft highlight near its top-left.
        public static void Body(SKCanvas canvas, SKPath path, SKColor color, float outlineWidth)
        {
            SKRect b = path.Bounds;
            using (var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill })
            {
                fill.Shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom),
                    new[] { Lighter(color, 0.25f), color, Darker(color, 0.25f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
                canvas.DrawPath(path, fill);
            }
            using (var shine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = SKColors.White.WithAlpha(90) })
            {
                // The clip keeps the highlight inside shapes that do not fill their bounds; the
                // restore lifts it again before the outline is stroked.
                canvas.Save();
                canvas.ClipPath(path, antialias: true);
                canvas.DrawOval(new SKRect(b.Left + b.Width * 0.18f, b.Top + b.Height * 0.1f, b.Left + b.Width * 0.5f, b.Top + b.Height * 0.32f), shine);
                canvas.Restore();
            }
            // Stroked last and centred on the edge, so half the width covers the fill and half
            // lies outside the path.
            Stroke(canvas, path, Outline, outlineWidth);
        }

        public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width)
        {
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
            canvas.DrawPath(path, paint);
        }

        public static void Fill(SKCanvas canvas, SKPath path, SKColor color)
        {
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };
            canvas.DrawPath(path, paint);
        }

        /// A radial glow fading to nothing at the radius.
        public static void Glow(SKCanvas canvas, float cx, float cy, float radius, SKColor color)
        {
            using var paint = new SKPaint { IsAntialias = true };
            // Only alpha changes along the radius: a colour with alpha 200 has 66 at half the
            // radius and 0 at the rim, so the circle shows no edge.
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), radius,
                new[] { color, color.WithAlpha((byte)(color.Alpha / 3)), color.WithAlpha(0) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            canvas.DrawCircle(cx, cy, radius, paint);
        }

        public static SKPath Circle(float cx, float cy, float r)
        {
            var p = new SKPath();
            p.AddCircle(cx, cy, r);
            return p;
        }

        /// <summary>
        /// Takes the four edges, not a width and height.
        /// </summary>
        public static SKPath Oval(float left, float top, float right, float bottom)
        {
            var p = new SKPath();
            p.AddOval(new SKRect(left, top, right, bottom));
            return p;
        }

        public static SKPath RoundRect(float left, float top, float right, float bottom, float radius)
        {
            var p = new SKPath();
            p.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius);
            return p;
        }
    }
}
