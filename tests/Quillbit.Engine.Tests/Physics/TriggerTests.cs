/*
 * Checks when trigger callbacks are sent, to whom and in what order. The tests share one pattern:
 * Start, place boxes, change something between frames, then compare the shared log with the
 * expected entries. A change takes effect in the log at the next frame, never at once. Sweeper and
 * Thrower are behaviours that disturb the dispatch from inside a callback, for the last test.
 */
using System.Collections.Generic;
using Quillbit.Engine;
using static Quillbit.Engine.Tests.PhysicsScene;

namespace Quillbit.Engine.Tests
{
    public partial class TriggerTests
    {
        static List<string> Log => TriggerLog.Entries;

        [Fact]
        public void OneEnterPerBeginningOfOverlapAndAnExitWhenApart()
        {
            HeadlessHost host = Start();
            Box("a", 0, 0);
            BoxCollider b = Box("b", 3, 0);
            host.Frame();
            Assert.Empty(Log);

            b.transform.position = new Vector3(0.5f, 0, 0);
            // Five frames give one enter for each side: only the beginning of an overlap is told,
            // not its lasting.
            host.Frames(5);
            Assert.Equal(new[] { "a:Enter:b", "b:Enter:a" }, Log);

            b.transform.position = new Vector3(3, 0, 0);
            host.Frame();
            Assert.Equal(new[] { "a:Enter:b", "b:Enter:a", "a:Exit:b", "b:Exit:a" }, Log);

            b.transform.position = Vector3.zero;
            host.Frame();
            // Coming back is a new beginning, so two enters join the four entries already there.
            Assert.Equal(6, Log.Count);
        }

        [Fact]
        public void AStepSendsItsExitsFirstThenItsEntersEachInRegistrationOrder()
        {
            HeadlessHost host = Start();
            Box("a", 0, 0);
            Box("b", 5, 0);
            Box("c", 5, 0.5f);
            BoxCollider mover = Box("mover", 0, 0.5f);
            // Settles the first overlaps, a with mover and b with c, so that the log cleared next
            // holds only what the move causes.
            host.Frame();
            Log.Clear();

            // One move leaves a and enters both b and c, so a single step has exits and enters to
            // put in order.
            mover.transform.position = new Vector3(5, 0.25f, 0);
            host.Frame();
            // Pairs are ordered by their earlier collider, then the later one, and within a pair
            // the earlier collider is told first. b and c stay overlapped and send nothing.
            Assert.Equal(new[] { "a:Exit:mover", "mover:Exit:a", "b:Enter:mover", "mover:Enter:b", "c:Enter:mover", "mover:Enter:c" }, Log);
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void SwitchingOnInsideAnotherEntersOnTheNextStepAndSwitchingOffLeavesSilently(bool wholeObject)
        {
            HeadlessHost host = Start();
            Box("a", 0, 0);
            BoxCollider b = Box("b", 0.5f, 0);
            // Switching off the whole object or just its collider must have the same effect, so
            // the test runs once with each.
            void Switch(bool on)
            {
                if (wholeObject) b.gameObject.SetActive(on);
                else b.enabled = on;
            }
            Switch(false);
            host.Frame();
            Assert.Empty(Log);

            Switch(true);
            // Switching on sends nothing by itself; the next step finds the pair.
            Assert.Empty(Log);
            host.Frame();
            Assert.Equal(new[] { "a:Enter:b", "b:Enter:a" }, Log);

            Switch(false);
            host.Frames(2);
            // Moved while off, so the step after switching on finds the two apart.
            b.transform.position = new Vector3(5, 0, 0);
            Switch(true);
            host.Frame();
            Assert.Equal(2, Log.Count); // no exit after switching off, and none when it comes back elsewhere

            // Off and on again between two steps, still inside: a new entry.
            b.transform.position = new Vector3(0.5f, 0, 0);
            host.Frame();
            // Switching off drops the pair even though no step runs in between. The next step
            // therefore sees a new overlap, and the log gains two enters without any exit.
            Switch(false);
            Switch(true);
            host.Frame();
            Assert.Equal(new[] { "a:Enter:b", "b:Enter:a", "a:Enter:b", "b:Enter:a", "a:Enter:b", "b:Enter:a" }, Log);
        }

        [Theory]
        [InlineData(true, true, false, false, true)]
        [InlineData(true, false, false, false, true)]
        [InlineData(false, false, false, false, false)] // only pairs with a trigger side
        [InlineData(true, true, true, false, false)]    // the layer matrix keeps them apart
        [InlineData(true, true, false, true, false)]    // two volumes of one object
        public void PairsThatMayNotMeetSendNothing(bool triggerA, bool triggerB, bool ignoreLayers, bool sameObject, bool meets)
        {
            HeadlessHost host = Start();
            BoxCollider a = Box("a", 0, 0);
            a.gameObject.layer = 8;
            a.isTrigger = triggerA;
            // When both colliders share an object, setting the layer below moves a as well.
            BoxCollider b = sameObject ? a.gameObject.AddComponent<BoxCollider>() : Box("b", 0.5f, 0);
            b.gameObject.layer = 9;
            b.isTrigger = triggerB;
            if (sameObject) b.offset = new Vector2(0.5f, 0);
            // Set as (9, 8) and read back below as (8, 9): the order of the two layers does not
            // matter.
            if (ignoreLayers) Quillbit.Engine.Physics.IgnoreLayerCollision(9, 8);

            host.Frame();
            Assert.Equal(meets, Log.Contains("a:Enter:b"));
            Assert.Equal(ignoreLayers, Quillbit.Engine.Physics.GetIgnoreLayerCollision(8, 9));
        }

        [Fact]
        public void AllowingTwoLayersAgainLetsAPairAlreadyInsideEnter()
        {
            HeadlessHost host = Start();
            Box("a", 0, 0).gameObject.layer = 8;
            Box("b", 0.5f, 0).gameObject.layer = 9;
            Quillbit.Engine.Physics.IgnoreLayerCollision(8, 9);
            host.Frame();
            Quillbit.Engine.Physics.IgnoreLayerCollision(8, 9, false);
            // Nothing has moved since the last frame; the pair enters only because its layers may
            // meet again.
            host.Frame();
            Assert.Equal(new[] { "a:Enter:b", "b:Enter:a" }, Log);
        }

        sealed partial class Sweeper : MonoBehaviour
        {
            /// <summary>
            /// The order matters. SetActive(false) works at once and keeps the victim's own side
            /// from being told, while the sweeper runs on after its own Destroy and still reads its
            /// position for the new box. It does this once per victim, so two boxes are spawned.
            /// </summary>
            public override void OnTriggerEnter(Collider other)
            {
                if (!other.CompareTag("Victim")) return;
                other.gameObject.SetActive(false);
                Destroy(other.gameObject);
                Destroy(gameObject);
                Box("spawned", transform.position.x, transform.position.y);
            }
        }

        sealed partial class Thrower : MonoBehaviour
        {
            public override void OnTriggerEnter(Collider other) => throw new System.InvalidOperationException("boom");
        }

        [Fact]
        public void CallbacksThatDestroyDeactivateOrCreateMidDispatchAreSafe()
        {
            HeadlessHost host = Start();
            BoxCollider sweeper = Box("sweeper", 0, 0);
            sweeper.gameObject.AddComponent<Sweeper>();
            BoxCollider v1 = Box("v1", 0.3f, 0), v2 = Box("v2", -0.3f, 0);
            v1.tag = v2.tag = "Victim";
            BoxCollider bystander = Box("bystander", 0, 0.3f);
            bystander.gameObject.AddComponent<Thrower>();
            // Box has already added one TriggerLog, so the order is log, thrower, log. Two entries
            // for the same enter show that the exception did not stop the behaviour after it.
            bystander.gameObject.AddComponent<TriggerLog>();
            var errors = new List<string>();
            // The sink is static, so it is put back to null in the finally block even if a frame
            // throws.
            Debug.LogSink = (level, message) => { if (level == "Error") errors.Add(message); };
            try
            {
                host.Frame();
                // Further frames give the spawned boxes a step to enter in, and would show any
                // late exits from the destroyed objects.
                host.Frames(3);
            }
            finally { Debug.LogSink = null; }

            // The victims were switched off by the sweeper's side before their own side was told.
            Assert.DoesNotContain("v1:Enter:sweeper", Log);
            Assert.DoesNotContain("v2:Enter:sweeper", Log);
            Assert.DoesNotContain(Log, e => e.Contains("Exit"));
            // The bystander's throwing behaviour is logged; the one after it is still told.
            Assert.Equal(2, Log.FindAll(e => e == "bystander:Enter:sweeper").Count);
            // The sweeper's pairs come before v1 with bystander, so v1 is already off when that
            // pair's turn comes.
            Assert.DoesNotContain("bystander:Enter:v1", Log);
            Assert.Contains(errors, e => e.Contains("Thrower.OnTriggerEnter") && e.Contains("boom"));
            // The copies made mid-dispatch take part from the next step.
            Assert.Contains("spawned:Enter:bystander", Log);
            Assert.False(Object.IsAlive(sweeper));
            Assert.False(Object.IsAlive(v1.gameObject));
        }
    }
}
