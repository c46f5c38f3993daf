// Base of every game behaviour. The life cycle, in order:
//   Awake        once, when the object is first active in a running scene (inside Instantiate or after a scene build)
//   OnEnable     after Awake, and whenever the behaviour becomes active and enabled again
//   Start        once, before the behaviour's first FixedUpdate or Update
//   FixedUpdate  every physics step (0.02 s of scaled time), then the physics step sends
//   OnTriggerEnter / OnTriggerExit
//   Update       every frame, then coroutines, then LateUpdate
//   OnDisable    when it stops being active and enabled; OnDestroy once, at the end of the frame it was destroyed in
//   OnApplicationQuit when the application quits
// Within one phase behaviours run in creation order. Only overridden callbacks are ever called.
using System;
using System.Collections;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;

namespace Quillbit.Engine
{
    // Callbacks and methods called by name are found by reflection: trimming keeps every method of every behaviour.
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
    public abstract partial class MonoBehaviour : Behaviour
    {
        [NonSerialized] internal bool awoken;
        [NonSerialized] internal bool started;
        [NonSerialized] internal long creationIndex;
        [NonSerialized] internal BehaviourCallbacks callbacks;
        [NonSerialized] internal List<Coroutine>? coroutines;

        protected virtual void Awake() { }
        protected virtual void OnEnable() { }
        protected virtual void Start() { }
        protected virtual void FixedUpdate() { }
        protected virtual void Update() { }
        protected virtual void LateUpdate() { }
        protected virtual void OnDisable() { }
        protected virtual void OnDestroy() { }
        protected virtual void OnApplicationQuit() { }
        public virtual void OnTriggerEnter(Collider other) { }
        public virtual void OnTriggerExit(Collider other) { }

        internal void CallAwake() { awoken = true; Awake(); }
        internal void CallStart() { started = true; Start(); }
        internal void CallFixedUpdate() => FixedUpdate();
        internal void CallUpdate() => Update();
        internal void CallLateUpdate() => LateUpdate();
        internal void CallOnDestroy() => OnDestroy();
        internal void CallOnApplicationQuit() => OnApplicationQuit();

        internal override void OnLiveChanged(bool live)
        {
            if (live)
            {
                if (!awoken) CallAwake();
                if (!isLive) return; // Awake switched it off again
                OnEnable();
                if (!started) EngineLoop.QueueStart(this);
            }
            else
            {
                OnDisable();
                if (!gameObject.activeInHierarchy || isDestroyed) StopAllCoroutines();
            }
        }

        /// Runs the routine at once up to its first yield. Yield null (next frame), WaitForSeconds,
        /// WaitForSecondsRealtime, WaitForFixedUpdate, WaitUntil, or another routine to wait for it.
        public Coroutine StartCoroutine(IEnumerator routine)
        {
            var co = new Coroutine(this, routine);
            (coroutines ??= new List<Coroutine>()).Add(co);
            EngineLoop.Coroutines.Start(co);
            return co;
        }

        public void StopCoroutine(Coroutine co)
        {
            if (co == null) return;
            co.Stop();
            coroutines?.Remove(co);
        }

        public void StopAllCoroutines()
        {
            if (coroutines == null) return;
            foreach (Coroutine co in coroutines) co.Stop();
            coroutines.Clear();
        }

        /// Calls the named public or private method of this behaviour after a delay in scaled time.
        public void Invoke(string methodName, float delay) => StartCoroutine(InvokeLater(methodName, delay));

        IEnumerator InvokeLater(string methodName, float delay)
        {
            yield return new WaitForSeconds(delay);
            MethodCache.Call(this, methodName);
        }
    }
}
