// What a replay stands on: a frame tap that sees and may replace each frame's input and length before the game,
// the clock set back to a moment between two frames, the random state set back, a load announced while the old
// scene is whole, and preferences worked on in memory without touching the file.
using System.Collections.Generic;
using System.IO;
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    [Collection("static engine state")]
    public partial class ReplaySeamTests
    {
        sealed partial class Watcher : MonoBehaviour
        {
            /// <summary>
            /// One entry per Update, holding what the game was given rather than what the device
            /// reported.
            /// </summary>
            public readonly List<(bool k, float dt)> seen = new();
            protected override void Update() => seen.Add((Input.GetKey(KeyCode.K), Time.deltaTime));
        }

        sealed class ForceK : IFrameTap
        {
            public readonly List<bool> sawJ = new();

            public float Pass(InputFrame frame, float realDelta)
            {
                // J has to be read before Clear, because the frame is changed in place and the
                // device's input is gone afterwards.
                sawJ.Add(frame.held[(int)KeyCode.J]);
                frame.Clear();
                frame.held[(int)KeyCode.K] = true;
                // The returned length takes the place of realDelta, so Watcher sees 0.05 whatever
                // length the host ran the frame with.
                return 0.05f;
            }
        }

        static Watcher Boot(out HeadlessHost host)
        {
            Watcher w = null!;
            host = new HeadlessHost(() =>
            {
                SceneManager.Register("a", () => w = new GameObject("w").AddComponent<Watcher>());
                SceneManager.Register("b", () => _ = new GameObject("other"));
            });
            // Scene "a" is built during this call, and its builder fills w, so the return has to
            // come after it.
            host.Boot("a");
            return w;
        }

        [Fact]
        public void ATapSeesTheDevicesInputAndGivesTheGameItsOwnInputAndLength()
        {
            Watcher w = Boot(out HeadlessHost host);
            var tap = new ForceK();
            EngineLoop.tap = tap;
            host.input.Hold(KeyCode.J);
            host.Frames(2);

            Assert.Equal(new[] { true, true }, tap.sawJ);
            Assert.Equal(new[] { (true, 0.05f), (true, 0.05f) }, w.seen);
            // Two frames of 0.05 make 0.1: the tap's length drives the running clock as well as
            // deltaTime.
            Assert.Equal(0.1f, Time.time, 5);
        }

        [Fact]
        public void TheClockAndTheRandomStateSetBackGiveTheSameFramesAndDraws()
        {
            Boot(out HeadlessHost host);
            host.frameLength = 0.013f;
            // Seven frames of 0.013 bring the clock to about 0.091, so a clock merely reset to
            // zero would not pass for one set back.
            host.Frames(7);
            ClockState clock = EngineLoop.ReadClock();
            var state = Random.state;
            // These five frames and the draw after them are the reference run; both snapshots must
            // be taken before it.
            host.Frames(5);
            (float time, float fixedTime, int frames, int draw) after = (Time.time, Time.fixedTime, Time.frameCount, Random.Range(0, 1000000));

            // Clock and random state are restored separately, and both are needed: the first for
            // the times and frame count, the second for the draw.
            EngineLoop.SetClock(clock);
            Random.state = state;
            host.Frames(5);

            Assert.Equal(after, (Time.time, Time.fixedTime, Time.frameCount, Random.Range(0, 1000000)));
        }

        [Fact]
        public void ALoadIsAnnouncedByNameWhileTheSceneItReplacesIsStillWhole()
        {
            Watcher w = Boot(out HeadlessHost host);
            var heard = new List<(string, bool)>();
            // Liveness is read inside the handler, at the moment of the announcement; read after
            // the frame it would be false.
            SceneManager.beforeLoad += name => heard.Add((name, Object.IsAlive(w)));
            SceneManager.LoadScene("b");
            host.Frame();

            Assert.Equal(new[] { ("b", true) }, heard);
            Assert.False(Object.IsAlive(w));
        }

        [Fact]
        public void DetachedPreferencesStayInMemoryUntilReattached()
        {
            using var data = new SandboxedDataDirectory();
            PlayerPrefs.SetInt("score", 5);
            PlayerPrefs.Save();
            byte[] exported = PlayerPrefs.Export();
            byte[] onDisk = File.ReadAllBytes(data.PrefsPath);

            // Detach takes its values from the exported bytes, so the score of 5 is there without
            // a read of the file.
            PlayerPrefs.Detach(exported);
            Assert.Equal(5, PlayerPrefs.GetInt("score"));
            PlayerPrefs.SetInt("score", 9);
            PlayerPrefs.Save();
            // Save while detached leaves the file byte for byte as it was, and does not count as a
            // failed save.
            Assert.Equal(onDisk, File.ReadAllBytes(data.PrefsPath));
            Assert.False(PlayerPrefs.LastSaveFailed);

            // Reattaching drops the 9 set in memory and brings back the saved 5.
            PlayerPrefs.Reattach();
            Assert.Equal(5, PlayerPrefs.GetInt("score"));
            // Bytes that are not an export are refused with an exception.
            Assert.Throws<InvalidDataException>(() => PlayerPrefs.Detach(new byte[] { 1, 2, 3 }));
        }
    }
}
