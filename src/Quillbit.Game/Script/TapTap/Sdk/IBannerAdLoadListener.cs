// Hears how a banner's load ends.
namespace Quillbit.Game
{
    public interface IBannerAdLoadListener
    {
        void OnError(int code, string message);
        void OnBannerAdLoad(BannerAd ad);
    }
}
