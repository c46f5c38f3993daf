// The ranked flights' replays, replays/daily/YYYY-MM-DD.qbr, and the ghost a practice flight reads from its day's:
// the ranked bird's height by stage time, as its recording traced it frame by frame.
using System.Globalization;
using System.IO;

namespace Quillbit.AddOns
{
    public static class DailyShelf
    {
        public const string Folder = "daily";

        public static string Directory => Path.Combine(ReplayShelf.Directory, Folder);

        public static string PathOf(DateOnly date) => Path.Combine(Directory, DailyStart.Show(date) + ReplayFile.Extension);

        /// A recording of a ranked daily flight goes here, and nowhere else: the stage's own last and best are the
        /// player's loadout's, not the day's. Other daily flights are not kept.
        public static void Keep(ReplayRecord run)
        {
            if (!run.b_dailyRanked || !DailyStart.TryRead(run.s_daily, out DateOnly date)) return;
            string path = PathOf(date);
            try
            {
                ReplayFile.Save(run, path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogError($"Replay not saved to {path}: {e.Message}");
            }
        }

        public static bool Has(DateOnly date) => File.Exists(PathOf(date));

        /// The ranked flight of that day, or null when it is not kept or cannot be read.
        public static ReplayRecord Load(DateOnly date)
        {
            if (!Has(date)) return null;
            try
            {
                return ReplayFile.Load(PathOf(date));
            }
            catch (ReplayFileException e)
            {
                Debug.LogError(e.Message);
                return null;
            }
        }

        public static List<(float time, float height)> GhostOf(DateOnly date)
        {
            ReplayRecord ranked = Load(date);
            if (ranked == null) return null;
            var track = new List<(float, float)>();
            float time = 0f, height = float.NaN;
            foreach (RunTrace.Change change in ranked.trace.changes)
            {
                if (change.field == RunValues.GameTime) time = Number(change.value, time);
                else if (change.field != RunValues.Height) continue;
                else height = Number(change.value, height);
                if (!float.IsNaN(height) && (track.Count == 0 || track[^1].Item1 < time || track[^1].Item2 != height))
                {
                    if (track.Count > 0 && track[^1].Item1 == time) track[^1] = (time, height);
                    else track.Add((time, height));
                }
            }
            return track.Count > 0 ? track : null;
        }

        static float Number(string text, float otherwise) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float n) && float.IsFinite(n) ? n : otherwise;
    }
}
