// One ad request: which ad space, for which user, and for a reward video what it rewards.
namespace Quillbit.Game
{
    /// <summary>
    /// Describes one ad to BannerAd or RewardVideoAd, filled through the nested Builder and
    /// read-only to outside code. A reward video passes rewardCount and rewardName back through
    /// OnRewardVerify when it completes.
    /// </summary>
    public sealed class AdRequest
    {
        public long spaceId { get; private set; }
        public string userId { get; private set; } = "";
        public string extra { get; private set; }
        public string rewardName { get; private set; }
        public int rewardCount { get; private set; }

        AdRequest() { }

        public sealed class Builder
        {
            readonly AdRequest request = new AdRequest();

            public Builder SpaceId(long id) { request.spaceId = id; return this; }
            public Builder UserId(string id) { request.userId = id ?? ""; return this; }
            /// <summary>
            /// Unlike the user id, extra and the reward name keep null when unset or given null.
            /// </summary>
            public Builder Extra(string data) { request.extra = data; return this; }
            public Builder RewardName(string name) { request.rewardName = name; return this; }
            public Builder RewardCount(int count) { request.rewardCount = count; return this; }
            public AdRequest Build() => request;
        }
    }
}
