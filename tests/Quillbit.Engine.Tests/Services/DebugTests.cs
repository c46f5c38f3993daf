/*
 * Checks what the logger leaves in its file and hands to its sink: line format, folding of
 * repeats, the size cap, the previous session's log and a file that refuses writes.
 * SandboxedDataDirectory points the engine at an empty temporary directory and records the sink's
 * messages in its Log, so a test logs through the static Debug and then compares both sides. The
 * sink still gets messages that the file folds or drops. Debug is shared state, hence the
 * collection that runs these tests one at a time.
 */
using System;
using System.IO;
using System.Linq;

namespace Quillbit.Engine.Tests
{
    [Collection("static engine state")]
    public sealed class DebugTests : IDisposable
    {
        /// <summary>
        /// xUnit builds a new instance of the class for each test, so each starts with its own
        /// directory and an empty Log.
        /// </summary>
        private readonly SandboxedDataDirectory _data = new();

        public void Dispose() => _data.Dispose();

        [Fact]
        public void EachMessageIsOneLineInTheLogFileAndReachesTheSink()
        {
            Debug.Log("flap");
            Debug.LogWarning(12);
            Debug.LogError(null!);

            string[] lines = File.ReadAllLines(Path.Combine(_data.DataPath, Debug.LogFileName));
            Assert.Equal(3, lines.Length);
            // StoppedClock stands at 2026-06-01 12:00 UTC, which makes the whole stamp
            // predictable.
            Assert.Equal("2026-06-01 12:00:00.000 [Log] flap", lines[0]);
            Assert.EndsWith("[Warning] 12", lines[1]);
            Assert.EndsWith("[Error] Null", lines[2]);
            Assert.Equal(new[] { ("Log", "flap"), ("Warning", "12"), ("Error", "Null") }, _data.Log);
        }

        [Fact]
        public void ANewDataDirectoryTakesTheLogWithIt()
        {
            // Kept now, because UseDataDirectory overwrites DataPath.
            string first = _data.DataPath;
            Debug.Log("before");
            _data.UseDataDirectory(Path.Combine(_data.Root, "other"));
            Debug.Log("after");

            Assert.EndsWith("[Log] before", File.ReadAllText(Path.Combine(first, Debug.LogFileName)).TrimEnd());
            Assert.EndsWith("[Log] after", File.ReadAllText(Path.Combine(_data.DataPath, Debug.LogFileName)).TrimEnd());
        }
    

        string[] LogLines() => File.ReadAllLines(Path.Combine(_data.DataPath, Debug.LogFileName));

        [Fact]
        public void ARunOfTheSameLineIsWrittenOnceWithItsCount()
        {
            // The first of the 2140 is written and the other 2139 are counted until a different
            // line ends the run. The sink takes them one by one: 2140 + 3 = 2143.
            for (int i = 0; i < 2140; i++) Debug.Log("idle ing");
            Debug.Log("attack!!!");
            Debug.Log("attack!!!");
            // The level is part of what makes a line the same, so this text starts a new run.
            Debug.LogError("attack!!!");
            Debug.CloseLogFile();

            string[] lines = LogLines();
            Assert.Equal(5, lines.Length);
            Assert.EndsWith("[Log] idle ing", lines[0]);
            Assert.EndsWith("[Log] idle ing … (repeated 2,139 more times)", lines[1]);
            Assert.EndsWith("[Log] attack!!!", lines[2]);
            Assert.EndsWith("[Log] attack!!! … (repeated 1 more time)", lines[3]);
            Assert.EndsWith("[Error] attack!!!", lines[4]);
            Assert.Equal(2143, _data.Log.Count);
        }

        [Fact]
        public void ASessionLogStopsAtItsCapWithAClosingLine()
        {
            string filler = new string('x', 200);
            // The number on the end keeps two lines from being equal, which would fold them into a
            // count. At 200 characters a turn the loop offers at least twice the cap.
            for (int i = 0; 200L * i < 2 * Debug.LogFileCap; i++) Debug.Log(filler + i);
            Debug.Log("after the cap");

            string path = Path.Combine(_data.DataPath, Debug.LogFileName);
            Assert.InRange(new FileInfo(path).Length, Debug.LogFileCap - 1000, Debug.LogFileCap);
            string[] lines = LogLines();
            Assert.Contains("further lines of this session are dropped", lines[^1]);
            Assert.DoesNotContain(lines, line => line.Contains("after the cap"));
            Assert.Contains(("Log", "after the cap"), _data.Log);
        }

        [Fact]
        public void ThePreviousSessionLogIsKeptBesideTheNewOne()
        {
            Directory.CreateDirectory(_data.DataPath);
            File.WriteAllText(Path.Combine(_data.DataPath, Debug.PreviousLogFileName), "two sessions ago\n");
            File.WriteAllText(Path.Combine(_data.DataPath, Debug.LogFileName), "last session\n");

            Debug.Log("this session");

            Assert.Equal("last session\n", File.ReadAllText(Path.Combine(_data.DataPath, Debug.PreviousLogFileName)));
            string line = Assert.Single(LogLines());
            Assert.EndsWith("[Log] this session", line);
        }

        [Fact]
        public void APreviousLogBeyondTheCapKeepsOnlyItsLastLines()
        {
            Directory.CreateDirectory(_data.DataPath);
            var big = new System.Text.StringBuilder();
            // Six times the cap in short lines, so the cut has to fall inside the file. Starting
            // with "line " shows that it falls between lines, and the 100 characters of slack
            // cover the partial line lost there.
            for (int i = 0; big.Length < 6 * Debug.LogFileCap; i++) big.Append("line ").Append(i).Append('\n');
            File.WriteAllText(Path.Combine(_data.DataPath, Debug.LogFileName), big.ToString());

            Debug.Log("this session");

            string kept = File.ReadAllText(Path.Combine(_data.DataPath, Debug.PreviousLogFileName));
            Assert.InRange(kept.Length, Debug.LogFileCap - 100, Debug.LogFileCap);
            Assert.StartsWith("line ", kept);
            Assert.EndsWith(big.ToString()[^40..], kept);
        }

        [Fact]
        public void ALogFileThatFailsEveryWriteIsReportedOnceAndSwitchedOff()
        {
            // /dev/full is a Linux device that opens but refuses writes as if the disk were full;
            // without it the test ends here with nothing checked.
            if (!File.Exists("/dev/full")) return;
            TextWriter stderr = Console.Error;
            var captured = new StringWriter();
            Console.SetError(captured);
            Debug.logFileOverride = "/dev/full";
            try
            {
                for (int i = 0; i < 50; i++) Debug.Log("line " + i);
            }
            finally
            {
                // The override goes before the close and standard error comes back last, so a
                // complaint made while closing still lands in captured.
                Debug.logFileOverride = null;
                Debug.CloseLogFile();
                Console.SetError(stderr);
            }

            string[] complaints = captured.ToString().Split('\n').Where(l => l.Contains("/dev/full")).ToArray();
            Assert.Single(complaints);
            Assert.Contains("standard error only", complaints[0]);
            Assert.Equal(50, _data.Log.Count);
        }
    }
}
