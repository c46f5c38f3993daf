// A headless run's summary says what the stage's end sequence stored: the result, the score banked and the stages
// opened, not what the stage showed a moment before.
using System.IO;
using System.Linq;
using System.Text.Json;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Desktop.Tests
{
    public class HeadlessSummaryTests
    {
        /// <summary>
        /// Neither seed is tied to an outcome: the checks below take the result from the summary
        /// and expect the matching unlocks and counts.
        /// </summary>
        [Theory]
        [InlineData(44)]
        [InlineData(3)]
        public void TheSummaryReportsTheScoreAndUnlocksTheEndSequenceBanked(int seed)
        {
            string data = Path.Combine(Path.GetTempPath(), "quillbit-headless-summary-" + System.Environment.ProcessId);
            // Both seeds use the same directory within one process, so what the first banked is
            // removed; its unlocks and counts would otherwise add to the second's.
            if (Directory.Exists(data)) Directory.Delete(data, true);
            Application.SetDataDirectory(data);
            var output = new StringWriter();

            int exit = HeadlessRun.Run(new LaunchOptions { Headless = true, Seed = seed, Stage = 0, Character = 0 }, output);

            Assert.Equal(0, exit);
            using JsonDocument summary = JsonDocument.Parse(output.ToString());
            JsonElement root = summary.RootElement;
            GameDate date = GameDate._gameDate;
            Assert.Equal(date.i_score, root.GetProperty("score").GetInt32());
            bool won = root.GetProperty("result").GetString() == StageReport.Win;
            // Winning stage 0 opens stage 1, so the summary lists 1 and the save holds two stages,
            // the one open from the start and the new one; any other result lists nothing and
            // leaves one.
            Assert.Equal(won ? new[] { 1 } : System.Array.Empty<int>(), root.GetProperty("unlocked").EnumerateArray().Select(e => e.GetInt32()).ToArray());
            Assert.Equal(won ? 2 : 1, date.list_stageUnlock.Count);
            LifetimeStats stats = LifetimeStats.Load();
            Assert.Equal((1, won ? 1 : 0), (stats.stagesPlayed, stats.stagesWon));
        }
    }
}
