// Plays a recording back on an engine set up as the run began (ReplayStart): every frame gets the recorded input and
// length in place of the devices', and the run's values are checked against the recorded ones after every frame. The
// first difference is kept, with its frame and value. The run's summary is taken from the playback itself, at the
// moment the recorded run's own was: as its end sequence ran, or as the tape ran out.
namespace Quillbit.AddOns
{
    public sealed class ReplayPlayer : IFrameTap
    {
        public const string Matches = "replay matches";

        public readonly ReplayRecord record;
        readonly int[] keyOfIndex;
        int next;
        bool ended;
        // The recorded values as of the frame last checked, followed change by change.
        readonly RunValues expected = new RunValues();
        readonly RunValuesReader reading = new RunValuesReader();
        int nextChange;

        /// The first difference found: "at frame 812: score is 340, recorded 360"; null while none is.
        public string difference { get; private set; }

        /// The run's summary as the playback produced it.
        public StageReport report { get; private set; }
        readonly int unlockedAtStart;

        /// Call once the engine stands where the run began: from the next frame on it plays.
        public ReplayPlayer(ReplayRecord record)
        {
            this.record = record;
            keyOfIndex = KeysOf(record.list_keyNames);
            unlockedAtStart = Object.IsAlive(GameDate._gameDate) ? GameDate._gameDate.list_stageUnlock.Count : 0;
            SceneManager.beforeLoad += SceneLoading;
            StageEvents.RunEnded += EndSequenceRan;
            EngineLoop.tap = this;
        }

        /// Every recorded frame has run and the end has been checked.
        public bool finished => ended;
        public int framesPlayed => next;
        public int frameCount => record.list_frames.Count;

        public string verdict => difference == null ? Matches : "replay differs " + difference;

        /// ReplayFileException when the recording holds a key this game does not know.
        public static int[] KeysOf(List<string> names)
        {
            var keys = new int[names.Count];
            for (int i = 0; i < names.Count; i++)
            {
                if (!Enum.TryParse(names[i], out KeyCode key) || key >= KeyCode.Count)
                    throw new ReplayFileException($"the replay uses a key this version does not know ({names[i]})");
                keys[i] = (int)key;
            }
            return keys;
        }

        public float Pass(InputFrame frame, float realDelta)
        {
            if (next > 0 && !ended) Check(next - 1);
            if (next >= record.list_frames.Count)
            {
                End();
                frame.Clear();
                return 0f;
            }
            RecordedFrame recorded = record.list_frames[next++];
            recorded.Into(frame, keyOfIndex);
            return recorded.f_delta;
        }

        /// The recording is over: its last values are checked. The host calls it when the tape ran out without a scene load.
        public void End()
        {
            if (ended) return;
            ended = true;
            StageEvents.RunEnded -= EndSequenceRan;
            if (report == null && Object.IsAlive(GameContral._gameContral) && Object.IsAlive(CharacterContral._characterContral))
                report = StageReport.Take(ResultOf(RunValues.Read()[RunValues.Result]), RunSummary.totalKills);
            if (next < record.list_frames.Count) Differ(next - 1, "the stage ended early");
            else if (next > 0) Check(next - 1);
        }

        void EndSequenceRan(bool won)
        {
            // A replay left before its end hears no later run.
            if (EngineLoop.tap != this) StageEvents.RunEnded -= EndSequenceRan;
            if (ended || report != null || EngineLoop.tap != this || !Object.IsAlive(GameContral._gameContral)) return;
            report = StageReport.Take(won ? StageReport.Win : StageReport.Loss, RunSummary.totalKills);
            List<bool> unlocked = GameDate._gameDate.list_stageUnlock;
            for (int stage = unlockedAtStart; stage < unlocked.Count; stage++) report.unlocked.Add(stage);
        }

        // The run's own end loads the next scene at the end of its last frame; the check is made before it goes.
        void SceneLoading(string scene)
        {
            if (ended) return;
            End();
        }

        void Check(int frame)
        {
            if (difference != null) return;
            List<RunTrace.Change> changes = record.trace.changes;
            for (; nextChange < changes.Count && changes[nextChange].frame <= frame; nextChange++)
                expected.values[changes[nextChange].field] = changes[nextChange].value;
            RunValues recorded = expected, now = reading.Read();
            for (int f = 0; f < RunValues.Names.Length; f++)
            {
                if (now[f] == recorded[f]) continue;
                Differ(frame, $"{RunValues.Names[f]} is {Shown(now[f])}, recorded {Shown(recorded[f])}");
                return;
            }
        }

        void Differ(int frame, string what)
        {
            if (difference == null) difference = $"at frame {frame + 1}: {what}";
        }

        static string ResultOf(string shown) => shown == StageReport.Win || shown == StageReport.Loss ? shown : StageReport.Timeout;

        static string Shown(string value) => value == "" ? "(none)" : value;
    }
}
