// The local board: the last days flown, newest last, one ranked flight each, with the streak of days flown that the
// newest belongs to and the best streak ever. Kept in the preference store as JSON; an entry that could not have
// been written by this game is dropped (and said so), a board that cannot be read at all is kept aside and begun anew.
namespace Quillbit.AddOns
{
    [Serializable]
    public sealed partial class DailyBoard
    {
        public const string Key = "daily_board";
        public const int Shown = 30;

        public List<DailyEntry> list_entries = new List<DailyEntry>();
        /// Days in a row up to the newest entry.
        public int i_streak;
        public int i_bestStreak;

        public static DailyBoard Load()
        {
            if (!PlayerPrefs.HasKey(Key)) return new DailyBoard();
            string text = PlayerPrefs.GetString(Key);
            DailyBoard board = null;
            try
            {
                board = JsonUtility.FromJson<DailyBoard>(text);
            }
            catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException or ArgumentException)
            {
            }
            if (board == null || board.list_entries == null)
            {
                Debug.LogError("The daily board could not be read; it is kept under " + Key + "_unread and begins anew.");
                PlayerPrefs.SetString(Key + "_unread", text);
                PlayerPrefs.DeleteKey(Key);
                return new DailyBoard();
            }
            board.Clean();
            return board;
        }

        public void Store() => PlayerPrefs.SetString(Key, JsonUtility.ToJson(this));

        public DailyEntry Of(DateOnly date) => list_entries.FirstOrDefault(e => e.date == date);

        public bool Flown(DateOnly date) => Of(date) != null;

        /// The streak still counts on the day after its last flight: today's flight may yet follow.
        public int CurrentStreak(DateOnly today) =>
            list_entries.Count > 0 && today.DayNumber - list_entries[^1].date.DayNumber <= 1 ? i_streak : 0;

        /// Only a day newer than the newest is added: one ranked flight a day. Days ahead of the clock (a clock once set
        /// far ahead, a hand edit) would refuse every flight until they came, so a flight not itself ahead sets them aside.
        public bool Add(DailyEntry entry)
        {
            DateOnly date = entry.date;
            if (date <= DailyStart.Today) SetAsideAfter(DailyStart.Today);
            if (list_entries.Count > 0 && list_entries[^1].date >= date) return false;
            // Counted in day numbers: the day after the last date there is has no date.
            i_streak = list_entries.Count > 0 && date.DayNumber - list_entries[^1].date.DayNumber == 1 ? i_streak + 1 : 1;
            i_bestStreak = Math.Max(i_bestStreak, i_streak);
            list_entries.Add(entry);
            if (list_entries.Count > Shown) list_entries.RemoveRange(0, list_entries.Count - Shown);
            return true;
        }

        void SetAsideAfter(DateOnly today)
        {
            int kept = list_entries.FindLastIndex(e => e.date <= today) + 1;
            if (kept == list_entries.Count) return;
            string key = Key + "_ahead_" + DailyStart.Show(today);
            PlayerPrefs.SetString(key, JsonUtility.ToJson(new DailyBoard { list_entries = list_entries.GetRange(kept, list_entries.Count - kept) }));
            Debug.LogWarning("Daily board days ahead of today's date are kept under " + key + " so that today's flight is ranked.");
            list_entries.RemoveRange(kept, list_entries.Count - kept);
            i_streak = 0;
            for (int i = list_entries.Count - 1; i >= 0; i--)
            {
                if (i < list_entries.Count - 1 && list_entries[i + 1].date.DayNumber - list_entries[i].date.DayNumber != 1) break;
                i_streak++;
            }
        }

        void Clean()
        {
            // Only a catalogue that holds stages and characters can tell an entry that names one it lacks.
            GameDate catalogue = GameDate._gameDate;
            int stages = Object.IsAlive(catalogue) && catalogue.list_sceneName.Count > 0 ? catalogue.list_sceneName.Count : int.MaxValue;
            int characters = Object.IsAlive(catalogue) && catalogue.list_allCH.Count > 0 ? catalogue.list_allCH.Count : int.MaxValue;
            var kept = new List<DailyEntry>();
            foreach (DailyEntry entry in list_entries)
            {
                if (entry != null && entry.Sound(stages, characters) && (kept.Count == 0 || kept[^1].date < entry.date)) kept.Add(entry);
                else Debug.LogError("A daily board entry that cannot be right was dropped: " + (entry == null ? "null" : JsonUtility.ToJson(entry)));
            }
            list_entries = kept.Count > Shown ? kept.GetRange(kept.Count - Shown, Shown) : kept;
            i_streak = Math.Clamp(i_streak, list_entries.Count > 0 ? 1 : 0, int.MaxValue);
            i_bestStreak = Math.Max(i_bestStreak, i_streak);
        }
    }
}
