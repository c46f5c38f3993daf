// Finds a sans-serif font file installed on the machine through SkiaSharp's font manager.
using System.IO;
using SkiaSharp;

namespace Quillbit.Engine.MonoGame
{
    static class SystemFontFinder
    {
        static readonly string[] Families = { "DejaVu Sans", "Noto Sans", "Liberation Sans", "Segoe UI", "Helvetica", "Arial" };

        /// The font's bytes and family name, or null when none of the families is installed.
        public static (byte[] data, string family)? Find(bool bold)
        {
            SKFontStyle style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
            foreach (string family in Families)
            {
                using SKTypeface face = SKFontManager.Default.MatchFamily(family, style);
                // The manager falls back to some other face; only the family asked for counts.
                if (face == null || face.FamilyName != family) continue;
                using SKStreamAsset stream = face.OpenStream(out int collectionIndex);
                if (stream == null || collectionIndex != 0) continue;
                byte[] data = ReadAll(stream);
                if (data.Length > 0) return (data, family);
            }
            return null;
        }

        static byte[] ReadAll(SKStreamAsset stream)
        {
            using var copy = new MemoryStream();
            var buffer = new byte[81920];
            int n;
            while ((n = stream.Read(buffer, buffer.Length)) > 0) copy.Write(buffer, 0, n);
            return copy.ToArray();
        }
    }
}
