// The stage's end screen: shows the loss panel and the score once the character is dead, and runs the win and
// loss end sequences from the panels' buttons.
using System.Globalization;

namespace Quillbit.Game
{
    public partial class UIWinORLose : MonoBehaviour
    {
        public static UIWinORLose _uiWinOrLose;

        public GameObject obj_lose;
        public GameObject obj_showScore;
        public Text text_score;

        protected override void Awake()
        {
            if (!IsAlive(_uiWinOrLose)) _uiWinOrLose = this;
        }

        // The score text keeps refreshing after the death.
        protected override void Update()
        {
            if (!GameContral.b_gameOver) return;
            obj_lose.SetActive(true);
            ShowScore();
        }

        public void ShowScore()
        {
            obj_showScore.SetActive(true);
            text_score.text = GameContral.i_score.ToString(CultureInfo.InvariantCulture);
        }

        public void GameWin()
        {
            TopScore();
            TopTime();
            UnlockNextStage();
            StageRecords.SaveAndLeave(true);
        }

        // A loss records no clear time and unlocks nothing.
        public void GameLose()
        {
            GameDate._gameDate.LoseNum();
            TopScore();
            StageRecords.SaveAndLeave(false);
        }

        public void TopScore() => StageRecords.TopScore();

        public void TopTime() => StageRecords.TopTime();

        public void UnlockNextStage() => StageRecords.UnlockNextStage();
    }
}
