// One recorded stage: where it started from (scene, save, preferences, random state, clock), the input and length
// of every frame, the run's values as they changed, and the summary line of the run when it printed one.
using System.Globalization;

namespace Quillbit.AddOns
{
    public sealed class ReplayRecord
    {
        public string s_gameVersion = "";
        public string s_scene = "";
        public int i_stage;
        public int i_character;
        /// The seed the session's generator started from; the random state below is what counts.
        public int i_seed;
        public (uint, uint, uint, uint) randomState;
        public ClockState clock;
        /// The whole preference store as the stage began, in its file's form: settings, keys, the stored record.
        public byte[] prefs = Array.Empty<byte>();
        /// The progress as it stood in memory, which may be ahead of the stored record.
        public string s_saveRecord = "";
        public int i_loseNum;
        public bool b_invincible;
        /// The game speed the stage ran at, in percent (GameSpeed); files before format 2 ran at 100.
        public int i_gameSpeed = GameSpeed.Full;
        /// KeyCode names by the index the frames use, so a key keeps its meaning when the key list grows.
        public List<string> list_keyNames = new List<string>();
        public List<RecordedFrame> list_frames = new List<RecordedFrame>();
        public RunTrace trace = new RunTrace();
        /// The headless summary printed for this run; empty when none was.
        public string s_summary = "";
        /// The daily flight's date (YYYY-MM-DD) when it was one, else empty.
        public string s_daily = "";
        /// The day's ranked flight; known while recording only, never written.
        public bool b_dailyRanked;
        /// Played by the autopilot's attract mode; known while recording only, never written.
        public bool b_demo;

        /// The first frames of the run alone, ending where they end.
        public ReplayRecord Cut(int frames)
        {
            var cut = (ReplayRecord)MemberwiseClone();
            cut.list_frames = list_frames.GetRange(0, frames);
            cut.trace = trace.Until(frames - 1);
            return cut;
        }

        /// The run's values after its last frame.
        public RunValues end => trace.At(list_frames.Count - 1);

        public ReplayOutcome outcome => new ReplayOutcome(won, score, gameSeconds);

        public int score => int.TryParse(end[RunValues.Score], NumberStyles.Integer, CultureInfo.InvariantCulture, out int s) ? s : 0;
        public bool won => end[RunValues.Result] == StageReport.Win;
        /// The stage clock when the run's result was settled (a loss's clock runs on behind its panel), or at its
        /// last frame when it never was.
        public float gameSeconds
        {
            get
            {
                string time = end[RunValues.GameTime];
                foreach (RunTrace.Change change in trace.changes)
                {
                    if (change.field != RunValues.Result || (change.value != StageReport.Win && change.value != StageReport.Loss)) continue;
                    time = trace.At(change.frame)[RunValues.GameTime];
                    break;
                }
                return float.TryParse(time, NumberStyles.Float, CultureInfo.InvariantCulture, out float t) ? t : 0f;
            }
        }
    }
}
