// Interface pieces of the menu and the stage HUD: rounded white shapes that the image colour tints, painted at the
// size they are shown on the 1280 × 720 canvas.
using SkiaSharp;

namespace Quillbit.Content
{
    public static class HudArt
    {
        public const string Card = "hud_card";
        public const string Slot = "hud_slot";
        public const string Button = "hud_button";
        public const string Banner = "hud_banner";
        public const string Badge = "hud_badge";

        public static readonly Vector2 CardSize = new Vector2(320f, 420f);
        public static readonly Vector2 SlotSize = new Vector2(64f, 64f);
        public static readonly Vector2 ButtonSize = new Vector2(360f, 120f);
        public static readonly Vector2 BannerSize = new Vector2(620f, 96f);
        public static readonly Vector2 BadgeSize = new Vector2(30f, 30f);

        public static void Paint()
        {
            Rounded(Card, CardSize, 34f, 6f);
            Rounded(Slot, SlotSize, 16f, 4f);
            Rounded(Button, ButtonSize, 56f, 6f);
            Rounded(Banner, BannerSize, 46f, 6f);
            SpritePainter.Paint(Badge, (int)BadgeSize.x, (int)BadgeSize.y, c =>
            {
                using SKPath disc = ArtStyle.Circle(15, 15, 12.5f);
                ArtStyle.Body(c, disc, SKColors.White, 3f);
            });
        }

        static void Rounded(string name, Vector2 size, float radius, float outline)
        {
            int w = (int)size.x, h = (int)size.y;
            SpritePainter.Paint(name, w, h, c =>
            {
                float inset = outline / 2f + 1f;
                using SKPath p = ArtStyle.RoundRect(inset, inset, w - inset, h - inset, radius);
                ArtStyle.Body(c, p, SKColors.White, outline);
            });
        }
    }
}
