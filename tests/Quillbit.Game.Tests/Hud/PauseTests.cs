/*
 * Checks that pausing stops time through Time.timeScale alone and leaves the stage's own flags as
 * they were. The first test calls Paues and Continue directly and compares values taken before,
 * during and after the pause. The second goes through taps on the screen, where the tap that
 * resumes the game also reaches the character.
 */
namespace Quillbit.Game.Tests
{
    public class PauseTests
    {
        [Theory]
        [InlineData(1f)]
        [InlineData(0f)]   // paused during a skill choice
        public void PauseStopsPhysicsStepsAndFrameTimeWhileTheReadoutsGoOnAndTheStageFlagsStay(float speedFactor)
        {
            var f = new HudFixture();
            f.Boot();
            BossContral boss = f.bossFixture.SpawnBoss();
            // A closing time of 100 s keeps the notice open for the whole test, so its timer can
            // be compared at each stage.
            f.notice.f_closeTime = 100f;
            f.notice.gameObject.SetActive(true);
            f.Steps(5);
            GameContral.f_gameSpeed = speedFactor;
            float clock = f.stage.gameContral.f_gameTime;
            float physicsTime = Time.fixedTime;
            float noticeTime = f.notice.f_currentTime;
            Vector3 bossPosition = boss.transform.position;
            float fade = boss.f_alpha;

            f.pause.Paues();
            // Changed during the pause, so the text \"77\" proves that the readouts are still
            // refreshed each frame while timeScale is 0.
            GameContral.i_score = 77;
            f.Frames(30, 1f / 60f);

            Assert.Equal(0f, Time.timeScale);
            Assert.True(f.backdrop.activeSelf);
            Assert.True(f.continueButton.activeSelf);
            Assert.Equal(physicsTime, Time.fixedTime);
            Assert.Equal(clock, f.stage.gameContral.f_gameTime);
            Assert.Equal(noticeTime, f.notice.f_currentTime);
            Assert.True(f.notice.gameObject.activeSelf);
            Assert.Equal(bossPosition, boss.transform.position);
            Assert.Equal(fade, boss.f_alpha);
            Assert.Equal("77", f.scoreText.text);
            Assert.True(GameContral.b_gameStart);
            // The speed factor must keep its value. If pausing used it as well, resuming could end
            // the stop that belongs to an open skill choice.
            Assert.Equal(speedFactor, GameContral.f_gameSpeed);

            f.pause.Continue();
            f.Frames(3, 1f / 60f);

            Assert.Equal(1f, Time.timeScale);
            Assert.False(f.backdrop.activeSelf);
            Assert.False(f.continueButton.activeSelf);
            // Three frames of 1/60 s make 0.05 s, enough for physics time to move on.
            Assert.True(Time.fixedTime > physicsTime);
            Assert.True(f.notice.f_currentTime > noticeTime);
            Assert.Equal(speedFactor, GameContral.f_gameSpeed);
            // With factor 0 the stage clock stays halted after the pause too, although physics and
            // the notice timer run again.
            Assert.Equal(speedFactor > 0f, f.stage.gameContral.f_gameTime > clock);
        }

        [Fact]
        public void TheTapOnContinueIsAlsoAFlapAndTheCharacterRisesAsSoonAsTimeRunsAgain()
        {
            var f = new HudFixture();
            f.Boot();
            f.Steps(3);
            // Taps are queued on the input and take effect in the following steps, so the height
            // is read only after the pause is confirmed.
            f.host.input.Tap(HudFixture.PausePoint);
            f.Steps(2);
            Assert.Equal(0f, Time.timeScale);
            float y = f.character.transform.position.y;

            f.host.input.Tap(HudFixture.ContinuePoint);
            f.Steps(1);
            Assert.Equal(y, f.character.transform.position.y);           // the flap frame itself had no step
            f.Steps(2);

            Assert.Equal(1f, Time.timeScale);
            // The rise is the proof that the tap on the button was also taken as a flap and was
            // kept until physics ran again.
            Assert.True(f.character.transform.position.y > y);
            Assert.False(f.continueButton.activeSelf);
        }
    }
}
