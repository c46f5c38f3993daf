// The window's own keys come from the keyboard, once a press, and not while the window is in the background.
using Microsoft.Xna.Framework.Input;
using Quillbit.Engine.MonoGame;

namespace Quillbit.Desktop.Tests
{
    /// <summary>
    /// Feeds DesktopKeys three keyboard states in a row, nothing held and then the same keys twice,
    /// and checks the two flags after the second and third.
    /// </summary>
    public class DesktopKeysTests
    {
        [Theory]
        [InlineData(new[] { Keys.F11 }, true, true, false)]
        [InlineData(new[] { Keys.LeftAlt, Keys.Enter }, true, true, false)]
        [InlineData(new[] { Keys.Enter }, true, false, false)]
        [InlineData(new[] { Keys.F12 }, true, false, true)]
        [InlineData(new[] { Keys.F11, Keys.F12 }, false, false, false)]
        public void APressActsOnceAndOnlyWithFocus(Keys[] held, bool focused, bool fullscreen, bool screenshot)
        {
            var keys = new DesktopKeys();
            // An empty first reading makes the next one a fresh press.
            keys.Read(default, focused);
            keys.Read(new KeyboardState(held), focused);
            Assert.Equal((fullscreen, screenshot), (keys.toggleFullscreen, keys.screenshot));

            // Unchanged keys are a hold, so F11 gives true on the reading before and false here.
            keys.Read(new KeyboardState(held), focused);
            Assert.Equal((false, false), (keys.toggleFullscreen, keys.screenshot));
        }
    }
}
