// Where the stand-in SDK shows a banner: a house-ad strip of the scene, hidden until a banner is shown.
// Sits on an object that stays active; the strip is its own object, placed by the banner's baseline and offset.
namespace Quillbit.Game
{
    public sealed partial class HouseBannerView : MonoBehaviour
    {
        static HouseBannerView _current;

        public RectTransform strip;

        BannerAd showing;

        protected override void Awake()
        {
            if (!IsAlive(_current)) _current = this;
        }

        /// Bound to the strip's button; the game takes no action on a click.
        public void Click() => showing?.Clicked();

        internal static bool TryShow(BannerAd ad)
        {
            if (!IsAlive(_current)) return false;
            _current.Place(ad);
            return true;
        }

        internal static void Hide(BannerAd ad)
        {
            if (!IsAlive(_current) || _current.showing != ad) return;
            _current.showing = null;
            _current.strip.gameObject.SetActive(false);
        }

        void Place(BannerAd ad)
        {
            showing = ad;
            float edge = ad.baseline == 1 ? 1f : 0f;
            strip.anchorMin = new Vector2(strip.anchorMin.x, edge);
            strip.anchorMax = new Vector2(strip.anchorMax.x, edge);
            strip.pivot = new Vector2(strip.pivot.x, edge);
            strip.anchoredPosition = new Vector2(strip.anchoredPosition.x, edge == 1f ? -ad.offset : ad.offset);
            strip.gameObject.SetActive(true);
        }
    }
}
