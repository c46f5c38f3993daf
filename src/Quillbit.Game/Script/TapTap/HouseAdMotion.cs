// Plays the rewarded video's house ad while the overlay is up: a flapping bird crosses the sky, the sunburst turns,
// clouds drift, the title pulses and a line counts down to the reward. Real time, so a pause cannot hold it.
namespace Quillbit.Game
{
    public sealed partial class HouseAdMotion : MonoBehaviour
    {
        public HouseVideoOverlay video;
        public Image bird;
        public List<Sprite> flapFrames = new List<Sprite>();
        public float f_flapRate = 12f;
        /// The bird crosses from -f_travel to +f_travel along local x over the video.
        public float f_travel = 380f;
        public RectTransform burst;
        public RectTransform title;
        public List<Image> clouds = new List<Image>();
        /// Clouds drift left this many units a second, wrap round at ±f_cloudWrap and fade out over the last
        /// f_cloudFade units before it, so they stay inside the ad's frame.
        public float f_cloudSpeed = 40f;
        public float f_cloudWrap = 390f;
        public float f_cloudFade = 80f;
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
            foreach (Image cloud in clouds)
            {
                Vector2 p = cloud.rectTransform.anchoredPosition;
                float x = p.x - f_cloudSpeed * dt;
                if (x < -f_cloudWrap) x += 2f * f_cloudWrap;
                cloud.rectTransform.anchoredPosition = new Vector2(x, p.y);
                cloud.color = new Color(1f, 1f, 1f, Math.Clamp((f_cloudWrap - Math.Abs(x)) / f_cloudFade, 0f, 1f));
            }
            int secondsLeft = (int)MathF.Ceiling(video.duration - clock);
            text_countdown.text = secondsLeft > 0
                ? Texts.Format("ad.rewardIn", secondsLeft)
                : Texts.Get("ad.rewardUnlocked");
        }
    }
}
