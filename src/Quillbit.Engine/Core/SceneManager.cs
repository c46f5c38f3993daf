// Scenes by name: Content registers builders; LoadScene swaps scenes at the end of the frame.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public static class SceneManager
    {
        static readonly Dictionary<string, Action> builders = new();
        static Scene? active;
        static Scene? persistent;
        static string? pendingLoad;

        /// Called with a scene's name as its load takes effect, while the scene it replaces is still whole.
        public static Action<string>? beforeLoad;

        /// Where objects created right now go: the scene being built, else the loaded one.
        internal static Scene SceneForNewObjects => active ??= NewRunningScene("(untitled)");

        public static void Register(string sceneName, Action builder) => builders[sceneName] = builder;

        public static bool IsRegistered(string sceneName) => builders.ContainsKey(sceneName);

        public static Scene? GetActiveScene() => active;

        /// Takes effect at the end of the current frame.
        public static void LoadScene(string sceneName)
        {
            if (!builders.ContainsKey(sceneName))
                throw new ArgumentException($"No scene named \"{sceneName}\" is registered.", nameof(sceneName));
            pendingLoad = sceneName;
        }

        internal static bool HasPendingLoad => pendingLoad != null;

        internal static void ApplyPendingLoad()
        {
            string? sceneName = pendingLoad;
            pendingLoad = null;
            if (sceneName == null) return;
            beforeLoad?.Invoke(sceneName);
            if (active != null)
            {
                EngineLoop.DestroyNow(active.objects);
                active.isUnloaded = true;
                CopyShelf.Clear();
            }
            var scene = new Scene(sceneName);
            active = scene;
            builders[sceneName]();
            scene.isRunning = true;
            EngineLoop.WakeScene(scene);
        }

        internal static void MoveToPersistent(GameObject root)
        {
            persistent ??= NewRunningScene("DontDestroyOnLoad");
            if (root.scene == persistent || root.scene == null) return;
            MoveTree(root, persistent);
        }

        static void MoveTree(GameObject go, Scene to)
        {
            go.scene?.objects.Remove(go);
            go.scene = to;
            to.Add(go);
            for (int i = 0; i < go.transform.children.Count; i++) MoveTree(go.transform.children[i].gameObject, to);
        }

        static Scene NewRunningScene(string sceneName) => new Scene(sceneName) { isRunning = true };

        /// Live objects of the persistent and the loaded scene, in creation order.
        internal static IEnumerable<GameObject> AllLiveObjects()
        {
            if (persistent != null)
                for (int i = 0; i < persistent.objects.Count; i++)
                    if (!persistent.objects[i].isDestroyed) yield return persistent.objects[i];
            if (active != null)
                for (int i = 0; i < active.objects.Count; i++)
                    if (!active.objects[i].isDestroyed) yield return active.objects[i];
        }

        internal static void ForEachScene(Action<Scene> action)
        {
            if (persistent != null) action(persistent);
            if (active != null) action(active);
        }

        /// Forgets every scene and builder; for tests and a fresh host.
        internal static void Reset()
        {
            // A fresh engine leaves the old one's objects absent, so registrations from before count as empty.
            ForEachScene(s =>
            {
                foreach (GameObject go in s.objects)
                {
                    go.isDestroyed = true;
                    foreach (Component c in go.components) c.isDestroyed = true;
                }
                s.isUnloaded = true;
            });
            builders.Clear();
            beforeLoad = null;
            active = null;
            persistent = null;
            pendingLoad = null;
        }
    }
}
