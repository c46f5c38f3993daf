// From the frame the countdown starts the stage, time stands as the pause holds it until the player's first flap,
// with "Flap!" shown: a player who waits loses nothing, and that press is the run's first flap. Flaps made under
// the pause panel or its count do not count; the count's end gives time back only to have it held again here.
namespace Quillbit.AddOns
{
    public partial class StartGrace : MonoBehaviour
    {
        public static StartGrace _startGrace;

        private bool b_waiting;
        private bool b_over;
        private bool b_flapped;

        protected override void Awake()
        {
            if (!IsAlive(_startGrace)) _startGrace = this;
        }

        /// The stage has started and waits for its first flap.
        public static bool IsWaiting => IsAlive(_startGrace) && _startGrace.b_waiting;

        /// For a flap made without the player's input (the debug scenes' pilot): it counts as the first.
        public static void Flapped()
        {
            if (IsWaiting) _startGrace.b_flapped = true;
        }

        // After every Update, so the frame that started the stage or gave time back is the last to have run on it.
        protected override void LateUpdate()
        {
            if (b_over || !GameContral.b_gameStart) return;
            b_waiting = true;
            if (PauseControl.IsPaused || !b_flapped && !FlapPressed())
            {
                Time.timeScale = 0f;
                return;
            }
            b_waiting = false;
            b_over = true;
            Time.timeScale = GameSpeed.timeScale;
        }

        // Leaving the stage while it waits must not take a frozen clock into the next scene.
        protected override void OnDestroy()
        {
            if (b_waiting) Time.timeScale = 1f;
        }

        // What the character takes for a flap.
        static bool FlapPressed() => CharacterInput.b_jumpKeyDown || CharacterInput.b_touchCount || GameSettings.FlapKeyDown();
    }
}
