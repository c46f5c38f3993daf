// Actions with a value, such as a slider's new value; copies of a widget call the copies of listening behaviours.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    [Serializable]
    public sealed class UIEvent<T>
    {
        List<Action<T>> listeners = new();

        public void AddListener(Action<T> listener) => listeners.Add(listener);
        public void RemoveListener(Action<T> listener) => listeners.Remove(listener);
        public void RemoveAllListeners() => listeners.Clear();
        public void Invoke(T value) { }
    }
}
