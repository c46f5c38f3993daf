/*
 * Checks how scenes are swapped and which objects live through it. Each test registers scene
 * builders through a HeadlessHost, boots one and steps frames; LoadScene only asks for a swap,
 * which a later host.Frame carries out. Builders store their objects in captured locals, so a test
 * can ask Object.IsAlive about them after their scene has gone. Keeper's static instance outlives
 * scenes and hosts, so tests that use it reset it first.
 */
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    public partial class SceneTests
    {
        sealed partial class Keeper : MonoBehaviour
        {
            public static Keeper instance = null!;
            protected override void Awake()
            {
                // IsAlive rather than a plain null test, because the static may still refer to an
                // object whose scene was unloaded. The first live Keeper stays; a later one
                // removes itself.
                if (!IsAlive(instance)) { instance = this; DontDestroyOnLoad(gameObject); }
                else Destroy(gameObject);
            }
        }

        sealed partial class Loader : MonoBehaviour
        {
            public string next = null!;
            protected override void Update() => SceneManager.LoadScene(next);
        }

        [Fact]
        public void LoadHappensAtTheEndOfTheFrameAndUnloadedObjectsAreAbsent()
        {
            GameObject menuThing = null!, stageThing = null!;
            var host = new HeadlessHost(() =>
            {
                SceneManager.Register("menu", () => { menuThing = new GameObject("m"); menuThing.AddComponent<Loader>().next = "stage"; });
                SceneManager.Register("stage", () => stageThing = new GameObject("s"));
            });
            host.Boot("menu");
            Assert.Equal("menu", SceneManager.GetActiveScene()!.name);

            host.Frame(); // Loader asks in Update; the swap comes after
            Assert.Equal("stage", SceneManager.GetActiveScene()!.name);
            // The variable still holds a reference after the unload, so only IsAlive can tell that
            // the object is gone.
            Assert.False(Object.IsAlive(menuThing));
            Assert.True(Object.IsAlive(stageThing));
        }

        [Fact]
        public void DontDestroyOnLoadSurvivesAndALaterCopyDestroysItself()
        {
            Keeper.instance = null!;
            GameObject first = null!, second = null!;
            int builds = 0;
            var host = new HeadlessHost(() =>
                SceneManager.Register("menu", () =>
                {
                    var go = new GameObject("keeper");
                    go.AddComponent<Keeper>();
                    // The builder runs once per load: builds is 0 at Boot, which fills first, and
                    // 1 at the reload, which fills second.
                    if (builds++ == 0) first = go; else second = go;
                }));
            host.Boot("menu");
            SceneManager.LoadScene("menu");
            // The swap comes in this frame and builds the second keeper; the next frame leaves
            // time for its Destroy to be carried out.
            host.Frame();
            host.Frame();

            Assert.True(Object.IsAlive(first));
            Assert.Same(first.GetComponent<Keeper>(), Keeper.instance);
            Assert.False(Object.IsAlive(second));
        }

        [Fact]
        public void AnObjectBuiltAfterOneThatMovesToThePersistentSceneStillWakes()
        {
            Keeper.instance = null!;
            Recorder.Log.Clear();
            var host = new HeadlessHost(() => SceneManager.Register("menu", () =>
            {
                // Keeper leaves this scene during its own Awake. A walk over the scene's objects
                // that lost its place at that removal would pass over "after".
                new GameObject("keeper").AddComponent<Keeper>();
                // The label is set after AddComponent and still shows in the Awake entry, so Awake
                // waits until the builder has finished.
                new GameObject("after").AddComponent<Recorder>().label = "after";
            }));
            host.Boot("menu");
            Assert.Contains("after:Awake", Recorder.Log);
        }

        [Fact]
        public void StaticRegistrationOfAnUnloadedSceneCountsAsAbsent()
        {
            Keeper.instance = null!;
            var host = new HeadlessHost(() =>
            {
                SceneManager.Register("a", () => new GameObject("x").AddComponent<Loader>().next = "b");
                SceneManager.Register("b", () => { });
            });
            host.Boot("a");
            // The reference has to be taken before the frame, while scene "a" is still loaded and
            // Find can reach "x".
            var stale = GameObject.Find("x")!.GetComponent<Loader>()!;
            host.Frame();
            Assert.False(Object.IsAlive(stale));
        }

        [Fact]
        public void AFreshHostLeavesTheOldHostsObjectsAbsent()
        {
            GameObject old = null!;
            new HeadlessHost(() => SceneManager.Register("a", () => old = new GameObject("old"))).Boot("a");
            // Constructing a host is enough to drop the earlier one's objects; no Boot is needed.
            _ = new HeadlessHost();
            Assert.False(Object.IsAlive(old));
        }

        [Fact]
        public void LoadingAnUnknownSceneSaysWhichName()
        {
            _ = new HeadlessHost();
            // The name is checked at the call itself, not when the swap would take place.
            var e = Assert.Throws<System.ArgumentException>(() => SceneManager.LoadScene("nowhere"));
            Assert.Contains("nowhere", e.Message);
        }
    }
}
