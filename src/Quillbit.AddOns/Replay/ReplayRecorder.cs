// Records every stage as it is played: at the moment a scene load takes effect it notes where the run starts from,
// then it keeps each frame's input and length and the run's values, until the next scene load (or Finish) closes
// the recording. A load that does not bring up a stage is dropped at its first frame.
namespace Quillbit.AddOns
{
    public sealed class ReplayRecorder : IFrameTap
    {
        /// The recorder of the engine running now; none while a replay plays.
        public static ReplayRecorder active => EngineLoop.tap as ReplayRecorder;

        ReplayRecord current;
        readonly RunValuesReader values = new RunValuesReader();
        /// The stage recorded last, once it has ended.
        public ReplayRecord lastFinished;
        /// Called with each stage recorded to its end.
        public Action<ReplayRecord> onFinished;
        /// Called with the next stage recorded to its end, then forgotten.
        public Action<ReplayRecord> onFinishedOnce;

        /// Records from now on, on the engine as it is; an engine reset ends it.
        public static ReplayRecorder Install()
        {
            var recorder = new ReplayRecorder();
            SceneManager.beforeLoad += recorder.SceneLoading;
            EngineLoop.tap = recorder;
            return recorder;
        }

        public bool recording => current != null && current.list_frames.Count > 0;

        void SceneLoading(string scene)
        {
            Finish();
            if (!Object.IsAlive(GameDate._gameDate)) return;
            current = Begin(scene);
            current.b_demo = Object.IsAlive(Autopilot._autopilot) && Autopilot._autopilot.b_attract;
            if (DailyFlight.inFlight)
            {
                current.s_daily = DailyFlight.start.Text;
                current.b_dailyRanked = DailyFlight.kind == DailyFlightKind.Ranked;
            }
        }

        static ReplayRecord Begin(string scene)
        {
            GameDate date = GameDate._gameDate;
            return new ReplayRecord
            {
                s_gameVersion = ReplayFile.GameVersion,
                s_scene = scene,
                i_character = date.i_chSelectID,
                i_seed = Random.seed,
                randomState = Random.state,
                clock = EngineLoop.ReadClock(),
                prefs = PlayerPrefs.Export(),
                s_saveRecord = JsonUtility.ToJson(date.CreateSave()),
                i_loseNum = date.i_loseNum,
                b_invincible = date.b_wuDi,
                i_gameSpeed = GameSpeed.chosen,
                list_keyNames = Enum.GetNames<KeyCode>().Take((int)KeyCode.Count).ToList(),
            };
        }

        public float Pass(InputFrame frame, float realDelta)
        {
            if (current == null) return realDelta;
            int n = current.list_frames.Count;
            if (n == 0)
            {
                if (!Object.IsAlive(GameContral._gameContral))
                {
                    current = null;
                    return realDelta;
                }
                current.i_stage = GameContral._gameContral.i_stageID;
            }
            else
            {
                current.trace.Add(n - 1, values.Read());
            }
            current.list_frames.Add(RecordedFrame.Of(frame, realDelta));
            return realDelta;
        }

        /// Closes the recording after the frame just run; null when no stage was being recorded.
        public ReplayRecord Finish()
        {
            if (!recording)
            {
                current = null;
                return null;
            }
            ReplayRecord done = current;
            current = null;
            done.trace.Add(done.list_frames.Count - 1, RunValues.Read());
            lastFinished = done;
            onFinished?.Invoke(done);
            Action<ReplayRecord> once = onFinishedOnce;
            onFinishedOnce = null;
            once?.Invoke(done);
            return done;
        }

        /// The stage so far, up to the frame before this one, whose values are the last ones read.
        public ReplayRecord SoFar()
        {
            if (!recording || current.list_frames.Count < 2) return null;
            return current.Cut(current.list_frames.Count - 1);
        }
    }
}
