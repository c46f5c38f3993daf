/*
 * Checks that the how-to-play card appears over the first stage with time stopped, goes away on a
 * key or a tap, and stays away after a relaunch. The three rows run the same path with different
 * inputs. The test advances by frames because the card holds Time.timeScale at 0 and must still
 * react to input.
 */
namespace Quillbit.Game.Tests
{
    public class HowToPlayTests : IDisposable
    {
        /// <summary>
        /// xUnit calls this after each case. HowToPlay.Seen outlives a fixture, and a card already
        /// seen would not show in the next row.
        /// </summary>
        public void Dispose() => ComfortFixture.Forget();

        [Theory]
        [InlineData("K")]
        [InlineData("touch")]
        [InlineData("Escape")]
        public void TheCardShowsOverTheFirstStageWithTimeHeldAndNeverAgainOnceDismissed(string input)
        {
            var f = new ComfortFixture { withHowToPlay = true };
            f.stage.countdownSeconds = 3f;
            f.Boot();
            f.Frames(30);
            Assert.True(f.howToPlayPanel.activeSelf);
            Assert.Equal(0f, Time.timeScale);
            // Still exactly 3 after 30 frames: the stage's countdown waits behind the card.
            Assert.Equal(3f, f.stage.countDown.f_countNumber);

            if (input == "K") f.host.input.Press(KeyCode.K);
            else if (input == "Escape") f.host.input.Press(KeyCode.Escape);
            else f.host.input.Tap(new Vector2(100f, 100f));
            f.Frames(1);

            Assert.False(f.howToPlayPanel.activeSelf);
            Assert.Equal(1f, Time.timeScale);
            Assert.False(f.Paused);
            Assert.True(HowToPlay.Seen);
            f.Frames(10);
            // The countdown moves again, so dismissing the card really released the stage and did
            // not only hide the panel.
            Assert.True(f.stage.countDown.f_countNumber < 3f);

            // Loads the stage scene afresh; the card now stays hidden because Seen was set by the
            // dismissal.
            f.stage.Relaunch(StageFixture.StageScene);
            f.Frames(2);
            Assert.False(f.howToPlayPanel.activeSelf);
            Assert.Equal(1f, Time.timeScale);
        }
    }
}
