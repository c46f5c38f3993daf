// A message box for a game that cannot start, through SDL's own (it needs neither a window nor OpenGL): a player who
// started the game from the desktop has no terminal to read the line in.
using System;
using System.Runtime.InteropServices;

namespace Quillbit.Engine.MonoGame
{
    public static class FailureBox
    {
        const uint ErrorFlag = 0x10;

        /// Waits until the player closes the box; does nothing where no box can be shown.
        public static void Show(string line)
        {
            try
            {
                _ = SdlNative.ShowSimpleMessageBox(ErrorFlag, "Quillbit", line, IntPtr.Zero);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or TypeInitializationException)
            {
                // SDL itself is what is missing: the line on standard error and in the log is all there is.
            }
        }
    }
}
