// Shows the menu's banner as soon as it has loaded; a failed load leaves the menu without one.
namespace Quillbit.Game
{
    public partial class TapTapBanner
    {
        public sealed class BannerAdLoadListener : IBannerAdLoadListener
        {
            readonly TapTapBanner _banner;

            public BannerAdLoadListener(TapTapBanner banner) => _banner = banner;

            public void OnError(int code, string message) { }

            // A banner of a menu scene already gone stays hidden.
            public void OnBannerAdLoad(BannerAd ad)
            {
                if (!IsAlive(_banner)) return;
                Debug.Log("播放完成------------------");
                _banner.PlayBannerAd2();
            }
        }
    }
}
