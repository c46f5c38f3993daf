// Plays named sprite-frame states on a renderer, takes transitions on triggers and at the end of a state, fires events.
// It advances in LateUpdate, after every Update of the frame, so triggers set in Update are taken the same frame.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public sealed class Animator : MonoBehaviour
    {
        /// The first state is the one played when the animator is enabled.
        public List<AnimatorState> states = new();
        public List<AnimatorTransition> transitions = new();
        /// The renderer whose sprite is set; null means the renderer on this object.
        public SpriteRenderer target;
        /// Multiplies frame time; 0 freezes the clip and its events.
        public float speed = 1f;

        [NonSerialized] AnimatorState current;
        [NonSerialized] float stateTime;
        [NonSerialized] bool eventsAtStartDue;
        [NonSerialized] int stateEntries;
        [NonSerialized] HashSet<string> triggers;

        public void Play(string stateName) { }

        public void SetTrigger(string triggerName) => (triggers ??= new HashSet<string>()).Add(triggerName);

        public void ResetTrigger(string triggerName) => triggers?.Remove(triggerName);

        public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex) => default;
    }
}
