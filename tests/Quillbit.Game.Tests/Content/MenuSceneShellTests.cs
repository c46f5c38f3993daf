// The real menu's shell worked by taps: tabs, header, the hidden debug panel, settings and messages.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Exercises the parts of the menu that surround its panels, with taps sent to scene paths and
    /// results read from the screen, the live save data and PlayerPrefs. Some checks go through
    /// static instances such as SoundContral._soundContral and UIMessage._UIMessage, which are used
    /// after a MenuScenes has been built. Changes to the live data reach the screen on a later
    /// frame, so a test runs host.Frame() before reading a text that depends on them.
    /// </summary>
    public class MenuSceneShellTests
    {
        const string Tabs = "Canvas/TabBar/";

        /// <summary>
        /// The empty string taps nothing and so checks the panel the menu opens on; the last row
        /// leaves Battle and comes back, so a panel that stayed open behind would be caught.
        /// </summary>
        [Theory]
        [InlineData("", "BattleMenu")]
        [InlineData("CharacterTab", "CharacterMenu")]
        [InlineData("LevelTab", "LevelMenu")]
        [InlineData("LevelTab CharacterTab BattleTab", "BattleMenu")]
        public void TheMenuOpensOnBattleAndEachTabShowsItsOwnPanelAndHighlight(string tapped, string panel)
        {
            using var menu = new MenuScenes();
            foreach (string tab in tapped.Split(' ', StringSplitOptions.RemoveEmptyEntries)) menu.Tap(Tabs + tab);

            // The two arrays run in step: index i pairs a panel with its own tab, so both have to
            // keep the same order.
            var panels = new[] { "CharacterMenu", "BattleMenu", "LevelMenu" };
            var highlights = new[] { "CharacterTab", "BattleTab", "LevelTab" };
            for (int i = 0; i < panels.Length; i++)
            {
                // Every panel is checked, the closed ones too, so two open at once fail the test.
                bool open = panels[i] == panel;
                Assert.Equal(open, MenuScenes.Shown("Canvas/" + panels[i]));
                Assert.Equal(open, MenuScenes.Shown(Tabs + highlights[i] + "/Highlight"));
            }
        }

        [Fact]
        public void TheMenuMusicLoopsFromTheStartAndATabClicks()
        {
            using var menu = new MenuScenes();
            SoundContral sound = SoundContral._soundContral;
            Assert.Equal(GameSounds.MenuName, sound.audio_BGM.clip!.name);
            Assert.True(sound.audio_BGM.isPlaying && sound.audio_BGM.loop);
            // The click clip is loaded but silent before the first tap, so the sound playing
            // afterwards must have been started by that tap.
            Assert.Equal(GameSounds.ClickName, sound.audio_sound.clip!.name);
            Assert.False(sound.audio_sound.isPlaying);

            menu.Tap(Tabs + "LevelTab");

            Assert.True(sound.audio_sound.isPlaying);
        }

        [Fact]
        public void TheHeaderShowsTheBankedScoreAndTheSumOfTheUpgradeLevels()
        {
            using var menu = new MenuScenes(date =>
            {
                date.i_score = 1234;
                date.i_HPLV = 2;
                date.i_scoreLV = 1;
            });
            // The frame writes the values set in the callback into the header. The level shown is
            // the sum of the upgrade levels, here 2 + 1 = 3.
            menu.host.Frame();

            Assert.Equal("1234", MenuScenes.TextAt("Canvas/Header/Score/Value"));
            Assert.Equal("3", MenuScenes.TextAt("Canvas/Header/Level/Value"));
        }

        [Fact]
        public void ThreeTapsOnTheTitleOpenTheDebugPanelWhoseButtonsAddScoreToggleInvincibilityAndEraseTheSave()
        {
            using var menu = new MenuScenes();
            for (int i = 0; i < 3; i++) menu.Tap("Canvas/Header/DebugTapTarget");
            menu.host.Frame();
            Assert.True(MenuScenes.Shown("Canvas/GM"));

            menu.Tap("Canvas/GM/Dialog/ScoreAdd");
            Assert.Equal(10000, menu.date.i_score);

            Assert.Equal("off", MenuScenes.TextAt("Canvas/GM/Dialog/WuDi/OffOn"));
            menu.Tap("Canvas/GM/Dialog/WuDi");
            menu.host.Frame();
            Assert.True(menu.date.b_wuDi);
            Assert.Equal("on", MenuScenes.TextAt("Canvas/GM/Dialog/WuDi/OffOn"));

            // A record is stored first, so that the missing key below proves the button erased
            // something.
            menu.date.WxSave();
            menu.Tap("Canvas/GM/Dialog/DeleteSave");
            Assert.False(PlayerPrefs.HasKey(ProgressSheet.SaveKey));
            // Erasing removes the stored record and leaves the running game's data alone, so the
            // score added above is still there.
            Assert.Equal(10000, menu.date.i_score);

            menu.Tap("Canvas/GM/Dialog/Close");
            Assert.False(MenuScenes.Shown("Canvas/GM"));
        }

        // The taps land where the title is, on whatever lies topmost there: the open panel must let them through.
        [Theory]
        [InlineData(3, true)]
        [InlineData(6, false)]
        public void QuickTapsOnTheTitleToggleTheDebugPanelOncePerThree(int taps, bool shownAfter)
        {
            using var menu = new MenuScenes();
            // Three taps open the panel and the next three close it again, so the count has to
            // start over after each toggle.
            for (int i = 0; i < taps; i++) menu.Tap("Canvas/Header/DebugTapTarget");
            menu.host.Frame();

            Assert.Equal(shownAfter, MenuScenes.Shown("Canvas/GM"));
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void F1OpensTheDebugPanelOnlyWhenTheOptionIsSet(bool option)
        {
            // The option is a static field and not part of the save data, hence the unused
            // callback argument.
            using var menu = new MenuScenes(_ => UIMainMenu.b_openGM = option);
            menu.host.input.Press(KeyCode.F1);
            menu.host.Frame();

            Assert.Equal(option, MenuScenes.Shown("Canvas/GM"));
        }

        [Fact]
        public void TheGearOpensTheSettingsWhoseSlidersSetTheVolumesAtOnceAndDoneStoresThem()
        {
            using var menu = new MenuScenes();
            menu.Tap("Canvas/Header/SettingsButton");
            Assert.True(MenuScenes.Shown("Canvas/Settings"));
            Assert.True(PlayerPrefs.HasKey(ProgressSheet.SaveKey));

            // GetWorldCorners fills this array starting at the bottom left and going clockwise, so
            // corners 0 and 2 are opposite ends of the slider.
            var corners = new Vector3[4];
            ((RectTransform)MenuScenes.At("Canvas/Settings/Dialog/Sound/MusicSlider").transform).GetWorldCorners(corners);
            // Aims a quarter of the way along the slider at half its height: with edges at x = 100
            // and x = 500 the tap lands at 200, which means a volume of 0.25. The corners are used
            // directly as screen positions.
            menu.host.input.Tap(new Vector2(corners[0].x + (corners[2].x - corners[0].x) * 0.25f, (corners[0].y + corners[2].y) / 2f));
            menu.host.Frame();
            // Two decimals are compared, since a tapped position need not give exactly 0.25.
            Assert.Equal(0.25f, menu.date.f_BGMVolume, 2);
            Assert.Equal(0.25f, SoundContral._soundContral.audio_BGM.volume, 2);
            // The other slider's volume must stay at full, so each slider is shown to change its
            // own value.
            Assert.Equal(1f, menu.date.f_soundVolume);
            menu.host.Frame();

            menu.Tap("Canvas/Settings/Dialog/Done");
            Assert.False(MenuScenes.Shown("Canvas/Settings"));
            // This matches the beginning of the stored number, so 0.2501 would pass as well.
            Assert.Contains("\"f_BGMVolume\":0.25", PlayerPrefs.GetString(ProgressSheet.SaveKey));
        }

        [Fact]
        public void AMessageClosesAtATapAnywhereOrByItselfAfterAFewSeconds()
        {
            using var menu = new MenuScenes();
            UIMessage._UIMessage.ScoreNotEnough();
            menu.host.Frame();
            Assert.True(MenuScenes.Shown("Canvas/Message"));
            Assert.Equal(Texts.Get(UIMessage._UIMessage.s_score), MenuScenes.TextAt("Canvas/Message/Toast/Text"));

            // The tap lands on the score in the header, away from the toast, to show that the
            // whole screen closes the message.
            menu.Tap("Canvas/Header/Score");
            Assert.False(MenuScenes.Shown("Canvas/Message"));

            UIMessage._UIMessage.CanNotUnlockStage();
            // The two waits bracket the limit: the message must still show 0.2 s before
            // ShownSeconds and be gone 0.2 s after it.
            menu.Wait(MessagePanel.ShownSeconds - 0.2f);
            Assert.True(MenuScenes.Shown("Canvas/Message"));
            menu.Wait(0.4f);
            Assert.False(MenuScenes.Shown("Canvas/Message"));
        }
    }
}
