// A banner ad of the stand-in SDK: loads after a short delay and shows as the scene's house-ad strip.
namespace Quillbit.Game
{
    public sealed class BannerAd
    {
        public readonly AdRequest request;
        /// Placement: baseline 0 puts the banner on the bottom edge, 1 on the top edge; offset moves it inwards.
        public int baseline;
        public int offset;

        IBannerAdLoadListener loadListener;
        IBannerAdInteractionListener interactionListener;
        bool loaded;

        public BannerAd(AdRequest request) => this.request = request;

        public bool isDisposed { get; private set; }

        public void SetLoadListener(IBannerAdLoadListener listener) => loadListener = listener;

        public void SetInteractionListener(IBannerAdInteractionListener listener) => interactionListener = listener;

        public void Load()
        {
            if (isDisposed) return;
            if (!AdSdk.IsInitialized())
            {
                AdSdk.Deliver(0f, () => loadListener?.OnError(AdSdk.NotInitializedError, "the ad SDK is not initialised"));
                return;
            }
            AdSdk.DebugLog($"banner requested for space {request.spaceId}");
            AdSdk.Deliver(AdSdk.LoadSeconds, () =>
            {
                if (isDisposed) return;
                loaded = true;
                loadListener?.OnBannerAdLoad(this);
            });
        }

        public void Show()
        {
            if (isDisposed || !loaded) return;
            if (!HouseBannerView.TryShow(this))
            {
                AdSdk.DebugLog("no banner view in this scene; the banner stays hidden");
                return;
            }
            interactionListener?.OnAdShow();
        }

        /// Takes the banner off the screen for good; a load still under way never arrives.
        public void Dispose()
        {
            isDisposed = true;
            HouseBannerView.Hide(this);
        }

        internal void Clicked() => interactionListener?.OnAdClick();
    }
}
