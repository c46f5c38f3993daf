/*
 * Checks how a RectTransform turns anchors, pivot, size delta and anchored position into world
 * coordinates, and back again when its world position is set directly. The tests create objects in
 * the callback given to Canvas, which boots a headless scene around one canvas, then compare exact
 * positions or the corners read by Corners. The expected numbers rest on a 1280 × 720 screen with
 * its origin at the bottom left.
 */
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    public class RectTransformTests
    {
        /// <summary>
        /// Runs build inside the scene's setup, once the Canvas component is in place. That
        /// callback also assigns root, so root is null until Boot has run; the locals that tests
        /// fill in from build depend on the same order.
        /// </summary>
        static RectTransform Canvas(out HeadlessHost host, System.Action<Transform> build)
        {
            RectTransform root = null!;
            host = new HeadlessHost(() => SceneManager.Register("s", () =>
            {
                GameObject canvas = GameObject.CreateUI("canvas");
                canvas.AddComponent<Canvas>();
                root = (RectTransform)canvas.transform;
                build(canvas.transform);
            }));
            host.Boot("s");
            return root;
        }

        /// <summary>
        /// Takes corners 0 and 2, bottom-left and top-right, as min and max; the pair describes the
        /// rect only while it is unrotated.
        /// </summary>
        static (Vector3 min, Vector3 max) Corners(RectTransform rt)
        {
            var c = new Vector3[4];
            rt.GetWorldCorners(c);
            return (c[0], c[2]);
        }

        [Fact]
        public void ACanvasCoversTheWholeScreen()
        {
            RectTransform root = Canvas(out _, _ => { });
            // rect is relative to the pivot, here the middle, hence -1280 / 2 and -720 / 2;
            // position and corners are in world units.
            Assert.Equal(new Rect(-640f, -360f, 1280f, 720f), root.rect);
            Assert.Equal(new Vector3(640f, 360f, 0f), root.position);
            Assert.Equal((new Vector3(0f, 0f), new Vector3(1280f, 720f)), Corners(root));
        }

        // Inside a 1280 × 720 canvas: anchors, pivot, size delta and anchored position to the world rect.
        [Theory]
        [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 200f, 100f, 0f, 0f, 540f, 310f, 740f, 410f)]      // centred box
        [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -40f, -20f, 0f, 0f, 20f, 10f, 1260f, 710f)]              // stretch with margins
        [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 80f, 0f, 10f, 0f, 10f, 1280f, 90f)]                   // bar along the bottom
        [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 100f, 50f, -10f, -10f, 1170f, 660f, 1270f, 710f)]           // top-right corner
        [InlineData(0f, 0.5f, 0.5f, 0.5f, 0f, 0.5f, 0f, 30f, 5f, 0f, 5f, 345f, 645f, 375f)]             // left half, thin
        public void AnchorsPivotAndSizePlaceTheRect(
            float minX, float minY, float maxX, float maxY, float px, float py, float sx, float sy, float ax, float ay,
            float x0, float y0, float x1, float y1)
        {
            // Size is the anchor span plus sizeDelta: the stretched row is 1280 - 40 = 1240 wide,
            // which centred gives x 20..1260.
            RectTransform rt = null!;
            Canvas(out _, parent =>
            {
                rt = (RectTransform)GameObject.CreateUI("box", parent).transform;
                rt.anchorMin = new Vector2(minX, minY);
                rt.anchorMax = new Vector2(maxX, maxY);
                rt.pivot = new Vector2(px, py);
                rt.sizeDelta = new Vector2(sx, sy);
                rt.anchoredPosition = new Vector2(ax, ay);
            });
            Assert.Equal((new Vector3(x0, y0), new Vector3(x1, y1)), Corners(rt));
            // position is the pivot's world point, not the centre: the bottom bar with pivot (0.5,
            // 0) reports (640, 10).
            Assert.Equal(new Vector3(x0 + (x1 - x0) * px, y0 + (y1 - y0) * py, 0f), rt.position);
        }

        [Fact]
        public void TheAnchoredPositionHoldsWhenTheParentChangesAndADirectMoveBecomesIt()
        {
            RectTransform panel = null!, child = null!;
            Canvas(out HeadlessHost host, parent =>
            {
                panel = (RectTransform)GameObject.CreateUI("panel", parent).transform;
                child = (RectTransform)GameObject.CreateUI("child", panel).transform;
                // Set in any order: the parent's size after the child's placement.
                child.anchorMin = child.anchorMax = new Vector2(1f, 1f);
                child.sizeDelta = new Vector2(20f, 20f);
                child.anchoredPosition = new Vector2(-10f, -10f);
                panel.sizeDelta = new Vector2(400f, 200f);
            });
            // The panel, centred on (640, 360), has its top-right corner at (840, 460), and the
            // child's pivot sits 10 in from it.
            Assert.Equal(new Vector3(830f, 450f, 0f), child.position);

            // Shrinking the panel brings that corner to (740, 410); the child must follow without
            // being set again.
            panel.sizeDelta = new Vector2(200f, 100f);
            host.Frame();
            Assert.Equal(new Vector3(730f, 400f, 0f), child.position);
            Assert.Equal(new Vector2(-10f, -10f), child.anchoredPosition);

            child.position = new Vector3(700f, 380f, 0f); // as a damage number is placed
            // (700, 380) less the anchor point (740, 410). The next frame must then leave the
            // child where it was put.
            Assert.Equal(new Vector2(-40f, -30f), child.anchoredPosition);
            host.Frame();
            Assert.Equal(new Vector3(700f, 380f, 0f), child.position);
        }

        [Fact]
        public void ACopiedTemplateIsPlacedByItsAnchoredPositionUnderItsNewParent()
        {
            RectTransform copy = null!;
            Canvas(out _, parent =>
            {
                var panel = (RectTransform)GameObject.CreateUI("panel", parent).transform;
                panel.anchoredPosition = new Vector2(-300f, 0f);
                panel.sizeDelta = new Vector2(200f, 200f);
                GameObject row = GameObject.CreateUITemplate("row");
                var rt = (RectTransform)row.transform;
                rt.anchorMin = rt.anchorMax = new Vector2(0f, 1f);
                rt.pivot = new Vector2(0f, 1f);
                rt.anchoredPosition = new Vector2(10f, -10f);
                // The placement was set on the template before it had this parent; the copy has to
                // resolve the same anchors against panel.
                copy = (RectTransform)Object.Instantiate(row, panel).transform;
            });
            // Panel spans x 240..440, y 260..460; the row's top-left corner sits 10 in from the panel's.
            Assert.Equal(new Vector3(250f, 450f, 0f), copy.position);
            Assert.Equal(new Vector2(10f, -10f), copy.anchoredPosition);
        }
    }
}
