// The regression net: every run kept under tests/replays must still end exactly as it was recorded. A change meant
// to alter behaviour renews them (tests/replays/renew.sh) in the same commit.
namespace Quillbit.Game.Tests
{
    public class RecordedRunTests
    {
        public static TheoryData<string> Names => new TheoryData<string>(RecordedRuns.All.Select(r => r.name));

        [Theory]
        [MemberData(nameof(Names))]
        public void AKeptRunEndsExactlyAsRecorded(string name)
        {
            string path = RecordedRuns.PathOf(name);
            if (RecordedRuns.Renewing) ReplayFile.Save(RecordedRuns.Record(name), path);

            ReplayPlayer player = Replays.Play(ReplayFile.Load(path));

            Assert.True(player.difference == null, $"{name}: {player.verdict}; if the change is meant, renew the recordings with tests/replays/renew.sh");
            Assert.Equal(player.frameCount, player.framesPlayed);
        }

        // The headless game lays out canvases only when a pointer, a touch or a panel's keys read the layout.
        [Theory]
        [MemberData(nameof(Names))]
        public void AKeptRunEndsAsRecordedWithCanvasesLaidOutOnlyWhenRead(string name)
        {
            ReplayPlayer player = Replays.Play(ReplayFile.Load(RecordedRuns.PathOf(name)), () => EventSystem.layoutEveryFrame = false);

            Assert.True(player.difference == null, $"{name}: {player.verdict}");
            Assert.Equal(player.frameCount, player.framesPlayed);
        }

        [Fact]
        public void TheKeptRunsShowWhatTheyAreKeptFor()
        {
            ReplayRecord levelUp = ReplayFile.Load(RecordedRuns.PathOf("level-up"));
            Assert.True(int.Parse(levelUp.end[RunValues.Level]) > 1, "the level-up run has no level-up");
            Assert.Contains(",", levelUp.end[RunValues.Skills]);

            ReplayRecord pause = ReplayFile.Load(RecordedRuns.PathOf("pause"));
            int escape = pause.list_keyNames.IndexOf(nameof(KeyCode.Escape));
            Assert.Equal(2, pause.list_frames.Count(f => f.list_held.Contains(escape)));

            foreach (int stage in new[] { 0, 1, 2 })
            {
                Assert.Equal(stage, ReplayFile.Load(RecordedRuns.PathOf("stage-" + (stage + 1))).i_stage);
                Assert.Equal(stage, ReplayFile.Load(RecordedRuns.PathOf("boss-" + (stage + 1))).i_stage);
            }
        }
    }
}
