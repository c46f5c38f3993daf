using System.Collections.Generic;
using System.Linq;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.Engine.MonoGame;
using SkiaSharp;

namespace Quillbit.Desktop.Tests
{
    // The shipped fonts are subsets: a character added to a table without running scripts/fonts/subset.sh
    // would show as an empty box on a machine with no fonts of its own.
    public class ShippedFontGlyphTests
    {
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void EveryCharacterOfEveryTableHasAGlyphInTheShippedFonts(bool bold)
        {
            List<SKTypeface> faces = ShippedFonts.Load(bold ? ShippedFonts.Bold : ShippedFonts.Regular)
                .Select(data => SKTypeface.FromData(SKData.CreateCopy(data))).ToList();
            var missing = new List<string>();
            foreach ((string code, _) in GameTexts.Languages)
                foreach ((string key, string text) in PoCatalog.Parse(GameTexts.Read(code)))
                    foreach (char c in text.Where(c => !char.IsControl(c)).Distinct())
                        if (!faces.Any(face => face.GetGlyph(c) != 0))
                            missing.Add($"'{c}' (U+{(int)c:X4}) in {code} {key}");

            Assert.True(missing.Count == 0, "run scripts/fonts/subset.sh; no glyph for " + string.Join(", ", missing));
        }
    }
}
