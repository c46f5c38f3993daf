// One session's log file: the previous session's file is kept beside it, it stops at a cap with a closing line,
// and a write that fails switches it off for the session instead of reaching the game.
using System;
using System.IO;
using System.Text;

namespace Quillbit.Engine
{
    internal sealed class LogFile
    {
        private readonly string _path;
        private readonly long _cap;
        private Stream? _stream;
        private long _length;

        private LogFile(string path, Stream stream, long cap)
        {
            _path = path;
            _stream = stream;
            _length = stream.Length;
            _cap = cap;
        }

        /// The file opened for appending, or null (with a line on standard error) when it cannot be opened.
        internal static LogFile? Open(string path, long cap)
        {
            try
            {
                // Unbuffered: a failed write leaves nothing behind for a later flush to fail on again.
                var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, 0);
                return new LogFile(path, stream, cap);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                Console.Error.WriteLine($"Cannot write {path}: {e.Message}. Logging to standard error only.");
                return null;
            }
        }

        /// Moves last session's log aside as the previous one, replacing the one before. A file beyond the cap (an
        /// older game's, or one grown by hand) keeps only its last cap bytes, from a line's start.
        internal static void KeepAsPrevious(string path, string previousPath, long cap)
        {
            try
            {
                if (!File.Exists(path)) return;
                if (new FileInfo(path).Length <= cap)
                {
                    File.Move(path, previousPath, overwrite: true);
                    return;
                }
                using (var source = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
                {
                    source.Seek(-cap, SeekOrigin.End);
                    var tail = new byte[cap];
                    source.ReadExactly(tail);
                    int start = Array.IndexOf(tail, (byte)'\n') + 1;
                    File.WriteAllBytes(previousPath, tail[start..]);
                }
                File.Delete(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The new session appends to the old file; the cap still bounds it.
            }
        }

        internal void WriteLine(string line)
        {
            if (_stream == null) return;
            byte[] bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
            try
            {
                if (_length + bytes.Length + ClosingReserve <= _cap)
                {
                    _stream.Write(bytes);
                    _length += bytes.Length;
                    return;
                }
                _stream.Write(Encoding.UTF8.GetBytes(ClosingLine() + Environment.NewLine));
                Close();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ObjectDisposedException)
            {
                Close();
                Console.Error.WriteLine($"Stopped writing {_path}: {e.Message}. Logging to standard error only.");
            }
        }

        internal void Close()
        {
            Stream? stream = _stream;
            _stream = null;
            try
            {
                stream?.Dispose();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Nothing is buffered; the file is given up either way.
            }
        }

        // Room kept below the cap for the closing line.
        private const int ClosingReserve = 256;

        private string ClosingLine() =>
            Debug.Stamp("Warning") + $"{Path.GetFileName(_path)} reached its {_cap / (1 << 20)} MB cap; further lines of this session are dropped.";
    }
}
