// A loaded scene: the objects it owns, in creation order.
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public sealed class Scene
    {
        public readonly string name;
        internal readonly List<GameObject> objects = new();
        internal bool isRunning;     // false while its builder runs: Awake waits for the build to finish
        internal bool isUnloaded;

        internal Scene(string name) { this.name = name; }

        internal void Add(GameObject go) => objects.Add(go);

        public bool isLoaded => !isUnloaded;

        /// The objects without a parent, in creation order.
        public List<GameObject> GetRootGameObjects()
        {
            var roots = new List<GameObject>();
            foreach (GameObject go in objects)
                if (!go.isDestroyed && go.transform.parent == null) roots.Add(go);
            return roots;
        }

        internal void RemoveDestroyed() => objects.RemoveAll(o => o.isDestroyed);

        public override string ToString() => name;
    }
}
