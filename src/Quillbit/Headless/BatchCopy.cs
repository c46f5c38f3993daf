// A batch of headless runs plays on a copy of the player's data: the preference file and the best replays, as the
// batch found them, copied afresh into a directory of its own before every run. Nothing a run banks, records or
// sets aside reaches the player's files, whether the batch ends, fails or is killed.
using System;
using System.IO;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit
{
    public sealed class BatchCopy : IDisposable
    {
        const int MaxCopiedBytes = 64 << 20;
        readonly string player, copy;

        BatchCopy(string player)
        {
            this.player = player;
            copy = Path.Combine(Path.GetTempPath(), $"quillbit-batch-{Environment.ProcessId}-{Guid.NewGuid():N}");
        }

        public static BatchCopy Of(string dataDirectory) => new BatchCopy(dataDirectory);

        /// A fresh copy for the next run, made the engine's data directory.
        public void Renew()
        {
            if (Directory.Exists(copy)) Directory.Delete(copy, recursive: true);
            Directory.CreateDirectory(Path.Combine(copy, ReplayShelf.Folder));
            CopyIfThere(Path.Combine(player, PlayerPrefs.FileName), Path.Combine(copy, PlayerPrefs.FileName));
            string shelf = Path.Combine(player, ReplayShelf.Folder);
            if (Directory.Exists(shelf))
                foreach (string best in Directory.GetFiles(shelf, "stage-*-best" + ReplayFile.Extension))
                    CopyIfThere(best, Path.Combine(copy, ReplayShelf.Folder, Path.GetFileName(best)));
            Application.SetDataDirectory(copy);
        }

        // Read as the game reads it, so a pipe in its place cannot hold the batch up; what cannot be read is not copied.
        static void CopyIfThere(string from, string to)
        {
            if (!File.Exists(from)) return;
            try
            {
                File.WriteAllBytes(to, BoundedFile.Read(from, MaxCopiedBytes));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"headless: {from} is not copied for the batch ({e.Message}); its runs go without it.");
            }
        }

        /// Back to the player's directory; the copy goes.
        public void Dispose()
        {
            Application.SetDataDirectory(player);
            try
            {
                if (Directory.Exists(copy)) Directory.Delete(copy, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"headless: the batch's copy {copy} could not be removed ({e.Message}).");
            }
        }
    }
}
