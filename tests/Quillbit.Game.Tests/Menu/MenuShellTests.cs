/*
 * Checks the main menu apart from stage choice: the hidden panel, the header, the tabs, the
 * settings and their stored volumes, the message panel and the start button. A test builds its own
 * MenuFixture, may seed progress through authorProgress, calls Boot, and then calls the menu's
 * methods directly. What the menu refreshes in its update is read only after host.Frame or
 * RunSeconds. The saved record sits in PlayerPrefs, outside the fixture object, so saving is
 * checked on the stored text.
 */
namespace Quillbit.Game.Tests
{
    public class MenuShellTests
    {
        static string StoredText => PlayerPrefs.GetString(StageFixture.SaveKey);

        /// One tap on the hidden target, then the frame that follows it.
        static void TapTarget(MenuFixture menu)
        {
            menu.mainMenu.GMOpen();
            menu.host.Frame();
        }

        /// <summary>
        /// Three taps make one toggle and the count then starts over: 3 taps show the panel, 6 show
        /// it and hide it again, and 2 leave it hidden.
        /// </summary>
        [Theory]
        [InlineData(3, true)]
        [InlineData(6, false)]
        [InlineData(2, false)]
        public void TapsInQuickSuccessionToggleThePanelOncePerThree(int taps, bool shownAfter)
        {
            var menu = new MenuFixture();
            menu.Boot();

            for (int i = 0; i < taps; i++) TapTarget(menu);

            Assert.Equal(shownAfter, menu.gmPanel.activeSelf);
        }

        [Fact]
        public void ASeriesThatOutlastsASecondIsDroppedAndCountingStartsAgainFromTheNextTap()
        {
            var menu = new MenuFixture();
            menu.Boot();

            TapTarget(menu);
            TapTarget(menu);
            // Just over the one-second limit, so the two taps before it no longer count. The next
            // tap is the first of a new series, and the panel opens only two taps later.
            menu.host.RunSeconds(1.1f);
            TapTarget(menu);
            Assert.False(menu.gmPanel.activeSelf);

            TapTarget(menu);
            TapTarget(menu);
            Assert.True(menu.gmPanel.activeSelf);
        }

        [Theory]
        [InlineData(false, false, false)]
        [InlineData(true, true, false)]
        [InlineData(true, false, true)]
        [InlineData(true, true, true)]
        public void F1AndThreeFingersToggleThePanelOnlyWhenTheOptionIsSet(bool openGM, bool f1, bool threeFingers)
        {
            var menu = new MenuFixture();
            menu.Boot();
            UIMainMenu.b_openGM = openGM;

            if (f1) menu.host.input.Press(KeyCode.F1);
            // The three touches all begin before the same frame, with finger ids 0 to 2 and x at
            // 100, 150 and 200.
            if (threeFingers)
                for (int finger = 0; finger < 3; finger++)
                    menu.host.input.AddTouch(new Touch(finger, new Vector2(100f + 50f * finger, 100f), TouchPhase.Began));
            menu.host.Frame();

            // Both in one frame toggle twice, back to hidden.
            bool toggledOnce = openGM && (f1 ^ threeFingers);
            Assert.Equal(toggledOnce, menu.gmPanel.activeSelf);
        }

        /// <summary>
        /// The F1 press is what proves the option is off: were it on, F1 would toggle once and the
        /// three taps once more, and the panel would end hidden.
        /// </summary>
        [Fact]
        public void WithTheOptionOffTheTapTargetStillOpensThePanel()
        {
            var menu = new MenuFixture();
            menu.Boot();
            menu.host.input.Press(KeyCode.F1);

            for (int i = 0; i < 3; i++) TapTarget(menu);

            Assert.True(menu.gmPanel.activeSelf);
        }

        /// <summary>
        /// The level label is a sum, 1 + 2 + 3 = 6. One ScoreAdd call brings the score to 10000,
        /// and a frame then refreshes the labels.
        /// </summary>
        [Fact]
        public void HeaderShowsTheBankedScoreAndTheSumOfTheUpgradeLevels()
        {
            var menu = new MenuFixture();
            menu.authorProgress = store => { store.i_HPLV = 1; store.i_powLV = 2; store.i_scoreLV = 3; };
            menu.Boot();

            menu.mainMenu.ScoreAdd();
            menu.host.Frame();

            Assert.Equal("10000", menu.mainMenu.text_score.text);
            Assert.Equal("6", menu.mainMenu.text_level.text);
        }

        [Fact]
        public void InvincibilityLabelFollowsTheToggleInTheNextFrame()
        {
            var menu = new MenuFixture();
            menu.Boot();
            Assert.Equal("off", menu.wuDiLabel.text_WuDiOffOn.text);

            menu.mainMenu.WuDi();
            menu.host.Frame();

            Assert.True(menu.gameDate.b_wuDi);
            Assert.Equal("on", menu.wuDiLabel.text_WuDiOffOn.text);
        }

        /// <summary>
        /// Erasing removes the PlayerPrefs key but not the 777 held by GameDate, so the next
        /// operation that saves, here opening the settings, brings the record back.
        /// </summary>
        [Fact]
        public void ErasingTheSaveKeepsTheProgressInMemoryAndTheNextSaveWritesItBack()
        {
            var menu = new MenuFixture();
            menu.Boot();
            menu.gameDate.i_score = 777;
            menu.gameDate.WxSave();

            menu.mainMenu.DeleteSave();
            Assert.False(PlayerPrefs.HasKey(StageFixture.SaveKey));
            Assert.Equal(777, menu.gameDate.i_score);

            menu.settings.OpenSettingMeun();
            Assert.Contains("\"i_score\":777", StoredText);
        }

        [Fact]
        public void MenuOpensOnTheBattleTab()
        {
            var menu = new MenuFixture();
            menu.Boot();

            Assert.Equal(new[] { false, true, false }, PanelsShown(menu));
            Assert.Equal(new[] { false, true, false }, HighlightsShown(menu));
        }

        [Theory]
        [InlineData("CharacterMenu", 0)]
        [InlineData("BattleMenu", 1)]
        [InlineData("LevelMenu", 2)]
        public void EachTabShowsItsOwnPanelAndHighlightOnly(string tab, int shown)
        {
            var menu = new MenuFixture();
            menu.Boot();
            // Leaves the battle tab that Boot opens, so the BattleMenu case has to switch back and
            // cannot pass on the starting state.
            menu.tabs.LevelMenu();

            // Called by name, so the strings in the cases must match public methods of
            // UIMainMenuDown. A renamed method still compiles, but GetMethod then returns null and
            // this line throws.
            typeof(UIMainMenuDown).GetMethod(tab)!.Invoke(menu.tabs, null);

            bool[] expected = Enumerable.Range(0, 3).Select(i => i == shown).ToArray();
            Assert.Equal(expected, PanelsShown(menu));
            Assert.Equal(expected, HighlightsShown(menu));
        }

        /// <summary>
        /// The order is character, battle, level, as in HighlightsShown and in the shown index of
        /// the cases, so one expected array serves both.
        /// </summary>
        static bool[] PanelsShown(MenuFixture menu) =>
            new[] { menu.characterPanel.activeSelf, menu.battlePanel.activeSelf, menu.levelPanel.activeSelf };

        static bool[] HighlightsShown(MenuFixture menu) =>
            new[] { menu.characterHighlight.activeSelf, menu.battleHighlight.activeSelf, menu.levelHighlight.activeSelf };

        /// <summary>
        /// The authored 0.3 must not survive: without a stored record both volumes start at 1,
        /// whatever the seeded progress says.
        /// </summary>
        [Fact]
        public void WithNoStoredRecordBothSlidersStartFull()
        {
            var menu = new MenuFixture();
            menu.authorProgress = store => { store.f_soundVolume = 0.3f; store.f_BGMVolume = 0.3f; };
            menu.Boot();

            Assert.Equal(1f, menu.settings._soundFxSlider.value);
            Assert.Equal(1f, menu.settings._BGMSlider.value);
            Assert.Equal(1f, menu.gameDate.f_BGMVolume);
        }

        [Fact]
        public void WithAStoredRecordTheSlidersShowTheStoredVolumes()
        {
            var menu = new MenuFixture();
            menu.Boot();
            // Two different values, so sliders that showed each other's volume would fail. Both
            // are exact in binary, so equality is a fair test.
            menu.gameDate.f_soundVolume = 0.25f;
            menu.gameDate.f_BGMVolume = 0.75f;
            menu.gameDate.WxSave();

            menu.Relaunch();

            Assert.Equal(0.25f, menu.settings._soundFxSlider.value);
            Assert.Equal(0.75f, menu.settings._BGMSlider.value);
        }

        [Fact]
        public void MovingASliderChangesTheVolumeInTheNextFrameWithoutASave()
        {
            var menu = new MenuFixture();
            menu.Boot();
            menu.settings.OpenSettingMeun();
            string stored = StoredText;

            menu.settings._BGMSlider.value = 0.4f;
            menu.settings._soundFxSlider.value = 0.6f;
            menu.host.Frame();

            Assert.Equal(0.4f, menu.sound.audio_BGM.volume);
            Assert.Equal(0.6f, menu.sound.audio_sound.volume);
            Assert.Equal(stored, StoredText);
        }

        /// <summary>
        /// OpenSettingMeun is a toggle: the first call shows the panel, the second hides it, and
        /// both save. The score goes from 10000 to 5 in between, so each stored text can only come
        /// from its own call.
        /// </summary>
        [Fact]
        public void OpeningAndClosingTheSettingsStoresTheWholeRecordAndClicks()
        {
            var menu = new MenuFixture();
            menu.Boot();
            menu.mainMenu.ScoreAdd();

            menu.settings.OpenSettingMeun();
            Assert.True(menu.settingsPanel.activeSelf);
            Assert.Contains("\"i_score\":10000", StoredText);
            Assert.True(menu.sound.audio_sound.isPlaying);

            menu.gameDate.i_score = 5;
            menu.settings.OpenSettingMeun();
            Assert.False(menu.settingsPanel.activeSelf);
            Assert.Contains("\"i_score\":5", StoredText);
        }

        [Theory]
        [InlineData("ScoreNotEnough", "Not enough score")]
        [InlineData("CanNotUnlockStage", "Win the stage before")]
        [InlineData("GetReward", "Reward +50")]
        public void AMessageShowsThePanelAndReplacesTheTextOnDisplay(string operation, string text)
        {
            var menu = new MenuFixture();
            menu.Boot();
            menu.message.ScoreNotEnough();
            // Without this the ScoreNotEnough case would find its text already on display and pass
            // even if nothing were written.
            menu.message.text_message.text = "an earlier notice";

            typeof(UIMessage).GetMethod(operation)!.Invoke(UIMessage._UIMessage, null);

            Assert.Same(menu.message, UIMessage._UIMessage);
            Assert.True(menu.messagePanel.activeSelf);
            Assert.Equal(text, menu.message.text_message.text);
        }

        [Fact]
        public void StartButtonLoadsItsScene()
        {
            var menu = new MenuFixture();
            menu.Boot();
            UIStart start = new GameObject("Start").AddComponent<UIStart>();
            start.s_sceneName = MenuFixture.StageScenes[2];

            start.ChangeScene();
            menu.host.Frame();

            Assert.Equal(MenuFixture.StageScenes[2], SceneManager.GetActiveScene()!.name);
        }
    }
}
