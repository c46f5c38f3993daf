// The colours of one stage's layered background, from the sky down to the land strip.
namespace Quillbit.Content
{
    public sealed class StagePalette
    {
        public Color skyTop;
        public Color skyBottom;
        public Color farHills;
        public Color nearHills;
        public Color clouds;
        public Color ground;
        public Color groundTop;
    }
}
