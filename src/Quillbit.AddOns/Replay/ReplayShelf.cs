// The data directory's replays folder: the last run and the best run of every stage, and the runs the player saved.
// The best is a win before a loss, then the higher score, then the shorter stage time.
using System.Globalization;
using System.IO;

namespace Quillbit.AddOns
{
    public static class ReplayShelf
    {
        public const string Folder = "replays";

        public static string Directory => Path.Combine(Application.persistentDataPath, Folder);

        public static string LastPath(int stage) => Path.Combine(Directory, $"stage-{stage + 1}-last{ReplayFile.Extension}");
        public static string BestPath(int stage) => Path.Combine(Directory, $"stage-{stage + 1}-best{ReplayFile.Extension}");

        /// Keeps a finished run as its stage's last, and as its best when it ran at full speed and beats the one kept.
        public static void Keep(ReplayRecord run)
        {
            TrySave(run, LastPath(run.i_stage));
            if (run.i_gameSpeed >= GameSpeed.Full && TryBestKept(run.i_stage, out ReplayOutcome? kept) && (kept == null || run.outcome.Beats(kept.Value)))
                TrySave(run, BestPath(run.i_stage));
        }

        /// Writes the run under a name of its own; the path, or null when it could not be written.
        public static string SaveCopy(ReplayRecord run)
        {
            string stamp = Application.clock.GetLocalNow().ToString("yyyyMMdd'-'HHmmss", CultureInfo.InvariantCulture);
            string path = Path.Combine(Directory, $"stage-{run.i_stage + 1}-{stamp}{ReplayFile.Extension}");
            for (int n = 2; File.Exists(path); n++) path = Path.Combine(Directory, $"stage-{run.i_stage + 1}-{stamp}-{n}{ReplayFile.Extension}");
            return TrySave(run, path) ? path : null;
        }

        public static bool Beats(ReplayRecord run, ReplayRecord kept) => kept == null || run.outcome.Beats(kept.outcome);

        // A best file this game cannot read (damaged, or written by a newer version) is set aside, never overwritten:
        // the game that wrote it may be run again. False when such a file could not be set aside. Only its outcome is
        // read: the header holds it, so the body is not inflated after every run.
        static bool TryBestKept(int stage, out ReplayOutcome? kept)
        {
            kept = null;
            string path = BestPath(stage);
            if (!File.Exists(path)) return true;
            try
            {
                kept = ReplayFile.LoadOutcome(path);
                return true;
            }
            catch (ReplayFileException e)
            {
                return SetAside(path, e.Message);
            }
        }

        static bool SetAside(string path, string reason)
        {
            string stamp = Application.clock.GetLocalNow().ToString("yyyyMMdd'T'HHmmss", CultureInfo.InvariantCulture);
            string aside = Path.ChangeExtension(path, $".unread-{stamp}{ReplayFile.Extension}");
            for (int n = 2; File.Exists(aside); n++) aside = Path.ChangeExtension(path, $".unread-{stamp}-{n}{ReplayFile.Extension}");
            try
            {
                File.Move(path, aside);
                Debug.LogError($"The best replay {reason}; kept it as {Path.GetFileName(aside)}.");
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogError($"The best replay {reason}, and could not be set aside ({e.Message}); it stays the best.");
                return false;
            }
        }

        static bool TrySave(ReplayRecord run, string path)
        {
            try
            {
                ReplayFile.Save(run, path);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogError($"Replay not saved to {path}: {e.Message}");
                return false;
            }
        }
    }
}
