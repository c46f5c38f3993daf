// MonoGame's keys and gamepad buttons for each engine key code.
using Microsoft.Xna.Framework.Input;

namespace Quillbit.Engine.MonoGame
{
    /// <summary>
    /// DesktopInput walks both tables for each focused sample and sets the held flag of every
    /// match, so a key or button without a pair here leaves no flag set.
    /// </summary>
    static class KeyMap
    {
        public static readonly (Keys key, KeyCode code)[] Pairs = Build();

        /// <summary>
        /// LeftStick and RightStick are the presses of the sticks; the d-pad and the left stick's
        /// tilt go through PadDirections.Fill instead.
        /// </summary>
        public static readonly (Buttons button, KeyCode code)[] PadButtons =
        {
            (Buttons.A, KeyCode.JoystickButton0), (Buttons.B, KeyCode.JoystickButton1),
            (Buttons.X, KeyCode.JoystickButton2), (Buttons.Y, KeyCode.JoystickButton3),
            (Buttons.LeftShoulder, KeyCode.JoystickButton4), (Buttons.RightShoulder, KeyCode.JoystickButton5),
            (Buttons.Back, KeyCode.JoystickButton6), (Buttons.Start, KeyCode.JoystickButton7),
            (Buttons.LeftStick, KeyCode.JoystickButton8), (Buttons.RightStick, KeyCode.JoystickButton9),
        };

        static (Keys, KeyCode)[] Build()
        {
            var pairs = new System.Collections.Generic.List<(Keys, KeyCode)>();
            // Adding i to both sides needs both enums to number these runs consecutively and in
            // the same order: i = 2 pairs Keys.C with KeyCode.C.
            for (int i = 0; i < 26; i++) pairs.Add((Keys.A + i, KeyCode.A + i));
            // The digit row only, D0 to D9; the number pad has separate Keys values, which get no
            // pair.
            for (int i = 0; i < 10; i++) pairs.Add((Keys.D0 + i, KeyCode.Alpha0 + i));
            // i = 11 gives F12. DesktopGame reads F11 and F12 through these pairs, so a shorter
            // run would silence its shortcuts.
            for (int i = 0; i < 12; i++) pairs.Add((Keys.F1 + i, KeyCode.F1 + i));
            pairs.Add((Keys.Space, KeyCode.Space));
            pairs.Add((Keys.Enter, KeyCode.Return));
            pairs.Add((Keys.Escape, KeyCode.Escape));
            pairs.Add((Keys.Tab, KeyCode.Tab));
            pairs.Add((Keys.Back, KeyCode.Backspace));
            pairs.Add((Keys.Delete, KeyCode.Delete));
            pairs.Add((Keys.Left, KeyCode.LeftArrow));
            pairs.Add((Keys.Right, KeyCode.RightArrow));
            pairs.Add((Keys.Up, KeyCode.UpArrow));
            pairs.Add((Keys.Down, KeyCode.DownArrow));
            pairs.Add((Keys.LeftShift, KeyCode.LeftShift));
            pairs.Add((Keys.RightShift, KeyCode.RightShift));
            pairs.Add((Keys.LeftControl, KeyCode.LeftControl));
            pairs.Add((Keys.RightControl, KeyCode.RightControl));
            // DesktopGame accepts either Alt with Return for full screen.
            pairs.Add((Keys.LeftAlt, KeyCode.LeftAlt));
            pairs.Add((Keys.RightAlt, KeyCode.RightAlt));
            return pairs.ToArray();
        }
    }
}
