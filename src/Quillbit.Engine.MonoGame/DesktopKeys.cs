// The window's own keys (F11 or Alt+Enter full screen, F12 screenshot), read from the keyboard itself: the engine's
// input is what the stage hears, and while a replay plays that is the recording, whose keys are not the viewer's.
using Microsoft.Xna.Framework.Input;

namespace Quillbit.Engine.MonoGame
{
    sealed class DesktopKeys
    {
        KeyboardState before;

        public bool toggleFullscreen { get; private set; }
        public bool screenshot { get; private set; }

        /// The keyboard as it is this frame; a window without focus hears nothing.
        public void Read(KeyboardState now, bool focused)
        {
            if (!focused) now = default;
            bool alt = now.IsKeyDown(Keys.LeftAlt) || now.IsKeyDown(Keys.RightAlt);
            toggleFullscreen = Pressed(now, Keys.F11) || (alt && Pressed(now, Keys.Enter));
            screenshot = Pressed(now, Keys.F12);
            before = now;
        }

        bool Pressed(KeyboardState now, Keys key) => now.IsKeyDown(key) && !before.IsKeyDown(key);
    }
}
