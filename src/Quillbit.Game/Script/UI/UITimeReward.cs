// The timed-reward panel: the wall-clock countdown to the next reward and the claim button, which leads to a
// rewarded video; a completed video calls GetReward.
using System.Globalization;

namespace Quillbit.Game
{
    public partial class UITimeReward : MonoBehaviour
    {
        public static UITimeReward _uiTimeReward;

        public Text _timeText;
        public Text _scoreText;
        public GameObject obj_button;

        protected override void Start()
        {
            if (!IsAlive(_uiTimeReward)) _uiTimeReward = this;
            _scoreText.text = "+" + GameDate._gameDate.i_rewardScore.ToString(CultureInfo.InvariantCulture);
        }

        // Minutes and seconds only: an hour and more is not shown, fractions are dropped.
        protected override void Update()
        {
            float left = GameDate._gameDate.f_currentTimeReward;
            TimeSpan span = TimeSpan.FromSeconds(left);
            _timeText.text = string.Format("{0:D2}:{1:D2}", span.Minutes, span.Seconds);
            obj_button.SetActive(left <= 0f);
        }

        /// Grants the reward whether or not it was due: every completed video does.
        public void GetReward()
        {
            GameDate._gameDate.TakeTimeReward();
            UIMessage._UIMessage.GetReward();
            GameDate._gameDate.WxSave();
            obj_button.SetActive(false);
        }
    }
}
