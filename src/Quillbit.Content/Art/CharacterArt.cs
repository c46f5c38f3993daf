// The roster's bodies: a round bird facing right with a wing and its own head piece, painted in idle and flap
// frames (squash with the wing up, stretch with the wing down), and a tail that sits behind the body.
using SkiaSharp;

namespace Quillbit.Content
{
    /// <summary>
    /// Draws the roster's birds as vector shapes and hands them to SpritePainter under names built
    /// from the entry's sprite prefix. Paint walks RosterSheet.Characters and, for each entry,
    /// passes on one tail and the six poses of IdleFrames and FlapFrames, with the drawing left to
    /// callbacks that capture the entry's look. PaintBody scales the canvas for the pose, then
    /// calls the part painters from back to front, so the order of calls decides what covers what.
    /// The body's parts are placed by offsets from Cx, Cy and Radius; the tail has a small canvas
    /// and coordinates of its own.
    /// </summary>
    public static class CharacterArt
    {
        /// <summary>
        /// Turns canvas pixels into world units: the 200 by 220 body canvas comes to about 1.9 by
        /// 2.1 units. BodyBelow and CrestAbove divide by it too, so they follow when it changes.
        /// </summary>
        public const float PixelsPerUnit = 105f;
        const int Width = 200, Height = 220;
        /// <summary>
        /// The centre lies 6 pixels below the canvas's middle (110), which leaves more room above
        /// for the crest. In the tallest pose, up1, a crest tip at y 22 moves to 174 - 152 * 1.12,
        /// about 4, still on the canvas.
        /// </summary>
        const float Cx = 100f, Cy = 116f, Radius = 58f;

        /// Frame name, horizontal scale, vertical scale, wing angle (degrees, up is positive).
        public static readonly (string name, float sx, float sy, float wing)[] IdleFrames =
        {
            ("idle0", 1f, 1f, 5f),
            ("idle1", 1.02f, 0.98f, -12f),
        };

        /// <summary>
        /// Names must differ from those in IdleFrames, since Paint joins both lists and the name is
        /// all that tells one character's frames apart. The last pose repeats idle0's numbers, so a
        /// flap played to its end meets the idle cycle without a jump.
        /// </summary>
        public static readonly (string name, float sx, float sy, float wing)[] FlapFrames =
        {
            ("up0", 1.14f, 0.86f, 48f),
            ("up1", 0.9f, 1.12f, -42f),
            ("up2", 1.05f, 0.96f, 18f),
            ("up3", 1f, 1f, 5f),
        };

        /// How far the round body reaches below and the head piece above the sprite's centre, in world units.
        public const float BodyBelow = (Cy + Radius - Height / 2f) / PixelsPerUnit;
        /// <summary>
        /// The 36 is the height of the tallest crest tips over the head (the twin quills and the
        /// leaf in PaintCrest), so a taller crest needs a larger number here. It gives (110 - 22) /
        /// 105, about 0.84, for the unscaled pose; a stretched frame reaches higher.
        /// </summary>
        public const float CrestAbove = (Height / 2f - (Cy - Radius - 36f)) / PixelsPerUnit;

        /// <summary>
        /// Shares the prefix with Frame, so no pose may be named "tail".
        /// </summary>
        public static string Tail(RosterEntry entry) => entry.SpritePrefix + "tail";

        public static string Frame(RosterEntry entry, string frame) => entry.SpritePrefix + frame;

        public static void Paint()
        {
            foreach (RosterEntry entry in RosterSheet.Characters)
            {
                // Declared inside the loop so that the callbacks below hold this entry's look,
                // whenever they are run.
                CharacterLook look = entry.look;
                // The tail uses the body's PixelsPerUnit, so both come out at the same scale
                // although their canvases differ in size.
                SpritePainter.Paint(Tail(entry), 90, 90, c => PaintTail(c, look), PixelsPerUnit);
                foreach (var f in IdleFrames.Concat(FlapFrames))
                    SpritePainter.Paint(Frame(entry, f.name), Width, Height, c => PaintBody(c, look, f.sx, f.sy, f.wing), PixelsPerUnit);
            }
        }

        // Three broad feathers fanning back from under the body.
        static void PaintTail(SKCanvas c, CharacterLook look)
        {
            SKColor shade = ArtStyle.Darker(look.wing.ToSkia(), 0.12f);
            (float tipY, float spread)[] feathers = { (18f, -10f), (70f, 10f), (44f, 0f) };
            // The middle feather comes last in the list and so lies over the two outer ones. A
            // spread of exactly 0 also marks it as the one in the plain wing colour; a small
            // nonzero spread would turn it to the darker shade.
            foreach ((float tipY, float spread) in feathers)
            {
                using var feather = new SKPath();
                // Spread moves the root by only 0.4 of its value, so the roots stay bunched while
                // the tips fan out: the upper feather's root runs from y 32 to 52, the lower one's
                // from 40 to 60.
                feather.MoveTo(88, 36 + spread * 0.4f);
                feather.QuadTo(44, tipY - 22, 8, tipY);
                feather.QuadTo(46, tipY + 24, 88, 56 + spread * 0.4f);
                feather.Close();
                ArtStyle.Body(c, feather, spread == 0f ? look.wing.ToSkia() : shade, 4f);
            }
        }

        static void PaintBody(SKCanvas c, CharacterLook look, float sx, float sy, float wingAngle)
        {
            // Squash and stretch about the feet, so the bird seems to push off.
            float footY = Cy + Radius;
            c.Save();
            // Canvas calls act on points in reverse order: the foot goes to the origin, is scaled
            // there and moves back. In up0 the head's top, 116 above the foot, lands at 174 - 116
            // * 0.86, about 74, while the foot stays at 174.
            c.Translate(Cx, footY);
            c.Scale(sx, sy);
            c.Translate(-Cx, -footY);

            // The crest goes first so that the round body covers its roots. Moving it after the
            // body would leave their lower ends showing on the head.
            PaintCrest(c, look);
            using (SKPath round = ArtStyle.Circle(Cx, Cy, Radius)) ArtStyle.Body(c, round, look.body.ToSkia(), 6f);
            using (SKPath belly = ArtStyle.Oval(Cx - 18, Cy + 2, Cx + 48, Cy + Radius - 6)) ArtStyle.Fill(c, belly, look.belly.ToSkia().WithAlpha(220));
            using (SKPath cheek = ArtStyle.Oval(Cx + 22, Cy + 8, Cx + 42, Cy + 20)) ArtStyle.Fill(c, cheek, new SKColor(0xff, 0x8f, 0xa8, 150));
            PaintEye(c, look);
            PaintBeak(c, look);
            // The headband is the one crest painted in two steps: PaintCrest has drawn its ties
            // behind the body, and the band follows here, over the face but under the wing.
            if (look.crest == Crest.Headband) PaintBand(c, look);
            PaintWing(c, look, wingAngle);
            c.Restore();
        }

        static void PaintEye(SKCanvas c, CharacterLook look)
        {
            // The crest also picks the face: ear tufts bring a larger eye, radius 19 instead of
            // 15, and a belly-coloured ring 6 pixels wider behind it.
            bool owl = look.crest == Crest.EarTufts;
            float r = owl ? 19f : 15f;
            float ex = Cx + 24, ey = Cy - 18;
            if (owl)
                using (SKPath ring = ArtStyle.Circle(ex, ey, r + 6)) ArtStyle.Fill(c, ring, look.belly.ToSkia());
            using (SKPath white = ArtStyle.Circle(ex, ey, r)) ArtStyle.Body(c, white, SKColors.White, 4f);
            // Pupil and highlight scale with r but are shifted by fixed pixels. The shift of 5 to
            // the right makes the bird look the way it faces.
            using (SKPath pupil = ArtStyle.Circle(ex + 5, ey + 1, r * 0.5f)) ArtStyle.Fill(c, pupil, ArtStyle.Outline);
            using (SKPath spark = ArtStyle.Circle(ex + 8, ey - 3, r * 0.2f)) ArtStyle.Fill(c, spark, SKColors.White);
        }

        static void PaintBeak(SKCanvas c, CharacterLook look)
        {
            using var beak = new SKPath();
            // The root starts inside the body circle, which ends at Cx + 58, so the beak overlaps
            // the body with no gap. PaintBody must therefore draw it after the body.
            beak.MoveTo(Cx + 48, Cy - 6);
            beak.QuadTo(Cx + 80, Cy + 2, Cx + 78, Cy + 8);
            beak.QuadTo(Cx + 64, Cy + 18, Cx + 46, Cy + 16);
            beak.Close();
            ArtStyle.Body(c, beak, look.beak.ToSkia(), 5f);
        }

        // The wing turns about its shoulder, on the bird's side.
        static void PaintWing(SKCanvas c, CharacterLook look, float angle)
        {
            float shoulderX = Cx - 16, shoulderY = Cy + 6;
            c.Save();
            c.RotateDegrees(-angle, shoulderX, shoulderY);
            using var wing = new SKPath();
            wing.MoveTo(shoulderX + 10, shoulderY - 8);
            wing.QuadTo(shoulderX - 30, shoulderY - 26, shoulderX - 58, shoulderY - 2);
            wing.QuadTo(shoulderX - 40, shoulderY + 10, shoulderX - 44, shoulderY + 22);
            wing.QuadTo(shoulderX - 10, shoulderY + 26, shoulderX + 10, shoulderY + 10);
            wing.Close();
            ArtStyle.Body(c, wing, look.wing.ToSkia(), 5f);
            c.Restore();
        }

        static void PaintCrest(SKCanvas c, CharacterLook look)
        {
            // The top of the head circle, y 58. Smaller values rise above the head; roots are set
            // a few pixels below it so that they end behind the body.
            float top = Cy - Radius;
            SKColor color = look.crestColor.ToSkia();
            // A crest value without a case here draws nothing and leaves the head bare.
            switch (look.crest)
            {
                case Crest.Quill:
                    Feather(c, Cx + 2, top + 8, Cx + 34, top - 34, color);
                    break;
                case Crest.TwinQuills:
                    Feather(c, Cx - 14, top + 10, Cx - 4, top - 36, color);
                    // Drawn second and a little darker, so the two quills stay distinct where they
                    // overlap.
                    Feather(c, Cx + 6, top + 8, Cx + 36, top - 30, ArtStyle.Darker(color, 0.15f));
                    break;
                case Crest.Antenna:
                    using (var stalk = new SKPath())
                    {
                        stalk.MoveTo(Cx + 4, top + 6);
                        stalk.QuadTo(Cx + 2, top - 20, Cx + 20, top - 30);
                        ArtStyle.Stroke(c, stalk, ArtStyle.Outline, 5f);
                    }
                    // The glow comes before the ball so that it shines round it, not over it. Both
                    // are centred on the stalk's end point, and the three must move together.
                    ArtStyle.Glow(c, Cx + 20, top - 30, 20f, color.WithAlpha(180));
                    using (SKPath ball = ArtStyle.Circle(Cx + 20, top - 30, 9f)) ArtStyle.Body(c, ball, color, 4f);
                    break;
                case Crest.Leaf:
                    using (var leaf = new SKPath())
                    {
                        leaf.MoveTo(Cx, top + 8);
                        leaf.QuadTo(Cx - 6, top - 30, Cx + 30, top - 36);
                        leaf.QuadTo(Cx + 30, top - 4, Cx, top + 8);
                        leaf.Close();
                        ArtStyle.Body(c, leaf, color, 4f);
                    }
                    using (var rib = new SKPath())
                    {
                        rib.MoveTo(Cx + 2, top + 4);
                        rib.QuadTo(Cx + 10, top - 16, Cx + 26, top - 30);
                        ArtStyle.Stroke(c, rib, ArtStyle.Darker(color, 0.35f), 3f);
                    }
                    break;
                case Crest.Halo:
                    using (var ring = new SKPath())
                    {
                        ring.AddOval(new SKRect(Cx - 30, top - 30, Cx + 34, top - 12));
                        // A wide dark stroke under a narrower coloured one leaves (11 - 6) / 2 =
                        // 2.5 pixels of outline on both edges of the ring. The halo has no root,
                        // as it floats clear of the head.
                        ArtStyle.Stroke(c, ring, ArtStyle.Outline, 11f);
                        ArtStyle.Stroke(c, ring, color, 6f);
                    }
                    break;
                case Crest.Headband:
                    // Only the ties trail behind; the band itself goes over the head.
                    using (var tie = new SKPath())
                    {
                        tie.MoveTo(Cx - 44, top + 30);
                        tie.QuadTo(Cx - 76, top + 14, Cx - 92, top + 30);
                        tie.LineTo(Cx - 70, top + 40);
                        tie.Close();
                        ArtStyle.Body(c, tie, color, 4f);
                    }
                    break;
                case Crest.EarTufts:
                    Tuft(c, Cx - 30, top + 14, Cx - 44, top - 22, Cx - 6, top + 4, color);
                    Tuft(c, Cx + 14, top + 4, Cx + 30, top - 24, Cx + 40, top + 14, color);
                    break;
                case Crest.Spikes:
                    using (var spikes = new SKPath())
                    {
                        spikes.MoveTo(Cx - 30, top + 16);
                        spikes.LineTo(Cx - 24, top - 22);
                        spikes.LineTo(Cx - 6, top + 2);
                        spikes.LineTo(Cx + 4, top - 30);
                        spikes.LineTo(Cx + 18, top + 2);
                        spikes.LineTo(Cx + 34, top - 18);
                        spikes.LineTo(Cx + 34, top + 16);
                        spikes.Close();
                        ArtStyle.Body(c, spikes, color, 4f);
                    }
                    break;
            }
        }

        // The headband goes over the head, clipped to it, so it is drawn after the body.
        static void PaintBand(SKCanvas c, CharacterLook look)
        {
            using SKPath head = ArtStyle.Circle(Cx, Cy, Radius - 3f);
            c.Save();
            // The clip is 3 pixels smaller than the body's radius, which keeps the band off the
            // body's rim. It must end with the Restore below, or the wing painted next would be
            // cut to the head as well.
            c.ClipPath(head, antialias: true);
            using (SKPath band = ArtStyle.RoundRect(Cx - Radius, Cy - 44, Cx + Radius, Cy - 28, 4f))
                ArtStyle.Fill(c, band, look.crestColor.ToSkia());
            // Covers the lowest 4 pixels of the band, y 84 to 88, as a shaded lower edge.
            using (SKPath stripe = ArtStyle.RoundRect(Cx - Radius, Cy - 32, Cx + Radius, Cy - 28, 2f))
                ArtStyle.Fill(c, stripe, ArtStyle.Darker(look.crestColor.ToSkia(), 0.35f));
            c.Restore();
        }

        /// <summary>
        /// The base is 14 pixels wide, from baseX - 6 to baseX + 8, and both curves bend by heights
        /// taken from the tip, so tipY must be well above baseY. For the single quill the path runs
        /// from (96, 66) to the tip (134, 24) and back to (110, 66).
        /// </summary>
        static void Feather(SKCanvas c, float baseX, float baseY, float tipX, float tipY, SKColor color)
        {
            using var quill = new SKPath();
            quill.MoveTo(baseX - 6, baseY);
            quill.QuadTo(baseX - 8, tipY + 8, tipX, tipY);
            quill.QuadTo(baseX + 6, tipY + 20, baseX + 8, baseY);
            quill.Close();
            ArtStyle.Body(c, quill, color, 4f);
        }

        /// <summary>
        /// The first and last points are the tuft's foot on the head; Close draws the side between
        /// them, which the body then mostly hides.
        /// </summary>
        static void Tuft(SKCanvas c, float x0, float y0, float tipX, float tipY, float x1, float y1, SKColor color)
        {
            using var tuft = new SKPath();
            tuft.MoveTo(x0, y0);
            tuft.LineTo(tipX, tipY);
            tuft.LineTo(x1, y1);
            tuft.Close();
            ArtStyle.Body(c, tuft, color, 4f);
        }
    }
}
