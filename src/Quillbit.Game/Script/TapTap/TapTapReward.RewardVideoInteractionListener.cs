// Grants the timed reward when a video is watched to the end, and on nothing else: a skipped or closed video,
// an error and the SDK's own reward verification change nothing.
namespace Quillbit.Game
{
    public partial class TapTapReward
    {
        public sealed class RewardVideoInteractionListener : IRewardVideoInteractionListener
        {
            public void OnVideoComplete()
            {
                if (IsAlive(UITimeReward._uiTimeReward))
                {
                    UITimeReward._uiTimeReward.GetReward();
                    return;
                }
                // A stage scene has no timed-reward panel; the reward is banked and saved all the same.
                GameDate._gameDate.TakeTimeReward();
                GameDate._gameDate.WxSave();
            }

            public void OnAdShow() { }
            public void OnAdClose() { }
            public void OnAdClick() { }
            public void OnVideoError() { }
            public void OnSkippedVideo() { }
            public void OnRewardVerify(bool verified, int amount, string name, int code, string message) { }
        }
    }
}
