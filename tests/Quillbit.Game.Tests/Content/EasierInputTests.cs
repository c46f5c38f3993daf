// Easier input: a held flap key flaps again at the beat the player set; with "any key flaps" every key and button
// flaps in a stage except those that pause, switch full screen or take a screenshot.
namespace Quillbit.Game.Tests
{
    public class EasierInputTests : IDisposable
    {
        public void Dispose() => ComfortFixture.Forget();

        // Runs one frame with the character held still, and tells whether it flapped in it.
        static bool FlappedInAFrame(RealScenes scenes)
        {
            scenes.Hover(0f);
            scenes.host.Frame();
            return scenes.body.velocity.y == scenes.character.f_jumpSpeed;
        }

        [Theory]
        [InlineData(0, 1)]
        [InlineData(450, 5)]
        [InlineData(350, 6)]
        [InlineData(250, 8)]
        public void AFlapKeyHeldForTwoSecondsFlapsAtTheBeatSet(int milliseconds, int flaps)
        {
            using RealScenes scenes = RealScenes.AtStage();
            GameSettings.holdFlapMilliseconds = milliseconds;
            scenes.RunToStart();
            scenes.host.frameLength = 1f / 60f;
            scenes.Hover(0f);
            scenes.host.Frames(10);

            scenes.host.input.Hold(KeyCode.K);
            int counted = 0;
            for (int frame = 0; frame < 120; frame++)
                if (FlappedInAFrame(scenes)) counted++;
            scenes.host.input.Release(KeyCode.K);
            Assert.Equal(flaps, counted);
            Assert.False(FlappedInAFrame(scenes));
        }

        // A window replay starts a fresh engine in the same session: the last beat, kept from a later clock, must not
        // hold the next beats back until that clock is reached again.
        [Fact]
        public void AKeyHeldIntoAFreshEngineBeatsAtOnceWhateverTimeTheLastSessionReached()
        {
            using (RealScenes first = RealScenes.AtStage())
            {
                GameSettings.holdFlapMilliseconds = 250;
                first.RunToStart();
                first.Hover(0f);
                first.host.input.Hold(KeyCode.K);
                first.host.RunSeconds(20f);
                first.host.input.Release(KeyCode.K);
                first.host.Frame();
            }
            using RealScenes second = new RealScenes("scene_Main_Menu");
            GameSettings.holdFlapMilliseconds = 250;
            second.host.frameLength = 1f / 60f;
            // Pressed where nothing reads the flap, then held.
            second.host.input.Hold(KeyCode.K);
            second.host.Frame();
            int counted = 0;
            for (int frame = 0; frame < 60; frame++)
            {
                second.host.Frame();
                if (FlapInput.Down()) counted++;
            }
            Assert.InRange(counted, 3, 4);
        }

        [Fact]
        public void AHeldKeyFlapsOnNoBeatWhileThePauseHoldsTime()
        {
            using RealScenes scenes = RealScenes.AtStage();
            GameSettings.holdFlapMilliseconds = 250;
            scenes.RunToStart();
            scenes.Tap(scenes.HudAt("PauseButton"));
            scenes.host.input.Hold(KeyCode.K);
            scenes.host.Frame();
            int counted = 0;
            for (int frame = 0; frame < 60; frame++)
                if (FlappedInAFrame(scenes)) counted++;
            Assert.Equal(0, counted);
        }

        // key, any key flaps on, flaps
        [Theory]
        [InlineData(KeyCode.J, true, true)]
        [InlineData(KeyCode.Space, true, true)]
        [InlineData(KeyCode.UpArrow, true, true)]
        [InlineData(KeyCode.JoystickButton5, true, true)]
        [InlineData(KeyCode.J, false, false)]
        [InlineData(KeyCode.Escape, true, false)]
        [InlineData(KeyCode.P, true, false)]
        [InlineData(KeyCode.JoystickButton7, true, false)]
        [InlineData(KeyCode.F12, true, false)]
        public void AnyKeyFlapsInAStageWhenChosenSaveThePauseFullScreenAndScreenshotKeys(KeyCode key, bool anyKey, bool flaps)
        {
            using RealScenes scenes = RealScenes.AtStage();
            GameSettings.anyKeyFlaps = anyKey;
            scenes.RunToStart();
            scenes.host.frameLength = 1f / 60f;
            scenes.Hover(0f);
            scenes.host.Frames(10);

            scenes.host.input.Press(key);
            Assert.Equal(flaps, FlappedInAFrame(scenes));
        }
    }
}
