// Base of everything attached to a scene object; tracks whether it is live (in a running scene, active, enabled).
using System;

namespace Quillbit.Engine
{
    public abstract class Component : Object
    {
        public GameObject gameObject { get; internal set; } = null!;   // set as it is added, before anything runs
        public Transform transform => gameObject.transform;
        public string tag { get => gameObject.tag; set => gameObject.tag = value; }

        internal bool isLive;

        protected Component() { }

        public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
        public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class => gameObject.TryGetComponent(out component);
        public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
        public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
        public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
        public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
        public bool CompareTag(string t) => gameObject.tag == t;

        internal virtual bool enabledSelf => true;

        internal void RefreshLive()
        {
            GameObject go = gameObject;
            bool live = !isDestroyed && go.scene != null && go.scene.isRunning && go.activeInHierarchy && enabledSelf;
            if (live == isLive) return;
            isLive = live;
            OnLiveChanged(live);
        }

        /// Called when the component starts or stops taking part: subsystems register and unregister here.
        internal virtual void OnLiveChanged(bool live) { }

        /// Called once when the component is destroyed, after it stopped being live.
        internal virtual void OnDestroyed() { }

        /// Sets this copy's fields from the original's; each class's override is written at build time.
        protected internal virtual void CopyFieldsOf(Component original) { }

        /// The fields a copy does not take from its original ([NonSerialized] ones) back at their initial values, for a
        /// copy taken from the shelf; written at build time.
        protected internal virtual void ResetUncopiedFields() { }

        /// A destroyed copy made ready to be copied into again, as a new component would be.
        internal void ResetForReuse()
        {
            isDestroyed = false;
            isLive = false;
            life++;
            ResetUncopiedFields();
        }

        /// A new component of this one's class, as its parameterless constructor makes it; written at build time.
        protected internal virtual Component CreateEmpty() =>
            throw new InvalidOperationException($"{GetType().Name} cannot be copied: it has no parameterless constructor.");
    }
}
