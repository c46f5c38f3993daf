// Root of the main menu: the score and level header, and the hidden debug panel with its three ways of opening.
using System.Globalization;

namespace Quillbit.Game
{
    public partial class UIMainMenu : MonoBehaviour
    {
        // Longest a tap series may run, in seconds of frame time, and the taps it takes.
        const float TapSeriesSeconds = 1f;
        const int TapSeriesTaps = 3;

        public static UIMainMenu _UIMainMenu;

        /// Opens the debug panel by F1 and three-finger touches too; off for players, set by the executable.
        public static bool b_openGM;

        public GameObject _GM;
        public Text text_score;
        public Text text_level;
        public float f_gmTimeUI;
        public bool b_gmUiRead;
        public int i_gmUiNum;

        protected override void Awake()
        {
            if (!IsAlive(_UIMainMenu)) _UIMainMenu = this;
        }

        protected override void Update()
        {
            GameDate gameDate = GameDate._gameDate;
            text_score.text = gameDate.i_score.ToString(CultureInfo.InvariantCulture);
            text_level.text = gameDate.i_CHLevel.ToString(CultureInfo.InvariantCulture);
            if (b_openGM) DirectOpening();
            TapSeries();
        }

        /// One tap on the hidden target.
        public void GMOpen()
        {
            b_gmUiRead = true;
            i_gmUiNum += 1;
        }

        public void ScoreAdd() => GameDate._gameDate.ScoreAdd();

        public void WuDi() => GameDate._gameDate.WuDi();

        public void DeleteSave()
        {
            PlayerPrefs.DeleteAll();
            Debug.Log("删除存档");
        }

        // Both ways may toggle in the same frame.
        void DirectOpening()
        {
            if (Input.GetKeyDown(KeyCode.F1)) ToggleGM();
            if (Input.touchCount >= 3 && Input.GetTouch(0).phase == TouchPhase.Began) ToggleGM();
        }

        void TapSeries()
        {
            if (!b_gmUiRead) return;
            f_gmTimeUI += Time.deltaTime;
            if (f_gmTimeUI > TapSeriesSeconds)
            {
                EndTapSeries();
            }
            else if (i_gmUiNum >= TapSeriesTaps)
            {
                ToggleGM();
                EndTapSeries();
            }
        }

        void EndTapSeries()
        {
            b_gmUiRead = false;
            f_gmTimeUI = 0f;
            i_gmUiNum = 0;
        }

        void ToggleGM() => _GM.SetActive(!_GM.activeSelf);
    }
}
