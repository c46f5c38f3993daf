// The daily flight in the air, as the store keeps it: written before the stage loads, brought up to date as it is
// flown and when it ends, removed once it has landed. Found on a start, it is a flight the game did not see land.
namespace Quillbit.AddOns
{
    [Serializable]
    public sealed partial class DailyMark
    {
        public const string Flying = "flying", Ended = "ended";

        public string s_date = "";
        /// Which flight of that day: its written progress names it too.
        public string s_flight = "";
        public bool b_ranked;
        public string s_state = Flying;
        public string s_result = "";
        public int i_score;
        public float f_seconds;
        public DailyLoadout own = new DailyLoadout();

        public DateOnly date => DailyStart.TryRead(s_date, out DateOnly d) ? d : default;
    }
}
