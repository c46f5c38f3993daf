// The daily flight on the real menu and stages: the first flight of a UTC day is ranked and flies the day's start,
// the player's loadout and stage records come back whatever its end, later flights that day are practice with the
// ranked bird's ghost, and a flight keeps the day it started on.
using System.IO;
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Tests chain the helpers: Menu brings up the menu, Fly starts the day's flight through it,
    /// Lose or Win ends the flight, and Press goes back to the menu. Only then do AssertOwnLoadout,
    /// Stored and DailyBoard.Load tell what was kept. GameContral.i_score is static, so a test sets
    /// the flight's score there without needing the stage.
    /// </summary>
    public class DailyFlightTests
    {
        // 2026-06-01, where the fake clock starts: stage 2 with character 5.
        static readonly DateOnly FirstDay = new DateOnly(2026, 6, 1);

        /// <summary>
        /// Each value is picked to differ from what a daily flight sets: character 0 against the
        /// day's 5, levels 2 and 1 against 0. A day's loadout left behind would therefore show. The
        /// banked 100 is the base of the sums below, and the lists hold one stage only, so an extra
        /// record or unlock shows as a second entry. AssertOwnLoadout repeats these numbers; change
        /// both together.
        /// </summary>
        static void PlayerWithProgress(GameDate date)
        {
            date.i_score = 100;
            date.i_chSelectID = 0;
            date.i_HPLV = 2;
            date.i_powLV = 1;
            date.list_stageTopScore.Clear();
            date.list_stageTopScore.Add(500);
            date.list_stageTime.Clear();
            date.list_stageTime.Add(83);
            date.list_stageUnlock.Clear();
            date.list_stageUnlock.Add(true);
        }

        /// <summary>
        /// The clock starts at noon UTC, so secondsAfterStart counts from 12:00 on FirstDay. With
        /// keepSave the player is not written over, and the menu comes up with what an earlier menu
        /// in the same test left in the store; without it the progress above is put in place.
        /// </summary>
        static MenuScenes Menu(double secondsAfterStart = 0, bool keepSave = false) => new MenuScenes(date =>
        {
            if (!keepSave) PlayerWithProgress(date);
            if (secondsAfterStart > 0) FakeClock.Advance(secondsAfterStart);
        }, keepSave);

        /// <summary>
        /// Only opens the dialog and does not fly, so a test can read its captions first. A test
        /// that then calls Fly hides Canvas/Daily beforehand, as Fly taps the tile again.
        /// </summary>
        static void OpenDaily(MenuScenes menu) => menu.Tap("Canvas/BattleMenu/Daily");

        // Through the tile and the dialog's button, as a player flies it; the stage is up and waiting for its first flap.
        static RealScenes Fly(MenuScenes menu)
        {
            OpenDaily(menu);
            Assert.True(MenuScenes.Shown("Canvas/Daily/Dialog"));
            menu.Tap("Canvas/Daily/Dialog/Fly");
            RealScenes scenes = menu.scenes;
            Assert.True(Object.IsAlive(scenes.stage), "the daily flight's stage did not load");
            scenes.RunToStart();
            scenes.Hover(0f);
            return scenes;
        }

        /// <summary>
        /// Ends the flight by emptying the hit points instead of steering into something, so a
        /// score put in GameContral.i_score just before is the one that lands. The panel has 2 s to
        /// show, then one more second runs before a caller presses anything on it.
        /// </summary>
        static void Lose(RealScenes scenes)
        {
            scenes.character.f_currentHP = 0f;
            Assert.True(scenes.host.RunUntil(() => scenes.HudAt("Lose").activeSelf, 2f), "no loss panel");
            scenes.host.RunSeconds(1f);
        }

        /// <summary>
        /// Calls the button's onClick directly; path holds the names that lead to it below the HUD.
        /// It insists on being back in the menu one frame later, so it does not fit Retry, which
        /// leads to another flight.
        /// </summary>
        static void Press(RealScenes scenes, params string[] path)
        {
            scenes.HudAt(path).GetComponent<Button>()!.onClick.Invoke();
            scenes.host.Frame();
            Assert.True(Object.IsAlive(UIMainMenu._UIMainMenu), "not back in the menu");
        }

        static void Win(RealScenes scenes, int score)
        {
            BossContral boss = scenes.BringBoss();
            boss.f_currentHP = 0f;
            // The death state is set by hand together with the empty hit points, and two steps
            // then suffice to raise the win panel.
            boss._bossCurrentState = boss._bossStateDie;
            scenes.Steps(2);
            Assert.True(scenes.hud.obj_UIYouWin.activeSelf, "no win panel");
            // Written after the win panel is up and before leaving, so whatever the boss's death
            // paid is replaced and the flight lands with exactly this score.
            GameContral.i_score = score;
            Press(scenes, "YouWin", "Menu");
        }

        /// <summary>
        /// Parses the stored text afresh on each call, so it shows what a restart would find, not
        /// the GameDate in memory. The two differ in the air: the store keeps hit point level 2
        /// while the day's flight runs with 0.
        /// </summary>
        static Save Stored() => JsonUtility.FromJson<Save>(PlayerPrefs.GetString(ProgressSheet.SaveKey))!;

        /// <summary>
        /// Expects the loadout and records of PlayerWithProgress. The interval and score levels are
        /// not set there and must be 0. The bank is left out because flights add to it; callers
        /// check it themselves.
        /// </summary>
        static void AssertOwnLoadout(GameDate date)
        {
            Assert.Equal((0, 2, 1, 0, 0), (date.i_chSelectID, date.i_HPLV, date.i_powLV, date.i_intervalLV, date.i_scoreLV));
            Assert.Equal(new[] { 500 }, date.list_stageTopScore);
            Assert.Equal(new[] { 83 }, date.list_stageTime);
            Assert.Single(date.list_stageUnlock);
        }

        [Fact]
        public void TheFirstFlightOfTheDayIsRankedOnTheDaySStartAndAWinLeavesLoadoutRecordsAndUnlocksAlone()
        {
            using MenuScenes menu = Menu();
            // The expected stage, character and seed come from the same function the game uses.
            // Whether that function picks rightly is settled in DailyStartTests; here it only
            // matters that the flight obeys it.
            DailyStart day = DailyStart.Of(FirstDay);
            RealScenes scenes = Fly(menu);

            GameDate date = menu.date;
            Assert.Equal(date.list_sceneName[day.stage], SceneManager.GetActiveScene()!.name);
            Assert.Equal(day.stage, scenes.stage.i_stageID);
            Assert.Equal((day.character, 0, 0, 0, 0), (date.i_chSelectID, date.i_HPLV, date.i_powLV, date.i_intervalLV, date.i_scoreLV));
            Assert.Equal(day.seed, Random.seed);
            // Should the game die now, the store holds the player's own loadout.
            Assert.Equal(2, Stored().i_HPLV);

            Win(scenes, 700);

            AssertOwnLoadout(date);
            // The 100 in the bank plus the flight's 700: a daily flight pays into the bank
            // although it leaves the stage records alone.
            Assert.Equal(800, date.i_score);
            Assert.False(StageRecords.TakeNewlyOpened(out _), "the menu would say a stage was opened");
            Save stored = Stored();
            Assert.Equal((800, 2, 0), (stored.i_score, stored.i_HPLV, stored.i_chSelectID));
            Assert.Single(stored.list_stageUnlock);
            DailyEntry entry = Assert.Single(DailyBoard.Load().list_entries);
            Assert.Equal(("2026-06-01", day.stage, day.character, DailyEntry.Win, 700), (entry.s_date, entry.i_stage, entry.i_character, entry.s_result, entry.i_score));
            // The mark belongs to a flight still in the air. Left in the store after landing, it
            // would look like an unfinished flight to the next start.
            Assert.False(PlayerPrefs.HasKey(DailyMarkStore.Key));
        }

        // Played by input alone, as a player would: a recording of it must play back exactly.
        [Fact]
        public void ARankedFlightReplaysExactlyItsPlaybackKeepsTheRecordsAndItProvesItsDaySStart()
        {
            // Declared outside the using block because the playback starts only after the menu
            // that recorded the flight is disposed.
            ReplayRecord run;
            using (MenuScenes menu = Menu())
            {
                // Installed before the flight starts, so the recording covers it from its first
                // step.
                ReplayRecorder recorder = ReplayRecorder.Install();
                OpenDaily(menu);
                menu.Tap("Canvas/Daily/Dialog/Fly");
                RealScenes scenes = menu.scenes;
                scenes.RunToStart();
                // Six flaps about 0.3 s apart keep the bird up for roughly 1.8 s; then no key is
                // pressed and it falls by itself. Lose would not do here: hit points written by
                // the test are not input, so a playback could not repeat them.
                for (int flap = 0; flap < 6; flap++)
                {
                    scenes.host.RunSeconds(0.3f);
                    scenes.host.input.Press(KeyCode.K);
                    scenes.host.Frame();
                }
                Assert.True(scenes.host.RunUntil(() => scenes.HudAt("Lose").activeSelf, 10f), "the bird never fell");
                scenes.host.RunSeconds(1f);
                scenes.Tap(scenes.HudAt("Lose", "Menu"));
                Assert.True(Object.IsAlive(UIMainMenu._UIMainMenu), "not back in the menu");
                run = Replays.ThroughFile(recorder.lastFinished);
            }
            Assert.Equal("2026-06-01", run.s_daily);

            ReplayPlayer player = Replays.Play(run);

            Assert.Equal(ReplayPlayer.Matches, player.verdict);
            Assert.Equal((StageReport.Loss, DailyStart.Of(FirstDay).character), (player.report.result, player.report.character));
            // The playback's end sequence leaves the records as the flight did.
            Assert.Equal(new[] { 500 }, GameDate._gameDate.list_stageTopScore);
            // StartDifference gives null when the record's start is that of its day, and otherwise
            // a text naming what differs. The day's character is 5, so setting 0 in the next line
            // must be reported.
            Assert.Null(DailyProof.StartDifference(run));
            run.i_character = 0;
            Assert.StartsWith("its character is 0", DailyProof.StartDifference(run));
        }

        [Theory]
        [InlineData(KeyCode.LeftArrow, KeyCode.Return, KeyCode.Escape)]
        [InlineData(KeyCode.GamepadLeft, KeyCode.JoystickButton0, KeyCode.JoystickButton1)]
        public void TheDailyFlightOpensFliesAndClosesWithTheKeysOrThePad(KeyCode left, KeyCode confirm, KeyCode back)
        {
            using MenuScenes menu = Menu();
            // Hides the class's Press inside this test: this one sends a key or pad button through
            // the input and runs two frames, so the focus has moved before it is read.
            void Press(KeyCode key)
            {
                menu.host.input.Press(key);
                menu.host.Frames(2);
            }
            GameObject tile = MenuScenes.At("Canvas/BattleMenu/Daily");
            Press(left);
            // One press has gone before, so the tile must take the focus within five presses to
            // the left. The bound keeps a tile that cannot be reached from looping for ever; the
            // assertion below then fails instead.
            for (int i = 0; i < 4 && EventSystem.current.focused?.gameObject != tile; i++) Press(left);
            Assert.Same(tile, EventSystem.current.focused?.gameObject);

            Press(confirm);
            Assert.True(MenuScenes.Shown("Canvas/Daily/Dialog"));
            Assert.Equal("Fly", EventSystem.current.focused?.gameObject.name);
            Press(back);
            Assert.False(MenuScenes.Shown("Canvas/Daily"));
            // Closing the dialog must have given the focus back to the tile: the first confirm
            // opens the dialog again and the second presses Fly, with no arrow key in between.
            Press(confirm);
            Press(confirm);
            Assert.True(Object.IsAlive(GameContral._gameContral), "the fly button did not start the day's flight");
            Assert.Equal(DailyStart.Of(FirstDay).stage, GameContral._gameContral.i_stageID);
        }

        [Fact]
        public void LaterFlightsThatDayArePracticeAcrossARestartMarkedOnTheirEndPanelAndLeaveTheBoardAlone()
        {
            using (MenuScenes first = Menu())
            {
                RealScenes ranked = Fly(first);
                GameContral.i_score = 40;
                Lose(ranked);
                Assert.Equal(Texts.Get(DailyTexts.Ranked) + " · 2026-06-01", ranked.HudAt("Lose", "DailyMark").GetComponent<Text>()!.text);
                Press(ranked, "Lose", "Menu");
            }
            // Stands for a restart: the next menu has only what reached the disk, so the board
            // entry of the first flight must have been saved by then.
            PlayerPrefs.Reattach();

            using MenuScenes menu = Menu(keepSave: true);
            OpenDaily(menu);
            Assert.Equal("Practice", MenuScenes.TextAt("Canvas/Daily/Dialog/Fly/Caption"));
            Assert.StartsWith("Today: Lost, 40 in", MenuScenes.TextAt("Canvas/Daily/Dialog/Today"));
            // Fly opens the dialog through the tile itself, so the one opened for reading the
            // captions is put away first.
            MenuScenes.At("Canvas/Daily").SetActive(false);
            RealScenes practice = Fly(menu);
            Assert.Equal(DailyStart.Of(FirstDay).character, menu.date.i_chSelectID);
            GameContral.i_score = 300;
            Lose(practice);
            Assert.Equal(Texts.Get(DailyTexts.Practice), practice.HudAt("Lose", "DailyMark").GetComponent<Text>()!.text);
            Press(practice, "Lose", "Menu");

            AssertOwnLoadout(menu.date);
            // The practice flight's 300 is banked like the ranked 40, giving 440. What practice
            // may not touch is the board, whose single entry keeps 40.
            Assert.Equal(100 + 40 + 300, menu.date.i_score);
            DailyEntry entry = Assert.Single(DailyBoard.Load().list_entries);
            Assert.Equal(40, entry.i_score);
        }

        [Fact]
        public void AFlightThatLandsAfterMidnightKeepsTheDayItStartedOnAndTheNewDayFliesRankedAgain()
        {
            // 23:59:30 UTC on the first day.
            using MenuScenes menu = Menu(secondsAfterStart: 12 * 3600 - 30);
            RealScenes scenes = Fly(menu);
            // Moves the clock to 00:00:30 on 2026-06-02 while the bird is in the air. The entry
            // must still carry the date, stage and character of the day before, so the date has to
            // be fixed at the start and not read at landing.
            FakeClock.Advance(60);
            GameContral.i_score = 25;
            Lose(scenes);
            Press(scenes, "Lose", "Menu");

            DailyEntry entry = Assert.Single(DailyBoard.Load().list_entries);
            DailyStart started = DailyStart.Of(FirstDay), next = DailyStart.Of(FirstDay.AddDays(1));
            Assert.Equal(("2026-06-01", started.stage, started.character), (entry.s_date, entry.i_stage, entry.i_character));
            OpenDaily(menu);
            Assert.Equal("2026-06-02", MenuScenes.TextAt("Canvas/Daily/Dialog/Date"));
            Assert.Equal("Fly", MenuScenes.TextAt("Canvas/Daily/Dialog/Fly/Caption"));
            // The entry of the first day must not use up the second day's ranked flight, even
            // though it was made after midnight.
            Assert.Equal(DailyFlightKind.Ranked, DailyFlight.NextFor(FirstDay.AddDays(1)));
            menu.Tap("Canvas/Daily/Dialog/Fly");
            Assert.Equal(next.stage, GameContral._gameContral.i_stageID);
        }

        [Fact]
        public void AFlightTheGameDidNotSeeLandCountsOnTheNextStartAtTheScoreItHadReached()
        {
            int reached;
            using (MenuScenes menu = Menu())
            {
                RealScenes scenes = Fly(menu);
                // Nothing may end this flight but the crash.
                menu.date.b_wuDi = true;
                // A save in the air (the pause panel's settings) stores the day's loadout in the record.
                menu.date.WxSave();
                GameContral.i_score = 120;
                // Half a second longer than MarkEvery, so at least one regular mark of the flight
                // falls due with the 120 points on it.
                scenes.host.RunSeconds(DailyFlight.MarkEvery + 0.5f);
                // Written down without a save of the store.
                DailyFlight.ScoreMayHaveChanged();
                // Read back and not taken to be 120, since the score may move while the flight
                // runs on.
                reached = GameContral.i_score;
                // These 50 points come after the last mark and must be lost: the next start may
                // bank only what was written down.
                GameContral.i_score = reached + 50;
            }
            // The game dies: what is on disk is all the next start has.
            PlayerPrefs.Reattach();

            using MenuScenes next = Menu(keepSave: true);
            // The save in the air had put the day's loadout into the record, so this holds only if
            // the next start brings back the player's own.
            AssertOwnLoadout(next.date);
            Assert.Equal(100 + reached, next.date.i_score);
            DailyEntry entry = Assert.Single(DailyBoard.Load().list_entries);
            Assert.Equal((DailyEntry.Crash, reached), (entry.s_result, entry.i_score));
            Assert.False(PlayerPrefs.HasKey(DailyMarkStore.Key));
            // Both traces of the flight, the mark in the store and the progress file, must be gone
            // once it is counted; otherwise a further start could find it again.
            Assert.False(File.Exists(Path.Combine(Application.persistentDataPath, DailyProgress.FileName)));
            Assert.Equal(2, Stored().i_HPLV);
        }

        // A score written down that no play reaches (a damaged or edited file) is not banked: added to the bank it
        // would run past the int limit into a negative score.
        [Fact]
        public void ALeftOverFlightWhoseWrittenScoreNoPlayReachesBanksOnlyTheScoreItsMarkHolds()
        {
            using (MenuScenes menu = Menu())
            {
                RealScenes scenes = Fly(menu);
                menu.date.b_wuDi = true;
                menu.date.WxSave();
                // Added to the bank of 100 this passes int.MaxValue by 90 and would wrap round to
                // -2147483559.
                GameContral.i_score = int.MaxValue - 10;
                scenes.host.RunSeconds(DailyFlight.MarkEvery + 0.5f);
                DailyFlight.ScoreMayHaveChanged();
            }
            PlayerPrefs.Reattach();

            using MenuScenes next = Menu(keepSave: true);
            // The bank keeps its 100 and the entry shows 0, the score held by the mark. The flight
            // still gets its place on the board; only the impossible score is dropped.
            Assert.Equal(100, next.date.i_score);
            Assert.Equal(0, Assert.Single(DailyBoard.Load().list_entries).i_score);
        }

        [Fact]
        public void ClosingTheGameInTheAirPutsTheFlightOnTheBoardAsLeftAtItsScoreAndBanksIt()
        {
            using MenuScenes menu = Menu();
            Fly(menu);
            GameContral.i_score = 75;

            // Called with the flight still running and no end panel shown, as when the game is
            // closed.
            DailyFlight.Interrupted();

            AssertOwnLoadout(menu.date);
            // 100 plus 75, read from the store and not from memory, because no return to the menu
            // follows that could save it later.
            Assert.Equal(175, Stored().i_score);
            DailyEntry entry = Assert.Single(DailyBoard.Load().list_entries);
            Assert.Equal((DailyEntry.Quit, 75), (entry.s_result, entry.i_score));
            PlayerPrefs.Reattach();
            using MenuScenes next = Menu(keepSave: true);
            OpenDaily(next);
            Assert.Equal("Left", MenuScenes.TextAt("Canvas/Daily/Dialog/Board/Row0/Result"));
            Assert.Equal("75", MenuScenes.TextAt("Canvas/Daily/Dialog/Board/Row0/Score"));
            // A flight left in the air counts for the streak like one flown to its end.
            Assert.Equal("Streak 1 day · best 1 day", MenuScenes.TextAt("Canvas/Daily/Dialog/Streak"));
        }

        [Fact]
        public void AFlightAtASlowedGameSpeedIsPracticeAndLeavesTheDaySRankedFlightOpen()
        {
            using MenuScenes menu = Menu();
            // Set before the dialog opens, since its caption already depends on the speed. The
            // field is static, so the finally block puts it back even after a failed assertion;
            // otherwise the following tests would fly slowed.
            GameSpeed.sessionPercent = 70;
            try
            {
                OpenDaily(menu);
                Assert.Equal("Practice", MenuScenes.TextAt("Canvas/Daily/Dialog/Fly/Caption"));
                MenuScenes.At("Canvas/Daily").SetActive(false);
                RealScenes slowed = Fly(menu);
                Lose(slowed);
                Press(slowed, "Lose", "Menu");
            }
            finally
            {
                GameSpeed.sessionPercent = 0;
            }

            Assert.Empty(DailyBoard.Load().list_entries);
            // Asked only after the speed is back at 0, so that the answer speaks for the day and
            // not for the slowed session.
            Assert.Equal(DailyFlightKind.Ranked, DailyFlight.NextFor(FirstDay));
        }

        [Fact]
        public void AKeptFlightWhoseFileIsDamagedSaysSoWhenItsRowIsPressed()
        {
            using MenuScenes menu = Menu();
            // The entry and the file are made by hand and stored before the dialog opens, because
            // the row is filled from them at that moment.
            var board = new DailyBoard();
            board.Add(new DailyEntry { s_date = DailyStart.Show(FirstDay), s_result = DailyEntry.Loss, i_score = 10 });
            board.Store();
            Directory.CreateDirectory(DailyShelf.Directory);
            File.WriteAllText(DailyShelf.PathOf(FirstDay), "not a replay");
            try
            {
                OpenDaily(menu);
                DailyBoardRow row = Object.FindObjectOfType<DailyBoardRow>()!;
                // The row offers the replay because a file is there; that its content is no replay
                // comes out only when the row is pressed.
                Assert.True(row.obj_watch.activeSelf, "the row offers no replay");
                row.GetComponent<Button>()!.onClick.Invoke();
                menu.scenes.host.Frame();

                Assert.Null(ReplayRequest.watch);
                Assert.True(UIMessage._UIMessage.obj_message.activeSelf, "nothing told the player");
                Assert.Contains("not a replay file", UIMessage._UIMessage.text_message.text);
                Assert.Contains("not a replay file", Assert.Single(menu.scenes.errors));
                // The one expected error is removed once checked, so the list is empty again when
                // the menu is disposed.
                menu.scenes.errors.Clear();
            }
            finally
            {
                // The shelf is a real directory, and a file left in it would be found by other
                // tests that fly the same day.
                File.Delete(DailyShelf.PathOf(FirstDay));
            }
        }

        [Fact]
        public void RetryAfterTheRankedFlightIsPracticeWithTheRankedBirdAsAFaintGhostAtItsRecordedHeight()
        {
            // Starts from an empty shelf, so a replay found for the day below can only come from
            // this test's ranked flight.
            if (Directory.Exists(DailyShelf.Directory)) Directory.Delete(DailyShelf.Directory, true);
            using MenuScenes menu = Menu();
            ReplayRecorder recorder = ReplayRecorder.Install();
            recorder.onFinished = DailyShelf.Keep;
            RealScenes ranked = Fly(menu);
            // Gives the ranked bird a path of its own. The practice bird hovers at 0, and without
            // a difference in height the last assertion could not tell the ghost from the live
            // bird.
            ranked.character.f_grav = -0.02f;
            ranked.host.RunSeconds(2f);
            // Above the stage's best of nothing: a stage flown from the strip would cheer it.
            GameContral.i_score = 50;
            Lose(ranked);
            Assert.False(ranked.HudAt("Lose", "Summary", "NewBestScore").activeSelf, "a daily flight beats none of the player's bests");
            // Retry on a daily flight's end panel flies the day's next flight: practice.
            ranked.HudAt("Lose", "Retry").GetComponent<Button>()!.onClick.Invoke();
            ranked.host.Frame();
            Assert.True(DailyShelf.Has(FirstDay), "the ranked flight's replay was not kept");
            List<(float time, float height)> track = DailyShelf.GhostOf(FirstDay);
            Assert.Equal(DailyFlightKind.Practice, DailyFlight.kind);
            RealScenes practice = menu.scenes;
            practice.RunToStart();
            practice.Hover(0f);
            practice.host.RunSeconds(1f);

            DailyGhost ghost = Object.FindObjectOfType<DailyGhost>()!;
            Assert.NotNull(ghost);
            SpriteRenderer part = ghost.GetComponentInChildren<SpriteRenderer>()!;
            Assert.Equal(DailyGhost.Alpha, part.color.a);
            // Without a rigid body the ghost is only a picture and takes no part in the flight's
            // physics.
            Assert.Null(ghost.GetComponent<Rigidbody>());
            float time = practice.stage.f_gameTime;
            (float t, float h) before = track.Last(p => p.time <= time);
            // The ghost shares the live bird's x and takes only its height from the record, so the
            // two can be compared at the same moment of the stage.
            Assert.Equal(practice.character.transform.position.x, ghost.transform.position.x);
            // Deliberately loose: from 5 below the last height recorded up to now, to the highest
            // of the whole track, with 0.01 for rounding.
            Assert.InRange(ghost.transform.position.y, Math.Min(before.h, track.Max(p => p.height)) - 5f, track.Max(p => p.height) + 0.01f);
            Assert.NotEqual(practice.character.transform.position.y, ghost.transform.position.y);
        }
    }
}
