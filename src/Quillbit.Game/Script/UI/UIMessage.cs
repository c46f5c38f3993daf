// The menu's message panel for short notices; a new message replaces the one on display.
using System.Globalization;

namespace Quillbit.Game
{
    public class UIMessage : MonoBehaviour
    {
        public static UIMessage _UIMessage;

        public GameObject obj_message;
        public Text text_message;
        public string s_stageUnlock = "";
        public string s_score = "";
        public string s_getReward = "";

        protected override void Start()
        {
            if (!IsAlive(_UIMessage)) _UIMessage = this;
        }

        public void ScoreNotEnough() => Show(s_score);

        public void CanNotUnlockStage() => Show(s_stageUnlock);

        public void GetReward() => Show(s_getReward + GameDate._gameDate.i_rewardScore.ToString(CultureInfo.InvariantCulture));

        /// Any one-line message, such as why a replay cannot be played.
        public void Tell(string message) => Show(message);

        void Show(string message)
        {
            obj_message.SetActive(true);
            text_message.text = message;
        }
    }
}
