// How one roster character is painted: its colours and head piece.
namespace Quillbit.Content
{
    public sealed class CharacterLook
    {
        public Color body;
        public Color belly;
        public Color wing;
        public Color beak;
        public Crest crest;
        public Color crestColor;
    }
}
