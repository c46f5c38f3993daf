// The game's log: one line per message to standard error and to quillbit.log in the data directory. A run of the
// same line is written once with its count; the file is bounded per session, and a file that fails never stops the game.
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;

namespace Quillbit.Engine
{
    public static class Debug
    {
        public const string LogFileName = "quillbit.log";
        public const string PreviousLogFileName = "quillbit.prev.log";
        /// A session's log file stops growing here.
        public const long LogFileCap = 1 << 20;

        private static readonly object Gate = new object();
        private static LogFile? _file;
        private static bool _fileOpened;
        // Data directories whose log this process has begun: the first open of each starts a new session.
        private static readonly HashSet<string> SessionsBegun = new HashSet<string>();
        // The last line told, and how many times it came again since.
        private static string? _lastLevel, _lastText;
        private static int _repeats;

        /// Receives (level, message) for every line: "Log", "Warning" or "Error". Tests read the log here.
        public static Action<string, string>? LogSink;

        /// Tests point the file at a path of their choosing, such as a full device; null uses the data directory.
        internal static string? logFileOverride;

        static Debug()
        {
            AppDomain.CurrentDomain.ProcessExit += (_, _) => CloseLogFile();
        }

        public static void Log(object? message) => Write("Log", message);
        public static void LogWarning(object? message) => Write("Warning", message);
        public static void LogError(object? message) => Write("Error", message);

        /// Writes an error already told on standard error to the log file alone.
        public static void KeepInLogFile(string line)
        {
            lock (Gate)
            {
                TellRepeats();
                _lastText = null;
                OpenedFile()?.WriteLine(Stamp("Error") + line);
            }
        }

        /// Tells the count of a run of repeats and closes the log file; the next line opens it again in the
        /// current data directory.
        internal static void CloseLogFile()
        {
            lock (Gate)
            {
                TellRepeats();
                _lastText = null;
                _file?.Close();
                _file = null;
                _fileOpened = false;
            }
        }

        internal static string Stamp(string level) =>
            Application.clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + " [" + level + "] ";

        private static void Write(string level, object? message)
        {
            string text = message?.ToString() ?? "Null";
            lock (Gate)
            {
                if (text == _lastText && level == _lastLevel) _repeats++;
                else
                {
                    TellRepeats();
                    _lastLevel = level;
                    _lastText = text;
                    Emit(Stamp(level) + text);
                }
                LogSink?.Invoke(level, text);
            }
        }

        private static void TellRepeats()
        {
            if (_repeats == 0) return;
            string times = _repeats == 1 ? "time" : "times";
            Emit(Stamp(_lastLevel!) + _lastText + " … (repeated " + _repeats.ToString("N0", CultureInfo.InvariantCulture) + " more " + times + ")");
            _repeats = 0;
        }

        private static void Emit(string line)
        {
            Console.Error.WriteLine(line);
            OpenedFile()?.WriteLine(line);
        }

        private static LogFile? OpenedFile()
        {
            if (!_fileOpened)
            {
                // Marked first: opening may itself log (data directory creation), and that line must not recurse.
                _fileOpened = true;
                _file = OpenFile();
            }
            return _file;
        }

        private static LogFile? OpenFile()
        {
            if (logFileOverride != null) return LogFile.Open(logFileOverride, LogFileCap);
            if (!Application.dataDirectoryWritable) return null;
            string? directory = Application.persistentDataPath;
            string path = Path.Combine(directory, LogFileName);
            if (SessionsBegun.Add(directory)) LogFile.KeepAsPrevious(path, Path.Combine(directory, PreviousLogFileName), LogFileCap);
            return LogFile.Open(path, LogFileCap);
        }
    }
}
