// Draws one sprite with SkiaSharp into premultiplied RGBA and registers it under its name for the atlas.
using SkiaSharp;

namespace Quillbit.Content
{
    public static class SpritePainter
    {
        /// The canvas is width x height pixels, origin top-left, y down, cleared to transparent.
        public static Sprite Paint(string name, int width, int height, Action<SKCanvas> draw,
            float pixelsPerUnit = 100f, Vector2? pivot = null)
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var bitmap = new SKBitmap(info);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                draw(canvas);
            }
            var sprite = new Sprite(name, width, height, pixelsPerUnit)
            {
                pivot = pivot ?? new Vector2(0.5f, 0.5f),
                pixels = bitmap.Bytes,
            };
            return SpriteRegistry.Add(sprite);
        }
    }
}
