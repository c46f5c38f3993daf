// What an input source reports for one frame: keys held, touches with their phases, pointer, gamepad axis.
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public sealed class InputFrame
    {
        public readonly bool[] held = new bool[(int)KeyCode.Count];
        public readonly List<Touch> touches = new();
        public Vector2 pointer;
        public bool pointerPresent;
        public float horizontalAxis;

        public void Clear()
        {
            System.Array.Clear(held);
            touches.Clear();
            horizontalAxis = 0f;
        }
    }
}
