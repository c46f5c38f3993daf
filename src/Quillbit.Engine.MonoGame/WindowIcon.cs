// Sets the window icon from a sprite's pixels, un-premultiplied as SDL expects.
using System;
using System.Runtime.InteropServices;

namespace Quillbit.Engine.MonoGame
{
    /// <summary>
    /// Converts the sprite's premultiplied pixels into a straight-alpha copy, wraps that copy in a
    /// temporary SDL surface and hands it to the window. The array stays pinned until the surface
    /// is freed, because the surface points into it.
    /// </summary>
    static class WindowIcon
    {
        public static void Set(IntPtr window, Sprite icon)
        {
            if (window == IntPtr.Zero || icon?.pixels == null) return;
            byte[] rgba = Unpremultiply(icon.pixels);
            GCHandle pin = GCHandle.Alloc(rgba, GCHandleType.Pinned);
            try
            {
                IntPtr surface = SdlNative.CreateSurfaceFrom(pin.AddrOfPinnedObject(), icon.width, icon.height, 32, icon.width * 4, SdlNative.PixelFormatRgba32);
                if (surface == IntPtr.Zero) return;
                SdlNative.SetWindowIcon(window, surface); // SDL keeps its own copy
                SdlNative.FreeSurface(surface);
            }
            finally
            {
                pin.Free();
            }
        }

        static byte[] Unpremultiply(byte[] premultiplied)
        {
            // Works on a clone, so the sprite's own pixels stay premultiplied.
            var rgba = (byte[])premultiplied.Clone();
            for (int i = 0; i < rgba.Length; i += 4)
            {
                int a = rgba[i + 3];
                // Alpha 0 would divide by zero and 255 changes nothing; at alpha 128, a channel of
                // 64 becomes 127.
                if (a == 0 || a == 255) continue;
                for (int c = 0; c < 3; c++) rgba[i + c] = (byte)Math.Min(255, rgba[i + c] * 255 / a);
            }
            return rgba;
        }
    }
}
