// The how-to-play card: shown over the first stage the player starts, with time held still; any key, click or
// touch puts it away for good.
namespace Quillbit.AddOns
{
    public partial class HowToPlay : MonoBehaviour
    {
        public const string SeenKey = "quillbit.howToPlaySeen";

        public static HowToPlay _howToPlay;

        /// The card; this component sits on an object that stays active.
        public GameObject obj_panel;
        private float f_heldTimeScale;
        private int i_dismissedFrame = -1;

        // Decided as the stage loads, so that not even its first frame runs on the clock.
        protected override void Awake()
        {
            if (!IsAlive(_howToPlay)) _howToPlay = this;
            if (Seen)
            {
                obj_panel.SetActive(false);
                return;
            }
            obj_panel.SetActive(true);
            f_heldTimeScale = Time.timeScale;
            Time.timeScale = 0f;
        }

        /// Also true in the frame the card is put away, so that the key that dismissed it does nothing else.
        public static bool IsShowing =>
            IsAlive(_howToPlay) && (_howToPlay.obj_panel.activeSelf || _howToPlay.i_dismissedFrame == Time.frameCount);

        public static bool Seen => PlayerPrefs.GetInt(SeenKey, 0) == 1;

        protected override void Update()
        {
            if (!obj_panel.activeSelf || !Input.anyKeyDown) return;
            obj_panel.SetActive(false);
            i_dismissedFrame = Time.frameCount;
            PlayerPrefs.SetInt(SeenKey, 1);
            PlayerPrefs.Save();
            PauseControl.GiveBackTimeScale(f_heldTimeScale);
        }
    }
}
