// Base of everything the engine owns: a name, liveness, and the static create/destroy operations.
namespace Quillbit.Engine
{
    public abstract class Object
    {
        public string name = "";

        internal bool isDestroyed;
        /// Counts the lives of an object the engine reused, so a destroy queued in an earlier life does not end this one.
        internal int life;

        /// False for null, for a destroyed object, and for one that went with an unloaded scene.
        public static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Object? o) => o is not null && !o.isDestroyed;

        /// Destroyed at the end of the current frame (or after the delay, in scaled time).
        public static void Destroy(Object o, float delay = 0f)
        {
            if (o is null || o.isDestroyed) return;
            EngineLoop.QueueDestroy(o, delay);
        }

        /// Moves a root object to the scene that survives every load.
        public static void DontDestroyOnLoad(Object o)
        {
            GameObject? go = o as GameObject ?? (o as Component)?.gameObject;
            if (go == null) return;
            SceneManager.MoveToPersistent(go.transform.root.gameObject);
        }

        public static T Instantiate<T>(T original) where T : Object =>
            Instantiator.Copy(original, null, null, null);

        public static T Instantiate<T>(T original, Transform parent) where T : Object =>
            Instantiator.Copy(original, parent, null, null);

        /// Placed at a world position and z rotation (degrees), then parented keeping that placement.
        public static T Instantiate<T>(T original, Vector3 position, float rotation, Transform? parent = null) where T : Object =>
            Instantiator.Copy(original, parent, position, rotation);

        /// Every live component of type T in loaded scenes, in creation order.
        public static T? FindObjectOfType<T>() where T : Component
        {
            foreach (GameObject go in SceneManager.AllLiveObjects())
            {
                T? c = go.GetComponent<T>();
                if (c != null && go.activeInHierarchy) return c;
            }
            return null;
        }

        public override string ToString() => $"{name} ({GetType().Name})";
    }
}
