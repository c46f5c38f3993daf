// On Windows the game is a windowed program, so a double-click opens no console beside it. Started from a terminal
// it writes there all the same (--help, --headless, a failure's line): it joins the terminal's console before
// anything is written. Output sent to a file or pipe is left as it is.
using System;
using System.Runtime.InteropServices;

namespace Quillbit
{
    static class ParentConsole
    {
        const int AttachParentProcess = -1;
        const int StandardOutput = -11;
        const int StandardError = -12;

        public static void Join()
        {
            if (!OperatingSystem.IsWindows()) return;
            // Either one redirected: the terminal's console must not take its place.
            if (GetStdHandle(StandardOutput) != IntPtr.Zero || GetStdHandle(StandardError) != IntPtr.Zero) return;
            AttachConsole(AttachParentProcess);
        }

        [DllImport("kernel32.dll", SetLastError = true)]
        static extern bool AttachConsole(int processId);

        [DllImport("kernel32.dll")]
        static extern IntPtr GetStdHandle(int which);
    }
}
