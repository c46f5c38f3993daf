// Each field of the save record, given a value no play can leave, is brought into range as the menu starts and
// the change is logged once, although the settings panel loads the record a second time.
using System.Globalization;
using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Starts the menu on a save record with one field replaced, then compares the loaded GameDate
    /// field and the number of complaints with what the case expects. LaunchWith does this for all
    /// tests but the unreadable record, which stores its broken text itself. The constructor
    /// chooses the data directory first, because the preferences belong to it. Some cases hold
    /// unusual but allowed values, which must load unchanged and without a complaint.
    /// </summary>
    public sealed class SafeRangeTests : IDisposable
    {
        // The menu fixture's catalogue: three characters (the first free), three stages, 5 % interval cut per level,
        // a reward every 300 s.
        const string ValidRecord =
            "{\"i_score\":100,\"i_chSelectID\":1,\"i_HPLV\":1,\"i_intervalLV\":2,\"i_powLV\":1,\"i_scoreLV\":0," +
            "\"f_BGMVolume\":0.5,\"f_soundVolume\":0.5,\"s_startTime\":\"2026-01-01T00:00:00\",\"f_currentTimeReward\":0," +
            "\"list_CHUnlock\":[true,true,false],\"list_stageUnlock\":[true,true],\"list_stageTime\":[120],\"list_stageTopScore\":[900,400]}";

        readonly SaveSandbox _sandbox = new SaveSandbox();
        readonly MenuFixture _menu = new MenuFixture();

        public SafeRangeTests() => _sandbox.UseDataDirectory(Path.Combine(_sandbox.Root, "data"));

        public void Dispose() => _sandbox.Dispose();

        /// <summary>
        /// Takes the value as raw JSON and leaves the other fields valid, so a complaint can only
        /// stem from the field under test. The record must be stored before Relaunch, which loads
        /// it.
        /// </summary>
        GameDate LaunchWith(string key, string valueJson)
        {
            JsonObject record = JsonNode.Parse(ValidRecord)!.AsObject();
            record[key] = JsonNode.Parse(valueJson);
            PlayerPrefs.DeleteAll();
            PlayerPrefs.SetString(StageFixture.SaveKey, record.ToJsonString());
            _menu.Relaunch();
            return _menu.gameDate;
        }

        /// <summary>
        /// The count is per field, not per element: -5 and 2000000000 in one list of top scores
        /// give one complaint. Interval level 20 at 5 % each would cut the whole interval, so it
        /// becomes 19, a cut of 95 %. A short unlock list is filled up with false, a longer one is
        /// kept whole, and a negative stage time becomes the largest int.
        /// </summary>
        [Theory]
        [InlineData("i_score", "-5", "0", 1)]
        [InlineData("i_score", "2147483647", "1000000000", 1)]
        [InlineData("i_chSelectID", "3", "0", 1)]
        [InlineData("i_chSelectID", "-1", "0", 1)]
        [InlineData("i_HPLV", "5000", "1000", 1)]
        [InlineData("i_powLV", "2147483647", "1000", 1)]
        [InlineData("i_scoreLV", "-2147483648", "0", 1)]
        [InlineData("i_intervalLV", "20", "19", 1)]
        [InlineData("f_soundVolume", "\"NaN\"", "1", 1)]
        [InlineData("f_BGMVolume", "\"-Infinity\"", "0", 1)]
        [InlineData("f_BGMVolume", "1.5", "1", 1)]
        [InlineData("list_CHUnlock", "[true]", "[true,false,false]", 1)]
        [InlineData("list_CHUnlock", "[true,true,true,true,true,true]", "[true,true,true,true,true,true]", 0)]
        [InlineData("list_stageUnlock", "[]", "[true]", 1)]
        [InlineData("list_stageUnlock", "null", "[true]", 1)]
        [InlineData("list_stageTopScore", "[-5,2000000000,10]", "[0,1000000000,10]", 1)]
        [InlineData("list_stageTime", "[-1,90]", "[2147483647,90]", 1)]
        [InlineData("list_stageTime", "null", "[]", 0)]
        [InlineData("s_startTime", "\"2026-02-30T00:00:00\"", "\"0001-01-01T00:00:00\"", 1, "_startTime")]
        [InlineData("s_startTime", "\"0001-01-01T00:00:00\"", "\"0001-01-01T00:00:00\"", 0, "_startTime")]
        public void ASavedValueOutOfRangeIsBroughtIntoRangeAndLoggedOnce(string key, string saved, string loaded, int changes, string field = null!)
        {
            GameDate store = LaunchWith(key, saved);

            // The field name is given only where it differs from the record's key, as for
            // s_startTime.
            object? value = typeof(GameDate).GetField(field ?? key)!.GetValue(store);
            Assert.Equal(loaded, JsonSerializer.Serialize(value));
            Assert.Equal(changes, _sandbox.TakeComplaints().Count);
        }

        // The due moment is kept as saved: a clock set back since the claim lengthens the wait by as much, and time
        // spent closed counts toward it. Only a text that is no time at all is set aside (above).
        [Theory]
        [InlineData(3600 + 300)]
        [InlineData(-3600)]
        public void ARewardDueTimeLoadsAsSavedWhereverTheClockHasGone(int secondsAhead)
        {
            DateTime due = FakeClock.Now.AddSeconds(secondsAhead);
            string saved = due.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture);
            // The record's own f_currentTimeReward is 0, so the wait checked below has to be
            // worked out from the due time and the clock. 3900 s ahead stays 3900, though a reward
            // comes every 300 s; an hour past gives 0.
            GameDate store = LaunchWith("s_startTime", "\"" + saved + "\"");
            _menu.host.Frame();

            Assert.Equal(saved, store._startTime.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture));
            Assert.Equal(Math.Max(secondsAhead, 0f), store.f_currentTimeReward);
            Assert.Empty(_sandbox.TakeComplaints());
        }

        /// <summary>
        /// This is the last whole second a DateTime can hold, so adding even one second to it while
        /// loading would throw.
        /// </summary>
        [Fact]
        public void ARewardDueFarAheadStaysDueThen()
        {
            GameDate store = LaunchWith("s_startTime", "\"9999-12-31T23:59:59\"");

            Assert.Equal(new DateTime(9999, 12, 31, 23, 59, 59), store._startTime);
            Assert.Empty(_sandbox.TakeComplaints());
        }

        /// <summary>
        /// The text breaks off inside a list and cannot be parsed. The launch and the extra Load
        /// together may report one backup key, not one for each attempt.
        /// </summary>
        [Fact]
        public void AnUnreadableRecordIsCopiedAsideOnceThoughTheSettingsPanelLoadsItAgain()
        {
            PlayerPrefs.DeleteAll();
            PlayerPrefs.SetString(StageFixture.SaveKey, "{\"i_score\":12,\"list_CHUnlock\":[tru");
            _menu.Relaunch();
            _menu.gameDate.Load();

            string complaint = Assert.Single(_sandbox.TakeComplaints());
            Assert.Contains(StageFixture.SaveKey + ".unreadable-", complaint);
        }

        /// <summary>
        /// At 0.3 per level, level 4 would cut 1.2 of the interval, so the level drops to 3, a cut
        /// of 0.9. The cut is set before the launch because the ceiling is applied as the record
        /// loads.
        /// </summary>
        [Fact]
        public void TheIntervalCeilingFollowsTheAuthoredCut()
        {
            _menu.authorProgress = store => store.f_intervalUP = 0.3f;
            GameDate store = LaunchWith("i_intervalLV", "4");

            Assert.Equal(3, store.i_intervalLV);
            Assert.True(store.f_intervalUP * store.i_intervalLV < 1f);
        }
    }
}
