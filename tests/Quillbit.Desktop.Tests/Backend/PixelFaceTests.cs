/*
 * Tests the built-in pixel glyphs from two sides: which characters have a glyph, and how the
 * glyphs are laid out in the strip that PixelTextFace draws from. The first test asks
 * PixelFontGlyphs for indices and row bits, the second reads the finished pixels.
 */
using System.Linq;
using Quillbit.Engine.MonoGame;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quillbit.Desktop.Tests
{
    // The pixel face is the last resort, when no font loads; what it shows must still read.
    public class PixelFaceTests
    {
        [Theory]
        [InlineData('\u00B7')]
        [InlineData('\u00D7')]
        [InlineData('\u2013')]
        public void TheMarksTheEnglishTextsUseBeyondASCIIHaveGlyphsOfTheirOwn(char c)
        {
            int unknown = PixelFontGlyphs.IndexOf('?');
            Assert.NotEqual(unknown, PixelFontGlyphs.IndexOf(c));
            Assert.Contains(Enumerable.Range(0, PixelFontGlyphs.Height), row => PixelFontGlyphs.Row(PixelFontGlyphs.IndexOf(c), row) != 0);
            // A character without a glyph shares the index of the question mark, which is why
            // differing from that index proves a glyph exists.
            Assert.Equal(unknown, PixelFontGlyphs.IndexOf('设'));
        }

        [Fact]
        public void EveryGlyphInTheStripIsFramedByClearTexelsSoNoNeighbourBleedsIn()
        {
            XnaColor[] pixels = PixelTextFace.StripPixels();
            int width = PixelFontGlyphs.Count * PixelTextFace.StripCell;
            Assert.Equal(width * PixelTextFace.StripHeight, pixels.Length);
            for (int x = 0; x < width; x++)
            {
                Assert.Equal(XnaColor.Transparent, pixels[x]);
                Assert.Equal(XnaColor.Transparent, pixels[(PixelTextFace.StripHeight - 1) * width + x]);
            }
            // Pixels are stored row by row, so this index is the column just right of glyph g.
            for (int g = 0; g < PixelFontGlyphs.Count; g++)
                for (int y = 0; y < PixelTextFace.StripHeight; y++)
                    Assert.Equal(XnaColor.Transparent, pixels[y * width + g * PixelTextFace.StripCell + PixelFontGlyphs.Width]);
        }
    }
}
