// Interface pieces of the menu and the stage HUD: rounded white shapes that the image colour tints, painted at the
// size they are shown on the 1280 × 720 canvas, and the readouts' little icons in their own colours.
using SkiaSharp;

namespace Quillbit.Content
{
    /// <summary>
    /// Paints the HUD sprites from code: Paint hands a name, a pixel size and a drawing callback to
    /// SpritePainter.Paint for each piece. The plates go through Rounded, which insets a round
    /// rectangle so that its outline stays on the canvas, while the badge and the icons draw at
    /// fixed coordinates. Names and sizes are public, so that layout code can use the same key and
    /// size as the painter. No state is kept between calls, and the steps in Paint don't build on
    /// one another.
    /// </summary>
    public static class HudArt
    {
        public const string Card = "hud_card";
        public const string Slot = "hud_slot";
        public const string Button = "hud_button";
        public const string Banner = "hud_banner";
        public const string Badge = "hud_badge";
        public const string Panel = "hud_panel";
        public const string EndPanel = "hud_endPanel";
        public const string SmallButton = "hud_smallButton";
        public const string StatusPlate = "hud_statusPlate";
        public const string ProgressPlate = "hud_progressPlate";
        public const string ExpBar = "hud_expBar";
        public const string BossFrame = "hud_bossFrame";
        public const string BossFill = "hud_bossFill";
        public const string Heart = "icon_heart";
        public const string Star = "icon_star";
        public const string Clock = "icon_clock";
        public const string Skull = "icon_skull";
        public const string Pause = "icon_pause";
        public const string Threat = "icon_threat";
        public const string Arrow = "icon_arrowDown";

        /// <summary>
        /// Sizes need whole numbers: Rounded casts them to int for the canvas, so 150.5 would be
        /// painted 150 wide while the vector still said 150.5.
        /// </summary>
        public static readonly Vector2 CardSize = new Vector2(320f, 420f);
        public static readonly Vector2 SlotSize = new Vector2(42f, 42f);
        public static readonly Vector2 ButtonSize = new Vector2(360f, 120f);
        public static readonly Vector2 BannerSize = new Vector2(620f, 96f);
        public static readonly Vector2 BadgeSize = new Vector2(30f, 30f);
        public static readonly Vector2 PanelSize = new Vector2(640f, 420f);
        public static readonly Vector2 EndPanelSize = new Vector2(1040f, 660f);
        public static readonly Vector2 SmallButtonSize = new Vector2(240f, 84f);
        public static readonly Vector2 StatusPlateSize = new Vector2(360f, 50f);
        public static readonly Vector2 ProgressPlateSize = new Vector2(580f, 64f);
        public static readonly Vector2 ExpBarSize = new Vector2(150f, 18f);
        public static readonly Vector2 BossFrameSize = new Vector2(500f, 44f);
        /// <summary>
        /// Smaller than BossFrameSize by 20 × 18, which leaves 10 pixels at the sides and 9 above
        /// and below when the fill sits centred in its frame. Change the two together.
        /// </summary>
        public static readonly Vector2 BossFillSize = new Vector2(480f, 26f);
        /// <summary>
        /// Icons doesn't read this value; it paints from its own constant of 44, so a new size has
        /// to be set in both places. The arrow is painted smaller, at 34 × 34.
        /// </summary>
        public static readonly Vector2 IconSize = new Vector2(44f, 44f);
        public static readonly Vector2 PauseSize = new Vector2(72f, 72f);

        public static void Paint()
        {
            Rounded(Card, CardSize, 34f, 6f);
            Rounded(Slot, SlotSize, 16f, 4f);
            Rounded(Button, ButtonSize, 56f, 6f);
            Rounded(Banner, BannerSize, 46f, 6f);
            Rounded(Panel, PanelSize, 40f, 6f);
            Rounded(EndPanel, EndPanelSize, 44f, 6f);
            Rounded(SmallButton, SmallButtonSize, 40f, 5f);
            Rounded(StatusPlate, StatusPlateSize, 24f, 4f);
            Rounded(ProgressPlate, ProgressPlateSize, 30f, 4f);
            // An outline of 0 takes the plain fill in Rounded, here and for BossFill, so these
            // bars carry no ink of their own.
            Rounded(ExpBar, ExpBarSize, 10f, 0f);
            Rounded(BossFrame, BossFrameSize, 22f, 5f);
            Rounded(BossFill, BossFillSize, 13f, 0f);
            SpritePainter.Paint(Badge, (int)BadgeSize.x, (int)BadgeSize.y, c =>
            {
                using SKPath disc = ArtStyle.Circle(15, 15, 12.5f);
                // The radius follows the inset rule of Rounded by hand: 3 / 2 + 1 = 2.5 off the
                // half side of 15 gives 12.5. The numbers are fixed, so a new BadgeSize needs a
                // new centre and radius.
                ArtStyle.Body(c, disc, SKColors.White, 3f);
            });
            Icons();
        }

        static void Rounded(string name, Vector2 size, float radius, float outline)
        {
            int w = (int)size.x, h = (int)size.y;
            SpritePainter.Paint(name, w, h, c =>
            {
                // Half of a stroke lies outside the path it follows, so the path moves in by that
                // half plus one spare pixel for the smoothed edge. Card has an outline of 6, so
                // its inset is 4 and the path runs from 4 to 316 across and 4 to 416 down.
                float inset = outline / 2f + 1f;
                using SKPath p = ArtStyle.RoundRect(inset, inset, w - inset, h - inset, radius);
                // Zero needs its own branch, because Skia draws a stroke of width 0 as a hairline
                // and not as nothing.
                if (outline > 0f) ArtStyle.Body(c, p, SKColors.White, outline);
                else ArtStyle.Fill(c, p, SKColors.White);
            });
        }

        static void Icons()
        {
            const int s = 44;
            SpritePainter.Paint(Heart, s, s, c =>
            {
                using var heart = new SKPath();
                // Starts at the bottom tip, climbs the left lobe to the dip at (22, 14) and comes
                // back down the right. The control points mirror about x = 22 (4 and 40, 2 and 42,
                // 18 and 26), so a change on one side needs its twin.
                heart.MoveTo(22, 38);
                heart.CubicTo(4, 26, 2, 12, 12, 8);
                heart.CubicTo(18, 6, 21, 10, 22, 14);
                heart.CubicTo(23, 10, 26, 6, 32, 8);
                heart.CubicTo(42, 12, 40, 26, 22, 38);
                heart.Close();
                ArtStyle.Body(c, heart, new SKColor(0xff, 0x5a, 0x6e), 3f);
            });
            SpritePainter.Paint(Star, s, s, c =>
            {
                using var star = new SKPath();
                for (int i = 0; i < 10; i++)
                {
                    // Ten corners 36 degrees apart, even ones on the outer radius and odd ones on
                    // the inner. Y grows downward, so starting at -90 degrees puts the first point
                    // on top, at (22, 4); the second lands near (27, 16.1).
                    float r = i % 2 == 0 ? 19f : 8.5f, a = -MathF.PI / 2f + i * MathF.PI / 5f;
                    if (i == 0) star.MoveTo(22 + r * MathF.Cos(a), 23 + r * MathF.Sin(a));
                    else star.LineTo(22 + r * MathF.Cos(a), 23 + r * MathF.Sin(a));
                }
                star.Close();
                ArtStyle.Body(c, star, new SKColor(0xff, 0xd8, 0x3d), 3f);
            });
            SpritePainter.Paint(Clock, s, s, c =>
            {
                using (SKPath face = ArtStyle.Circle(22, 22, 17)) ArtStyle.Body(c, face, new SKColor(0x9f, 0xe0, 0xff), 3f);
                using var hands = new SKPath();
                // One open line from the tip of the long hand through the centre to the tip of the
                // short one; it is stroked, so it needs no Close.
                hands.MoveTo(22, 11);
                hands.LineTo(22, 22);
                hands.LineTo(30, 26);
                ArtStyle.Stroke(c, hands, ArtStyle.Outline, 3.5f);
            });
            SpritePainter.Paint(Skull, s, s, c =>
            {
                using var skull = new SKPath();
                skull.AddCircle(22, 19, 15);
                // The jaw overlaps the circle, which reaches down to y = 34. Simplify merges both
                // into one contour, so that the outline runs round the whole skull and not across
                // it where the shapes meet.
                skull.AddRoundRect(new SKRect(14, 26, 30, 38), 4, 4);
                using SKPath bone = skull.Simplify();
                ArtStyle.Body(c, bone, new SKColor(0xf4, 0xee, 0xff), 3f);
                using (SKPath eye = ArtStyle.Circle(16, 20, 4.5f)) ArtStyle.Fill(c, eye, DangerStyle.Rim);
                using (SKPath eye = ArtStyle.Circle(28, 20, 4.5f)) ArtStyle.Fill(c, eye, DangerStyle.Rim);
            });
            // The enemy level: chevrons climbing on a warm badge, the danger family.
            SpritePainter.Paint(Threat, s, s, c =>
            {
                using (SKPath badge = ArtStyle.RoundRect(5, 5, 39, 39, 9)) ArtStyle.Body(c, badge, new SKColor(0xff, 0x3d, 0x7a), 3f);
                for (int i = 0; i < 2; i++)
                {
                    using var chevron = new SKPath();
                    // The passes give 20 and 30, so the chevron tips sit at y = 16 and 26 and the
                    // feet at 25 and 35.
                    float y = 20 + i * 10;
                    chevron.MoveTo(13, y + 5);
                    chevron.LineTo(22, y - 4);
                    chevron.LineTo(31, y + 5);
                    ArtStyle.Stroke(c, chevron, SKColors.White, 4f);
                }
            });
            // White, so that the image colour tints it.
            SpritePainter.Paint(Arrow, 34, 34, c =>
            {
                using var arrow = new SKPath();
                arrow.MoveTo(5, 8);
                arrow.LineTo(29, 8);
                arrow.LineTo(17, 28);
                arrow.Close();
                ArtStyle.Body(c, arrow, SKColors.White, 3f);
            });
            SpritePainter.Paint(Pause, (int)PauseSize.x, (int)PauseSize.y, c =>
            {
                // Centre and radius are written for a 72 pixel canvas and don't follow PauseSize.
                // The disc comes first, since the bars are drawn over it.
                using (SKPath disc = ArtStyle.Circle(36, 36, 32)) ArtStyle.Body(c, disc, new SKColor(0x6f, 0x52, 0xc8), 4f);
                // The two bars mirror about x = 36: 24 to 32 and 40 to 48, with a gap of 8 between
                // them.
                using (SKPath bar = ArtStyle.RoundRect(24, 20, 32, 52, 3)) ArtStyle.Body(c, bar, SKColors.White, 2.5f);
                using (SKPath bar = ArtStyle.RoundRect(40, 20, 48, 52, 3)) ArtStyle.Body(c, bar, SKColors.White, 2.5f);
            });
        }
    }
}
