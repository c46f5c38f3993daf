/*
 * Checks the timed reward: the countdown text, the claim button and what a claim does to the score
 * and the record. Despite its name, _startTime holds the moment the next reward is due, while
 * _getRewardTime holds the moment of the claim. GetReward adds the reward, sets the next due
 * moment and saves, and later frames compare that moment with the clock. The tests move the clock
 * through FakeClock.Advance, separately from the frames run by the host.
 */
using System.Text.Json;

namespace Quillbit.Game.Tests
{
    public class TimedRewardTests
    {
        static JsonElement StoredRecord => JsonDocument.Parse(PlayerPrefs.GetString(StageFixture.SaveKey)).RootElement;

        // The clock stands still while the frame runs, so the due moment itself is exact.
        [Theory]
        [InlineData(3700.9, "01:40", false)]
        [InlineData(299.7, "04:59", false)]
        [InlineData(0.9, "00:00", false)]
        [InlineData(0.001, "00:00", false)]
        [InlineData(0.0, "00:00", true)]
        [InlineData(-30.0, "00:00", true)]
        public void CountdownShowsMinutesAndSecondsAndTheButtonOnlyWhenDue(double secondsLeft, string shown, bool buttonShown)
        {
            var menu = new MenuFixture();
            menu.Boot();

            // The text cuts the time left to whole seconds and drops the hours: 3700.9 s is 1 h 1
            // min 40 s and reads 01:40. With 0.001 s left it already reads 00:00 while the button
            // stays hidden, so the button follows the due moment and not the text.
            menu.gameDate._startTime = FakeClock.Now.AddSeconds(secondsLeft);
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
            // No frame has run since the claim, so GetReward itself must hide the button.
            Assert.False(menu.claimButton.activeSelf);
            Assert.Equal(57, StoredRecord.GetProperty("i_score").GetInt32());
            Assert.Equal(menu.gameDate._startTime.ToString("yyyy-MM-ddTHH:mm:ss"), StoredRecord.GetProperty("s_startTime").GetString());

            menu.host.Frame();
            Assert.Equal("05:00", menu.timeReward._timeText.text);
            Assert.False(menu.claimButton.activeSelf);
        }

        // The wait counts the wall clock: frames alone bring it no nearer, and time away from the game counts in full.
        [Fact]
        public void TheWaitRunsOnTheWallClockAndNotOnTheFrames()
        {
            var menu = new MenuFixture();
            menu.Boot();
            menu.timeReward.GetReward();

            menu.host.RunSeconds(10f);
            Assert.Equal("05:00", menu.timeReward._timeText.text);

            // Of the 300 seconds, 299 pass and leave 00:01. The single second after that reaches
            // the due moment exactly, which is enough to show the button.
            FakeClock.Advance(299);
            menu.host.Frame();
            Assert.Equal("00:01", menu.timeReward._timeText.text);
            Assert.False(menu.claimButton.activeSelf);

            FakeClock.Advance(1);
            menu.host.Frame();
            Assert.Equal("00:00", menu.timeReward._timeText.text);
            Assert.True(menu.claimButton.activeSelf);
        }

        [Fact]
        public void AClaimThatIsNotDueStillGrantsAndRestartsTheWait()
        {
            var menu = new MenuFixture();
            menu.Boot();
            menu.timeReward.GetReward();
            DateTime firstDue = menu.gameDate._startTime;
            FakeClock.Advance(10);

            // GetReward does not look at the due moment, so two grants of 50 make 100. The new
            // wait runs from this claim and is not added to the old one: the due moment moves by
            // the 10 seconds between the claims, not by another 300.
            menu.timeReward.GetReward();

            Assert.Equal(100, menu.gameDate.i_score);
            Assert.Equal(firstDue.AddSeconds(10), menu.gameDate._startTime);
        }

        [Fact]
        public void TheWaitIsTheRewardPeriodCutToWholeSeconds()
        {
            var menu = new MenuFixture();
            // The fraction is cut, not rounded: 90.9 gives a wait of 90 seconds, where rounding
            // would give 91.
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
            // Part of a second lets the due moment carry a fraction, which the record's text
            // format cannot hold.
            FakeClock.Advance(0.4);
            menu.timeReward.GetReward();
            DateTime due = menu.gameDate._startTime;

            menu.Relaunch();

            // Removing the ticks beyond the last whole second gives the value expected after
            // loading: a due moment of 12:05:00.4 comes back as 12:05:00.
            Assert.Equal(due.AddTicks(-(due.Ticks % TimeSpan.TicksPerSecond)), menu.gameDate._startTime);
            Assert.False(menu.claimButton.activeSelf);
            Assert.Equal(50, menu.gameDate.i_score);
        }
    }
}
