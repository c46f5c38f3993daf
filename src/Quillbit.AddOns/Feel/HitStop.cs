// Holds time still for a moment when the character is hurt, then gives back exactly the time scale it found.
// It never starts over a pause (or another stop), and it gives nothing back while the pause panel is up.
namespace Quillbit.AddOns
{
    public partial class HitStop : MonoBehaviour
    {
        public static HitStop _hitStop;

        /// Real seconds the stop lasts.
        public float f_stopSeconds = 0.08f;

        private bool b_holding;
        private float f_heldTimeScale;
        private float f_left;
        private int i_beganFrame;

        protected override void Awake()
        {
            if (!IsAlive(_hitStop)) _hitStop = this;
        }

        public static void Stop()
        {
            if (IsAlive(_hitStop)) _hitStop.Begin();
        }

        public void Begin()
        {
            if (b_holding || Time.timeScale == 0f) return;
            b_holding = true;
            f_heldTimeScale = Time.timeScale;
            f_left = f_stopSeconds;
            i_beganFrame = Time.frameCount;
            Time.timeScale = 0f;
        }

        // The frame the stop began in had already run its time; the count starts with the next one.
        protected override void Update()
        {
            if (!b_holding || Time.frameCount == i_beganFrame) return;
            f_left -= Time.unscaledDeltaTime;
            if (f_left <= 0f) Release();
        }

        // Leaving the stage mid-stop must not take a frozen clock into the next scene.
        protected override void OnDestroy()
        {
            if (b_holding) Release();
        }

        void Release()
        {
            b_holding = false;
            PauseControl.GiveBackTimeScale(f_heldTimeScale);
        }
    }
}
