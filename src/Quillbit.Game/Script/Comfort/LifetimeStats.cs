// The player's totals over every stage ever ended, kept under a key of our own beside the save record and
// written with it: each end sequence adds its run before the record is saved.
using System.Text.Json;

namespace Quillbit.Game
{
    public class LifetimeStats
    {
        public const string Key = "quillbit.stats";

        public int stagesPlayed;
        public int stagesWon;
        public int totalKills;
        public float playSeconds;
        public int bestLevel;

        // The unreadable text last told about, so that a panel opening again does not repeat it.
        static string s_toldText;

        /// The stored totals, or zeros when there are none; unreadable totals are logged and start again from zero.
        public static LifetimeStats Load()
        {
            if (!PlayerPrefs.HasKey(Key)) return new LifetimeStats();
            string text = PlayerPrefs.GetString(Key, "");
            LifetimeStats stats = Read(text);
            if (stats != null) return stats;
            if (text != s_toldText) Debug.LogError($"The lifetime statistics \"{text}\" could not be read; they start again from zero.");
            s_toldText = text;
            return new LifetimeStats();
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

        static LifetimeStats Read(string text)
        {
            try
            {
                return JsonUtility.FromJson<LifetimeStats>(text);
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
