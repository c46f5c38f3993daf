/*
 * Checks the overlap and ray queries of the physics engine on small still scenes. No frame is run:
 * the queries are asked straight after the colliders are placed, so they must see new colliders
 * without a step. Each expected result rests on the geometry, with decoys that a cruder test or a
 * missing filter would return.
 */
using System.Linq;
using Quillbit.Engine;
using static Quillbit.Engine.Tests.PhysicsScene;
using PhysicsApi = Quillbit.Engine.Physics;

namespace Quillbit.Engine.Tests
{
    public class QueryTests
    {
        [Fact]
        public void OverlapBoxFindsLiveCollidersOfTheMaskThatReallyOverlap()
        {
            Start();
            // Its top is at y = -0.5, exactly the bottom of the query box, so touching counts as
            // overlapping.
            Box("land", 0, -1, 4, 1).gameObject.layer = 8;
            Box("other layer", 0, -1, 4, 1).gameObject.layer = 9;
            Box("off", 0, -1, 4, 1).enabled = false;
            Box("inactive", 0, -1, 4, 1).gameObject.SetActive(false);
            // It lies along x + y = 2.2, about 0.75 from the query's corner (0.5, 0.5), though its
            // bounds start at x = 0.115.
            Box("thin diagonal", 1.6f, 0.6f, 0.2f, 4, 45).gameObject.layer = 8; // its bounds reach the query, it does not
            // The query's corner (-0.5, 0.5) is 0.14 from its centre, inside the radius of 0.2.
            // The second argument of OverlapBox is therefore half the size.
            Circle("round", -0.6f, 0.6f, 0.2f).gameObject.layer = 8;

            Collider[] found = PhysicsApi.OverlapBox(new Vector3(0, 0, 0), new Vector3(0.5f, 0.5f, 0), LayerMask.GetMask("Land"));
            Assert.Empty(found); // no layer is named "Land" yet
            PhysicsApi.SetLayerName(8, "Land");
            found = PhysicsApi.OverlapBox(new Vector3(0, 0, 0), new Vector3(0.5f, 0.5f, 0), LayerMask.GetMask("Land"));
            Assert.Equal(new[] { "land", "round" }, found.Select(c => c.gameObject.name).OrderBy(n => n));

            var results = new Collider[1];
            // The count stops at the array's length.
            Assert.Equal(1, PhysicsApi.OverlapBoxNonAlloc(Vector3.zero, new Vector3(0.5f, 0.5f, 0), results));
            // No mask is given, so "other layer" is found along with "land" and "round".
            Assert.Equal(3, PhysicsApi.OverlapBoxNonAlloc(Vector3.zero, new Vector3(0.5f, 0.5f, 0), new Collider[8]));
        }

        [Fact]
        public void RaycastHitsTheNearestColliderItEntersSkippingIgnoreRaycast()
        {
            Start();
            Box("far", 6, 0);
            Circle("near", 3, 0, 0.5f);
            Box("ignored", 1.5f, 0, 0.5f, 0.5f).gameObject.layer = 2;
            Box("behind", -3, 0);
            Box("around the origin", 0, 0, 0.5f, 0.5f);      // a ray does not hit what it starts inside

            // "ignored" starts at x = 1.25 and is nearer, but layer 2 is skipped even though
            // AllLayers is passed.
            Assert.True(PhysicsApi.Raycast(Vector3.zero, new Vector3(5, 0, 0), out RaycastHit hit, Mathf.Infinity, PhysicsApi.AllLayers));
            Assert.Equal("near", hit.collider.gameObject.name);
            Assert.Same(hit.collider.transform, hit.transform);
            // The distance is in world units, 3 - 0.5, although the direction has length 5.
            Assert.Equal(2.5f, hit.distance, 4);
            Assert.True(Vector3.Distance(new Vector3(2.5f, 0, 0), hit.point) < 1e-4f);

            // The ray ends 0.1 short of "near".
            Assert.False(PhysicsApi.Raycast(Vector3.zero, Vector3.right, out _, 2.4f));
            // At x = -0.25 the ray is at y = 0.275, just above the small box at the origin; it
            // meets "behind" at x = -2.5, y = 0.05.
            Assert.True(PhysicsApi.Raycast(new Vector3(0, 0.3f, 0), new Vector3(-1, -0.1f, 0), out hit));
            Assert.Equal("behind", hit.collider.gameObject.name);
            // A direction along z alone has no part in the plane, so nothing is hit.
            Assert.False(PhysicsApi.Raycast(Vector3.zero, new Vector3(0, 0, 1), out _));
        }

        [Fact]
        public void RaycastHitsARotatedBoxWhereItsEdgeIs()
        {
            Start();
            Box("diamond", 3, 0, 1, 1, 45);                  // its left tip is at x = 3 - 0.707
            Assert.True(PhysicsApi.Raycast(Vector3.zero, Vector3.right, out RaycastHit hit));
            Assert.Equal(3f - 0.70711f, hit.distance, 3);
            // The diamond's top is at y = 0.707, so a ray at 0.72 passes over it.
            Assert.False(PhysicsApi.Raycast(new Vector3(0, 0.72f, 0), Vector3.right, out _));
        }
    }
}
