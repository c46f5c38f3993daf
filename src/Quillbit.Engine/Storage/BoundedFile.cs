// Reads a whole file that came from outside, with a bound on what it may cost: never more than the limit read, and
// opened without waiting, so that a pipe or a device given as the file (a FIFO, /dev/zero) cannot hang or exhaust us.
using System;
using System.IO;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillbit.Engine
{
    public static class BoundedFile
    {
        private const int ReadOnly = 0;
        private static readonly int NoWait = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
        private static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

        /// The file's bytes; IOException (with the reason as its message) when it cannot be read, is a directory or
        /// holds more than limit bytes, NotAFileException for a pipe, UnauthorizedAccessException when it may not be read.
        public static byte[] Read(string path, int limit)
        {
            using FileStream stream = Open(path);
            if (!stream.CanSeek) throw new NotAFileException();
            var buffer = new byte[Math.Min(limit + 1L, 1 << 16)];
            using var bytes = new MemoryStream();
            int read;
            while ((read = stream.Read(buffer, 0, buffer.Length)) > 0)
            {
                if (bytes.Length + read > limit) throw new IOException($"it holds more than {Size(limit)}");
                bytes.Write(buffer, 0, read);
            }
            return bytes.ToArray();
        }

        private static string Size(int bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MB" : $"{bytes} bytes";

        private static FileStream Open(string path)
        {
            // Opened as a file, a directory would read as "access denied".
            if (Directory.Exists(path)) throw new IOException("it is a directory, not a file");
            if (OperatingSystem.IsWindows())
                return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            int fd = open(path, ReadOnly | NoWait | CloseOnExec);
            if (fd < 0)
            {
                int errno = Marshal.GetLastPInvokeError();
                string reason = Marshal.GetPInvokeErrorMessage(errno);
                // EACCES and EPERM
                if (errno == 13 || errno == 1) throw new UnauthorizedAccessException(reason);
                if (errno == 2) throw new FileNotFoundException(reason, path);
                throw new IOException(reason);
            }
            return new FileStream(new SafeFileHandle(fd, ownsHandle: true), FileAccess.Read, 1);
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
    }
}
