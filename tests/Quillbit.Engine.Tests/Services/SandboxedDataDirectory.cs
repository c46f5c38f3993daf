using System;
using System.Collections.Generic;
using System.IO;

namespace Quillbit.Engine.Tests
{
    /// Points the engine at a fresh data directory and records the log; undoes both afterwards.
    public sealed class SandboxedDataDirectory : IDisposable
    {
        public string Root { get; }
        public List<(string level, string message)> Log { get; } = new();

        public SandboxedDataDirectory()
        {
            Root = Path.Combine(Path.GetTempPath(), "quillbit-test-" + Guid.NewGuid().ToString("N"));
            Debug.LogSink = (level, message) => Log.Add((level, message));
            UseDataDirectory(Path.Combine(Root, "data"));
        }

        public string DataPath { get; private set; } = null!;
        public string PrefsPath => Path.Combine(DataPath, PlayerPrefs.FileName);

        public List<string> Errors => Log.FindAll(entry => entry.level == "Error").ConvertAll(entry => entry.message);

        public void UseDataDirectory(string path)
        {
            DataPath = path;
            Application.SetDataDirectory(path);
            PlayerPrefs.ResetForTests();
        }

        /// A data directory that can never be created: it would sit under a plain file.
        public void UseUncreatableDataDirectory()
        {
            Directory.CreateDirectory(Root);
            string file = Path.Combine(Root, "a-file");
            File.WriteAllText(file, "");
            UseDataDirectory(Path.Combine(file, "data"));
        }

        /// Drops the in-memory preferences so the next read comes from disk.
        public void ReloadPrefs() => PlayerPrefs.ResetForTests();

        public void Dispose()
        {
            Debug.LogSink = null;
            PlayerPrefs.ResetForTests();
            Application.ResetForTests();
            if (Directory.Exists(Root)) Directory.Delete(Root, recursive: true);
        }
    }
}
