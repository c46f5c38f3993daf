// One row of the daily board: a day flown and how it went; pressed, it plays that day's ranked flight when its
// replay is kept, or says why it cannot.
using System.Globalization;

namespace Quillbit.AddOns
{
    public partial class DailyBoardRow : MonoBehaviour
    {
        public Text text_date;
        public Text text_stage;
        public Text text_character;
        public Text text_result;
        public Text text_score;
        public Text text_time;
        /// The play glyph, shown when the day's replay can be watched.
        public GameObject obj_watch;
        public string s_date = "";

        public void Show(DailyEntry entry)
        {
            gameObject.SetActive(true);
            GameDate catalogue = GameDate._gameDate;
            s_date = entry.s_date;
            text_date.text = entry.s_date;
            text_stage.text = DailyTexts.StageName(entry.i_stage);
            text_character.text = DailyTexts.CharacterName(entry.i_character);
            text_result.text = DailyTexts.Result(entry.s_result);
            text_score.text = entry.i_score.ToString(CultureInfo.InvariantCulture);
            text_time.text = PlayTimeText.Of(entry.f_seconds);
            obj_watch.SetActive(DailyShelf.Has(entry.date));
        }

        public void Watch()
        {
            if (!DailyStart.TryRead(s_date, out DateOnly date)) return;
            try
            {
                ReplayRequest.watch = ReplayFile.Load(DailyShelf.PathOf(date));
            }
            catch (ReplayFileException e)
            {
                // Said where the press was, as a replay the window cannot play is.
                Debug.LogError(e.Message);
                if (IsAlive(UIMessage._UIMessage)) UIMessage._UIMessage.Tell(Texts.Format("replay.refused", e.Message));
            }
        }
    }
}
