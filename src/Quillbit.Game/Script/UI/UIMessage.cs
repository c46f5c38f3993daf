// The menu's message panel for short notices; a new message replaces the one on display.
namespace Quillbit.Game
{
    public partial class UIMessage : MonoBehaviour
    {
        public static UIMessage _UIMessage;

        public GameObject obj_message;
        public Text text_message;
        // Table keys of the messages.
        public string s_stageUnlock = "";
        public string s_score = "";
        public string s_getReward = "";
        /// Shown when the menu opens after a win that opened a stage; {0} is that stage's number.
        public string s_stageOpened = "";
        public string s_wholeVideo = "";

        protected override void Start()
        {
            if (!IsAlive(_UIMessage)) _UIMessage = this;
            if (StageRecords.TakeNewlyOpened(out int stage)) Show(Format(s_stageOpened, stage + 1));
        }

        public void ScoreNotEnough() => Show(Texts.Get(s_score));

        /// {0} in the text is the number of the stage before the chosen one: the one to win.
        public void CanNotUnlockStage() => Show(Format(s_stageUnlock, UIStageScale.i_selectID));

        /// The reward video was closed before its end.
        public void RewardNeedsWholeVideo() => Show(Texts.Get(s_wholeVideo));

        public void GetReward() => Show(Texts.Format(s_getReward, GameDate._gameDate.i_rewardScore));

        static string Format(string key, int number) => Texts.Format(key, number);
        /// Any one-line message, such as why a replay cannot be played.
        public void Tell(string message) => Show(message);

        void Show(string message)
        {
            obj_message.SetActive(true);
            text_message.text = message;
        }
    }
}
