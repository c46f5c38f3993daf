// The game's log: one line per message to standard error and to quillbit.log in the data directory.
using System;
using System.Globalization;
using System.IO;

namespace Quillbit.Engine
{
    public static class Debug
    {
        public const string LogFileName = "quillbit.log";

        private static readonly object Gate = new object();
        private static StreamWriter _file;
        private static bool _fileOpened;

        /// Receives (level, message) for every line: "Log", "Warning" or "Error". Tests read the log here.
        public static Action<string, string> LogSink;

        public static void Log(object message) => Write("Log", message);
        public static void LogWarning(object message) => Write("Warning", message);
        public static void LogError(object message) => Write("Error", message);

        /// Closes the log file; the next line opens it again in the current data directory.
        internal static void CloseLogFile()
        {
            lock (Gate)
            {
                _file?.Dispose();
                _file = null;
                _fileOpened = false;
            }
        }

        private static void Write(string level, object message)
        {
            string text = message?.ToString() ?? "Null";
            string line = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + " [" + level + "] " + text;
            lock (Gate)
            {
                Console.Error.WriteLine(line);
                WriteToFile(line);
                LogSink?.Invoke(level, text);
            }
        }

        private static void WriteToFile(string line)
        {
            if (!_fileOpened)
            {
                // Marked first: opening may itself log (data directory creation), and that line must not recurse.
                _fileOpened = true;
                _file = OpenFile();
            }
            if (_file == null) return;
            try
            {
                _file.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                _file.Dispose();
                _file = null;
                Console.Error.WriteLine($"Stopped writing {LogFileName}: {e.Message}. Logging to standard error only.");
            }
        }

        private static StreamWriter OpenFile()
        {
            if (!Application.dataDirectoryWritable) return null;
            string path = Path.Combine(Application.persistentDataPath, LogFileName);
            try
            {
                var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
                return new StreamWriter(stream) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"Cannot write {path}: {e.Message}. Logging to standard error only.");
                return null;
            }
        }
    }
}
