/*
 * Checks what Object.Instantiate copies, shares and redirects. Each test boots an empty scene,
 * builds a template, gives it a component and compares the copy with it. Shooter holds one field
 * for each kind of value that matters: references into and out of the template, a list, a
 * serializable object, a delegate and a plain number. Spawner calls Instantiate from its own
 * Awake, so that one copy is made while another is still under way.
 */
using System;
using System.Collections.Generic;
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    public partial class InstantiateTests
    {
        public partial class Shooter : MonoBehaviour
        {
            public Transform muzzle = null!;
            public GameObject outside = null!;
            public List<Transform> points = new();
            /// <summary>
            /// Stats is a serializable class, so the copy gets an instance of its own, whereas a
            /// reference to a GameObject outside the template is shared.
            /// </summary>
            public Stats stats = new();
            public Action onFire = null!;
            public int shots;
            /// <summary>
            /// Raises the count on whichever Shooter the delegate is bound to, which tells whether
            /// onFire was redirected to the copy.
            /// </summary>
            public void Fire() => shots++;
        }

        [Serializable]
        public partial class Stats { public float speed = 1f; }

        [Fact]
        public void CopyRemapsInsideReferencesAndKeepsOutsideOnes()
        {
            new HeadlessHost(() => SceneManager.Register("s", () => { })).Boot("s");
            var outside = new GameObject("outside");
            var t = GameObject.CreateTemplate("gun");
            t.tag = "Weapon";
            t.layer = 3;
            var muzzle = new GameObject("muzzle", t.transform);
            muzzle.transform.localPosition = new Vector3(1, 2, 0);
            var s = t.AddComponent<Shooter>();
            s.muzzle = muzzle.transform;
            s.outside = outside;
            // The same Transform is also in the muzzle field: after copying, field and list entry
            // must again point to one object, the copy's child.
            s.points.Add(muzzle.transform);
            // The delegate's target is the template's own component; copied unchanged, it would
            // fire the template's Shooter instead of the copy's.
            s.onFire = s.Fire;

            // Turned by 90 degrees, the muzzle's local (1, 2) becomes (-2, 1), and adding (5, 0)
            // gives the (3, 1) expected below. The small tolerance is for rounding in the
            // rotation.
            GameObject copy = Object.Instantiate(t, new Vector3(5, 0, 0), 90f);
            var cs = copy.GetComponent<Shooter>()!;

            Assert.Equal(("gun", "Weapon", 3), (copy.name, copy.tag, copy.layer));
            Assert.NotSame(muzzle.transform, cs.muzzle);
            Assert.Same(copy.transform.GetChild(0), cs.muzzle);
            Assert.Same(cs.muzzle, cs.points[0]);
            Assert.NotSame(s.points, cs.points);
            Assert.Same(outside, cs.outside);
            Assert.NotSame(s.stats, cs.stats);
            cs.onFire();
            // The template stays at 0 and the copy reaches 1, so the call went to the copy.
            Assert.Equal((0, 1), (s.shots, cs.shots));
            // child placement rides on the copy's world placement: (5,0) turned 90 degrees
            Assert.True(Vector3.Distance(new Vector3(3, 1, 0), cs.muzzle.position) < 1e-4f);
        }

        [Fact]
        public void CopyUnderAParentKeepsLocalPlacementAndTheParentsActivation()
        {
            new HeadlessHost(() => SceneManager.Register("s", () => { })).Boot("s");
            var parent = new GameObject("parent");
            parent.transform.position = new Vector3(10, 0, 0);
            // Deactivated before copying, so the copy starts out inactive through its parent,
            // though its own flag is not touched.
            parent.SetActive(false);
            var t = GameObject.CreateTemplate("t");
            t.transform.localPosition = new Vector3(1, 1, 0);
            t.AddComponent<Shooter>();

            GameObject copy = Object.Instantiate(t, parent.transform);
            // The template's (1, 1) is kept as a local position and added to the parent's (10, 0).
            Assert.Equal(new Vector3(11, 1, 0), copy.transform.position);
            Assert.False(copy.activeInHierarchy);
            Assert.False(copy.GetComponent<Shooter>()!.isActiveAndEnabled);
            parent.SetActive(true);
            Assert.True(copy.GetComponent<Shooter>()!.isActiveAndEnabled);
        }

        public partial class Spawner : MonoBehaviour
        {
            public GameObject child = null!;
            public GameObject made = null!;
            /// <summary>
            /// Runs inside the outer Instantiate and starts a second one. The field is already
            /// filled by then, so Awake sees the child template; with none set it makes nothing.
            /// </summary>
            protected override void Awake() { if (child != null) made = Instantiate(child); }
        }

        [Fact]
        public void AnAwakeThatCopiesAnotherTemplateDoesNotDisturbTheOuterCopy()
        {
            new HeadlessHost(() => SceneManager.Register("s", () => { })).Boot("s");
            var inner = GameObject.CreateTemplate("inner");
            inner.AddComponent<Shooter>();
            var outer = GameObject.CreateTemplate("outer");
            // The inner template lies outside the outer one, so the copied Spawner refers to that
            // same template and copies it in Awake.
            outer.AddComponent<Spawner>().child = inner;

            GameObject copy = Object.Instantiate(outer);
            // If the two copies shared working state, the nested call could make the outer one
            // return the wrong object.
            Assert.Equal("outer", copy.name);
            Assert.Equal("inner", copy.GetComponent<Spawner>()!.made.name);
        }

        [Fact]
        public void CopyingAComponentReturnsTheCopysComponent()
        {
            new HeadlessHost(() => SceneManager.Register("s", () => { })).Boot("s");
            var t = GameObject.CreateTemplate("t");
            var s = t.AddComponent<Shooter>();
            s.shots = 7;
            // Given a component, Instantiate copies its whole GameObject and returns the matching
            // component on the copy.
            Shooter c = Object.Instantiate(s);
            Assert.NotSame(s, c);
            Assert.Equal(7, c.shots);
            // The copy is neither hung under the template nor marked as a template itself.
            Assert.False(t.transform.childCount > 0 || c.gameObject.isTemplate);
        }
    }
}
