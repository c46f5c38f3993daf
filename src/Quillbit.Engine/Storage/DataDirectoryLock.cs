// One game per data directory: the game holds a lock file open exclusively for as long as it runs, and the kernel
// closes it when the process ends, however it ends, so a crash never leaves a stale lock. The holder's process id
// sits in a file beside it, which a refused game can read while the lock file itself is closed to it.
using System;
using System.Globalization;
using System.IO;

namespace Quillbit.Engine
{
    internal static class DataDirectoryLock
    {
        internal const string FileName = "quillbit.lock";
        internal const string OwnerFileName = "quillbit.pid";

        // Kept open, never disposed: the lock lasts as long as the process.
        private static FileStream? _held;
        private static string? _heldDirectory;

        /// Null when this process now holds the directory, or when the directory takes no files (nothing is saved
        /// there then); otherwise the sentence that tells which game holds it, or why the lock cannot be taken.
        internal static string? Acquire(string directory)
        {
            if (_held != null && _heldDirectory == directory) return null;
            string lockPath = Path.Combine(directory, FileName);
            FileStream stream;
            try
            {
                stream = Open(lockPath, FileAccess.ReadWrite);
            }
            catch (Exception e) when ((e is IOException or UnauthorizedAccessException) && !File.Exists(lockPath) && !Directory.Exists(lockPath))
            {
                return null;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The file is there but will not open for writing: held by another game, on a read-only disk, or
                // not ours to write. A lock taken for reading keeps another game out just as well.
                try
                {
                    stream = Open(lockPath, FileAccess.Read);
                }
                catch (IOException) when (File.Exists(lockPath))
                {
                    return Refusal(directory);
                }
                catch (Exception again) when (again is IOException or UnauthorizedAccessException)
                {
                    return $"The lock file {lockPath} cannot be opened ({e.Message}), so this game cannot tell whether another one is using " +
                           $"the data directory {directory}; remove that file, or give this one its own --data-dir.";
                }
            }
            Release();
            _held = stream;
            _heldDirectory = directory;
            WriteOwner(directory);
            return null;
        }

        private static FileStream Open(string lockPath, FileAccess access) =>
            new FileStream(lockPath, access == FileAccess.Read ? FileMode.Open : FileMode.OpenOrCreate, access, FileShare.None);

        internal static bool Holds(string directory) => _held != null && _heldDirectory == directory;

        // The process id goes first, while the lock still keeps any other game from writing its own there. The lock
        // file itself stays: a game that had just opened it before it went would hold a lock no later game sees.
        internal static void Release()
        {
            if (_held != null) DeleteOwner(_heldDirectory!);
            _held?.Dispose();
            _held = null;
            _heldDirectory = null;
        }

        private static void WriteOwner(string directory)
        {
            try
            {
                File.WriteAllText(Path.Combine(directory, OwnerFileName), Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The lock holds without it; a refused game then names no process.
            }
        }

        private static void DeleteOwner(string directory)
        {
            try
            {
                File.Delete(Path.Combine(directory, OwnerFileName));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A refused game then names a process that has ended; the lock is what counts.
            }
        }

        private static string Refusal(string directory)
        {
            string? owner = null;
            try
            {
                string text = File.ReadAllText(Path.Combine(directory, OwnerFileName)).Trim();
                if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int pid)) owner = "process " + pid;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Named as unknown below.
            }
            return $"Another Quillbit ({owner ?? "process id unknown"}) is using the data directory {directory}; " +
                   "close it first, or give this one its own --data-dir.";
        }
    }
}
