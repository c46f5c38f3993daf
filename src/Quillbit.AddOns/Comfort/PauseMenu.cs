// The pause panel's choices besides Continue. Retry and Quit to menu end the run as the loss panel would, through
// its own end sequence, so the score is banked once and nothing is lost; Settings opens the menu's own settings over
// the panel, which close again with it.
namespace Quillbit.AddOns
{
    public partial class PauseMenu : MonoBehaviour
    {
        public GameObject obj_settings;
        public StageRetry _retry;

        public void Retry()
        {
            GiveTimeBack();
            _retry.RetryAfterLoss();
        }

        public void Quit()
        {
            GiveTimeBack();
            UIWinORLose._uiWinOrLose.GameLose();
        }

        public void OpenSettings() => obj_settings.SetActive(true);

        /// The volumes chosen take effect at once and are stored with the record, as the menu's settings do.
        public void CloseSettings()
        {
            if (!obj_settings.activeSelf) return;
            obj_settings.SetActive(false);
            GameContral._gameContral.SoundContral();
            GameDate._gameDate.WxSave();
        }

        // The panel going (Continue, a pause key) takes its settings with it.
        protected override void OnDisable() => CloseSettings();

        // The next scene must start with time running; this frame's time was already taken.
        static void GiveTimeBack() => Time.timeScale = 1f;
    }
}
