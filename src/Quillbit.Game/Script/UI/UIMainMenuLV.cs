// The level panel: four permanent upgrade tracks bought with the banked score, each with a row of level markers,
// the next level's price, a buy button and the current bonus. A row's marker count is the track's top level.
using System.Globalization;

namespace Quillbit.Game
{
    public partial class UIMainMenuLV : MonoBehaviour
    {
        public Text text_level;
        public Text text_hpLVUPScore;
        public Text text_powLVUPScore;
        public Text text_intervalLVUPScore;
        public Text text_scoreLVUPScore;
        public GameObject obj_HPScore;
        public GameObject obj_powScore;
        public GameObject obj_intervalScore;
        public GameObject obj_scoreScore;
        public GameObject obj_HPButton;
        public GameObject obj_powButton;
        public GameObject obj_intervalButton;
        public GameObject obj_scoreButton;
        /// <summary>
        /// The lit images of each row, in child order. Their count caps the track in LevelUP and
        /// LVUPShow, so adding or removing a marker in the scene moves the top level.
        /// </summary>
        public List<GameObject> list_HPPoint = new List<GameObject>();
        public List<GameObject> list_powPoint = new List<GameObject>();
        public List<GameObject> list_intervalPoint = new List<GameObject>();
        public List<GameObject> list_scorePoint = new List<GameObject>();
        /// <summary>
        /// The row containers, whose direct children are the markers; GetChild fills the lists
        /// above from them.
        /// </summary>
        public GameObject obj_HPPoint;
        public GameObject obj_powPoint;
        public GameObject obj_intervalPoint;
        public GameObject obj_scorePoint;
        public Text text_HPUP;
        public Text text_powUP;
        public Text text_intervalUP;
        public Text text_scoreUP;

        protected override void Start()
        {
            // The lists must be filled before ShowPoint runs, since it lights no more markers than
            // the list holds and an empty list would light none.
            GetChild(obj_HPPoint, list_HPPoint);
            GetChild(obj_powPoint, list_powPoint);
            GetChild(obj_intervalPoint, list_intervalPoint);
            GetChild(obj_scorePoint, list_scorePoint);
            GameDate gameDate = GameDate._gameDate;
            ShowPoint(gameDate.i_HPLV, list_HPPoint);
            ShowPoint(gameDate.i_powLV, list_powPoint);
            ShowPoint(gameDate.i_intervalLV, list_intervalPoint);
            ShowPoint(gameDate.i_scoreLV, list_scorePoint);
        }

        protected override void Update()
        {
            GameDate gameDate = GameDate._gameDate;
            text_level.text = Decimal(gameDate.i_CHLevel);
            // Prices, buttons and bonuses are worked out from the record each frame, so a purchase
            // only has to change the record to be shown.
            int hpPrice = LVUPScore(gameDate.i_HPLV);
            int powPrice = LVUPScore(gameDate.i_powLV);
            int intervalPrice = LVUPScore(gameDate.i_intervalLV);
            int scorePrice = LVUPScore(gameDate.i_scoreLV);
            text_hpLVUPScore.text = Decimal(hpPrice);
            text_powLVUPScore.text = Decimal(powPrice);
            text_intervalLVUPScore.text = Decimal(intervalPrice);
            text_scoreLVUPScore.text = Decimal(scorePrice);

            LVUPShow(obj_HPScore, obj_HPButton, hpPrice, list_HPPoint, gameDate.i_HPLV);
            LVUPShow(obj_powScore, obj_powButton, powPrice, list_powPoint, gameDate.i_powLV);
            LVUPShow(obj_intervalScore, obj_intervalButton, intervalPrice, list_intervalPoint, gameDate.i_intervalLV);
            LVUPShow(obj_scoreScore, obj_scoreButton, scorePrice, list_scorePoint, gameDate.i_scoreLV);

            // Health shows a flat amount, its step times the level, and power shows the bare
            // level; the other two tracks show percentages.
            text_HPUP.text = General(gameDate.f_HPUP * gameDate.i_HPLV);
            text_powUP.text = Decimal(gameDate.i_powLV);
            LVUPNumShow(text_intervalUP, gameDate.f_intervalUP, gameDate.i_intervalLV);
            LVUPNumShow(text_scoreUP, gameDate.f_scoreUP, gameDate.i_scoreLV);
        }

        /// The price of the level after this one; levels past the price table cost nothing.
        public int LVUPScore(int level)
        {
            // The level already held is the index of the next one's price: at level 0 the first
            // upgrade costs prices[0].
            List<int> prices = GameDate._gameDate.list_LVUPScore;
            return level < prices.Count ? prices[level] : 0;
        }

        /// <summary>
        /// Takes the level by reference, so the raise lands in the record's own field before WxSave
        /// stores it. With a level of 2, prices[2] at 300 and a score of 300, the level becomes 3
        /// and the score 0. A refused purchase changes and saves nothing.
        /// </summary>
        public void LevelUP(ref int level, List<GameObject> points)
        {
            // Must come before the price test: past the price table the price is 0, which a score
            // of 0 would already meet, and the level would climb beyond its row.
            if (level >= points.Count) return;
            int price = LVUPScore(level);
            GameDate gameDate = GameDate._gameDate;
            if (gameDate.i_score < price) return;
            gameDate.i_score -= price;
            level += 1;
            gameDate.WxSave();
        }

        /// <summary>
        /// The level is passed by reference, so it has to stay a field; an ordinary property could
        /// not be passed this way.
        /// </summary>
        public void HPLVUP() => Buy(ref GameDate._gameDate.i_HPLV, list_HPPoint);

        public void PowLVUP() => Buy(ref GameDate._gameDate.i_powLV, list_powPoint);

        public void IntervalLVUP() => Buy(ref GameDate._gameDate.i_intervalLV, list_intervalPoint);

        public void ScoreLVUP() => Buy(ref GameDate._gameDate.i_scoreLV, list_scorePoint);

        /// Each marker's first child is its lit image.
        public void GetChild(GameObject container, List<GameObject> points)
        {
            // Appends without clearing, so it may run only once per list; a second run would
            // double the count and with it the top level.
            Transform row = container.transform;
            for (int i = 0; i < row.childCount; i++) points.Add(row.GetChild(i).GetChild(0).gameObject);
        }

        public void ShowPoint(int level, List<GameObject> points)
        {
            // Limits a stored level to the row: level 7 on five markers lights five. Markers are
            // only switched on, which is enough while levels only rise.
            int lit = Math.Min(level, points.Count);
            for (int i = 0; i < lit; i++) points[i].SetActive(true);
        }

        // Nothing shows the price again once the top level has hidden it.
        public void LVUPShow(GameObject priceDisplay, GameObject button, int price, List<GameObject> points, int level)
        {
            // Tested before the score, because the price at the top level can be 0 and the button
            // would then show for any score from 0 up.
            if (level >= points.Count)
            {
                priceDisplay.SetActive(false);
                button.SetActive(false);
                return;
            }
            // Only the button goes when the score is too low; the price stays visible, and the
            // button returns in the first frame the score suffices.
            button.SetActive(GameDate._gameDate.i_score >= price);
        }

        /// <summary>
        /// The step is a fraction of one: level 3 with a step of 0.05 shows "15%", and level 0
        /// shows "0%".
        /// </summary>
        public void LVUPNumShow(Text text, float step, int level) => text.text = General(level * step * 100f) + "%";

        // The sound plays whether or not a level was bought.
        void Buy(ref int level, List<GameObject> points)
        {
            // The reference is handed on, so ShowPoint sees the level after the purchase and
            // lights the new marker; after a refusal it merely sets the lit ones again.
            LevelUP(ref level, points);
            ShowPoint(level, points);
            SoundContral._soundContral.ButtonSound();
        }

        static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

        // Seven significant digits at most, so 3 × 0.05 reads 15 and not a long fraction.
        static string General(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
    }
}
