// Playback reproduces a recorded run exactly, tells the first difference by frame and value, is deaf to the
// rendering settings, writes nothing to the disk, and refuses a damaged file with one line.
using System.IO;
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class ReplayTests
    {
        /// <summary>
        /// Some tests change the returned record in memory to stage a difference; the kept file
        /// itself is not written.
        /// </summary>
        static ReplayRecord Kept(string name) => ReplayFile.Load(RecordedRuns.PathOf(name));

        [Fact]
        public void AFreshRecordingReadBackFromItsFilePlaysToTheSameValuesAndSummary()
        {
            ReplayRecord record = RecordedRuns.Record("stage-1");
            ReplayPlayer player = Replays.Play(Replays.ThroughFile(record));

            Assert.Equal(ReplayPlayer.Matches, player.verdict);
            RunValues end = record.end;
            Assert.Equal(end[RunValues.Score], player.report.score.ToString());
            Assert.Equal(end[RunValues.Kills], player.report.kills.ToString());
            Assert.Equal(end[RunValues.Level], player.report.level.ToString());
            Assert.Equal(end[RunValues.Skills], string.Join(", ", player.report.skills));
            // The recorded time is text, so the report's float has to be written in the same "R"
            // format and culture before the two can be compared.
            Assert.Equal(end[RunValues.GameTime], player.report.gameSeconds.ToString("R", System.Globalization.CultureInfo.InvariantCulture));
            Assert.True(player.report.kills > 0, "the run killed nothing: it shows little");
        }

        // Whatever the first stage left in statics that outlive scenes must not reach the second one.
        [Fact]
        public void AStagePlayedAfterAnotherInOneSessionReplaysAloneOnAFreshEngine()
        {
            ReplayRecord second;
            using (var scenes = new RealScenes(GameContent.FirstScene))
            {
                Random.InitState(29);
                ReplayRecorder recorder = ReplayRecorder.Install();
                Autopilot pilot = Autopilot.Fly(0, 0);
                Assert.True(scenes.host.RunUntil(() => pilot.b_backInMenu, 900f), "the first stage never ended");
                // Shows that the first stage was recorded and closed, so the second recording
                // starts in a session that has already been through a whole stage.
                Assert.NotNull(recorder.lastFinished);
                Autopilot.Fly(0, 0);
                Assert.True(scenes.host.RunUntil(() => recorder.recording, 10f), "the second stage never started");
                scenes.host.RunSeconds(30f);
                second = recorder.Finish();
                Object.Destroy(pilot.gameObject);
            }

            // Played after the using block has disposed the first session. A value carried over
            // from the first stage into the second would be missing here and show as a difference.
            Assert.Equal(ReplayPlayer.Matches, Replays.Play(second).verdict);
        }

        /// <summary>
        /// The setting is written by the callback handed to Play, and boss-1 must still match. An
        /// effect that fed back into the simulation would change a recorded value and fail here.
        /// </summary>
        [Theory]
        [InlineData(GameSettings.ScreenShakeKey, 0)]
        [InlineData(GameSettings.DamageNumbersKey, 0)]
        [InlineData(GameSettings.ReducedFlashingKey, 1)]
        [InlineData(GameSettings.ReducedMotionKey, 1)]
        public void ARenderingSettingDoesNotChangeTheOutcome(string setting, int value)
        {
            ReplayPlayer player = Replays.Play(Kept("boss-1"), () => PlayerPrefs.SetInt(setting, value));
            Assert.Equal(ReplayPlayer.Matches, player.verdict);
        }

        [Fact]
        public void AChangedInputIsToldAtTheFirstFrameAndValueThatDiffer()
        {
            ReplayRecord record = Kept("stage-1");
            int k = record.list_keyNames.IndexOf(nameof(KeyCode.K));
            // Takes the first frame from index 300 on in which K is not held, so that adding K
            // really changes the input, and does so well into the run.
            int changed = record.list_frames.FindIndex(300, f => !f.list_held.Contains(k));
            record.list_frames[changed].list_held.Add(k);

            ReplayPlayer player = Replays.Play(record);

            Assert.StartsWith("replay differs at frame ", player.verdict);
            // The third word of the difference is the frame number with a colon, so "301:" gives
            // 301. With the change at index 300, a frame from 301 to 305 is accepted.
            int frame = int.Parse(player.difference.Split(' ')[2].TrimEnd(':'));
            Assert.InRange(frame, changed + 1, changed + 5);
            Assert.Contains("recorded", player.difference);
        }

        [Fact]
        public void AStageThatEndsBeforeItsRecordingIsToldSo()
        {
            // The callback loads the main menu in place of the stage, so playback finds no stage
            // at its first frame and must say so instead of comparing values.
            ReplayPlayer player = Replays.Play(Kept("stage-1"), () => SceneManager.LoadScene(StageRecords.MainMenuScene));
            Assert.Equal("replay differs at frame 1: the stage ended early", player.verdict);
        }

        [Fact]
        public void KeysAreMatchedByNameSoALongerKeyListKeepsTheirMeaning()
        {
            ReplayRecord record = Kept("pause");
            // As if written by a game whose key list had the keys in another order.
            List<string> reversed = Enumerable.Reverse(record.list_keyNames).ToList();
            int last = record.list_keyNames.Count - 1;
            // Reversing the names moves index i to last - i, and the held indices move with them:
            // with five keys, 0 becomes 4 and 3 becomes 1. Each frame still holds the same keys by
            // name.
            foreach (RecordedFrame f in record.list_frames)
                for (int i = 0; i < f.list_held.Count; i++) f.list_held[i] = last - f.list_held[i];
            record.list_keyNames = reversed;

            Assert.Equal(ReplayPlayer.Matches, Replays.Play(Replays.ThroughFile(record)).verdict);

            record.list_keyNames[0] = "NoSuchKey";
            Assert.Contains("NoSuchKey", Replays.Refused(record).Message);
        }

        [Fact]
        public void AReplayLeavesTheSaveTheStatisticsTheRecordsAndTheReplaysOnDiskAsTheyWere()
        {
            string data = Application.persistentDataPath;
            using (var scenes = new RealScenes(GameContent.FirstScene))
            {
                GameDate._gameDate.i_score = 1234;
                GameDate._gameDate.WxSave();
            }
            string prefs = Path.Combine(data, PlayerPrefs.FileName);
            byte[] before = File.ReadAllBytes(prefs);
            // GetFiles throws on a missing folder, and an earlier test may have left none.
            Directory.CreateDirectory(ReplayShelf.Directory);
            string[] shelfBefore = Directory.GetFiles(ReplayShelf.Directory);

            ReplayPlayer player = Replays.Play(Kept("boss-2"));

            Assert.Equal(ReplayPlayer.Matches, player.verdict);
            // The first check compares the bytes on disk, the last one asks PlayerPrefs itself, so
            // a replay that changed the score only in memory would be noticed too.
            Assert.Equal(before, File.ReadAllBytes(prefs));
            Assert.Equal(shelfBefore, Directory.GetFiles(ReplayShelf.Directory));
            Assert.Equal(1234, JsonUtility.FromJson<Save>(PlayerPrefs.GetString(ProgressSheet.SaveKey))!.i_score);
        }

        /// <summary>
        /// Each entry pairs the start of the expected message with the damage done to a good file.
        /// Three bytes are fewer than the magic, so the file is not recognised; seven end inside
        /// the header, after the format number. Flipping byte 4 turns format 1 into 65, which reads
        /// as a newer version.
        /// </summary>
        public static TheoryData<string, Func<byte[], byte[]>> Damages => new TheoryData<string, Func<byte[], byte[]>>
        {
            { "not a replay file", _ => System.Text.Encoding.UTF8.GetBytes("{\"i_score\": 5}") },
            { "not a replay file", _ => Array.Empty<byte>() },
            { "not a replay file", b => b[..3] },
            { "the replay is cut short", b => b[..7] },
            { "the replay is cut short", b => b[..40] },
            { "the replay is cut short", b => b[..(b.Length / 2)] },
            { "the replay is cut short", b => b[..^1] },
            { "the replay is damaged (its checksum does not match)", b => Flip(b, b.Length - 100) },
            { "made by a newer version of the game", b => Flip(b, 4) },
        };

        /// <summary>
        /// Works on a copy, so the caller's array stays whole. XOR with 0x40 flips one bit, so the
        /// byte is sure to differ.
        /// </summary>
        static byte[] Flip(byte[] bytes, int at)
        {
            byte[] copy = (byte[])bytes.Clone();
            copy[at] ^= 0x40;
            return copy;
        }

        [Theory]
        [MemberData(nameof(Damages))]
        public void ADamagedFileIsRefusedWithOneLine(string expected, Func<byte[], byte[]> damage)
        {
            // The kept file is of the first format (SHA-256); the one written now is of the current one.
            byte[] kept = File.ReadAllBytes(RecordedRuns.PathOf("level-up"));
            foreach (byte[] file in new[] { kept, ReplayFile.Write(ReplayFile.Read(kept)) })
            {
                var refused = Assert.Throws<ReplayFileException>(() => ReplayFile.Read(damage(file)));
                Assert.StartsWith(expected, refused.Message);
                Assert.DoesNotContain("\n", refused.Message);
            }
        }

        /// <summary>
        /// Needs the kept level-up file to be in format 1, read from the two bytes after the magic.
        /// Writing it again must raise the number and still give a run that plays to the same end.
        /// </summary>
        [Fact]
        public void AFileOfTheFirstFormatReadsAndIsWrittenAgainInTheCurrentOne()
        {
            byte[] kept = File.ReadAllBytes(RecordedRuns.PathOf("level-up"));
            Assert.Equal(1, BitConverter.ToUInt16(kept, 4));

            byte[] again = ReplayFile.Write(ReplayFile.Read(kept));

            Assert.Equal(ReplayFile.FormatVersion, BitConverter.ToUInt16(again, 4));
            Assert.Equal(ReplayPlayer.Matches, Replays.Play(ReplayFile.Read(again)).verdict);
        }

        /// <summary>
        /// Keeps only the first 20 bytes of the body and makes the header agree with them. The
        /// length and checksum tests then pass, and the refusal can come only from reading the
        /// contents, which has a message of its own.
        /// </summary>
        [Fact]
        public void ABodyThatPassesItsChecksumButDoesNotReadIsRefusedAsDamaged()
        {
            ReplayRecord record = Kept("level-up");
            byte[] good = ReplayFile.Write(record);
            // Magic, format, game version, outcome, body length, checksum (of the outcome and the body).
            int outcomeStart = 4 + 2 + 4 + System.Text.Encoding.UTF8.GetByteCount(record.s_gameVersion);
            int bodyStart = outcomeStart + 9 + 4 + 16;
            byte[] body = good[bodyStart..(bodyStart + 20)];
            byte[] bad = good[..bodyStart].Concat(body).ToArray();
            // Counted back from the body: the checksum fills the last 16 bytes of the header and
            // the length the 4 before it. With a version of 5 bytes the body starts at 44, the
            // length at 24 and the checksum at 28.
            BitConverter.GetBytes((uint)body.Length).CopyTo(bad, bodyStart - 20);
            System.IO.Hashing.XxHash128.Hash(good[outcomeStart..(outcomeStart + 9)].Concat(body).ToArray()).CopyTo(bad, bodyStart - 16);

            var refused = Assert.Throws<ReplayFileException>(() => ReplayFile.Read(bad));
            Assert.Equal("the replay is damaged (its contents cannot be read)", refused.Message);
        }
    }
}
