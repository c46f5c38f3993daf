// The keys on the real stage around the flight: a rebound flap key flaps and works nothing, the number keys pick a
// card only when the cards can be picked, and the prompts name the key as bound.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Keys go in through the host's input and act only when frames run, so each check follows a
    /// press and at least one frame.
    /// </summary>
    public class StageKeysTests
    {
        /// <summary>
        /// The key is bound after the scene is loaded, so these tests also show that a running
        /// stage follows a new binding. The caller owns the returned scenes and disposes them.
        /// </summary>
        static RealScenes StageWithFlapOn(KeyCode key)
        {
            RealScenes scenes = RealScenes.AtStage();
            Assert.True(GameSettings.TryBindFlapKey(key));
            return scenes;
        }

        /// <summary>
        /// The second frame lets an effect that comes one frame after the key be seen, which
        /// matters most where nothing is expected to happen.
        /// </summary>
        static void Press(RealScenes scenes, KeyCode key)
        {
            scenes.host.input.Press(key);
            scenes.host.Frames(2);
        }

        [Fact]
        public void AFlapKeyBoundToSpaceFlapsButNeverPicksACardOrPressesAPanelButton()
        {
            using RealScenes scenes = StageWithFlapOn(KeyCode.Space);
            scenes.host.Frame();
            Assert.Equal("Get ready! Tap or press Space to flap", scenes.HudAt("StageBanner", "Hint").GetComponent<Text>()!.text);
            scenes.RunToStart();
            // A step of falling comes first, so the exact flap speed checked below shows that a
            // flap replaces the speed and does not add to it.
            scenes.Steps(1);
            scenes.host.input.Press(KeyCode.Space);
            scenes.host.Frame();
            Assert.Equal(StageSheet.Meadow.flapSpeed, scenes.body.velocity.y);

            scenes.ForceLevelUp();
            // Without waiting for the focus, Space would meet no focused button and the check that
            // it picks nothing would prove nothing.
            Assert.True(scenes.host.RunUntil(() => EventSystem.current.focused != null, 1f));
            Assert.Equal("Card1", EventSystem.current.focused!.gameObject.name);
            Press(scenes, KeyCode.Space);
            Assert.True(scenes.hud.obj_selectSkill.activeSelf);
            // Return does press the same focused card, so it was ready to be picked and only the
            // flap binding kept Space from doing it.
            Press(scenes, KeyCode.Return);
            Assert.False(scenes.hud.obj_selectSkill.activeSelf);

            scenes.character.f_currentHP = 0f;
            Assert.True(scenes.host.RunUntil(() => EventSystem.current.focused != null, 2f));
            // The stage is remembered because a panel button that loaded it afresh would put
            // another object in the static.
            GameContral played = scenes.stage;
            Press(scenes, KeyCode.Space);
            Assert.Same(played, GameContral._gameContral);
            Assert.True(scenes.HudAt("Lose").activeSelf);
        }

        /// <summary>
        /// The last value is the number of the card whose click must be heard, with 0 for none.
        /// Alpha2 on open cards gives 2, while Alpha1 gives 0 when the game is paused, card 1 is
        /// disabled, or 1 is the flap key.
        /// </summary>
        [Theory]
        [InlineData("open", KeyCode.Alpha1, 1)]
        [InlineData("open", KeyCode.Alpha2, 2)]
        [InlineData("paused over the cards", KeyCode.Alpha1, 0)]
        [InlineData("card not yet pickable", KeyCode.Alpha1, 0)]
        [InlineData("1 is the flap key", KeyCode.Alpha1, 0)]
        public void TheNumberKeysPickACardThroughItsButton(string situation, KeyCode key, int picked)
        {
            using RealScenes scenes = RealScenes.AtStage();
            if (situation == "1 is the flap key") Assert.True(GameSettings.TryBindFlapKey(KeyCode.Alpha1));
            scenes.RunToStart();
            scenes.ForceLevelUp();
            int taken = 0;
            for (int card = 1; card <= 2; card++)
            {
                // The lambda needs its own copy: a for loop has one shared variable, which is 3
                // once the loop ends, so both cards would report 3.
                int number = card;
                scenes.Card(card).GetComponent<Button>()!.onClick.AddListener(() => taken = number);
            }
            if (situation == "paused over the cards") Press(scenes, KeyCode.Escape);
            if (situation == "card not yet pickable") scenes.Card(1).GetComponent<Button>()!.interactable = false;

            Press(scenes, key);
            Assert.Equal(picked, taken);
            // The panel must close exactly when a card was taken, so a key that closed it without
            // a pick fails too.
            Assert.Equal(picked == 0, scenes.hud.obj_selectSkill.activeSelf);
        }

        [Fact]
        public void TheHowToPlayCardNamesTheBoundFlapKey()
        {
            // The binding is made before the scene exists, and keepSave carries it into the scene,
            // whose card is then built with J in its text.
            PlayerPrefs.DeleteAll();
            GameSettings.TryBindFlapKey(KeyCode.J);
            using var first = new RealScenes(StageSheet.Meadow.sceneName, keepSave: true);
            first.host.Frame();
            Assert.StartsWith("Tap, click or press J to flap\n", first.HudAt("HowToPlay", "Card", "Panel", "Rules").GetComponent<Text>()!.text);
        }
    
        [Fact]
        public void TheWinPanelOpensOnContinueAndTheKeysReachItsOtherButtons()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.host.Frame();
            GameDate._gameDate.b_wuDi = true;
            scenes.RunToStart();
            scenes.Hover(0f);
            scenes.BringBoss().f_currentHP = 0f;
            GameObject win = scenes.hud.obj_UIYouWin;
            // The panel and the focus are awaited together, as an arrow or Return sent before a
            // button has the focus would reach none.
            Assert.True(scenes.host.RunUntil(() => win.activeInHierarchy && EventSystem.current.focused != null, 15f), "no win panel with the focus");
            Assert.Equal("Continue", EventSystem.current.focused!.gameObject.name);

            // K flaps by default, and here it must leave the panel alone.
            Press(scenes, KeyCode.K);
            Assert.True(win.activeInHierarchy);
            Press(scenes, KeyCode.LeftArrow);
            Assert.Equal("Menu", EventSystem.current.focused!.gameObject.name);
            Press(scenes, KeyCode.Return);
            // One more frame gives the change of scene time to happen before the active scene is
            // read.
            scenes.host.Frame();
            Assert.Equal(MainMenuScene.Name, SceneManager.GetActiveScene()!.name);
        }

        [Fact]
        public void APauseKeyBoundToEnterPausesOverTheCardsAndPicksNone()
        {
            using RealScenes scenes = RealScenes.AtStage();
            // Return also picks the focused card, so this binding makes one key mean two things,
            // and the pause has to win.
            Assert.True(GameSettings.TryBindPauseKey(KeyCode.Return));
            scenes.RunToStart();
            scenes.ForceLevelUp();
            Assert.True(scenes.host.RunUntil(() => EventSystem.current.focused != null, 1f));
            Press(scenes, KeyCode.Return);
            Assert.True(PauseControl.IsPaused);
            Assert.True(scenes.hud.obj_selectSkill.activeSelf);
            Press(scenes, KeyCode.Return);
            // Continuing runs a countdown first, so the end of the pause is awaited and not
            // expected at once.
            Assert.True(scenes.host.RunUntil(() => !PauseControl.IsPaused, 2f));
            Assert.True(scenes.hud.obj_selectSkill.activeSelf);
            // Space is not the flap key in this test, so it is free to pick the focused card.
            Press(scenes, KeyCode.Space);
            Assert.False(scenes.hud.obj_selectSkill.activeSelf);
        }
}
}
