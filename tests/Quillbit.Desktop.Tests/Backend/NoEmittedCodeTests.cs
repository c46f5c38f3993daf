// Code the runtime writes while the game runs (dynamic methods, reflection's invoke stubs) cannot run under Wine's
// write-xor-execute memory: a window or a headless stage must compile only the game's own methods. The JIT's own
// list of what it compiled, on the child's standard output, tells; its marshalling stubs for native calls are not
// emitted code. Not into a file of its own: the runtime closes that file at exit while another thread may still be
// compiling, which corrupted the heap on a loaded machine (1 child in 32). Tiering is off to keep the list short;
// what is emitted does not depend on it.
using System;
using System.Diagnostics;
using System.IO;
using System.Linq;

namespace Quillbit.Desktop.Tests
{
    public sealed class NoEmittedCodeTests : IDisposable
    {
        readonly string _folder = Path.Combine(Path.GetTempPath(), "quillbit-no-emit-" + Guid.NewGuid().ToString("N"));

        public NoEmittedCodeTests() => Directory.CreateDirectory(_folder);

        public void Dispose() => Directory.Delete(_folder, recursive: true);

        [Theory]
        [InlineData("--headless", "--seed", "1")]
        [InlineData("--screenshot", "shot.png", "--at", "1")]
        public async System.Threading.Tasks.Task ARunCompilesNoEmittedCode(params string[] args)
        {
            var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
                WorkingDirectory = _folder,
            };
            start.Environment["DOTNET_JitDisasmSummary"] = "1";
            start.Environment["DOTNET_TieredCompilation"] = "0";
            start.Environment["SDL_VIDEODRIVER"] = "offscreen";
            start.Environment["ALSOFT_DRIVERS"] = "null";
            start.ArgumentList.Add("exec");
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quillbit.dll"));
            start.ArgumentList.Add("--data-dir");
            start.ArgumentList.Add(Path.Combine(_folder, "data"));
            foreach (string arg in args) start.ArgumentList.Add(arg);

            using Process game = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
            var errors = game.StandardError.ReadToEndAsync();
            string compiled = game.StandardOutput.ReadToEnd();
            game.WaitForExit();

            Assert.True(game.ExitCode == 0, await errors);
            Assert.Contains("JIT compiled", compiled);
            string[] emitted = compiled.Split('\n')
                .Where(line => line.Contains("(dynamicClass)") && !line.Contains("IL_STUB")).ToArray();
            Assert.Empty(emitted);
        }
    }
}
