// Plays named sprite-frame states on a renderer, takes transitions on triggers and at the end of a state, fires events.
// It advances in LateUpdate, after every Update of the frame, so a trigger set in Update is taken in the same frame.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public sealed partial class Animator : MonoBehaviour
    {
        /// The first state is the one played whenever the animator is enabled.
        public List<AnimatorState> states = new();
        public List<AnimatorTransition> transitions = new();
        /// The renderer whose sprite is set; null means the renderer on this object.
        public SpriteRenderer? target;
        /// Multiplies frame time; 0 (or less) freezes the clip and its events.
        public float speed = 1f;

        [NonSerialized] AnimatorState? current;
        [NonSerialized] float stateTime;           // seconds of clip time since the state was entered, not wrapped
        [NonSerialized] bool eventsAtStartDue;     // events at time 0 of a state just entered have not fired yet
        [NonSerialized] int stateEntries;
        [NonSerialized] HashSet<string>? triggers;

        /// Switches to the state at its start, unless it is the one playing already (then it goes on).
        public void Play(string stateName)
        {
            AnimatorState? state = Find(stateName);
            if (state == null)
            {
                Debug.LogError($"Animator on \"{gameObject.name}\" has no state \"{stateName}\".");
                return;
            }
            if (state != current) Enter(state);
        }

        /// Stays set until a transition uses it or it is reset.
        public void SetTrigger(string triggerName) => (triggers ??= new HashSet<string>()).Add(triggerName);

        public void ResetTrigger(string triggerName) => triggers?.Remove(triggerName);

        /// The state playing on the only layer, 0.
        public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
        {
            if (layerIndex != 0) throw new ArgumentOutOfRangeException(nameof(layerIndex), "An animator has one layer, 0.");
            if (current == null) return default;
            float length = current.length;
            return new AnimatorStateInfo(current.name, length > 0f ? stateTime / length : 1f, length, current.loop);
        }

        protected override void OnEnable()
        {
            triggers?.Clear();
            current = null;
            if (states.Count > 0) Enter(states[0]);
        }

        protected override void LateUpdate()
        {
            if (current == null) return;
            TakeTriggeredTransition();
            float dt = Time.deltaTime * speed;
            if (dt > 0f) Advance(dt);
            if (!isLive || current == null) return;
            TakeFinishedTransition();
            ShowFrame();
        }

        void Enter(AnimatorState state)
        {
            current = state;
            stateTime = 0f;
            eventsAtStartDue = true;
            stateEntries++;
            ShowFrame();
        }

        AnimatorState? Find(string stateName)
        {
            for (int i = 0; i < states.Count; i++)
                if (states[i].name == stateName) return states[i];
            return null;
        }

        // Any-state transitions first, then those from the current state; one per frame.
        void TakeTriggeredTransition()
        {
            if (triggers == null || triggers.Count == 0) return;
            for (int pass = 0; pass < 2; pass++)
                for (int i = 0; i < transitions.Count; i++)
                {
                    AnimatorTransition t = transitions[i];
                    if (t.trigger == null || (pass == 0 ? t.from != null : t.from != current!.name)) continue;
                    if (!triggers.Contains(t.trigger)) continue;
                    AnimatorState? to = Find(t.to);
                    if (to == null) continue;
                    triggers.Remove(t.trigger);
                    Enter(to);
                    return;
                }
        }

        void TakeFinishedTransition()
        {
            if (stateTime < current!.length) return;
            for (int i = 0; i < transitions.Count; i++)
            {
                AnimatorTransition t = transitions[i];
                if (t.trigger != null || t.from != current.name) continue;
                AnimatorState? to = Find(t.to);
                if (to == null) continue;
                Enter(to);
                return;
            }
        }

        // Moves clip time on and fires every event whose time was crossed, once per pass for a looping clip.
        void Advance(float dt)
        {
            AnimatorState state = current!;
            int entry = stateEntries;
            float from = stateTime;
            float to = from + dt;
            bool includeFrom = eventsAtStartDue;
            eventsAtStartDue = false;
            stateTime = to;

            List<AnimationEvent> events = state.events;
            if (events.Count == 0) return;
            float length = state.length;
            if (!state.loop || length <= 0f)
            {
                if (from > length) return;
                FireBetween(state, entry, 0f, from, Math.Min(to, length), includeFrom);
                return;
            }
            for (int pass = (int)(from / length); pass * length <= to; pass++)
                if (!FireBetween(state, entry, pass * length, from, to, includeFrom)) return;
        }

        // False once an event switched state or stopped the animator: the rest of the old clip is skipped.
        bool FireBetween(AnimatorState state, int entry, float passStart, float from, float to, bool includeFrom)
        {
            List<AnimationEvent> events = state.events;
            for (int i = 0; i < events.Count; i++)
            {
                float at = passStart + events[i].time;
                if (at > to) break;
                if (at < from || (at == from && !includeFrom)) continue;
                Fire(state, events[i]);
                if (stateEntries != entry || !isLive) return false;
            }
            return true;
        }

        void Fire(AnimatorState state, AnimationEvent e)
        {
            bool received = false;
            List<Component> cs = gameObject.components;
            for (int i = 0; i < cs.Count; i++)
                if (cs[i] is MonoBehaviour mb && mb != this && !mb.isDestroyed)
                    received |= MethodCache.Call(mb, e.functionName, e.parameter);
            if (!received)
                Debug.LogError($"Animation event \"{e.functionName}\" of state \"{state.name}\" on \"{gameObject.name}\" has no receiver.");
        }

        void ShowFrame()
        {
            List<Sprite> frames = current!.frames;
            if (frames.Count == 0) return;
            SpriteRenderer? r = Object.IsAlive(target) ? target : GetComponent<SpriteRenderer>();
            if (r == null) return;
            float length = current.length;
            float t = current.loop && length > 0f ? stateTime % length : Math.Min(stateTime, length);
            int frame = Math.Clamp((int)(t * current.frameRate), 0, frames.Count - 1);
            r.sprite = frames[frame];
        }
    }
}
