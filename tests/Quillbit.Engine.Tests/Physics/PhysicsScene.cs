/*
 * Builds the scenes the physics tests run in. Start has to come first: it empties the shared log
 * and boots the host that the later objects live in. Box and Circle then go through Place, which
 * attaches a TriggerLog before the collider is added.
 */
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    /// A running empty scene with one physics step per frame, and volumes that log their trigger callbacks.
    static class PhysicsScene
    {
        public static HeadlessHost Start()
        {
            // The log is static, so entries from an earlier test would otherwise still be in it.
            TriggerLog.Entries.Clear();
            var host = new HeadlessHost(() => SceneManager.Register("physics", () => { }));
            host.Boot("physics");
            // At this length a velocity of 10 moves a body 0.2 per frame.
            host.frameLength = 0.02f;
            return host;
        }

        public static BoxCollider Box(string name, float x, float y, float width = 1f, float height = 1f, float rotation = 0f)
        {
            GameObject go = Place(name, x, y, rotation);
            var box = go.AddComponent<BoxCollider>();
            box.size = new Vector2(width, height);
            return box;
        }

        public static CircleCollider Circle(string name, float x, float y, float radius)
        {
            var circle = Place(name, x, y, 0f).AddComponent<CircleCollider>();
            circle.radius = radius;
            return circle;
        }

        /// <summary>
        /// Rotation is in degrees, and 90 turns +x to +y.
        /// </summary>
        static GameObject Place(string name, float x, float y, float rotation)
        {
            var go = new GameObject(name);
            go.transform.position = new Vector3(x, y, 0f);
            go.transform.rotation = rotation;
            go.AddComponent<TriggerLog>();
            return go;
        }
    }
}
