// Tells a real display from SDL's silent fallback: with no display SDL quietly picks its offscreen driver,
// which only makes sense when asked for.
using System;

namespace Quillbit.Engine.MonoGame
{
    static class DisplayCheck
    {
        static readonly string[] WindowlessDrivers = { "offscreen", "dummy" };

        /// Call once SDL's video is up (after the game object is made). True when rendering without a display, as asked.
        public static bool EnsureDisplay()
        {
            string? driver = SdlNative.CurrentVideoDriver();
            if (driver == null) throw new NoDisplayException("SDL has no video driver");
            if (Array.IndexOf(WindowlessDrivers, driver) < 0) return false;
            string asked = SdlNative.GetHint("SDL_VIDEODRIVER") ?? "";
            if (!asked.Contains(driver, StringComparison.OrdinalIgnoreCase))
                throw new NoDisplayException($"only SDL's '{driver}' video driver could start");
            return true;
        }
    }
}
