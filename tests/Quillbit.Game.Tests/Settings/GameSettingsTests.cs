namespace Quillbit.Game.Tests
{
    public class GameSettingsTests : IDisposable
    {
        /// <summary>
        /// xUnit creates and disposes an instance for each case, so this also runs between the rows
        /// of a theory.
        /// </summary>
        public void Dispose() => ComfortFixture.Forget();

        [Fact]
        public void AFreshStoreGivesTheDefaultsAndWritesNothing()
        {
            PlayerPrefs.DeleteAll();

            Assert.False(GameSettings.fullscreen);
            Assert.True(GameSettings.screenShake);
            Assert.True(GameSettings.damageNumbers);
            Assert.False(GameSettings.reducedFlashing);
            Assert.Equal(KeyCode.K, GameSettings.flapKey);
            Assert.Equal(KeyCode.Escape, GameSettings.pauseKey);
            // Checked after the getters have run: reading a setting must not store its default.
            Assert.False(PlayerPrefs.HasKey(GameSettings.ScreenShakeKey));
            Assert.False(PlayerPrefs.HasKey(GameSettings.FlapKeyKey));
        }

        [Fact]
        public void ChangedSettingsComeBackFromDiskUnderTheirOwnKeysAndLeaveTheSaveRecordAlone()
        {
            using var sandbox = new SaveSandbox();
            sandbox.UseDataDirectory(sandbox.Root);
            // Stands beside the settings in the same store, to show at the end that writing them
            // does not disturb it.
            PlayerPrefs.SetString(StageFixture.SaveKey, "{\"i_score\":5}");
            PlayerPrefs.Save();

            GameSettings.fullscreen = true;
            GameSettings.screenShake = false;
            GameSettings.damageNumbers = false;
            GameSettings.reducedFlashing = true;
            Assert.True(GameSettings.TryBindFlapKey(KeyCode.Space));
            Assert.True(GameSettings.TryBindPauseKey(KeyCode.Tab));
            // Pointing the engine at the same directory again makes it read the store from disk.
            // The test does not call Save after the changes, so the setters and the binding
            // methods must have written them out themselves.
            sandbox.UseDataDirectory(sandbox.Root);

            Assert.True(GameSettings.fullscreen);
            Assert.False(GameSettings.screenShake);
            Assert.False(GameSettings.damageNumbers);
            Assert.True(GameSettings.reducedFlashing);
            Assert.Equal(KeyCode.Space, GameSettings.flapKey);
            Assert.Equal(KeyCode.Tab, GameSettings.pauseKey);
            // The window mode keeps the key and form it was always saved in, so earlier choices still hold.
            Assert.Equal(1, PlayerPrefs.GetInt("quillbit.fullscreen"));
            Assert.Equal("{\"i_score\":5}", PlayerPrefs.GetString(StageFixture.SaveKey));
        }

        // The window opens as the player last chose and follows the switch; its own F11 is stored as the switch's.
        [Fact]
        public void TheFullScreenChoiceReachesTheScreenBothWays()
        {
            PlayerPrefs.DeleteAll();
            // The screen starts out opposite to the stored 1, so the first assertion can only hold
            // if ShareFullscreen applies the stored choice.
            Screen.fullScreen = false;
            PlayerPrefs.SetInt(GameSettings.FullscreenKey, 1);

            GameSettings.ShareFullscreen();
            Assert.True(Screen.fullScreen);

            // Changes the screen directly, without the setting, as the window's own key would. The
            // setting must then read false and the stored value become 0.
            Screen.fullScreen = false;
            Assert.False(GameSettings.fullscreen);
            Assert.Equal(0, PlayerPrefs.GetInt(GameSettings.FullscreenKey));

            GameSettings.fullscreen = true;
            Assert.True(Screen.fullScreen);
            Assert.True(GameSettings.fullscreen);
        }

        [Fact]
        public void AStoredKeyNameThatMeansNothingFallsBackToTheDefault()
        {
            PlayerPrefs.DeleteAll();
            PlayerPrefs.SetString(GameSettings.FlapKeyKey, "Banana");
            // Unlike "Banana" this names a real key, but one that rebinding refuses, so a stored
            // name has to be more than readable to be used.
            PlayerPrefs.SetString(GameSettings.PauseKeyKey, "F12");

            Assert.Equal(KeyCode.K, GameSettings.flapKey);
            Assert.Equal(KeyCode.Escape, GameSettings.pauseKey);
        }

        [Fact]
        public void ASwitchStoredAsAWordIsToldAsTheWordTheFileHolds()
        {
            var errors = new List<string>();
            Debug.LogSink = (level, message) => { if (level == "Error") errors.Add(message); };
            try
            {
                PlayerPrefs.DeleteAll();
                PlayerPrefs.SetString(GameSettings.ReducedMotionKey, "maybe so");

                Assert.False(GameSettings.reducedMotion);
                Assert.Equal($"The saved setting {GameSettings.ReducedMotionKey} (\"maybe so\") cannot be used; kept off.", Assert.Single(errors));
            }
            finally
            {
                Debug.LogSink = null;
            }
        }

        // A hand-edited store may bind one key to both actions; the binding that would take the other's key goes.
        [Theory]
        [InlineData("Escape", "", KeyCode.K, KeyCode.Escape)]
        [InlineData("P", "Tab", KeyCode.K, KeyCode.Tab)]
        [InlineData("Tab", "Tab", KeyCode.Tab, KeyCode.Escape)]
        [InlineData("", "K", KeyCode.K, KeyCode.Escape)]
        [InlineData("J", "Space", KeyCode.J, KeyCode.Space)]
        public void StoredKeysThatWouldBothFlapAndPauseAreNotTaken(string flapName, string pauseName, KeyCode flap, KeyCode pause)
        {
            PlayerPrefs.DeleteAll();
            if (flapName.Length > 0) PlayerPrefs.SetString(GameSettings.FlapKeyKey, flapName);
            if (pauseName.Length > 0) PlayerPrefs.SetString(GameSettings.PauseKeyKey, pauseName);

            Assert.Equal(flap, GameSettings.flapKey);
            Assert.Equal(pause, GameSettings.pauseKey);
            Assert.False(GameSettings.Pauses(GameSettings.flapKey) && GameSettings.Flaps(GameSettings.flapKey));
        }

        // Keys that already do the other action, or that the desktop keeps (F11, F12), are refused.
        [Theory]
        [InlineData(BoundAction.Flap, KeyCode.Space, true)]
        [InlineData(BoundAction.Flap, KeyCode.K, true)]
        [InlineData(BoundAction.Flap, KeyCode.Escape, false)]
        [InlineData(BoundAction.Flap, KeyCode.P, false)]
        [InlineData(BoundAction.Flap, KeyCode.Tab, false)]      // the pause key bound below
        [InlineData(BoundAction.Flap, KeyCode.F12, false)]
        [InlineData(BoundAction.Flap, KeyCode.None, false)]
        [InlineData(BoundAction.Pause, KeyCode.Space, true)]
        [InlineData(BoundAction.Pause, KeyCode.Escape, true)]
        [InlineData(BoundAction.Pause, KeyCode.K, false)]
        [InlineData(BoundAction.Pause, KeyCode.J, false)]       // the flap key bound below
        [InlineData(BoundAction.Pause, KeyCode.F11, false)]
        public void RebindingRefusesKeysThatAreTaken(BoundAction action, KeyCode key, bool accepted)
        {
            PlayerPrefs.DeleteAll();
            // The other action is moved off its default first. The rows then show that its new key
            // is taken and that its built-in keys stay reserved: K is refused for pausing although
            // flapping is now on J, and Escape and P are refused for flapping although pausing is
            // on Tab.
            if (action == BoundAction.Flap) GameSettings.TryBindPauseKey(KeyCode.Tab);
            else GameSettings.TryBindFlapKey(KeyCode.J);
            // Read after the setup binding, so that a refusal can be seen to change nothing: for
            // flapping with Tab this is K, the binding returns false and the key is still K.
            KeyCode before = action == BoundAction.Flap ? GameSettings.flapKey : GameSettings.pauseKey;

            bool bound = action == BoundAction.Flap ? GameSettings.TryBindFlapKey(key) : GameSettings.TryBindPauseKey(key);

            Assert.Equal(accepted, bound);
            KeyCode after = action == BoundAction.Flap ? GameSettings.flapKey : GameSettings.pauseKey;
            Assert.Equal(accepted ? key : before, after);
        }

        [Fact]
        public void ABoundFlapKeyFlapsBesideKWhileTheInputSamplerStillReadsOnlyK()
        {
            var f = new CharacterFixture();
            f.Boot();
            GameSettings.TryBindFlapKey(KeyCode.Space);

            // The bound key must give the body its jump speed within one step, while the sampled
            // flag, which follows K alone, stays false.
            f.host.input.Press(KeyCode.Space);
            f.Steps(1);
            Assert.False(CharacterInput.b_jumpKeyDown);
            Assert.Equal(f.jumpSpeed, f.body.velocity.y);

            // Lets the velocity move away from the jump speed; otherwise the check after pressing
            // K could pass on what the first flap left behind.
            f.Steps(5);
            Assert.NotEqual(f.jumpSpeed, f.body.velocity.y);
            f.host.input.Press(KeyCode.K);
            f.Steps(1);
            Assert.True(CharacterInput.b_jumpKeyDown);
            Assert.Equal(f.jumpSpeed, f.body.velocity.y);
        }

        [Fact]
        public void TheSettingsButtonsSwitchAndRebindAndShowWhatIsStored()
        {
            var f = new CharacterFixture();
            UISettingSwitch shakeSwitch = null!;
            UIKeyBinding flapBinding = null!;
            f.stage.extraBuild += s =>
            {
                shakeSwitch = GameObject.CreateUI("Shake", s.hudRoot.transform).AddComponent<UISettingSwitch>();
                shakeSwitch.e_setting = SwitchSetting.ScreenShake;
                shakeSwitch.text_state = GameObject.CreateUI("State", shakeSwitch.transform).AddComponent<Text>();
                flapBinding = GameObject.CreateUI("Flap", s.hudRoot.transform).AddComponent<UIKeyBinding>();
                flapBinding.e_action = BoundAction.Flap;
                flapBinding.text_key = GameObject.CreateUI("Key", flapBinding.transform).AddComponent<Text>();
            };
            f.Boot();
            Assert.Equal("On", shakeSwitch.text_state.text);
            Assert.Equal("K", flapBinding.text_key.text);

            shakeSwitch.Switch();
            flapBinding.Listen();
            f.Steps(1);
            Assert.False(GameSettings.screenShake);
            Assert.Equal("Off", shakeSwitch.text_state.text);
            Assert.Equal("Press a key", flapBinding.text_key.text);

            f.host.input.Press(KeyCode.Escape);   // pauses, so it cannot flap: the wait ends with K kept
            f.Steps(1);
            Assert.Equal(KeyCode.K, GameSettings.flapKey);
            Assert.Equal("K", flapBinding.text_key.text);

            flapBinding.Listen();
            f.host.input.Press(KeyCode.Space);
            f.Steps(1);
            Assert.Equal(KeyCode.Space, GameSettings.flapKey);
            Assert.Equal("Space", flapBinding.text_key.text);
        }

        [Fact]
        public void WithDamageNumbersOffAHitShowsNoneAndTheRunDrawsTheSameRandomNumbers()
        {
            (int shown, int nextDraw) Hit(bool numbers)
            {
                var f = new CombatFixture();
                f.Boot();
                // Set after the stage has booted and before the shot, so both runs differ in this
                // setting alone.
                GameSettings.damageNumbers = numbers;
                ContralBase target = f.Target(new Vector3(2f, 0f, 0f), 100f);
                f.Fire<BulletContral>(f.templates.obj_bullet, target.transform.position);
                f.Steps(2);
                // 100 − 10 = 90 proves that the bullet hit in both runs; without it, "no numbers
                // shown" could simply mean a miss.
                Assert.Equal(90f, target.f_currentHP);
                // The extra draw is a probe of the generator's state. If hiding the numbers
                // skipped a random draw, the two runs would be out of step here and, over a range
                // of a million, would hardly give the same value. This needs both boots to start
                // the generator from the same state.
                return (f.ShownNumbers().Count, Random.Range(0, 1_000_000));
            }

            (int shownOn, int drawOn) = Hit(true);
            (int shownOff, int drawOff) = Hit(false);

            Assert.Equal(1, shownOn);
            Assert.Equal(0, shownOff);
            Assert.Equal(drawOn, drawOff);
        }
    }
}
