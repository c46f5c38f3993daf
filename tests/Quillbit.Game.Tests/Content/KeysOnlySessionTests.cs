// A whole session on the real scenes with the keyboard alone and with the gamepad alone: menu, a stage with three
// level-ups, pause, a retry after a loss, the menu again, an upgrade, the settings and quitting.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class KeysOnlySessionTests
    {
        /// One device's keys for each thing the player does.
        public sealed record Device(string name, KeyCode left, KeyCode right, KeyCode up, KeyCode down, KeyCode confirm, KeyCode back,
            KeyCode pause, KeyCode flap)
        {
            /// <summary>
            /// Replaces the record's generated listing of all its keys with the short name.
            /// </summary>
            public override string ToString() => name;
        }

        /// <summary>
        /// Escape serves as both back and pause here, while the flap key K is separate from
        /// confirm.
        /// </summary>
        static readonly Device Keyboard = new("keyboard", KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.UpArrow, KeyCode.DownArrow,
            KeyCode.Return, KeyCode.Escape, KeyCode.Escape, KeyCode.K);
        /// <summary>
        /// Button 0 both confirms and flaps, so the checks that flapping picks nothing run for the
        /// keyboard only.
        /// </summary>
        static readonly Device Gamepad = new("gamepad", KeyCode.GamepadLeft, KeyCode.GamepadRight, KeyCode.GamepadUp, KeyCode.GamepadDown,
            KeyCode.JoystickButton0, KeyCode.JoystickButton1, KeyCode.JoystickButton7, KeyCode.JoystickButton0);

        /// <summary>
        /// The cases carry names, which ByName turns back into a Device.
        /// </summary>
        public static TheoryData<string> Devices => new() { "keyboard", "gamepad" };

        sealed class Player
        {
            readonly HeadlessHost host;
            public readonly Device keys;

            public Player(HeadlessHost host, Device keys)
            {
                this.host = host;
                this.keys = keys;
            }

            /// <summary>
            /// Two frames pass after the key, so callers can check its effect straight away.
            /// </summary>
            public void Press(KeyCode key)
            {
                host.input.Press(key);
                host.Frames(2);
            }

            public void Confirm() => Press(keys.confirm);
            public void Back() => Press(keys.back);

            public static GameObject? Focused => EventSystem.current.focused?.gameObject;

            /// Walks the focus to the control with the direction keys, the way it lies from the focused one.
            public void FocusOn(GameObject target)
            {
                // Sixteen presses at most: a focus that circles or sticks ends in the assertion
                // below instead of an endless loop.
                for (int i = 0; i < 16 && Focused != target; i++)
                {
                    Assert.True(Focused != null, "nothing has the focus on the way to " + target.name);
                    Vector2 from = Centre(Focused), to = Centre(target);
                    float dx = to.x - from.x, dy = to.y - from.y;
                    // Moves along the axis with the larger gap, and vertically on a tie. A target
                    // 300 to the right and 100 below gets a right press first; the gaps are
                    // measured again after each move.
                    Press(Math.Abs(dx) > Math.Abs(dy) ? (dx > 0 ? keys.right : keys.left) : (dy > 0 ? keys.up : keys.down));
                }
                Assert.True(Focused == target, "the keys never reached " + target.name + ", stuck on " + Focused?.name);
            }

            /// <summary>
            /// Corners 0 and 2 are opposite ones, bottom left and top right, so their average is
            /// the middle: (100, 40) and (300, 80) give (200, 60).
            /// </summary>
            static Vector2 Centre(GameObject go)
            {
                var corners = new Vector3[4];
                ((RectTransform)go.transform).GetWorldCorners(corners);
                return new Vector2((corners[0].x + corners[2].x) / 2f, (corners[0].y + corners[2].y) / 2f);
            }
        }

        /// <summary>
        /// Any name but "keyboard" gives the gamepad.
        /// </summary>
        static Device ByName(string name) => name == "keyboard" ? Keyboard : Gamepad;

        [Theory]
        [MemberData(nameof(Devices))]
        public void AWholeSessionNeedsNoPointer(string device)
        {
            using var menu = new MenuScenes();
            RealScenes scenes = menu.scenes;
            HeadlessHost host = menu.host;
            var player = new Player(host, ByName(device));

            Assert.Equal("Start", Player.Focused?.name);
            player.Confirm();
            host.Frame();
            Assert.Equal(StageSheet.Meadow.sceneName, SceneManager.GetActiveScene()!.name);
            GameDate._gameDate.b_wuDi = true;
            scenes.RunToStart();
            scenes.Steps(1);
            host.input.Press(player.keys.flap);
            host.Frame();
            Assert.Equal(StageSheet.Meadow.flapSpeed, scenes.body.velocity.y);

            // Three level-ups, each card picked another way: the number key or a move and confirm.
            KeyCode[][] picks = player.keys == Keyboard
                ? new[] { new[] { KeyCode.Alpha2 }, new[] { KeyCode.RightArrow, KeyCode.Return }, new[] { KeyCode.Space } }
                : new[] { new[] { KeyCode.GamepadRight, KeyCode.JoystickButton0 }, new[] { KeyCode.JoystickButton0 }, new[] { KeyCode.GamepadRight, KeyCode.GamepadLeft, KeyCode.JoystickButton0 } };
            foreach (KeyCode[] pick in picks)
            {
                int owned = scenes.stage.list_currentAllSkill.Count + scenes.stage.list_currentAllSkill.Sum(s => s.i_level);
                scenes.ForceLevelUp();
                Assert.True(host.RunUntil(() => Player.Focused != null, 1f), "no card took the focus");
                Assert.Equal("Card1", Player.Focused!.name);
                if (player.keys == Keyboard)
                {
                    // The flap key never picks a card.
                    player.Press(KeyCode.K);
                    Assert.True(scenes.hud.obj_selectSkill.activeSelf);
                }
                foreach (KeyCode key in pick) player.Press(key);
                Assert.False(scenes.hud.obj_selectSkill.activeSelf);
                Assert.Equal(1f, GameContral.f_gameSpeed);
                Assert.True(scenes.stage.list_currentAllSkill.Count + scenes.stage.list_currentAllSkill.Sum(s => s.i_level) > owned);
            }

            // Pause: back continues after the resume count, and so does confirming Continue.
            player.Press(player.keys.pause);
            Assert.True(PauseControl.IsPaused);
            Assert.Equal("ContinueButton", Player.Focused?.name);
            // Quit to menu lies down and to the right of Continue, not beside it: Right then confirm must not end the run.
            foreach (KeyCode aside in new[] { player.keys.right, player.keys.left })
            {
                player.Press(aside);
                Assert.Equal("ContinueButton", Player.Focused?.name);
            }
            player.Back();
            Assert.True(host.RunUntil(() => !PauseControl.IsPaused, 2f), "back did not continue");
            player.Press(player.keys.pause);
            Assert.True(PauseControl.IsPaused);
            player.Confirm();
            Assert.True(host.RunUntil(() => !PauseControl.IsPaused, 2f), "Continue did not continue");
            Assert.Equal(1f, Time.timeScale);

            // A loss: the panel opens on Retry, which loads the stage afresh.
            GameContral played = scenes.stage;
            Lose(scenes);
            Assert.Equal("Retry", Player.Focused?.name);
            if (player.keys == Keyboard)
            {
                player.Press(KeyCode.K);
                Assert.Same(played, GameContral._gameContral);
            }
            player.Confirm();
            host.Frame();
            Assert.NotSame(played, GameContral._gameContral);
            scenes.RunToStart();

            // Lost again, back to the menu this time.
            Lose(scenes);
            player.FocusOn(scenes.HudAt("Lose", "Menu"));
            player.Confirm();
            host.Frame();
            Assert.Equal(MainMenuScene.Name, SceneManager.GetActiveScene()!.name);
            Assert.Equal("Start", Player.Focused?.name);

            // An upgrade on its tab.
            GameDate date = GameDate._gameDate;
            date.i_score = 100000;
            player.FocusOn(MenuScenes.At("Canvas/TabBar/LevelTab"));
            player.Confirm();
            Assert.True(MenuScenes.Shown("Canvas/LevelMenu"));
            player.FocusOn(MenuScenes.At("Canvas/LevelMenu/Board/HitPoints/Buy"));
            player.Confirm();
            Assert.Equal(1, date.i_HPLV);

            // The settings: the first control is the sound slider; back closes them onto the gear again.
            GameObject gear = MenuScenes.At("Canvas/Header/SettingsButton");
            player.FocusOn(gear);
            player.Confirm();
            Assert.True(MenuScenes.Shown("Canvas/Settings"));
            Assert.Equal("SoundSlider", Player.Focused?.name);
            player.Press(player.keys.left);
            Assert.Equal(0.9f, date.f_soundVolume, 4);
            player.Back();
            Assert.False(MenuScenes.Shown("Canvas/Settings"));
            host.Frame();
            Assert.Same(gear, Player.Focused);

            // Back on the menu itself asks first; Stay is where the focus starts.
            player.Back();
            Assert.True(MenuScenes.Shown("Canvas/Quit"));
            Assert.Equal("Stay", Player.Focused?.name);
            player.FocusOn(MenuScenes.At("Canvas/Quit/Dialog/QuitGame"));
            player.Confirm();
            Assert.True(EngineLoop.QuitRequested);
        }

        static void Lose(RealScenes scenes)
        {
            GameDate._gameDate.b_wuDi = false;
            scenes.character.f_currentHP = 0f;
            Assert.True(scenes.host.RunUntil(() => scenes.HudAt("Lose").activeSelf && EventSystem.current.focused != null, 2f), "no loss panel with the focus");
        }
    
        [Fact]
        public void EnterOnDemoStartsTheDemoAndOnlyANewKeyHandsItBack()
        {
            using var menu = new MenuScenes();
            var player = new Player(menu.host, Keyboard);
            player.FocusOn(MenuScenes.At("Canvas/BattleMenu/Demo"));
            // A player's Enter stays down for a few frames after it pressed the button.
            menu.host.input.Hold(KeyCode.Return);
            menu.host.Frames(8);
            menu.host.input.Release(KeyCode.Return);
            menu.host.Frames(30);
            Autopilot demo = Object.FindObjectOfType<Autopilot>()!;
            Assert.True(Object.IsAlive(demo), "the Enter that started the demo ended it");
            Assert.True(demo.b_attract);

            menu.host.input.Press(KeyCode.Space);
            menu.host.Frames(2);
            Assert.False(Object.IsAlive(demo));
        }
}
}
