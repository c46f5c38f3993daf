// A postcard of each stage for the menu's stage strip, in the stage's own colours: sky, a sun, a cloud, far and
// near hills and the land strip, inside a rounded frame.
using SkiaSharp;

namespace Quillbit.Content
{
    /// <summary>
    /// Registers one menu card per stage and draws it from back to front. PaintCard clips to the
    /// rounded frame first, so the layers may run past the edges, and lifts the clip before it
    /// strokes the outline. Paint only registers; the drawing runs later, when
    /// SpritePainter.DrawInto calls it. The sun's colours are fixed, while the rest of the scene
    /// takes the stage's palette.
    /// </summary>
    public static class StageCardArt
    {
        public const int Width = 280, Height = 160;
        const float Radius = 26f, Outline = 6f;

        public static string Card(StageBalance stage) => "menu_" + stage.SpritePrefix + "card";

        public static void Paint()
        {
            foreach (StageBalance stage in StageSheet.All) SpritePainter.Paint(Card(stage), Width, Height, c => PaintCard(c, stage));
        }

        static void PaintCard(SKCanvas c, StageBalance stage)
        {
            StagePalette p = stage.palette;
            // Half of the 6 px stroke falls outside the path, so 6 / 2 + 1 = 4 leaves 1 px clear
            // at the border.
            float inset = Outline / 2f + 1f;
            using SKPath frame = ArtStyle.RoundRect(inset, inset, Width - inset, Height - inset, Radius);
            c.Save();
            c.ClipPath(frame, antialias: true);
            using (var sky = new SKPaint())
            {
                sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height),
                    new[] { p.skyTop.ToSkia(), p.skyBottom.ToSkia() }, null, SKShaderTileMode.Clamp);
                c.DrawRect(0, 0, Width, Height, sky);
            }
            ArtStyle.Glow(c, 214, 44, 46, new SKColor(0xff, 0xf4, 0xb0, 200));
            using (SKPath sun = ArtStyle.Circle(214, 44, 18)) ArtStyle.Fill(c, sun, new SKColor(0xff, 0xf0, 0x9a));
            Cloud(c, 70, 40, p.clouds.ToSkia());
            Hills(c, p.farHills.ToSkia(), 104f, 22f, 0.6f, 1.3f);
            Hills(c, p.nearHills.ToSkia(), 122f, 14f, 2.1f, 2.2f);
            using (var ground = new SKPaint { IsAntialias = true, Color = p.ground.ToSkia() }) c.DrawRect(0, 134, Width, Height - 134, ground);
            using (var grass = new SKPaint { IsAntialias = true, Color = p.groundTop.ToSkia() }) c.DrawRect(0, 130, Width, 8, grass);
            // The clip must go before the stroke, or it would cut off the outer half of the
            // outline.
            c.Restore();
            ArtStyle.Stroke(c, frame, ArtStyle.Outline, Outline);
        }

        static void Cloud(SKCanvas c, float x, float y, SKColor color)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = color };
            c.DrawCircle(x - 20, y + 6, 14, paint);
            c.DrawCircle(x, y, 20, paint);
            c.DrawCircle(x + 22, y + 6, 14, paint);
            c.DrawRect(x - 20, y + 6, 42, 14, paint);
        }

        // A rolling line of hills from the left edge to the right, filled down to the bottom.
        static void Hills(SKCanvas c, SKColor color, float baseline, float height, float phase, float waves)
        {
            using var hills = new SKPath();
            hills.MoveTo(0, Height);
            // 0.5 + 0.5 * sin runs from 0 to 1, so the far hills stay between y 82 and 104. The
            // card is not built to tile, so waves may be a fraction such as 1.3.
            for (int x = 0; x <= Width; x += 4)
                hills.LineTo(x, baseline - height * (0.5f + 0.5f * MathF.Sin(phase + x / (float)Width * waves * 2f * MathF.PI)));
            hills.LineTo(Width, Height);
            hills.Close();
            ArtStyle.Body(c, hills, color, 4f);
        }
    }
}
