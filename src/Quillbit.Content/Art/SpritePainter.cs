// Registers each sprite with its size and its drawing; the drawing runs only when the atlas is painted, straight
// into the sprite's place there, so a run that shows nothing never paints and no sprite has a second copy.
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillbit.Content
{
    public static class SpritePainter
    {
        static readonly ConditionalWeakTable<Sprite, Action<SKCanvas>> drawings = new();

        /// The canvas is width x height pixels, origin top-left, y down, cleared to transparent.
        public static Sprite Paint(string name, int width, int height, Action<SKCanvas> draw,
            float pixelsPerUnit = 100f, Vector2? pivot = null)
        {
            var sprite = new Sprite(name, width, height, pixelsPerUnit) { pivot = pivot ?? new Vector2(0.5f, 0.5f) };
            SpriteRegistry.Add(sprite);
            drawings.AddOrUpdate(sprite, draw);
            return sprite;
        }

        /// A sprite of the danger family: painted once more in each colour-vision look, shown in its place when
        /// the player picks that look.
        public static Sprite PaintDanger(string name, int width, int height, Action<SKCanvas> draw,
            float pixelsPerUnit = 100f, Vector2? pivot = null)
        {
            foreach ((string look, DangerStyle.Palette palette) in DangerStyle.Looks)
                Paint(name + SpriteRegistry.LookMark + look, width, height, DangerStyle.In(palette, draw), pixelsPerUnit, pivot);
            return Paint(name, width, height, draw, pixelsPerUnit, pivot);
        }

        /// Draws the sprite as premultiplied RGBA into a pinned buffer of the given width, its top-left corner at
        /// (x, y) there; sprites touch disjoint rects, so any number may be drawn at once.
        public static void DrawInto(Sprite sprite, byte[] buffer, int width, int x, int y)
        {
            if (!drawings.TryGetValue(sprite, out Action<SKCanvas> draw))
                throw new ArgumentException($"Sprite \"{sprite.name}\" has no drawing.", nameof(sprite));
            var info = new SKImageInfo(sprite.width, sprite.height, SKColorType.Rgba8888, SKAlphaType.Premul);
            IntPtr corner = Marshal.UnsafeAddrOfPinnedArrayElement(buffer, (y * width + x) * 4);
            using SKSurface surface = SKSurface.Create(info, corner, width * 4);
            surface.Canvas.Clear(SKColors.Transparent);
            draw(surface.Canvas);
            surface.Canvas.Flush();
        }
    }
}
