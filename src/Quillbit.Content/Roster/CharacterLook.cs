// How one roster character is painted: its colours and head piece.
using SkiaSharp;

namespace Quillbit.Content
{
    public sealed class CharacterLook
    {
        public SKColor body;
        public SKColor belly;
        public SKColor wing;
        public SKColor beak;
        public Crest crest;
        public SKColor crestColor;
    }
}
