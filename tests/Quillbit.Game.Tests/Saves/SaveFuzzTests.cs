// Starts the game's menu on thousands of damaged preference files and save records (seeded, so a failure replays):
// each is loaded or set aside with a log line, never a crash, and whatever was readable is still on disk afterwards.
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.Json;
using Xunit.Abstractions;

namespace Quillbit.Game.Tests
{
    public sealed class SaveFuzzTests : IDisposable
    {
        const int Seed = 20261223;
        const int Cases = 3000;
        // Every so many cases the loaded progress also plays a second of a stage.
        const int StageEvery = 25;
        const string SaveKey = StageFixture.SaveKey;

        enum Outcome { Loaded, LoadedWithRepairs, NoRecord, RecordSetAside, FileSetAside }

        readonly SaveSandbox _sandbox = new SaveSandbox();
        readonly ITestOutputHelper _output;
        readonly MenuFixture _menu = new MenuFixture();

        public SaveFuzzTests(ITestOutputHelper output)
        {
            _output = output;
            _menu.stage.countdownSeconds = 0.2f;
            _menu.stage.startingSkills.Add(_menu.stage.skills.bullet);
        }

        public void Dispose() => _sandbox.Dispose();

        [Fact]
        [Trait("Category", "Slow")]
        public void EveryDamagedSaveIsLoadedOrSetAsideAndNothingReadableIsLost()
        {
            var mutator = new SaveMutator(Seed);
            var random = new System.Random(Seed);
            var outcomes = new Dictionary<Outcome, int>();
            var watch = Stopwatch.StartNew();
            for (int i = 0; i < Cases; i++)
            {
                string caseDirectory = Path.Combine(_sandbox.Root, "case" + i);
                string kind = WriteCase(caseDirectory, mutator, random);
                byte[] file = File.ReadAllBytes(Path.Combine(caseDirectory, PlayerPrefs.FileName));
                try
                {
                    Outcome outcome = StartOn(caseDirectory, file, playStage: i % StageEvery == 0);
                    outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
                }
                catch (Exception e)
                {
                    throw new InvalidOperationException($"Case {i} ({kind}), file:\n{Encoding.UTF8.GetString(file)}", e);
                }
            }
            _output.WriteLine($"{Cases} cases in {watch.Elapsed.TotalSeconds:F1} s: " +
                              string.Join(", ", outcomes.OrderBy(o => o.Key).Select(o => $"{o.Key} {o.Value}")));
            // The mix must reach every way a save can go, or the test proves less than it says.
            Assert.Equal(Enum.GetValues<Outcome>().Length, outcomes.Count);
        }

        string WriteCase(string directory, SaveMutator mutator, System.Random random)
        {
            int roll = random.Next(100);
            if (roll < 10)
            {
                Directory.CreateDirectory(directory);
                File.WriteAllBytes(Path.Combine(directory, PlayerPrefs.FileName), mutator.NoiseFile());
                return "noise file";
            }
            (string kind, string record) = roll switch
            {
                < 20 => ("plausible record", mutator.PlausibleRecord()),
                < 35 => ("broken record text", mutator.BrokenRecordText()),
                < 70 => ("odd record", mutator.OddRecord()),
                _ => ("damaged file", roll % 2 == 0 ? mutator.PlausibleRecord() : mutator.OddRecord()),
            };
            // Written by the game's own store, beside settings of other types.
            _sandbox.UseDataDirectory(directory);
            PlayerPrefs.SetString(SaveKey, record);
            PlayerPrefs.SetInt("fullscreen", random.Next(2));
            PlayerPrefs.SetFloat("gamma", (float)random.NextDouble());
            PlayerPrefs.Save();
            if (roll < 70) return kind;
            string path = Path.Combine(directory, PlayerPrefs.FileName);
            File.WriteAllBytes(path, mutator.DamagedFile(File.ReadAllBytes(path)));
            return kind;
        }

        /// Launches the menu on the directory, checks what became of the file, the record and the progress, saves.
        Outcome StartOn(string directory, byte[] file, bool playStage)
        {
            string prefsPath = Path.Combine(directory, PlayerPrefs.FileName);
            _sandbox.UseDataDirectory(directory);
            _sandbox.TakeComplaints();
            _menu.Relaunch();
            List<string> complaints = _sandbox.TakeComplaints();
            GameDate store = GameDate._gameDate;

            AssertInSafeRange(store);
            store.Load();
            Assert.Empty(_sandbox.TakeComplaints());

            string[] aside = Directory.GetFiles(directory, PlayerPrefs.FileName + ".corrupt-*");
            if (aside.Length > 0)
            {
                string asidePath = Assert.Single(aside);
                Assert.Equal(file, File.ReadAllBytes(asidePath));
                Assert.False(File.Exists(prefsPath));
                Assert.Contains(complaints, c => c.Contains(asidePath));
                SaveAndReload(store, directory);
                Assert.Equal(file, File.ReadAllBytes(asidePath));
                return Outcome.FileSetAside;
            }

            // Loading alone writes nothing.
            Assert.Equal(file, File.ReadAllBytes(prefsPath));
            string text = PlayerPrefs.GetString(SaveKey, null!);
            string? backupKey = PlayerPrefs.HasKey(BackupKey) ? BackupKey : null;
            if (playStage) PlayAStage();

            if (backupKey != null)
            {
                Assert.Equal(text, PlayerPrefs.GetString(backupKey));
                Assert.Contains(complaints, c => c.Contains(backupKey));
                SaveAndReload(store, directory);
                Assert.Equal(text, PlayerPrefs.GetString(backupKey));
                return Outcome.RecordSetAside;
            }
            if (string.IsNullOrEmpty(text))
            {
                SaveAndReload(store, directory);
                return Outcome.NoRecord;
            }
            if (SavedScoreInRange(text) is int savedScore) Assert.Equal(savedScore, store.i_score);
            SaveAndReload(store, directory);
            return complaints.Count == 0 ? Outcome.Loaded : Outcome.LoadedWithRepairs;
        }

        /// Saves what the game now holds and reads the file back from disk: it must load without a complaint.
        void SaveAndReload(GameDate store, string directory)
        {
            store.WxSave();
            Assert.False(PlayerPrefs.LastSaveFailed);
            _sandbox.UseDataDirectory(directory);
            _menu.Relaunch();
            Assert.Empty(_sandbox.TakeComplaints());
        }

        void PlayAStage()
        {
            _menu.stage.skills.Register();
            _menu.host.Boot(StageFixture.StageScene);
            _menu.host.RunSeconds(1f);
        }

        void AssertInSafeRange(GameDate store)
        {
            int roster = store.list_allCH.Count;
            Assert.InRange(store.i_score, 0, 1_000_000_000);
            Assert.InRange(store.i_chSelectID, 0, roster - 1);
            Assert.True(store.list_CHUnlock.Count >= roster);
            Assert.NotEmpty(store.list_stageUnlock);
            foreach (int level in new[] { store.i_HPLV, store.i_powLV, store.i_intervalLV, store.i_scoreLV }) Assert.InRange(level, 0, 1000);
            Assert.True(store.f_intervalUP * store.i_intervalLV < 1f);
            Assert.InRange(store.f_soundVolume, 0f, 1f);
            Assert.InRange(store.f_BGMVolume, 0f, 1f);
            Assert.All(store.list_stageTopScore, score => Assert.InRange(score, 0, 1_000_000_000));
            Assert.All(store.list_stageTime, time => Assert.True(time >= 0));
            // Any due moment that is a time stands as saved, however far ahead; the wait left is never negative.
            Assert.True(store.f_currentTimeReward >= 0f);
        }

        // The banked score of a record whose text is an object with a score the game keeps as it is.
        static int? SavedScoreInRange(string text)
        {
            using JsonDocument record = JsonDocument.Parse(text);
            JsonProperty[] scores = record.RootElement.EnumerateObject().Where(p => p.Name == "i_score").ToArray();
            if (scores.Length == 0 || scores[^1].Value.ValueKind != JsonValueKind.Number || !scores[^1].Value.TryGetInt32(out int score)) return null;
            return score >= 0 && score <= 1_000_000_000 ? score : null;
        }

        // The copy's key is stamped with the moment the record was found unreadable.
        static string BackupKey => SaveKey + ".unreadable-" + FakeClock.Now.ToString("yyyyMMdd'T'HHmmss", CultureInfo.InvariantCulture);
    }
}
