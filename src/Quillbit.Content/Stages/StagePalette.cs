// The colours of one stage's layered background, from the sky down to the land strip.
using SkiaSharp;

namespace Quillbit.Content
{
    public sealed class StagePalette
    {
        public SKColor skyTop;
        public SKColor skyBottom;
        public SKColor farHills;
        public SKColor nearHills;
        public SKColor clouds;
        public SKColor ground;
        public SKColor groundTop;
    }
}
