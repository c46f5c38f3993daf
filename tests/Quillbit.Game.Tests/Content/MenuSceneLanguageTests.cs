// The language button of the real menu's settings, and which language a start chooses.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Checks how the language is picked from three sources in order: the first argument of
    /// GameSettings.ChooseLanguage, the stored choice, then the system language, with English as
    /// the last resort. One test makes the choice by tapping and starts a second menu on the same
    /// data; the other writes the stored value directly and calls ChooseLanguage again.
    /// Texts.language is static and outlives a menu, so both tests set English back in a finally
    /// block.
    /// </summary>
    public class MenuSceneLanguageTests
    {
        const string Dialog = "Canvas/Settings/Dialog/";

        static string Label(string control) => MenuScenes.TextAt(Dialog + control + "/Caption");

        [Fact]
        public void TheLanguageButtonChangesEveryTextAtOnceAndTheChoiceOutlastsARestart()
        {
            using var sandbox = new SaveSandbox();
            sandbox.UseDataDirectory(sandbox.Root);
            try
            {
                using (var menu = new MenuScenes())
                {
                    menu.Tap("Canvas/Header/SettingsButton");
                    menu.Tap(Dialog + "ControlsTab");
                    Assert.Equal("English", Label("Controls/Language"));
                    Assert.Equal("Settings", MenuScenes.TextAt(Dialog + "Title"));

                    // One tap moves on from English to the next language, and the checks below
                    // cover the open dialog as well as panels behind it.
                    menu.Tap(Dialog + "Controls/Language");
                    menu.host.Frame();

                    Assert.Equal("zh-Hans", Texts.language);
                    Assert.Equal("简体中文", Label("Controls/Language"));
                    Assert.Equal("设置", MenuScenes.TextAt(Dialog + "Title"));
                    Assert.Equal("语言", MenuScenes.TextAt(Dialog + "Controls/LanguageCaption"));
                    Assert.Equal("屏幕震动", MenuScenes.TextAt(Dialog + "Comfort/ScreenShakeCaption"));
                    Assert.Equal("阳光草地", MenuScenes.TextAt("Canvas/BattleMenu/StageInfo/Name"));
                    Assert.Equal("战斗", MenuScenes.TextAt("Canvas/TabBar/BattleTab/Caption"));
                    Assert.Equal("zh-Hans", GameSettings.language);
                }

                // The language is put back to English by hand, so the "zh-Hans" found after the
                // restart has to come from the stored choice and not from the first menu's
                // leftover state.
                Texts.Choose(Texts.English);
                sandbox.UseDataDirectory(sandbox.Root);
                // With keepSave and the same directory, the second menu starts on what the first
                // one stored.
                using (new MenuScenes(keepSave: true))
                {
                    // The system language is given as English here, yet the stored "zh-Hans" wins.
                    GameSettings.ChooseLanguage(null, Texts.English);
                    Assert.Equal("zh-Hans", Texts.language);
                    // A language passed as the first argument beats the stored one.
                    GameSettings.ChooseLanguage(Texts.English, null);
                    Assert.Equal(Texts.English, Texts.language);
                }
            }
            finally
            {
                Texts.Choose(Texts.English);
            }
        }

        /// <summary>
        /// The first two rows store nothing; "fr" and "tlh" are stored but cannot be used, so the
        /// choice falls through to the system language, or to English when that is null.
        /// </summary>
        [Theory]
        [InlineData(null, "zh-Hans", "zh-Hans")]
        [InlineData(null, null, "en")]
        [InlineData("fr", "zh-Hans", "zh-Hans")]
        [InlineData("tlh", null, "en")]
        public void WithoutAChoiceOfThePlayersTheSystemLanguageIsUsedThenEnglish(string? stored, string? system, string chosen)
        {
            using var sandbox = new SaveSandbox();
            sandbox.UseDataDirectory(sandbox.Root);
            var errors = new List<string>();
            try
            {
                using (new MenuScenes())
                {
                    // The sink is set after the menu has started, so errors logged during the
                    // start are not counted.
                    Debug.LogSink = (level, text) => { if (level == "Error") errors.Add(text); };
                    if (stored != null) PlayerPrefs.SetString(GameSettings.LanguageKey, stored);

                    GameSettings.ChooseLanguage(null, system);

                    Assert.Equal(chosen, Texts.language);
                    // An unusable stored value must be reported exactly once, naming its key,
                    // while a missing one is normal and logs no such error.
                    Assert.Equal(stored != null ? 1 : 0, errors.Count(e => e.Contains(GameSettings.LanguageKey)));
                }
            }
            finally
            {
                // The sink is static and holds on to this test's list, so it is cleared even when
                // a check fails.
                Debug.LogSink = null;
                Texts.Choose(Texts.English);
            }
        }
    }
}
