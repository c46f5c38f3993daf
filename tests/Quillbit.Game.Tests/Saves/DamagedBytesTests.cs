// The save file as a damaged disk, a hand edit or another tool leaves it: bytes that are not UTF-8, bare NaN and
// Infinity, a name given twice, a pipe in place of the file. Each costs only the entry or field it is in, is told,
// and the file as it was is kept beside it whenever anything is dropped.
using System.IO;
using System.Text;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Damages stored progress in several ways and checks how much of it survives loading. Byte
    /// damage goes into the file itself through WriteFile; bad numbers and repeated names inside a
    /// record are put in with PlayerPrefs.SetString, so the file around them stays well formed.
    /// After changing the file a test calls UseDataDirectory again so that the store reads it anew,
    /// then looks at the values, the complaints and the copies beside the file. The sandbox and
    /// menu are fields, made new for each case, since xUnit builds an instance per case.
    /// </summary>
    public sealed class DamagedBytesTests : IDisposable
    {
        /// <summary>
        /// A lost field shows in these numbers: i_HPLV falls from 1 to 0 and i_scoreLV from 3 to 0,
        /// while i_score and the lists show that the rest came through.
        /// </summary>
        const string Record =
            "{\"i_score\":4730,\"i_chSelectID\":1,\"i_HPLV\":1,\"i_intervalLV\":2,\"i_powLV\":1,\"i_scoreLV\":3," +
            "\"f_BGMVolume\":0.5,\"f_soundVolume\":0.25,\"s_startTime\":\"2026-01-01T00:00:00\"," +
            "\"list_CHUnlock\":[true,true,false],\"list_stageUnlock\":[true,true],\"list_stageTime\":[120],\"list_stageTopScore\":[900,400]}";
        const string Stats = "{\"stagesPlayed\":4,\"stagesWon\":1,\"totalKills\":5,\"playSeconds\":10,\"bestLevel\":2}";

        readonly SaveSandbox _sandbox = new SaveSandbox();
        readonly MenuFixture _menu = new MenuFixture();
        readonly string _data;

        public DamagedBytesTests()
        {
            _data = Path.Combine(_sandbox.Root, "data");
            _sandbox.UseDataDirectory(_data);
        }

        public void Dispose() => _sandbox.Dispose();

        string PrefsPath => Path.Combine(_data, PlayerPrefs.FileName);

        // The store's own file, then one stretch of its text replaced by raw bytes.
        byte[] WriteFile(string find, byte[] replacement)
        {
            PlayerPrefs.DeleteAll();
            PlayerPrefs.SetString(StageFixture.SaveKey, Record);
            PlayerPrefs.SetString(LifetimeStats.Key, Stats);
            PlayerPrefs.SetInt(HowToPlay.SeenKey, 1);
            PlayerPrefs.Save();
            byte[] file = File.ReadAllBytes(PrefsPath);
            byte[] target = Encoding.UTF8.GetBytes(find);
            int at = file.AsSpan().IndexOf(target);
            Assert.True(at >= 0, "the file does not hold " + find);
            // Cuts the first match out and joins the rest around the new bytes, which may differ
            // in length: the nine bytes of i_scoreLV become ten.
            byte[] damaged = file[..at].Concat(replacement).Concat(file[(at + target.Length)..]).ToArray();
            File.WriteAllBytes(PrefsPath, damaged);
            // Makes the store drop what it holds in memory and read the damaged file at its next
            // use. Complaints so far are then cleared, so that later ones come from that read.
            _sandbox.UseDataDirectory(_data);
            _sandbox.TakeComplaints();
            return damaged;
        }

        /// <summary>
        /// Latin-1 turns each character up to U+00FF into the one byte of that value, so U+00FF is
        /// a lone 0xFF; UTF-8 would write it as the valid pair C3 BF.
        /// </summary>
        static byte[] Bytes(string text) => Encoding.Latin1.GetBytes(text);

        /// <summary>
        /// In the last row 0xC3 opens a two-byte sequence, but the L after it cannot continue one,
        /// so that text is invalid too.
        /// </summary>
        public static TheoryData<string, string, string> NotUtf8 => new TheoryData<string, string, string>
        {
            // Where the bad byte sits, what it spoils, and the stored text it stands in.
            { "an entry's key", "howToPlaySeen", "how\u00FFToPlaySeen" },
            { "the statistics", "stagesPlayed", "stagesPl\u00FFayed" },
            { "the record's text", "s_startTime", "2026-01-01T00:00:\u00FF0" },
            { "the record's text", "i_scoreLV", "i_score\u00C3LV" },
        };

        [Theory]
        [MemberData(nameof(NotUtf8))]
        public void AByteThatIsNotUtf8CostsOnlyWhatItIsInAndTheFileIsKeptAsItWas(string where, string find, string replacement)
        {
            byte[] damaged = WriteFile(find, Bytes(replacement));
            Assert.False(System.Text.Unicode.Utf8.IsValid(damaged), where);

            _menu.Relaunch();

            GameDate date = _menu.gameDate;
            Assert.Equal(4730, date.i_score);
            Assert.Equal(new[] { true, true, false }, date.list_CHUnlock);
            Assert.Equal(new[] { 900, 400 }, date.list_stageTopScore);
            Assert.Equal(find == "i_scoreLV" ? 0 : 3, date.i_scoreLV);
            Assert.Equal(find != "howToPlaySeen", PlayerPrefs.HasKey(HowToPlay.SeenKey));
            LifetimeStats stats = LifetimeStats.Load();
            // Played comes back as 0, and won may not exceed it.
            Assert.Equal(find == "stagesPlayed" ? "0,0,5,10,2" : "4,1,5,10,2", $"{stats.stagesPlayed},{stats.stagesWon},{stats.totalKills},{stats.playSeconds},{stats.bestLevel}");
            Assert.NotEmpty(_sandbox.TakeComplaints());
            // One copy, equal byte for byte to what WriteFile returned: the damage is kept as it
            // was found, not in repaired form.
            string copy = Assert.Single(Directory.GetFiles(_data, PlayerPrefs.FileName + ".damaged-*"));
            Assert.Equal(damaged, File.ReadAllBytes(copy));

            date.WxSave();
            Assert.True(System.Text.Unicode.Utf8.IsValid(File.ReadAllBytes(PrefsPath)), "the next save writes UTF-8");
        }

        public static TheoryData<string, string, string> Bare => new TheoryData<string, string, string>
        {
            { "\"f_BGMVolume\":0.5", "\"f_BGMVolume\":NaN", "music volume" },
            { "\"f_soundVolume\":0.25", "\"f_soundVolume\":-Infinity", "sound volume" },
            { "\"i_HPLV\":1", "\"i_HPLV\":Infinity", "i_HPLV" },
        };

        [Theory]
        [MemberData(nameof(Bare))]
        public void ABareNonFiniteNumberInTheRecordCostsOnlyItsField(string find, string replacement, string told)
        {
            PlayerPrefs.DeleteAll();
            PlayerPrefs.SetString(StageFixture.SaveKey, Record.Replace(find, replacement));
            _menu.Relaunch();

            GameDate date = _menu.gameDate;
            Assert.Equal(4730, date.i_score);
            Assert.Equal(new[] { 900, 400 }, date.list_stageTopScore);
            // NaN sorts below each number in .NET's CompareTo, so a NaN left in the field would
            // fail this range check as well.
            Assert.InRange(date.f_BGMVolume, 0f, 1f);
            Assert.InRange(date.f_soundVolume, 0f, 1f);
            Assert.Equal(find.StartsWith("\"i_HPLV") ? 0 : 1, date.i_HPLV);
            List<string> complaints = _sandbox.TakeComplaints();
            Assert.Contains(complaints, c => c.Contains(told));
            Assert.DoesNotContain(complaints, c => c.Contains("new-player state"));
        }

        [Fact]
        public void ABareNonFiniteNumberInTheFileCostsOnlyItsEntry()
        {
            Directory.CreateDirectory(_data);
            File.WriteAllText(PrefsPath, "{\"gamma\": {\"type\": \"float\", \"value\": NaN}, \"count\": {\"type\": \"int\", \"value\": -Infinity}," +
                                         " \"name\": {\"type\": \"string\", \"value\": \"NaN stays text\"}}");
            _sandbox.UseDataDirectory(_data);

            // A float entry may hold NaN and keeps it: the default of 1 is not returned. An int
            // cannot hold -Infinity, so count is dropped, and that loss is what calls for the
            // copy.
            Assert.True(float.IsNaN(PlayerPrefs.GetFloat("gamma", 1f)));
            Assert.False(PlayerPrefs.HasKey("count"));
            Assert.Equal("NaN stays text", PlayerPrefs.GetString("name"));
            Assert.Single(Directory.GetFiles(_data, PlayerPrefs.FileName + ".damaged-*"));
        }

        /// <summary>
        /// NaN becomes 0 and Infinity is cut to 1E+09; the other four figures stay as stored.
        /// </summary>
        [Theory]
        [InlineData("\"playSeconds\":NaN", "4,1,5,0,2")]
        [InlineData("\"playSeconds\":Infinity", "4,1,5,1E+09,2")]
        public void ABareNonFiniteNumberInTheStatisticsCostsOnlyItsField(string replacement, string loaded)
        {
            PlayerPrefs.SetString(LifetimeStats.Key, Stats.Replace("\"playSeconds\":10", replacement));
            LifetimeStats stats = LifetimeStats.Load();
            Assert.Equal(loaded, $"{stats.stagesPlayed},{stats.stagesWon},{stats.totalKills},{stats.playSeconds},{stats.bestLevel}");
        }

        [Fact]
        public void ANameGivenTwiceIsToldInTheRecordTheStatisticsAndTheFile()
        {
            PlayerPrefs.DeleteAll();
            PlayerPrefs.SetString(StageFixture.SaveKey, Record.Replace("\"i_HPLV\":1", "\"i_score\":5,\"i_HPLV\":1"));
            PlayerPrefs.SetString(LifetimeStats.Key, Stats.Replace("\"bestLevel\":2", "\"bestLevel\":2,\"totalKills\":6"));
            _menu.Relaunch();
            LifetimeStats stats = LifetimeStats.Load();

            // The later value wins in each place: 5 over 4730 here, 6 over 5 for totalKills.
            Assert.Equal(5, _menu.gameDate.i_score);
            Assert.Equal(6, stats.totalKills);
            List<string> told = _sandbox.TakeComplaints();
            Assert.Contains(told, c => c.Contains("i_score more than once"));
            Assert.Contains(told, c => c.Contains("totalKills more than once"));

            PlayerPrefs.SetInt(HowToPlay.SeenKey, 1);
            PlayerPrefs.Save();
            string text = File.ReadAllText(PrefsPath);
            // Drops the file's opening brace and puts a new one with an extra entry in front, so
            // {"a":1} becomes {"x":0,"a":1}. The added 0 comes first and the saved 1 later, which
            // is why 1 is read below.
            File.WriteAllText(PrefsPath, "{\"" + HowToPlay.SeenKey + "\": {\"type\": \"int\", \"value\": 0}," + text.TrimStart()[1..]);
            _sandbox.UseDataDirectory(_data);
            _sandbox.TakeComplaints();
            // This first lookup makes the store read the file, so the complaint about the repeated
            // key exists only after it.
            Assert.True(PlayerPrefs.HasKey(StageFixture.SaveKey));
            Assert.Contains(_sandbox.TakeComplaints(), c => c.Contains(HowToPlay.SeenKey) && c.Contains("twice"));
            Assert.Equal(1, PlayerPrefs.GetInt(HowToPlay.SeenKey));
        }

        [Fact]
        public async System.Threading.Tasks.Task APipeInPlaceOfTheFileIsLeftAloneAndTheGameStartsWithoutWaiting()
        {
            Directory.CreateDirectory(_data);
            System.Diagnostics.Process.Start("mkfifo", PrefsPath).WaitForExit();
            _sandbox.UseDataDirectory(_data);

            // The lookup runs on another thread, so a read stuck on the pipe fails the test after
            // 60 seconds instead of hanging it.
            var load = System.Threading.Tasks.Task.Run(() => PlayerPrefs.HasKey(StageFixture.SaveKey));
            Assert.True(((IAsyncResult)load).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(60)), "the store is still waiting for a writer");
            Assert.False(await load);
            Assert.Contains(_sandbox.TakeComplaints(), c => c.Contains("pipe"));
            PlayerPrefs.SetInt(HowToPlay.SeenKey, 1);
            PlayerPrefs.Save();
            Assert.True(PlayerPrefs.LastSaveFailed);
            // The pipe must still be the one entry under that name: no copy beside it and no new
            // file from the failed save.
            Assert.Equal(new[] { PlayerPrefs.FileName }, Directory.GetFiles(_data, PlayerPrefs.FileName + "*").Select(Path.GetFileName));
            File.Delete(PrefsPath);
        }
    }
}
