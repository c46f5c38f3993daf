// The input of the current frame: keys down, held and up, the raw horizontal axis and touches.
using System;

namespace Quillbit.Engine
{
    public static class Input
    {
        static InputFrame current = new();
        static InputFrame previous = new();

        /// Where input comes from; none means no keys and no touches.
        public static IInputSource? source;

        internal static InputFrame currentFrame => current;

        internal static void BeginFrame()
        {
            (previous, current) = (current, previous);
            current.Clear();
            current.pointer = previous.pointer;
            current.pointerPresent = previous.pointerPresent;
            source?.Sample(current);
        }

        public static bool GetKey(KeyCode key) => current.held[(int)key];
        public static bool GetKeyDown(KeyCode key) => current.held[(int)key] && !previous.held[(int)key];
        public static bool GetKeyUp(KeyCode key) => !current.held[(int)key] && previous.held[(int)key];

        public static bool anyKeyDown
        {
            get
            {
                for (int i = 1; i < (int)KeyCode.Count; i++)
                    if (current.held[i] && !previous.held[i]) return true;
                for (int i = 0; i < current.touches.Count; i++)
                    if (current.touches[i].phase == TouchPhase.Began) return true;
                return false;
            }
        }

        /// -1, 0 or 1: A/D and the arrow keys, or the gamepad when it is pushed.
        public static float GetAxisRaw(string axisName)
        {
            if (axisName != "Horizontal") throw new ArgumentException($"Unknown axis \"{axisName}\".", nameof(axisName));
            if (current.horizontalAxis != 0f) return MathF.Sign(current.horizontalAxis);
            float v = 0f;
            if (GetKey(KeyCode.D) || GetKey(KeyCode.RightArrow)) v += 1f;
            if (GetKey(KeyCode.A) || GetKey(KeyCode.LeftArrow)) v -= 1f;
            return v;
        }

        public static int touchCount => current.touches.Count;
        public static Touch GetTouch(int index) => current.touches[index];

        /// The pointer in canvas units (origin bottom-left), whether or not a button is down.
        public static Vector2 pointerPosition => current.pointer;
        public static bool pointerPresent => current.pointerPresent;

        internal static void Reset()
        {
            current = new InputFrame();
            previous = new InputFrame();
            source = null;
        }
    }
}
