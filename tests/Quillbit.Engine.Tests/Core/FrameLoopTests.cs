/*
 * Checks the host's frame loop: how physics steps, scaled time and coroutines relate to frames.
 * Boot makes a scene whose Counter tallies steps, frames and summed frame time, while Routines
 * logs the moment its coroutine gets past each wait. The tests alter Time.timeScale or the host's
 * frame length and then compare those tallies after a fixed number of frames. Steps last 0.02 s,
 * and the host's default frame is 1/60 s.
 */
using System.Collections;
using System.Collections.Generic;
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    public partial class FrameLoopTests
    {
        sealed partial class Counter : MonoBehaviour
        {
            public int steps, frames;
            public float frameTime;
            protected override void FixedUpdate() => steps++;
            /// <summary>
            /// Sums the scaled deltaTime, so frames can go on counting while frameTime stands
            /// still.
            /// </summary>
            protected override void Update() { frames++; frameTime += Time.deltaTime; }
        }

        static Counter Boot(out HeadlessHost host)
        {
            Counter c = null!;
            host = new HeadlessHost(() => SceneManager.Register("s", () => c = new GameObject("c").AddComponent<Counter>()));
            host.Boot("s");
            return c;
        }

        [Fact]
        public void FiftyPhysicsStepsPerSecondAtSixtyFrames()
        {
            Counter c = Boot(out HeadlessHost host);
            host.Frames(60);
            // 60 frames of 1/60 s are 1 s, or 50 steps of 0.02 s. There are fewer steps than
            // frames, so some frames run no FixedUpdate.
            Assert.Equal(50, c.steps);
            Assert.Equal(60, c.frames);
            Assert.Equal(1f, Time.time, 3);
        }

        [Fact]
        public void TimeScaleZeroStopsStepsAndFrameTimeButNotFrames()
        {
            Counter c = Boot(out HeadlessHost host);
            Time.timeScale = 0f;
            host.Frames(30);
            Assert.Equal((0, 30, 0f), (c.steps, c.frames, c.frameTime));
            Time.timeScale = 1f;
            // Three frames make 0.05 s, more than two steps' worth; a single frame of 1/60 s could
            // pass without a step.
            host.Frames(3);
            Assert.True(c.steps > 0);
        }

        [Fact]
        public void ALongFrameIsCutToAThirdOfASecond()
        {
            Counter c = Boot(out HeadlessHost host);
            host.frameLength = 5f;
            host.Frame();
            // 0.3333 / 0.02 is 16.67, and only whole steps run, so 16. Without the cut, 5 s would
            // have asked for 250.
            Assert.Equal(16, c.steps); // 1/3 s of 0.02 s steps
            Assert.Equal(1f / 3f, Time.time, 4);
        }

        sealed partial class Routines : MonoBehaviour
        {
            public readonly List<string> log = new();
            /// <summary>
            /// Start runs in the first frame and the coroutine runs at once up to its first yield,
            /// hence begin:1.
            /// </summary>
            protected override void Start() => StartCoroutine(Run());
            IEnumerator Run()
            {
                log.Add("begin:" + Time.frameCount);
                yield return null;
                log.Add("next:" + Time.frameCount);
                yield return new WaitForSeconds(0.5f);
                log.Add("waited");
                yield return new WaitForFixedUpdate();
                log.Add("fixed:" + Time.inFixedTimeStep);
            }
        }

        [Fact]
        public void CoroutinesResumeNextFrameAfterScaledSecondsAndAfterAStep()
        {
            Routines r = null!;
            var host = new HeadlessHost(() => SceneManager.Register("s", () => r = new GameObject("r").AddComponent<Routines>()));
            host.Boot("s");
            host.Frames(2);
            Assert.Equal(new[] { "begin:1", "next:2" }, r.log);
            Time.timeScale = 0f;
            // One second of unscaled time, twice the wait: the log must not grow, because
            // WaitForSeconds counts scaled time.
            host.Frames(60);
            Assert.Equal(2, r.log.Count);
            Time.timeScale = 1f;
            // 30 frames make up the 0.5 s wait. The two over leave time for a physics step:
            // together they last 0.033 s, longer than one step of 0.02 s.
            host.Frames(32);
            Assert.Equal(new[] { "begin:1", "next:2", "waited", "fixed:True" }, r.log);
        }

        [Fact]
        public void DeactivatingTheObjectStopsItsCoroutines()
        {
            Routines r = null!;
            var host = new HeadlessHost(() => SceneManager.Register("s", () => r = new GameObject("r").AddComponent<Routines>()));
            host.Boot("s");
            host.Frame();
            // The coroutine is waiting at its first yield here. Activating the object again
            // neither resumes it nor runs Start a second time, so begin:1 stays the sole entry.
            r.gameObject.SetActive(false);
            r.gameObject.SetActive(true);
            host.Frames(5);
            Assert.Equal(new[] { "begin:1" }, r.log);
        }
    }
}
