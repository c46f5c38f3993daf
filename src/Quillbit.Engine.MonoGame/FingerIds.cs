// Gives the platform's touch ids small finger numbers, lowest free first, kept while the finger stays down.
using System.Collections.Generic;

namespace Quillbit.Engine.MonoGame
{
    sealed class FingerIds
    {
        readonly Dictionary<int, int> byTouchId = new();
        readonly List<int> lifted = new();

        public int For(int touchId)
        {
            if (byTouchId.TryGetValue(touchId, out int finger)) return finger;
            finger = 0;
            while (byTouchId.ContainsValue(finger)) finger++;
            byTouchId[touchId] = finger;
            return finger;
        }

        /// Frees the number after the frame that reported the finger as ended.
        public void Lift(int touchId) => lifted.Add(touchId);

        public void EndFrame()
        {
            foreach (int id in lifted) byTouchId.Remove(id);
            lifted.Clear();
        }
    }
}
