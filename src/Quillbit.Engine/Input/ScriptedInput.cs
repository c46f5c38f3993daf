// Input for tests and the autopilot: keys and touches scripted frame by frame.
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public sealed class ScriptedInput : IInputSource
    {
        readonly HashSet<KeyCode> holding = new();
        readonly List<KeyCode> tapsNext = new();
        readonly List<Touch> touchesNext = new();
        Touch? tapEnding;
        Vector2? pointerNext;
        public float horizontal;

        /// Held from the next frame until Release.
        public void Hold(KeyCode key) => holding.Add(key);
        public void Release(KeyCode key) => holding.Remove(key);

        /// Down in the next frame, up in the one after.
        public void Press(KeyCode key) => tapsNext.Add(key);

        /// A touch beginning at the point in the next frame and ending in the one after.
        public void Tap(Vector2 position)
        {
            touchesNext.Add(new Touch(0, position, TouchPhase.Began));
            tapEnding = new Touch(0, position, TouchPhase.Ended);
        }

        /// The mouse moved to the point in the next frame, with no button down; it stays there.
        public void MovePointer(Vector2 position) => pointerNext = position;

        /// A touch of any finger and phase for the next frame only.
        public void AddTouch(Touch touch) => touchesNext.Add(touch);

        public void Sample(InputFrame frame)
        {
            foreach (KeyCode k in holding) frame.held[(int)k] = true;
            foreach (KeyCode k in tapsNext) frame.held[(int)k] = true;
            tapsNext.Clear();
            frame.horizontalAxis = horizontal;
            if (pointerNext.HasValue)
            {
                frame.pointer = pointerNext.Value;
                frame.pointerPresent = true;
                pointerNext = null;
            }

            bool beganNow = false;
            foreach (Touch t in touchesNext)
            {
                frame.touches.Add(t);
                frame.pointer = t.position;
                frame.pointerPresent = true;
                beganNow |= t.phase == TouchPhase.Began && t.fingerId == 0;
            }
            touchesNext.Clear();
            if (!beganNow && tapEnding.HasValue)
            {
                frame.touches.Add(tapEnding.Value);
                tapEnding = null;
            }
        }
    }
}
