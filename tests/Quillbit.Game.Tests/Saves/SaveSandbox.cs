// Fresh data directories for save tests, with the log recorded; puts back the test run's data directory afterwards.
using System.IO;

namespace Quillbit.Game.Tests
{
    sealed class SaveSandbox : IDisposable
    {
        readonly string _originalDataPath = Application.persistentDataPath;
        readonly Action<string, string>? _originalSink = Debug.LogSink;
        readonly object _logGate = new object();
        readonly List<(string level, string message)> _log = new List<(string, string)>();

        public string Root { get; } = Path.Combine(Path.GetTempPath(), "quillbit-saves-" + Guid.NewGuid().ToString("N"));

        public SaveSandbox()
        {
            Directory.CreateDirectory(Root);
            Debug.LogSink = (level, message) => { lock (_logGate) _log.Add((level, message)); };
        }

        /// Warnings and errors logged since the last call.
        public List<string> TakeComplaints()
        {
            lock (_logGate)
            {
                List<string> complaints = _log.Where(entry => entry.level != "Log").Select(entry => entry.message).ToList();
                _log.Clear();
                return complaints;
            }
        }

        /// Points the engine at this directory; the preference store is read from it afresh.
        public void UseDataDirectory(string path) => Application.SetDataDirectory(path);

        public void Dispose()
        {
            Debug.LogSink = _originalSink;
            Application.SetDataDirectory(_originalDataPath);
            RestoreWriteAccess(Root);
            Directory.Delete(Root, recursive: true);
        }

        // A test may have taken write access away from a directory inside the sandbox.
        static void RestoreWriteAccess(string root)
        {
            if (OperatingSystem.IsWindows()) return;
            foreach (string directory in Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories).Prepend(root))
                File.SetUnixFileMode(directory, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }
}
