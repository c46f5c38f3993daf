// A window that cannot start for want of something on the machine says, in one line, what is missing and which
// package brings it; the game ends with exit code 1, lets go of its data directory and keeps the line in its log.
using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using Microsoft.Xna.Framework.Graphics;
using Quillbit.Engine;
using Quillbit.Engine.MonoGame;
using Debug = Quillbit.Engine.Debug;

namespace Quillbit.Desktop.Tests
{
    /// <summary>
    /// The theory checks the wording with made-up failures and no real libraries; the last test
    /// starts the real game in a process of its own and checks the exit code, lock and log as well.
    /// </summary>
    public sealed class StartFailureTests : IDisposable
    {
        readonly string _folder = Path.Combine(Path.GetTempPath(), "quillbit-start-failure-" + Guid.NewGuid().ToString("N"));

        public void Dispose()
        {
            // Only the test that starts the game creates the folder, so it may not exist here.
            if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
        }

        // MonoGame's own failure wraps the runtime's null reference, which the test must rebuild as it comes.
#pragma warning disable CA2201
        static NoSuitableGraphicsDeviceException NoOpenGL() => new NoSuitableGraphicsDeviceException("Failed to create graphics device!", new NullReferenceException());
#pragma warning restore CA2201

        /// <summary>
        /// Builds the failure as .NET raises it when a native library fails to load in a static
        /// initializer: the load error is wrapped, and the loader's own detail follows on the
        /// second line of its message.
        /// </summary>
        static TypeInitializationException NotLoaded(string library, string detail) =>
            new TypeInitializationException("Sdl", new DllNotFoundException(
                $"Unable to load shared library '{library}' or one of its dependencies. In order to help diagnose loading problems, consider using a tool like strace.\n{detail}"));

        /// <summary>
        /// DISPLAY decides which library counts. Without a display, OpenGL goes through EGL and
        /// libEGL.so.1 is named; with ":0", libGL.so.1 is named, although libOpenGL.so.0 is absent
        /// too. If nothing is absent, the driver is blamed. The NotLoaded rows take the name from
        /// the loader's detail: loading "openal" fails, but the line names libasound.so.2, and a
        /// path such as /opt/q/libSDL2-2.0.so.0 is cut to its file name.
        /// </summary>
        public static TheoryData<Exception, string, string, string> Cases => new TheoryData<Exception, string, string, string>
        {
            // exception, libraries that fail to load, DISPLAY, the line
            { NoOpenGL(), "libEGL.so.1", "", "Quillbit cannot start OpenGL: libEGL.so.1 is missing; install the package libegl1 (Debian/Ubuntu; README.txt names the Fedora and Arch ones)." },
            { NoOpenGL(), "libGL.so.1 libOpenGL.so.0", ":0", "Quillbit cannot start OpenGL: libGL.so.1 is missing; install the package libgl1 (Debian/Ubuntu; README.txt names the Fedora and Arch ones)." },
            { NoOpenGL(), "", ":0", "Quillbit cannot start OpenGL: no driver could draw; install the package libgl1-mesa-dri (Debian/Ubuntu; README.txt names the Fedora and Arch ones) or update the graphics driver." },
            { new NoDisplayException("SDL has no video driver"), "libXext.so.6", ":0", "Quillbit cannot open its window: libXext.so.6 is missing; install the package libxext6 (Debian/Ubuntu; README.txt names the Fedora and Arch ones)." },
            { new NoDisplayException("SDL has no video driver"), "libXext.so.6", "", new NoDisplayException("SDL has no video driver").Message },
            { NotLoaded("openal", "libasound.so.2: cannot open shared object file: No such file or directory"), "", ":0", "Quillbit cannot start: libasound.so.2 is missing; install the package that provides it." },
            { NotLoaded("SDL2", "/opt/q/libSDL2-2.0.so.0: cannot open shared object file: No such file or directory"), "", ":0", "Quillbit cannot start: libSDL2-2.0.so.0 is missing; unpack the whole archive again." },
        };

        [Theory]
        [MemberData(nameof(Cases))]
        public void AMissingLibraryIsNamedWithItsPackage(Exception failure, string missing, string display, string line)
        {
            // An empty string gives an empty array, which means that each library loads.
            string[] absent = missing.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // The two delegates stand in for the library loader and the environment, so the
            // outcome does not depend on the machine running the test. The second returns the
            // display whatever variable is asked for.
            Assert.Equal(line, StartFailure.Describe(failure, library => !absent.Contains(library), _ => display, linux: true));
        }

        [Fact]
        public void AFaultOfTheGameItselfIsNotTakenForAMissingLibrary()
        {
#pragma warning disable CA2201 // the fault of the game's own code, as the runtime would raise it
            // Null tells the caller that this is no start failure it can explain, even though
            // NoOpenGL wraps the same exception type.
            Assert.Null(StartFailure.Describe(new NullReferenceException(), _ => true, _ => ":0", linux: true));
#pragma warning restore CA2201
        }

        [Fact]
        public async System.Threading.Tasks.Task AMachineWhoseOpenGLLibrariesDoNotLoadGetsOneLineAndExitCode1()
        {
            // A file that is no library, found before the machine's own: as good as none installed. Rendering
            // without a display draws through EGL.
            string libraries = Path.Combine(_folder, "lib");
            Directory.CreateDirectory(libraries);
            File.WriteAllText(Path.Combine(libraries, "libEGL.so.1"), "not a library");
            string data = Path.Combine(_folder, "data");

            using Process game = Process.Start(GameStart(libraries, "--data-dir", data, "--screenshot", Path.Combine(_folder, "shot.png"), "--at", "0.1")) ?? throw new InvalidOperationException("the game did not start");
            // Reading standard error starts before standard output is drained. Reading them one
            // after the other could hang both processes, once the game fills the pipe that nobody
            // is reading.
            var errors = game.StandardError.ReadToEndAsync();
            game.StandardOutput.ReadToEnd();
            game.WaitForExit();

            Assert.Equal(1, game.ExitCode);
            string stderr = await errors;
            // The log may write to standard error earlier, so only the last line that is not empty
            // has to be the message.
            string last = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries).Last();
            Assert.Equal("Quillbit cannot start OpenGL: libEGL.so.1 is missing; install the package libegl1 (Debian/Ubuntu; README.txt names the Fedora and Arch ones).", last);
            Assert.DoesNotContain("   at ", stderr);
            Assert.False(File.Exists(Path.Combine(data, DataDirectoryLock.OwnerFileName)), "the pid file was left behind");
            // Null means that the lock was obtained, so the ended game had let go of it. The test
            // now holds it and must release it.
            Assert.Null(DataDirectoryLock.Acquire(data));
            DataDirectoryLock.Release();
            Assert.Contains(last, File.ReadAllText(Path.Combine(data, Debug.LogFileName)));
        }

        static ProcessStartInfo GameStart(string libraries, params string[] args)
        {
            // The dotnet command line sets DOTNET_HOST_PATH to the host in use, so the game runs
            // on the same one; without it, dotnet is looked up on the PATH.
            var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            // The dynamic loader searches these folders before the system's own, so the fake
            // libEGL.so.1 is found first.
            start.Environment["LD_LIBRARY_PATH"] = libraries;
            // The offscreen video driver and the null audio driver let the game run without a
            // display or a sound device, so neither can cause the failure.
            start.Environment["SDL_VIDEODRIVER"] = "offscreen";
            start.Environment["ALSOFT_DRIVERS"] = "null";
            // ArgumentList passes each entry as one argument, so paths with spaces need no
            // quoting.
            start.ArgumentList.Add("exec");
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quillbit.dll"));
            foreach (string arg in args) start.ArgumentList.Add(arg);
            return start;
        }
    }
}
