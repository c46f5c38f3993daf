// The command line's replays: a headless run recorded and played back prints the identical summary line, and a file
// that cannot be played is one line and exit code 2, with no stack trace.
using System;
using System.IO;
using System.Text.Json;
using System.Text.RegularExpressions;
using Quillbit;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Desktop.Tests
{
    public class HeadlessReplayTests
    {
        /// <summary>
        /// The process id keeps test processes running side by side out of each other's files;
        /// within one process the tests stay apart by the names they choose below this folder.
        /// </summary>
        static readonly string Folder = Path.Combine(Path.GetTempPath(), "quillbit-replay-tests-" + Environment.ProcessId);

        static (int exit, string output, string errors) Run(params string[] args) => InProcessGame.Run(args);

        [Fact]
        public void AHeadlessRunRecordedAndReplayedHeadlessPrintsTheIdenticalLine()
        {
            string file = Path.Combine(Folder, "run.qbr");
            // The two runs get data directories of their own, so the recording file is the one
            // thing the playback can have from the first run. With this seed the 40-second limit
            // ends the stage before it is won or lost, hence the timeout below.
            var recorded = Run("--data-dir", Path.Combine(Folder, "a"), "--headless", "--seed", "4", "--seconds", "40", "--record", file);
            Assert.Equal(0, recorded.exit);

            var replayed = Run("--data-dir", Path.Combine(Folder, "b"), "--headless", "--replay", file);

            Assert.Equal(0, replayed.exit);
            Assert.Equal(WithoutWallTime(recorded.output), WithoutWallTime(replayed.output));
            Assert.Contains("\"result\":\"timeout\"", replayed.output);
            Assert.Equal("replay matches", replayed.errors.Trim());
            Assert.True(File.Exists(Path.Combine(Folder, "a", "replays", "stage-1-last.qbr")), "the run was not kept as the stage's last");
            Assert.False(Directory.Exists(Path.Combine(Folder, "b", "replays")), "the replay kept itself as a run");
        }

        // The stored line is a claim; the playback's own values are the proof.
        [Fact]
        public void AStoredSummaryEditedAfterTheRunIsADifferenceAndThePlaybackSScoreIsPrinted()
        {
            string file = Path.Combine(Folder, "edited.qbr");
            var recorded = Run("--data-dir", Path.Combine(Folder, "d"), "--headless", "--seed", "7", "--seconds", "20", "--record", file);
            Assert.Equal(0, recorded.exit);
            int score = Score(recorded.output);
            ReplayRecord run = ReplayFile.Load(file);
            // The trailing comma makes the whole number match: a score of 120 becomes 1120, and a
            // longer number that merely begins with 120 would not be touched. Saving through
            // ReplayFile keeps the file readable, so the playback starts and only the stored line
            // disagrees.
            run.s_summary = run.s_summary.Replace($"\"score\":{score},", $"\"score\":{score + 1000},");
            ReplayFile.Save(run, file);

            var replayed = Run("--data-dir", Path.Combine(Folder, "e"), "--headless", "--replay", file);

            // Exit code 1 means played but different; a file that cannot be played at all gives 2.
            Assert.Equal(1, replayed.exit);
            Assert.Equal(score, Score(replayed.output));
            Assert.Equal($"replay differs in its stored summary: score is {score}, stored {score + 1000}", replayed.errors.Trim());
        }

        /// <summary>
        /// Parsing the whole output as one JSON document also fails the test if anything but the
        /// summary was printed.
        /// </summary>
        static int Score(string line)
        {
            using JsonDocument summary = JsonDocument.Parse(line);
            return summary.RootElement.GetProperty("score").GetInt32();
        }

        // How long a playback took on this machine is the one thing it cannot repeat.
        static string WithoutWallTime(string line) => Regex.Replace(line, "\"wallSeconds\":[0-9.]+", "\"wallSeconds\":_");

        // Played back with another speed asked for, it still runs at its own; a slowed run is no stage's best.
        [Fact]
        public void ARunAt70PercentSaysSoInItsSummaryAndReplaysAtItsOwnSpeedToTheIdenticalLine()
        {
            string file = Path.Combine(Folder, "slow.qbr");
            var recorded = Run("--data-dir", Path.Combine(Folder, "slow-a"), "--headless", "--seed", "4", "--seconds", "30", "--game-speed", "70", "--record", file);
            Assert.Equal(0, recorded.exit);
            Assert.Contains("\"gameSpeed\":70", recorded.output);
            Assert.Equal(70, AddOns.ReplayFile.Load(file).i_gameSpeed);

            // The 100 asked for here must give way to the 70 held in the recording; the replayed
            // line would otherwise lack its gameSpeed of 70 and the comparison below would fail.
            var replayed = Run("--data-dir", Path.Combine(Folder, "slow-b"), "--headless", "--replay", file, "--game-speed", "100");

            Assert.Equal(0, replayed.exit);
            Assert.Equal(WithoutWallTime(recorded.output), WithoutWallTime(replayed.output));
            Assert.Equal("replay matches", replayed.errors.Trim());
            Assert.True(File.Exists(Path.Combine(Folder, "slow-a", "replays", "stage-1-last.qbr")));
            Assert.False(File.Exists(Path.Combine(Folder, "slow-a", "replays", "stage-1-best.qbr")), "a slowed run was kept as the best");

            // At full speed the summary leaves the field out. InProcessGame.Run resets the
            // session's speed after each call, so the 70 from above does not carry over into this
            // run.
            var full = Run("--data-dir", Path.Combine(Folder, "full"), "--headless", "--seed", "4", "--seconds", "5");
            Assert.DoesNotContain("gameSpeed", full.output);
        }

        /// <summary>
        /// The kind picks how the file is made, and the second value is how the message must go on
        /// after the file's path.
        /// </summary>
        [Theory]
        [InlineData("cut", "the replay is cut short")]
        [InlineData("text", "not a replay file")]
        [InlineData("missing", "cannot be read")]
        [InlineData("zero", "cannot be read (it holds more than 16 MB)")]
        [InlineData("stalled clock", "the replay is damaged (its clock step remainder 1E+30 is outside")]
        [InlineData("no such character", "the replay is of a character this version does not have (40)")]
        public void AFileThatCannotBePlayedIsOneLineAndExitCode2(string kind, string said)
        {
            Directory.CreateDirectory(Folder);
            // The device never ends, so the reader has to stop at its size limit by itself instead
            // of relying on a file length. The missing kind gets a path that nothing below writes
            // to.
            string file = kind == "zero" ? "/dev/zero" : Path.Combine(Folder, kind + ".qbr");
            // The four leading letters take this file past the complaint the text kind gets; the
            // few bytes after them are too short for a replay.
            if (kind == "cut") File.WriteAllBytes(file, new byte[] { (byte)'Q', (byte)'B', (byte)'R', (byte)'P', 1, 0, 9 });
            if (kind == "text") File.WriteAllText(file, "hello");
            if (kind == "stalled clock" || kind == "no such character")
            {
                // Both kinds start from a good recording and spoil one value, so nothing else in
                // the file can cause the refusal.
                ReplayRecord record = ReplayFile.Load(Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "replays", "level-up.qbr")));
                ClockState c = record.clock;
                if (kind == "stalled clock") record.clock = new ClockState(c.time, c.unscaledTime, c.fixedTime, c.frameCount, c.timeScale, 1e30f);
                else record.i_character = 40;
                File.WriteAllBytes(file, ReplayFile.Write(record));
            }

            var run = Run("--data-dir", Path.Combine(Folder, "c"), "--headless", "--replay", file);

            Assert.Equal(2, run.exit);
            Assert.Equal("", run.output);
            string line = Assert.Single(run.errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith("replay: " + file + ": " + said, line);
            Assert.DoesNotContain(" at ", line);
        }
    }
}
