/*
 * Checks the exact overlap test between boxes and circles, and how offset, scale and rotation
 * shape a collider. The first test builds two colliders from short text descriptions, runs one
 * frame and reads the outcome from the trigger log. The second compares the bounds under a turned
 * and scaled parent, then confirms them with small circles that reach only just inside.
 */
using Quillbit.Engine;
using static Quillbit.Engine.Tests.PhysicsScene;

namespace Quillbit.Engine.Tests
{
    public class ShapeTests
    {
        // Shapes are "box w h rotation" or "circle r"; b is placed at (x, y). Every case has overlapping bounding boxes.
        [Theory]
        [InlineData("box 4 0.2 45", "box 0.5 0.5 0", 1.2f, -1.2f, false)]  // across the thin diagonal box's empty corner
        [InlineData("box 4 0.2 45", "box 0.5 0.5 0", 1.2f, 1.2f, true)]    // on its diagonal
        [InlineData("box 1 1 45", "box 1 1 0", 1.15f, 0f, true)]           // the diamond's tip reaches x = 0.707
        [InlineData("box 1 1 45", "box 1 1 0", 1.25f, 0f, false)]
        [InlineData("box 1 1 0", "circle 0.5", 0.95f, 0.95f, false)]       // beyond the corner
        [InlineData("box 1 1 0", "circle 0.5", 0.9f, 0f, true)]            // over the side
        [InlineData("box 1 1 45", "circle 0.3", 0.6f, 0.6f, false)]
        [InlineData("box 1 1 45", "circle 0.4", 0.6f, 0.6f, true)]
        [InlineData("circle 0.5", "circle 0.5", 0.7f, 0.7f, true)]
        [InlineData("circle 0.5", "circle 0.5", 0.75f, 0.75f, false)]
        public void ShapesMeetOnlyWhereTheyReallyOverlap(string a, string b, float bx, float by, bool meets)
        {
            // The cases sit close to the limit on both sides. Circles at (0.7, 0.7) are 0.99
            // apart, under the radii's sum of 1; at (0.75, 0.75) they are 1.06 apart. From the
            // turned box's side to (0.6, 0.6) is 0.849 - 0.5 = 0.349, between the radii 0.3 and
            // 0.4. The square's corner is 0.64 from (0.95, 0.95), more than 0.5.
            HeadlessHost host = Start();
            Make("a", a, 0f, 0f);
            Make("b", b, bx, by);
            host.Frame();
            Assert.Equal(meets, TriggerLog.Entries.Contains("a:Enter:b"));
        }

        static Collider Make(string name, string shape, float x, float y)
        {
            string[] p = shape.Split(' ');
            // The invariant culture keeps "0.5" readable where the machine's own decimal sign is a
            // comma.
            float F(int i) => float.Parse(p[i], System.Globalization.CultureInfo.InvariantCulture);
            return p[0] == "box" ? Box(name, x, y, F(1), F(2), F(3)) : Circle(name, x, y, F(1));
        }

        [Fact]
        public void OffsetAndScaleFollowTheTransform()
        {
            HeadlessHost host = Start();
            var parent = new GameObject("parent");
            parent.transform.localScale = new Vector3(2, 2, 1);
            parent.transform.rotation = 90f;
            BoxCollider box = Box("box", 0, 0, 1, 0.5f);
            // Passing false keeps the local values, so the parent's scale and turn now apply to
            // the box.
            box.transform.SetParent(parent.transform, false);
            box.offset = new Vector2(1, 0);                  // turned to +y and doubled: centre (0, 2)
            CircleCollider circle = Circle("circle", 0, 0, 0.5f);
            circle.transform.localScale = new Vector3(1, -3, 1); // the larger factor: radius 1.5

            // The bounds are read before any frame has run, so they must follow the transforms
            // without a step.
            Bounds bb = box.bounds, cb = circle.bounds;
            Assert.True(Vector3.Distance(new Vector3(0, 2, 0), bb.center) < 1e-4f);
            Assert.True(Vector3.Distance(new Vector3(1, 2, 0), bb.size) < 1e-4f); // 2 × 1 box standing up
            // The sign of the -3 scale is dropped: 0.5 × 3 = 1.5, hence 3 across.
            Assert.Equal(new Vector3(3, 3, 0), cb.size);

            // The box covers x up to 0.5 and y from 1 to 3. This circle reaches back to x = 0.45,
            // so it meets the box only if both scale and turn were applied.
            Circle("near box", 0.55f, 2.9f, 0.1f);
            // It reaches back to x = 1.45, just inside the radius of 1.5.
            Circle("near circle", 1.55f, 0f, 0.1f);
            host.Frame();
            // The box and the large circle overlap too, so the log holds further entries and only
            // the wanted ones are looked for.
            Assert.Contains("box:Enter:near box", TriggerLog.Entries);
            Assert.Contains("circle:Enter:near circle", TriggerLog.Entries);
        }
    }
}
