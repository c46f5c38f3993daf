// The real menu's settings switches and key buttons, and its lifetime statistics dialog: what they show, what they
// store, and that it all comes back when the game starts again on the same data.
using System.Text.Json;
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Works the settings and statistics dialogs by tap and key, comparing each caption with the
    /// value held in GameSettings or PlayerPrefs. The Switches table drives the switch test: it
    /// reads the fresh states, flips each one, restarts on the same directory to find them flipped,
    /// then turns them back. Key binding goes through a waiting state, entered by tapping the
    /// button or by Return when it is focused, and the next key press ends it. Settings are kept
    /// apart from the save record, which the tests watch by counting its properties.
    /// </summary>
    public class MenuSceneSettingsTests
    {
        const string Dialog = "Canvas/Settings/Dialog/";
        const string Stats = "Canvas/Stats/Dialog/";
        /// <summary>
        /// The number of top-level properties in the save record. A setting written into the record
        /// by mistake would raise the count, and adding a real field to the record means raising
        /// this number too.
        /// </summary>
        const int SaveRecordKeys = 14;

        /// <summary>
        /// The part of the path before the slash names both the page and its tab, so
        /// "Display/Fullscreen" lies behind "DisplayTab". The stored delegate reads the setting
        /// anew at each call, and fresh is the value a new player starts with.
        /// </summary>
        static readonly (string path, Func<bool> stored, bool fresh)[] Switches =
        {
            ("Display/Fullscreen", () => GameSettings.fullscreen, false),
            ("Comfort/ScreenShake", () => GameSettings.screenShake, true),
            ("Display/DamageNumbers", () => GameSettings.damageNumbers, true),
            ("Comfort/ReducedFlashing", () => GameSettings.reducedFlashing, false),
            ("Comfort/Reroll", () => GameSettings.reroll, true),
            ("Display/FrameRate", () => GameSettings.frameRate, false),
        };

        static string Label(string control) => MenuScenes.TextAt(Dialog + control + "/Caption");

        static string OnOff(bool on) => on ? "On" : "Off";

        // A row's page shows first, as a player would open it.
        static void TapRow(MenuScenes menu, string path)
        {
            menu.Tap(Dialog + path.Split('/')[0] + "Tab");
            menu.Tap(Dialog + path);
        }

        /// <summary>
        /// A record has to be stored before this is called, because Parse throws on text that is
        /// not valid JSON.
        /// </summary>
        static int SaveRecordKeyCount()
        {
            using JsonDocument record = JsonDocument.Parse(PlayerPrefs.GetString(ProgressSheet.SaveKey));
            return record.RootElement.EnumerateObject().Count();
        }

        [Fact]
        public void EachSwitchShowsItsStoredStateFlipsAtATapAndComesBackAfterARestartWithoutTouchingTheSaveRecord()
        {
            using var sandbox = new SaveSandbox();
            sandbox.UseDataDirectory(sandbox.Root);

            using (var menu = new MenuScenes())
            {
                menu.Tap("Canvas/Header/SettingsButton");
                // This pass just reads, so all the starting states are checked before the first
                // flip could affect another switch.
                foreach ((string path, _, bool fresh) in Switches)
                {
                    menu.Tap(Dialog + path.Split('/')[0] + "Tab");
                    Assert.Equal(OnOff(fresh), Label(path));
                }
                Assert.Equal(SaveRecordKeys, SaveRecordKeyCount());

                foreach ((string path, Func<bool> stored, bool fresh) in Switches)
                {
                    TapRow(menu, path);
                    menu.host.Frame();
                    Assert.Equal(!fresh, stored());
                    Assert.Equal(OnOff(!fresh), Label(path));
                    // Colour follows the new state, not the fact of a change: Fullscreen starts
                    // off and turns green, while ScreenShake starts on and turns muted.
                    Assert.Equal(!fresh ? MenuStyle.Green : MenuStyle.Muted, MenuScenes.At(Dialog + path).GetComponent<Image>()!.color);
                }
                menu.Tap(Dialog + "Done");
                // Counted again after Done, because closing the dialog is another moment at which
                // the record may be written.
                Assert.Equal(SaveRecordKeys, SaveRecordKeyCount());
            }

            // The same directory and keepSave let the second menu find the flipped values, which
            // differ from the defaults and so cannot be there by chance.
            sandbox.UseDataDirectory(sandbox.Root);
            using (var restarted = new MenuScenes(keepSave: true))
            {
                restarted.Tap("Canvas/Header/SettingsButton");
                foreach ((string path, Func<bool> stored, bool fresh) in Switches)
                {
                    restarted.Tap(Dialog + path.Split('/')[0] + "Tab");
                    Assert.Equal(!fresh, stored());
                    Assert.Equal(OnOff(!fresh), Label(path));
                }
                Assert.Equal(SaveRecordKeys, SaveRecordKeyCount());

                // A second tap turns each back.
                foreach ((string path, Func<bool> stored, bool fresh) in Switches) TapRow(restarted, path);
                // The frame lets the last tap take effect before the stored values are compared
                // with the fresh ones.
                restarted.host.Frame();
                foreach ((string path, Func<bool> stored, bool fresh) in Switches) Assert.Equal(fresh, stored());
            }
        }

        [Fact]
        public void TheFlapKeyButtonWaitsForAKeyAndTheNextStageFlapsOnIt()
        {
            using var menu = new MenuScenes();
            menu.Tap("Canvas/Header/SettingsButton");
            menu.Tap(Dialog + "ControlsTab");
            Assert.Equal("K", Label("Controls/FlapKey"));
            Assert.Equal("Escape", Label("Controls/PauseKey"));

            TapRow(menu, "Controls/FlapKey");
            Assert.Equal("Press a key", Label("Controls/FlapKey"));
            // The key is pressed while the button waits, so it becomes the binding instead of
            // doing its usual work.
            menu.host.input.Press(KeyCode.J);
            menu.host.Frames(2);
            Assert.Equal(KeyCode.J, GameSettings.flapKey);
            Assert.Equal("J", Label("Controls/FlapKey"));

            // A key that already pauses ends the wait and leaves the binding as it was.
            TapRow(menu, "Controls/FlapKey");
            menu.host.input.Press(KeyCode.P);
            menu.host.Frames(2);
            Assert.Equal("J", Label("Controls/FlapKey"));

            TapRow(menu, "Controls/PauseKey");
            // The pause key is rebound as well, to show that each button changes its own key.
            menu.host.input.Press(KeyCode.Tab);
            menu.host.Frames(2);
            Assert.Equal(KeyCode.Tab, GameSettings.pauseKey);
            Assert.Equal("Tab", Label("Controls/PauseKey"));
            // Key bindings stay out of the save record just as the switches do.
            Assert.Equal(SaveRecordKeys, SaveRecordKeyCount());
            menu.Tap(Dialog + "Done");

            menu.Tap("Canvas/BattleMenu/Start");
            menu.scenes.RunToStart();
            menu.scenes.Steps(1);
            menu.host.input.Press(KeyCode.J);
            menu.host.Frame();
            // A flap sets the upward speed to exactly the stage's flapSpeed, so the speed is read
            // right after the frame of the press, before gravity can lower it. It also shows that
            // the key bound in the menu holds in the stage scene.
            Assert.Equal(StageSheet.Meadow.flapSpeed, CharacterContral._characterContral.GetComponent<Rigidbody>()!.velocity.y);
        }

        /// <summary>
        /// Play time drops fractions and shows hours when there are any: 754.9 s is 12 × 60 + 34
        /// and gives "12:34", while 7325 s is 2 × 3600 + 2 × 60 + 5 and gives "2:02:05". The first
        /// row stores nothing, and a missing record has to read as zeros.
        /// </summary>
        [Theory]
        [InlineData(false, 0, 0, 0, 0f, 0, "0:00")]
        [InlineData(true, 12, 5, 1234, 754.9f, 17, "12:34")]
        [InlineData(true, 400, 399, 987654, 7325f, 30, "2:02:05")]
        public void TheStatsButtonOpensTheStoredLifetimeTotalsAndDoneClosesThem(bool stored, int played, int won, int kills,
            float seconds, int level, string time)
        {
            using var menu = new MenuScenes();
            if (stored)
            {
                var totals = new LifetimeStats { stagesPlayed = played, stagesWon = won, totalKills = kills, playSeconds = seconds, bestLevel = level };
                // The totals are written after the menu has started, so the dialog has to read
                // them when it opens and not keep a copy from the start.
                PlayerPrefs.SetString(LifetimeStats.Key, JsonUtility.ToJson(totals));
            }
            Assert.False(MenuScenes.Shown("Canvas/Stats"));

            menu.Tap("Canvas/BattleMenu/Stats");
            Assert.True(MenuScenes.Shown("Canvas/Stats"));
            Assert.Equal(played.ToString(), MenuScenes.TextAt(Stats + "StagesPlayed/Value"));
            Assert.Equal(won.ToString(), MenuScenes.TextAt(Stats + "StagesWon/Value"));
            Assert.Equal(kills.ToString(), MenuScenes.TextAt(Stats + "TotalKills/Value"));
            Assert.Equal(time, MenuScenes.TextAt(Stats + "PlayTime/Value"));
            Assert.Equal(level.ToString(), MenuScenes.TextAt(Stats + "BestLevel/Value"));

            menu.Tap(Stats + "Done");
            Assert.False(MenuScenes.Shown("Canvas/Stats"));
        }
    
        [Fact]
        public void EnterOnAKeyButtonWaitsForTheNextKeyAndTheArrowsBindRatherThanMove()
        {
            using var menu = new MenuScenes();
            menu.Tap("Canvas/Header/SettingsButton");
            menu.Tap(Dialog + "ControlsTab");
            GameObject flapKey = MenuScenes.At(Dialog + "Controls/FlapKey");
            // Focus is set directly, as if the player had reached the button by keyboard, so that
            // Return acts on it without a tap.
            EventSystem.current.SetSelectedGameObject(flapKey);
            menu.host.Frame();

            menu.host.input.Press(KeyCode.Return);
            menu.host.Frames(2);
            // Still waiting after two frames, so the Return that began the wait was not itself
            // taken as the new key.
            Assert.Equal("Press a key", Label("Controls/FlapKey"));
            menu.host.input.Press(KeyCode.UpArrow);
            menu.host.Frames(2);
            Assert.Equal(KeyCode.UpArrow, GameSettings.flapKey);
            Assert.Equal("Up", Label("Controls/FlapKey"));
            // An arrow normally moves the focus, so finding it on the same button shows that the
            // press was used up by the binding. With nothing focused, ?. gives null and the check
            // fails cleanly.
            Assert.Same(flapKey, EventSystem.current.focused?.gameObject);

            // Waiting again, Escape ends the wait and leaves the settings open.
            menu.host.input.Press(KeyCode.Return);
            menu.host.Frames(2);
            menu.host.input.Press(KeyCode.Escape);
            menu.host.Frames(2);
            Assert.Equal("Up", Label("Controls/FlapKey"));
            Assert.True(MenuScenes.Shown("Canvas/Settings"));
            // With no wait going on, the same key now closes the settings, so the earlier Escape
            // must have been spent on ending the wait.
            menu.host.input.Press(KeyCode.Escape);
            menu.host.Frames(2);
            Assert.False(MenuScenes.Shown("Canvas/Settings"));
        }
}
}
