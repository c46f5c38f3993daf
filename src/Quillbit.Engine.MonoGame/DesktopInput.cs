// The engine's input from the desktop: keyboard, the left mouse button as touch 0, real touches, and a gamepad
// (its buttons as the joystick key codes, the d-pad and left stick as the gamepad directions and the horizontal axis).
using System;
using System.Collections.Generic;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;

namespace Quillbit.Engine.MonoGame
{
    sealed class DesktopInput : IInputSource
    {
        readonly Game game;
        readonly Func<Letterbox> letterbox;
        readonly PointerTouchTracker mouse = new();
        readonly FingerIds fingers = new();
        readonly HashSet<Keys> pressedKeys = new();

        public DesktopInput(Game game, Func<Letterbox> letterbox)
        {
            this.game = game;
            this.letterbox = letterbox;
            // Keys pressed and let go between two frames are still seen for one frame.
            game.Window.KeyDown += (_, e) => pressedKeys.Add(e.Key);
            SdlMouseWatch.Install();
        }

        public void Sample(InputFrame frame)
        {
            // Without focus everything reads as released, so a held key or button ends cleanly.
            bool focused = game.IsActive;
            if (focused) ReadKeyboard(frame);
            pressedKeys.Clear();
            ReadGamePad(frame, focused);
            Letterbox box = letterbox();
            if (!ReadTouches(frame, box, focused)) ReadMouse(frame, box, focused);
        }

        void ReadKeyboard(InputFrame frame)
        {
            KeyboardState keys = Keyboard.GetState();
            foreach ((Keys key, KeyCode code) in KeyMap.Pairs)
                if (keys.IsKeyDown(key) || pressedKeys.Contains(key)) frame.held[(int)code] = true;
        }

        static void ReadGamePad(InputFrame frame, bool focused)
        {
            if (!focused) return;
            GamePadState pad = GamePad.GetState(PlayerIndex.One);
            if (!pad.IsConnected) return;
            foreach ((Buttons button, KeyCode code) in KeyMap.PadButtons)
                if (pad.IsButtonDown(button)) frame.held[(int)code] = true;
            PadDirections.Fill(frame, pad.ThumbSticks.Left.X, pad.ThumbSticks.Left.Y,
                pad.DPad.Left == ButtonState.Pressed, pad.DPad.Right == ButtonState.Pressed,
                pad.DPad.Down == ButtonState.Pressed, pad.DPad.Up == ButtonState.Pressed);
        }

        /// Real touches, when the platform reports any; they stand in for the mouse that frame.
        bool ReadTouches(InputFrame frame, Letterbox box, bool focused)
        {
            fingers.EndFrame();
            TouchCollection touches = TouchPanel.GetState();
            if (touches.Count == 0) return false;
            foreach (TouchLocation t in touches)
            {
                if (t.State == TouchLocationState.Invalid) continue;
                TouchPhase phase = t.State switch
                {
                    TouchLocationState.Pressed => TouchPhase.Began,
                    TouchLocationState.Released => TouchPhase.Ended,
                    _ => TouchPhase.Moved,
                };
                if (!focused && phase != TouchPhase.Ended) phase = TouchPhase.Canceled;
                if (phase == TouchPhase.Ended || phase == TouchPhase.Canceled) fingers.Lift(t.Id);
                Vector2 p = box.ToCanvas(t.Position.X, t.Position.Y);
                frame.touches.Add(new Touch(fingers.For(t.Id), p, phase));
            }
            if (frame.touches.Count > 0)
            {
                frame.pointer = frame.touches[0].position;
                frame.pointerPresent = true;
            }
            return true;
        }

        void ReadMouse(InputFrame frame, Letterbox box, bool focused)
        {
            MouseState state = Mouse.GetState();
            int mx = SdlMouseWatch.hasPosition ? SdlMouseWatch.x : state.X;
            int my = SdlMouseWatch.hasPosition ? SdlMouseWatch.y : state.Y;
            Vector2 p = box.ToCanvas(mx, my);
            Rectangle client = game.Window.ClientBounds;
            frame.pointer = p;
            frame.pointerPresent = focused && mx >= 0 && my >= 0 && mx < client.Width && my < client.Height;
            bool quickPress = SdlMouseWatch.TakePress();
            Touch? touch = mouse.Next(focused && state.LeftButton == ButtonState.Pressed, focused && quickPress, p);
            if (touch.HasValue) frame.touches.Add(touch.Value);
        }
    }
}
