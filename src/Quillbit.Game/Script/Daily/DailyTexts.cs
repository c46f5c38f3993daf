// The words the daily flight's panels use.
namespace Quillbit.Game
{
    public static class DailyTexts
    {
        public const string Title = "Daily flight";
        public const string Practice = "Practice flight: not ranked";
        public const string Ranked = "Daily flight: ranked";

        /// <summary>
        /// Maps a stored result code to its word; a code outside the four known ones is returned
        /// unchanged.
        /// </summary>
        public static string Result(string result) => result switch
        {
            DailyEntry.Win => "Won",
            DailyEntry.Loss => "Lost",
            DailyEntry.Quit => "Left",
            DailyEntry.Crash => "Crashed",
            _ => result,
        };

        /// <summary>
        /// Looks the name up on the character's roster prefab. An index below 0 or at roster.Count
        /// and beyond, or a prefab without CHIDTips, gives "?" instead of an exception.
        /// </summary>
        public static string CharacterName(int index)
        {
            List<GameObject> roster = GameDate._gameDate.list_allCH;
            CHIDTips tips = index >= 0 && index < roster.Count ? roster[index].GetComponent<CHIDTips>() : null;
            return tips != null ? tips.s_CHName : "?";
        }

        /// <summary>
        /// Only exactly 1 takes the singular, so 0 reads "0 days".
        /// </summary>
        public static string Days(int n) => n == 1 ? "1 day" : n + " days";
    }
}
