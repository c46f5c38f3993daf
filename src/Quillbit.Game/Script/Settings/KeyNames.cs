// Key names as a player reads them on a button or in a prompt.
namespace Quillbit.Game
{
    /// <summary>
    /// Turns a key code into display text for the flap prompt and the key-binding buttons;
    /// GameSettings stores the enum's own name instead, so rewording a label here leaves saved
    /// bindings intact.
    /// </summary>
    public static class KeyNames
    {
        /// <summary>
        /// Digits are worked out by distance from Alpha0, which needs Alpha0 to Alpha9 to stay
        /// consecutive: Alpha7 less Alpha0 is 7, shown as "7". A key without an arm falls through
        /// to its enum name, so K reads "K".
        /// </summary>
        public static string Of(KeyCode key) => key switch
        {
            >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((int)(key - KeyCode.Alpha0)).ToString(),
            KeyCode.Return => "Enter",
            KeyCode.LeftArrow => "Left",
            KeyCode.RightArrow => "Right",
            KeyCode.UpArrow => "Up",
            KeyCode.DownArrow => "Down",
            KeyCode.LeftShift => "Left Shift",
            KeyCode.RightShift => "Right Shift",
            KeyCode.LeftControl => "Left Ctrl",
            KeyCode.RightControl => "Right Ctrl",
            KeyCode.LeftAlt => "Left Alt",
            KeyCode.RightAlt => "Right Alt",
            KeyCode.JoystickButton0 => "pad A",
            KeyCode.JoystickButton1 => "pad B",
            KeyCode.JoystickButton2 => "pad X",
            KeyCode.JoystickButton3 => "pad Y",
            KeyCode.JoystickButton4 => "pad LB",
            KeyCode.JoystickButton5 => "pad RB",
            KeyCode.JoystickButton6 => "pad Back",
            KeyCode.JoystickButton7 => "pad Start",
            KeyCode.JoystickButton8 => "pad left stick",
            KeyCode.JoystickButton9 => "pad right stick",
            KeyCode.GamepadUp => "pad up",
            KeyCode.GamepadDown => "pad down",
            KeyCode.GamepadLeft => "pad left",
            KeyCode.GamepadRight => "pad right",
            _ => key.ToString(),
        };
    }
}
