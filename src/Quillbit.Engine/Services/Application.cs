// Process-wide settings and facts: frame rate target, wall clock, data directory, version, quitting.
using System;
using System.IO;
using System.Reflection;

namespace Quillbit.Engine
{
    public static class Application
    {
        public const string DataDirectoryVariable = "QUILLBIT_DATA_DIR";

        private static string? _dataDirectoryOverride;
        private static string? _dataPath;
        private static bool _dataDirectoryWritable;

        /// Frames per second the host aims for; -1 leaves it to the platform.
        public static int targetFrameRate = -1;

        /// The wall clock, read for the timed reward, the log's stamps and the names of files set aside; tests put
        /// a clock of their own here.
        public static TimeProvider clock { get; set; } = TimeProvider.System;

        /// Set by the frame loop; Quit calls it so the loop can stop after the frame.
        internal static Action? quitHandler;

        /// True once Quit was called while no frame loop was listening.
        public static bool quitRequested { get; internal set; }

        /// True while a frame loop runs the game.
        public static bool isPlaying { get; internal set; }

        /// False while the window is in the background; the backend reports the changes.
        public static bool isFocused { get; set; } = true;

        public static string version { get; } =
            Assembly.GetEntryAssembly()?.GetName().Version?.ToString(3) ?? "0.0.0";

        /// The directory for preferences and the log, created on first use.
        public static string persistentDataPath
        {
            get
            {
                if (_dataPath == null) OpenDataDirectory();
                return _dataPath!;
            }
        }

        /// False when the data directory could not be created or written; the game then runs without saving.
        public static bool dataDirectoryWritable
        {
            get
            {
                if (_dataPath == null) OpenDataDirectory();
                return _dataDirectoryWritable;
            }
        }

        /// The executable's --data-dir; takes precedence over the environment. The preferences of the new directory
        /// replace any read before.
        public static void SetDataDirectory(string path)
        {
            _dataDirectoryOverride = Path.GetFullPath(path);
            _dataPath = null;
            Debug.CloseLogFile();
            PlayerPrefs.Unload();
        }

        /// Takes the data directory for this game alone, until the process ends. Null when it is ours (or takes no
        /// files at all); otherwise the sentence naming the game that holds it, and this one writes nothing there.
        public static string? LockDataDirectory()
        {
            string? refusal = DataDirectoryLock.Acquire(persistentDataPath);
            if (refusal == null) return null;
            _dataDirectoryWritable = false;
            return refusal;
        }

        /// Lets go of the data directory as the game ends, so no process id is left naming it.
        public static void ReleaseDataDirectory() => DataDirectoryLock.Release();

        /// True while this game holds the data directory's lock: files left there by a crash are its own to clear.
        public static bool holdsDataDirectory => _dataPath != null && DataDirectoryLock.Holds(_dataPath);

        public static void Quit()
        {
            if (quitHandler != null) quitHandler();
            else quitRequested = true;
        }

        internal static void ResetForTests()
        {
            _dataDirectoryOverride = null;
            _dataPath = null;
            DataDirectoryLock.Release();
            Debug.CloseLogFile();
        }

        private static void OpenDataDirectory()
        {
            string path = _dataDirectoryOverride ?? DefaultDataDirectory();
            // Settle the path before logging: the log itself lives in this directory.
            _dataPath = path;
            _dataDirectoryWritable = true;
            try
            {
                Directory.CreateDirectory(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _dataDirectoryWritable = false;
                Debug.LogError($"Cannot create the data directory {path}: {e.Message}. Progress will not be saved.");
                return;
            }
            try
            {
                // A directory that exists may still refuse new files (read-only mount, another owner): find out now,
                // not at the first save.
                // Named for this process, so that two games starting at once do not trip over each other's probe.
                using (new FileStream(Path.Combine(path, ".write-test-" + Environment.ProcessId), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _dataDirectoryWritable = false;
                Debug.LogError($"Cannot write in the data directory {path}: {e.Message}. Progress will not be saved.");
            }
        }

        private static string DefaultDataDirectory()
        {
            string? fromEnvironment = Environment.GetEnvironmentVariable(DataDirectoryVariable);
            if (!string.IsNullOrEmpty(fromEnvironment)) return Path.GetFullPath(fromEnvironment);
            if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
                return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quillbit");
            // XDG asks to ignore a relative XDG_DATA_HOME.
            string? xdgDataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
                return Path.Combine(xdgDataHome, "Quillbit");
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
            return Path.Combine(home, ".local", "share", "Quillbit");
        }
    }
}
