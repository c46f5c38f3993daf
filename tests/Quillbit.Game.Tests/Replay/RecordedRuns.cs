// The short runs kept under tests/replays, each played by the autopilot through the player's own input from a fixed
// seed: how to record each again, and where the files live. tests/replays/renew.sh records them all afresh.
using System.IO;
using System.Runtime.CompilerServices;
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public static class RecordedRuns
    {
        public const string RenewVariable = "QUILLBIT_RENEW_REPLAYS";

        /// Name, scene, stage, seconds of stage time, and what the player does on the way (frame, key).
        public static readonly (string name, string scene, int stage, float seconds, (int frame, KeyCode key)[] keys)[] All =
        {
            ("stage-1", "scene_Stage_01", 0, 20f, Array.Empty<(int, KeyCode)>()),
            ("stage-2", "scene_Stage_02", 1, 20f, Array.Empty<(int, KeyCode)>()),
            ("stage-3", "scene_Stage_03", 2, 20f, Array.Empty<(int, KeyCode)>()),
            ("boss-1", StageDebugScenes.BossScene(StageSheet.All[0]), 0, 25f, Array.Empty<(int, KeyCode)>()),
            ("boss-2", StageDebugScenes.BossScene(StageSheet.All[1]), 1, 25f, Array.Empty<(int, KeyCode)>()),
            ("boss-3", StageDebugScenes.BossScene(StageSheet.All[2]), 2, 25f, Array.Empty<(int, KeyCode)>()),
            ("level-up", StageDebugScenes.SkillChoiceScene, 0, 6f, Array.Empty<(int, KeyCode)>()),
            ("pause", "scene_Stage_01", 0, 8f, new[] { (240, KeyCode.Escape), (330, KeyCode.Escape) }),
        };

        public static bool Renewing => Environment.GetEnvironmentVariable(RenewVariable) == "1";

        public static string PathOf(string name, [CallerFilePath] string here = "") =>
            Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "replays", name + ReplayFile.Extension));

        /// Plays the run again from its script and returns its recording.
        public static ReplayRecord Record(string name)
        {
            var run = All.Single(r => r.name == name);
            ReplayRecord record;
            using (var scenes = new RealScenes(GameContent.FirstScene))
            {
                Random.InitState(17 + run.stage);
                ReplayRecorder recorder = ReplayRecorder.Install();
                GameDate._gameDate.i_chSelectID = 0;
                SceneManager.LoadScene(run.scene);
                scenes.host.Frame();
                Assert.True(recorder.recording || Object.IsAlive(GameContral._gameContral), "no stage came up");
                Autopilot.Fly(run.stage, 0);
                float start = Time.time;
                for (int frame = 0; Time.time - start < run.seconds || frame < 2; frame++)
                {
                    foreach ((int at, KeyCode key) in run.keys)
                        if (at == frame) scenes.host.input.Press(key);
                    scenes.host.Frame();
                    Assert.True(frame < 20000, "the run never reached its length");
                }
                // A run whose stage ended within its length was closed by its end sequence.
                record = recorder.Finish() ?? recorder.lastFinished;
                Object.Destroy(Autopilot._autopilot.gameObject);
            }
            Assert.NotNull(record);
            return record;
        }
    }
}
