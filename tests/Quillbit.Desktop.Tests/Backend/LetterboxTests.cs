/*
 * Checks Letterbox, which fits a 16:9 picture into a window and maps window pixels to a 1280 by
 * 720 canvas.
 */
using Quillbit.Engine;
using Quillbit.Engine.MonoGame;

namespace Quillbit.Desktop.Tests
{
    public class LetterboxTests
    {
        /// <summary>
        /// For 1500 by 700 the height decides: 700 * 16 / 9 is 1244 when cut to a whole number, and
        /// half of the 256 left over puts x at 128.
        /// </summary>
        [Theory]
        [InlineData(1280, 720, 0, 0, 1280, 720)]
        [InlineData(1920, 1080, 0, 0, 1920, 1080)]
        [InlineData(1500, 700, 128, 0, 1244, 700)]   // wider: bars left and right
        [InlineData(1000, 1000, 0, 219, 1000, 562)]  // taller: bars above and below
        [InlineData(0, 0, 0, 0, 1, 1)]               // minimised window
        public void ThePictureKeeps16To9Centred(int w, int h, int x, int y, int pw, int ph)
        {
            Letterbox box = Letterbox.Fit(w, h);

            Assert.Equal((x, y, pw, ph), (box.X, box.Y, box.Width, box.Height));
        }

        [Fact]
        public void WindowPixelsMapToCanvasUnitsWithYUp()
        {
            Letterbox box = Letterbox.Fit(1500, 700); // picture from x 128 to 1372

            Assert.Equal(new Vector2(0f, 720f), box.ToCanvas(128f, 0f));
            Assert.Equal(new Vector2(1280f, 0f), box.ToCanvas(1372f, 700f));
            // Pixel 750 lies 622 into the 1244 wide picture, half way, so x is 640.
            Assert.Equal(new Vector2(640f, 360f), box.ToCanvas(750f, 350f));
            Assert.False(box.Contains(100f, 350f));
            Assert.True(box.Contains(750f, 350f));
        }
    }
}
