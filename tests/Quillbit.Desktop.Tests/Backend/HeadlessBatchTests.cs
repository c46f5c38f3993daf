// Headless batch runs: consecutive seeds, each run as if it were the only one, and the save left as it was found.
using System.IO;
using System.Linq;
using System.Text.Json;
using Quillbit;
using Quillbit.Engine;

namespace Quillbit.Desktop.Tests
{
    /// <summary>
    /// Plays headless autopilot runs inside the test process through HeadlessRun, on a temp data
    /// directory holding a known save, and reads one JSON line per run. The data directory is
    /// static engine state: Play points it at the temp folder, and each test must set it back to
    /// the shared test folder in its finally block.
    /// </summary>
    public class HeadlessBatchTests
    {
        const string Save = "{\"Quillbit_SaveDate\":{\"type\":\"string\",\"value\":\"{\\\"i_score\\\":1234,\\\"i_chSelectID\\\":0}\"}}";

        /// <summary>
        /// Returns the printed lines, one per run; with runs null a single run of the seed is
        /// expected.
        /// </summary>
        static string[] Play(string dataDir, int seed, int? runs)
        {
            Application.SetDataDirectory(dataDir);
            var output = new StringWriter();
            var options = new LaunchOptions { Headless = true, Seed = seed, Runs = runs, Seconds = 40f, Pilot = "novice" };
            Assert.Equal(0, HeadlessRun.Run(options, output));
            return output.ToString().Split('\n', System.StringSplitOptions.RemoveEmptyEntries);
        }

        // The wall-clock time is the one field that may differ between two plays of a seed.
        static string Played(string line)
        {
            using JsonDocument json = JsonDocument.Parse(line);
            // Joins the remaining fields as name and value in their printed order, so two lines
            // match only if both agree.
            return string.Join(",", json.RootElement.EnumerateObject().Where(p => p.Name != "wallSeconds").Select(p => p.ToString()));
        }

        [Fact]
        public void ABatchPlaysConsecutiveSeedsEachFromTheSaveItFoundAndPutsTheSaveBack()
        {
            string dir = Path.Combine(Path.GetTempPath(), "quillbit-batch-" + System.Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(dir);
            string prefs = Path.Combine(dir, PlayerPrefs.FileName);
            try
            {
                File.WriteAllText(prefs, Save);

                string[] batch = Play(dir, 11, 3);

                Assert.Equal(3, batch.Length);
                // Seed 11 with 3 runs gives 11, 12 and 13.
                Assert.Equal(new[] { 11, 12, 13 }, batch.Select(l => JsonDocument.Parse(l).RootElement.GetProperty("seed").GetInt32()));
                Assert.All(batch, l => Assert.Equal("novice", JsonDocument.Parse(l).RootElement.GetProperty("pilot").GetString()));
                // This also gives the lone run below the same starting save as the batch had.
                Assert.Equal(Save, File.ReadAllText(prefs));

                string[] alone = Play(dir, 13, null);
                // The third run of the batch against seed 13 alone: a score or any state carried
                // over from seeds 11 and 12 could show up as a difference.
                Assert.Equal(Played(batch[2]), Played(alone.Single()));
            }
            finally
            {
                // Set back before the delete, so later tests do not inherit a folder that is gone.
                Application.SetDataDirectory(Quillbit.Tests.TestDataDirectory.Folder);
                Directory.Delete(dir, true);
            }
        }
    
        [Fact]
        public void ABatchLeavesThePlayersSaveAndReplaysFolderUntouchedWhileItPlaysAndAfter()
        {
            string dir = Path.Combine(Path.GetTempPath(), "quillbit-batch-" + System.Guid.NewGuid().ToString("N"));
            string shelf = Path.Combine(dir, "replays");
            Directory.CreateDirectory(shelf);
            string prefs = Path.Combine(dir, PlayerPrefs.FileName);
            try
            {
                File.WriteAllText(prefs, Save);
                // The player's own best, which an autopilot run must not replace.
                File.WriteAllBytes(Path.Combine(shelf, "stage-1-best.qbr"), new byte[] { 1, 2, 3 });
                // The time catches a save rewritten with identical text, which comparing contents
                // would miss.
                System.DateTime written = File.GetLastWriteTimeUtc(prefs);
                // Sorted because GetFiles promises no order; the list then shows any file added or
                // removed.
                string[] before = Directory.GetFiles(dir, "*", SearchOption.AllDirectories).Order().ToArray();

                Assert.Equal(2, Play(dir, 21, 2).Length);

                Assert.Equal(before, Directory.GetFiles(dir, "*", SearchOption.AllDirectories).Order().ToArray());
                Assert.Equal(written, File.GetLastWriteTimeUtc(prefs));
                Assert.Equal(Save, File.ReadAllText(prefs));
                Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(Path.Combine(shelf, "stage-1-best.qbr")));
                // Whatever directory the runs used meanwhile, the player's must be the current one
                // again afterwards.
                Assert.Equal(dir, Application.persistentDataPath);
            }
            finally
            {
                Application.SetDataDirectory(Quillbit.Tests.TestDataDirectory.Folder);
                Directory.Delete(dir, true);
            }
        }
    }
}
