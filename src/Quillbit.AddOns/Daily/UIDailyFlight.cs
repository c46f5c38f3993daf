// The menu's daily flight: the day's stage and character, the time until the next day's, the day's ranked result
// once flown, the fly button (ranked the first time a day, practice after), the streaks and the board of the last
// days flown, ten rows a page, newest first. As the menu comes up it settles a flight the game did not see land.
using System.Globalization;

namespace Quillbit.AddOns
{
    public partial class UIDailyFlight : MonoBehaviour
    {
        public const int RowsPerPage = 10;

        public GameObject obj_panel;
        public Text text_date;
        public Text text_day;
        public Text text_next;
        public Text text_today;
        public Text text_fly;
        public Text text_streak;
        public Text text_empty;
        public Text text_page;
        /// The page buttons, shown only when there is more than one page.
        public GameObject[] obj_pages = Array.Empty<GameObject>();
        public List<DailyBoardRow> list_rows = new List<DailyBoardRow>();
        public int i_page;

        DateOnly shownFor;
        int shownPages;

        protected override void Start()
        {
            DailyFlight.SettleLeftOver();
        }

        public void Open()
        {
            i_page = 0;
            obj_panel.SetActive(true);
            Refresh();
        }

        public void Close() => obj_panel.SetActive(false);

        /// The day's flight: ranked if none of today's has been, practice otherwise.
        public void Fly() => DailyFlight.FlyNext();

        public void NextPage() => Turn(1);

        public void PreviousPage() => Turn(-1);

        void Turn(int by)
        {
            i_page = Math.Clamp(i_page + by, 0, Math.Max(0, shownPages - 1));
            Refresh();
        }

        protected override void Update()
        {
            if (!obj_panel.activeSelf) return;
            // Midnight passes with the panel open: the next day's flight is the one shown.
            if (DailyStart.Today != shownFor) Refresh();
            text_next.text = Texts.Format("daily.next", Clock(DailyStart.UntilNext));
        }

        public void Refresh()
        {
            DateOnly today = DailyStart.Today;
            shownFor = today;
            DailyStart start = DailyStart.Of(today);
            GameDate catalogue = GameDate._gameDate;
            text_date.text = start.Text;
            text_day.text = Texts.Format("daily.day", DailyTexts.StageName(start.stage), DailyTexts.CharacterName(start.character));
            text_next.text = Texts.Format("daily.next", Clock(DailyStart.UntilNext));

            DailyBoard board = DailyBoard.Load();
            DailyEntry flown = board.Of(today);
            text_today.text = flown == null && GameSpeed.chosen < GameSpeed.Full
                ? Texts.Format("daily.slow", GameSpeed.chosen)
                : flown == null
                ? Texts.Get("daily.notFlown")
                : Texts.Format("daily.flown", DailyTexts.Result(flown.s_result), flown.i_score, PlayTimeText.Of(flown.f_seconds));
            text_fly.text = Texts.Get(DailyFlight.NextFor(today) == DailyFlightKind.Ranked ? "daily.fly" : "daily.practiceButton");
            text_streak.text = Texts.Format("daily.streak", DailyTexts.Days(board.CurrentStreak(today)), DailyTexts.Days(board.i_bestStreak));

            List<DailyEntry> newestFirst = Enumerable.Reverse(board.list_entries).ToList();
            shownPages = Math.Max(1, (newestFirst.Count + RowsPerPage - 1) / RowsPerPage);
            i_page = Math.Clamp(i_page, 0, shownPages - 1);
            for (int i = 0; i < list_rows.Count; i++)
            {
                int at = i_page * RowsPerPage + i;
                if (at < newestFirst.Count) list_rows[i].Show(newestFirst[at]);
                else list_rows[i].gameObject.SetActive(false);
            }
            text_empty.gameObject.SetActive(newestFirst.Count == 0);
            text_page.text = shownPages > 1 ? $"{i_page + 1} / {shownPages}" : "";
            foreach (GameObject pageButton in obj_pages) pageButton.SetActive(shownPages > 1);
        }

        static string Clock(TimeSpan left) => left.ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
