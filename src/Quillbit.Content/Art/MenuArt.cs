// The main menu's panels and buttons: rounded white shapes that the image colour tints, each painted at the size it
// is shown on the 1280 × 720 canvas (images stretch, so a shape painted to size keeps round corners).
using SkiaSharp;

namespace Quillbit.Content
{
    /// <summary>
    /// Each shape is shared by two sides: Paint registers a drawing under its sprite name, and menu
    /// builders such as BattleMenu take their sizes from the same object, so a changed number moves
    /// both together. A new shape must also be added by hand to Paint, or its sprite name gets no
    /// drawing.
    /// </summary>
    public static class MenuArt
    {
        /// <summary>
        /// A radius of half the height rounds the ends fully, as 32 does on this height of 64; a
        /// smaller one leaves straight sides, as 30 does on the 84 of Tab.
        /// </summary>
        public static readonly MenuShape Pill = new("menu_pill", 280f, 64f, 32f);
        public static readonly MenuShape ShortPill = new("menu_pillShort", 190f, 64f, 32f);
        public static readonly MenuShape Tab = new("menu_tab", 240f, 84f, 30f);
        public static readonly MenuShape StageCard = new("menu_stageInfo", 600f, 150f, 30f);
        public static readonly MenuShape CharacterCard = new("menu_characterInfo", 900f, 170f, 30f);
        public static readonly MenuShape Board = new("menu_board", 1040f, 430f, 36f);
        public static readonly MenuShape BoardRow = new("menu_boardRow", 1000f, 76f, 24f);
        public static readonly MenuShape BigButton = new("menu_bigButton", 300f, 104f, 52f);
        public static readonly MenuShape Button = new("menu_button", 220f, 68f, 34f);
        public static readonly MenuShape WideButton = new("menu_wideButton", 400f, 68f, 34f);
        public static readonly MenuShape SmallButton = new("menu_smallButton", 120f, 56f, 28f);
        public static readonly MenuShape Round = new("menu_round", 76f, 76f, 38f);
        public static readonly MenuShape Arrow = new("menu_arrow", 84f, 112f, 30f);
        public static readonly MenuShape Tile = new("menu_tile", 150f, 150f, 34f);
        public static readonly MenuShape Dialog = new("menu_dialog", 600f, 400f, 40f);
        public static readonly MenuShape WideDialog = new("menu_wideDialog", 1060f, 560f, 44f);
        /// The settings dialog, its page tabs and the wide buttons of its key and choice rows.
        public static readonly MenuShape SettingsDialog = new("menu_settingsDialog", 1180f, 680f, 44f);
        public static readonly MenuShape PageTab = new("menu_pageTab", 230f, 56f, 28f);
        public static readonly MenuShape ChoiceButton = new("menu_choiceButton", 280f, 56f, 28f);
        public static readonly MenuShape TallDialog = new("menu_tallDialog", 600f, 520f, 40f);
        public static readonly MenuShape StatRow = new("menu_statRow", 520f, 58f, 20f);
        public static readonly MenuShape Toast = new("menu_toast", 700f, 110f, 44f);
        public static readonly MenuShape Reward = new("menu_reward", 340f, 72f, 36f);
        public static readonly MenuShape Track = new("menu_track", 380f, 30f, 15f);
        public static readonly MenuShape ShortTrack = new("menu_shortTrack", 260f, 30f, 15f);
        public static readonly MenuShape KeyButton = new("menu_keyButton", 200f, 56f, 28f);
        public static readonly MenuShape HalfButton = new("menu_halfButton", 145f, 68f, 34f);
        public static readonly MenuShape Bar = new("menu_bar", 640f, 24f, 12f);
        public static readonly MenuShape Knob = new("menu_knob", 56f, 56f, 28f);
        public static readonly MenuShape Socket = new("menu_socket", 28f, 28f, 14f);
        public static readonly MenuShape Tag = new("menu_tag", 64f, 34f, 12f);

        /// Gold rings drawn round what is chosen: the open tab and the character window.
        public static readonly MenuShape TabGlow = new("menu_tabGlow", 262f, 106f, 40f);
        /// <summary>
        /// The ring is drawn inside the sprite's own bounds, so the sprite has to be larger than
        /// the line it carries: at the width of 8 that Paint passes, the line's centre lies 11 in
        /// from each edge, a square of 204 within the 226.
        /// </summary>
        public static readonly MenuShape Window = new("menu_window", 226f, 226f, 46f);

        /// <summary>
        /// Painted into the ring sprites themselves, so an image colour other than white would
        /// shift it.
        /// </summary>
        static readonly SKColor Gold = new SKColor(0xff, 0xd8, 0x3d);

        /// <summary>
        /// Only registers the drawings with SpritePainter; the callbacks run later, when DrawInto
        /// is asked for a sprite.
        /// </summary>
        public static void Paint()
        {
            // The two rings stay out of this list because they are hollow and go through Ring.
            // Heights from 60 up get the thicker outline: Pill at 64 gets 6, StatRow at 58 gets 4.
            foreach (MenuShape shape in new[] { Pill, ShortPill, Tab, StageCard, CharacterCard, Board, BoardRow, BigButton, Button, WideButton,
                         SmallButton, KeyButton, HalfButton, Round, Arrow, Tile, Dialog, WideDialog, SettingsDialog, PageTab, ChoiceButton, TallDialog, StatRow, Toast, Reward, Track, ShortTrack,
                         Bar, Knob, Socket, Tag })
                Rounded(shape, shape.height >= 60f ? 6f : 4f);
            Ring(TabGlow, 7f);
            Ring(Window, 8f);
            MenuIconArt.Paint();
            StageCardArt.Paint();
            HouseAdArt.Paint();
        }

        static void Rounded(MenuShape shape, float outline)
        {
            // Sizes should be whole numbers: the casts drop any fraction, and the sprite would
            // then be smaller than the size it is shown at.
            int w = (int)shape.width, h = (int)shape.height;
            SpritePainter.Paint(shape.sprite, w, h, c =>
            {
                // A stroke centred on the path reaches half its width outwards, and the extra 1
                // keeps a pixel free for the smoothed edge. An outline of 6 gives 4, so Pill's
                // path runs from (4, 4) to (276, 60).
                float inset = outline / 2f + 1f;
                using SKPath p = ArtStyle.RoundRect(inset, inset, w - inset, h - inset, shape.radius);
                ArtStyle.Body(c, p, SKColors.White, outline);
            });
        }

        // A glowing gold outline with an inked rim on both sides, hollow in the middle.
        static void Ring(MenuShape shape, float width)
        {
            int w = (int)shape.width, h = (int)shape.height;
            SpritePainter.Paint(shape.sprite, w, h, c =>
            {
                // For TabGlow, width 7 gives 10, so the path is 242 × 86, one unit outside each
                // side of Tab. The glow is 15.4 wide and reaches 7.7 outwards, which leaves 2.3
                // for its blur.
                float inset = width + 3f;
                using SKPath p = ArtStyle.RoundRect(inset, inset, w - inset, h - inset, shape.radius);
                using (var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width * 2.2f, Color = Gold.WithAlpha(90) })
                {
                    glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
                    c.DrawPath(p, glow);
                }
                // The order matters: the ink goes over the glow and the narrower gold over the
                // ink, which leaves 2 of ink showing on each side of the gold. Swapped, the ink
                // would hide the gold.
                ArtStyle.Stroke(c, p, ArtStyle.Outline, width + 4f);
                ArtStyle.Stroke(c, p, Gold, width);
            });
        }
    }
}
