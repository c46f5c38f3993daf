// The rewarded video: loaded by the timed reward's claim button and played at once; watched to the end it grants
// the timed reward. After losses the loss panel may offer it as well.
namespace Quillbit.Game
{
    public partial class TapTapReward : MonoBehaviour
    {
        const string RewardName = "Quillbit-Android-激励广告";
        const int RewardCount = 9;

        public RewardVideoAd _tapRewardAd;

        public void LoadRewardVideoAd() => StartCoroutine(LoadingRewardVideo());

        // Never starts the SDK itself: the menu's banner does.
        IEnumerator LoadingRewardVideo()
        {
            while (!AdSdk.IsInitialized()) yield return null;
            if (_tapRewardAd != null)
            {
                _tapRewardAd.Dispose();
                _tapRewardAd = null;
            }
            AdRequest request = new AdRequest.Builder()
                .SpaceId(AdSettings.Read().rewardSpaceId)
                .UserId("123")
                .Extra("{}")
                .RewardName(RewardName)
                .RewardCount(RewardCount)
                .Build();
            _tapRewardAd = new RewardVideoAd(request);
            _tapRewardAd.SetLoadListener(new RewardVideoAdLoadListener(this));
            _tapRewardAd.Load();
        }

        public void PlayRewardVideoAd()
        {
            if (!AdSdk.IsInitialized()) return;
            if (_tapRewardAd == null)
            {
                Debug.LogError(TapTapBanner.AdTag + "未加载好视频,无法播放!");
                return;
            }
            _tapRewardAd.SetInteractionListener(new RewardVideoInteractionListener());
            _tapRewardAd.Show();
        }

        /// Offered once the loss counter is one short of its limit, and at the limit. A stage scene starts
        /// without a loaded video, so the offer loads one, which plays as soon as it has loaded.
        public void PlayRewardVideoAdLose()
        {
            if (!LossVideoDue()) return;
            if (_tapRewardAd == null) LoadRewardVideoAd();
            else PlayRewardVideoAd();
        }

        /// The loss counter, not yet advanced for the loss on the panel, says a video is due.
        public static bool LossVideoDue()
        {
            GameDate gameDate = GameDate._gameDate;
            return gameDate.i_loseNum + 1 >= gameDate.i_maxLoseNum;
        }
    }
}
