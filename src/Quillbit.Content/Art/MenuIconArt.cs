// The menu's small pictures in their own colours: coin, level star, gear, gift, lock, tick, the four upgrade
// tracks, the tab and button glyphs, the lit level marker, a cloud puff, and the stats clock and chart.
using SkiaSharp;

namespace Quillbit.Content
{
    /// <summary>
    /// Draws the menu's icons as vector paths and hands each to SpritePainter under its public
    /// name. Paint lists them: short ones are lambdas, longer ones have a method, and all but the
    /// cloud go through Icon on a square canvas. Straight-edged shapes share Glyph and Polygon, and
    /// stars share StarPath; both path builders give the caller a path to dispose. Within an icon,
    /// order is depth, as later calls cover earlier ones. No state passes from one icon to the
    /// next.
    /// </summary>
    public static class MenuIconArt
    {
        /// <summary>
        /// A constant here is just a key. It needs a matching line in Paint before there is a
        /// picture behind it.
        /// </summary>
        public const string Coin = "menu_coin", Star = "menu_star", Gear = "menu_gear", Gift = "menu_gift", Lock = "menu_lock",
            Tick = "menu_tick", Heart = "menu_heart", Sword = "menu_sword", Bolt = "menu_bolt", CoinUp = "menu_coinUp",
            Flag = "menu_flag", UpArrow = "menu_upArrow", Cross = "menu_cross", Play = "menu_play", Left = "menu_left",
            Right = "menu_right", Gem = "menu_gem", Cloud = "menu_cloud", Clock = "menu_clock", Chart = "menu_chart";

        /// Every icon is square, painted at this many pixels.
        public const int Size = 64;

        /// <summary>
        /// Not the shade MenuArt uses: green is 0xd0 here and 0xd8 there, so changing one leaves
        /// the other as it is.
        /// </summary>
        static readonly SKColor Gold = new SKColor(0xff, 0xd0, 0x3d);
        static readonly SKColor White = SKColors.White;

        public static void Paint()
        {
            Icon(Coin, PaintCoin);
            // The centre sits at y = 33, one below the middle, because a five-pointed star reaches
            // further up than down: 27 to the top point at y = 6, but about 21.8 to the feet near
            // y = 54.8.
            Icon(Star, c => { using SKPath p = StarPath(32, 33, 27, 12); ArtStyle.Body(c, p, Gold, 4f); });
            Icon(Gear, PaintGear);
            Icon(Gift, PaintGift);
            Icon(Lock, PaintLock);
            Icon(Tick, PaintTick);
            Icon(Heart, PaintHeart);
            Icon(Sword, PaintSword);
            Icon(Bolt, PaintBolt);
            Icon(CoinUp, PaintCoinUp);
            Icon(Flag, PaintFlag);
            // Corners run clockwise from the tip; Polygon closes the last one back to the first.
            Icon(UpArrow, c => Glyph(c, new[] { (32f, 6f), (58f, 32f), (42f, 32f), (42f, 58f), (22f, 58f), (22f, 32f), (6f, 32f) }, new SKColor(0x5c, 0xd6, 0x6a)));
            Icon(Cross, PaintCross);
            Icon(Play, c => Glyph(c, new[] { (16f, 8f), (58f, 32f), (16f, 56f) }, White));
            Icon(Left, c => Glyph(c, new[] { (44f, 6f), (14f, 32f), (44f, 58f), (52f, 50f), (30f, 32f), (52f, 14f) }, White));
            // Left mirrored about the middle, x becoming 64 - x: 44 turns to 20 and 14 to 50. Edit
            // both lists together.
            Icon(Right, c => Glyph(c, new[] { (20f, 6f), (50f, 32f), (20f, 58f), (12f, 50f), (34f, 32f), (12f, 14f) }, White));
            Icon(Gem, PaintGem);
            Icon(Clock, PaintClock);
            Icon(Chart, PaintChart);
            // Bypasses Icon because the cloud is the one picture here that isn't square.
            SpritePainter.Paint(Cloud, 160, 90, PaintCloud);
        }

        /// <summary>
        /// The drawing methods use fixed coordinates for a 64 pixel canvas, so a new Size would
        /// crop them or leave a margin and not scale them.
        /// </summary>
        static void Icon(string name, Action<SKCanvas> draw) => SpritePainter.Paint(name, Size, Size, draw);

        static void PaintCoin(SKCanvas c)
        {
            using (SKPath rim = ArtStyle.Circle(32, 32, 27)) ArtStyle.Body(c, rim, Gold, 4f);
            using (SKPath face = ArtStyle.Circle(32, 32, 18)) ArtStyle.Stroke(c, face, ArtStyle.Darker(Gold, 0.3f), 3f);
            using (SKPath mark = StarPath(32, 33, 10, 4.5f)) ArtStyle.Fill(c, mark, ArtStyle.Lighter(Gold, 0.55f));
        }

        static void PaintGear(SKCanvas c)
        {
            using var gear = new SKPath();
            const int teeth = 8;
            for (int i = 0; i < teeth * 2; i++)
            {
                // Sixteen steps of 22.5 degrees, each an edge centred on its own angle. Step 0
                // runs from -11.25 to 11.25 degrees at radius 28, the flat top of a tooth; step 1
                // goes on from 11.25 at radius 21, a gap. As neighbours share an angle, the line
                // to p0 forms the side of the tooth.
                float a0 = (i - 0.5f) * MathF.PI / teeth, a1 = (i + 0.5f) * MathF.PI / teeth;
                float r = i % 2 == 0 ? 28f : 21f;
                var p0 = new SKPoint(32 + r * MathF.Cos(a0), 32 + r * MathF.Sin(a0));
                if (i == 0) gear.MoveTo(p0); else gear.LineTo(p0);
                gear.LineTo(32 + r * MathF.Cos(a1), 32 + r * MathF.Sin(a1));
            }
            gear.Close();
            gear.AddCircle(32, 32, 9f, SKPathDirection.CounterClockwise);
            // With the even-odd rule a point inside both contours counts as outside, so the inner
            // circle becomes a hole that shows what lies behind the gear.
            gear.FillType = SKPathFillType.EvenOdd;
            ArtStyle.Body(c, gear, new SKColor(0xe8, 0xe6, 0xf4), 4f);
        }

        static void PaintGift(SKCanvas c)
        {
            SKColor box = new SKColor(0xff, 0x5a, 0x7a), ribbon = Gold;
            using (SKPath lid = ArtStyle.RoundRect(6, 20, 58, 32, 4)) ArtStyle.Body(c, lid, box, 4f);
            using (SKPath body = ArtStyle.RoundRect(10, 32, 54, 58, 4)) ArtStyle.Body(c, body, ArtStyle.Darker(box, 0.1f), 4f);
            // Drawn after lid and box and as tall as both together, 20 to 58, so that the ribbon
            // crosses their seam at y = 32. The bows come last: they meet at x = 32 and overlap
            // the lid's top edge by 2 pixels.
            using (SKPath band = ArtStyle.RoundRect(27, 20, 37, 58, 2)) ArtStyle.Body(c, band, ribbon, 3f);
            using (SKPath left = ArtStyle.Oval(12, 6, 32, 22)) ArtStyle.Body(c, left, ribbon, 3f);
            using (SKPath right = ArtStyle.Oval(32, 6, 52, 22)) ArtStyle.Body(c, right, ribbon, 3f);
        }

        static void PaintLock(SKCanvas c)
        {
            using (var shackle = new SKPath())
            {
                shackle.MoveTo(20, 30);
                shackle.LineTo(20, 20);
                // Half a turn from 180 degrees, clockwise over the top, inside a 24 pixel square:
                // it begins at (20, 18) and ends at (44, 18). With false as the last argument the
                // arc joins the leg already drawn instead of starting a new contour.
                shackle.ArcTo(new SKRect(20, 6, 44, 30), 180, 180, false);
                shackle.LineTo(44, 30);
                // The same path is stroked twice, ink at 10 and metal at 5, which leaves 2.5
                // pixels of rim on each side.
                ArtStyle.Stroke(c, shackle, ArtStyle.Outline, 10f);
                ArtStyle.Stroke(c, shackle, new SKColor(0xc8, 0xc6, 0xd8), 5f);
            }
            // Comes after the shackle, whose legs end at y = 30, so that the body, starting at 28,
            // covers their open ends.
            using (SKPath body = ArtStyle.RoundRect(10, 28, 54, 58, 7)) ArtStyle.Body(c, body, new SKColor(0xff, 0xb8, 0x3d), 4f);
            using (SKPath hole = ArtStyle.Circle(32, 40, 5)) ArtStyle.Fill(c, hole, ArtStyle.Outline);
            using (SKPath slot = ArtStyle.RoundRect(30, 42, 34, 51, 2)) ArtStyle.Fill(c, slot, ArtStyle.Outline);
        }

        static void PaintClock(SKCanvas c)
        {
            using (SKPath face = ArtStyle.Circle(32, 32, 27)) ArtStyle.Body(c, face, new SKColor(0x4a, 0x8f, 0xe0), 4f);
            using (SKPath dial = ArtStyle.Circle(32, 32, 19)) ArtStyle.Fill(c, dial, White);
            using var hands = new SKPath();
            hands.MoveTo(32, 19);
            hands.LineTo(32, 32);
            hands.LineTo(42, 38);
            ArtStyle.Stroke(c, hands, ArtStyle.Outline, 4.5f);
        }

        // Three rising bars on a base line.
        static void PaintChart(SKCanvas c)
        {
            (float left, float top)[] bars = { (8f, 36f), (25f, 22f), (42f, 8f) };
            // Bars share the bottom at 54 and a width of 14, so only left and top vary: heights
            // are 18, 32 and 46, with gaps of 3.
            foreach ((float left, float top) in bars)
            {
                using SKPath bar = ArtStyle.RoundRect(left, top, left + 14f, 54f, 4f);
                ArtStyle.Body(c, bar, White, 4f);
            }
            // Drawn last and 5 wide round y = 57, so it covers 54.5 to 59.5 and lies over the
            // lower outline of the bars.
            using var line = new SKPath();
            line.MoveTo(4, 57);
            line.LineTo(60, 57);
            ArtStyle.Stroke(c, line, ArtStyle.Outline, 5f);
        }

        static void PaintTick(SKCanvas c)
        {
            using (SKPath disc = ArtStyle.Circle(32, 32, 27)) ArtStyle.Body(c, disc, new SKColor(0x4c, 0xc8, 0x5a), 4f);
            using var tick = new SKPath();
            tick.MoveTo(19, 33);
            tick.LineTo(28, 42);
            tick.LineTo(46, 22);
            ArtStyle.Stroke(c, tick, ArtStyle.Outline, 10f);
            ArtStyle.Stroke(c, tick, White, 5.5f);
        }

        static void PaintHeart(SKCanvas c)
        {
            using var heart = new SKPath();
            // Bottom tip, left lobe, dip at (32, 20), right lobe. Control points mirror about x =
            // 32, as 4 and 60 or 27 and 37 do, so move them in pairs.
            heart.MoveTo(32, 56);
            heart.CubicTo(4, 38, 4, 14, 20, 11);
            heart.CubicTo(27, 10, 31, 15, 32, 20);
            heart.CubicTo(33, 15, 37, 10, 44, 11);
            heart.CubicTo(60, 14, 60, 38, 32, 56);
            heart.Close();
            ArtStyle.Body(c, heart, new SKColor(0xff, 0x4f, 0x6f), 4f);
        }

        static void PaintSword(SKCanvas c)
        {
            c.Save();
            // The sword is laid out upright and the canvas turned 45 degrees clockwise about its
            // centre, which takes the tip from (32, 0) to about (54.6, 9.4). Save and Restore
            // bracket the turn; without them it would stay on the canvas for whatever is drawn
            // next.
            c.RotateDegrees(45, 32, 32);
            using (SKPath blade = Polygon(new[] { (32f, 0f), (37f, 8f), (37f, 40f), (27f, 40f), (27f, 8f) }))
                ArtStyle.Body(c, blade, new SKColor(0xdd, 0xf2, 0xff), 3.5f);
            using (SKPath guard = ArtStyle.RoundRect(18, 39, 46, 46, 3)) ArtStyle.Body(c, guard, Gold, 3f);
            using (SKPath grip = ArtStyle.RoundRect(28, 45, 36, 60, 3)) ArtStyle.Body(c, grip, new SKColor(0x8f, 0x60, 0x38), 3f);
            c.Restore();
        }

        static void PaintBolt(SKCanvas c) =>
            Glyph(c, new[] { (38f, 4f), (12f, 36f), (29f, 36f), (24f, 60f), (52f, 26f), (35f, 26f) }, new SKColor(0x4f, 0xe3, 0xff));

        static void PaintCoinUp(SKCanvas c)
        {
            // Smaller than the plain coin and shifted down and left, which frees the upper right
            // corner for the arrow. The arrow is drawn last, as it overlaps the rim.
            using (SKPath rim = ArtStyle.Circle(28, 36, 22)) ArtStyle.Body(c, rim, Gold, 4f);
            using (SKPath mark = StarPath(28, 37, 9, 4f)) ArtStyle.Fill(c, mark, ArtStyle.Lighter(Gold, 0.55f));
            Glyph(c, new[] { (50f, 4f), (62f, 18f), (55f, 18f), (55f, 30f), (45f, 30f), (45f, 18f), (38f, 18f) }, new SKColor(0x5c, 0xd6, 0x6a));
        }

        static void PaintFlag(SKCanvas c)
        {
            using (SKPath pole = ArtStyle.RoundRect(12, 6, 19, 60, 3)) ArtStyle.Body(c, pole, new SKColor(0xe8, 0xe6, 0xf4), 3f);
            using var cloth = new SKPath();
            cloth.MoveTo(19, 9);
            cloth.QuadTo(36, 2, 56, 11);
            // The step in to x = 50 between the corners at 56 and 57 cuts the notch in the flag's
            // free end.
            cloth.LineTo(50, 23);
            cloth.LineTo(57, 35);
            cloth.QuadTo(38, 28, 19, 35);
            cloth.Close();
            ArtStyle.Body(c, cloth, new SKColor(0xff, 0x6a, 0x3d), 4f);
        }

        static void PaintCross(SKCanvas c)
        {
            using var cross = new SKPath();
            cross.MoveTo(16, 16);
            cross.LineTo(48, 48);
            // A second MoveTo starts a separate contour in the same path, so both bars are stroked
            // together. All the ink is then down before any white, and no dark edge cuts through
            // the crossing.
            cross.MoveTo(48, 16);
            cross.LineTo(16, 48);
            ArtStyle.Stroke(c, cross, ArtStyle.Outline, 14f);
            ArtStyle.Stroke(c, cross, White, 8f);
        }

        static void PaintGem(SKCanvas c)
        {
            ArtStyle.Glow(c, 32, 32, 31, Gold.WithAlpha(150));
            using (SKPath gem = Polygon(new[] { (32f, 8f), (54f, 32f), (32f, 56f), (10f, 32f) })) ArtStyle.Body(c, gem, Gold, 4f);
        }

        static void PaintCloud(SKCanvas c)
        {
            (float x, float y, float r)[] puffs = { (46, 56, 26), (80, 42, 34), (116, 56, 26) };
            using var shade = new SKPaint { IsAntialias = true, Color = new SKColor(0xd6, 0xe6, 0xf7) };
            using var white = new SKPaint { IsAntialias = true, Color = White };
            // Two loops, not one: every shadow, 5 pixels lower, has to be down before the first
            // white puff, or a later shadow would darken a puff beside it.
            foreach ((float x, float y, float r) in puffs) c.DrawCircle(x, y + 5, r, shade);
            foreach ((float x, float y, float r) in puffs) c.DrawCircle(x, y, r, white);
            // Arguments are x, y, width and height, so this spans 46 to 116 and 56 to 82. It fills
            // the space between the outer puffs, whose lowest points are also at 82, and gives the
            // cloud a flat base.
            c.DrawRect(46, 56, 70, 26, white);
        }

        static void Glyph(SKCanvas c, (float x, float y)[] points, SKColor color)
        {
            using SKPath p = Polygon(points);
            ArtStyle.Body(c, p, color, 4f);
        }

        /// <summary>
        /// The caller owns the returned path and disposes it. At least one point is needed, as
        /// points[0] is read before the loop and an empty array throws; fewer than three enclose no
        /// area.
        /// </summary>
        static SKPath Polygon((float x, float y)[] points)
        {
            var p = new SKPath();
            p.MoveTo(points[0].x, points[0].y);
            for (int i = 1; i < points.Length; i++) p.LineTo(points[i].x, points[i].y);
            p.Close();
            return p;
        }

        static SKPath StarPath(float cx, float cy, float outer, float inner)
        {
            var p = new SKPath();
            for (int i = 0; i < 10; i++)
            {
                // Steps of 36 degrees from straight up, with outer and inner radius taking turns.
                // For StarPath(32, 33, 27, 12) the first point is (32, 6) and the second about
                // (39.1, 23.3).
                float a = -MathF.PI / 2f + i * MathF.PI / 5f;
                float r = i % 2 == 0 ? outer : inner;
                var point = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
                if (i == 0) p.MoveTo(point); else p.LineTo(point);
            }
            p.Close();
            return p;
        }
    }
}
