// The actions a widget runs, such as a button's click; copies of a widget call the copies of listening behaviours.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    [Serializable]
    public sealed partial class UIEvent
    {
        List<Action> listeners = new();
        [NonSerialized] Action[]? snapshot;

        public int listenerCount => listeners.Count;

        public void AddListener(Action listener)
        {
            listeners.Add(listener);
            snapshot = null;
        }

        public void RemoveListener(Action listener)
        {
            listeners.Remove(listener);
            snapshot = null;
        }

        public void RemoveAllListeners()
        {
            listeners.Clear();
            snapshot = null;
        }

        /// Every listener in the order added; one that throws is logged and the rest still run.
        public void Invoke()
        {
            snapshot ??= listeners.ToArray();
            foreach (Action listener in snapshot)
            {
                try { listener(); }
                catch (Exception e) { Debug.LogError($"{listener.Method.DeclaringType?.Name}.{listener.Method.Name}: {e}"); }
            }
        }
    }
}
