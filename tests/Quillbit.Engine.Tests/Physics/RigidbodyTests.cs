/*
 * Checks how a step moves a Rigidbody and when the overlaps caused by that move are told. The
 * bodies get a velocity, the host runs a few frames, and positions and log entries are compared
 * with values worked out from 0.02 per step.
 */
using Quillbit.Engine;
using static Quillbit.Engine.Tests.PhysicsScene;

namespace Quillbit.Engine.Tests
{
    public class RigidbodyTests
    {
        [Fact]
        public void EachStepMovesTheBodyByVelocityTimesStepInWorldAxesThenFindsOverlaps()
        {
            HeadlessHost host = Start();
            Box("wall", 1f, 0f, 0.5f, 0.5f);                 // left side at x = 0.75
            CircleCollider bullet = Circle("bullet", 0f, 0f, 0.05f);
            var parent = new GameObject("turned parent");
            parent.transform.rotation = 90f;
            parent.transform.localScale = new Vector3(3, 3, 1);
            // Passing true keeps the bullet's place in the world. A velocity applied in local axes
            // would now send it along +y.
            bullet.transform.SetParent(parent.transform, true);
            var body = bullet.gameObject.AddComponent<Rigidbody>();
            body.velocity = new Vector3(10f, 0f, 0f);        // 0.2 per step, whatever the parent's turn and scale

            // After three steps the bullet's right edge is at 0.6 + 0.05 = 0.65, still short of
            // the wall at 0.75.
            host.Frames(3);
            Assert.True(Vector3.Distance(new Vector3(0.6f, 0, 0), bullet.transform.position) < 1e-4f);
            Assert.Empty(TriggerLog.Entries);
            // The fourth step brings it to x = 0.8, and the enter comes in that same step, so
            // moving comes before the overlap test. The wall is told first because it was created
            // first.
            host.Frame();
            Assert.Equal(new[] { "wall:Enter:bullet", "bullet:Enter:wall" }, TriggerLog.Entries);
        }

        [Fact]
        public void KinematicAndSwitchedOffBodiesStayPut()
        {
            HeadlessHost host = Start();
            var kinematic = new GameObject("k").AddComponent<Rigidbody>();
            kinematic.isKinematic = true;
            var off = new GameObject("off").AddComponent<Rigidbody>();
            off.enabled = false;
            kinematic.velocity = off.velocity = new Vector3(5, 5, 0);
            // A body that moved would end at (0.5, 0.5), since 5 × 0.02 × 5 = 0.5.
            host.Frames(5);
            Assert.Equal(Vector3.zero, kinematic.transform.position);
            Assert.Equal(Vector3.zero, off.transform.position);
            // A collider added after the body still finds it, and being kinematic does not matter.
            Assert.Same(kinematic, kinematic.gameObject.AddComponent<BoxCollider>().attachedRigidbody);
        }
    }
}
