// On the camera: jitters its position by a random offset that fades in real time, so it also runs during a
// hit-stop or a pause. Off when the player turned screen shake off. The jitter has a generator of its own, so a
// shake never changes the game's random draws.
namespace Quillbit.AddOns
{
    public partial class ScreenShake : MonoBehaviour
    {
        public static ScreenShake _screenShake;

        // Strengths are the largest offset in world units.
        public float f_hurtStrength = 0.22f;
        public float f_bossHitStrength = 0.1f;
        public float f_bossDeathStrength = 0.4f;
        /// A single hit on a boss of at least this share of its maximum hit points counts as heavy.
        public float f_heavyHitShare = 0.03f;
        /// World units of strength lost per second.
        public float f_fadeSpeed = 1.2f;

        /// The current largest offset; 0 when still.
        public float strength { get; private set; }
        private Vector3 v3_offset;
        private readonly System.Random _jitter = new System.Random();

        protected override void Awake()
        {
            if (!IsAlive(_screenShake)) _screenShake = this;
        }

        /// A stronger shake replaces a weaker one; a weaker one leaves it.
        public static void Shake(float amount)
        {
            if (!IsAlive(_screenShake) || !GameSettings.screenShake) return;
            _screenShake.strength = Mathf.Max(_screenShake.strength, amount);
        }

        protected override void LateUpdate()
        {
            transform.position -= v3_offset;
            if (!GameSettings.screenShake) strength = 0f;
            strength = Mathf.Max(0f, strength - f_fadeSpeed * Time.unscaledDeltaTime);
            v3_offset = strength > 0f ? new Vector3(Jitter() * strength, Jitter() * strength, 0f) : Vector3.zero;
            transform.position += v3_offset;
        }

        float Jitter() => (float)(_jitter.NextDouble() * 2.0 - 1.0);
    }
}
