/*
 * Checks when the game pauses and how it continues. A pause key or lost focus opens the pause
 * panel and sets Time.timeScale to 0; the same key then starts a resume count, and time runs again
 * only when that count is out. Further tests name the moments when nothing may pause: the stage's
 * first frame, the how-to-play card, and a stage already won or lost. Steps carry normal play,
 * while Frames is used to run out the count because time is held during it.
 */
namespace Quillbit.Game.Tests
{
    public class PauseControlTests : IDisposable
    {
        public void Dispose() => ComfortFixture.Forget();

        static ComfortFixture Boot()
        {
            var f = new ComfortFixture();
            f.Boot();
            // A pause request in the stage's first frame is ignored, so tests that expect a pause
            // have to start beyond it.
            f.Steps(2);
            return f;
        }

        [Theory]
        [InlineData(KeyCode.Escape)]   // also the gamepad's Start
        [InlineData(KeyCode.P)]
        [InlineData(KeyCode.Tab)]      // bound as the pause key
        public void APauseKeyPausesThroughThePausePanelAndAgainContinues(KeyCode key)
        {
            ComfortFixture f = Boot();
            // Bound in each row, so the Escape and P rows also show that a bound key is added to
            // the fixed ones and does not replace them.
            GameSettings.TryBindPauseKey(KeyCode.Tab);

            f.host.input.Press(key);
            f.Steps(1);
            Assert.True(f.Paused);
            Assert.True(f.hud.backdrop.activeSelf);
            Assert.Equal(0f, Time.timeScale);
            f.Steps(5);
            // One press toggles once: the panel must not close again in the steps after it.
            Assert.True(f.Paused);

            // The same key continues through the resume count, time still held until it is out.
            f.host.input.Press(key);
            f.Steps(1);
            Assert.False(f.Paused);
            Assert.True(f.resumeCount.counting);
            Assert.Equal(0f, Time.timeScale);
            RunOutTheCount(f);
            Assert.False(f.resumeCount.counting);
            Assert.False(f.hud.backdrop.activeSelf);
            Assert.Equal(1f, Time.timeScale);
        }

        [Fact]
        public void APauseKeyDuringTheResumeCountBringsThePanelBackWithTimeStillHeld()
        {
            ComfortFixture f = Boot();
            f.host.input.Press(KeyCode.Escape);
            f.Steps(1);
            f.Frames(2);
            f.host.input.Press(KeyCode.Escape);
            // Twenty frames, a third of a second at 60 a second, are too few to finish the count,
            // so the next press lands in the middle of it.
            f.Frames(20);
            Assert.True(f.resumeCount.counting);
            Assert.Equal(0f, Time.timeScale);

            f.host.input.Press(KeyCode.Escape);
            f.Frames(1);
            Assert.True(f.Paused);
            Assert.False(f.resumeCount.counting);
            // Two seconds with no input: the interrupted count must not go on in the background
            // and release time under the open panel.
            f.Frames(120);
            Assert.True(f.Paused);
            Assert.Equal(0f, Time.timeScale);
        }

        /// <summary>
        /// Turns the count's length into frames at 60 a second, with two to spare for the cut
        /// fraction and the frame that ends it. The count finishes while timeScale is 0, so it does
        /// not depend on scaled time.
        /// </summary>
        static void RunOutTheCount(ComfortFixture f) => f.Frames((int)(ResumeCount.CountSeconds * 60f) + 2);

        [Fact]
        public void LosingFocusPausesAndComingBackLeavesItPausedUntilThePlayerContinues()
        {
            ComfortFixture f = Boot();

            Application.isFocused = false;
            f.Steps(1);
            Assert.True(f.Paused);
            Assert.Equal(0f, Time.timeScale);

            Application.isFocused = true;
            f.Steps(3);
            // Getting the focus back is not a request to continue; only the key press below starts
            // the resume count.
            Assert.True(f.Paused);
            f.host.input.Press(KeyCode.P);
            f.Steps(1);
            RunOutTheCount(f);
            Assert.False(f.Paused);
            Assert.Equal(1f, Time.timeScale);
        }

        // None of these pause: the stage's very first frame, the loss panel, the win panel, the how-to-play card.
        [Theory]
        [InlineData("first frame")]
        [InlineData("lost")]
        [InlineData("won")]
        [InlineData("how to play")]
        public void NothingPausesOutsideARunningStage(string moment)
        {
            var f = new ComfortFixture { withHowToPlay = moment == "how to play" };
            if (moment == "first frame")
            {
                // Boots the stage itself, so that the next step is its very first frame, with a
                // key press and lost focus both waiting in it.
                f.stage.BootStage();
                f.host.input.Press(KeyCode.Escape);
                Application.isFocused = false;
                f.Steps(1);
                Assert.False(f.Paused);
                Assert.Equal(1f, Time.timeScale);
                f.Steps(1);
                Assert.True(f.Paused);    // from the second frame on, the lost focus counts
                return;
            }
            f.Boot();
            if (moment == "lost") f.character.f_currentHP = 0f;
            if (moment == "won")
            {
                BossContral boss = f.hud.bossFixture.SpawnBoss();
                boss.f_currentHP = 0f;
                // Puts the boss into its dying state directly, which reaches the win without
                // playing the fight.
                boss._bossCurrentState = boss._bossStateDie;
            }
            f.Steps(2);
            // The moments differ in their time scale, 0 under the card for instance, so the check
            // is that it stays as it was and not that it has a certain value.
            float timeScale = Time.timeScale;

            // Any key would put the card away (the test below), so the card only meets the lost focus.
            if (moment != "how to play") f.host.input.Press(KeyCode.P);
            f.Steps(1);
            Application.isFocused = false;
            f.Steps(2);

            Assert.False(f.Paused);
            Assert.Equal(timeScale, Time.timeScale);
        }

        [Fact]
        public void TheKeyThatPutsTheHowToPlayCardAwayDoesNotAlsoPause()
        {
            var f = new ComfortFixture { withHowToPlay = true };
            f.Boot();
            f.Frames(2);
            Assert.True(f.howToPlayPanel.activeSelf);

            f.host.input.Press(KeyCode.Escape);
            // Escape is both a dismissing key and a pause key. Two frames cover the one that reads
            // the press and the one after it, in case the pause is taken late.
            f.Frames(2);

            Assert.False(f.howToPlayPanel.activeSelf);
            Assert.False(f.Paused);
            Assert.Equal(1f, Time.timeScale);
        }
    }
}
