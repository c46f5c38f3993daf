// Thrown when the game needs a window but the machine has no display to put it on.
using System;

namespace Quillbit.Engine.MonoGame
{
    public sealed class NoDisplayException : Exception
    {
        public NoDisplayException(string detail) : base(
            "Quillbit needs a display for its window, and none was found (" + detail + "). " +
            "Run it on a desktop, under a virtual one with 'xvfb-run -a', with SDL_VIDEODRIVER=offscreen " +
            "to render without a display (for --screenshot), or with --headless for no window at all.")
        { }
    }
}
