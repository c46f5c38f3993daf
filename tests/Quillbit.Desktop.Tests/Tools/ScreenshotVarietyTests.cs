// CI's screenshot check: which PNGs count as a drawn scene, read from disk as CI reads the release archive's.
using System;
using System.IO;
using Quillbit.ScreenshotCheck;
using SkiaSharp;

namespace Quillbit.Desktop.Tests
{
    public sealed class ScreenshotVarietyTests : IDisposable
    {
        /// <summary>
        /// xUnit builds a new instance of the class for each test case, so the Guid gives a case
        /// its own folder and Dispose can delete it whole without touching another case's files.
        /// </summary>
        readonly string _directory = Path.Combine(Path.GetTempPath(), "quillbit-screenshot-check-" + Guid.NewGuid().ToString("N"));

        public ScreenshotVarietyTests() => Directory.CreateDirectory(_directory);

        public void Dispose() => Directory.Delete(_directory, recursive: true);

        [Theory]
        [InlineData(1, 10, false)]   // a cleared window
        [InlineData(15, 1, false)]
        [InlineData(16, 1, true)]
        [InlineData(16, 134, true)]  // the commonest just under nine tenths
        [InlineData(16, 135, false)] // the commonest at nine tenths
        public void ADrawnSceneHasSixteenColoursAndNoneCoveringNineTenths(int colours, int commonestRows, bool drawn)
        {
            // Read reports failure through a null result and a message in problem. The message is
            // asserted before variety is used, so a failed read shows its reason instead of a null
            // reference.
            ScreenshotVariety variety = ScreenshotVariety.Read(WriteBands(colours, commonestRows), out string? problem)!;

            Assert.Null(problem);
            Assert.Equal(colours, variety.colours);
            Assert.Equal(drawn, variety.LooksDrawn);
        }

        [Fact]
        public void AMissingFileOrOneThatIsNoPngSaysSo()
        {
            // The name ends in .png on purpose: the content has to give the file away, not its
            // extension.
            string text = Path.Combine(_directory, "text.png");
            File.WriteAllText(text, "not an image");

            Assert.Null(ScreenshotVariety.Read(text, out string? notPng));
            Assert.Equal("not a PNG", notPng);
            Assert.Null(ScreenshotVariety.Read(Path.Combine(_directory, "missing.png"), out string? missing));
            Assert.Equal("no such file", missing);
        }

        // Rows of the commonest colour, then one row of each other colour.
        string WriteBands(int colours, int commonestRows)
        {
            // With 16 colours, 134 commonest rows make a height of 149 and a share of 134/149,
            // about 0.899; 135 rows make 150 and exactly 0.9, which no longer counts as drawn.
            using var bitmap = new SKBitmap(new SKImageInfo(20, commonestRows + colours - 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            for (int y = 0; y < bitmap.Height; y++)
            {
                // Rows 0 to commonestRows - 1 clamp to colour 0, and the rows after them count up
                // from 1 to colours - 1. Times 15, the highest index used here, 15, gives a red of
                // 225, so the byte cast does not wrap and the colours stay distinct.
                int colour = Math.Max(0, y - commonestRows + 1);
                for (int x = 0; x < bitmap.Width; x++) bitmap.SetPixel(x, y, new SKColor((byte)(colour * 15), 80, 200));
            }
            string path = Path.Combine(_directory, $"bands-{colours}-{commonestRows}.png");
            using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, png.ToArray());
            return path;
        }
    }
}
