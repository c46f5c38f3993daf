/*
 * Checks how the progress store GameDate writes its JSON record to PlayerPrefs and reads it back:
 * key order, round trips, locales, missing or damaged input, range correction and the older Save
 * object. A test either boots the menu scene, changes the store and calls WxSave, or plants a
 * hand-written record before the boot. Relaunch boots the scene again, so the load path runs
 * against whatever text is stored. Both PlayerPrefs and GameDate._gameDate are static: the stored
 * text outlives a relaunch, but the store is a new object afterwards and has to be fetched again.
 */
using System.Globalization;
using System.Text.Json;

namespace Quillbit.Game.Tests
{
    public class SaveRecordTests
    {
        /// <summary>
        /// Order counts: the test compares these with the properties as they stand in the text, so
        /// a moved key fails just like a missing one.
        /// </summary>
        static readonly string[] RecordKeys =
        {
            "i_score", "i_chSelectID", "i_HPLV", "i_intervalLV", "i_powLV", "i_scoreLV", "f_BGMVolume", "f_soundVolume",
            "s_startTime", "f_currentTimeReward", "list_CHUnlock", "list_stageUnlock", "list_stageTime", "list_stageTopScore",
        };

        static string StoredText => PlayerPrefs.GetString(StageFixture.SaveKey);

        /// Boots the progress store on a preference store that holds exactly this record text.
        static StageFixture BootWithStoredText(string text, Action<StageFixture, GameDate> authorProgress = null!)
        {
            var fixture = new StageFixture();
            // Has to be set before Relaunch, whose boot applies it ahead of the stored record. The
            // fixture is passed along because Roster takes its character templates from it.
            if (authorProgress != null) fixture.authorProgress = store => authorProgress(fixture, store);
            PlayerPrefs.DeleteAll();
            PlayerPrefs.SetString(StageFixture.SaveKey, text);
            fixture.Relaunch(StageFixture.MenuScene);
            return fixture;
        }

        /// A roster of as many characters as flags, with these authored unlock flags.
        static Action<GameDate> Roster(StageFixture fixture, params bool[] unlocked) => store =>
        {
            store.list_CHUnlock.Clear();
            store.list_CHUnlock.AddRange(unlocked);
            for (int id = 1; id < unlocked.Length; id++) store.list_allCH.Add(fixture.CharacterTemplate(id));
        };

        /// <summary>
        /// Swaps the static log sink while the action runs and keeps the messages of level "Error".
        /// The finally block puts the previous sink back even when the action throws, so later
        /// logging doesn't end up in this list.
        /// </summary>
        static List<string> CaptureErrors(Action action)
        {
            var errors = new List<string>();
            Action<string, string>? previous = Debug.LogSink;
            Debug.LogSink = (level, message) => { if (level == "Error") errors.Add(message); };
            try { action(); }
            finally { Debug.LogSink = previous; }
            return errors;
        }

        [Fact]
        public void RecordHoldsTheFourteenKeysInOrderAndSavesTheSameTextTwice()
        {
            new StageFixture().BootMenu();
            GameDate store = GameDate._gameDate;
            // Needs to differ from zero, because the record is expected to hold 0 for this key
            // even though the store has 42.
            store.f_currentTimeReward = 42f;

            store.WxSave();
            string first = StoredText;
            store.WxSave();

            using JsonDocument record = JsonDocument.Parse(first);
            Assert.Equal(RecordKeys, record.RootElement.EnumerateObject().Select(p => p.Name));
            Assert.Equal(0f, record.RootElement.GetProperty("f_currentTimeReward").GetSingle());
            Assert.Equal(first, StoredText);
        }

        [Fact]
        public void RoundTripRestoresTheProgressAndTakesStoredListsWhole()
        {
            var fixture = new StageFixture();
            fixture.authorProgress = Roster(fixture, true, false, false, true);
            fixture.BootMenu();
            GameDate store = GameDate._gameDate;
            store.i_score = 1234;
            store.i_chSelectID = 3;
            store.i_HPLV = 1;
            store.i_intervalLV = 2;
            store.i_powLV = 3;
            store.i_scoreLV = 4;
            store.f_soundVolume = 0.25f;
            store.f_BGMVolume = 0.75f;
            // The 400 milliseconds are there to be lost: the record's time text has whole seconds,
            // so the loaded value ends at exactly 7 seconds.
            store._startTime = new DateTime(2026, 3, 4, 5, 6, 7, 400);
            store.list_CHUnlock.Clear();
            // Five flags for a roster of four show that a longer stored list comes back uncut.
            // Character 3, selected above, stays selected although its own flag here is false.
            store.list_CHUnlock.AddRange(new[] { true, false, true, false, true });
            store.list_stageUnlock.AddRange(new[] { true, true });
            store.list_stageTopScore.AddRange(new[] { 500, 800 });
            store.list_stageTime.Add(83);
            store.WxSave();

            fixture.Relaunch(StageFixture.MenuScene);
            GameDate loaded = GameDate._gameDate;

            Assert.NotSame(store, loaded);
            Assert.Equal(1234, loaded.i_score);
            Assert.Equal(3, loaded.i_chSelectID);
            Assert.Equal((1, 2, 3, 4), (loaded.i_HPLV, loaded.i_intervalLV, loaded.i_powLV, loaded.i_scoreLV));
            Assert.Equal((0.25f, 0.75f), (loaded.f_soundVolume, loaded.f_BGMVolume));
            Assert.Equal(new DateTime(2026, 3, 4, 5, 6, 7), loaded._startTime);
            Assert.Equal("2026-03-04T05:06:07", loaded.s_startTime);
            Assert.Equal(new[] { true, false, true, false, true }, loaded.list_CHUnlock);
            // Three entries: the two added above follow the one unlocked stage that the store
            // started with.
            Assert.Equal(new[] { true, true, true }, loaded.list_stageUnlock);
            Assert.Equal(new[] { 500, 800 }, loaded.list_stageTopScore);
            Assert.Equal(new[] { 83 }, loaded.list_stageTime);
        }

        [Fact]
        public void StartTimeIsWrittenAndReadInOneFormWhateverTheLocale()
        {
            CultureInfo original = CultureInfo.CurrentCulture;
            try
            {
                var fixture = new StageFixture();
                fixture.BootMenu();
                // Saving runs under a day-first pattern with dots, loading under a month-first one
                // with slashes. Day 2 of month 11 is also valid as month 2, day 11, so text that
                // followed the locale could come back as a different date without any parse error.
                CultureInfo.CurrentCulture = Locale("dd.MM.yyyy", "HH.mm.ss", ".");
                GameDate._gameDate._startTime = new DateTime(2026, 11, 2, 21, 8, 9);
                GameDate._gameDate.WxSave();

                CultureInfo.CurrentCulture = Locale("M/d/yyyy", "h:mm:ss tt", "/");
                fixture.Relaunch(StageFixture.MenuScene);

                using JsonDocument record = JsonDocument.Parse(StoredText);
                Assert.Equal("2026-11-02T21:08:09", record.RootElement.GetProperty("s_startTime").GetString());
                Assert.Equal(new DateTime(2026, 11, 2, 21, 8, 9), GameDate._gameDate._startTime);
            }
            finally
            {
                CultureInfo.CurrentCulture = original;
            }
        }

        static CultureInfo Locale(string datePattern, string timePattern, string dateSeparator)
        {
            // InvariantCulture itself is read-only and would throw when its patterns are set; the
            // clone is writable.
            var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            culture.DateTimeFormat.ShortDatePattern = datePattern;
            culture.DateTimeFormat.LongTimePattern = timePattern;
            culture.DateTimeFormat.DateSeparator = dateSeparator;
            return culture;
        }

        [Fact]
        public void MissingKeysTakeTheRecordsInitialValues()
        {
            // The authored level 3 and score 99 must not show through. A key absent from the
            // record puts its field back to 0 or an empty list instead of leaving what the scene
            // had.
            BootWithStoredText("{\"i_score\":5,\"s_startTime\":\"2026-01-01T00:00:00\",\"list_stageUnlock\":[true,true]}",
                (_, store) => { store.i_HPLV = 3; store.list_stageTopScore.Add(99); });
            GameDate loaded = GameDate._gameDate;

            Assert.Equal(5, loaded.i_score);
            Assert.Equal(0, loaded.i_HPLV);
            Assert.Equal((0f, 0f), (loaded.f_soundVolume, loaded.f_BGMVolume));
            Assert.Empty(loaded.list_stageTopScore);
            Assert.Equal(new[] { true, true }, loaded.list_stageUnlock);
        }

        /// <summary>
        /// Covers text that isn't JSON, JSON of another shape, a JSON null and a record cut off
        /// midway. The last has a legible score of 5, so still finding the authored 7 shows that no
        /// part of a broken record is applied.
        /// </summary>
        [Theory]
        [InlineData("not a record")]
        [InlineData("[1,2,3]")]
        [InlineData("null")]
        [InlineData("{\"i_score\":5,\"list_CHUnlock\":[tr")]
        public void UnusableRecordChangesNothingAndIsKeptPastTheNextSave(string text)
        {
            List<string> errors = null!;
            errors = CaptureErrors(() => BootWithStoredText(text, (_, store) => store.i_score = 7));
            GameDate store = GameDate._gameDate;

            Assert.Equal(7, store.i_score);
            Assert.Equal(new[] { true }, store.list_CHUnlock);
            Assert.True(PlayerPrefs.HasKey(BackupKey));
            Assert.Contains(errors, e => e.Contains(BackupKey));

            // This save overwrites the main key, so from here on the unusable text can be found
            // only under the backup key.
            store.WxSave();

            Assert.Equal(text, PlayerPrefs.GetString(BackupKey));
            using JsonDocument record = JsonDocument.Parse(StoredText);
            Assert.Equal(7, record.RootElement.GetProperty("i_score").GetInt32());
        }

        // The copy's key is stamped with the moment the record was found unreadable.
        static string BackupKey => StageFixture.SaveKey + ".unreadable-" + FakeClock.Now.ToString("yyyyMMdd'T'HHmmss", CultureInfo.InvariantCulture);

        [Fact]
        public void LoadedValuesThatWouldCrashOrLockThePlayerOutAreBroughtIntoRangeAndLoggedOnce()
        {
            const string text = "{\"i_chSelectID\":9,\"i_HPLV\":-3,\"i_powLV\":-1,\"f_BGMVolume\":4,\"f_soundVolume\":-1," +
                                "\"s_startTime\":\"2026-01-01T00:00:00\",\"list_CHUnlock\":[false],\"list_stageUnlock\":[]}";

            List<string> errors = CaptureErrors(() => BootWithStoredText(text, (f, store) => Roster(f, true, false, false, true)(store)));
            GameDate loaded = GameDate._gameDate;

            Assert.Equal(0, loaded.i_chSelectID);
            // The record holds a single flag, false, which replaces the authored true. Entries 1
            // to 3 are filled from the authored roster, so character 3 stays unlocked.
            Assert.Equal(new[] { false, false, false, true }, loaded.list_CHUnlock);
            Assert.Equal(new[] { true }, loaded.list_stageUnlock);
            Assert.Equal((0, 0), (loaded.i_HPLV, loaded.i_powLV));
            Assert.Equal((0f, 1f), (loaded.f_soundVolume, loaded.f_BGMVolume));
            // One error for each corrected value: the selected character, two levels, two volumes
            // and two lists. The levels i_intervalLV and i_scoreLV are absent from the text, load
            // as 0 and need no correction.
            Assert.Equal(7, errors.Count);
        }

        [Fact]
        public void UnreadableStartTimeKeepsTheRestOfTheRecord()
        {
            List<string> errors = CaptureErrors(() => BootWithStoredText("{\"i_score\":40,\"s_startTime\":\"04/03/2026 5:06:07 PM\",\"list_CHUnlock\":[true],\"list_stageUnlock\":[true]}"));

            Assert.Equal(40, GameDate._gameDate.i_score);
            Assert.Equal(DateTime.MinValue, GameDate._gameDate._startTime);
            // One flag in each list is enough for the one-character store, so the time is the sole
            // complaint. Joining the messages shows any extra ones when the count is wrong.
            Assert.True(errors.Count == 1, string.Join(" | ", errors));
        }

        [Theory]
        [InlineData(3, new[] { 1, 2, 3, 0, 0 })]
        [InlineData(7, new[] { 1, 2, 3, 4, 5, 6, 7 })]
        [InlineData(5, new[] { 1, 2, 3, 4, 5 })]
        public void LoadListBoolPadsAShorterSavedListAndTakesALongerOneWhole(int savedLength, int[] expected)
        {
            new StageFixture().BootMenu();
            var sceneList = new List<int> { 9, 9, 9, 9, 9 };
            List<int> saved = Enumerable.Range(1, savedLength).ToList();

            // The nines mark old content. Three saved values give 1, 2, 3 and then the third
            // argument, 0, twice, so an old entry is not kept where the saved list ends. The scene
            // list is changed in place.
            GameDate._gameDate.LoadListBool(sceneList, saved, 0);

            Assert.Equal(expected, sceneList);
        }

        // Written by the game before its copies between the record shapes ran down one table of fields.
        const string EarlierSave =
            "{\"i_score\":4321,\"i_chSelectID\":1,\"i_HPLV\":2,\"i_intervalLV\":3,\"i_powLV\":4,\"i_scoreLV\":5," +
            "\"f_BGMVolume\":0.75,\"f_soundVolume\":0.25,\"s_startTime\":\"2026-03-04T05:06:07\",\"f_currentTimeReward\":0," +
            "\"list_CHUnlock\":[true,true],\"list_stageUnlock\":[true,true],\"list_stageTime\":[83],\"list_stageTopScore\":[500,800]}";

        [Fact]
        public void AnEarlierSaveLoadsEveryFieldAndIsWrittenBackToTheLetter()
        {
            // With two characters, index 1 and both flags are in range. Nothing is corrected on
            // load, which the letter-for-letter comparison after the save depends on.
            BootWithStoredText(EarlierSave, (f, store) => Roster(f, true, false)(store));
            GameDate loaded = GameDate._gameDate;

            Assert.Equal((4321, 1), (loaded.i_score, loaded.i_chSelectID));
            Assert.Equal((2, 3, 4, 5), (loaded.i_HPLV, loaded.i_intervalLV, loaded.i_powLV, loaded.i_scoreLV));
            Assert.Equal((0.25f, 0.75f), (loaded.f_soundVolume, loaded.f_BGMVolume));
            Assert.Equal(new DateTime(2026, 3, 4, 5, 6, 7), loaded._startTime);
            Assert.Equal(new[] { true, true }, loaded.list_CHUnlock);
            Assert.Equal(new[] { true, true }, loaded.list_stageUnlock);
            Assert.Equal(new[] { 83 }, loaded.list_stageTime);
            Assert.Equal(new[] { 500, 800 }, loaded.list_stageTopScore);

            loaded.WxSave();
            Assert.Equal(EarlierSave, StoredText);
        }

        [Fact]
        public void TheOlderRecordCarriesEveryFieldBothWaysAndSharesNoList()
        {
            StageFixture fixture = BootWithStoredText(EarlierSave, (f, store) => Roster(f, true, false)(store));
            GameDate store = GameDate._gameDate;
            Save older = store.CreateSave();
            // Changed after CreateSave on purpose: if the two objects shared the list, the older
            // record would show 1 here instead of 500.
            store.list_stageTopScore[0] = 1;

            Assert.Equal((4321, 1, 2, 3, 4, 5), (older.i_score, older.i_chSelectID, older.i_HPLV, older.i_intervalLV, older.i_powLV, older.i_scoreLV));
            Assert.Equal((0.25f, 0.75f), (older.f_soundVolume, older.f_BGMVolume));
            Assert.Equal(new[] { 500, 800 }, older.list_stageTopScore);

            // Without this wipe the relaunch would load the same values from PlayerPrefs, and the
            // checks below would pass even if SetLoadDate did nothing.
            PlayerPrefs.DeleteAll();
            fixture.Relaunch(StageFixture.MenuScene);
            GameDate fresh = GameDate._gameDate;
            Assert.Equal(0, fresh.i_score);
            fresh.SetLoadDate(older);
            // The same sharing check in the other direction: a 99 in the loaded store would mean
            // that SetLoadDate took over the list itself.
            older.list_stageTime.Add(99);

            Assert.Equal((4321, 1, 2, 3, 4, 5), (fresh.i_score, fresh.i_chSelectID, fresh.i_HPLV, fresh.i_intervalLV, fresh.i_powLV, fresh.i_scoreLV));
            Assert.Equal((0.25f, 0.75f), (fresh.f_soundVolume, fresh.f_BGMVolume));
            Assert.Equal(new[] { true, true }, fresh.list_CHUnlock);
            Assert.Equal(new[] { true, true }, fresh.list_stageUnlock);
            Assert.Equal(new[] { 83 }, fresh.list_stageTime);
            Assert.Equal(new[] { 500, 800 }, fresh.list_stageTopScore);
        }

        [Fact]
        public void LegacyRecordExtendsAShortUnlockListWithLockedEntries()
        {
            var fixture = new StageFixture();
            fixture.authorProgress = Roster(fixture, true, true, true, true);
            fixture.BootMenu();
            // Braces without "new" add to lists that Save has already created; a list left null
            // there would throw.
            var legacy = new Save { i_score = 3, list_CHUnlock = { true }, list_stageUnlock = { true } };

            GameDate._gameDate.SetLoadDate(legacy);

            Assert.Equal(3, GameDate._gameDate.i_score);
            // The added flags are false although the authored roster has all four unlocked.
            // Loading the JSON record differs, since it fills missing entries from the authored
            // flags.
            Assert.Equal(new[] { true, false, false, false }, GameDate._gameDate.list_CHUnlock);
        }

        [Fact]
        public void ASecondCopyBroughtByTheMenuSceneDestroysItselfAndKeepsTheProgress()
        {
            var fixture = new StageFixture();
            HeadlessHost host = fixture.BootMenu();
            GameDate first = GameDate._gameDate;
            first.i_score = 77;

            SceneManager.LoadScene(StageFixture.MenuScene);
            // Gives the scene load and the destruction of the duplicate time to take effect before
            // the checks.
            host.Frames(2);

            // By now the fixture refers to the newly loaded copy. Without this check the test
            // would also pass if no second copy had ever appeared.
            Assert.NotSame(first, fixture.gameDate);
            Assert.False(Object.IsAlive(fixture.gameDate));
            Assert.Same(first, GameDate._gameDate);
            Assert.True(Object.IsAlive(first));
            Assert.Equal(77, first.i_score);
        }
    }
}
