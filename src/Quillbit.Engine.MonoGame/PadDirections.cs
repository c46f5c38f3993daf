// The d-pad and the left stick as the gamepad's four direction keys and the horizontal axis; the d-pad wins over
// the stick, and the stick points one way at a time, along the stronger of its two axes.
using System;

namespace Quillbit.Engine.MonoGame
{
    static class PadDirections
    {
        public const float StickDeadZone = 0.35f;

        public static void Fill(InputFrame frame, float stickX, float stickY, bool left, bool right, bool down, bool up)
        {
            float x = left ? -1f : right ? 1f : stickX;
            float y = down ? -1f : up ? 1f : stickY;
            frame.horizontalAxis = MathF.Abs(x) >= StickDeadZone ? MathF.Sign(x) : 0f;
            bool across = MathF.Abs(x) >= MathF.Abs(y);
            if (across && x <= -StickDeadZone) frame.held[(int)KeyCode.GamepadLeft] = true;
            if (across && x >= StickDeadZone) frame.held[(int)KeyCode.GamepadRight] = true;
            if (!across && y <= -StickDeadZone) frame.held[(int)KeyCode.GamepadDown] = true;
            if (!across && y >= StickDeadZone) frame.held[(int)KeyCode.GamepadUp] = true;
        }
    }
}
