// The eight enemy silhouettes on a 128-pixel canvas, facing left. Each takes its colour and the cycle's wave
// (−1 to 1): wings beat with it, soft bodies squash and stretch with it.
using SkiaSharp;

namespace Quillbit.Content
{
    /// <summary>
    /// Holds the drawing routines EnemyArt picks from by the kind's shape, called with a wave of 0,
    /// 1, 0 and -1 over the four frames, so the first and third frames look alike. A routine builds
    /// its paths in fixed canvas pixels, passes the main parts to DangerStyle.Silhouette from back
    /// to front, and adds markings and eyes on top. Limbs and tails that are open lines are stroked
    /// separately beforehand. Routines that move or scale the canvas save and restore it
    /// themselves. Wing and BatWing return new paths that the caller must dispose.
    /// </summary>
    static class EnemyBodies
    {
        /// <summary>
        /// Silhouette derives its other widths from this: a rim stroke of 8.8 pixels, reaching 4.4
        /// past the path, and a glow stroke of 16 before blurring. A larger value needs more room
        /// at the canvas edge.
        /// </summary>
        const float Outline = 4f;

        // A jelly drop whose tip trails behind; it squashes about its base.
        public static void Drop(SKCanvas c, SKColor color, float wave)
        {
            c.Save();
            // The pivot is the drop's lowest point, so the base stays put while the tip moves. At
            // wave 1 the drop is 1.08 wide and 0.92 high, and the tip goes from y 20 to 108 - 88 *
            // 0.92, about 27.
            Squash(c, 64f, 108f, 1f + 0.08f * wave, 1f - 0.08f * wave);
            using var body = new SKPath();
            // The path starts and ends at the pointed tip. It sits right of the middle because the
            // enemy faces left and the tip has to trail.
            body.MoveTo(88, 20);
            body.CubicTo(74, 38, 26, 46, 26, 78);
            body.CubicTo(26, 100, 44, 108, 64, 108);
            body.CubicTo(86, 108, 102, 98, 102, 78);
            body.CubicTo(102, 54, 86, 44, 88, 20);
            body.Close();
            DangerStyle.Silhouette(c, Outline, (body, color));
            using (SKPath bubble = ArtStyle.Circle(86, 88, 6)) ArtStyle.Fill(c, bubble, ArtStyle.Lighter(color, 0.5f).WithAlpha(170));
            using (SKPath bubble = ArtStyle.Circle(80, 62, 4)) ArtStyle.Fill(c, bubble, ArtStyle.Lighter(color, 0.5f).WithAlpha(170));
            // The eye nearer the front is the larger one, which turns the face to the left.
            DangerStyle.AngryEye(c, 44, 74, 9);
            DangerStyle.AngryEye(c, 66, 72, 8);
            Frown(c, 46, 94, 16);
            c.Restore();
        }

        // Striped abdomen and stinger behind a round head, glassy wings beating above.
        public static void Wasp(SKCanvas c, SKColor color, float wave)
        {
            // Serves both the bands and the sting, so the two match.
            SKColor stripe = ArtStyle.Darker(color, 0.6f);
            using SKPath abdomen = ArtStyle.Oval(50, 46, 108, 88);
            using var sting = new SKPath();
            // The sting's base lies inside the abdomen, whose edge is at x 108, and is covered by
            // it in the silhouette.
            sting.MoveTo(102, 58);
            sting.LineTo(124, 68);
            sting.LineTo(102, 78);
            sting.Close();
            using SKPath head = ArtStyle.Circle(40, 62, 20);
            using SKPath back = Wing(72, 50, 38, 18, -70f - 30f * wave);
            using SKPath front = Wing(62, 50, 42, 20, -45f - 36f * wave);
            // Slightly see-through, so what lies behind a wing shows faintly. The back wing turns
            // between -40 and -100 degrees and the front one between -9 and -81, so they beat
            // together but never line up.
            SKColor glass = new SKColor(0xe4, 0xe4, 0xff, 215);
            // Later parts cover earlier ones: the far wing lies behind everything, the abdomen
            // hides the sting's base and the head overlaps the abdomen.
            DangerStyle.Silhouette(c, Outline, (back, glass), (sting, stripe), (abdomen, color), (head, color));
            c.Save();
            // The bands are plain rectangles taller than the abdomen; the clip trims them to its
            // curve.
            c.ClipPath(abdomen, antialias: true);
            using (var bands = new SKPaint { IsAntialias = true, Color = stripe })
            {
                c.DrawRect(66, 40, 10, 60, bands);
                c.DrawRect(86, 40, 9, 60, bands);
            }
            c.Restore();
            // The bands run right up to the abdomen's edge, so its outline is drawn again over
            // them. This has to follow Restore, as the clip would cut off the outer half of the
            // stroke.
            ArtStyle.Stroke(c, abdomen, ArtStyle.Outline, Outline);
            using (var feeler = new SKPath())
            {
                feeler.MoveTo(36, 44);
                feeler.QuadTo(26, 26, 14, 28);
                ArtStyle.Stroke(c, feeler, ArtStyle.Outline, 3.5f);
            }
            DangerStyle.AngryEye(c, 34, 60, 9);
            // The near wing gets a silhouette of its own, after the head, bands and eye, so that
            // it passes in front of them with its rim intact. Adding it to the first call would
            // let the bands paint over it.
            DangerStyle.Silhouette(c, 3f, (front, glass));
        }

        // A round bat between two scalloped wings whose tips rise and fall together.
        public static void Bat(SKCanvas c, SKColor color, float wave)
        {
            SKColor membrane = ArtStyle.Darker(color, 0.3f);
            // Both wings get the same lift, so the tips move as a pair: from y 20 at wave 1 to y
            // 72 at wave -1, with 46 at rest.
            float lift = 26f * wave;
            using SKPath left = BatWing(52, 60, -1, lift);
            using SKPath right = BatWing(76, 60, 1, lift);
            using var body = new SKPath();
            body.AddCircle(64, 68, 26);
            using var ears = new SKPath();
            // Both ears are one path with a dip between them. The feet and the dip lie inside the
            // body circle, which is drawn later and leaves just the points showing.
            ears.MoveTo(44, 54);
            ears.LineTo(46, 28);
            ears.LineTo(60, 46);
            ears.LineTo(70, 44);
            ears.LineTo(80, 28);
            ears.LineTo(84, 54);
            ears.Close();
            DangerStyle.Silhouette(c, Outline, (left, membrane), (right, membrane), (ears, color), (body, color));
            using (SKPath belly = ArtStyle.Oval(50, 72, 78, 92)) ArtStyle.Fill(c, belly, ArtStyle.Lighter(color, 0.35f).WithAlpha(200));
            DangerStyle.AngryEye(c, 54, 64, 8);
            DangerStyle.AngryEye(c, 74, 64, 8);
            using var fangs = new SKPath();
            fangs.MoveTo(56, 80);
            fangs.LineTo(60, 88);
            fangs.LineTo(63, 80);
            fangs.MoveTo(66, 80);
            fangs.LineTo(69, 88);
            fangs.LineTo(72, 80);
            ArtStyle.Fill(c, fangs, SKColors.White);
            // The two fangs are open paths. Filling closes them, but the stroke leaves out the top
            // edge, so the teeth seem to grow from the mouth without a line across them.
            ArtStyle.Stroke(c, fangs, ArtStyle.Outline, 2f);
        }

        // A domed shell on six short legs, a horn forward; it bobs and its legs step.
        public static void Beetle(SKCanvas c, SKColor color, float wave)
        {
            c.Save();
            // Moves the whole beetle, legs and eye included, by up to 3 pixels; the Restore at the
            // end undoes it.
            c.Translate(0, 3f * wave);
            SKColor dark = ArtStyle.Darker(color, 0.45f);
            using var legs = new SKPath();
            for (int i = 0; i < 3; i++)
            {
                // The middle leg swings against the outer two. At wave 1 the feet of the legs at x
                // 46, 68 and 90 stand at 46, 56 and 90; at wave -1 the shifts are reversed.
                float x = 46 + i * 22, swing = (i % 2 == 0 ? 1 : -1) * 6f * wave;
                legs.MoveTo(x, 88);
                legs.LineTo(x - 6 + swing, 104);
            }
            // Legs are open lines, so a dark stroke under a thinner coloured one gives them 1.5
            // pixels of outline on both sides. They go before the shell, whose lower edge at y 90
            // covers their tops at y 88.
            ArtStyle.Stroke(c, legs, ArtStyle.Outline, 6f);
            ArtStyle.Stroke(c, legs, dark, 3f);
            using var shell = new SKPath();
            shell.MoveTo(34, 90);
            shell.CubicTo(34, 40, 110, 32, 112, 90);
            shell.Close();
            using SKPath head = ArtStyle.Oval(16, 62, 48, 94);
            using var horn = new SKPath();
            horn.MoveTo(24, 70);
            horn.QuadTo(8, 58, 10, 36);
            horn.QuadTo(20, 52, 36, 64);
            horn.Close();
            // The head covers the horn's root and the shell covers the back of the head, so the
            // order runs from front to rear of the animal.
            DangerStyle.Silhouette(c, Outline, (horn, ArtStyle.Lighter(color, 0.4f)), (head, dark), (shell, color));
            using (var seam = new SKPath())
            {
                seam.MoveTo(72, 50);
                seam.QuadTo(76, 70, 74, 88);
                ArtStyle.Stroke(c, seam, dark, 3.5f);
            }
            using (SKPath spot = ArtStyle.Circle(56, 64, 6)) ArtStyle.Fill(c, spot, dark.WithAlpha(170));
            using (SKPath spot = ArtStyle.Circle(94, 66, 7)) ArtStyle.Fill(c, spot, dark.WithAlpha(170));
            DangerStyle.AngryEye(c, 28, 76, 7);
            c.Restore();
        }

        // A flat ray seen from above: a broad diamond whose wingtips wave, a whip tail behind.
        public static void Manta(SKCanvas c, SKColor color, float wave)
        {
            // Added to the upper wingtip and taken from the lower, so the ray stays symmetric
            // about y 64. The tips are at y 38 and 90 at wave 1 and at 10 and 118 at wave -1.
            float tip = 14f * wave;
            using var tail = new SKPath();
            // The root at x 96 lies inside the body, which reaches to 104 and is painted later, so
            // the joint is hidden.
            tail.MoveTo(96, 64);
            tail.QuadTo(112, 60 - tip * 0.3f, 126, 70);
            ArtStyle.Stroke(c, tail, ArtStyle.Outline, 6f);
            ArtStyle.Stroke(c, tail, ArtStyle.Darker(color, 0.3f), 3f);
            using var body = new SKPath();
            body.MoveTo(14, 62);
            body.QuadTo(40, 42, 70, 24 + tip);
            body.QuadTo(78, 46, 104, 64);
            body.QuadTo(78, 82, 70, 104 - tip);
            body.QuadTo(40, 88, 14, 62);
            body.Close();
            using var fins = new SKPath();
            fins.MoveTo(22, 54);
            fins.QuadTo(6, 50, 8, 40);
            fins.QuadTo(18, 44, 30, 52);
            fins.Close();
            DangerStyle.Silhouette(c, Outline, (fins, ArtStyle.Darker(color, 0.2f)), (body, color));
            using (var ridge = new SKPath())
            {
                ridge.MoveTo(30, 62);
                ridge.QuadTo(60, 58, 96, 64);
                ArtStyle.Stroke(c, ridge, ArtStyle.Darker(color, 0.3f), 3f);
            }
            DangerStyle.AngryEye(c, 32, 56, 7);
            DangerStyle.AngryEye(c, 34, 72, 6);
        }

        // A pulsing bell with four tentacles streaming back and swaying.
        public static void Jelly(SKCanvas c, SKColor color, float wave)
        {
            SKColor deep = ArtStyle.Darker(color, 0.25f);
            using var tentacles = new SKPath();
            for (int i = 0; i < 4; i++)
            {
                // Adding i shifts the sway from one tentacle to the next, so they never all bend
                // alike. With wave 0 the first has no sway while the second already has 8 *
                // sin(1), about 6.7 pixels.
                float x = 40 + i * 15, sway = 8f * MathF.Sin(wave * 1.6f + i);
                tentacles.MoveTo(x, 70);
                // The second control point takes the sway with the opposite sign, which bends the
                // tentacle into an S instead of leaning it over whole.
                tentacles.CubicTo(x + 8 + sway, 86, x + 14 - sway, 100, x + 22 + sway, 118);
            }
            // Three strokes from wide to narrow build the rim, outline and colour that Silhouette
            // gives to closed shapes. In any other order the wider stroke would hide the narrower.
            ArtStyle.Stroke(c, tentacles, DangerStyle.Rim, 11f);
            ArtStyle.Stroke(c, tentacles, ArtStyle.Outline, 7f);
            ArtStyle.Stroke(c, tentacles, deep, 3.5f);
            c.Save();
            // Comes after the tentacles so that only the bell and its face pulse. Width and height
            // change in opposite directions, 0.93 and 1.09 at wave 1, about a point just under the
            // hem.
            Squash(c, 64f, 74f, 1f - 0.07f * wave, 1f + 0.09f * wave);
            using var bell = new SKPath();
            bell.MoveTo(24, 72);
            bell.CubicTo(20, 16, 108, 16, 104, 72);
            // Five scallops of 16 pixels run right to left along the hem, from x 104 to 24, and
            // end where the path began. Count and step must change together to keep 5 * 16 = 80.
            for (int i = 0; i < 5; i++)
            {
                float x0 = 104 - i * 16;
                bell.QuadTo(x0 - 8, 82, x0 - 16, 72);
            }
            bell.Close();
            DangerStyle.Silhouette(c, Outline, (bell, color));
            using (SKPath dome = ArtStyle.Oval(44, 30, 84, 54)) ArtStyle.Fill(c, dome, ArtStyle.Lighter(color, 0.45f).WithAlpha(150));
            DangerStyle.AngryEye(c, 50, 56, 7);
            DangerStyle.AngryEye(c, 70, 56, 7);
            c.Restore();
        }

        // A six-pointed ice crystal with facets; it rocks and swells.
        public static void Crystal(SKCanvas c, SKColor color, float wave)
        {
            c.Save();
            c.RotateDegrees(10f * wave, 64, 64);
            float swell = 1f + 0.05f * wave;
            c.Scale(swell, swell, 64, 64);
            // Lengths of the six arms, clockwise from the top. They differ so that the crystal
            // looks grown, not stamped, and the facets below read the same array.
            float[] reach = { 54, 40, 50, 44, 54, 38 };
            using var star = new SKPath();
            for (int i = 0; i < 12; i++)
            {
                float a = -MathF.PI / 2f + i * MathF.PI / 6f;
                // Even points are arm tips and odd ones the notches at radius 20, at steps of 30
                // degrees. Point 0 is (64, 10), straight up; point 4 uses reach[2] = 50 at 30
                // degrees below the right-hand axis, about (107, 89).
                float r = i % 2 == 0 ? reach[i / 2] : 20f;
                float x = 64 + r * MathF.Cos(a), y = 64 + r * MathF.Sin(a);
                if (i == 0) star.MoveTo(x, y);
                else star.LineTo(x, y);
            }
            star.Close();
            DangerStyle.Silhouette(c, Outline, (star, color));
            using (var facets = new SKPath())
            {
                for (int i = 0; i < 6; i++)
                {
                    // Steps of 60 degrees put line i on the axis of arm i, and 0.8 of the reach
                    // stops it short of the tip.
                    float a = -MathF.PI / 2f + i * MathF.PI / 3f;
                    facets.MoveTo(64, 64);
                    facets.LineTo(64 + reach[i] * 0.8f * MathF.Cos(a), 64 + reach[i] * 0.8f * MathF.Sin(a));
                }
                ArtStyle.Stroke(c, facets, ArtStyle.Lighter(color, 0.6f), 2.5f);
            }
            // Covers the spot where the six facet lines meet and gives the eyes a calm ground.
            using (SKPath core = ArtStyle.Circle(64, 66, 17)) ArtStyle.Body(c, core, ArtStyle.Lighter(color, 0.3f), 3f);
            DangerStyle.AngryEye(c, 57, 64, 6);
            DangerStyle.AngryEye(c, 72, 64, 6);
            c.Restore();
        }

        // A puffy storm cloud with a hot bolt hanging under it; its puffs breathe in turn.
        public static void Cloud(SKCanvas c, SKColor color, float wave)
        {
            using var bolt = new SKPath();
            // The bolt's top edge at y 88 is tucked under the cloud, which comes after it in the
            // silhouette.
            bolt.MoveTo(70, 88);
            bolt.LineTo(58, 106);
            bolt.LineTo(68, 106);
            bolt.LineTo(60, 124);
            bolt.LineTo(80, 100);
            bolt.LineTo(70, 100);
            bolt.LineTo(78, 88);
            bolt.Close();
            (float x, float y, float r)[] puffs = { (36, 72, 22), (58, 52, 28), (86, 56, 25), (104, 76, 18), (66, 80, 24), (42, 88, 16) };
            // Not a using variable, because the loop replaces it. It starts empty, so the first
            // union yields just the first puff.
            var cloud = new SKPath();
            for (int i = 0; i < puffs.Length; i++)
            {
                (float x, float y, float r) = puffs[i];
                using SKPath puff = ArtStyle.Circle(x, y, r + 2.5f * wave * (i % 2 == 0 ? 1 : -1));
                // Merging the circles into one outline keeps the rim and outline off the seams
                // between puffs. Op returns a new path, so the old one is disposed before the
                // variable moves on; the last one is disposed at the end of the method.
                SKPath merged = cloud.Op(puff, SKPathOp.Union);
                cloud.Dispose();
                cloud = merged;
            }
            DangerStyle.Silhouette(c, Outline, (bolt, new SKColor(0xff, 0xb0, 0x3d)), (cloud, color));
            using (SKPath top = ArtStyle.Oval(44, 34, 94, 58)) ArtStyle.Fill(c, top, ArtStyle.Lighter(color, 0.4f).WithAlpha(150));
            DangerStyle.AngryEye(c, 50, 70, 9);
            DangerStyle.AngryEye(c, 74, 68, 8);
            Frown(c, 52, 88, 18);
            cloud.Dispose();
        }

        /// <summary>
        /// Scales about a fixed point by moving it to the origin and back. It changes the canvas
        /// for everything drawn afterwards, so the caller must wrap it in Save and Restore.
        /// </summary>
        static void Squash(SKCanvas c, float pivotX, float pivotY, float sx, float sy)
        {
            c.Translate(pivotX, pivotY);
            c.Scale(sx, sy);
            c.Translate(-pivotX, -pivotY);
        }

        static void Frown(SKCanvas c, float x, float y, float width)
        {
            using var mouth = new SKPath();
            mouth.MoveTo(x, y);
            // The curve passes halfway to its control point, so the middle sits 3 pixels above the
            // corners and the mouth turns down.
            mouth.QuadTo(x + width / 2f, y - 6f, x + width, y);
            ArtStyle.Stroke(c, mouth, ArtStyle.Outline, 3.5f);
        }

        // An oval wing hinged at its root, turned by the angle (degrees, negative lifts it).
        static SKPath Wing(float rootX, float rootY, float length, float width, float angle)
        {
            var wing = new SKPath();
            // The oval's left end lies on the root, which is also the centre of the turn, so the
            // wing swings like a hinge. At angle 0 it points right; at -90 it would stand straight
            // up.
            wing.AddOval(new SKRect(rootX, rootY - width / 2f, rootX + length, rootY + width / 2f));
            wing.Transform(SKMatrix.CreateRotationDegrees(angle, rootX, rootY));
            return wing;
        }

        // One bat wing from the shoulder outward (side −1 left, 1 right), its tip raised by lift.
        static SKPath BatWing(float shoulderX, float shoulderY, int side, float lift)
        {
            // Side flips only the horizontal offset. The differences shoulderX - tipX below carry
            // the same sign, so one loop serves both wings.
            float tipX = shoulderX + side * 48f, tipY = shoulderY - 14f - lift;
            var wing = new SKPath();
            wing.MoveTo(shoulderX, shoulderY - 8f);
            wing.QuadTo(shoulderX + side * 24f, tipY - 6f, tipX, tipY);
            for (int i = 1; i <= 3; i++)
            {
                float t = i / 3f;
                // Walks the lower edge from the tip back to 16 pixels below the shoulder in three
                // equal steps. For the left wing with no lift the tip is (4, 46) and the steps end
                // at (20, 56), (36, 66) and (52, 76).
                float x = tipX + (shoulderX - tipX) * t, y = tipY + (shoulderY + 16f - tipY) * t;
                // The control point is half a step back in x but only 2 pixels above the step's
                // end, not on the straight line, and that bends each piece into a scallop. In the
                // same example the first is (12, 54), where the line has y 51.
                float midX = x - (shoulderX - tipX) / 6f, midY = y - 2f;
                wing.QuadTo(midX, midY, x, y);
            }
            wing.Close();
            return wing;
        }
    }
}
