// A hand-edited or damaged value costs only itself: a field of the save record that does not fit keeps the new
// player's value and the others load; a preference of the wrong type beside the record is dropped alone; the
// lifetime statistics and the settings are brought into range the same way. Each is told once.
using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Puts one bad value into otherwise sound saved data, loads it through the game's own code and
    /// checks that the damage and the complaint stay with that value. The constructor points the
    /// preference store at a directory in the sandbox, and LaunchWith restarts the menu on a given
    /// record. TakeComplaints hands over the complaints so far and empties the list, so a test
    /// calls it just before the step it counts.
    /// </summary>
    public sealed class FieldByFieldLoadTests : IDisposable
    {
        // The same catalogue as the range tests: three characters, three stages, a reward every 300 s.
        const string ValidRecord =
            "{\"i_score\":100,\"i_chSelectID\":1,\"i_HPLV\":1,\"i_intervalLV\":2,\"i_powLV\":1,\"i_scoreLV\":3," +
            "\"f_BGMVolume\":0.5,\"f_soundVolume\":0.25,\"s_startTime\":\"2026-01-01T00:00:00\",\"f_currentTimeReward\":0," +
            "\"list_CHUnlock\":[true,true,false],\"list_stageUnlock\":[true,true],\"list_stageTime\":[120],\"list_stageTopScore\":[900,400]}";

        /// <summary>
        /// GameDate fields looked up by reflection, so a name without a public field breaks
        /// LaunchWith. They equal the record's keys except _startTime, which the record calls
        /// s_startTime.
        /// </summary>
        static readonly string[] SavedFields =
        {
            "i_score", "i_chSelectID", "i_HPLV", "i_intervalLV", "i_powLV", "i_scoreLV", "f_BGMVolume", "f_soundVolume",
            "_startTime", "list_CHUnlock", "list_stageUnlock", "list_stageTime", "list_stageTopScore",
        };

        readonly SaveSandbox _sandbox = new SaveSandbox();
        readonly MenuFixture _menu = new MenuFixture();
        readonly string _data;

        public FieldByFieldLoadTests()
        {
            _data = Path.Combine(_sandbox.Root, "data");
            _sandbox.UseDataDirectory(_data);
        }

        public void Dispose() => _sandbox.Dispose();

        /// <summary>
        /// Starts the menu on the record, or as a new player when it is null, and returns each
        /// saved field as JSON text, so that lists and dates compare by content.
        /// </summary>
        Dictionary<string, string> LaunchWith(string record)
        {
            PlayerPrefs.DeleteAll();
            if (record != null) PlayerPrefs.SetString(StageFixture.SaveKey, record);
            _menu.Relaunch();
            return SavedFields.ToDictionary(f => f, f => JsonSerializer.Serialize(typeof(GameDate).GetField(f)!.GetValue(_menu.gameDate)));
        }

        /// <summary>
        /// Takes the value as raw JSON, which lets a case change the type: 4188 in quotes becomes a
        /// string, and null is written as a JSON null, not as a missing key.
        /// </summary>
        static string With(string key, string valueJson)
        {
            JsonObject record = JsonNode.Parse(ValidRecord)!.AsObject();
            record[key] = JsonNode.Parse(valueJson);
            return record.ToJsonString();
        }

        /// <summary>
        /// Two reference launches supply the expected values: the new player's for the damaged
        /// field, the valid record's for the rest. With i_score saved as a string, i_score falls
        /// back while i_HPLV still loads as 1. One bad element costs its whole list, and 4188.0
        /// does not pass as an int.
        /// </summary>
        [Theory]
        [InlineData("i_score", "\"4188\"")]
        [InlineData("i_score", "4188.0")]
        [InlineData("i_score", "99999999999")]
        [InlineData("i_score", "null")]
        [InlineData("i_chSelectID", "[1]")]
        [InlineData("i_HPLV", "\"1\"")]
        [InlineData("i_scoreLV", "true")]
        [InlineData("f_BGMVolume", "\"loud\"")]
        [InlineData("f_soundVolume", "{}")]
        [InlineData("s_startTime", "12")]
        [InlineData("list_CHUnlock", "[true,\"x\"]")]
        [InlineData("list_CHUnlock", "7")]
        [InlineData("list_stageTopScore", "[1.5]")]
        [InlineData("list_stageUnlock", "{\"a\":1}")]
        public void AFieldThatDoesNotFitKeepsTheNewPlayerValueAndEveryOtherFieldLoads(string key, string wrong)
        {
            Dictionary<string, string> newPlayer = LaunchWith(null!);
            Dictionary<string, string> valid = LaunchWith(ValidRecord);
            // Drops what the reference launches logged, so the count below belongs to the damaged
            // one.
            _sandbox.TakeComplaints();

            Dictionary<string, string> loaded = LaunchWith(With(key, wrong));

            string field = key == "s_startTime" ? "_startTime" : key;
            foreach (string f in SavedFields) Assert.Equal(f == field ? newPlayer[f] : valid[f], loaded[f]);
            string complaint = Assert.Single(_sandbox.TakeComplaints());
            Assert.Contains(key, complaint);
            _menu.gameDate.Load();
            Assert.Empty(_sandbox.TakeComplaints());
        }

        [Fact]
        public void ANeighbouringPreferenceOfTheWrongTypeIsDroppedAlone()
        {
            PlayerPrefs.SetString(StageFixture.SaveKey, ValidRecord);
            PlayerPrefs.Save();
            string path = Path.Combine(_data, PlayerPrefs.FileName);
            JsonObject file = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            file[HowToPlay.SeenKey] = JsonNode.Parse("{\"type\": \"int\", \"value\": \"1\"}");
            File.WriteAllText(path, file.ToJsonString());
            // Opens the directory again so that the store reads the edited file and not the values
            // it holds in memory.
            _sandbox.UseDataDirectory(_data);
            // Discards complaints raised so far; the one counted below must come from the relaunch
            // or the reads after it.
            _sandbox.TakeComplaints();

            _menu.Relaunch();

            Assert.Equal(100, _menu.gameDate.i_score);
            Assert.Equal(new[] { true, true, false }, _menu.gameDate.list_CHUnlock);
            Assert.Equal(2, _menu.gameDate.list_stageUnlock.Count);
            Assert.False(PlayerPrefs.HasKey(HowToPlay.SeenKey));
            string complaint = Assert.Single(_sandbox.TakeComplaints());
            Assert.Contains(HowToPlay.SeenKey, complaint);
            // A .corrupt- copy would mean the whole file was set aside for one bad entry.
            Assert.Empty(Directory.GetFiles(_data, PlayerPrefs.FileName + ".corrupt-*"));
        }

        /// <summary>
        /// Expected values run in the order played, won, kills, seconds, best level. Wins are
        /// capped by stages played, so 9 wins in 4 stages become 4. Each repaired field is one
        /// complaint, so -60 seconds with best level -1 gives two, and the second load must add
        /// none.
        /// </summary>
        [Theory]
        [InlineData("{\"stagesPlayed\":-3,\"stagesWon\":0,\"totalKills\":5,\"playSeconds\":10,\"bestLevel\":2}", "0,0,5,10,2", 1)]
        [InlineData("{\"stagesPlayed\":4,\"stagesWon\":9,\"totalKills\":5,\"playSeconds\":10,\"bestLevel\":2}", "4,4,5,10,2", 1)]
        [InlineData("{\"stagesPlayed\":4,\"stagesWon\":1,\"totalKills\":2147483647,\"playSeconds\":10,\"bestLevel\":2}", "4,1,1000000000,10,2", 1)]
        [InlineData("{\"stagesPlayed\":4,\"stagesWon\":1,\"totalKills\":5,\"playSeconds\":\"NaN\",\"bestLevel\":2}", "4,1,5,0,2", 1)]
        [InlineData("{\"stagesPlayed\":4,\"stagesWon\":1,\"totalKills\":5,\"playSeconds\":-60,\"bestLevel\":-1}", "4,1,5,0,0", 2)]
        [InlineData("{\"stagesPlayed\":\"4\",\"stagesWon\":0,\"totalKills\":5,\"playSeconds\":10,\"bestLevel\":2}", "0,0,5,10,2", 1)]
        [InlineData("{\"stagesPlayed\":4,\"stagesWon\":1,\"totalKills\":5,\"playSeconds\":10,\"bestLevel\":2}", "4,1,5,10,2", 0)]
        [InlineData("not a record", "0,0,0,0,0", 1)]
        public void TheLifetimeStatisticsAreReadFieldByFieldAndBroughtIntoRange(string saved, string loaded, int complaints)
        {
            PlayerPrefs.SetString(LifetimeStats.Key, saved);
            _sandbox.TakeComplaints();

            LifetimeStats stats = LifetimeStats.Load();
            LifetimeStats.Load();

            Assert.Equal(loaded, $"{stats.stagesPlayed},{stats.stagesWon},{stats.totalKills},{stats.playSeconds},{stats.bestLevel}");
            Assert.Equal(complaints, _sandbox.TakeComplaints().Count);
        }

        /// <summary>
        /// Both getters fall back to their defaults each time they are read, as a game would do
        /// every frame. Three rounds must still give two complaints, not six.
        /// </summary>
        [Fact]
        public void ASettingOutOfRangeKeepsTheNewPlayerChoiceAndIsToldOnce()
        {
            PlayerPrefs.SetInt(GameSettings.DamageNumbersKey, 7);
            PlayerPrefs.SetString(GameSettings.PauseKeyKey, "NoSuchKey");
            _sandbox.TakeComplaints();

            for (int frame = 0; frame < 3; frame++)
            {
                Assert.True(GameSettings.damageNumbers);
                Assert.Equal(GameSettings.DefaultPauseKey, GameSettings.pauseKey);
            }

            List<string> complaints = _sandbox.TakeComplaints();
            Assert.Equal(2, complaints.Count);
            Assert.Contains(complaints, c => c.Contains(GameSettings.DamageNumbersKey));
            Assert.Contains(complaints, c => c.Contains(GameSettings.PauseKeyKey));
        }
    }
}
