// Skill icons: a disc whose colour tells the kind (blue weapon, orange power, green speed, pink heart), the weapon
// drawn in the middle, and a corner mark that says what the skill adds (a plus for damage, a clock for speed).
using SkiaSharp;

namespace Quillbit.Content
{
    /// <summary>
    /// Paints one icon for every row of SkillSheet, under the name the row supplies. Three layers
    /// are drawn in a fixed order: PaintDisc picks the background from the badge, PaintGlyph draws
    /// the weapon from the glyph, and PaintMark adds the corner sign, again from the badge. Blade
    /// and Dart are helpers for glyphs that repeat one shape, and turn the canvas for each copy.
    /// The icons share nothing but constants, so the order of the rows has no effect on the
    /// drawing.
    /// </summary>
    public static class SkillIconArt
    {
        public const int Size = 96;
        /// <summary>
        /// The middle of the canvas, 48. Many coordinates below are plain numbers for a 96 pixel
        /// canvas and don't follow a change of Size.
        /// </summary>
        const float C = Size / 2f;

        static readonly SKColor Cyan = new SKColor(0x4f, 0xe3, 0xff);
        static readonly SKColor Gold = new SKColor(0xff, 0xd8, 0x3d);

        public static void Paint()
        {
            foreach (SkillRow row in SkillSheet.Rows)
            {
                // Each pass has its own r, so the callback draws the row it was made for, whenever
                // it runs.
                SkillRow r = row;
                SpritePainter.Paint(r.IconSprite, Size, Size, c =>
                {
                    PaintDisc(c, r.badge);
                    PaintGlyph(c, r.glyph);
                    // Last, because the mark reaches in to x = 58 and down to y = 38, where
                    // several glyphs also draw.
                    PaintMark(c, r.badge);
                });
            }
        }

        static void PaintDisc(SKCanvas c, SkillBadge badge)
        {
            // A badge without an arm of its own falls through to blue, so a new SkillBadge value
            // would look like a weapon until it gets a colour here.
            SKColor color = badge switch
            {
                SkillBadge.Power => new SKColor(0xff, 0x9a, 0x3d),
                SkillBadge.Speed => new SKColor(0x4c, 0xc8, 0x6a),
                SkillBadge.Life => new SKColor(0xff, 0xa8, 0xc8),
                _ => new SKColor(0x3b, 0x7d, 0xd8),
            };
            using SKPath disc = ArtStyle.Circle(C, C, C - 4);
            ArtStyle.Body(c, disc, color, 4f);
        }

        static void PaintMark(SKCanvas c, SkillBadge badge)
        {
            // Power and Speed get a mark. Other badges pass both tests and leave the corner empty,
            // Life among them.
            if (badge == SkillBadge.Power)
            {
                using (SKPath spot = ArtStyle.Circle(74, 22, 16)) ArtStyle.Body(c, spot, Gold, 3f);
                using var plus = new SKPath();
                // Two contours in one path, each 18 long and crossing at the centre of the spot,
                // (74, 22).
                plus.MoveTo(74, 13);
                plus.LineTo(74, 31);
                plus.MoveTo(65, 22);
                plus.LineTo(83, 22);
                ArtStyle.Stroke(c, plus, ArtStyle.Outline, 5f);
            }
            else if (badge == SkillBadge.Speed)
            {
                using (SKPath face = ArtStyle.Circle(74, 22, 16)) ArtStyle.Body(c, face, SKColors.White, 3f);
                using var hands = new SKPath();
                hands.MoveTo(74, 12);
                hands.LineTo(74, 22);
                hands.LineTo(82, 26);
                ArtStyle.Stroke(c, hands, ArtStyle.Outline, 3.5f);
            }
        }

        static void PaintGlyph(SKCanvas c, SkillGlyph glyph)
        {
            // There is no default case: a glyph missing from this list draws nothing and leaves
            // the bare disc with its mark.
            switch (glyph)
            {
                case SkillGlyph.Bullet:
                    ArtStyle.Glow(c, 50, 50, 30, Gold.WithAlpha(140));
                    // Half see-through and drawn before the shell, which covers its front end from
                    // x = 34 on.
                    using (SKPath trail = ArtStyle.RoundRect(16, 44, 52, 56, 6)) ArtStyle.Fill(c, trail, SKColors.White.WithAlpha(150));
                    using (SKPath shell = ArtStyle.RoundRect(34, 38, 74, 62, 12)) ArtStyle.Body(c, shell, Gold, 4f);
                    break;
                case SkillGlyph.Grenade:
                    using (var fuse = new SKPath())
                    {
                        // The fuse starts 22.4 pixels from the ball's centre, just past its radius
                        // of 20, so the ball's outline has to meet it. Moving or shrinking the
                        // ball would leave a gap.
                        fuse.MoveTo(56, 34);
                        fuse.QuadTo(62, 22, 70, 24);
                        ArtStyle.Stroke(c, fuse, ArtStyle.Outline, 4f);
                    }
                    ArtStyle.Glow(c, 71, 23, 10, Gold);
                    using (SKPath ball = ArtStyle.Circle(46, 54, 20)) ArtStyle.Body(c, ball, new SKColor(0x5f, 0x8f, 0x4a), 4f);
                    break;
                case SkillGlyph.Misslle:
                    c.Save();
                    // Laid out flying to the right, then turned 30 degrees counterclockwise. The
                    // nose, at x = 71 on the curve although its control point is at 80, ends up
                    // near (67.9, 38.5).
                    c.RotateDegrees(-30, 48, 50);
                    using (var flame = new SKPath())
                    {
                        // The flame's base at x = 26 reaches 2 pixels into the rocket, which
                        // starts at 24 and is drawn later, so the join is hidden.
                        flame.MoveTo(26, 42);
                        flame.LineTo(10, 50);
                        flame.LineTo(26, 58);
                        flame.Close();
                        ArtStyle.Body(c, flame, Gold, 3f);
                    }
                    using (var rocket = new SKPath())
                    {
                        rocket.MoveTo(24, 40);
                        rocket.LineTo(62, 40);
                        rocket.QuadTo(80, 50, 62, 60);
                        rocket.LineTo(24, 60);
                        rocket.Close();
                        ArtStyle.Body(c, rocket, SKColors.White, 4f);
                    }
                    c.Restore();
                    break;
                case SkillGlyph.Around:
                    using (var ring = new SKPath())
                    {
                        ring.AddCircle(C, C, 24);
                        ArtStyle.Stroke(c, ring, Cyan.WithAlpha(200), 4f);
                    }
                    using (SKPath core = ArtStyle.Circle(C, C, 8)) ArtStyle.Body(c, core, SKColors.White, 3f);
                    for (int i = 0; i < 3; i++)
                    {
                        // Three places 120 degrees apart on the ring of radius 24, the first on
                        // top: (48, 24), then about (68.8, 60) and (27.2, 60). The angle goes
                        // along to Blade, which turns the shape to match.
                        float a = -MathF.PI / 2 + i * 2f * MathF.PI / 3;
                        Blade(c, C + 24 * MathF.Cos(a), C + 24 * MathF.Sin(a), a);
                    }
                    break;
                case SkillGlyph.Laser:
                    ArtStyle.Glow(c, C, C, 34, Cyan.WithAlpha(150));
                    using (SKPath beam = ArtStyle.RoundRect(10, 42, 86, 56, 7)) ArtStyle.Body(c, beam, Cyan, 3f);
                    using (SKPath core = ArtStyle.RoundRect(14, 47, 82, 51, 2)) ArtStyle.Fill(c, core, SKColors.White);
                    break;
                case SkillGlyph.DaoGuang:
                    using (var slash = new SKPath())
                    {
                        slash.MoveTo(30, 16);
                        // Out and back between the same two ends, with the first curve pulled
                        // further right. Halfway along they pass x = 60 and x = 50, which makes a
                        // crescent that is thick in the middle and pointed at both ends.
                        slash.QuadTo(86, 30, 38, 82);
                        slash.QuadTo(66, 44, 30, 16);
                        slash.Close();
                        ArtStyle.Glow(c, 52, 48, 34, SKColors.White.WithAlpha(120));
                        ArtStyle.Body(c, slash, new SKColor(0xe8, 0xf6, 0xff), 4f);
                    }
                    break;
                case SkillGlyph.Dart:
                    // A fan: the upper dart tilts up by 20 degrees, the lower one down by 20, and
                    // the middle one flies level, 4 pixels ahead.
                    Dart(c, 48, 30, -20);
                    Dart(c, 52, 48, 0);
                    Dart(c, 48, 66, 20);
                    break;
                case SkillGlyph.ShortLaser:
                    // i % 2 shifts the middle bolt 10 pixels right, so they span 24 to 64, 34 to
                    // 74 and 24 to 64. Tops at 28, 44 and 60 with a height of 8 leave equal gaps
                    // of 8.
                    for (int i = 0; i < 3; i++)
                        using (SKPath bolt = ArtStyle.RoundRect(24 + (i % 2) * 10, 28 + i * 16, 64 + (i % 2) * 10, 36 + i * 16, 4))
                            ArtStyle.Body(c, bolt, Cyan, 3f);
                    break;
                case SkillGlyph.Heart:
                    using (var heart = new SKPath())
                    {
                        // Control points mirror about C: 10 and 86, 22 and 74. Both halves meet in
                        // the dip at y = 34.
                        heart.MoveTo(C, 76);
                        heart.CubicTo(10, 50, 22, 18, C, 34);
                        heart.CubicTo(74, 18, 86, 50, C, 76);
                        heart.Close();
                        ArtStyle.Body(c, heart, new SKColor(0xff, 0x5a, 0x8a), 4f);
                    }
                    break;
            }
        }

        static void Blade(SKCanvas c, float x, float y, float angle)
        {
            c.Save();
            // The blade is drawn with its arch upward, so a quarter turn is added to make the arch
            // face away from the ring's centre. At -90 degrees, the top of the ring, the sum is 0
            // and the shape stays as drawn.
            c.RotateRadians(angle + MathF.PI / 2, x, y);
            using var blade = new SKPath();
            blade.MoveTo(x - 12, y + 4);
            blade.QuadTo(x, y - 12, x + 12, y + 4);
            blade.QuadTo(x, y - 2, x - 12, y + 4);
            blade.Close();
            ArtStyle.Body(c, blade, SKColors.White, 3f);
            c.Restore();
        }

        static void Dart(SKCanvas c, float x, float y, float degrees)
        {
            c.Save();
            // Turns about (x, y), a point inside the dart, so the tilt leaves its place alone. The
            // tip lies 26 ahead of that point and the barbs 10 behind, with the notch between them
            // at 4.
            c.RotateDegrees(degrees, x, y);
            using var dart = new SKPath();
            dart.MoveTo(x + 26, y);
            dart.LineTo(x - 10, y - 7);
            dart.LineTo(x - 4, y);
            dart.LineTo(x - 10, y + 7);
            dart.Close();
            ArtStyle.Body(c, dart, SKColors.White, 3f);
            c.Restore();
        }
    }
}
