// The player's totals over every stage ever ended, kept under a key of our own beside the save record and
// written with it: each end sequence adds its run before the record is saved. Read field by field and brought into
// range like the save record, so that a hand edit costs only the value it spoiled.
using System.Globalization;
using System.Text.Json;

namespace Quillbit.AddOns
{
    public class LifetimeStats
    {
        public const string Key = "quillbit.stats";
        // Far beyond a lifetime of play, and far enough below the int limit that adding a run cannot wrap.
        const int MaxCount = 1_000_000_000;
        const float MaxPlaySeconds = 1e9f;

        public int stagesPlayed;
        public int stagesWon;
        public int totalKills;
        public float playSeconds;
        public int bestLevel;

        // The text last told about, so that a panel opening again does not repeat it.
        static string s_toldText;

        /// The stored totals, or zeros when there are none; a value that cannot be read or is out of range starts
        /// again from zero (or is brought into range), with a line in the log.
        public static LifetimeStats Load()
        {
            if (!PlayerPrefs.HasKey(Key)) return new LifetimeStats();
            string text = PlayerPrefs.GetString(Key, "");
            var stats = new LifetimeStats();
            var changes = new List<string>();
            var twice = new List<string>();
            try
            {
                foreach ((string field, string value) in JsonUtility.FromJsonFieldByField(text, stats, twice))
                    changes.Add($"The saved statistic {field} {value} could not be read; it starts again from zero.");
                foreach (string field in twice) changes.Add($"The saved statistics name {field} more than once; took the last.");
            }
            catch (JsonException)
            {
                changes.Add($"The lifetime statistics \"{text}\" could not be read; they start again from zero.");
            }
            stats.BringIntoRange(changes);
            if (text != s_toldText) changes.ForEach(Debug.LogError);
            s_toldText = text;
            return stats;
        }

        /// Adds the current run; the end sequence saves the preference store right after.
        public static void RecordStageEnd(bool won)
        {
            LifetimeStats stats = Load();
            stats.stagesPlayed++;
            if (won) stats.stagesWon++;
            stats.totalKills += RunSummary.totalKills;
            stats.playSeconds += RunSummary.time;
            stats.bestLevel = Mathf.Max(stats.bestLevel, RunSummary.level);
            PlayerPrefs.SetString(Key, JsonUtility.ToJson(stats));
        }

        void BringIntoRange(List<string> changes)
        {
            stagesPlayed = InRange(stagesPlayed, 0, MaxCount, "stages played", changes);
            stagesWon = InRange(stagesWon, 0, stagesPlayed, "stages won", changes);
            totalKills = InRange(totalKills, 0, MaxCount, "kills", changes);
            bestLevel = InRange(bestLevel, 0, MaxCount, "best level", changes);
            if (playSeconds >= 0f && playSeconds <= MaxPlaySeconds) return;
            float fixedSeconds = playSeconds > MaxPlaySeconds ? MaxPlaySeconds : 0f;
            changes.Add($"The saved play time {playSeconds.ToString(CultureInfo.InvariantCulture)} s is outside 0 to {MaxPlaySeconds.ToString(CultureInfo.InvariantCulture)}; set to {fixedSeconds.ToString(CultureInfo.InvariantCulture)}.");
            playSeconds = fixedSeconds;
        }

        static int InRange(int value, int min, int max, string what, List<string> changes)
        {
            if (value >= min && value <= max) return value;
            int fixedValue = Math.Clamp(value, min, max);
            changes.Add($"The saved number of {what} {value} is outside {min} to {max}; set to {fixedValue}.");
            return fixedValue;
        }
    }
}
