// The frame: input, then whole physics steps, then Update, then destruction and scene loads.
// The backend or the headless host calls RunFrame once per frame and draws afterwards.
using System;
using System.Buffers;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public static class EngineLoop
    {
        static readonly List<MonoBehaviour> behaviours = new();
        // The behaviours that have each per-step callback, in creation order too: a phase walks only its own.
        static readonly List<MonoBehaviour> fixedUpdaters = new(), updaters = new(), lateUpdaters = new();
        static readonly List<MonoBehaviour> pendingStarts = new();
        static readonly List<MonoBehaviour> startScratch = new();
        static readonly List<Object> destroyNow = new();
        static readonly List<(Object target, float due, int life)> destroyLater = new();
        static readonly List<GameObject> destroyScratch = new();
        internal static readonly CoroutineScheduler Coroutines = new();
        static float accumulator;
        static long nextCreationIndex;
        static bool behavioursRemoved;

        /// Sees each frame's input and length before the game does: a recorder keeps them, a player replaces them.
        public static IFrameTap? tap;

        /// Set when Application.Quit was called; the host stops after the frame.
        public static bool QuitRequested { get; private set; }

        /// Loads the first scene at once, before the first frame.
        public static void Boot(string sceneName)
        {
            // Set before the scene loads, so that an Awake in the first scene can already quit.
            Application.quitHandler = Quit;
            Application.isPlaying = true;
            SceneManager.LoadScene(sceneName);
            SceneManager.ApplyPendingLoad();
        }

        public static void RunFrame(float realDelta)
        {
            Time.frameCount++;
            Input.BeginFrame();
            if (tap != null) realDelta = tap.Pass(Input.currentFrame, realDelta);
            EventSystem.Process();

            // The upper bound keeps a long stall from piling up physics steps; the lower one keeps
            // the clock from running backwards.
            float dt = Math.Clamp(realDelta, 0f, Time.MaxFrameDelta);
            Time.unscaledDeltaTime = dt;
            Time.unscaledTime += dt;
            // At a time scale of 0 the accumulator stops growing, so no physics step runs while
            // Update still does.
            Time.frameDelta = dt * Time.timeScale;
            Time.time += Time.frameDelta;
            accumulator += Time.frameDelta;

            float step = Time.fixedDeltaTime;
            // The small tolerance keeps rounding from putting off a step that is due. With a step
            // of 0.02 and 0.05 accumulated, two steps run and 0.01 is left for the next frame.
            while (accumulator >= step - 1e-6f)
            {
                accumulator -= step;
                Time.fixedTime += step;
                Time.inFixedStep = true;
                // Due Starts go first, since RunPhase passes over a behaviour that has not
                // started.
                FlushStarts();
                RunPhase(BehaviourCallbacks.FixedUpdate);
                Physics.Simulate(step);
                Coroutines.AfterFixedStep();
                Time.inFixedStep = false;
            }
            // The tolerance can leave the remainder just below zero.
            if (accumulator < 0f) accumulator = 0f;

            FlushStarts();
            RunPhase(BehaviourCallbacks.Update);
            Coroutines.AfterUpdate();
            RunPhase(BehaviourCallbacks.LateUpdate);

            ProcessDestroys();
            if (SceneManager.HasPendingLoad)
            {
                SceneManager.ApplyPendingLoad();
                // DestroyNow leaves destroyed behaviours in the list, so a load that goes through
                // it needs this pass.
                Compact();
            }
        }

        /// The clock between two frames, so that a replay can start a scene at the very time it first started.
        public static ClockState ReadClock() => new ClockState(Time.time, Time.unscaledTime, Time.fixedTime, Time.frameCount, Time.timeScale, accumulator);

        /// <summary>
        /// Call it between frames. Times already stored, such as the due times in destroyLater, are
        /// not shifted to the new clock.
        /// </summary>
        public static void SetClock(ClockState clock)
        {
            Time.time = clock.time;
            Time.unscaledTime = clock.unscaledTime;
            Time.fixedTime = clock.fixedTime;
            Time.frameCount = clock.frameCount;
            Time.timeScale = clock.timeScale;
            accumulator = clock.accumulator;
        }

        static void RunPhase(BehaviourCallbacks phase)
        {
            List<MonoBehaviour> list = phase == BehaviourCallbacks.FixedUpdate ? fixedUpdaters : phase == BehaviourCallbacks.Update ? updaters : lateUpdaters;
            int n = list.Count;
            for (int i = 0; i < n; i++)
            {
                MonoBehaviour b = list[i];
                if (!b.isLive || !b.started) continue;
                try
                {
                    if (phase == BehaviourCallbacks.FixedUpdate) b.CallFixedUpdate();
                    else if (phase == BehaviourCallbacks.Update) b.CallUpdate();
                    else b.CallLateUpdate();
                }
                catch (Exception e)
                {
                    Debug.LogError($"{b.GetType().Name}.{phase} on \"{b.gameObject.name}\": {e}");
                }
            }
        }

        static void FlushStarts()
        {
            // Starts may create objects whose Starts are due too; a bound keeps a runaway chain from hanging.
            for (int round = 0; round < 16 && pendingStarts.Count > 0; round++)
            {
                // Starts queued while this batch runs land in the emptied list and form the next
                // round. A behaviour that is not live is dropped and needs QueueStart again.
                startScratch.Clear();
                startScratch.AddRange(pendingStarts);
                pendingStarts.Clear();
                foreach (MonoBehaviour b in startScratch)
                {
                    if (b.started || !b.isLive) continue;
                    try { b.CallStart(); }
                    catch (Exception e) { Debug.LogError($"{b.GetType().Name}.Start on \"{b.gameObject.name}\": {e}"); }
                }
            }
        }

        internal static void QueueStart(MonoBehaviour b) => pendingStarts.Add(b);

        internal static void OnComponentAdded(Component c)
        {
            GameObject go = c.gameObject;
            if (go.scene == null) return; // templates never run
            // Registered even while inactive, so its place in the order comes from when it was
            // added, not from when it first woke.
            if (c is MonoBehaviour mb) Register(mb);
            if (!go.scene.isRunning || !go.activeInHierarchy) return;
            // Awake must come before RefreshLive, which makes the component live and calls
            // OnLiveChanged.
            if (c is MonoBehaviour m && !m.awoken) SafeAwake(m);
            c.RefreshLive();
        }

        internal static void Register(MonoBehaviour mb)
        {
            mb.creationIndex = nextCreationIndex++;
            mb.callbacks = BehaviourCallbackCache.For(mb.GetType());
            behaviours.Add(mb);
            if ((mb.callbacks & BehaviourCallbacks.FixedUpdate) != 0) fixedUpdaters.Add(mb);
            if ((mb.callbacks & BehaviourCallbacks.Update) != 0) updaters.Add(mb);
            if ((mb.callbacks & BehaviourCallbacks.LateUpdate) != 0) lateUpdaters.Add(mb);
        }

        internal static void OnObjectActivated(GameObject go)
        {
            if (go.scene == null || !go.scene.isRunning) return;
            List<Component> cs = go.components;
            // The count is read afresh each turn because an Awake may add components to this very
            // list.
            for (int i = 0; i < cs.Count; i++)
                if (cs[i] is MonoBehaviour mb && !mb.awoken && !mb.isDestroyed) SafeAwake(mb);
        }

        static void SafeAwake(MonoBehaviour mb)
        {
            try { mb.CallAwake(); }
            catch (Exception e) { Debug.LogError($"{mb.GetType().Name}.Awake on \"{mb.gameObject.name}\": {e}"); }
        }

        /// After a build or a copy: Awake and OnEnable for every active object, in creation order.
        internal static void WakeObjects(List<GameObject> objects)
        {
            // A snapshot: Awake may move objects to the persistent scene or create new ones.
            int count = objects.Count;
            // The rented array may be longer than asked for, so the loop goes by count. It is
            // cleared on return so that the pool does not keep scene objects in memory.
            GameObject[] snapshot = ArrayPool<GameObject>.Shared.Rent(count);
            objects.CopyTo(snapshot);
            try
            {
                for (int i = 0; i < count; i++) Wake(snapshot[i]);
            }
            finally
            {
                ArrayPool<GameObject>.Shared.Return(snapshot, clearArray: true);
            }
        }

        static void Wake(GameObject go)
        {
            // Checked at each object's own turn, as an earlier Awake may have switched it off.
            if (go.isDestroyed || !go.activeInHierarchy) return;
            OnObjectActivated(go);
            for (int j = 0; j < go.components.Count; j++) go.components[j].RefreshLive();
        }

        internal static void WakeScene(Scene scene) => WakeObjects(scene.objects);

        internal static void QueueDestroy(Object o, float delay)
        {
            if (delay > 0f) destroyLater.Add((o, Time.time + delay, o.life));
            else destroyNow.Add(o);
        }

        static void ProcessDestroys()
        {
            // Latest first, as they have always gone; the ones not due close up in one pass.
            int kept = destroyLater.Count;
            for (int i = destroyLater.Count - 1; i >= 0; i--)
            {
                if (Time.time < destroyLater[i].due) continue;
                // A copy reused since the destroy was asked for is in another life, which this destroy does not end.
                if (destroyLater[i].target.life == destroyLater[i].life) destroyNow.Add(destroyLater[i].target);
                destroyLater[i] = default;
                kept--;
            }
            if (kept < destroyLater.Count) destroyLater.RemoveAll(d => d.target is null);
            if (destroyNow.Count == 0) return;
            // OnDestroy may destroy more; those go in the same frame.
            for (int i = 0; i < destroyNow.Count; i++) DestroyImmediate(destroyNow[i]);
            destroyNow.Clear();
            Compact();
            CopyShelf.ShelveNoted();
        }

        internal static void DestroyNow(List<GameObject> objects)
        {
            destroyScratch.Clear();
            destroyScratch.AddRange(objects);
            // Only roots are taken, because DestroyTree reaches their children.
            foreach (GameObject go in destroyScratch)
                if (!go.isDestroyed && go.transform.parent == null) DestroyImmediate(go);
            destroyScratch.Clear();
        }

        static void DestroyImmediate(Object o)
        {
            if (o.isDestroyed) return;
            switch (o)
            {
                case GameObject go:
                    CopyShelf.Note(go, go.transform.parentValue);
                    go.transform.parentValue?.LoseDestroyedChild(go.transform);
                    DestroyTree(go);
                    break;
                case Transform t:
                    DestroyImmediate(t.gameObject);
                    break;
                case Component c:
                    DestroyComponent(c);
                    c.gameObject.components.Remove(c);
                    break;
            }
        }

        static void DestroyTree(GameObject go)
        {
            // Marked first, so activeInHierarchy is already false when the components' OnDestroy
            // runs.
            go.isDestroyed = true;
            for (int i = 0; i < go.components.Count; i++) DestroyComponent(go.components[i]);
            for (int i = 0; i < go.transform.children.Count; i++) DestroyTree(go.transform.children[i].gameObject);
        }

        static void DestroyComponent(Component c)
        {
            if (c.isDestroyed) return;
            // Set before RefreshLive, which then ends the component's live state ahead of
            // OnDestroy. It also turns away a second call for the same component.
            c.isDestroyed = true;
            try
            {
                c.RefreshLive();
                if (c is MonoBehaviour mb)
                {
                    behavioursRemoved = true;
                    mb.StopAllCoroutines();
                    // A behaviour that never woke gets no OnDestroy.
                    if (mb.awoken) mb.CallOnDestroy();
                }
                c.OnDestroyed();
            }
            catch (Exception e)
            {
                Debug.LogError($"{c.GetType().Name}.OnDestroy on \"{c.gameObject.name}\": {e}");
            }
        }

        static void Compact()
        {
            if (behavioursRemoved)
            {
                behaviours.RemoveAll(b => b.isDestroyed);
                fixedUpdaters.RemoveAll(b => b.isDestroyed);
                updaters.RemoveAll(b => b.isDestroyed);
                lateUpdaters.RemoveAll(b => b.isDestroyed);
                // A destroyed behaviour still waiting for Start would otherwise start early once its copy is reused.
                pendingStarts.RemoveAll(b => b.isDestroyed);
                behavioursRemoved = false;
            }
            SceneManager.ForEachScene(s => s.RemoveDestroyed());
        }

        /// OnApplicationQuit on every live behaviour, then the host stops.
        public static void Quit()
        {
            // The flag is set before the callbacks, so a Quit called from within one returns here.
            // The loop walks a copy, since a callback may register new behaviours.
            if (QuitRequested) return;
            QuitRequested = true;
            foreach (MonoBehaviour b in behaviours.ToArray())
            {
                if (!b.isLive || (b.callbacks & BehaviourCallbacks.OnApplicationQuit) == 0) continue;
                try { b.CallOnApplicationQuit(); }
                catch (Exception e) { Debug.LogError($"{b.GetType().Name}.OnApplicationQuit: {e}"); }
            }
        }

        /// Every live behaviour, in creation order (trigger delivery, animation events, tests).
        internal static List<MonoBehaviour> Behaviours => behaviours;

        /// Back to a blank engine: no scenes, no behaviours, clock at zero. For tests and a fresh host.
        public static void Reset()
        {
            behaviours.Clear();
            fixedUpdaters.Clear();
            updaters.Clear();
            lateUpdaters.Clear();
            pendingStarts.Clear();
            destroyNow.Clear();
            destroyLater.Clear();
            CopyShelf.Clear();
            Coroutines.Clear();
            accumulator = 0f;
            tap = null;
            nextCreationIndex = 0;
            QuitRequested = false;
            SceneManager.Reset();
            Time.Reset();
            Input.Reset();
            Physics.Reset();
            PresentationRegistries.Reset();
        }
    }
}
