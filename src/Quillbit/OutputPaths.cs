// The files the command line asks the game to write (--record, --screenshot), checked before anything is played:
// not a directory, not one of the game's own files in its data directory, and in a directory that takes new files.
using System;
using System.IO;
using System.Linq;
using Quillbit.Engine;

namespace Quillbit
{
    public static class OutputPaths
    {
        static readonly string[] OwnFiles = { PlayerPrefs.FileName, "quillbit.lock", "quillbit.pid", Debug.LogFileName, Debug.PreviousLogFileName };

        /// The line that tells why one of them cannot be written; null when all can.
        public static string? Problem(LaunchOptions options, string dataDirectory) =>
            Problem("--record", options.RecordPath, dataDirectory) ?? Problem("--screenshot", options.ScreenshotPath, dataDirectory);

        static string? Problem(string option, string? path, string dataDirectory)
        {
            if (path == null) return null;
            string full = Path.GetFullPath(path);
            if (Directory.Exists(full)) return $"{option} {path}: is a directory; name a file.";
            string data = Path.GetFullPath(dataDirectory);
            if (OwnFiles.Any(own => SamePath(full, Path.Combine(data, own))))
                return $"{option} {path}: is one of the game's own files in its data directory; name another file.";
            string? directory = FirstExisting(Path.GetDirectoryName(full));
            if (directory == null) return $"{option} {path}: no part of its directory exists.";
            try
            {
                // The file itself is written only at the end, whole; whether its directory takes a new file is asked now.
                using (new FileStream(Path.Combine(directory, ".quillbit-probe-" + Environment.ProcessId), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return $"{option} {path}: cannot be written there ({e.Message}).";
            }
            return null;
        }

        // The directory is created when the file is written; it is the first part that exists that must take files.
        static string? FirstExisting(string? directory)
        {
            while (directory != null && !Directory.Exists(directory)) directory = Path.GetDirectoryName(directory);
            return directory;
        }

        static bool SamePath(string a, string b) =>
            string.Equals(Resolved(a), Resolved(b), OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase);

        // A link to a file is the file it names.
        static string Resolved(string path)
        {
            try
            {
                return new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path;
            }
            catch (IOException)
            {
                return path;
            }
        }
    }
}
