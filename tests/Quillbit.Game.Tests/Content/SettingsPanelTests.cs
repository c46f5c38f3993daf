// The one settings dialog: the menu's gear and the pause panel open the same rows, each with a line on what it does;
// a key rebound over the pause holds in the stage at once; the choices step round and are remembered.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class SettingsPanelTests
    {
        /// <summary>
        /// The trailing slash lets page and row names be appended directly; the first test trims it
        /// off to get the dialog object itself.
        /// </summary>
        const string MenuDialog = "Canvas/Settings/Dialog/";

        /// <summary>
        /// Takes one Find per name, so the path must run from parent to child without skipping a
        /// level.
        /// </summary>
        static GameObject At(GameObject ui, params string[] path)
        {
            Transform t = ui.transform;
            foreach (string name in path) t = t.Find(name)!;
            return t.gameObject;
        }

        // Each control by page and name, and the texts beside it, hidden pages included.
        static List<string> Rows(GameObject dialog)
        {
            var rows = new List<string>();
            foreach (Selectable control in dialog.GetComponentsInChildren<Selectable>(true))
            {
                Transform page = control.transform.parent!;
                // Controls lying directly on the dialog, such as the page tabs and Done, are not
                // settings rows and have no texts beside them.
                if (page == dialog.transform) continue;
                Text about = page.Find(control.gameObject.name + "About")!.GetComponent<Text>()!;
                // This caption is the label beside the control, FlapKeyCaption for FlapKey, and
                // not the control's own child named Caption, which shows the current value. The
                // rows therefore compare equal whatever values are set.
                Text caption = page.Find(control.gameObject.name + "Caption")!.GetComponent<Text>()!;
                rows.Add($"{page.gameObject.name}/{control.gameObject.name}: {caption?.text} ({about?.text})");
                Assert.False(string.IsNullOrWhiteSpace(about?.text), control.gameObject.name + " has no line saying what it does");
            }
            return rows;
        }

        [Fact]
        public void ThePausePanelOpensTheMenusOwnSettingsAndAFlapKeyBoundThereFlapsAsTheStageGoesOn()
        {
            List<string> menuRows;
            using (var menu = new MenuScenes())
            {
                menu.Tap("Canvas/Header/SettingsButton");
                // Rows returns plain strings, so the list can still be compared after the menu
                // scenes are disposed.
                menuRows = Rows(MenuScenes.At(MenuDialog.TrimEnd('/')));
            }
            // Without this, two empty lists would pass the comparison below.
            Assert.Contains(menuRows, row => row.StartsWith("Controls/FlapKey"));

            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            scenes.Tap(scenes.HudAt("PauseButton"));
            scenes.Tap(scenes.HudAt("Continue", "SettingsButton"));
            GameObject dialog = scenes.HudAt("Continue", "Settings", "Dialog");
            Assert.Equal(menuRows, Rows(dialog));

            scenes.Tap(At(dialog, "ControlsTab"));
            // Tapping the row makes it wait for a key, so the J pressed next is taken as the new
            // binding.
            scenes.Tap(At(dialog, "Controls", "FlapKey"));
            scenes.host.input.Press(KeyCode.J);
            scenes.Steps(2);
            Assert.Equal(KeyCode.J, GameSettings.flapKey);
            Assert.Equal("J", At(dialog, "Controls", "FlapKey", "Caption").GetComponent<Text>()!.text);

            scenes.Tap(At(dialog, "Done"));
            scenes.Tap(scenes.HudAt("Continue", "ContinueButton"));
            // The stage does not resume at once after Continue; the flap has to wait until time
            // runs at full scale again.
            Assert.True(scenes.host.RunUntil(() => Time.timeScale == 1f, 5f), "the stage never went on");
            scenes.Steps(1);
            scenes.host.input.Press(KeyCode.J);
            scenes.Steps(1);
            // Read after a single step, because in later steps gravity would change the speed the
            // flap has set.
            Assert.Equal(StageSheet.Meadow.flapSpeed, scenes.body.velocity.y);
        }

        [Theory]
        [InlineData("Display", "TextSize", "100 %", "125 %", "150 %")]
        [InlineData("Display", "ColourVision", "Off", "Red-green", "Blue-yellow")]
        [InlineData("Comfort", "GameSpeed", "100 %", "70 %", "85 %")]
        public void AChoiceStepsThroughItsValuesAndRoundAgainAndComesBackAfterARestart(string page, string row, string first, string second, string third)
        {
            using var sandbox = new SaveSandbox();
            sandbox.UseDataDirectory(sandbox.Root);
            string button = MenuDialog + page + "/" + row;
            using (var menu = new MenuScenes())
            {
                menu.Tap("Canvas/Header/SettingsButton");
                menu.Tap(MenuDialog + page + "Tab");
                var shown = new List<string> { MenuScenes.TextAt(button + "/Caption") };
                // Three values and four taps: the third tap returns to the first value and the
                // fourth moves on to the second. Stopping at three would leave the starting value,
                // which a restart that remembered nothing would show as well.
                for (int i = 0; i < 4; i++)
                {
                    menu.Tap(button);
                    shown.Add(MenuScenes.TextAt(button + "/Caption"));
                }
                Assert.Equal(new[] { first, second, third, first, second }, shown);
            }

            // The restart is played by pointing at the same data directory again and opening a new
            // menu with keepSave, after the first menu has been disposed.
            sandbox.UseDataDirectory(sandbox.Root);
            using var restarted = new MenuScenes(keepSave: true);
            restarted.Tap("Canvas/Header/SettingsButton");
            restarted.Tap(MenuDialog + page + "Tab");
            Assert.Equal(second, MenuScenes.TextAt(button + "/Caption"));
        }
    }
}
