// The few SDL calls MonoGame does not expose: the video driver in use, the window icon, a message box.
using System;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Quillbit.Engine.MonoGame
{
    static class SdlNative
    {
        const string Library = "SDL2";
        /// SDL_PIXELFORMAT_ABGR8888: bytes R, G, B, A in memory on little-endian machines.
        public const uint PixelFormatRgba32 = 0x16762004;

        static SdlNative()
        {
            // MonoGame ships SDL under its platform file name; point our imports at the same library.
            NativeLibrary.SetDllImportResolver(typeof(SdlNative).Assembly, (name, assembly, path) =>
            {
                if (name != Library) return IntPtr.Zero;
                foreach (string file in PlatformNames())
                    if (NativeLibrary.TryLoad(file, assembly, path, out IntPtr handle)) return handle;
                return IntPtr.Zero;
            });
        }

        static string[] PlatformNames() =>
            OperatingSystem.IsWindows() ? new[] { "SDL2.dll" }
            : OperatingSystem.IsMacOS() ? new[] { "libSDL2-2.0.0.dylib", "libSDL2.dylib" }
            : new[] { "libSDL2-2.0.so.0", "libSDL2.so" };

        [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
        static extern IntPtr GetCurrentVideoDriverNative();

        [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
        public static extern IntPtr CreateSurfaceFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint format);

        [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
        public static extern void SetWindowIcon(IntPtr window, IntPtr surface);

        [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
        public static extern unsafe void AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userData);

        [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
        public static extern void FreeSurface(IntPtr surface);

        [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
        public static extern int ShowSimpleMessageBox(uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string message, IntPtr window);

        [DllImport(Library, EntryPoint = "SDL_GetHint")]
        static extern IntPtr GetHintNative([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

        [DllImport(Library, EntryPoint = "SDL_SetHint")]
        static extern int SetHintNative([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

        /// The hint's value, or the environment variable of the same name when no hint was set.
        public static string? GetHint(string name) => Marshal.PtrToStringUTF8(GetHintNative(name));

        /// Works like setting the environment variable, from inside the process (before SDL starts).
        public static void SetHint(string name, string value) => _ = SetHintNative(name, value);

        public static string? CurrentVideoDriver() => Marshal.PtrToStringAnsi(GetCurrentVideoDriverNative());
    }
}
