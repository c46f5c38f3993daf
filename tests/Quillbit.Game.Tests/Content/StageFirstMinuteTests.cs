// The real stage as a new player meets it: skill cards that rise before they take a press and say what they
// bring, the once-a-stage reroll, the pause panel's choices and its resume count, the "Flap!" prompt, the death
// moment under a loss panel that is live at once, and what the readouts and end panels say.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Each test builds its own stage with RealScenes.AtStage, brings it to the moment it needs
    /// (RunToStart, then a level-up, a pause or a death), acts through taps, keys or directly
    /// written fields, and reads the result from the HUD objects and the saved GameDate. Score,
    /// time scale and settings are static, so they reach across scenes: a test can read them after
    /// the stage has given way to the menu, and a change to one outlives the line that made it. The
    /// order within a test matters, since cards and buttons refuse taps while they are locked and
    /// panels move for a while after they open.
    /// </summary>
    public class StageFirstMinuteTests : IDisposable
    {
        /// <summary>
        /// xUnit calls this after each test case, every InlineData row included, and also when an
        /// assertion failed. Tests here write GameSettings.reroll and GameSettings.frameRate
        /// without putting them back in their own bodies.
        /// </summary>
        public void Dispose() => ComfortFixture.Forget();

        /// <summary>
        /// Gives the position the element has now, measured from its anchors, so in the middle of a
        /// slide it is not yet the resting place. That makes it comparable with layout values such
        /// as StageHud.Card1Position. The cast throws for an object without a RectTransform.
        /// </summary>
        static Vector2 RestOf(GameObject ui) => ((RectTransform)ui.transform).anchoredPosition;

        /// <summary>
        /// Goes down one name per step from the given object, and finds inactive children as well.
        /// The null-forgiving mark checks nothing at run time: a wrong name ends in a
        /// NullReferenceException, either at the next step or at the return.
        /// </summary>
        static GameObject Child(GameObject ui, params string[] path)
        {
            Transform t = ui.transform;
            foreach (string name in path) t = t.Find(name)!;
            return t.gameObject;
        }

        /// <summary>
        /// The same card is tapped twice, once locked and once ready, so the lock alone decides
        /// between the two results.
        /// </summary>
        [Fact]
        public void TheCardsIgnoreTapsWhileTheyRiseAndTakeOneOnceInPlace()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            GameObject card = scenes.Card(1);
            Vector2 rest = StageHud.Card1Position;

            scenes.OpenLevelUp();
            // Two signs of the rise are checked before the tap: the button is locked and the card
            // is still below its place. The tap must then leave the choice open.
            Assert.False(card.GetComponent<Button>()!.interactable);
            Assert.True(RestOf(card).y < rest.y, "the card does not rise");
            scenes.Tap(card);
            Assert.True(scenes.hud.obj_selectSkill.activeSelf, "a tap during the lock-out picked a card");

            // The wait allows the lock time plus 0.1 s of slack. The exact position checked next
            // means the rise has to be over by the time the card takes a press, so a player never
            // hits a card that is still moving.
            Assert.True(scenes.host.RunUntil(() => card.GetComponent<Button>()!.interactable, CardRise.LockSeconds + 0.1f));
            Assert.Equal(rest, RestOf(card));
            scenes.Tap(card);
            Assert.False(scenes.hud.obj_selectSkill.activeSelf);
        }

        /// <summary>
        /// The first half checks the wording at chosen levels against literal text. The second half
        /// only has to show that a real card carries what SkillCardText returns for the skill it
        /// offers.
        /// </summary>
        [Fact]
        public void ACardSaysWhatItsSkillBringsAndItsTextFitsWhatIsHeld()
        {
            // The levels below are written straight onto these skill objects, so both are saved
            // before the first write, and the finally block puts them back even when an assertion
            // fails.
            SkillScObject blades = SkillAssets.Get<SkillScObjectAround>();
            SkillScObject power = SkillAssets.Get<SkillScObjectBulletDamage>();
            int bladesLevel = blades.i_level, powerLevel = power.i_level;
            try
            {
                // A weapon's wording follows the level held: at 0 it is new and there is nothing
                // to add one more to, while at 1 the card names the level it leads to, 1 + 1 = 2.
                blades.i_level = 0;
                Assert.Equal(Texts.Get(SkillCardText.NewWeapon), SkillCardText.Kind(blades));
                Assert.DoesNotContain("One more", SkillCardText.Tips(blades));
                blades.i_level = 1;
                Assert.Equal("Upgrade to level 2", SkillCardText.Kind(blades));
                Assert.Contains("One more blade", SkillCardText.Tips(blades));
                // A stat skill that is already held at level 2 still reads as a stat with its
                // plain tip, unlike the blades, whose text changes once they are held.
                power.i_level = 2;
                Assert.Equal(Texts.Get(SkillCardText.Stat), SkillCardText.Kind(power));
                Assert.Equal(Texts.Get(power.s_tips), SkillCardText.Tips(power));
            }
            finally
            {
                blades.i_level = bladesLevel;
                power.i_level = powerLevel;
            }

            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            scenes.ForceLevelUp();
            GameContral stage = scenes.stage;
            UISkillTips second = scenes.Card(2).GetComponent<UISkillTips2>()!;
            // The stage keeps its draw as indexes into list_allSkillScObj, so the skill behind the
            // second card is looked up there and not read back from the card.
            SkillScObject offered = stage.list_allSkillScObj[stage.i_randomSkill2];
            Assert.Equal(SkillCardText.Kind(offered), second.text_skillKind.text);
            Assert.Equal(SkillCardText.Tips(offered), second.text_skillTips.text);
        }

        /// <summary>
        /// One stage shows the button, its single use and its absence at a later level-up; a second
        /// stage shows the setting.
        /// </summary>
        [Fact]
        public void TheRerollDrawsBothCardsAgainOnceAStageAndShowsOnlyWhileItsSettingIsOn()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            scenes.ForceLevelUp();
            GameObject reroll = scenes.HudAt("SelectSkill", "Reroll");
            Assert.True(reroll.activeSelf);
            // The reroll button is not taken to be ready as soon as it is visible; tapping it
            // before it is interactable would test nothing.
            Assert.True(scenes.host.RunUntil(() => reroll.GetComponent<Button>()!.interactable, 1f));
            GameContral stage = scenes.stage;
            // The same draw as at the level-up: two different skills.
            scenes.Tap(reroll);
            // Using the reroll hides its button but keeps the choice open, with two different
            // skills and the cards locked again.
            Assert.False(reroll.activeSelf);
            Assert.True(stage.i_randomSkill1 != stage.i_randomSkill2);
            Assert.False(scenes.Card(1).GetComponent<Button>()!.interactable, "the new cards rise again");
            Assert.True(scenes.hud.obj_selectSkill.activeSelf);

            // The cards are locked after the reroll, so the choice is forced once more before a
            // card is tapped. The level-up after that is a new choice in the same stage, and it
            // must come without the button.
            scenes.ForceLevelUp();
            scenes.Tap(scenes.Card(1));
            scenes.ForceLevelUp();
            Assert.False(reroll.activeSelf, "a second reroll in one stage");
            scenes.Tap(scenes.Card(1));

            using RealScenes next = RealScenes.AtStage();
            // The first half showed that a fresh stage offers the reroll, so its absence here
            // comes down to the setting, which is written before the choice opens.
            GameSettings.reroll = false;
            next.RunToStart();
            next.ForceLevelUp();
            Assert.False(next.HudAt("SelectSkill", "Reroll").activeSelf);
        }

        /// <summary>
        /// Quitting has to end the run as a loss, and it starts from a pause, when the time scale
        /// is 0.
        /// </summary>
        [Fact]
        public void QuitToMenuFromThePausePanelRunsTheLossSequenceOnceWithTimeRunningAgain()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            // Written directly so that the amount banked can be told apart from a leftover 0.
            GameContral.i_score = 75;
            scenes.Tap(scenes.HudAt("PauseButton"));
            Assert.Equal(0f, Time.timeScale);

            scenes.Tap(scenes.HudAt("Continue", "Quit"));
            Assert.True(EndScreenFixture.MenuIsLoaded);
            // The time scale is global and survives a scene change, so a quit that left it at 0
            // would hand the menu a held clock.
            Assert.Equal(1f, Time.timeScale);
            GameDate date = GameDate._gameDate;
            Assert.Equal(75, date.i_score);
            // A count of exactly 1 shows that the loss sequence ran once. The run leaves a top
            // score of 75 but no stage time, because only a win sets one.
            Assert.Equal(1, date.i_loseNum);
            Assert.Equal(new[] { 75 }, date.list_stageTopScore);
            Assert.Empty(date.list_stageTime);
        }

        /// <summary>
        /// A retry ends one run and begins another, so the old score must reach the save before the
        /// static score goes back to 0.
        /// </summary>
        [Fact]
        public void RetryFromThePausePanelBanksTheRunAndStartsTheStageAgain()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            // The reloaded scene has the same name as the one before it, so the name cannot prove
            // a restart. This reference can: the stage found afterwards must be a different
            // object.
            GameContral first = scenes.stage;
            GameContral.i_score = 40;
            scenes.Tap(scenes.HudAt("PauseButton"));

            scenes.Tap(scenes.HudAt("Continue", "Retry"));
            scenes.host.Frame();
            Assert.Equal(StageSheet.Meadow.sceneName, SceneManager.GetActiveScene()!.name);
            Assert.NotSame(first, scenes.stage);
            Assert.Equal(1f, Time.timeScale);
            // The two scores are separate: 40 is in the save, while the running score starts the
            // new stage at 0.
            Assert.Equal(40, GameDate._gameDate.i_score);
            Assert.Equal(0, GameContral.i_score);
        }

        /// <summary>
        /// Settings sit inside the pause panel, so each way of closing them is checked for what it
        /// does to the pause underneath.
        /// </summary>
        [Fact]
        public void SettingsFromThePausePanelSwitchASettingAndTakeTheVolumesThenCloseWithThePanel()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            scenes.Tap(scenes.HudAt("PauseButton"));
            scenes.Tap(scenes.HudAt("Continue", "SettingsButton"));
            GameObject settings = scenes.HudAt("Continue", "Settings");
            Assert.True(settings.activeSelf);

            scenes.Tap(Child(settings, "Dialog", "DisplayTab"));
            scenes.Tap(Child(settings, "Dialog", "Display", "FrameRate"));
            Assert.True(GameSettings.frameRate);
            // Assigning a slider's value raises its change event, so no drag is needed. A quarter
            // is exact in binary, which lets the checks below compare without a tolerance.
            Child(settings, "Dialog", "Sound", "MusicSlider").GetComponent<Slider>()!.value = 0.25f;
            scenes.Tap(Child(settings, "Dialog", "Done"));
            Assert.False(settings.activeSelf);
            // The volume has to arrive in two places: the saved data, and the music source that is
            // already playing.
            Assert.Equal(0.25f, GameDate._gameDate.f_BGMVolume);
            Assert.Equal(0.25f, scenes.stage.audio_BGM.volume);
            Assert.True(scenes.HudAt("Continue").activeSelf, "closing the settings left the pause");
            Assert.Equal(0f, Time.timeScale);
            Assert.True(scenes.HudAt("FrameRate", "Number").GetComponent<Text>()!.enabled);

            // Escape closes the settings alone; opened again and left by the pause key, the count starts and the
            // settings go with the panel.
            scenes.Tap(scenes.HudAt("Continue", "SettingsButton"));
            scenes.host.input.Press(KeyCode.Escape);
            scenes.Steps(1);
            Assert.False(settings.activeSelf);
            Assert.True(scenes.HudAt("Continue").activeSelf, "Escape on the settings left the pause");
            scenes.Tap(scenes.HudAt("Continue", "SettingsButton"));
            scenes.host.input.Press(KeyCode.P);
            scenes.Steps(1);
            // Just after the pause key it is enough that the settings cannot be seen, whether they
            // or a parent were switched off. Once the count is over their own flag must be off
            // too, or the next pause would open with the settings showing.
            Assert.False(settings.activeInHierarchy);
            Assert.True(scenes.host.RunUntil(() => Time.timeScale == 1f, 2f));
            Assert.False(settings.activeSelf);
        }

        /// <summary>
        /// The prompt's life is followed from hidden, through the end of the countdown, to the
        /// first flap.
        /// </summary>
        [Fact]
        public void FlapShowsOverTheCharacterFromTheCountdownsLastSecondUntilTheFirstFlap()
        {
            using RealScenes scenes = RealScenes.AtStage();
            GameObject prompt = scenes.HudAt("FlapPrompt", "Prompt");
            CountDown countDown = scenes.hud.obj_UICountDown.GetComponent<CountDown>()!;
            scenes.host.Frame();
            Assert.False(prompt.activeSelf);

            Assert.True(scenes.host.RunUntil(() => prompt.activeSelf, 5f), "no prompt");
            // The prompt must come while the countdown still has time left, but no more than
            // LeadSeconds of it, and before the game counts as started.
            Assert.True(countDown.f_countNumber <= FlapPrompt.LeadSeconds && countDown.f_countNumber > 0f);
            Assert.False(GameContral.b_gameStart);
            // The character lives in world units and the prompt in screen pixels, so the
            // character's place is projected through the camera before the two are compared.
            // Sideways they agree to one decimal; in height the prompt only has to be above.
            Vector3 over = Camera.main!.WorldToScreenPoint(scenes.character.transform.position);
            Assert.Equal(over.x, prompt.transform.position.x, 1);
            Assert.True(prompt.transform.position.y > over.y);
            Assert.Equal("Flap!", prompt.transform.Find("Caption")!.GetComponent<Text>()!.text);

            Assert.True(scenes.host.RunUntil(() => GameContral.b_gameStart, 2f));
            // Thirty frames without a press show that the start of the game does not remove the
            // prompt; only the flap that follows does.
            scenes.host.Frames(30);
            Assert.True(prompt.activeSelf, "the prompt went before the first flap");
            scenes.host.input.Press(KeyCode.K);
            scenes.host.Frames(2);
            Assert.False(prompt.activeSelf);
        }

        /// <summary>
        /// The panel is checked twice, two frames into its slide and again at its end.
        /// </summary>
        [Fact]
        public void AtDeathTheLossPanelIsLiveAtOnceWhileItSlidesInAndTheCharacterTumbles()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            GameObject lose = scenes.HudAt("Lose");
            // A value below 0 is used so that the readout check can tell the real figure from one
            // cut off at 0.
            scenes.character.f_currentHP = -2f;
            // Short frames matter here: two of them cover about 0.03 s, so the panel is caught
            // while it is still sliding in.
            scenes.host.frameLength = 1f / 60f;
            scenes.host.Frame();
            scenes.host.Frame();

            Assert.True(lose.activeSelf);
            Assert.True(RestOf(lose).y < 0f, "the panel does not slide in");
            Assert.False(scenes.HudAt("PauseButton").activeSelf);
            // The readout shows the hit points as they are, below 0 too.
            Assert.Equal("-2", scenes.HudAt("Status", "HP").GetComponent<Text>()!.text);
            Assert.True(scenes.hud.GetComponent<DeathTumble>()!.tumbling);
            // The tumble plays with time running; the loss does not hold the clock.
            Assert.Equal(1f, Time.timeScale);

            // After the full entrance time the panel must sit exactly at its anchor, with no
            // remainder of the slide.
            scenes.host.RunSeconds(PanelEntrance.EntranceSeconds);
            Assert.Equal(Vector2.zero, RestOf(lose));
            Assert.Equal(Texts.Get(HudEndScreens.BankedNote), scenes.HudAt("Restart", "Prompt").GetComponent<Text>()!.text);
        }

        /// <summary>
        /// Nothing waits for the slide or the tumble: the tap comes two frames after the hit points
        /// reach 0, and the run's 30 points must still be banked.
        /// </summary>
        [Fact]
        public void TheMenuButtonWorksInTheFirstFramesOfTheDeathMoment()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            GameContral.i_score = 30;
            scenes.character.f_currentHP = 0f;
            scenes.host.Frame();
            scenes.host.Frame();

            scenes.Tap(scenes.HudAt("Lose", "Menu"));
            Assert.True(EndScreenFixture.MenuIsLoaded);
            Assert.Equal(30, GameDate._gameDate.i_score);
        }

        // best score before, this run's score, whether "New best!" shows
        [Theory]
        [InlineData(-1, 0, false)]
        [InlineData(-1, 10, true)]
        [InlineData(50, 50, false)]
        [InlineData(50, 51, true)]
        public void TheLossPanelMarksANewBestScoreOnlyWhenTheRunBeatsTheRecord(int before, int score, bool marked)
        {
            using RealScenes scenes = RealScenes.AtStage();
            // A negative value stands for no record, so the list stays empty. The rows show that
            // this acts like a record of 0: a score of 0 is not marked and 10 is. With a record of
            // 50, equalling it is not enough and 51 is needed.
            if (before >= 0) GameDate._gameDate.list_stageTopScore.Add(before);
            scenes.RunToStart();
            GameContral.i_score = score;
            scenes.character.f_currentHP = 0f;
            scenes.host.Frames(3);    // the death, the panel, its summary's first redraw

            GameObject summary = scenes.HudAt("Lose", "Summary");
            Assert.Equal("Best score", Child(summary, "BestScore", "Caption").GetComponent<Text>()!.text);
            Assert.Equal("Best time", Child(summary, "BestTime", "Caption").GetComponent<Text>()!.text);
            Assert.Equal(marked, summary.transform.Find("NewBestScore")!.gameObject.activeSelf);
            Assert.False(summary.transform.Find("NewBestTime")!.gameObject.activeSelf, "a loss sets no time");
        }

        /// <summary>
        /// The first and the last stage are won in the same way, and only the last may claim that
        /// everything is cleared.
        /// </summary>
        [Theory]
        [InlineData(0, false)]
        [InlineData(2, true)]
        public void WinningTheLastStageTheFirstTimeSaysEveryStageIsCleared(int stageIndex, bool allClear)
        {
            StageBalance stageRow = StageSheet.All[stageIndex];
            using RealScenes scenes = RealScenes.AtStage(scene: stageRow.sceneName);
            GameDate date = GameDate._gameDate;
            date.b_wuDi = true;
            // Adds one unlock entry for each stage before the chosen one: none for index 0, two
            // for index 2.
            for (int i = 1; i <= stageIndex; i++) date.list_stageUnlock.Add(true);
            scenes.RunToStart();
            scenes.Hover(0f);
            // Only the hit points are set and the boss's state is left to run its own course, so
            // the wait below is a generous 15 s.
            scenes.BringBoss().f_currentHP = 0f;
            Assert.True(scenes.host.RunUntil(() => scenes.hud.obj_UIYouWin.activeSelf, 15f), "no win");

            string caption = scenes.hud.obj_UIYouWin.transform.Find("Caption")!.GetComponent<Text>()!.text;
            Assert.Equal(Texts.Get(allClear ? HudEndScreens.AllClearCaption : HudEndScreens.WinCaption), caption);
            Assert.False(scenes.HudAt("PauseButton").activeSelf, "a won stage can still be paused and quit as a loss");
            Assert.True(scenes.HudAt("YouWin", "Summary", "NewBestTime").activeSelf, "a first clear is a best time");
        }

        /// <summary>
        /// Two independent layout facts: the total of kills, and the room left between the skill
        /// strip and the playing field.
        /// </summary>
        [Fact]
        public void KillsHaveTheirOwnReadoutAndTheSkillStripSitsAboveTheCeiling()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            // The same kind is recorded twice, so the readout has to count kills and not kinds.
            RunSummary.RecordKill("Bee");
            RunSummary.RecordKill("Bee");
            scenes.host.Frame();
            Assert.Equal("2", scenes.HudAt("Progress", "Kills").GetComponent<Text>()!.text);

            // GetWorldCorners fills the array from the bottom left, so corners[0].y is the strip's
            // lower edge.
            var corners = new Vector3[4];
            ((RectTransform)scenes.HudAt("SkillIcons").transform).GetWorldCorners(corners);
            // The ceiling is projected to pixels to match the strip. Only the height is used, so
            // any x would do.
            float ceiling = Camera.main!.WorldToScreenPoint(new Vector3(0f, World.CeilingBottom, 0f)).y;
            Assert.True(corners[0].y >= ceiling, $"the strip reaches down to {corners[0].y}, the ceiling is at {ceiling}");
        }

        /// <summary>
        /// The text component is switched, not its object, and the setting is picked up by a
        /// running stage within one frame.
        /// </summary>
        [Fact]
        public void TheFrameRateReadoutIsOffUntilItsSettingIsOn()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.host.Frame();
            Text number = scenes.HudAt("FrameRate", "Number").GetComponent<Text>()!;
            Assert.False(number.enabled);
            GameSettings.frameRate = true;
            scenes.host.Frame();
            Assert.True(number.enabled);
        }
    }
}
