// A scene object: name, tag, layer, activation, a transform and an ordered list of components.
using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;

namespace Quillbit.Engine
{
    public sealed class GameObject : Object
    {
        public string tag = "Untagged";
        public int layer;

        public readonly Transform transform;
        internal readonly List<Component> components;
        internal Scene? scene;          // null for a template, which is never updated
        bool activeSelfValue = true;
        internal bool activeInHierarchyCached;
        internal GameObject? copiedFrom;   // the template a root copy was made from, whose shelf it may go back to

        /// A new object in the scene being built or the loaded scene (or a template, under a template parent).
        public GameObject(string name = "GameObject", Transform? parent = null) : this(name, parent, false, SceneManager.SceneForNewObjects) { }

        GameObject(string name, Transform? parent, bool rect, Scene? sceneForRoot, int componentCount = 4)
        {
            this.name = name;
            components = new List<Component>(componentCount);
            transform = rect ? new RectTransform() : new Transform();
            transform.gameObject = this;
            components.Add(transform);
            scene = parent != null ? parent.gameObject.scene : sceneForRoot;
            scene?.Add(this);
            if (parent != null) transform.SetParent(parent, false);
            else activeInHierarchyCached = true;
        }

        /// A root template: built by Content, kept outside every scene, copied with Instantiate.
        public static GameObject CreateTemplate(string name) => new GameObject(name, null, false, null);

        /// A root interface template (a damage number, a list row), copied under a canvas with Instantiate.
        public static GameObject CreateUITemplate(string name) => new GameObject(name, null, true, null);

        /// An interface object, whose transform is a RectTransform.
        public static GameObject CreateUI(string name, Transform? parent = null) =>
            new GameObject(name, parent, true, SceneManager.SceneForNewObjects);

        /// A copy's object, its component list sized for the components it will get.
        internal static GameObject CreateForCopy(string name, bool rect, Scene? sceneForRoot, int componentCount) =>
            new GameObject(name, null, rect, sceneForRoot, componentCount);

        internal void SetActiveSelfSilently(bool value) => activeSelfValue = value;

        /// A destroyed copy from the shelf made ready to be copied into again, as CreateForCopy makes a new one.
        internal void ResetForReuse(string newName)
        {
            name = newName;
            isDestroyed = false;
            life++;
            scene = null;
            activeInHierarchyCached = true;
        }

        public bool isTemplate => scene == null;
        public bool activeSelf => activeSelfValue;
        public bool activeInHierarchy => activeInHierarchyCached && !isDestroyed;
        public Scene? Scene => scene;

        public void SetActive(bool value)
        {
            if (activeSelfValue == value) return;
            activeSelfValue = value;
            Transform? p = transform.parent;
            RefreshActive(p == null || p.gameObject.activeInHierarchyCached);
        }

        internal void RefreshActive(bool parentActive)
        {
            bool now = activeSelfValue && parentActive;
            if (now == activeInHierarchyCached) return;
            activeInHierarchyCached = now;
            // Parent first: Awake and OnEnable of this object run before its children's.
            if (now) EngineLoop.OnObjectActivated(this);
            for (int i = 0; i < components.Count; i++)
                components[i].RefreshLive();
            for (int i = 0; i < transform.children.Count; i++)
                transform.children[i].gameObject.RefreshActive(now);
        }

        public bool CompareTag(string t) => tag == t;

        public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

        public Component AddComponent([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type type) => AddComponent((Component)Activator.CreateInstance(type)!);

        internal Component AddComponent(Component c)
        {
            if (c is Transform) throw new InvalidOperationException("An object has exactly one transform.");
            c.gameObject = this;
            components.Add(c);
            EngineLoop.OnComponentAdded(c);
            return c;
        }

        public T? GetComponent<T>() where T : class
        {
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T t && !components[i].isDestroyed) return t;
            return null;
        }

        public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class => (component = GetComponent<T>()) != null;

        public T[] GetComponents<T>() where T : class
        {
            var list = new List<T>();
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T t && !components[i].isDestroyed) list.Add(t);
            return list.ToArray();
        }

        /// Depth first from this object; inactive objects are skipped unless asked for.
        public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
        {
            if (!includeInactive && !activeInHierarchy && !isTemplate) return null;
            T? own = GetComponent<T>();
            if (own != null) return own;
            for (int i = 0; i < transform.children.Count; i++)
            {
                T? found = transform.children[i].gameObject.GetComponentInChildren<T>(includeInactive);
                if (found != null) return found;
            }
            return null;
        }

        public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
        {
            var list = new List<T>();
            CollectInChildren(list, includeInactive);
            return list.ToArray();
        }

        void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
        {
            if (!includeInactive && !activeInHierarchy && !isTemplate) return;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T t && !components[i].isDestroyed) list.Add(t);
            for (int i = 0; i < transform.children.Count; i++)
                transform.children[i].gameObject.CollectInChildren(list, includeInactive);
        }

        public T? GetComponentInParent<T>() where T : class
        {
            for (Transform? t = transform; t != null; t = t.parent)
            {
                T? c = t.gameObject.GetComponent<T>();
                if (c != null) return c;
            }
            return null;
        }

        /// First live object of that name in the loaded scenes.
        public static GameObject? Find(string name)
        {
            foreach (GameObject go in SceneManager.AllLiveObjects())
                if (go.name == name && go.activeInHierarchy) return go;
            return null;
        }

        /// First live active object with that tag in the loaded scenes.
        public static GameObject? FindWithTag(string tag)
        {
            foreach (GameObject go in SceneManager.AllLiveObjects())
                if (go.tag == tag && go.activeInHierarchy) return go;
            return null;
        }
    }
}
