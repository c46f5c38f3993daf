// A whole headless stage with every write to the log file failing, as on a full disk: the game goes on exactly as
// with a healthy one, banks the stage once and counts it once, and no stack trace is printed.
using System;
using System.IO;
using System.Text.Json;
using Quillbit;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Desktop.Tests
{
    public sealed class HeadlessOnFailingLogTests : IDisposable
    {
        readonly string _directory = Path.Combine(Path.GetTempPath(), "quillbit-full-log-" + Guid.NewGuid().ToString("N"));
        readonly string _originalDataPath = Application.persistentDataPath;

        public void Dispose()
        {
            Application.SetDataDirectory(_originalDataPath);
            Directory.Delete(_directory, recursive: true);
        }

        [Fact]
        public void AStageIsBankedOnceAndCountedOnceThoughEveryLogWriteFails()
        {
            if (!File.Exists("/dev/full")) return;
            Application.SetDataDirectory(_directory);
            var output = new StringWriter();
            var errors = new StringWriter();
            TextWriter stderr = Console.Error;
            Console.SetError(errors);
            Debug.logFileOverride = "/dev/full";
            int exitCode;
            try
            {
                exitCode = HeadlessRun.Run(new LaunchOptions { Headless = true, Stage = 0, Seed = 11 }, output);
            }
            finally
            {
                Debug.logFileOverride = null;
                Debug.CloseLogFile();
                Console.SetError(stderr);
            }

            Assert.Equal(0, exitCode);
            Assert.DoesNotContain("   at ", errors.ToString());
            using JsonDocument summary = JsonDocument.Parse(output.ToString());
            int score = summary.RootElement.GetProperty("score").GetInt32();
            Assert.True(score > 0);
            // Read back from the disk, as the next start would.
            Application.SetDataDirectory(_directory);
            Assert.Equal(1, LifetimeStats.Load().stagesPlayed);
            string record = PlayerPrefs.GetString(GameDate._gameDate.s_WXSaveFile);
            using JsonDocument saved = JsonDocument.Parse(record);
            Assert.Equal(score, saved.RootElement.GetProperty("i_score").GetInt32());
        }
    }
}
