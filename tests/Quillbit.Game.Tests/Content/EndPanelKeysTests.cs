// The end panels by keys alone: every button reachable by the arrows (the video offer above the buttons too), and
// Escape or the gamepad's B going back to the menu, once the panel has waited long enough not to take a press meant
// for the play.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Brings a stage to its loss panel, sends one key press and checks where the focus or the
    /// active scene ends up. LostWithVideoOffered builds the state for the arrow and go-back tests,
    /// a panel that has waited past its focus delay with the video offer showing. The last test
    /// skips that helper so that its press lands while the panel is still fresh.
    /// </summary>
    public class EndPanelKeysTests
    {
        static string? Focused => EventSystem.current.focused?.gameObject.name;

        static void Press(RealScenes scenes, KeyCode key)
        {
            scenes.host.input.Press(key);
            scenes.Steps(2);
        }

        /// <summary>
        /// Goes through the menu first, since the ad SDK needs its start-up time before a video can
        /// be on offer. The caller owns the returned scenes and disposes them.
        /// </summary>
        static RealScenes LostWithVideoOffered()
        {
            var menu = new MenuScenes();
            menu.Wait(AdSdk.InitSeconds + 0.1f);
            SceneManager.LoadScene(StageSheet.Meadow.sceneName);
            menu.host.Frame();
            RealScenes scenes = menu.scenes;
            scenes.RunToStart();
            // Set before the hit points drop, so the count is in place when the loss is handled.
            GameDate._gameDate.i_loseNum = 2;
            scenes.character.f_currentHP = 0f;
            Assert.True(scenes.host.RunUntil(() => scenes.HudAt("Lose").activeSelf, 1f), "no loss panel");
            scenes.host.RunSeconds(HudEndScreens.FocusDelay + 0.1f);
            Assert.True(scenes.HudAt("Lose", "Video").activeInHierarchy);
            return scenes;
        }

        /// <summary>
        /// The last column lists the controls accepted as the new focus, split at the bar:
        /// "Menu|Retry" passes on either one.
        /// </summary>
        [Theory]
        [InlineData("Retry", KeyCode.UpArrow, "Video")]
        [InlineData("Menu", KeyCode.UpArrow, "Video")]
        [InlineData("Menu", KeyCode.GamepadUp, "Video")]
        [InlineData("Video", KeyCode.DownArrow, "Menu|Retry")]
        [InlineData("Video", KeyCode.UpArrow, "WatchReplay|SaveReplay")]
        public void OnTheLossPanelTheArrowsReachTheVideoOfferAndLeaveItAgain(string from, KeyCode key, string to)
        {
            using RealScenes scenes = LostWithVideoOffered();
            EventSystem.current.SetSelectedGameObject(scenes.HudAt("Lose", from));
            scenes.Steps(1);
            Assert.Equal(from, Focused);
            Press(scenes, key);
            Assert.Contains(Focused, to.Split('|'));
        }

        [Theory]
        [InlineData(KeyCode.Escape)]
        [InlineData(KeyCode.JoystickButton1)]
        public void EscapeOrBOnTheLossPanelGoesBackToTheMenuAndBanksTheScore(KeyCode key)
        {
            using RealScenes scenes = LostWithVideoOffered();
            // Read with the panel already up, and the run's score is set only afterwards, so the
            // sum holds only if leaving for the menu does the banking.
            int banked = GameDate._gameDate.i_score;
            GameContral.i_score = 77;
            Press(scenes, key);
            Assert.Equal(MainMenuScene.Name, SceneManager.GetActiveScene()!.name);
            Assert.Equal(banked + 77, GameDate._gameDate.i_score);
        }

        [Fact]
        public void EscapePressedAsTheLossPanelComesUpIsNotTakenForGoingBack()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            scenes.character.f_currentHP = 0f;
            Assert.True(scenes.host.RunUntil(() => scenes.HudAt("Lose").activeSelf, 1f), "no loss panel");
            // Pressed without waiting out the focus delay; the scene and the panel must both be
            // unchanged.
            Press(scenes, KeyCode.Escape);
            Assert.Equal(StageSheet.Meadow.sceneName, SceneManager.GetActiveScene()!.name);
            Assert.True(scenes.HudAt("Lose").activeSelf);
        }
    }
}
