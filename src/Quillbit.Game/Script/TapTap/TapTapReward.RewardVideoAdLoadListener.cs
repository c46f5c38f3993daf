// Plays a reward video as soon as it has loaded; a failed load leaves the claim button for another try.
namespace Quillbit.Game
{
    public partial class TapTapReward
    {
        public sealed class RewardVideoAdLoadListener : IRewardVideoAdLoadListener
        {
            readonly TapTapReward _reward;

            public RewardVideoAdLoadListener(TapTapReward reward) => _reward = reward;

            public void OnError(int code, string message) { }

            public void OnRewardVideoAdLoad(RewardVideoAd ad)
            {
                if (IsAlive(_reward)) _reward.PlayRewardVideoAd();
            }

            public void OnRewardVideoAdCached(RewardVideoAd ad) { }
        }
    }
}
