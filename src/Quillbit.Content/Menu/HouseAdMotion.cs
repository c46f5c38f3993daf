// Plays the rewarded video's house ad while the overlay is up: a flapping bird crosses the sky, the sunburst turns,
// clouds drift, the title pulses and a line counts down to the reward. Real time, so a pause cannot hold it.
using System.Globalization;

namespace Quillbit.Content
{
    public sealed class HouseAdMotion : MonoBehaviour
    {
        public HouseVideoOverlay video;
        public Image bird;
        public List<Sprite> flapFrames = new List<Sprite>();
        public float f_flapRate = 12f;
        /// The bird crosses from -f_travel to +f_travel along local x over the video.
        public float f_travel = 380f;
        public RectTransform burst;
        public RectTransform title;
        public List<RectTransform> clouds = new List<RectTransform>();
        /// Clouds drift left this many units a second and wrap round at ±f_cloudWrap.
        public float f_cloudSpeed = 40f;
        public float f_cloudWrap = 520f;
        public Text text_countdown;

        float clock;

        protected override void OnEnable() => clock = 0f;

        protected override void Update()
        {
            float dt = Time.unscaledDeltaTime;
            clock += dt;
            float shown = Math.Min(clock / video.duration, 1f);

            bird.sprite = flapFrames[(int)(clock * f_flapRate) % flapFrames.Count];
            bird.rectTransform.anchoredPosition = new Vector2(-f_travel + 2f * f_travel * shown, 40f * MathF.Sin(clock * 3f));
            burst.localRotation = clock * 20f;
            float pulse = 1f + 0.05f * MathF.Sin(clock * 5f);
            title.localScale = new Vector3(pulse, pulse, 1f);
            foreach (RectTransform cloud in clouds)
            {
                Vector2 p = cloud.anchoredPosition;
                float x = p.x - f_cloudSpeed * dt;
                cloud.anchoredPosition = new Vector2(x < -f_cloudWrap ? x + 2f * f_cloudWrap : x, p.y);
            }
            int secondsLeft = (int)MathF.Ceiling(video.duration - clock);
            text_countdown.text = secondsLeft > 0
                ? "Reward in " + secondsLeft.ToString(CultureInfo.InvariantCulture) + " s"
                : "Reward unlocked!";
        }
    }
}
