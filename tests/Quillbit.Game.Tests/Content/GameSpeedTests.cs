// The game-speed assist: a stage runs slower in game time from its first flap, through every hold of time and back,
// while the countdown keeps its real length; a slowed run banks its score but sets no record and says so.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Plays stages at several speed percentages and checks the time scale, the stage clock and
    /// what the progress store keeps. The first test follows one run through countdown, flap,
    /// pause, card choice and quitting, so each step relies on the state the one before it left.
    /// The other two end a run by loss and by win, and compare the records with the score or the
    /// unlocked stages. The speed is held in static members, so it has to be set before the stage
    /// that should use it begins.
    /// </summary>
    public class GameSpeedTests : IDisposable
    {
        /// <summary>
        /// xUnit builds a new instance for each case and disposes it afterwards, so this runs
        /// between cases; the static settings written here would otherwise outlive the scenes.
        /// </summary>
        public void Dispose() => ComfortFixture.Forget();

        [Theory]
        [InlineData(70)]
        [InlineData(85)]
        [InlineData(100)]
        public void TheStageRunsAtTheChosenSpeedFromItsFirstFlapThroughPauseAndCardsAndLeavesAtFullSpeed(int percent)
        {
            using RealScenes scenes = RealScenes.AtStage();
            // The setting is taken as a stage begins.
            GameSettings.gameSpeed = percent;
            // AtStage has already begun a stage under the earlier setting, so the stage is loaded
            // again to pick up the new one.
            SceneManager.LoadScene(StageSheet.Meadow.sceneName);
            scenes.host.Frame();
            float scale = percent / 100f;
            scenes.host.Frame();
            // Starts at 1 for the frame just run. The cap of 600 ends the loop if the countdown
            // never finishes, and the range check then fails.
            int frames = 1;
            while (!GameContral.b_gameStart && frames < 600)
            {
                scenes.host.Frame();
                frames++;
            }
            // Frames are counted as sixtieths of a second of real time. A countdown slowed to 70 %
            // would last about 1.43 times as long and fall outside the range.
            Assert.InRange(frames / 60f, StageSheet.Meadow.countdownSeconds - 0.05f, StageSheet.Meadow.countdownSeconds + 0.1f);

            scenes.host.input.Press(KeyCode.K);
            scenes.host.Frame();
            Assert.Equal(scale, Time.timeScale);
            scenes.Hover(0f);
            float clock = scenes.stage.f_gameTime;
            scenes.host.RunSeconds(2f);
            // Two real seconds must move the stage clock by 1.4 at 70 %, 1.7 at 85 % and 2 at 100
            // %, give or take 0.03.
            Assert.True(Math.Abs(scenes.stage.f_gameTime - clock - 2f * scale) < 0.03f, $"{scenes.stage.f_gameTime - clock}");

            scenes.host.input.Press(KeyCode.Escape);
            scenes.host.Frame();
            Assert.Equal(0f, Time.timeScale);
            scenes.host.Frame();
            scenes.host.input.Press(KeyCode.Escape);
            // Stops at the first frame with time running, so the next check sees the very value
            // that was restored; the frame after it shows that the value stays.
            Assert.True(scenes.host.RunUntil(() => Time.timeScale != 0f, ResumeCount.CountSeconds + 0.2f), "time never ran again");
            Assert.Equal(scale, Time.timeScale);
            scenes.host.Frame();
            Assert.Equal(scale, Time.timeScale);

            scenes.ForceLevelUp();
            scenes.host.frameLength = 1f / 60f;
            scenes.host.input.Press(KeyCode.Alpha1);
            scenes.host.Frame();
            // Picking a card does not start time at once: the resume count still holds it at zero.
            Assert.Equal(0f, Time.timeScale);
            Assert.True(scenes.host.RunUntil(() => Time.timeScale != 0f, ResumeCount.CountSeconds + 0.2f), "time never ran again");
            scenes.host.Frame();
            Assert.Equal(scale, Time.timeScale);

            scenes.Tap(scenes.HudAt("PauseButton"));
            scenes.Tap(scenes.HudAt("Continue", "Quit"));
            Assert.True(EndScreenFixture.MenuIsLoaded);
            scenes.host.Frame();
            // The time scale is global, so a slowed stage must hand full speed back to the menu.
            Assert.Equal(1f, Time.timeScale);
            Assert.Equal(GameSpeed.Full, GameSpeed.stagePercent);
        }

        // best score before (-1: none), game speed, best score after, the panel's mark
        [Theory]
        [InlineData(-1, 70, 0, "Speed 70 %\nno records")]
        [InlineData(20, 85, 20, "Speed 85 %\nno records")]
        [InlineData(20, 100, 50, null)]
        public void ASlowedRunBanksItsScoreButBeatsNoBestAndItsEndPanelSaysSo(int before, int percent, int bestAfter, string? mark)
        {
            // Set before the stage is created.
            GameSpeed.sessionPercent = percent;
            using RealScenes scenes = RealScenes.AtStage();
            GameDate date = GameDate._gameDate;
            // With -1 the list stays empty, and the slowed run must leave a single 0 in it, not
            // the 50 it scored.
            if (before >= 0) date.list_stageTopScore.Add(before);
            scenes.RunToStart();
            GameContral.i_score = 50;
            scenes.character.f_currentHP = 0f;
            scenes.host.Frames(3);

            GameObject summary = scenes.HudAt("Lose", "Summary");
            Text shown = summary.transform.Find("GameSpeed")!.GetComponent<Text>()!;
            Assert.Equal(mark != null, shown.gameObject.activeSelf);
            if (mark != null) Assert.Equal(mark, shown.text);
            Assert.Equal(mark == null, summary.transform.Find("NewBestScore")!.gameObject.activeSelf);

            scenes.Tap(scenes.HudAt("Lose", "Menu"));
            Assert.True(EndScreenFixture.MenuIsLoaded);
            // The score is banked in full at every speed; only the best score depends on it.
            Assert.Equal(50, date.i_score);
            Assert.Equal(new[] { bestAfter }, date.list_stageTopScore);
        }

        [Fact]
        public void ASlowedWinOpensTheNextStageButRecordsNoClearTime()
        {
            GameSpeed.sessionPercent = 70;
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            scenes.Hover(0f);
            scenes.BringBoss().f_currentHP = 0f;
            Assert.True(scenes.host.RunUntil(() => scenes.hud.obj_UIYouWin.activeSelf, 10f), "no win panel");
            Assert.False(scenes.HudAt("YouWin", "Summary", "NewBestTime").activeSelf);
            scenes.Tap(scenes.HudAt("YouWin", "Menu"));

            GameDate date = GameDate._gameDate;
            // A new player has one stage unlocked, so two entries mean the win opened the next.
            Assert.Equal(2, date.list_stageUnlock.Count);
            Assert.Equal(new[] { int.MaxValue }, date.list_stageTime);   // padded in as never cleared
        }
    }
}
