// The battle panel: the chosen stage's name, best score and best time, and the start button.
using System.Globalization;

namespace Quillbit.Game
{
    public partial class UIMainMeunBattle : MonoBehaviour
    {
        public Text text_stageName;
        public Text text_score;
        public Text text_liveTime;

        protected override void Update() => StageTips();

        /// A stage never finished shows no best score; one never won shows no best time. The time is whole seconds.
        public void StageTips()
        {
            GameDate gameDate = GameDate._gameDate;
            int stage = UIStageScale.i_selectID;
            string name = gameDate.list_stageName[stage];
            text_stageName.ShowKeyOr(TextKeys.Of("stage", name), name);
            text_score.text = Record(gameDate.list_stageTopScore, stage);
            text_liveTime.text = NeverCleared(gameDate.list_stageTime, stage) || stage >= gameDate.list_stageTime.Count
                ? ""
                : gameDate.list_stageTime[stage].ToString(CultureInfo.InvariantCulture);
        }

        // The stage scene carries its own index, which must equal the one chosen here.
        public void ChangeScene()
        {
            GameDate gameDate = GameDate._gameDate;
            int stage = UIStageScale.i_selectID;
            if (stage >= gameDate.list_stageUnlock.Count)
            {
                UIMessage._UIMessage.CanNotUnlockStage();
                return;
            }
            SceneManager.LoadScene(gameDate.list_sceneName[stage]);
            // The banner must not stay on screen during the stage.
            if (IsAlive(TapTapBanner._taptapBanner) && TapTapBanner._taptapBanner._tapBannerAd != null)
                TapTapBanner._taptapBanner.DisposeBanner();
        }

        // The stage end pads the time of a stage never won with int.MaxValue when a later stage is won first.
        static bool NeverCleared(List<int> times, int stage) => stage < times.Count && times[stage] == int.MaxValue;

        static string Record(List<int> records, int stage) =>
            stage < records.Count ? records[stage].ToString(CultureInfo.InvariantCulture) : "";
    }
}
