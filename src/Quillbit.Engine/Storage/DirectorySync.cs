// Flushes a directory's entries to disk, so that a file just renamed into it survives a power cut.
using System;
using System.Runtime.InteropServices;

namespace Quillbit.Engine
{
    internal static class DirectorySync
    {
        private const int ReadOnly = 0;
        // O_DIRECTORY: 0x10000 on Linux, 0x100000 on macOS.
        private static readonly int DirectoryOnly = OperatingSystem.IsMacOS() ? 0x100000 : 0x10000;

        /// On Linux and macOS a rename is only durable once its directory is synced; Windows journals it itself.
        /// Best effort: the rename has already made the save whole, and some file systems refuse to sync a directory.
        internal static void Flush(string? directory)
        {
            if (directory == null || OperatingSystem.IsWindows()) return;
            int fd = open(directory, ReadOnly | DirectoryOnly);
            if (fd < 0) return;
            _ = fsync(fd);
            _ = close(fd);
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        private static extern int fsync(int fd);

        [DllImport("libc")]
        private static extern int close(int fd);
    }
}
