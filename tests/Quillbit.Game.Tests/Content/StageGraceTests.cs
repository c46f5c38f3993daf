// No death before the player can act: after the countdown the bird waits with time held until the first flap, a
// chosen card gives the stage back through the resume count, and a pause before the first flap costs nothing.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// The tests follow the moments when time is held and given back: the wait after the countdown,
    /// the count after a card, and the count after a pause. Each notes the bird's position or the
    /// stage clock while time is held, lets frames pass, and checks that nothing moved. A flap is
    /// then pressed and a few physics steps are run to see the bird rise. RunToWait stops before
    /// the first flap, while RunToStart goes on into the running stage, so the choice between them
    /// decides what a test can see.
    /// </summary>
    public class StageGraceTests : IDisposable
    {
        public void Dispose() => ComfortFixture.Forget();

        /// <summary>
        /// Read anew at each call, so a loop can sample the digit frame by frame.
        /// </summary>
        static string Number(RealScenes scenes) => scenes.HudAt("ResumeCount", "Number").GetComponent<Text>()!.text;

        /// <summary>
        /// Three clocks must stand still during the wait: the time scale, the stage's game time and
        /// the spawner's level timer.
        /// </summary>
        [Fact]
        public void APlayerWhoWaitsAfterTheCountdownFindsTheBirdWaitingAndTheFirstPressFlaps()
        {
            using RealScenes scenes = RealScenes.AtStage();
            GameObject prompt = scenes.HudAt("FlapPrompt", "Prompt");
            scenes.RunToWait();
            Vector3 at = scenes.character.transform.position;
            float levelTimer = scenes.spawner.f_currentTime;

            // These are the host's seconds; they pass although the time scale is 0.
            scenes.host.RunSeconds(5f);
            Assert.True(scenes.character.gameObject.activeSelf, "the bird died while the player waited");
            Assert.False(GameContral.b_gameOver);
            Assert.Equal(at, scenes.character.transform.position);
            Assert.Equal(0f, scenes.stage.f_gameTime);
            Assert.Equal(levelTimer, scenes.spawner.f_currentTime);
            Assert.Equal(0f, Time.timeScale);
            Assert.True(prompt.activeSelf, "no Flap! while the bird waits");

            scenes.host.input.Press(KeyCode.K);
            scenes.host.Frame();
            Assert.Equal(1f, Time.timeScale);
            // The speed must equal the jump speed exactly, so it is read before the steps below
            // give gravity a chance to change it.
            Assert.Equal(scenes.character.f_jumpSpeed, scenes.body.velocity.y);
            // A new speed alone moves nothing; these steps turn it into height and into game time.
            scenes.Steps(3);
            Assert.True(scenes.character.transform.position.y > at.y, "the first press was not the first flap");
            Assert.True(scenes.stage.f_gameTime > 0f);
            Assert.False(prompt.activeSelf);
        }

        /// <summary>
        /// The card is taken by key here, and the whole count is then watched frame by frame.
        /// </summary>
        [Fact]
        public void AChosenCardGivesTheStageBackThroughACountOfThreeDigitsLongEnoughToFlap()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            scenes.ForceLevelUp();
            // Fixes the frame at 1/60 s, so the frames counted below turn into seconds when
            // divided by 60.
            scenes.host.frameLength = 1f / 60f;
            scenes.host.input.Press(KeyCode.Alpha1);
            scenes.host.Frame();
            Assert.False(scenes.hud.obj_selectSkill.activeSelf);
            // Position and clock are taken after the pick and before the count, so any movement
            // during the count shows up.
            Vector3 at = scenes.character.transform.position;
            float clock = scenes.stage.f_gameTime;

            // Each digit shows for its half second while time is held.
            var shown = new List<string>();
            int frames = 0;
            // The limit of 600 frames, 10 s, makes a count that never ends fail the checks below
            // instead of hanging the run.
            while (scenes.HudAt("ResumeCount").activeSelf && frames < 600)
            {
                Assert.Equal(0f, Time.timeScale);
                // Only changes are kept: frames reading 3, 3, 2 add just "3" and "2".
                if (shown.Count == 0 || shown[^1] != Number(scenes)) shown.Add(Number(scenes));
                scenes.host.Frame();
                frames++;
            }
            Assert.Equal(new[] { "3", "2", "1" }, shown);
            // The slack of 0.05 s is three frames either way.
            Assert.InRange(frames / 60f, ResumeCount.CountSeconds - 0.05f, ResumeCount.CountSeconds + 0.05f);
            Assert.True(ResumeCount.CountSeconds >= 1.5f);
            Assert.Equal(at, scenes.character.transform.position);
            Assert.True(clock == scenes.stage.f_gameTime, $"{clock} {scenes.stage.f_gameTime}");
            Assert.Equal(1f, Time.timeScale);
            Assert.True(scenes.character.gameObject.activeSelf);
        }

        /// <summary>
        /// The press falls in held time, so it has to be remembered until time runs again.
        /// </summary>
        [Fact]
        public void AFlapDuringTheCountAfterACardLiftsTheBirdAsTimeRunsAgain()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            scenes.ForceLevelUp();
            scenes.host.frameLength = 1f / 60f;
            scenes.Tap(scenes.Card(1));
            // Stops 0.2 s short of the end, about twelve frames, so the key goes down while the
            // count is still on.
            scenes.host.RunSeconds(ResumeCount.CountSeconds - 0.2f);
            Vector3 at = scenes.character.transform.position;
            scenes.host.input.Press(KeyCode.K);
            Assert.True(scenes.host.RunUntil(() => Time.timeScale == 1f, 0.5f), "time never ran again");
            scenes.Steps(3);
            Assert.True(scenes.character.transform.position.y > at.y, "the flap in the count was lost");
        }

        /// <summary>
        /// The pause is laid over the wait for the first flap, and leaving it must lead back to
        /// that wait and not into a running stage.
        /// </summary>
        [Fact]
        public void APauseBeforeTheFirstFlapThenAWaitAfterItsCountCostsNothing()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToWait();
            Vector3 at = scenes.character.transform.position;
            scenes.host.input.Press(KeyCode.Escape);
            scenes.host.Frame();
            Assert.True(scenes.HudAt("Continue").activeSelf, "the pause panel did not come up");
            // A flap under the pause panel is not the one that starts the run.
            scenes.host.input.Press(KeyCode.K);
            scenes.host.Frames(2);
            scenes.host.input.Press(KeyCode.Escape);
            // Both objects are checked because right after the key press the count is not up yet
            // while the panel still is; testing the count alone could pass at once.
            Assert.True(scenes.host.RunUntil(() => !scenes.HudAt("ResumeCount").activeSelf && !scenes.HudAt("Continue").activeSelf, 3f));

            scenes.host.RunSeconds(2f);
            Assert.True(scenes.character.gameObject.activeSelf, "the bird died after the count");
            Assert.Equal(at.y, scenes.character.transform.position.y);
            // Still 0 after two more seconds: the end of the count did not start the run, and only
            // the flap below does.
            Assert.Equal(0f, scenes.stage.f_gameTime);
            scenes.host.input.Press(KeyCode.K);
            scenes.host.Frame();
            scenes.Steps(3);
            Assert.True(scenes.character.transform.position.y > at.y);
            Assert.Equal(1f, Time.timeScale);
        }

        /// <summary>
        /// The digits and the length are both measured over the frames up to the start of the game.
        /// </summary>
        [Fact]
        public void TheCountdownKeepsItsLengthAndItsThreeTwoOneZero()
        {
            using RealScenes scenes = RealScenes.AtStage();
            Text number = scenes.hud.obj_UICountDown.transform.GetChild(0)!.GetComponent<Text>()!;
            var shown = new List<string>();
            scenes.host.Frame();
            // Starts at 1 because one frame has already run before the loop.
            int frames = 1;
            while (!GameContral.b_gameStart && frames < 600)
            {
                if (shown.Count == 0 || shown[^1] != number.text) shown.Add(number.text);
                scenes.host.Frame();
                frames++;
            }
            Assert.Equal(new[] { "3", "2", "1", "0" }, shown);
            // The division takes the host's frame to be 1/60 s. The slack is three frames below
            // the sheet's length and six above.
            Assert.InRange(frames / 60f, StageSheet.Meadow.countdownSeconds - 0.05f, StageSheet.Meadow.countdownSeconds + 0.1f);
        }
    }
}
