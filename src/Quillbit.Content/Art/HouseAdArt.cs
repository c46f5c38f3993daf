// Our own house ads: the banner strip along the bottom of the menu and the stage of the rewarded video, a sky
// with a turning sunburst behind the flying roster.
using SkiaSharp;

namespace Quillbit.Content
{
    /// <summary>
    /// Paints the three sprites of the house ads: the banner strip, the video's backdrop and the
    /// sunburst. Paint hands SpritePainter a name, a size and a drawing method for each, and the
    /// methods take their outer dimensions from the same constants. Banner and backdrop follow one
    /// pattern: clip to a rounded frame, fill the inside, lift the clip, then stroke the frame. The
    /// burst has no frame and fades to nothing at its rim.
    /// </summary>
    public static class HouseAdArt
    {
        public const string Banner = "ad_banner", Screen = "ad_screen", Burst = "ad_burst";
        public const int BannerWidth = 640, BannerHeight = 76;
        public const int ScreenWidth = 960, ScreenHeight = 500;
        public const int BurstSize = 420;

        public static void Paint()
        {
            SpritePainter.Paint(Banner, BannerWidth, BannerHeight, PaintBanner);
            SpritePainter.Paint(Screen, ScreenWidth, ScreenHeight, PaintScreen);
            SpritePainter.Paint(Burst, BurstSize, BurstSize, PaintBurst);
        }

        static void PaintBanner(SKCanvas c)
        {
            using SKPath strip = ArtStyle.RoundRect(4, 4, BannerWidth - 4, BannerHeight - 4, 30);
            c.Save();
            c.ClipPath(strip, antialias: true);
            using (var fill = new SKPaint())
            {
                // With no positions given, the three colours are spread evenly, at x 0, 320 and
                // 640.
                fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(BannerWidth, 0),
                    new[] { new SKColor(0x6f, 0x52, 0xc8), new SKColor(0xc8, 0x4f, 0xc0), new SKColor(0xff, 0x8a, 0x3d) }, null, SKShaderTileMode.Clamp);
                c.DrawRect(0, 0, BannerWidth, BannerHeight, fill);
            }
            // The sparks stand at fixed pixels chosen within 640 by 76; a change of the banner's
            // size does not move them.
            using (var spark = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(120) })
                foreach ((float x, float y, float r) in new[] { (120f, 18f, 3f), (300f, 60f, 2.5f), (420f, 14f, 3.5f), (520f, 56f, 2f), (600f, 24f, 3f) })
                    c.DrawCircle(x, y, r, spark);
            c.Restore();
            // Stroked after Restore so that the clip does not halve the line. Its outer 3 pixels
            // fit in the strip's 4-pixel inset.
            ArtStyle.Stroke(c, strip, ArtStyle.Outline, 6f);
        }

        static void PaintScreen(SKCanvas c)
        {
            using SKPath frame = ArtStyle.RoundRect(5, 5, ScreenWidth - 5, ScreenHeight - 5, 40);
            c.Save();
            c.ClipPath(frame, antialias: true);
            using (var sky = new SKPaint())
            {
                // The stops put the pale blue at y 325, so the warm tone gathers in the lower
                // third, just above the hills.
                sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, ScreenHeight),
                    new[] { new SKColor(0x3b, 0x7d, 0xd8), new SKColor(0x8f, 0xd3, 0xf5), new SKColor(0xfd, 0xe8, 0xc0) },
                    new[] { 0f, 0.65f, 1f }, SKShaderTileMode.Clamp);
                c.DrawRect(0, 0, ScreenWidth, ScreenHeight, sky);
            }
            using (var hills = new SKPath())
            {
                hills.MoveTo(0, ScreenHeight);
                // The step of 8 divides 960 evenly, so the last point falls on the right edge. The
                // ridge makes two and a half waves between y 386 and 420; at x 96, for example,
                // the sine is 1 and the height 386.
                for (int x = 0; x <= ScreenWidth; x += 8)
                    hills.LineTo(x, 420 - 34 * (0.5f + 0.5f * MathF.Sin(x / (float)ScreenWidth * 5f * MathF.PI)));
                hills.LineTo(ScreenWidth, ScreenHeight);
                hills.Close();
                // The outline along the sides and bottom falls outside the clipped frame, which
                // leaves only the ridge line visible.
                ArtStyle.Body(c, hills, new SKColor(0x5f, 0xc0, 0x5a), 5f);
            }
            c.Restore();
            ArtStyle.Stroke(c, frame, ArtStyle.Outline, 8f);
        }

        // Soft rays from the centre, fading outwards; the video turns it slowly.
        static void PaintBurst(SKCanvas c)
        {
            float r = BurstSize / 2f;
            const int rays = 12;
            using var paint = new SKPaint { IsAntialias = true };
            // Both stops share one colour and differ only in alpha, from 170 to 0 at radius r. The
            // rays are gone before they reach the sprite's edge, so no border shows when it turns.
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(r, r), r,
                new[] { new SKColor(0xff, 0xf4, 0xb0, 170), new SKColor(0xff, 0xf4, 0xb0, 0) }, null, SKShaderTileMode.Clamp);
            for (int i = 0; i < rays; i++)
            {
                // A ray takes 15 degrees and the gap after it another 15, so twelve fill the
                // circle: ray 1 runs from 30 to 45 degrees.
                float a0 = i * 2f * MathF.PI / rays, a1 = a0 + MathF.PI / rays;
                using var ray = new SKPath();
                ray.MoveTo(r, r);
                ray.LineTo(r + r * MathF.Cos(a0), r + r * MathF.Sin(a0));
                ray.LineTo(r + r * MathF.Cos(a1), r + r * MathF.Sin(a1));
                ray.Close();
                c.DrawPath(ray, paint);
            }
        }
    }
}
