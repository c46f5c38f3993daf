// The three bosses on a 320-pixel canvas, facing left, each in any pose: the crowned slime king that spits one
// shot, the scarab whose three horns show the three ways it fires, and the frost eye that glares a beam.
using SkiaSharp;

namespace Quillbit.Content
{
    /// <summary>
    /// Paints the bosses as vector shapes whose positions, scales and colours are computed from a
    /// BossPose, so one method serves the idle, attack and die frames. Each boss method saves the
    /// canvas, applies the pose's movement, passes its main shapes to DangerStyle.Silhouette, adds
    /// details on top and restores the canvas. Mouth, Dizzy, Cracks, Horn and Tip are helpers that
    /// draw or measure in the coordinates their caller has set up. Nothing is kept between calls,
    /// and the caller must already have scaled the canvas to the 320-pixel layout.
    /// </summary>
    static class BossBodies
    {
        /// <summary>
        /// A line width in layout pixels, not to be confused with ArtStyle.Outline, which is a
        /// colour.
        /// </summary>
        const float Outline = 7f;
        static readonly SKColor Gold = new SKColor(0xff, 0xd2, 0x3d);

        public static void SlimeKing(SKCanvas c, SKColor color, BossPose pose)
        {
            // Width and height change in opposite directions, so the body seems to squash and
            // stretch. At dead = 1 it is 1.22 times as wide and half as tall.
            float sx = 1f + 0.04f * pose.wave + 0.06f * pose.charge + 0.22f * pose.dead;
            float sy = 1f - 0.04f * pose.wave - 0.05f * pose.charge - 0.5f * pose.dead;
            c.Save();
            // Scales about (160, 292), the middle of the body's base, so the slime stays on the
            // ground while its top moves.
            c.Translate(160, 292);
            c.Scale(sx, sy);
            c.Translate(-160, -292);

            using var body = new SKPath();
            body.MoveTo(40, 250);
            body.CubicTo(30, 120, 110, 72, 168, 72);
            body.CubicTo(240, 72, 292, 130, 286, 250);
            body.QuadTo(286, 292, 240, 292);
            body.LineTo(86, 292);
            body.QuadTo(40, 292, 40, 250);
            body.Close();
            using var crown = new SKPath();
            crown.MoveTo(120, 92);
            crown.LineTo(112, 34);
            crown.LineTo(140, 60);
            crown.LineTo(164, 24);
            crown.LineTo(186, 60);
            crown.LineTo(216, 36);
            crown.LineTo(210, 96);
            crown.QuadTo(164, 80, 120, 92);
            crown.Close();
            // The die frames at 0.2 and 0.4 keep the crown; from 0.6 on both it and its gems are
            // gone.
            bool crowned = pose.dead < 0.5f;
            if (crowned) DangerStyle.Silhouette(c, Outline, (body, color), (crown, Gold));
            else DangerStyle.Silhouette(c, Outline, (body, color));

            using (SKPath shine = ArtStyle.Oval(200, 120, 250, 170)) ArtStyle.Fill(c, shine, ArtStyle.Lighter(color, 0.5f).WithAlpha(120));
            using (SKPath drip = ArtStyle.Oval(226, 230, 246, 262)) ArtStyle.Fill(c, drip, ArtStyle.Lighter(color, 0.3f).WithAlpha(160));
            if (crowned)
                foreach ((float x, float y) in new[] { (140f, 48f), (188f, 52f) })
                    using (SKPath gem = ArtStyle.Circle(x, y, 7)) ArtStyle.Body(c, gem, DangerStyle.Rim, 2.5f);

            // A lower threshold than the crown's, so the frame at 0.4 shows crossed eyes under a
            // crown still in place.
            if (pose.dead > 0.3f)
            {
                Dizzy(c, 116, 130, 18);
                Dizzy(c, 178, 126, 16);
            }
            else
            {
                DangerStyle.AngryEye(c, 114, 126, 24);
                DangerStyle.AngryEye(c, 176, 122, 21);
            }
            // Centred on the body's origin, where its shots appear.
            Mouth(c, 120, 172, 92, pose);
            c.Restore();
        }

        public static void Scarab(SKCanvas c, SKColor color, BossPose pose)
        {
            SKColor dark = ArtStyle.Darker(color, 0.45f);
            c.Save();
            // Negative degrees turn counterclockwise on screen, so the head, on the left, dips as
            // the body tips over by up to 18 degrees.
            c.RotateDegrees(-18f * pose.dead, 200, 260);
            // Negative y is up: the body bobs with the sway, and lifts by 6 pixels at full charge.
            // The shift follows the rotation, so it runs along the tilted axes.
            c.Translate(0, 4f * pose.wave - 6f * pose.charge - 16f * pose.dead);

            using var legs = new SKPath();
            for (int i = 0; i < 3; i++)
            {
                // The middle leg swings against the outer two, by 10 pixels at either end of the
                // sway. Only the feet move.
                float x = 140 + i * 52, swing = (i % 2 == 0 ? 1 : -1) * 10f * pose.wave;
                legs.MoveTo(x, 226);
                legs.LineTo(x - 14 + swing, 276);
            }
            // The same path is stroked wide and then narrow, which leaves a rim of 3.5 pixels on
            // each side. This comes before the silhouette, so that the shell covers the tops of
            // the legs.
            ArtStyle.Stroke(c, legs, ArtStyle.Outline, 15f);
            ArtStyle.Stroke(c, legs, dark, 8f);

            using var shell = new SKPath();
            shell.MoveTo(100, 236);
            shell.CubicTo(96, 84, 306, 70, 304, 236);
            shell.Close();
            using SKPath head = ArtStyle.Oval(64, 150, 148, 250);
            using SKPath upper = Horn(UpperHorn, 28);
            using SKPath middle = Horn(MiddleHorn, 26);
            using SKPath lower = Horn(LowerHorn, 28);
            SKColor ivory = new SKColor(0xf6, 0xe8, 0xc8);
            DangerStyle.Silhouette(c, Outline, (upper, ivory), (lower, ivory), (middle, ivory), (head, dark), (shell, color));

            using (var seam = new SKPath())
            {
                seam.MoveTo(208, 104);
                seam.QuadTo(214, 170, 208, 234);
                ArtStyle.Stroke(c, seam, dark, 5f);
            }
            using (SKPath gem = ArtStyle.Oval(236, 132, 270, 172)) ArtStyle.Body(c, gem, new SKColor(0x3d, 0xc8, 0x7a), 4f);
            foreach ((float x, float y, float r) in new[] { (156f, 150f, 12f), (176f, 200f, 10f), (260f, 204f, 12f) })
                using (SKPath spot = ArtStyle.Circle(x, y, r)) ArtStyle.Fill(c, spot, dark.WithAlpha(160));
            // Strictly greater, so the first die frame, at 0.2, is still uncracked.
            if (pose.dead > 0.2f) Cracks(c, 230, 150, pose.dead);

            if (pose.dead > 0.3f) Dizzy(c, 110, 180, 14);
            else DangerStyle.AngryEye(c, 110, 180, 17);

            // The horn tips heat up as the shot winds up and flare as it leaves.
            float heat = pose.firing ? 1f : pose.charge;
            // A firing pose carries no charge of its own, which is why heat is forced to 1 above.
            // At charge 0.35 the glow has radius 25.6 and alpha 89.
            if (heat > 0f && pose.dead == 0f)
                foreach ((float x, float y) in new[] { Tip(UpperHorn), Tip(MiddleHorn), Tip(LowerHorn) })
                {
                    ArtStyle.Glow(c, x, y, 20f + 16f * heat, DangerStyle.Hot.WithAlpha((byte)(255 * heat)));
                    if (pose.firing) DangerStyle.Orb(c, x, y, 9f);
                }
            c.Restore();
        }

        public static void FrostEye(SKCanvas c, SKColor color, BossPose pose)
        {
            const float cx = 170, cy = 160;
            c.Save();
            // The square makes the fall speed up: 2.4 pixels at dead = 0.2, 60 at 1. The ball's
            // lowest point then reaches 160 + 96 + 60 = 316, just inside the 320-pixel canvas.
            c.Translate(0, 60f * pose.dead * pose.dead);

            // The shard crown turns a little with the sway and droops in defeat.
            var shards = new (SKPath path, SKColor color)[8];
            for (int i = 0; i < shards.Length; i++)
            {
                // Shards 0 to 3 turn clockwise and 4 to 7 counterclockwise in defeat, so both
                // sides sag toward the bottom, by up to 22 degrees.
                float a = i * 45f + 6f * pose.wave + 22f * pose.dead * (i < 4 ? 1 : -1);
                float reach = i % 2 == 0 ? 150f : 128f;
                var shard = new SKPath();
                // The base sits 78 pixels from the centre, inside the ball's radius of 96, so no
                // gap opens between shard and ball at any angle.
                shard.MoveTo(cx - 18, cy - 78);
                shard.LineTo(cx, cy - reach);
                shard.LineTo(cx + 18, cy - 78);
                shard.Close();
                shard.Transform(SKMatrix.CreateRotationDegrees(a, cx, cy));
                shards[i] = (shard, i % 2 == 0 ? color : ArtStyle.Lighter(color, 0.35f));
            }
            using SKPath ball = ArtStyle.Circle(cx, cy, 96);
            DangerStyle.Silhouette(c, Outline, shards.Append((ball, new SKColor(0xf0, 0xf8, 0xff))).ToArray());
            // The shards are needed only for the silhouette. The ball lives on, as it is the clip
            // and the final outline below.
            foreach ((SKPath path, _) in shards) path.Dispose();

            // The iris looks toward the character and goes from ice to danger as the glare builds.
            float heat = pose.firing ? 1f : pose.charge;
            SKColor iris = ArtStyle.Mix(new SKColor(0x4f, 0xa8, 0xe8), DangerStyle.Hot, heat);
            float irisX = cx - 24 + 8f * pose.wave;
            c.Save();
            // Trims the glow and the lids, which reach past the ball, to its round edge.
            c.ClipPath(ball, antialias: true);
            if (heat > 0f) ArtStyle.Glow(c, irisX, cy, 90f, DangerStyle.Hot.WithAlpha((byte)(200 * heat)));
            using (SKPath ring = ArtStyle.Circle(irisX, cy, 50)) ArtStyle.Body(c, ring, iris, 5f);
            // The pupil shrinks with heat, from radius 24 when calm to 10.8 at full glare.
            using (SKPath pupil = ArtStyle.Circle(irisX - 4, cy, 24f * (1f - 0.55f * heat))) ArtStyle.Fill(c, pupil, ArtStyle.Outline);
            using (SKPath spark = ArtStyle.Circle(irisX + 12, cy - 16, 9)) ArtStyle.Fill(c, spark, SKColors.White);
            if (pose.firing) ArtStyle.Glow(c, irisX - 30, cy, 50f, SKColors.White.WithAlpha(230));

            // Heavy lids: half shut and scowling when calm, wide open when it glares, closed in defeat.
            float open = pose.dead > 0f ? 1f - pose.dead : 0.55f + 0.45f * heat;
            SKColor lid = ArtStyle.Darker(color, 0.25f);
            using (var top = new SKPath())
            {
                // Gives 78 when wide open, 121.2 when calm and 174 at full defeat. The right end
                // lies 30 above this and the left end 8 below, which slants the lid into a scowl.
                float edge = cy - 96 + 96 * (1f - open) + 14f;
                top.MoveTo(cx - 110, cy - 110);
                top.LineTo(cx + 110, cy - 110);
                top.LineTo(cx + 110, edge - 30);
                top.QuadTo(cx, edge + 26, cx - 110, edge + 8);
                top.Close();
                ArtStyle.Body(c, top, lid, 6f);
            }
            using (var bottom = new SKPath())
            {
                // Rises less than the upper lid falls: 256 when wide open, 229 when calm, 196 at
                // full defeat.
                float edge = cy + 96 - 60 * (1f - open);
                bottom.MoveTo(cx - 110, cy + 110);
                bottom.LineTo(cx + 110, cy + 110);
                bottom.LineTo(cx + 110, edge);
                bottom.QuadTo(cx, edge - 18, cx - 110, edge);
                bottom.Close();
                ArtStyle.Body(c, bottom, lid, 6f);
            }
            c.Restore();
            // Drawn after the clip is lifted, so the outline keeps its full width and covers the
            // cut ends of the lids.
            ArtStyle.Stroke(c, ball, ArtStyle.Outline, Outline);
            if (pose.dead > 0.2f) Cracks(c, cx + 30, cy - 20, pose.dead);
            c.Restore();
        }

        // The mouth: a wide scowl at rest, a gaping maw with a hot shot forming as the attack winds up.
        static void Mouth(SKCanvas c, float x, float y, float width, BossPose pose)
        {
            float gape = pose.firing ? 44f : 40f * pose.charge;
            // Charge below 0.1 counts as shut, so idle and die poses, which have no charge, get
            // the scowl.
            if (gape < 4f)
            {
                using var scowl = new SKPath();
                scowl.MoveTo(x, y + 8);
                scowl.QuadTo(x + width / 2f, y - 10, x + width, y + 6);
                ArtStyle.Stroke(c, scowl, ArtStyle.Outline, 7f);
                return;
            }
            using SKPath maw = ArtStyle.Oval(x, y - gape / 2f, x + width * 0.8f, y + gape / 2f + 6f);
            ArtStyle.Body(c, maw, new SKColor(0x5a, 0x1e, 0x3c), 6f);
            // The centre of the maw: it spans 0.8 of the width, and its lower edge reaches 6
            // pixels further than its upper one. For the slime king this is (156.8, 175).
            float cx = x + width * 0.4f, cy = y + 3f;
            if (pose.firing) DangerStyle.Orb(c, cx, cy, 16f);
            else ArtStyle.Glow(c, cx, cy, 10f + 20f * pose.charge, DangerStyle.Hot.WithAlpha((byte)(255 * pose.charge)));
        }

        // The scarab's horns point the three ways it fires: root, angle (degrees; positive points up), length.
        static readonly (float x, float y, float angle, float length) UpperHorn = (96, 180, 38.7f, 80);
        static readonly (float x, float y, float angle, float length) MiddleHorn = (84, 204, 0f, 74);
        static readonly (float x, float y, float angle, float length) LowerHorn = (96, 228, -38.7f, 80);

        /// <summary>
        /// Builds the horn pointing left from its root, then turns it about that root; positive
        /// degrees are clockwise on screen, which lifts a left-pointing tip. The base starts 10
        /// pixels behind the root so that it sinks into the head. The caller disposes the path.
        /// </summary>
        static SKPath Horn((float x, float y, float angle, float length) h, float width)
        {
            (float rootX, float rootY, float angle, float length) = h;
            var horn = new SKPath();
            horn.MoveTo(rootX + 10, rootY - width / 2f);
            horn.QuadTo(rootX - length * 0.5f, rootY - width * 0.6f, rootX - length, rootY);
            horn.QuadTo(rootX - length * 0.5f, rootY + width * 0.2f, rootX + 10, rootY + width / 2f);
            horn.Close();
            horn.Transform(SKMatrix.CreateRotationDegrees(angle, rootX, rootY));
            return horn;
        }

        /// <summary>
        /// Computes where Horn's rotation puts the point, so the two must agree on direction and
        /// length. The upper horn ends near (33.6, 130) and the lower near (33.6, 278).
        /// </summary>
        static (float x, float y) Tip((float x, float y, float angle, float length) h)
        {
            float a = h.angle * MathF.PI / 180f;
            return (h.x - h.length * MathF.Cos(a), h.y - h.length * MathF.Sin(a));
        }

        // Spiral eyes of a boss that has had enough.
        static void Dizzy(SKCanvas c, float x, float y, float r)
        {
            using (SKPath white = ArtStyle.Circle(x, y, r)) ArtStyle.Body(c, white, SKColors.White, 4f);
            using var cross = new SKPath();
            // The eye is a white disc with an X on it. Its arms end about 0.78 of the radius from
            // the centre, inside the disc.
            float d = r * 0.55f;
            cross.MoveTo(x - d, y - d);
            cross.LineTo(x + d, y + d);
            cross.MoveTo(x + d, y - d);
            cross.LineTo(x - d, y + d);
            ArtStyle.Stroke(c, cross, ArtStyle.Outline, 5f);
        }

        // Cracks that spread from a point as the defeat goes on.
        static void Cracks(SKCanvas c, float x, float y, float amount)
        {
            using var crack = new SKPath();
            float reach = 70f * amount;
            // Fixed angles in radians, so the same four cracks grow from frame to frame, from
            // reach 28 at 0.4 to 70 at 1. Each bends at half its reach, where the angle is 0.3
            // off.
            foreach (float a in new[] { -0.4f, 1.1f, 2.5f, 4.0f })
            {
                crack.MoveTo(x, y);
                crack.LineTo(x + reach * 0.5f * MathF.Cos(a + 0.3f), y + reach * 0.5f * MathF.Sin(a + 0.3f));
                crack.LineTo(x + reach * MathF.Cos(a), y + reach * MathF.Sin(a));
            }
            ArtStyle.Stroke(c, crack, ArtStyle.Outline, 5f);
        }
    }
}
