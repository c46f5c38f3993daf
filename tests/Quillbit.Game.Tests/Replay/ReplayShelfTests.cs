// The replays folder: each stage's last run, its best (a win before a loss, then the higher score, then the shorter
// time), and the copies that "Save replay" writes.
using System.Globalization;
using System.IO;
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// The tests that count files or expect one to be absent delete ReplayShelf.Directory first,
    /// because the folder is on disk and outlives a single test.
    /// </summary>
    public class ReplayShelfTests
    {
        /// <summary>
        /// Builds the smallest run the shelf can judge: one frame, and one trace entry at frame 0
        /// that holds result, score and time as text. The invariant culture and the "R" format let
        /// the time read back as the same float.
        /// </summary>
        static ReplayRecord Run(int stage, string result, int score, float seconds)
        {
            var run = new ReplayRecord { i_stage = stage };
            run.list_frames.Add(new RecordedFrame { f_delta = 1f / 60f });
            var values = new RunValues();
            values.values[RunValues.Result] = result;
            values.values[RunValues.Score] = score.ToString(CultureInfo.InvariantCulture);
            values.values[RunValues.GameTime] = seconds.ToString("R", CultureInfo.InvariantCulture);
            run.trace.Add(0, values);
            return run;
        }

        /// <summary>
        /// The first row shows that a win with 10 points beats a loss with 500. The last row shows
        /// that a full tie does not beat, so the kept run stays.
        /// </summary>
        [Theory]
        [InlineData("win", 10, 90f, "loss", 500, 60f, true)]
        [InlineData("loss", 500, 60f, "win", 10, 90f, false)]
        [InlineData("loss", 300, 60f, "loss", 200, 30f, true)]
        [InlineData("win", 300, 60f, "win", 300, 80f, true)]
        [InlineData("win", 300, 80f, "win", 300, 60f, false)]
        [InlineData("win", 300, 60f, "win", 300, 60f, false)]
        public void TheBestRunIsAWinThenTheHigherScoreThenTheShorterTime(string result, int score, float seconds,
            string keptResult, int keptScore, float keptSeconds, bool beats)
        {
            Assert.Equal(beats, ReplayShelf.Beats(Run(0, result, score, seconds), Run(0, keptResult, keptScore, keptSeconds)));
        }

        /// <summary>
        /// The scores are equal, so time decides. The early run carries a second entry, still a
        /// loss, at 30 s, yet its time must stay the 10 s at which the loss first appears. Taken at
        /// 30 s, it would lose to the run of 20 s.
        /// </summary>
        [Fact]
        public void ALossIsTimedAtItsEndSoLeavingThePanelSoonerWinsNothing()
        {
            // Lost at 10 s, the panel left at 30 s; lost at 20 s, the panel left at once.
            ReplayRecord early = Run(0, "loss", 500, 10f), late = Run(0, "loss", 500, 20f);
            RunValues left = new RunValues();
            left.values[RunValues.Result] = "loss";
            left.values[RunValues.Score] = "500";
            left.values[RunValues.GameTime] = "30";
            early.list_frames.Add(new RecordedFrame { f_delta = 1f / 60f });
            early.trace.Add(1, left);

            Assert.Equal(10f, early.gameSeconds);
            Assert.False(ReplayShelf.Beats(late, early));
            Assert.True(ReplayShelf.Beats(early, late));
        }

        [Fact]
        public void TheOutcomeComesFromTheHeaderWithoutTheBodyBeingInflated()
        {
            byte[] file = ReplayFile.Write(Run(0, "win", 300, 61.5f));
            // The body replaced by bytes that inflate to nothing, its checksum made again over the outcome and it.
            int outcomeAt = 10 + (int)BitConverter.ToUInt32(file, 6), bodyAt = outcomeAt + 9 + 4 + 16;
            file.AsSpan(bodyAt).Fill(0xFF);
            // The body keeps its size, so the length field still holds. The hash takes the outcome
            // first and the body second; with a stale checksum, Load would stop there and never
            // try to inflate the body.
            var hash = new System.IO.Hashing.XxHash128();
            hash.Append(file.AsSpan(outcomeAt, 9));
            hash.Append(file.AsSpan(bodyAt));
            hash.GetCurrentHash().CopyTo(file, outcomeAt + 9 + 4);
            string path = Path.Combine(Path.GetTempPath(), $"quillbit-outcome-{Environment.ProcessId}{ReplayFile.Extension}");
            File.WriteAllBytes(path, file);

            Assert.Equal(new ReplayOutcome(true, 300, 61.5f), ReplayFile.LoadOutcome(path));
            Assert.Throws<ReplayFileException>(() => ReplayFile.Load(path));
            File.Delete(path);
        }

        [Fact]
        public void OlderReplaysGiveTheirOutcomeFromTheWholeRun()
        {
            foreach (var run in RecordedRuns.All)
            {
                // LoadOutcome must agree with the outcome worked out from the fully loaded run,
                // for each kept file.
                string path = RecordedRuns.PathOf(run.name);
                Assert.Equal(ReplayFile.Load(path).outcome, ReplayFile.LoadOutcome(path));
            }
        }

        /// <summary>
        /// The win is both last and best. The loss with 900 points replaces only the last, since a
        /// win outranks any score. Nothing was kept for stage 0, so it must have no file.
        /// </summary>
        [Fact]
        public void EachRunIsItsStagesLastAndOnlyABetterOneItsBest()
        {
            if (Directory.Exists(ReplayShelf.Directory)) Directory.Delete(ReplayShelf.Directory, recursive: true);
            ReplayShelf.Keep(Run(1, "win", 300, 60f));
            ReplayShelf.Keep(Run(1, "loss", 900, 20f));

            Assert.Equal("loss", ReplayFile.Load(ReplayShelf.LastPath(1)).end[RunValues.Result]);
            Assert.Equal(300, ReplayFile.Load(ReplayShelf.BestPath(1)).score);

            // A best that cannot be read any more gives way to the next run.
            File.WriteAllText(ReplayShelf.BestPath(1), "damaged");
            ReplayShelf.Keep(Run(1, "loss", 5, 2f));
            Assert.Equal(5, ReplayFile.Load(ReplayShelf.BestPath(1)).score);
            Assert.False(File.Exists(ReplayShelf.LastPath(0)));
        }

        [Theory]
        [InlineData("newer")]
        [InlineData("damaged")]
        public void ABestThisGameCannotReadIsSetAsideWholeBeforeTheNextRunTakesItsPlace(string kind)
        {
            if (Directory.Exists(ReplayShelf.Directory)) Directory.Delete(ReplayShelf.Directory, recursive: true);
            ReplayShelf.Keep(Run(0, "win", 300, 60f));
            byte[] unread = File.ReadAllBytes(ReplayShelf.BestPath(0));
            // The format version, just after the magic: as a later game writes it.
            if (kind == "newer") unread[4] = 99;
            else unread = System.Text.Encoding.UTF8.GetBytes("damaged");
            File.WriteAllBytes(ReplayShelf.BestPath(0), unread);

            ReplayShelf.Keep(Run(0, "loss", 5, 2f));

            Assert.Equal(5, ReplayFile.Load(ReplayShelf.BestPath(0)).score);
            // File names count stages from 1, so stage 0 is "stage-1". Exactly one file may be set
            // aside, and its bytes must equal the unreadable ones.
            string aside = Assert.Single(Directory.GetFiles(ReplayShelf.Directory, "stage-1-best.unread-*"));
            Assert.Equal(unread, File.ReadAllBytes(aside));
        }

        [Fact]
        public void SaveReplayOnAnEndPanelKeepsTheRunSoFarAndSaysWhere()
        {
            if (Directory.Exists(ReplayShelf.Directory)) Directory.Delete(ReplayShelf.Directory, recursive: true);
            using var scenes = new RealScenes(GameContent.FirstScene);
            // Installed before the stage scene loads, so that the recording covers the stage from
            // its start and can be played back below.
            ReplayRecorder.Install();
            GameDate._gameDate.i_chSelectID = 0;
            SceneManager.LoadScene(StageSheet.All[0].sceneName);
            Assert.True(scenes.host.RunUntil(() => StartGrace.IsWaiting, 10f), "the stage never started");
            scenes.host.input.Press(KeyCode.K);
            Assert.True(scenes.host.RunUntil(() => Object.IsAlive(UIWinORLose._uiWinOrLose) && UIWinORLose._uiWinOrLose.obj_lose.activeInHierarchy, 20f), "no loss panel");

            GameObject panel = UIWinORLose._uiWinOrLose.obj_lose;
            scenes.Tap(panel.transform.Find("SaveReplay")!.gameObject);

            // The folder was removed at the start, so a single file also shows that neither a last
            // nor a best run is written while the end panel is still up.
            string saved = Assert.Single(Directory.GetFiles(ReplayShelf.Directory));
            Assert.Equal("Saved as\n" + Path.GetFileName(saved), panel.GetComponent<ReplayOffer>()!.text_saved.text);
            Assert.Equal(StageSheet.All[0].sceneName, SceneManager.GetActiveScene()!.name);
            ReplayPlayer player = Replays.Play(ReplayFile.Load(saved));
            Assert.Equal(ReplayPlayer.Matches, player.verdict);
            Assert.Equal(StageReport.Loss, player.record.end[RunValues.Result]);
        }
    }
}
