// The real menu's timed reward: the countdown in the header, and the claim button's rewarded video, which grants
// and stores the reward when watched to the end and nothing when closed early.
using System.Globalization;
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Follows the reward through its states by setting the due time, tapping the claim button and
    /// letting the video run for chosen parts of its length. FakeClock gives the current time for
    /// the due date, while menu.Wait moves the video and the notice along. The outcome is checked
    /// in the live save data, on the screen and in the record stored in PlayerPrefs.
    /// </summary>
    public class MenuSceneRewardTests
    {
        const string Reward = "Canvas/Header/TimeReward/";
        const string Video = "Canvas/VideoOverlay";

        /// <summary>
        /// Hours are dropped and fractions cut off: 3700.5 s is 61 min 40 s and shows "01:40", and
        /// 299.7 s shows "04:59", not "05:00".
        /// </summary>
        [Theory]
        [InlineData(-1.0, "00:00", true)]
        [InlineData(3700.5, "01:40", false)]
        [InlineData(299.7, "04:59", false)]
        public void TheCountdownShowsMinutesAndSecondsAndTheClaimButtonOnlyWhenDue(double secondsLeft, string shown, bool due)
        {
            using var menu = new MenuScenes(date =>
            {
                // A negative value leaves the new player's own start time in place, for which the
                // reward is already due.
                if (secondsLeft >= 0) date._startTime = FakeClock.Now.AddSeconds(secondsLeft);
            });

            Assert.Equal(shown, MenuScenes.TextAt(Reward + "Countdown"));
            Assert.Equal(due, MenuScenes.Shown(Reward + "Claim"));
            Assert.Equal("+" + ProgressSheet.RewardScore, MenuScenes.TextAt(Reward + "Amount"));
        }

        [Fact]
        public void AVideoWatchedToTheEndGrantsTheRewardOnceShowsTheNoticeStoresItAndRestartsTheWait()
        {
            using var menu = new MenuScenes();
            menu.Tap(Reward + "Claim");
            // The second tap comes before the video shows, and the score checked at the end must
            // still hold a single reward.
            menu.Tap(Reward + "Claim");
            Assert.True(menu.host.RunUntil(() => MenuScenes.Shown(Video), 2f), "the video never started");

            menu.Wait(HouseAds.VideoSeconds / 2f);
            Assert.True(MenuScenes.Shown(Video));
            // Precision 1 compares one decimal place, so a fill of about 0.45 to 0.55 passes and
            // the exact frame does not matter.
            Assert.Equal(0.5f, MenuScenes.At(Video + "/ProgressBar/Fill").GetComponent<Image>()!.fillAmount, 1);
            Assert.StartsWith("Reward in ", MenuScenes.TextAt(Video + "/Countdown"));
            Assert.Equal(0, menu.date.i_score);

            DateTime claimed = FakeClock.Now;
            // The 0.1 s carries the wait past the end of the video, since the two halves alone
            // could stop a frame short.
            menu.Wait(HouseAds.VideoSeconds / 2f + 0.1f);
            menu.host.Frame();

            Assert.False(MenuScenes.Shown(Video));
            Assert.Equal(ProgressSheet.RewardScore, menu.date.i_score);
            Assert.Equal("Free gift! Score +" + ProgressSheet.RewardScore, MenuScenes.TextAt("Canvas/Message/Toast/Text"));
            Assert.False(MenuScenes.Shown(Reward + "Claim"));
            // 30:00 is 1800 seconds, so this text has to change together with RewardPeriodSeconds.
            Assert.Equal("30:00", MenuScenes.TextAt(Reward + "Countdown"));
            string record = PlayerPrefs.GetString(ProgressSheet.SaveKey);
            Assert.Contains("\"i_score\":" + ProgressSheet.RewardScore, record);
            // The text after the key begins with the time; its first 19 characters are the date
            // and time down to whole seconds, and whatever follows them is left out.
            DateTime due = DateTime.ParseExact(record.Split("\"s_startTime\":\"")[1][..19], "yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture);
            // The comparison is exact, so it relies on FakeClock.Now standing still while the menu
            // waits.
            Assert.Equal(ProgressSheet.RewardPeriodSeconds, (due - claimed).TotalSeconds);
        }

        [Fact]
        public void AVideoClosedBeforeItsEndGrantsNothingAndLeavesTheClaimButtonForAnotherTry()
        {
            using var menu = new MenuScenes();
            menu.Tap(Reward + "Claim");
            Assert.True(menu.host.RunUntil(() => MenuScenes.Shown(Video), 2f), "the video never started");
            menu.Wait(1f);

            menu.Tap(Video + "/Close");
            Assert.True(MenuScenes.Shown("Canvas/Message"));
            Assert.Equal(Texts.Get(UIMessage._UIMessage.s_wholeVideo), MenuScenes.TextAt("Canvas/Message/Toast/Text"));
            // A whole video length passes after the close, so a reward still pending from the
            // closed video would show up in the score.
            menu.Wait(HouseAds.VideoSeconds);

            Assert.False(MenuScenes.Shown(Video));
            Assert.Equal(0, menu.date.i_score);
            Assert.True(MenuScenes.Shown(Reward + "Claim"));
            Assert.False(MenuScenes.Shown("Canvas/Message"), "the notice goes by itself");
        }
    }
}
