// The real stage HUD: the readouts show the stage, a loss brings up its panel and prompt and its button runs the
// loss sequence, the pause button stops physics steps and frame time until continue, and the stage banner goes by itself.
using System.Globalization;
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Each test changes the stage's own objects and statics directly, then runs frames through the
    /// host so that the game, not the test, carries the change to the HUD.
    /// </summary>
    public class StageHudTests
    {
        [Fact]
        public void TheReadoutsShowHitPointsLevelExperienceScoreClockEnemyLevelAndFrameRate()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.host.Frame();
            // The flag is on only while the stage runs up to the state wanted, and is off again
            // before the frame whose readouts are checked.
            GameDate._gameDate.b_wuDi = true;
            scenes.RunToStart();
            scenes.Hover(0f);
            scenes.host.RunSeconds(3f);
            CharacterContral character = scenes.character;
            character.f_currentHP = 7.5f;
            // A full bar is f_levelUpExp times the level, so a quarter of that must fill 0.25 at
            // whatever level the run has reached. With f_levelUpExp at 10 and level 2, the full
            // bar is 20, this sets 5, and 5 / 20 is 0.25.
            character.f_currentEXP = character.f_levelUpExp * character.i_level / 4f;
            GameDate._gameDate.b_wuDi = false;
            GameContral.i_score = 321;
            // The HUD needs a frame to pick up the values set above. No frame runs after this one,
            // so the live fields read below are still those the texts were made from.
            scenes.host.Frame();

            Assert.Equal("7.5", Text("Status", "HP"));
            Assert.Equal(character.i_level.ToString(CultureInfo.InvariantCulture), Text("Status", "Level"));
            Assert.Equal(0.25f, scenes.HudAt("Status", "ExpTrack", "Exp").GetComponent<Image>()!.fillAmount, 3);
            Assert.Equal("321", Text("Progress", "Score"));
            // The cast drops the fraction, so a clock at 3.9 seconds must read 3 and not 4.
            Assert.Equal(((int)scenes.stage.f_gameTime).ToString(CultureInfo.InvariantCulture), Text("Progress", "Time"));
            Assert.Equal(SpawEnemy.i_enemyLevel.ToString(CultureInfo.InvariantCulture), Text("Progress", "EnemyLevel"));
            Assert.Equal(GameDate._gameDate.f_fps.ToString(CultureInfo.InvariantCulture), Text("FrameRate", "Number"));
            Assert.False(scenes.hud.obj_UIBossHP.activeSelf);

            // An object without a Text ends the test with a null reference here instead of a
            // failed comparison.
            string Text(params string[] path) => scenes.HudAt(path).GetComponent<Text>()!.text;
        }

        [Fact]
        public void ALossShowsItsPanelScoreAndPromptAndTheMenuButtonBanksTheScoreAndCountsTheLoss()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            GameContral.i_score = 120;
            // The test calls no loss method: the stage has to notice the empty hit points by
            // itself in the two frames that follow.
            scenes.character.f_currentHP = 0f;
            scenes.host.Frame();
            scenes.host.Frame();

            Assert.True(GameContral.b_gameOver);
            GameObject lose = scenes.HudAt("Lose");
            Assert.True(lose.activeSelf);
            Assert.False(scenes.hud.obj_UIYouWin.activeSelf);
            Assert.Equal("120", scenes.HudAt("ShowScore", "Score").GetComponent<Text>()!.text);
            Assert.True(scenes.HudAt("Restart", "Prompt").activeSelf);

            scenes.Tap(lose.transform.Find("Menu")!.gameObject);
            Assert.True(EndScreenFixture.MenuIsLoaded);
            GameDate date = GameDate._gameDate;
            // The totals match this single run because the progress starts from nothing: 0 + 120
            // points and 0 + 1 losses.
            Assert.Equal(120, date.i_score);
            Assert.Equal(1, date.i_loseNum);
            Assert.Equal(new[] { 120 }, date.list_stageTopScore);
            // A loss enters a top score but no stage time, and the single unlocked entry below
            // shows that it opens no further stage.
            Assert.Empty(date.list_stageTime);
            Assert.Equal(new[] { true }, date.list_stageUnlock);
            Assert.True(PlayerPrefs.HasKey(ProgressSheet.SaveKey));
        }

        [Fact]
        public void PauseStopsPhysicsStepsAndFrameTimeAndContinueStartsThemAgainWithAFlap()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            scenes.Hover(0f);
            scenes.host.RunSeconds(1f);
            GameObject pauseButton = scenes.HudAt("PauseButton");
            scenes.Tap(pauseButton);

            Assert.Equal(0f, Time.timeScale);
            Assert.True(scenes.HudAt("BGBlack").activeSelf);
            GameObject resume = scenes.HudAt("Continue");
            Assert.True(resume.activeSelf);
            // Position, clock and level timer are taken after the pause has begun and compared
            // without tolerance, so even one step or one frame of game time slipping through fails
            // the test.
            Vector3 at = scenes.character.transform.position;
            float clock = scenes.stage.f_gameTime, levelTimer = scenes.spawner.f_currentTime;
            // The host goes on running frames while the time scale is zero, which is what gives a
            // leak the chance to show.
            scenes.host.RunSeconds(5f);
            Assert.Equal(at, scenes.character.transform.position);
            Assert.Equal(clock, scenes.stage.f_gameTime);
            Assert.Equal(levelTimer, scenes.spawner.f_currentTime);
            Assert.Equal(0f, Time.deltaTime);

            // The backdrop covers the stage: the pause button under it takes no tap.
            scenes.Tap(pauseButton);
            Assert.True(resume.activeSelf);

            // With the speed cleared, a rise after the pause can only come from the flap on the
            // continue tap, not from movement left over from before it.
            scenes.body.velocity = Vector3.zero;
            scenes.Tap(resume.transform.Find("ContinueButton")!.gameObject);
            // A 3-2-1 first, with time still held.
            Assert.False(resume.activeSelf);
            GameObject count = scenes.HudAt("ResumeCount");
            Assert.True(count.activeSelf);
            Assert.Equal("3", count.transform.Find("Number")!.GetComponent<Text>()!.text);
            Assert.Equal(0f, Time.timeScale);
            // The frame length is pinned so that frames convert to seconds: 30 frames of 1/60 are
            // half a second, by which the count has gone from 3 to 2 although the time scale is
            // still zero.
            scenes.host.frameLength = 1f / 60f;
            scenes.host.Frames(30);
            Assert.Equal("2", count.transform.Find("Number")!.GetComponent<Text>()!.text);
            Assert.Equal(at, scenes.character.transform.position);
            Assert.True(scenes.host.RunUntil(() => Time.timeScale == 1f, 1f), "time never ran again");
            Assert.False(count.activeSelf);
            Assert.False(scenes.HudAt("BGBlack").activeSelf);
            // The tap on continue was a flap too.
            scenes.Steps(2);
            // Without the flap, gravity alone would have taken the character below the height it
            // was paused at.
            Assert.True(scenes.character.transform.position.y > at.y, "the character did not rise on the continue tap");
            Assert.True(scenes.stage.f_gameTime > clock);
        }

        [Fact]
        public void TheStageBannerStaysUpThroughAPauseAndGoesOnceTheCountdownIsOver()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.host.Frame();
            GameObject banner = scenes.HudAt("StageBanner");
            Assert.True(banner.activeSelf);
            // The caption may hold more than the stage's name, so only the name is looked for.
            Assert.Contains(Texts.Get(StageSheet.Meadow.NameKey), banner.transform.Find("Caption")!.GetComponent<Text>()!.text);

            scenes.Tap(scenes.HudAt("PauseButton"));
            // Ten seconds pass on the host but none in the game, so a banner timed by anything but
            // game time would be gone by now.
            scenes.host.RunSeconds(10f);
            Assert.True(banner.activeSelf);
            scenes.Tap(scenes.HudAt("Continue", "ContinueButton"));
            Assert.True(scenes.host.RunUntil(() => Time.timeScale == 1f, 2f), "time never ran again");
            scenes.RunToStart();

            // This is the banner's whole showing time, used as an upper limit. The countdown has
            // already run in RunToStart, so the banner should go well inside it.
            float shown = StageSheet.Meadow.countdownSeconds + HudReadouts.StageBannerExtraSeconds;
            Assert.True(scenes.host.RunUntil(() => !banner.activeSelf, shown), "the banner never went");
            Assert.True(GameContral.b_gameStart);
        }
    }
}
