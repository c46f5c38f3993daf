/*
 * Checks the mapping between world and canvas coordinates and the choice of Camera.main.
 * BootCamera builds a one-camera scene for the projection tests, while the last test makes two
 * cameras and switches and destroys them to see which one is main.
 */
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    public class CameraTests
    {
        static Camera BootCamera(Vector3 at)
        {
            Camera cam = null!;
            var host = new HeadlessHost(() => SceneManager.Register("s", () =>
            {
                var go = new GameObject("cam");
                go.transform.position = at;
                cam = go.AddComponent<Camera>();
            }));
            // The builder runs in this call and assigns cam, which is null until then.
            host.Boot("s");
            return cam;
        }

        // A field 10 units tall on 720 canvas units: 72 per unit, 16:9 wide (about ±8.89 units).
        [Theory]
        [InlineData(0f, 0f, 640f, 360f)]
        [InlineData(-80f / 9f, -5f, 0f, 0f)]
        [InlineData(80f / 9f, 5f, 1280f, 720f)]
        [InlineData(-80f / 9f, 5f, 0f, 720f)]
        [InlineData(1f, -2f, 712f, 216f)]
        public void WorldToScreenPointMapsTheFieldOntoTheCanvas(float wx, float wy, float sx, float sy)
        {
            Camera cam = BootCamera(new Vector3(0f, 0f, -10f));
            // For (1, -2) the result is 640 + 72 = 712 and 360 - 144 = 216: y grows upwards on the
            // canvas, from 0 at the bottom edge.
            Vector3 s = cam.WorldToScreenPoint(new Vector3(wx, wy, 3f));
            Assert.Equal(sx, s.x, 3);
            Assert.Equal(sy, s.y, 3);
            // The point's own z comes through; its distance from the camera at -10 would be 13.
            Assert.Equal(3f, s.z);
            Vector3 back = cam.ScreenToWorldPoint(s);
            Assert.Equal(wx, back.x, 3);
            Assert.Equal(wy, back.y, 3);
        }

        [Fact]
        public void AMovedCameraProjectsItsOwnPositionToTheCentre()
        {
            Camera cam = BootCamera(new Vector3(2f, -1f, -10f));
            Vector3 s = cam.WorldToScreenPoint(new Vector3(2f, -1f, 0f));
            Assert.Equal((640f, 360f), (s.x, s.y));
        }

        [Fact]
        public void MainIsTheFirstLiveCamera()
        {
            Camera first = null!, second = null!;
            var host = new HeadlessHost(() => SceneManager.Register("s", () =>
            {
                first = new GameObject("a").AddComponent<Camera>();
                second = new GameObject("b").AddComponent<Camera>();
            }));
            host.Boot("s");
            Assert.Same(first, Camera.main);
            first.gameObject.SetActive(false);
            Assert.Same(second, Camera.main);
            // The older camera becomes main again, so the choice goes by creation and not by which
            // was switched on last.
            first.gameObject.SetActive(true);
            Assert.Same(first, Camera.main);
            Object.Destroy(first.gameObject);
            Object.Destroy(second.gameObject);
            // Destroy is only a request, so a frame has to pass before main is null.
            host.Frame();
            Assert.Null(Camera.main);
        }
    }
}
