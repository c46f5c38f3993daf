// Destroyed copies of a template are copied into again by Instantiate: only one that kept its template's shape,
// never while a destroy asked for in its earlier life is still due, and with nothing left of that life.
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    public partial class CopyShelfTests
    {
        public partial class Counter : MonoBehaviour
        {
            /// <summary>
            /// A public field that the copy takes from the template, so a reused copy must show the
            /// template's 3 again and not a value from its earlier life.
            /// </summary>
            public int count;
            /// <summary>
            /// Marked as not serialized and so not copied from the template; a reused copy has to
            /// get its initial 0 back by another way than copying.
            /// </summary>
            [System.NonSerialized] public int hits = 0;
            protected override void Update() => hits++;
        }

        /// <summary>
        /// Boots an empty scene, then builds the shape that copies are measured against: one child,
        /// glow, and one Counter with a count of 3.
        /// </summary>
        static (HeadlessHost host, GameObject template) Stage()
        {
            var host = new HeadlessHost(() => SceneManager.Register("s", () => { }));
            host.Boot("s");
            GameObject template = GameObject.CreateTemplate("spark");
            _ = new GameObject("glow", template.transform);
            template.AddComponent<Counter>().count = 3;
            return (host, template);
        }

        public static TheoryData<string, bool> Cases => new()
        {
            { "destroyed as it was", true },
            { "a child added", false },
            { "a component added", false },
            { "its child destroyed", false },
        };

        [Theory]
        [MemberData(nameof(Cases))]
        public void OnlyACopyThatKeptItsTemplatesShapeIsReused(string change, bool reused)
        {
            (HeadlessHost host, GameObject template) = Stage();
            GameObject first = Object.Instantiate(template);
            if (change == "a child added") _ = new GameObject("extra", first.transform);
            if (change == "a component added") first.AddComponent<BoxCollider>();
            if (change == "its child destroyed") Object.Destroy(first.transform.GetChild(0).gameObject);
            // A destroyed child leaves at the end of a frame, so the changed shape must settle
            // before the copy itself is destroyed. The frame also runs Update, which makes hits
            // differ from 0.
            host.Frame();
            // Leaves a trace of the first life that would show in the second if Instantiate did
            // not write the field again.
            first.GetComponent<Counter>()!.count = 9;
            Object.Destroy(first);
            host.Frame();

            GameObject second = Object.Instantiate(template);
            Assert.Equal(reused, ReferenceEquals(first, second));
            var counter = second.GetComponent<Counter>()!;
            // Holds for reused and fresh copies alike: count from the template, hits at its
            // initial value and just the template's one child, so an extra child is not carried
            // over.
            Assert.Equal((3, 0, 1), (counter.count, counter.hits, second.transform.childCount));
            host.Frame();
            // Exactly one Update in one frame: the reused copy is back in the loop, and its
            // earlier life has not left it there twice.
            Assert.Equal(1, counter.hits);
        }

        [Fact]
        public void ADestroyAskedForInAnEarlierLifeDoesNotEndTheReusedCopy()
        {
            (HeadlessHost host, GameObject template) = Stage();
            GameObject first = Object.Instantiate(template);
            // Two destroys are asked for on one object: the second ends it with the next frame,
            // long before the first one's half second is up.
            Object.Destroy(first, 0.5f);
            Object.Destroy(first);
            host.Frame();
            GameObject second = Object.Instantiate(template);
            Assert.Same(first, second);
            // The condition is never true, so this runs for the full 1 s, past the moment when the
            // delayed destroy would have struck the object in its new life.
            host.RunUntil(() => false, 1f);
            Assert.True(Object.IsAlive(second));
        }
    }
}
