// The faces the game ships inside itself (Noto Sans, then Noto Sans CJK SC for what the first lacks), so text
// looks the same on every machine; each weight is a list of fonts in the order a glyph is looked for.
using System.Collections.Generic;
using System.IO;

namespace Quillbit.Engine.MonoGame
{
    static class ShippedFonts
    {
        public static readonly string[] Regular = { "NotoSans-Regular.ttf", "NotoSansSC-Regular.otf" };
        public static readonly string[] Bold = { "NotoSans-Bold.ttf", "NotoSansSC-Bold.otf" };

        public static List<byte[]> Load(string[] names)
        {
            var fonts = new List<byte[]>();
            foreach (string name in names) fonts.Add(Read(name));
            return fonts;
        }

        public static byte[] Read(string name)
        {
            using Stream stream = typeof(ShippedFonts).Assembly.GetManifestResourceStream("Fonts." + name)
                ?? throw new FileNotFoundException("The game's font " + name + " is not inside it.");
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            return copy.ToArray();
        }
    }
}
