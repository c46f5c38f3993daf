// The menu's one look: its colours, type sizes and where the header, the content and the tab bar sit on the
// 1280 × 720 canvas (positions measured from the canvas centre).
namespace Quillbit.Content
{
    public static class MenuStyle
    {
        public static readonly Color Ink = UiKit.Ink;
        public static readonly Color Cream = Color.Rgb(0xff, 0xf6, 0xe0);
        public static readonly Color Gold = Color.Rgb(0xff, 0xd8, 0x3d);
        public static readonly Color Orange = Color.Rgb(0xff, 0x8a, 0x3d);
        public static readonly Color Green = Color.Rgb(0x4c, 0xc8, 0x5a);
        public static readonly Color Purple = Color.Rgb(0x6f, 0x52, 0xc8);
        public static readonly Color Blue = Color.Rgb(0x4a, 0x8f, 0xe0);
        public static readonly Color Danger = Color.Rgb(0xff, 0x3d, 0x7a);
        public static readonly Color Muted = Color.Rgb(0xa8, 0xa4, 0xb8);
        /// Faint ink on the cream panels, for captions.
        public static readonly Color Caption = Color.Rgb(0x7a, 0x6e, 0x8c);
        public static readonly Color Shade = new Color(0.08f, 0.05f, 0.15f, 0.7f);

        public const int Title = 48, Heading = 40, Body = 28, Small = 22, ButtonCaption = 34;

        public const float HeaderY = 312f;
        public const float StripY = 150f;
        public const float TabBarY = -230f;
        /// Arrow buttons stand this far either side of the centre.
        public const float ArrowX = 585f;
        /// The canvas centre in the canvas's own world units, where the strips bring the chosen icon.
        public const float CenterX = 640f;
    }
}
