// Where the stand-in SDK plays a reward video: a full-screen overlay of the scene with a house ad that runs for
// `duration` seconds of unscaled time. Reaching the end completes the video; Close before it is a skip.
// Sits on an object that stays active; the overlay is its own object, hidden while no video plays.
namespace Quillbit.Game
{
    public sealed partial class HouseVideoOverlay : MonoBehaviour
    {
        static HouseVideoOverlay _current;

        public GameObject overlay;
        /// Filled from 0 to 1 over the video.
        public Image progress;
        public float duration = 5f;

        RewardVideoAd playing;
        float elapsed;

        protected override void Awake()
        {
            if (!IsAlive(_current)) _current = this;
        }

        protected override void Update()
        {
            if (playing == null) return;
            elapsed += Time.unscaledDeltaTime;
            progress.fillAmount = Math.Min(elapsed / duration, 1f);
            if (elapsed < duration) return;
            RewardVideoAd finished = playing;
            Hide();
            finished.Completed();
        }

        /// Bound to the close button.
        public void Close()
        {
            if (playing == null) return;
            RewardVideoAd skipped = playing;
            Hide();
            skipped.Skipped();
        }

        /// Bound to the house ad itself; the game takes no action on a click.
        public void Click() => playing?.Clicked();

        internal static bool TryPlay(RewardVideoAd ad)
        {
            if (!IsAlive(_current)) return false;
            _current.Play(ad);
            return true;
        }

        internal static void Stop(RewardVideoAd ad)
        {
            if (IsAlive(_current) && _current.playing == ad) _current.Hide();
        }

        void Play(RewardVideoAd ad)
        {
            playing = ad;
            elapsed = 0f;
            progress.fillAmount = 0f;
            overlay.SetActive(true);
        }

        void Hide()
        {
            playing = null;
            overlay.SetActive(false);
        }
    }
}
