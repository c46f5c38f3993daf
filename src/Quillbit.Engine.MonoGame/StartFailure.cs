// The window needs a few libraries of the machine's own (the rest ships in the game's folder). When one is missing
// the player gets the one line that names it and the package that brings it, not a stack trace; any other failure
// is a fault of the game and keeps its trace.
using System;
using System.Linq;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Microsoft.Xna.Framework.Graphics;

namespace Quillbit.Engine.MonoGame
{
    public static class StartFailure
    {
        // Library, and its package on Debian and Ubuntu; README.txt names the same for other systems.
        static readonly (string library, string package)[] WindowLibraries = { ("libX11.so.6", "libx11-6"), ("libXext.so.6", "libxext6") };
        static readonly (string library, string package)[] OpenGLLibraries =
            { ("libGL.so.1", "libgl1"), ("libEGL.so.1", "libegl1"), ("libOpenGL.so.0", "libopengl0") };
        const string DriverPackage = "libgl1-mesa-dri";
        const string OtherSystems = " (Debian/Ubuntu; README.txt names the Fedora and Arch ones)";
        static readonly Regex NotOpened = new Regex(@"([^\s:]+): cannot open shared object file");
        static readonly Regex Named = new Regex(@"'([^']+)'");

        /// The line for a failure caused by the machine, or null.
        public static string? Describe(Exception failure) =>
            Describe(failure, library => NativeLibrary.TryLoad(library, out IntPtr handle) && Free(handle),
                Environment.GetEnvironmentVariable, OperatingSystem.IsLinux());

        public static string? Describe(Exception failure, Func<string, bool> loads, Func<string, string?> environment, bool linux)
        {
            for (Exception? e = failure; e != null; e = e.InnerException)
            {
                switch (e)
                {
                    case NoDisplayException:
                        string? display = environment("DISPLAY");
                        var missingX = linux && !string.IsNullOrEmpty(display) ? FirstMissing(WindowLibraries, loads) : null;
                        return missingX is var (library, package)
                            ? $"Quillbit cannot open its window: {library} is missing; install the package {package}{OtherSystems}."
                            : e.Message;
                    case NoSuitableGraphicsDeviceException:
                        if (!linux) return "Quillbit cannot start OpenGL 3, which it draws with: update the graphics driver.";
                        return FirstMissing(OpenGLLibraries, loads) is var (gl, glPackage)
                            ? $"Quillbit cannot start OpenGL: {gl} is missing; install the package {glPackage}{OtherSystems}."
                            : $"Quillbit cannot start OpenGL: no driver could draw; install the package {DriverPackage}{OtherSystems} or update the graphics driver.";
                    case DllNotFoundException:
                        return NotLoaded(e.Message);
                }
            }
            return null;
        }

        // The loader names each file it tried; one without a folder is a library of the machine's, the rest are the
        // game's own files.
        static string NotLoaded(string message)
        {
            string[] tried = NotOpened.Matches(message).Select(m => m.Groups[1].Value).ToArray();
            string? machines = tried.FirstOrDefault(name => !name.Contains('/'));
            if (machines != null) return $"Quillbit cannot start: {machines} is missing; install the package that provides it.";
            string own = tried.FirstOrDefault() is string path ? System.IO.Path.GetFileName(path) : Named.Match(message).Groups[1].Value;
            return $"Quillbit cannot start: {own} is missing; unpack the whole archive again.";
        }

        static (string, string)? FirstMissing((string library, string package)[] libraries, Func<string, bool> loads)
        {
            foreach (var (library, package) in libraries)
                if (!loads(library)) return (library, package);
            return null;
        }

        static bool Free(IntPtr handle)
        {
            NativeLibrary.Free(handle);
            return true;
        }
    }
}
