// The actions a widget runs, such as a button's click; copies of a widget call the copies of listening behaviours.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    [Serializable]
    public sealed class UIEvent
    {
        List<Action> listeners = new();

        public void AddListener(Action listener) => listeners.Add(listener);
        public void RemoveListener(Action listener) => listeners.Remove(listener);
        public void RemoveAllListeners() => listeners.Clear();
        public void Invoke() { }
    }
}
