// The canvas the game is laid out on, in reference pixels; the backend letterboxes it into the window. Whether the
// window fills the screen is set here too: the backend follows it after the frame.
using System;

namespace Quillbit.Engine
{
    public static class Screen
    {
        static bool s_fullScreen;

        public static int width => 1280;
        public static int height => 720;

        /// The window's own full-screen keys set it as well, so it always says what the player last chose.
        public static bool fullScreen
        {
            get => s_fullScreen;
            set
            {
                if (s_fullScreen == value) return;
                s_fullScreen = value;
                fullScreenChanged?.Invoke(value);
            }
        }

        /// Told at every change of fullScreen, whoever made it.
        public static event Action<bool>? fullScreenChanged;
    }
}
