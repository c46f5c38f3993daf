// Where the mark of a daily flight in the air lives in the preference store, and how a mark found there is judged:
// one that could not have been written by this game is dropped with a line, and nothing of it is put back.
namespace Quillbit.AddOns
{
    public static class DailyMarkStore
    {
        public const string Key = "daily_flight";

        public static void Write(DailyMark mark) => PlayerPrefs.SetString(Key, JsonUtility.ToJson(mark));

        /// The stored mark, or null when it cannot be right.
        public static DailyMark Read(GameDate catalogue)
        {
            string text = PlayerPrefs.GetString(Key);
            DailyMark mark = null;
            try
            {
                mark = JsonUtility.FromJson<DailyMark>(text);
            }
            catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException or ArgumentException)
            {
            }
            bool sound = mark != null && DailyStart.TryRead(mark.s_date, out _) && mark.own != null && mark.own.Sound(catalogue)
                && (mark.s_state == DailyMark.Flying || mark.s_state == DailyMark.Ended) && mark.i_score >= 0 && mark.i_score <= GameDate.MaxSavedScore
                && float.IsFinite(mark.f_seconds) && mark.f_seconds >= 0f;
            if (sound) return mark;
            Debug.LogError($"The mark of a daily flight in the air could not be read and was dropped: {text}");
            return null;
        }
    }
}
