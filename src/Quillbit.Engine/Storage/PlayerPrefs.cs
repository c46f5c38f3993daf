// The game's key-value preference store: strings, ints and floats kept in prefs.json in the data directory.
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;

namespace Quillbit.Engine
{
    public static class PlayerPrefs
    {
        public const string FileName = "prefs.json";
        private const string TempSuffix = ".tmp";
        // Far above any real store; a file beyond it is not one.
        private const int MaxFileBytes = 16 << 20;

        private static Dictionary<string, object>? _values;
        private static string? _filePath;
        // Set when the file may not be read, or could not be read nor moved aside: saving would overwrite it.
        // The load has told the player why; a blocked save says nothing more.
        private static bool _saveBlocked;
        // Set while a replay plays on a copy: saves then stay in memory.
        private static bool _detached;

        /// True when the last Save did not reach the disk; the game can tell the player.
        public static bool LastSaveFailed { get; private set; }

        public static void SetString(string key, string value) => Values[key] = value ?? "";
        public static void SetInt(string key, int value) => Values[key] = value;
        public static void SetFloat(string key, float value) => Values[key] = value;

        /// The stored text, or defaultValue when the key is absent or holds another type.
        public static string GetString(string key, string defaultValue = "") =>
            Values.TryGetValue(key, out object? v) && v is string s ? s : defaultValue;

        public static int GetInt(string key, int defaultValue = 0) =>
            Values.TryGetValue(key, out object? v) && v is int i ? i : defaultValue;

        public static float GetFloat(string key, float defaultValue = 0f) =>
            Values.TryGetValue(key, out object? v) && v is float f ? f : defaultValue;

        public static bool HasKey(string key) => Values.ContainsKey(key);
        public static void DeleteKey(string key) => Values.Remove(key);
        public static void DeleteAll() => Values.Clear();

        /// Writes a temporary file beside prefs.json (beside its target, when it is a link), flushes it to disk and
        /// renames it over the old one, so a crash mid-save leaves the previous file whole; then flushes the
        /// directory, so the rename lasts too.
        public static void Save()
        {
            Dictionary<string, object>? values = Values;
            if (_detached) return;
            if (_saveBlocked)
            {
                LastSaveFailed = true;
                return;
            }
            if (!Application.dataDirectoryWritable)
            {
                LastSaveFailed = true;
                Debug.LogError($"Preferences not saved: this game may not write in {Path.GetDirectoryName(_filePath)}.");
                return;
            }
            string? tempPath = null;
            try
            {
                string target = LinkTarget(_filePath!);
                // Named for this process: another program saving beside it can neither clash with it nor delete it.
                tempPath = target + "." + Environment.ProcessId + TempSuffix;
                using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    PrefsFileFormat.Write(stream, values);
                    stream.Flush(flushToDisk: true);
                }
                File.Move(tempPath, target, overwrite: true);
                DirectorySync.Flush(Path.GetDirectoryName(target));
                LastSaveFailed = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                LastSaveFailed = true;
                if (tempPath != null) DeleteLeftover(tempPath);
                Debug.LogError($"Preferences not saved to {_filePath}: {e.Message}");
            }
        }

        internal static void ResetForTests() => Unload();

        /// Every stored value, in the file's own form.
        public static byte[] Export()
        {
            using var stream = new MemoryStream();
            PrefsFileFormat.Write(stream, Values);
            return stream.ToArray();
        }

        /// Works on these values from now on and never writes the file, until Reattach; InvalidDataException when
        /// they are not in the file's form.
        public static void Detach(byte[] contents)
        {
            Dictionary<string, object> values = PrefsFileFormat.Read(contents, dropped: new List<string>());
            Unload();
            _values = values;
            _filePath = Path.Combine(Application.persistentDataPath, FileName);
            _detached = true;
        }

        /// Back to the file: the next access reads it again.
        public static void Reattach() => Unload();

        /// Forgets the store; the next access reads prefs.json again from the current data directory.
        internal static void Unload()
        {
            _values = null;
            _filePath = null;
            _saveBlocked = false;
            _detached = false;
            LastSaveFailed = false;
        }

        private static Dictionary<string, object> Values
        {
            get
            {
                if (_values == null) Load();
                return _values!;
            }
        }

        private static void Load()
        {
            _filePath = Path.Combine(Application.persistentDataPath, FileName);
            _values = new Dictionary<string, object>();
            if (Application.holdsDataDirectory) ClearLeftovers();
            if (!File.Exists(_filePath)) return;
            var dropped = new List<string>();
            try
            {
                _values = PrefsFileFormat.Read(BoundedFile.Read(_filePath, MaxFileBytes), dropped);
            }
            catch (Exception e) when (e is UnauthorizedAccessException or NotAFileException)
            {
                // Nothing is wrong with the file that a change of permissions (or a file in place of the pipe) cannot
                // mend: leave it for the player.
                _saveBlocked = true;
                Debug.LogError($"Preferences file {_filePath} may not be read ({e.Message}); it is left as it is, and this game runs without saving.");
                return;
            }
            catch (Exception e) when (e is IOException or InvalidDataException)
            {
                MoveAside(e.Message);
                return;
            }
            if (dropped.Count == 0) return;
            foreach (string entry in dropped) Debug.LogError($"Preferences file {_filePath}: dropped {entry}; the other entries are kept.");
            KeepOriginal();
        }

        // Whatever was dropped is still in the file as it was: a copy keeps it before the next save replaces it.
        // Without a copy, the file is not saved over.
        private static void KeepOriginal()
        {
            string copyPath = AsidePath(".damaged-");
            try
            {
                File.Copy(_filePath!, copyPath);
                Debug.Log($"Preferences file {_filePath}: kept the file as it was in {copyPath}.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _saveBlocked = true;
                Debug.LogError($"Preferences file {_filePath}: could not keep a copy of it ({e.Message}); this game runs without saving over it.");
            }
        }

        // A linked preference file is saved where the link points, so the link goes on working.
        private static string LinkTarget(string path)
        {
            var file = new FileInfo(path);
            return file.LinkTarget == null ? path : file.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;
        }

        // Only the game that holds the directory may: another one's save could be in flight.
        private static void ClearLeftovers()
        {
            string directory = Path.GetDirectoryName(_filePath) ?? ".";
            try
            {
                foreach (string leftover in Directory.GetFiles(directory, FileName + ".*" + TempSuffix)) DeleteLeftover(leftover);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Left for the next start.
            }
        }

        private static void MoveAside(string reason)
        {
            string asidePath = CorruptPath();
            try
            {
                File.Move(_filePath!, asidePath);
                Debug.LogError($"Preferences file {_filePath} could not be read ({reason}); moved it to {asidePath} and started with empty preferences.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _saveBlocked = true;
                Debug.LogError($"Preferences file {_filePath} could not be read ({reason}) nor moved aside ({e.Message}); started with empty preferences that will not be saved over it.");
            }
        }

        private static string CorruptPath() => AsidePath(".corrupt-");

        private static string AsidePath(string kind)
        {
            string basePath = _filePath + kind + Application.clock.GetLocalNow().ToString("yyyyMMdd'T'HHmmss", CultureInfo.InvariantCulture);
            string path = basePath;
            for (int n = 2; File.Exists(path) || Directory.Exists(path); n++) path = basePath + "-" + n;
            return path;
        }

        private static void DeleteLeftover(string tempPath)
        {
            try
            {
                if (File.Exists(tempPath)) File.Delete(tempPath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The next save overwrites it.
            }
        }
    }
}
