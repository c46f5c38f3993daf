// Pauses the stage through its pause panel on Escape, P, the gamepad's Start or the bound pause key, and when the
// window loses focus; the same keys continue through the resume count (unless a panel over the pause panel took
// Escape to close itself), and during the count bring the panel back. Only while the stage runs: not in its first
// frame, not under the how-to-play card and not over an end panel.
namespace Quillbit.AddOns
{
    public partial class PauseControl : MonoBehaviour
    {
        public static PauseControl _pauseControl;

        public UIPause _uiPause;
        public ResumeCount _resumeCount;
        private bool b_pastFirstFrame;

        protected override void Awake()
        {
            if (!IsAlive(_pauseControl)) _pauseControl = this;
        }

        /// True while the pause panel is up or its resume count runs: time is the pause's until then.
        public static bool IsPaused =>
            IsAlive(_pauseControl) && (_pauseControl._uiPause.obj_continue.activeSelf || _pauseControl._resumeCount.counting);

        /// For whatever held time still for a moment: gives the time scale back unless someone else has changed it
        /// meanwhile or the pause panel has come up, which then owns it.
        public static void GiveBackTimeScale(float timeScale)
        {
            if (Time.timeScale == 0f && !IsPaused) Time.timeScale = timeScale;
        }

        protected override void Update()
        {
            // Over an end panel there is nothing to pause, and the pause panel's Quit would end the stage a second way.
            bool ended = GameContral.b_gameOver || GameContral.b_gameStop;
            if (_uiPause.obj_pause.activeSelf == ended) _uiPause.obj_pause.SetActive(!ended);
            if (!b_pastFirstFrame)
            {
                b_pastFirstFrame = true;
                return;
            }
            if (!StageRunning()) return;
            bool keyDown = GameSettings.PauseKeyDown() && !EventSystem.current.cancelTaken;
            if (_resumeCount.counting)
            {
                if (keyDown || !Application.isFocused) _resumeCount.Cancel();
            }
            else if (IsPaused)
            {
                if (keyDown) _resumeCount.Begin();
            }
            else if (keyDown || !Application.isFocused)
            {
                _uiPause.Paues();
            }
        }

        // The win flag outlives the stage; the stop flag is the won state of this stage.
        static bool StageRunning() =>
            IsAlive(GameContral._gameContral) && !GameContral.b_gameOver && !GameContral.b_gameStop && !HowToPlay.IsShowing;
    }
}
