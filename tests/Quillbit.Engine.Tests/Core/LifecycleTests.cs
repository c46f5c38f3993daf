/*
 * Checks the order and timing of behaviour callbacks from scene build to destruction. HostWith
 * empties the static Recorder.Log and boots a scene, Make adds labelled Recorders to it, and the
 * tests compare the log after chosen frames. Entries read label:callback, and Skip leaves out
 * those already accounted for. Because the log is shared by the tests, they depend on HostWith
 * clearing it and on not running in parallel. Two small behaviours cover what the log cannot show:
 * the parent's child count during OnDestroy and an Update that throws.
 */
using System.Linq;
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    public partial class LifecycleTests
    {
        static HeadlessHost HostWith(System.Action build)
        {
            // Cleared before Boot, not after, because Boot already logs the Awake and OnEnable
            // entries that tests look for.
            Recorder.Log.Clear();
            var host = new HeadlessHost(() => SceneManager.Register("test", build));
            host.Boot("test");
            return host;
        }

        static GameObject Make(string label, bool steps = true)
        {
            var go = new GameObject(label);
            var r = go.AddComponent<Recorder>();
            // During a scene build Awake waits until the builder is done, so setting the label
            // after AddComponent is early enough. On an active copy made outside a build, Awake
            // has run before the caller gets hold of it.
            r.label = label;
            // With false the log leaves out FixedUpdate and Update, so tests about other callbacks
            // need not count frames.
            r.recordSteps = steps;
            return go;
        }

        [Fact]
        public void SceneBuildAwakesInBuildOrderThenStartsBeforeTheFirstStep()
        {
            var host = HostWith(() => { Make("a"); Make("b"); });
            // Awake of the first object comes only after the build, so a field set by the builder is seen.
            Assert.Equal(new[] { "a:Awake", "a:OnEnable", "b:Awake", "b:OnEnable" }, Recorder.Log);

            // As long as one physics step, so the frame contains exactly one FixedUpdate for each
            // object.
            host.frameLength = 0.02f;
            host.Frame();
            Assert.Equal(new[] { "a:Start", "b:Start", "a:FixedUpdate", "b:FixedUpdate", "a:Update", "b:Update" },
                Recorder.Log.Skip(4));
        }

        [Fact]
        public void StartComesBeforeUpdateWhenAFrameHasNoPhysicsStep()
        {
            var host = HostWith(() => Make("a"));
            // Half a physics step, so no FixedUpdate is due, and Start must come before Update by
            // itself.
            host.frameLength = 0.01f;
            host.Frame();
            Assert.Equal(new[] { "a:Start", "a:Update" }, Recorder.Log.Skip(2));
        }

        [Fact]
        public void InstantiateAwakesTheCopyAtOnceAndStartsItLater()
        {
            // Made before the host boots: the template outlives the boot and is still there to be
            // copied afterwards.
            var template = GameObject.CreateTemplate("t");
            // The label has to be on the template, since the copy logs its Awake inside
            // Instantiate, before the caller could set one.
            template.AddComponent<Recorder>().label = "copy";
            var host = HostWith(() => { });
            Assert.Empty(Recorder.Log); // templates never run

            GameObject copy = Object.Instantiate(template);
            Assert.Equal(new[] { "copy:Awake", "copy:OnEnable" }, Recorder.Log);
            host.Frame();
            Assert.Equal("copy:Start", Recorder.Log[2]);
            Assert.True(copy.GetComponent<Recorder>()!.isActiveAndEnabled);
        }

        [Fact]
        public void ACopyOfALiveObjectRunsItsOwnLifeCycle()
        {
            GameObject original = null!;
            var host = HostWith(() => original = Make("o", steps: false));
            host.Frame();
            // Drops the original's own entries. With its steps not recorded and its Start done,
            // whatever is logged from here on comes from the copy.
            Recorder.Log.Clear();

            Object.Instantiate(original).GetComponent<Recorder>()!.label = "c";
            host.Frame();
            Assert.Equal(new[] { "o:Awake", "o:OnEnable", "c:Start" }, Recorder.Log); // the copy's label was set after its Awake
        }

        [Fact]
        public void AnInactiveObjectAwakesWhenFirstActivatedAndStartsBeforeItsFirstUpdate()
        {
            GameObject sleeper = null!;
            // Switched off within the build, before the waiting Awake is run, so the object has
            // had no callback when it is first activated.
            var host = HostWith(() => { sleeper = Make("s"); sleeper.SetActive(false); });
            host.Frames(3);
            Assert.Empty(Recorder.Log);

            sleeper.SetActive(true);
            Assert.Equal(new[] { "s:Awake", "s:OnEnable" }, Recorder.Log);
            host.frameLength = 0.02f;
            host.Frame();
            Assert.Equal(new[] { "s:Start", "s:FixedUpdate", "s:Update" }, Recorder.Log.Skip(2));

            sleeper.SetActive(false);
            sleeper.SetActive(true);
            // The five entries skipped are Awake, OnEnable, Start, FixedUpdate and Update.
            Assert.Equal(new[] { "s:OnDisable", "s:OnEnable" }, Recorder.Log.Skip(5)); // no second Awake or Start
        }

        [Fact]
        public void DestroyTakesEffectAtTheEndOfTheFrame()
        {
            GameObject victim = null!;
            var host = HostWith(() => { victim = Make("v", steps: false); _ = new GameObject("child", victim.transform); });
            host.Frame();
            // Fetched while the parent is alive, so that the child can still be asked about after
            // both are gone.
            Transform child = victim.transform.GetChild(0);

            Object.Destroy(victim);
            // Destroy merely marks the object; until the frame ends, other code still finds it
            // alive.
            Assert.True(Object.IsAlive(victim));
            host.Frame();
            Assert.False(Object.IsAlive(victim));
            Assert.False(Object.IsAlive(child.gameObject));
            // Skips Awake, OnEnable and Start. OnDisable comes before OnDestroy, even when the
            // object goes straight from active to destroyed.
            Assert.Equal(new[] { "v:OnDisable", "v:OnDestroy" }, Recorder.Log.Skip(3));
            Assert.Null(GameObject.Find("v"));
        }

        sealed partial class SiblingCounter : MonoBehaviour
        {
            public static readonly System.Collections.Generic.List<int> seen = new();
            public Transform parent = null!;
            /// <summary>
            /// Reads the count during the callback, so it shows whether the child has already left
            /// its parent by then.
            /// </summary>
            protected override void OnDestroy() => seen.Add(parent.childCount);
        }

        // Many children of one parent going in one frame: the rest keep their order, and each OnDestroy
        // already sees its parent without itself and the ones destroyed before it.
        [Fact]
        public void ChildrenDestroyedTogetherLeaveTheOthersInOrder()
        {
            GameObject parent = null!;
            var host = HostWith(() =>
            {
                parent = new GameObject("parent");
                for (int i = 0; i < 8; i++) new GameObject("c" + i, parent.transform).AddComponent<SiblingCounter>().parent = parent.transform;
            });
            host.Frame();
            // The list is static and would otherwise keep entries from earlier use.
            SiblingCounter.seen.Clear();
            // Destroy is deferred, so the children do not move up during the loop and the indices
            // mean c6, c1, c2 and c4. The order is mixed on purpose: the survivors' order must not
            // depend on it.
            foreach (int i in new[] { 6, 1, 2, 4 }) Object.Destroy(parent.transform.GetChild(i).gameObject);
            host.Frame();
            // Eight children less the one being destroyed make 7, and the count falls by one with
            // each of the others.
            Assert.Equal(new[] { 7, 6, 5, 4 }, SiblingCounter.seen);
            Assert.Equal(new[] { "c0", "c3", "c5", "c7" },
                Enumerable.Range(0, parent.transform.childCount).Select(i => parent.transform.GetChild(i).gameObject.name));
            _ = new GameObject("c8", parent.transform);
            // A new child goes to the end: with four left, c8 gets index 4, which shows the
            // indices close up after the removals.
            Assert.Equal(4, parent.transform.GetChild(4).GetSiblingIndex());
        }

        [Fact]
        public void DelayedDestroyWaitsForScaledTime()
        {
            GameObject victim = null!;
            var host = HostWith(() => victim = new GameObject("v"));
            Object.Destroy(victim, 0.5f);
            // 0.45 s is just short of the 0.5 s delay and the next 0.1 s goes just past it, so
            // both sides of the deadline are checked.
            host.RunSeconds(0.45f);
            Assert.True(Object.IsAlive(victim));
            host.RunSeconds(0.1f);
            Assert.False(Object.IsAlive(victim));
        }

        [Fact]
        public void AnExceptionInOneBehaviourDoesNotStopTheOthers()
        {
            // The throwing object is built first, and callbacks run in build order, so good gets
            // its Update after the exception.
            var host = HostWith(() => { new GameObject("bad").AddComponent<Thrower>(); Make("good"); });
            host.Frames(2);
            Assert.Contains("good:Update", Recorder.Log);
        }

        sealed partial class Thrower : MonoBehaviour
        {
            protected override void Update() => throw new System.InvalidOperationException("boom");
        }
    }
}
