// Key names as a player reads them on a button or in a prompt; letters and digits stand as they are on the key.
namespace Quillbit.AddOns
{
    /// <summary>
    /// Holds no state: each call works the name out afresh. UIKeyBinding asks for one every frame
    /// while it isn't waiting for a key, so a newly bound key shows on its label without any notice
    /// being sent.
    /// </summary>
    public static class KeyNames
    {
        /// <summary>
        /// Digits are named by their distance from Alpha0, so the key 7 places after it gives "7";
        /// this needs the ten digit keys to stay consecutive and in order in KeyCode, and without
        /// it the label would show the member's name, such as "Alpha0". Named keys go through the
        /// text table, so a new arm needs its table entry too. The last arm returns the enum
        /// member's own name, which suits letters but leaves any other unlisted key untranslated.
        /// </summary>
        public static string Of(KeyCode key) => key switch
        {
            >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((int)(key - KeyCode.Alpha0)).ToString(),
            KeyCode.Return => Texts.Get("key.return"),
            KeyCode.LeftArrow => Texts.Get("key.leftArrow"),
            KeyCode.RightArrow => Texts.Get("key.rightArrow"),
            KeyCode.UpArrow => Texts.Get("key.upArrow"),
            KeyCode.DownArrow => Texts.Get("key.downArrow"),
            KeyCode.LeftShift => Texts.Get("key.leftShift"),
            KeyCode.RightShift => Texts.Get("key.rightShift"),
            KeyCode.LeftControl => Texts.Get("key.leftControl"),
            KeyCode.RightControl => Texts.Get("key.rightControl"),
            KeyCode.LeftAlt => Texts.Get("key.leftAlt"),
            KeyCode.RightAlt => Texts.Get("key.rightAlt"),
            KeyCode.JoystickButton0 => Texts.Get("key.joystickButton0"),
            KeyCode.JoystickButton1 => Texts.Get("key.joystickButton1"),
            KeyCode.JoystickButton2 => Texts.Get("key.joystickButton2"),
            KeyCode.JoystickButton3 => Texts.Get("key.joystickButton3"),
            KeyCode.JoystickButton4 => Texts.Get("key.joystickButton4"),
            KeyCode.JoystickButton5 => Texts.Get("key.joystickButton5"),
            KeyCode.JoystickButton6 => Texts.Get("key.joystickButton6"),
            KeyCode.JoystickButton7 => Texts.Get("key.joystickButton7"),
            KeyCode.JoystickButton8 => Texts.Get("key.joystickButton8"),
            KeyCode.JoystickButton9 => Texts.Get("key.joystickButton9"),
            KeyCode.GamepadUp => Texts.Get("key.gamepadUp"),
            KeyCode.GamepadDown => Texts.Get("key.gamepadDown"),
            KeyCode.GamepadLeft => Texts.Get("key.gamepadLeft"),
            KeyCode.GamepadRight => Texts.Get("key.gamepadRight"),
            KeyCode.Space => Texts.Get("key.space"),
            KeyCode.Escape => Texts.Get("key.escape"),
            KeyCode.Backspace => Texts.Get("key.backspace"),
            KeyCode.Tab => Texts.Get("key.tab"),
            _ => key.ToString(),
        };
    }
}
