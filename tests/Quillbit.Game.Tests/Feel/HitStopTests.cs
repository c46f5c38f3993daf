/*
 * Checks that a hit-stop sets Time.timeScale to 0 for a short real time and hands the clock back
 * properly when a pause, a continue or a scene change cuts across it, and that the hit flash
 * respects reduced flashing. A stop is started by setting b_beHit and running a step, or by
 * calling HitStop.Stop directly. Frames are counted at 60 per second, so 0.08 s ends between the
 * fourth and fifth.
 */
namespace Quillbit.Game.Tests
{
    public class HitStopTests : IDisposable
    {
        /// <summary>
        /// xUnit creates a new instance for each test case and disposes it afterwards, so this runs
        /// between cases even when an assert fails.
        /// </summary>
        public void Dispose() => ComfortFixture.Forget();

        static ComfortFixture Boot()
        {
            var f = new ComfortFixture();
            f.Boot();
            f.Steps(1);
            return f;
        }

        // Hurt on a physics step: the stop takes effect from the next frame and lasts 0.08 s of real time.
        [Theory]
        [InlineData(1f)]
        [InlineData(0.5f)]
        public void AHurtStopsTimeForAMomentThenGivesBackTheTimeScaleItFound(float timeScale)
        {
            ComfortFixture f = Boot();
            Time.timeScale = timeScale;
            f.character.b_beHit = true;
            f.Steps(1);
            Assert.Equal(0f, Time.timeScale);
            float physicsTime = Time.fixedTime;

            f.Frames(4);                                  // 4/60 s: still inside the stop
            Assert.Equal(0f, Time.timeScale);
            Assert.Equal(physicsTime, Time.fixedTime);
            // Five frames are 0.083 s, just past the 0.08 s. The 0.5 case shows that the earlier
            // scale comes back and not simply 1.
            f.Frames(1);

            Assert.Equal(timeScale, Time.timeScale);
            f.Frames(6);
            Assert.True(Time.fixedTime > physicsTime);
        }

        [Fact]
        public void AStopAskedForWhilePausedChangesNothingAndContinueStillRuns()
        {
            ComfortFixture f = Boot();
            f.hud.pause.Paues();
            HitStop.Stop();
            // Half a second is far beyond the length of a stop, so one that ended by restoring the
            // clock would show up here.
            f.Frames(30);

            Assert.Equal(0f, Time.timeScale);
            Assert.True(f.Paused);
            f.hud.pause.Continue();
            f.Frames(1);
            Assert.Equal(1f, Time.timeScale);
        }

        [Fact]
        public void APauseDuringTheStopKeepsTimeStoppedAfterItAndAContinueDuringItEndsIt()
        {
            ComfortFixture f = Boot();
            f.character.b_beHit = true;
            f.Steps(1);
            f.host.input.Press(KeyCode.Escape);
            // The stop runs out within these 20 frames, about 0.33 s, while the pause holds; its
            // end must not restart time.
            f.Frames(20);
            Assert.True(f.Paused);
            Assert.Equal(0f, Time.timeScale);

            f.host.input.Press(KeyCode.Escape);
            f.Frames((int)(ResumeCount.CountSeconds * 60f) + 2);   // continue runs the resume count first
            Assert.Equal(1f, Time.timeScale);
            f.Steps(60);                                  // the flash of the first hit ends
            f.character.b_beHit = true;
            f.Frames(2);
            Assert.Equal(0f, Time.timeScale);
            f.hud.pause.Continue();
            f.Frames(10);
            Assert.Equal(1f, Time.timeScale);
        }

        [Fact]
        public void LeavingTheStageDuringTheStopDoesNotTakeTheStoppedClockAlong()
        {
            ComfortFixture f = Boot();
            f.character.b_beHit = true;
            f.Steps(1);
            Assert.Equal(0f, Time.timeScale);

            SceneManager.LoadScene(StageRecords.MainMenuScene);
            // One frame is shorter than the stop, so the clock cannot be running again merely
            // because the stop timed out.
            f.Frames(1);

            Assert.True(EndScreenFixture.MenuIsLoaded);
            Assert.Equal(1f, Time.timeScale);
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void TheHitFlashBlinksOrUnderReducedFlashingHoldsADimBody(bool reduced)
        {
            var f = new CharacterFixture();
            f.Boot();
            // Gravity pulls the character down during the 70 steps; without the strip it cannot
            // touch land and disturb the flash.
            f.land.SetActive(false);
            GameSettings.reducedFlashing = reduced;
            CharacterContral c = f.character;

            c.b_beHit = true;
            var alphas = new List<float>();
            for (int i = 0; i < 20; i++)
            {
                f.Steps(1);
                alphas.Add(c.f_alpha);
                Assert.Equal(c.f_alpha, c.list_chSprite[0].color.a);
            }

            // The normal blink swings the alpha below zero, so a negative value tells it from the
            // steady 0.45.
            if (reduced) Assert.All(alphas, a => Assert.Equal(0.45f, a));
            else Assert.Contains(alphas, a => a < 0f);
            f.Steps(50);
            Assert.False(c.b_beHit);
            Assert.Equal(1f, c.list_chSprite[0].color.a);
        }
    }
}
