// The end panels' summary of the run: time, kills per enemy kind, damage per weapon (most first), the skills taken
// with their levels, and the stage's best score and best time as they stood before this run was recorded, each
// marked "New best!" when this run beats it (a time only on the win panel: only a win records one). A run slowed by
// the game-speed assist is marked with its speed instead, and beats no best; nor does a daily flight.
// Sits on the end panels, so it fills in as a panel opens and again whenever the run records more.
using System.Globalization;
using System.Text;

namespace Quillbit.AddOns
{
    public partial class UIRunSummary : MonoBehaviour
    {
        public Text text_time;
        public Text text_kills;
        public Text text_damage;
        public Text text_skills;
        public Text text_bestScore;
        public Text text_bestTime;
        public GameObject obj_newBestScore;
        public GameObject obj_newBestTime;
        /// Shown on a run slowed by the game-speed assist, which sets no records: its text names the speed.
        public Text text_gameSpeed;
        /// On the win panel, where this run's time can be a record.
        public bool b_win;
        /// Table keys of the weapons' names in WeaponKind order; a missing one shows the weapon's code name.
        public List<string> list_weaponName = new List<string>();
        public string s_noneText = "-";
        /// The table key of the line; {0} is the speed in percent.
        public string s_gameSpeedText = "summary.gameSpeed";
        private int i_shownVersion = -1;
        private int i_shownScore = -1;

        protected override void OnEnable() => i_shownVersion = i_shownScore = -1;

        protected override void Update()
        {
            // The score decides the new-best mark; it can change without the run recording anything.
            if (RunSummary.version == i_shownVersion && GameContral.i_score == i_shownScore) return;
            i_shownVersion = RunSummary.version;
            i_shownScore = GameContral.i_score;
            text_time.text = PlayTimeText.Of(RunSummary.time);
            text_kills.text = Lines(RunSummary.kills.Select(t => Texts.Format("summary.killLine", EnemyNames.Of(t.s_kind), t.i_count)));
            text_damage.text = Lines(Enum.GetValues<WeaponKind>()
                .Where(w => RunSummary.DamageBy(w) > 0f)
                .OrderByDescending(RunSummary.DamageBy)
                .Select(w => Texts.Format("summary.damageLine", WeaponName(w), RunSummary.DamageBy(w))));
            text_skills.text = Lines(RunSummary.skills.Select(s => Texts.Format("summary.skillLine", SkillCardText.Name(s), s.i_level)));
            ShowBests();
        }

        void ShowBests()
        {
            GameDate gameDate = GameDate._gameDate;
            int stage = GameContral._gameContral.i_stageID;
            bool scored = stage < gameDate.list_stageTopScore.Count;
            text_bestScore.text = scored ? Number(gameDate.list_stageTopScore[stage]) : s_noneText;
            bool cleared = stage < gameDate.list_stageTime.Count && gameDate.list_stageTime[stage] != StageRecords.NoClearTime;
            text_bestTime.text = cleared ? PlayTimeText.Of(gameDate.list_stageTime[stage]) : s_noneText;
            // A first run's score of 0 is no record to cheer.
            int score = GameContral.i_score;
            bool slowed = !GameSpeed.SetsRecords;
            // A daily flight's loadout is the day's: it beats none of the player's bests either.
            bool records = !slowed && !DailyFlight.inFlight;
            Mark(obj_newBestScore, records && score > 0 && (!scored || score > gameDate.list_stageTopScore[stage]));
            Mark(obj_newBestTime, records && b_win && (!cleared || (int)RunSummary.time < gameDate.list_stageTime[stage]));
            if (text_gameSpeed == null) return;
            Mark(text_gameSpeed.gameObject, slowed);
            if (slowed) text_gameSpeed.text = Texts.Format(s_gameSpeedText, GameSpeed.stagePercent);
        }

        static void Mark(GameObject marker, bool shown)
        {
            if (marker != null && marker.activeSelf != shown) marker.SetActive(shown);
        }

        string WeaponName(WeaponKind weapon)
        {
            int index = (int)weapon;
            if (index >= list_weaponName.Count) return weapon.ToString();
            string key = list_weaponName[index];
            return Texts.Contains(key) ? Texts.Get(key) : key;
        }

        string Lines(IEnumerable<string> lines)
        {
            var text = new StringBuilder();
            foreach (string line in lines) text.Append(text.Length > 0 ? "\n" : "").Append(line);
            return text.Length > 0 ? text.ToString() : s_noneText;
        }

        static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
    }
}
