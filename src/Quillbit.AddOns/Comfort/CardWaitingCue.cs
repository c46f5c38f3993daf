// Cards waiting, heard: on the level-up choice, a quiet chime every few real seconds that no card is taken (not
// under the pause panel).
namespace Quillbit.AddOns
{
    public partial class CardWaitingCue : MonoBehaviour
    {
        public SoundCue _cue;
        public float f_waitSeconds = 4f;
        private float f_waited;

        protected override void OnEnable() => f_waited = 0f;

        protected override void Update()
        {
            if (PauseControl.IsPaused) return;
            f_waited += Time.unscaledDeltaTime;
            if (f_waited < f_waitSeconds) return;
            f_waited = 0f;
            if (GameSettings.soundCues) _cue.PlayCue();
        }
    }
}
