// A reward video of the stand-in SDK: loads after a short delay and plays on the scene's house-video overlay.
// Watched to the end it completes; closed early it is skipped and rewards nothing.
namespace Quillbit.Game
{
    public sealed class RewardVideoAd
    {
        public readonly AdRequest request;

        IRewardVideoAdLoadListener loadListener;
        IRewardVideoInteractionListener interactionListener;
        bool loaded;

        public RewardVideoAd(AdRequest request) => this.request = request;

        public bool isDisposed { get; private set; }

        public void SetLoadListener(IRewardVideoAdLoadListener listener) => loadListener = listener;

        public void SetInteractionListener(IRewardVideoInteractionListener listener) => interactionListener = listener;

        public void Load()
        {
            if (isDisposed) return;
            if (!AdSdk.IsInitialized())
            {
                AdSdk.Deliver(0f, () => loadListener?.OnError(AdSdk.NotInitializedError, "the ad SDK is not initialised"));
                return;
            }
            AdSdk.DebugLog($"reward video requested for space {request.spaceId}");
            AdSdk.Deliver(AdSdk.LoadSeconds, () =>
            {
                if (isDisposed) return;
                loaded = true;
                loadListener?.OnRewardVideoAdLoad(this);
                if (!isDisposed) loadListener?.OnRewardVideoAdCached(this);
            });
        }

        public void Show()
        {
            if (isDisposed || !loaded) return;
            if (!HouseVideoOverlay.TryPlay(this))
            {
                AdSdk.DebugLog("no video overlay in this scene; the video cannot play");
                interactionListener?.OnVideoError();
                return;
            }
            interactionListener?.OnAdShow();
        }

        /// Stops the video if it is playing, without a callback; a load still under way never arrives.
        public void Dispose()
        {
            isDisposed = true;
            HouseVideoOverlay.Stop(this);
        }

        internal void Completed()
        {
            interactionListener?.OnVideoComplete();
            interactionListener?.OnRewardVerify(true, request.rewardCount, request.rewardName, 0, "");
            interactionListener?.OnAdClose();
        }

        internal void Skipped()
        {
            interactionListener?.OnSkippedVideo();
            interactionListener?.OnAdClose();
        }

        internal void Clicked() => interactionListener?.OnAdClick();
    }
}
