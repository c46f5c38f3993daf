// Stage sprites: each stage's layered background (sky, clouds, far and near hills, the land strip) in its own
// colours, and the player's projectiles in cool colours, the hit spark and the die puff shared by all stages.
using SkiaSharp;

namespace Quillbit.Content
{
    /// <summary>
    /// Registers the sprites used while a stage is played and holds the drawing of each. Paint is
    /// the way in: it goes through the stages for their backgrounds, then registers the shots,
    /// effects and sunburst they share. Those steps hand SpritePainter a name, a size and a lambda
    /// and draw nothing themselves; the lambda runs later, when SpritePainter.DrawInto calls it.
    /// Several drawings may run at once, so a lambda must keep its paints and paths to itself.
    /// Coordinates inside a drawing are pixels with y down, while pixelsPerUnit sets the size in
    /// the world.
    /// </summary>
    public static class StageArt
    {
        public const string Bullet = "shot_bullet";
        public const string Dart = "shot_dart";
        public const string ShortLaser = "shot_shortLaser";
        public const string Laser = "shot_laser";
        public const string Slash = "shot_slash";
        public const string Grenade = "shot_grenade";
        public const string Misslle = "shot_misslle";
        public const string Blade = "shot_blade";
        public const string Boom = "fx_boom";
        public const string Spark = "fx_spark";
        public const string Puff = "fx_puff";
        public const string Sunburst = "bg_sunburst";

        /// Background strips are 10 world units wide and tile sideways.
        public const int StripWidth = 512;
        /// <summary>
        /// Follows from StripWidth: 512 px / 51.2 = 10 units. Change one without the other and
        /// strips laid 10 units apart overlap or leave gaps.
        /// </summary>
        public const float StripPixelsPerUnit = 51.2f;
        /// <summary>
        /// World length of the laser sprite, 1024 px / 64 px per unit = 16; it has to follow the
        /// size and scale given in PaintShots.
        /// </summary>
        public const float LaserLength = 16f;

        static readonly SKColor Cyan = new SKColor(0x4f, 0xe3, 0xff);
        static readonly SKColor Gold = new SKColor(0xff, 0xd8, 0x3d);

        /// <summary>
        /// The names of a stage's layers are its prefix plus a fixed ending, so two stages with the
        /// same prefix would claim the same names.
        /// </summary>
        public static string Sky(StageBalance s) => s.SpritePrefix + "sky";
        public static string Clouds(StageBalance s) => s.SpritePrefix + "clouds";
        public static string FarHills(StageBalance s) => s.SpritePrefix + "farHills";
        public static string NearHills(StageBalance s) => s.SpritePrefix + "nearHills";
        public static string Ground(StageBalance s) => s.SpritePrefix + "ground";

        /// <summary>
        /// Makes new Sprite objects and adds them to SpriteRegistry on every call, so a second call
        /// would register the same names again.
        /// </summary>
        public static void Paint()
        {
            foreach (StageBalance stage in StageSheet.All) PaintBackground(stage);
            PaintShots();
            PaintEffects();
            PaintSunburst();
        }

        // Soft white rays round a glowing disc; each stage tints it and a turner spins it slowly.
        static void PaintSunburst()
        {
            SpritePainter.Paint(Sunburst, 256, 256, c =>
            {
                using var ray = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(46) };
                for (int i = 0; i < 12; i++)
                {
                    // Rotation adds up on the canvas, so Save and Restore bring it back to upright
                    // before the next ray. Without them ray 2 would stand at 0 + 30 + 60 = 90
                    // degrees instead of 60.
                    c.Save();
                    c.RotateDegrees(i * 30f, 128, 128);
                    using var path = new SKPath();
                    path.MoveTo(128, 128);
                    path.LineTo(120, 4);
                    path.LineTo(136, 4);
                    path.Close();
                    c.DrawPath(path, ray);
                    c.Restore();
                }
                ArtStyle.Glow(c, 128, 128, 70, SKColors.White.WithAlpha(150));
                ArtStyle.Fill(c, ArtStyle.Circle(128, 128, 34), SKColors.White.WithAlpha(235));
            }, pixelsPerUnit: 64f);
        }

        static void PaintBackground(StageBalance stage)
        {
            StagePalette p = stage.palette;
            // The colour changes only with height, so 16 columns are enough; at 25.6 px per unit
            // the sprite is 10 units tall.
            SpritePainter.Paint(Sky(stage), 16, 256, c =>
            {
                using var paint = new SKPaint();
                paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 256),
                    new[] { p.skyTop.ToSkia(), p.skyBottom.ToSkia() }, null, SKShaderTileMode.Clamp);
                c.DrawRect(0, 0, 16, 256, paint);
            }, pixelsPerUnit: 25.6f);
            SpritePainter.Paint(Clouds(stage), StripWidth, 160, c => PaintClouds(c, p.clouds.ToSkia()), StripPixelsPerUnit);
            // The height is given twice, as the sprite's and as the bottom of the fill, and the
            // two must agree. Baseline 80 and amplitude 30 put the line between y 50 and 110. The
            // pivot is at y 0 here and at y 1 for the ground, so when placed at one height the two
            // reach to opposite sides of it.
            SpritePainter.Paint(FarHills(stage), StripWidth, 200, c => PaintHills(c, p.farHills.ToSkia(), 200, 80, 30, 2, 0.8f), StripPixelsPerUnit, new Vector2(0.5f, 0f));
            SpritePainter.Paint(NearHills(stage), StripWidth, 140, c => PaintHills(c, p.nearHills.ToSkia(), 140, 50, 20, 3, 2.3f), StripPixelsPerUnit, new Vector2(0.5f, 0f));
            SpritePainter.Paint(Ground(stage), 256, 64, c => PaintGround(c, p), 51.2f, new Vector2(0.5f, 1f));
        }

        // Each puff is drawn again one strip to either side, so the strip joins itself seamlessly.
        static void PaintClouds(SKCanvas c, SKColor color)
        {
            (float x, float y, float r)[] puffs = { (70, 96, 30), (106, 82, 40), (148, 98, 26), (320, 64, 22), (350, 54, 32), (384, 68, 20), (470, 112, 24) };
            using var shade = new SKPaint { IsAntialias = true, Color = ArtStyle.Darker(color, 0.12f).WithAlpha(200) };
            using var white = new SKPaint { IsAntialias = true, Color = color.WithAlpha(230) };
            foreach (int shift in new[] { -StripWidth, 0, StripWidth })
                foreach ((float x, float y, float r) in puffs)
                {
                    // Shade and white alternate puff by puff, so where puffs overlap, the shade of
                    // one also falls on the white of those before it and the cloud shows separate
                    // lumps.
                    c.DrawCircle(x + shift, y + 6, r, shade);
                    c.DrawCircle(x + shift, y, r, white);
                }
        }

        // Whole waves across the strip, so its two ends meet.
        static void PaintHills(SKCanvas c, SKColor color, int height, float baseline, float amplitude, int waves, float phase)
        {
            using var path = new SKPath();
            path.MoveTo(0, height);
            // Both ends get the same y because waves is an int: for the far hills, 80 - 30 *
            // sin(0.8) is about 58.5 at x 0 and at x 512. The step of 4 divides 512, so the last
            // point falls right on the edge.
            for (int x = 0; x <= StripWidth; x += 4)
                path.LineTo(x, baseline - amplitude * MathF.Sin(x * waves * 2f * MathF.PI / StripWidth + phase));
            path.LineTo(StripWidth, height);
            path.Close();
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, baseline - amplitude), new SKPoint(0, height),
                new[] { ArtStyle.Lighter(color, 0.15f), ArtStyle.Darker(color, 0.2f) }, null, SKShaderTileMode.Clamp);
            c.DrawPath(path, paint);
        }

        // Soil with pebbles under a wavy grass (or sand, or snow) edge; tiles sideways.
        static void PaintGround(SKCanvas c, StagePalette p)
        {
            using (var soil = new SKPaint())
            {
                soil.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 10), new SKPoint(0, 64),
                    new[] { p.ground.ToSkia(), ArtStyle.Darker(p.ground.ToSkia(), 0.3f) }, null, SKShaderTileMode.Clamp);
                // Starts at y 8, above the highest point of the grass line (14 - 4 = 10), so no
                // gap opens between soil and grass.
                c.DrawRect(0, 8, 256, 56, soil);
            }
            using (var pebble = new SKPaint { IsAntialias = true, Color = ArtStyle.Darker(p.ground.ToSkia(), 0.2f) })
                foreach ((float x, float y) in new[] { (30f, 40f), (92f, 52f), (150f, 36f), (210f, 50f), (240f, 30f) })
                    c.DrawOval(x, y, 7, 4, pebble);
            using var edge = new SKPath();
            edge.MoveTo(0, 0);
            // x * 4 * PI / 256 makes two whole waves over the tile: y is 14 at both ends and
            // swings between 10 and 18. The path closes along y 0, so the fill lies above the
            // line.
            for (int x = 0; x <= 256; x += 4) edge.LineTo(x, 14 + 4 * MathF.Sin(x * 4f * MathF.PI / 256f));
            edge.LineTo(256, 0);
            edge.Close();
            ArtStyle.Fill(c, edge, p.groundTop.ToSkia());
            // An open path with the same curve as the edge. Stroking the closed edge instead would
            // also draw its top and sides, leaving an upright line at each tile joint. The two
            // formulas must stay the same.
            using var rim = new SKPath();
            rim.MoveTo(0, 14);
            for (int x = 0; x <= 256; x += 4) rim.LineTo(x, 14 + 4 * MathF.Sin(x * 4f * MathF.PI / 256f));
            ArtStyle.Stroke(c, rim, ArtStyle.Darker(p.groundTop.ToSkia(), 0.3f), 3f);
        }

        static void PaintShots()
        {
            SpritePainter.Paint(Bullet, 48, 26, c =>
            {
                ArtStyle.Glow(c, 30, 13, 14, Gold.WithAlpha(160));
                using SKPath shell = ArtStyle.RoundRect(10, 6, 44, 20, 7);
                ArtStyle.Body(c, shell, Gold, 2.5f);
            });
            SpritePainter.Paint(Dart, 56, 26, c =>
            {
                ArtStyle.Glow(c, 30, 13, 16, Cyan.WithAlpha(150));
                using var dart = new SKPath();
                dart.MoveTo(54, 13);
                dart.LineTo(6, 3);
                dart.LineTo(15, 13);
                dart.LineTo(6, 23);
                dart.Close();
                ArtStyle.Body(c, dart, SKColors.White, 2.5f);
            });
            SpritePainter.Paint(ShortLaser, 72, 20, c =>
            {
                ArtStyle.Glow(c, 36, 10, 14, Cyan.WithAlpha(150));
                // RoundRect takes edges, not a size: the bolt spans x 4 to 68 and y 4 to 16. The
                // core starts 6 px in at the ends and 4 px in above and below, which leaves a cyan
                // border round the white.
                using (SKPath bolt = ArtStyle.RoundRect(4, 4, 68, 16, 6)) ArtStyle.Body(c, bolt, Cyan, 2f);
                using (SKPath core = ArtStyle.RoundRect(10, 8, 62, 12, 2)) ArtStyle.Fill(c, core, SKColors.White);
            });
            // Starts at its left end, where the character stands.
            SpritePainter.Paint(Laser, 1024, 48, c =>
            {
                using (var glow = new SKPaint { IsAntialias = true })
                {
                    // With no positions given, the three colours sit at y 0, 24 and 48, so the
                    // beam is brightest at y 24, the middle of the core. Cyan at alpha 0 keeps the
                    // hue and lets only the opacity fade.
                    glow.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 48),
                        new[] { Cyan.WithAlpha(0), Cyan.WithAlpha(170), Cyan.WithAlpha(0) }, null, SKShaderTileMode.Clamp);
                    c.DrawRect(0, 0, 1024, 48, glow);
                }
                using (SKPath core = ArtStyle.RoundRect(0, 18, 1024, 30, 6)) ArtStyle.Fill(c, core, SKColors.White);
            }, 64f, new Vector2(0f, 0.5f));
            SpritePainter.Paint(Slash, 160, 200, c =>
            {
                ArtStyle.Glow(c, 80, 100, 90, new SKColor(0xc8, 0xf0, 0xff, 110));
                using var crescent = new SKPath();
                crescent.MoveTo(40, 12);
                // At y 100 the outer curve reaches x (40 + 2 * 170 + 40) / 4 = 105 and the
                // returning one x 80, so the crescent is 25 px thick there and narrows to a point
                // at both ends.
                crescent.QuadTo(170, 100, 40, 188);
                crescent.QuadTo(120, 100, 40, 12);
                crescent.Close();
                ArtStyle.Body(c, crescent, new SKColor(0xe8, 0xf6, 0xff), 4f);
            }, 130f);
            SpritePainter.Paint(Grenade, 40, 40, c =>
            {
                using (SKPath ball = ArtStyle.Circle(18, 22, 14)) ArtStyle.Body(c, ball, new SKColor(0x5f, 0x8f, 0x4a), 3f);
                ArtStyle.Glow(c, 31, 8, 8, Gold);
            });
            SpritePainter.Paint(Misslle, 60, 28, c =>
            {
                // The flame comes first and reaches x 14, while the rocket starts at x 12, so the
                // hull covers the joint.
                using (var flame = new SKPath())
                {
                    flame.MoveTo(14, 8);
                    flame.LineTo(2, 14);
                    flame.LineTo(14, 20);
                    flame.Close();
                    ArtStyle.Body(c, flame, Gold, 2f);
                }
                using var rocket = new SKPath();
                rocket.MoveTo(12, 6);
                rocket.LineTo(44, 6);
                rocket.QuadTo(60, 14, 44, 22);
                rocket.LineTo(12, 22);
                rocket.Close();
                ArtStyle.Body(c, rocket, SKColors.White, 2.5f);
            });
            // Cyan wings with a dark rim and a bright hub, drawn larger than the blade's reach: white and small, it
            // was lost against the clouds.
            SpritePainter.Paint(Blade, 76, 76, c =>
            {
                ArtStyle.Glow(c, 38, 38, 36, Cyan.WithAlpha(190));
                for (int i = 0; i < 3; i++)
                {
                    c.Save();
                    c.RotateDegrees(i * 120f, 38, 38);
                    using var wing = new SKPath();
                    wing.MoveTo(38, 38);
                    wing.QuadTo(39, 4, 67, 12);
                    wing.QuadTo(51, 27, 38, 38);
                    wing.Close();
                    ArtStyle.Body(c, wing, Cyan, 3.5f);
                    c.Restore();
                }
                using SKPath hub = ArtStyle.Circle(38, 38, 8f);
                // Drawn last, so that it hides the place where the three wings meet.
                ArtStyle.Body(c, hub, SKColors.White, 3f);
            });
        }

        static void PaintEffects()
        {
            SpritePainter.Paint(Spark, 64, 64, c =>
            {
                ArtStyle.Glow(c, 32, 32, 30, SKColors.White.WithAlpha(200));
                using var star = new SKPath();
                for (int i = 0; i < 8; i++)
                {
                    // Even points lie 26 px out and odd ones 8 px, 45 degrees apart, which makes
                    // four long rays along the axes: point 0 is (58, 32), point 1 about (37.7,
                    // 37.7).
                    float r = i % 2 == 0 ? 26f : 8f;
                    float a = i * MathF.PI / 4;
                    if (i == 0) star.MoveTo(32 + r * MathF.Cos(a), 32 + r * MathF.Sin(a));
                    else star.LineTo(32 + r * MathF.Cos(a), 32 + r * MathF.Sin(a));
                }
                star.Close();
                ArtStyle.Fill(c, star, new SKColor(0xff, 0xf6, 0xc8));
            });
            // The player's blast: warm gold at the core but ringed in white, never the danger red.
            SpritePainter.Paint(Boom, 240, 240, c =>
            {
                ArtStyle.Glow(c, 120, 120, 118, new SKColor(0xff, 0xe8, 0x8a, 220));
                using (SKPath core = ArtStyle.Circle(120, 120, 60)) ArtStyle.Fill(c, core, new SKColor(0xff, 0xf6, 0xc8, 230));
                using var ring = new SKPath();
                ring.AddCircle(120, 120, 100);
                ArtStyle.Stroke(c, ring, SKColors.White.WithAlpha(200), 8f);
            }, 108f);
            SpritePainter.Paint(Puff, 160, 160, c =>
            {
                using var grey = new SKPaint { IsAntialias = true, Color = new SKColor(0xf0, 0xee, 0xf8, 230) };
                using var shade = new SKPaint { IsAntialias = true, Color = new SKColor(0xc8, 0xc4, 0xd8, 230) };
                (float x, float y, float r)[] puffs = { (80, 80, 40), (44, 70, 26), (116, 66, 28), (60, 112, 24), (108, 110, 26), (80, 40, 22) };
                // Two passes put the shade of the whole cloud under all of its grey, so it shows
                // mainly along the lower side. In one loop, as in PaintClouds, it would cross the
                // neighbouring puffs.
                foreach ((float x, float y, float r) in puffs) c.DrawCircle(x, y + 5, r, shade);
                foreach ((float x, float y, float r) in puffs) c.DrawCircle(x, y, r, grey);
            });
        }
    }
}
