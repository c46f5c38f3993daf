// Hears the mouse straight from SDL's event queue: a left click that starts and ends between two frames
// (a quick tap on a slow frame) still counts, and the pointer keeps moving while a button is held, which
// MonoGame's polled mouse state does not always show.
using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillbit.Engine.MonoGame
{
    static unsafe class SdlMouseWatch
    {
        const uint MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402;
        const uint TouchMouseId = uint.MaxValue; // mouse events SDL makes up from touches; real touches come separately
        const byte LeftButton = 1;

        static bool installed;
        static bool pressedSinceTaken;

        /// The last pointer position SDL reported, in window pixels; false until the pointer first moved.
        public static bool hasPosition { get; private set; }
        public static int x { get; private set; }
        public static int y { get; private set; }

        public static void Install()
        {
            if (installed) return;
            installed = true;
            SdlNative.AddEventWatch(&OnEvent, IntPtr.Zero);
        }

        /// True when the left button went down since the last call.
        public static bool TakePress()
        {
            bool pressed = pressedSinceTaken;
            pressedSinceTaken = false;
            return pressed;
        }

        // SDL_MouseMotionEvent and SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each);
        // then a button byte (buttons) or a state word (motion); x and y at bytes 20 and 24 in both.
        [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
        static int OnEvent(IntPtr userData, IntPtr sdlEvent)
        {
            uint type = *(uint*)sdlEvent;
            if (type != MouseMotion && type != MouseButtonDown && type != MouseButtonUp) return 1;
            if (*(uint*)(sdlEvent + 12) == TouchMouseId) return 1;
            x = *(int*)(sdlEvent + 20);
            y = *(int*)(sdlEvent + 24);
            hasPosition = true;
            if (type == MouseButtonDown && *(byte*)(sdlEvent + 16) == LeftButton) pressedSinceTaken = true;
            return 1;
        }
    }
}
