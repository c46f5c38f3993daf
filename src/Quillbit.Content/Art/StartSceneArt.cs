// Sprites of the start scene: sky, scrolling clouds and hills, the quill bird, a star and the interface pieces.
using SkiaSharp;

namespace Quillbit.Content
{
    /// <summary>
    /// Registers the start scene's sprites, each with its size and its drawing. Paint only hands
    /// these to SpritePainter; the drawings run later, from SpritePainter.DrawInto, on a canvas of
    /// the registered size. Several sizes are written again as numbers inside the drawings, so a
    /// change in one place must be made in the other too. The cloud and hill strips are built to
    /// tile sideways, while the bird, star and interface pieces are stacked shapes in which later
    /// ones cover earlier ones.
    /// </summary>
    public static class StartSceneArt
    {
        public const string Sky = "start_sky";
        public const string Clouds = "start_clouds";
        public const string Hills = "start_hills";
        public const string Bird = "start_bird";
        public const string Star = "start_star";
        public const string Panel = "ui_panel";
        public const string Knob = "ui_knob";
        public const string Bar = "ui_bar";

        const int StripWidth = 512;
        const float StripPixelsPerUnit = 51.2f; // a strip is 10 world units wide

        public static void Paint()
        {
            SpritePainter.Paint(Sky, 16, 256, PaintSky, pixelsPerUnit: 25.6f);
            SpritePainter.Paint(Clouds, StripWidth, 160, PaintClouds, StripPixelsPerUnit);
            SpritePainter.Paint(Hills, StripWidth, 180, PaintHills, StripPixelsPerUnit, new Vector2(0.5f, 0f));
            SpritePainter.Paint(Bird, 200, 160, PaintBird);
            SpritePainter.Paint(Star, 64, 64, PaintStar);
            SpritePainter.Paint(Panel, 240, 100, c => PaintRounded(c, 240, 100, 30));
            SpritePainter.Paint(Knob, 56, 56, c => { using SKPath p = ArtStyle.Circle(28, 28, 24); ArtStyle.Body(c, p, SKColors.White, 4f); });
            SpritePainter.Paint(Bar, 256, 32, c => PaintRounded(c, 256, 32, 14));
        }

        static void PaintSky(SKCanvas c)
        {
            using var paint = new SKPaint();
            // The middle colour is reached at 0.7 * 256, about y 179, so the change to the warm
            // tone is kept to the lowest 30 percent.
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 256),
                new[] { new SKColor(0x3b, 0x7d, 0xd8), new SKColor(0x8f, 0xd3, 0xf5), new SKColor(0xfd, 0xe8, 0xc0) },
                new[] { 0f, 0.7f, 1f }, SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, 16, 256, paint);
        }

        // Each puff is drawn again one strip to either side, so the strip joins itself seamlessly.
        static void PaintClouds(SKCanvas c)
        {
            (float x, float y, float r)[] puffs = { (60, 90, 34), (100, 76, 44), (146, 92, 30), (300, 60, 26), (334, 50, 36), (372, 64, 24), (470, 110, 28), (500, 100, 34) };
            using var shade = new SKPaint { IsAntialias = true, Color = new SKColor(0xd6, 0xe6, 0xf7) };
            using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
            foreach (int shift in new[] { -StripWidth, 0, StripWidth })
                foreach ((float x, float y, float r) in puffs)
                {
                    // The puff at x 500 with radius 34 reaches x 534, 22 px past the strip. Its
                    // copy at 500 - 512 = -12 draws those 22 px at the left edge, where the next
                    // tile goes on.
                    c.DrawCircle(x + shift, y + 6, r, shade);
                    c.DrawCircle(x + shift, y, r, white);
                }
        }

        static void PaintHills(SKCanvas c)
        {
            // The far band comes first and the near one covers its lower part. The far line runs
            // between y 44 and 96, the near one between 88 and 132, and their wave counts and
            // phases differ so that the crests don't run in step.
            PaintHillBand(c, 70, 26, 2, new SKColor(0x6c, 0xc0, 0x6a), 0.8f);
            PaintHillBand(c, 110, 22, 3, new SKColor(0x3f, 0x9b, 0x4f), 2.3f);
        }

        // Whole waves across the strip, so its two ends meet.
        static void PaintHillBand(SKCanvas c, float baseline, float amplitude, int waves, SKColor color, float phase)
        {
            using var path = new SKPath();
            path.MoveTo(0, 180);
            for (int x = 0; x <= StripWidth; x += 4)
                path.LineTo(x, baseline - amplitude * MathF.Sin(x * waves * 2f * MathF.PI / StripWidth + phase));
            path.LineTo(StripWidth, 180);
            path.Close();
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, baseline - amplitude), new SKPoint(0, 180),
                new[] { ArtStyle.Lighter(color, 0.2f), ArtStyle.Darker(color, 0.2f) }, null, SKShaderTileMode.Clamp);
            c.DrawPath(path, paint);
        }

        static void PaintBird(SKCanvas c)
        {
            var body = new SKColor(0xff, 0xc8, 0x3d);
            // The tail goes down before the body, whose left edge at x 30 covers the tail's joint
            // at x 40.
            using (SKPath tail = new SKPath())
            {
                tail.MoveTo(40, 80);
                tail.LineTo(10, 60);
                tail.LineTo(16, 96);
                tail.Close();
                ArtStyle.Body(c, tail, new SKColor(0xff, 0x9f, 0x2d), 5f);
            }
            using (SKPath round = ArtStyle.Oval(30, 25, 160, 145)) ArtStyle.Body(c, round, body, 6f);
            using (SKPath belly = ArtStyle.Oval(60, 85, 140, 140)) ArtStyle.Fill(c, belly, new SKColor(0xff, 0xf0, 0xc4, 200));
            using (SKPath wing = ArtStyle.Oval(48, 70, 112, 112)) ArtStyle.Body(c, wing, new SKColor(0xff, 0x9f, 0x2d), 5f);
            using (SKPath eyeWhite = ArtStyle.Circle(120, 62, 17)) ArtStyle.Body(c, eyeWhite, SKColors.White, 4f);
            // The pupil sits 5 px right of the eye's centre, so the bird looks towards its beak.
            using (SKPath pupil = ArtStyle.Circle(125, 63, 8)) ArtStyle.Fill(c, pupil, ArtStyle.Outline);
            using (SKPath spark = ArtStyle.Circle(128, 59, 3)) ArtStyle.Fill(c, spark, SKColors.White);
            using (SKPath beak = new SKPath())
            {
                // The base at x 150 lies inside the body, which reaches x 160, so beak and body
                // join without a gap.
                beak.MoveTo(150, 78);
                beak.LineTo(192, 92);
                beak.LineTo(150, 106);
                beak.Close();
                ArtStyle.Body(c, beak, new SKColor(0xff, 0x6b, 0x3d), 5f);
            }
            using (SKPath quill = new SKPath())
            {
                // The foot at y 28 to 30 lies just below the top of the body at y 25, so the quill
                // stands on the head.
                quill.MoveTo(92, 28);
                quill.QuadTo(96, 2, 122, 6);
                quill.QuadTo(106, 16, 104, 30);
                quill.Close();
                ArtStyle.Body(c, quill, new SKColor(0x4f, 0xc3, 0xf7), 4f);
            }
        }

        static void PaintStar(SKCanvas c)
        {
            ArtStyle.Glow(c, 32, 32, 31, new SKColor(0xff, 0xf3, 0x8a, 170));
            using var star = new SKPath();
            for (int i = 0; i < 10; i++)
            {
                float r = i % 2 == 0 ? 22f : 10f;
                // Starts at -90 degrees, straight up, and goes on in steps of 36. Point 0 is (32,
                // 11) and the lowest tips are at about y 50.8: a five-pointed star reaches further
                // up than down, which the centre at y 33 instead of 32 partly evens out.
                float a = -MathF.PI / 2 + i * MathF.PI / 5;
                float x = 32 + r * MathF.Cos(a), y = 33 + r * MathF.Sin(a);
                if (i == 0) star.MoveTo(x, y);
                else star.LineTo(x, y);
            }
            star.Close();
            ArtStyle.Body(c, star, new SKColor(0xff, 0xd8, 0x3d), 3f);
        }

        // White, so the image colour tints it.
        static void PaintRounded(SKCanvas c, int w, int h, float radius)
        {
            using SKPath p = ArtStyle.RoundRect(3, 3, w - 3, h - 3, radius);
            // The 3 px margin leaves room for the outline. w and h must be the sprite's own size,
            // or the shape would be cut off or fall short of the edges.
            ArtStyle.Body(c, p, SKColors.White, 4f);
        }
    }
}
