// Kills a process that saves in a tight loop, at random moments, and reads back what each kill left on disk.
using System.Diagnostics;
using System.IO;
using System.Threading;
using System.Threading.Tasks;
using Quillbit.SaveCrasher;
using Xunit.Abstractions;

namespace Quillbit.Game.Tests
{
    public sealed class SaveCrashTests : IDisposable
    {
        // Several save loops at once, each in its own data directory, so that a few hundred kills fit in seconds.
        const int Lanes = 4;
        const int KillsPerLane = 75;
        // A child is killed at a random moment up to this long after it has loaded and begun saving. Its first save
        // takes some tens of milliseconds (the serialiser warms up), each later one about a millisecond, so the kills
        // land all over the save path, in the first save and in the loop.
        const double LongestLifeMs = 80.0;

        readonly SaveSandbox _sandbox = new SaveSandbox();
        readonly ITestOutputHelper _output;
        // The engine's state is static: one read-back at a time.
        readonly object _engine = new object();

        public SaveCrashTests(ITestOutputHelper output) => _output = output;

        public void Dispose() => _sandbox.Dispose();

        [Fact]
        [Trait("Category", "Slow")]
        public async Task EveryKillLeavesTheLastFinishedSaveOrTheOneInFlight()
        {
            var watch = Stopwatch.StartNew();
            LaneTally[] tallies = await Task.WhenAll(Enumerable.Range(0, Lanes).Select(lane => Task.Run(() => RunLane(lane))));

            int kills = tallies.Sum(t => t.kills);
            _output.WriteLine($"{kills} kills in {watch.Elapsed.TotalSeconds:F1} s; {tallies.Sum(t => t.saves)} saves finished; " +
                              $"{tallies.Sum(t => t.beforeFirstSave)} kills came before the child's first save returned; " +
                              $"{tallies.Sum(t => t.inFlightKept)} kept a save that had not reported back");
            Assert.Equal(Lanes * KillsPerLane, kills);
        }

        LaneTally RunLane(int lane)
        {
            string dataDirectory = Path.Combine(_sandbox.Root, "lane" + lane);
            var random = new System.Random(7000 + lane);
            var tally = new LaneTally();
            int onDisk = WriteFirstRecord(dataDirectory);
            for (int kill = 0; kill < KillsPerLane; kill++)
            {
                int? lastReported;
                using (SaveLoopChild child = SaveLoopChild.Start(dataDirectory))
                {
                    Assert.Equal(onDisk, child.WaitUntilLoaded());
                    SpinFor(random.NextDouble() * LongestLifeMs);
                    lastReported = child.Kill();
                }
                int finished = lastReported ?? onDisk;
                if (lastReported == null) tally.beforeFirstSave++;

                int found = ReadBack(dataDirectory);

                Assert.True(found == finished || found == finished + 1,
                    $"Lane {lane}, kill {kill}: the last finished save was {finished}, but the file holds save {found}.");
                if (found == finished + 1) tally.inFlightKept++;
                tally.saves += finished - onDisk;
                tally.kills++;
                onDisk = found;
            }
            return tally;
        }

        int WriteFirstRecord(string dataDirectory)
        {
            lock (_engine)
            {
                _sandbox.UseDataDirectory(dataDirectory);
                GameDate store = CrashProgress.Boot();
                CrashProgress.Fill(store, 0);
                store.WxSave();
                return 0;
            }
        }

        /// Loads the save through the game's own start-up: it must load without a complaint and be exactly one of the saves.
        int ReadBack(string dataDirectory)
        {
            lock (_engine)
            {
                _sandbox.TakeComplaints();
                _sandbox.UseDataDirectory(dataDirectory);
                GameDate store = CrashProgress.Boot();

                Assert.Empty(_sandbox.TakeComplaints());
                Assert.True(PlayerPrefs.HasKey(CrashProgress.SaveKey));
                Assert.Empty(CrashProgress.Differences(store, store.i_score));
                return store.i_score;
            }
        }

        static void SpinFor(double milliseconds)
        {
            var watch = Stopwatch.StartNew();
            while (watch.Elapsed.TotalMilliseconds < milliseconds) Thread.SpinWait(20);
        }

        sealed class LaneTally
        {
            public int kills, saves, beforeFirstSave, inFlightKept;
        }
    }
}
