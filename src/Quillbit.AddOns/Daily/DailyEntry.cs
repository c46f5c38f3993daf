// One day on the board: the day's ranked flight and how it ended.
namespace Quillbit.AddOns
{
    [Serializable]
    public sealed partial class DailyEntry
    {
        public const string Win = "win", Loss = "loss", Quit = "quit", Crash = "crash";
        static readonly string[] Results = { Win, Loss, Quit, Crash };

        public string s_date = "";
        public int i_stage;
        public int i_character;
        public string s_result = "";
        public int i_score;
        /// The stage clock, as the best-time record counts it.
        public float f_seconds;

        public DateOnly date => DailyStart.TryRead(s_date, out DateOnly d) ? d : default;

        public bool Sound(int stages, int characters) =>
            DailyStart.TryRead(s_date, out _) && i_stage >= 0 && i_stage < stages && i_character >= 0 && i_character < characters
            && Array.IndexOf(Results, s_result) >= 0 && i_score >= 0 && float.IsFinite(f_seconds) && f_seconds >= 0f;
    }
}
