// The warm danger family every threat shares: a red-magenta rim and glow round enemies and bosses, the hot core of
// boss shots, and angry faces. Painted on top of the house style.
using SkiaSharp;

namespace Quillbit.Content
{
    public static class DangerStyle
    {
        public static readonly SKColor Rim = new SKColor(0xff, 0x3d, 0x7a);
        public static readonly SKColor Hot = new SKColor(0xff, 0x2d, 0x55);

        /// Bodies that hurt on contact: every part's glow and rim first, then the parts themselves, so the rim
        /// runs round the whole silhouette and never across it.
        public static void Silhouette(SKCanvas c, float outline, params (SKPath path, SKColor color)[] parts)
        {
            // One blurred stroke for all the parts together: the blur is the dear part of painting.
            using (var all = new SKPath())
            using (var glow = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outline + 12f, StrokeJoin = SKStrokeJoin.Round,
                Color = Hot.WithAlpha(120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, outline),
            })
            {
                foreach ((SKPath path, _) in parts) all.AddPath(path);
                c.DrawPath(all, glow);
            }
            foreach ((SKPath path, _) in parts) ArtStyle.Stroke(c, path, Rim, outline * 2.2f);
            foreach ((SKPath path, SKColor color) in parts) ArtStyle.Body(c, path, color, outline);
        }

        /// An angry eye looking left: white, a pupil toward the front and a brow slanting down to the front.
        public static void AngryEye(SKCanvas c, float x, float y, float r, float browTilt = 1f)
        {
            using (SKPath white = ArtStyle.Circle(x, y, r)) ArtStyle.Body(c, white, SKColors.White, Math.Max(2f, r * 0.22f));
            using (SKPath pupil = ArtStyle.Circle(x - r * 0.3f, y + r * 0.1f, r * 0.5f)) ArtStyle.Fill(c, pupil, ArtStyle.Outline);
            using (SKPath spark = ArtStyle.Circle(x - r * 0.15f, y - r * 0.15f, r * 0.17f)) ArtStyle.Fill(c, spark, SKColors.White);
            using var brow = new SKPath();
            brow.MoveTo(x - r * 1.1f, y - r * (0.7f + 0.35f * browTilt));
            brow.LineTo(x + r * 1.0f, y - r * (1.25f + 0.2f * browTilt));
            ArtStyle.Stroke(c, brow, ArtStyle.Outline, Math.Max(3f, r * 0.38f));
        }

        /// A glowing ball of the danger family with a white-hot core.
        public static void Orb(SKCanvas c, float cx, float cy, float r)
        {
            ArtStyle.Glow(c, cx, cy, r * 2f, Hot.WithAlpha(200));
            using (SKPath ball = ArtStyle.Circle(cx, cy, r)) ArtStyle.Body(c, ball, Rim, Math.Max(2f, r * 0.18f));
            using (SKPath core = ArtStyle.Circle(cx - r * 0.15f, cy - r * 0.15f, r * 0.45f)) ArtStyle.Fill(c, core, new SKColor(0xff, 0xe8, 0xf0));
        }
    }
}
