// The window icon: the quill bird's round face on a sky disc.
using SkiaSharp;

namespace Quillbit.Content
{
    public static class IconArt
    {
        public const string Name = "icon_quillbit";

        /// The drawing's side in pixels; the release script scales it up for the desktops' icon files.
        public const int Size = 64;

        public static void Paint() => SpritePainter.Paint(Name, Size, Size, Draw);

        public static void Draw(SKCanvas c)
        {
            using (SKPath disc = ArtStyle.Circle(32, 32, 29)) ArtStyle.Body(c, disc, new SKColor(0x4a, 0x9e, 0xe0), 3f);
            using (SKPath face = ArtStyle.Circle(30, 35, 18)) ArtStyle.Body(c, face, new SKColor(0xff, 0xc8, 0x3d), 3f);
            using (SKPath eye = ArtStyle.Circle(36, 31, 4)) ArtStyle.Fill(c, eye, ArtStyle.Outline);
            using (var beak = new SKPath())
            {
                beak.MoveTo(45, 35);
                beak.LineTo(57, 39);
                beak.LineTo(45, 43);
                beak.Close();
                ArtStyle.Body(c, beak, new SKColor(0xff, 0x7a, 0x3d), 2f);
            }
        }
    }
}
