// The sheets' colours as the painters need them: an engine colour made from 0-255 channels comes back exact.
using SkiaSharp;

namespace Quillbit.Content
{
    public static class SkiaColors
    {
        public static SKColor ToSkia(this Color c) => new SKColor(Channel(c.r), Channel(c.g), Channel(c.b), Channel(c.a));

        static byte Channel(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
    }
}
