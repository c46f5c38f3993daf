// CI's danger check on pictures made to order: a shot that only differs from its ground by hue fails under the
// colour-vision simulations that lose that hue; a rimmed shot passes on light and dark ground alike.
using System.Collections.Generic;
using Quillbit.ScreenshotCheck;
using SkiaSharp;

namespace Quillbit.Desktop.Tests
{
    public class DangerContrastTests
    {
        const int ShotLayer = 13, FoeLayer = 11, OwnLayer = 2;

        // A ground of one colour with a round shot in the middle of a 40-pixel box: its body, and a rim if asked.
        static (SKBitmap picture, List<DangerContrast.Box> boxes) Scene(SKColor ground, SKColor body, SKColor? rim)
        {
            var picture = new SKBitmap(120, 120);
            using (var canvas = new SKCanvas(picture))
            {
                canvas.Clear(ground);
                using var paint = new SKPaint { IsAntialias = false };
                if (rim is SKColor r)
                {
                    paint.Color = r;
                    canvas.DrawCircle(60, 60, 18, paint);
                }
                paint.Color = body;
                canvas.DrawCircle(60, 60, rim == null ? 18 : 12, paint);
            }
            return (picture, new List<DangerContrast.Box> { new(ShotLayer, "shot", 40, 40, 40, 40) });
        }

        [Theory]
        // Red on a green of the same lightness: plain to normal eyes only.
        [InlineData("d04040", "40a040", null, false)]
        [InlineData("3a6ac0", "3a6ac0", null, false)]
        // A dark rim round a bright body reads on a light sky and on a dark one.
        [InlineData("9fd0f0", "ff2d55", "2b2140", true)]
        [InlineData("2a1a4a", "fff4f8", "2b2140", true)]
        public void OnlyAShotThatStandsOutByLightnessUnderEveryVisionPasses(string ground, string body, string? rim, bool passes)
        {
            (SKBitmap picture, List<DangerContrast.Box> boxes) = Scene(SKColor.Parse(ground), SKColor.Parse(body), rim == null ? null : SKColor.Parse(rim));
            using (picture)
            {
                DangerContrast result = DangerContrast.Measure(picture, boxes, ShotLayer, FoeLayer, OwnLayer, "off");
                Assert.Equal(4, result.lines.Count);
                Assert.Equal(passes, result.Passes);
            }
        }

        [Fact]
        public void AScreenshotWithoutAFoeShotProvesNothingAndFails()
        {
            (SKBitmap picture, _) = Scene(SKColors.White, SKColors.Black, null);
            using (picture)
                Assert.False(DangerContrast.Measure(picture, new List<DangerContrast.Box>(), ShotLayer, FoeLayer, OwnLayer, "off").Passes);
        }
    }
}
