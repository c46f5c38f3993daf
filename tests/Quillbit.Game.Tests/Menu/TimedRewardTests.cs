using System.Text.Json;

namespace Quillbit.Game.Tests
{
    public class TimedRewardTests
    {
        static JsonElement StoredRecord => JsonDocument.Parse(PlayerPrefs.GetString(StageFixture.SaveKey)).RootElement;

        // Each wait leaves at least half a second for the frame to run before the text would change.
        [Theory]
        [InlineData(3700.9, "01:40", false)]
        [InlineData(299.7, "04:59", false)]
        [InlineData(0.9, "00:00", false)]
        [InlineData(-30.0, "00:00", true)]
        public void CountdownShowsMinutesAndSecondsAndTheButtonOnlyWhenDue(double secondsLeft, string shown, bool buttonShown)
        {
            var menu = new MenuFixture();
            menu.Boot();

            menu.gameDate._startTime = DateTime.Now.AddSeconds(secondsLeft);
            menu.host.Frame();

            Assert.Equal(shown, menu.timeReward._timeText.text);
            Assert.Equal(buttonShown, menu.claimButton.activeSelf);
        }

        [Fact]
        public void AFreshInstallationIsDueAtOnce()
        {
            var menu = new MenuFixture();
            menu.Boot();

            Assert.Equal("00:00", menu.timeReward._timeText.text);
            Assert.True(menu.claimButton.activeSelf);
            Assert.Equal("+50", menu.timeReward._scoreText.text);
        }

        [Fact]
        public void AClaimGrantsOnceShowsTheNoticeHidesTheButtonAndStoresAtOnce()
        {
            var menu = new MenuFixture();
            menu.authorProgress = store => store.i_score = 7;
            menu.Boot();

            menu.timeReward.GetReward();

            Assert.Equal(57, menu.gameDate.i_score);
            Assert.True(menu.messagePanel.activeSelf);
            Assert.Equal("Reward +50", menu.message.text_message.text);
            Assert.False(menu.claimButton.activeSelf);
            Assert.Equal(57, StoredRecord.GetProperty("i_score").GetInt32());
            Assert.Equal(menu.gameDate._startTime.ToString("yyyy-MM-ddTHH:mm:ss"), StoredRecord.GetProperty("s_startTime").GetString());

            menu.host.Frame();
            Assert.Equal("04:59", menu.timeReward._timeText.text);
            Assert.False(menu.claimButton.activeSelf);
        }

        [Fact]
        public void AClaimThatIsNotDueStillGrantsAndRestartsTheWait()
        {
            var menu = new MenuFixture();
            menu.Boot();
            menu.timeReward.GetReward();
            DateTime firstDue = menu.gameDate._startTime;

            menu.timeReward.GetReward();

            Assert.Equal(100, menu.gameDate.i_score);
            Assert.True(menu.gameDate._startTime >= firstDue);
        }

        [Fact]
        public void TheWaitIsTheRewardPeriodCutToWholeSeconds()
        {
            var menu = new MenuFixture();
            menu.authorProgress = store => store.f_timeReward = 90.9f;
            menu.Boot();

            menu.timeReward.GetReward();

            Assert.Equal(TimeSpan.FromSeconds(90), menu.gameDate._startTime - menu.gameDate._getRewardTime);
        }

        [Fact]
        public void AfterARestartTheDueMomentIsTheSavedOneToTheSecond()
        {
            var menu = new MenuFixture();
            menu.Boot();
            menu.timeReward.GetReward();
            DateTime due = menu.gameDate._startTime;

            menu.Relaunch();

            Assert.Equal(due.AddTicks(-(due.Ticks % TimeSpan.TicksPerSecond)), menu.gameDate._startTime);
            Assert.False(menu.claimButton.activeSelf);
            Assert.Equal(50, menu.gameDate.i_score);
        }
    }
}
