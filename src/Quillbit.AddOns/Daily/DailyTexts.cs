// The words the daily flight's panels use, from the text tables.
namespace Quillbit.AddOns
{
    /// <summary>
    /// Turns stored result codes, catalogue indexes and day counts into panel text, with a fallback
    /// where a code, index or stage key is unknown.
    /// </summary>
    public static class DailyTexts
    {
        // Table keys.
        public const string Title = "daily.title";
        public const string Practice = "daily.practice";
        public const string Ranked = "daily.ranked";

        /// <summary>
        /// A code outside these four comes back unchanged, so it is shown raw.
        /// </summary>
        public static string Result(string result) => result switch
        {
            DailyEntry.Win => Texts.Get("daily.result.win"),
            DailyEntry.Loss => Texts.Get("daily.result.loss"),
            DailyEntry.Quit => Texts.Get("daily.result.quit"),
            DailyEntry.Crash => Texts.Get("daily.result.crash"),
            _ => result,
        };

        /// A stage's name as shown, from the name the catalogue keeps.
        public static string StageName(int index)
        {
            List<string> names = GameDate._gameDate.list_stageName;
            // With 3 names, -1 and 3 both give "?".
            if (index < 0 || index >= names.Count) return "?";
            string key = TextKeys.Of("stage", names[index]);
            return Texts.Contains(key) ? Texts.Get(key) : names[index];
        }

        public static string CharacterName(int index)
        {
            List<GameObject> roster = GameDate._gameDate.list_allCH;
            // A bad index and a roster object without the component both end as null, hence "?".
            CHIDTips tips = index >= 0 && index < roster.Count ? roster[index].GetComponent<CHIDTips>() : null;
            if (tips == null) return "?";
            // An empty key means the component's own name, untranslated; a null key would throw.
            return tips.s_nameKey.Length > 0 ? Texts.Get(tips.s_nameKey) : tips.s_CHName;
        }

        /// <summary>
        /// Only 1 takes the singular, which gets no number; 0 goes through the plural.
        /// </summary>
        public static string Days(int n) => n == 1 ? Texts.Get("daily.oneDay") : Texts.Format("daily.days", n);
    }
}
