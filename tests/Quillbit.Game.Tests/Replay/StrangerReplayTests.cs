// A replay file from elsewhere is a stranger's: its checksum has no key, so anyone can write one that passes it.
// Whatever it holds, it costs bounded memory and time and is refused with one line, before the engine runs on it.
using System.IO;
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Loads kept recordings, spoils one thing in each, and checks where the replay code turns them
    /// away. Bounds, size and a false header are caught by ReplayFile.Read; a character or stage
    /// the game lacks passes Read and is caught by ReplayStart.Begin, through Replays.Refused. Two
    /// further cases are odd but playable and must run to the end through Replays.Play. The last
    /// test gives ReplayFile.Load paths that are not regular files.
    /// </summary>
    public class StrangerReplayTests
    {
        static ReplayRecord Kept(string name) => ReplayFile.Load(RecordedRuns.PathOf(name));

        /// <summary>
        /// A null argument keeps the clock's own value, so a caller names only what it spoils;
        /// unscaledTime and fixedTime are carried over in each case.
        /// </summary>
        static ClockState With(ClockState c, float? time = null, float? timeScale = null, float? remainder = null, int? frames = null) =>
            new ClockState(time ?? c.time, c.unscaledTime, c.fixedTime, frames ?? c.frameCount, timeScale ?? c.timeScale, remainder ?? c.accumulator);

        /// <summary>
        /// Each row pairs the start of the expected reason with the change that earns it. Messages
        /// count frames from 1, so list_frames[2] is told as frame 3.
        /// </summary>
        public static TheoryData<string, Action<ReplayRecord>> Hostile => new TheoryData<string, Action<ReplayRecord>>
        {
            // Deflate packs zeros a thousand to one: a small file that would inflate to this much is refused.
            { "it inflates to more than 64 MB", r => r.prefs = new byte[64 << 20] },
            { "its clock time scale 1E+30 is outside 0 to 10", r => r.clock = With(r.clock, timeScale: 1e30f) },
            { "its clock step remainder 1E+30 is outside", r => r.clock = With(r.clock, remainder: 1e30f) },
            { "its clock time NaN is outside", r => r.clock = With(r.clock, time: float.NaN) },
            { "its clock time -Infinity is outside", r => r.clock = With(r.clock, time: float.NegativeInfinity) },
            { "its clock frame count -1 is below 0", r => r.clock = With(r.clock, frames: -1) },
            { "its frame 3 length NaN is outside", r => r.list_frames[2].f_delta = float.NaN },
            { "its frame 5 axis NaN is outside", r => r.list_frames[4].f_axis = float.NaN },
            { "its frame 1 pointer x Infinity is outside", r => r.list_frames[0].pointer = new Vector2(float.PositiveInfinity, 0f) },
            { "its frame 2 touch y NaN is outside", r => r.list_frames[1].list_touches.Add(new Touch(0, new Vector2(1f, float.NaN), TouchPhase.Began)) },
        };

        [Theory]
        [MemberData(nameof(Hostile))]
        public void AFileThatWouldRunTheEngineOutOfBoundsIsRefusedAsItIsRead(string said, Action<ReplayRecord> spoil)
        {
            ReplayRecord record = Kept("level-up");
            spoil(record);
            byte[] file = ReplayFile.Write(record);
            // The 64 MB row is the one at stake here: at about a thousand to one its zeros pack to
            // some 64 KB, well under this 1 MB limit.
            Assert.True(file.Length < 1 << 20, "the hostile file itself is small");

            var refused = Assert.Throws<ReplayFileException>(() => ReplayFile.Read(file));
            Assert.StartsWith("the replay is damaged (" + said, refused.Message);
            Assert.DoesNotContain("\n", refused.Message);
        }

        [Fact]
        public void AHeaderThatClaimsAnotherOutcomeThanItsRunIsRefused()
        {
            ReplayRecord record = Kept("stage-1");
            ReplayOutcome run = record.outcome;
            // Body and Seal are called apart so that the header can carry a score 1000 above the
            // one in the body. Sealing after the change leaves the mismatch itself as the reason
            // for refusal, not a broken checksum.
            byte[] forged = ReplayFile.Seal(ReplayFile.Body(record), record.s_gameVersion, run with { score = run.score + 1000 });

            var refused = Assert.Throws<ReplayFileException>(() => ReplayFile.Read(forged));
            Assert.StartsWith("the replay is damaged (its header claims", refused.Message);
            // The same record written unchanged reads back with its outcome, so the refusal above
            // comes from the claim alone.
            Assert.Equal(run, ReplayFile.Read(ReplayFile.Write(record)).outcome);
        }

        public static TheoryData<string, Action<ReplayRecord>> Unplayable => new TheoryData<string, Action<ReplayRecord>>
        {
            { "the replay is of a character this version does not have (99)", r => r.i_character = 99 },
            { "the replay is of a character this version does not have (-1)", r => r.i_character = -1 },
            { "the replay is damaged (its stage 2 is not the stage its scene scene_Stage_01 plays)", r => r.i_stage = 2 },
            { "the replay is damaged (its stage -7 is not the stage its scene scene_Stage_01 plays)", r => r.i_stage = -7 },
        };

        [Theory]
        [MemberData(nameof(Unplayable))]
        public void ACharacterOrStageThisGameDoesNotHaveIsRefusedBeforeAFrameIsPlayed(string said, Action<ReplayRecord> spoil)
        {
            ReplayRecord record = Kept("stage-1");
            spoil(record);
            // ThroughFile runs before Refused is entered, so a refusal already in Read would
            // escape and fail the test; the refusal must come from Begin.
            Assert.Equal(said, Replays.Refused(Replays.ThroughFile(record)).Message);
        }

        [Fact]
        public void RecordedPreferencesWithBytesThatAreNotUtf8PlayToAVerdict()
        {
            ReplayRecord record = Kept("level-up");
            byte[] name = System.Text.Encoding.UTF8.GetBytes("\"" + HowToPlay.SeenKey + "\"");
            int at = record.prefs.AsSpan().IndexOf(name);
            Assert.True(at >= 0, "the recorded preferences hold no how-to flag");
            // The match starts at the opening quote, so at + 3 is the third character of the key.
            // 0xFF occurs nowhere in valid UTF-8.
            record.prefs[at + 3] = 0xFF;

            // The flag's entry is spoilt, so the how-to panel shows and the run goes otherwise; it is told, not thrown.
            ReplayPlayer player = Replays.Play(Replays.ThroughFile(record));
            Assert.True(player.finished);
            Assert.StartsWith("replay differs at frame ", player.verdict);
        }

        [Fact]
        public void ARecordedProgressRecordWhoseUnlocksAreNullPlaysToAVerdictAsAnEmptyList()
        {
            ReplayRecord record = Kept("stage-1");
            // The pattern stops at the first closing bracket, which is enough for a flat list; the
            // next check catches a pattern that matched nothing.
            record.s_saveRecord = System.Text.RegularExpressions.Regex.Replace(record.s_saveRecord, "\"list_CHUnlock\":\\[[^\\]]*\\]", "\"list_CHUnlock\":null");
            Assert.Contains("\"list_CHUnlock\":null", record.s_saveRecord);

            ReplayPlayer player = Replays.Play(Replays.ThroughFile(record));
            Assert.True(player.finished);
            Assert.Equal(GameDate._gameDate.list_allCH.Count, GameDate._gameDate.list_CHUnlock.Count);
        }

        [Fact]
        public void ADeviceAPipeOrADirectoryGivenAsTheFileIsRefusedWithoutWaitingOrFillingMemory()
        {
            // /dev/zero never ends, so only a cap on the bytes read can stop this load.
            var zero = Assert.Throws<ReplayFileException>(() => ReplayFile.Load("/dev/zero"));
            Assert.Equal("/dev/zero: cannot be read (it holds more than 16 MB)", zero.Message);
            string directory = Path.GetTempPath().TrimEnd('/');
            Assert.Equal(directory + ": cannot be read (it is a directory, not a file)", Assert.Throws<ReplayFileException>(() => ReplayFile.Load(directory)).Message);

            string fifo = Path.Combine(Path.GetTempPath(), "quillbit-fifo-" + Environment.ProcessId);
            // mkfifo fails on a name that exists, so a leftover is deleted first; deleting a
            // missing file does nothing.
            File.Delete(fifo);
            System.Diagnostics.Process.Start("mkfifo", fifo).WaitForExit();
            try
            {
                // A plain open would wait for a writer forever.
                var load = System.Threading.Tasks.Task.Run(() => ReplayFile.Load(fifo));
                Assert.True(((IAsyncResult)load).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(60)), "the read is still waiting for a writer");
                // GetResult throws the task's own exception, where Wait or Result would wrap it in
                // an AggregateException and Assert.Throws would not match.
                var pipe = Assert.Throws<ReplayFileException>(() => load.GetAwaiter().GetResult());
                Assert.Equal(fifo + ": cannot be read (it is a pipe, not a file)", pipe.Message);
            }
            finally
            {
                File.Delete(fifo);
            }
        }
    }
}
