// Hears how a reward video's load ends.
namespace Quillbit.Game
{
    public interface IRewardVideoAdLoadListener
    {
        void OnError(int code, string message);
        void OnRewardVideoAdLoad(RewardVideoAd ad);
        void OnRewardVideoAdCached(RewardVideoAd ad);
    }
}
