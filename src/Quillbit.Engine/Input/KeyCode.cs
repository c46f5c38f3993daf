// Keys the game and the backend know by name; a gamepad's buttons and directions count as keys too.
namespace Quillbit.Engine
{
    public enum KeyCode
    {
        None,
        A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
        Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
        Space, Return, Escape, Tab, Backspace, Delete,
        LeftArrow, RightArrow, UpArrow, DownArrow,
        LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
        F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
        /// A, B, X, Y, left and right shoulder, Back, Start, left and right stick press.
        JoystickButton0, JoystickButton1, JoystickButton2, JoystickButton3, JoystickButton4,
        JoystickButton5, JoystickButton6, JoystickButton7, JoystickButton8, JoystickButton9,
        /// The d-pad or the left stick pushed past its dead zone.
        GamepadUp, GamepadDown, GamepadLeft, GamepadRight,
        Count,
    }
}
