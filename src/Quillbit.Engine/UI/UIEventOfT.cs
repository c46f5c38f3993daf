// Actions with a value, such as a slider's new value; copies of a widget call the copies of listening behaviours.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    [Serializable]
    public sealed partial class UIEvent<T>
    {
        List<Action<T>> listeners = new();
        [NonSerialized] Action<T>[]? snapshot;

        public int listenerCount => listeners.Count;

        public void AddListener(Action<T> listener)
        {
            listeners.Add(listener);
            snapshot = null;
        }

        public void RemoveListener(Action<T> listener)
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
        public void Invoke(T value)
        {
            snapshot ??= listeners.ToArray();
            foreach (Action<T> listener in snapshot)
            {
                try { listener(value); }
                catch (Exception e) { Debug.LogError($"{listener.Method.DeclaringType?.Name}.{listener.Method.Name}: {e}"); }
            }
        }
    }
}
