// The built game as a process of its own, with an offscreen window and no sound: for what only a whole process
// shows (a signal, a window that must not crash while it refuses).
using System;
using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;
using System.Text;
using System.Threading;

namespace Quillbit.Desktop.Tests
{
    sealed class GameProcess : IDisposable
    {
        // A guard against a hang, not a speed target: a start on a busy machine takes seconds.
        static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

        readonly Process process;
        readonly StringBuilder errors = new StringBuilder();
        readonly object gate = new object();

        public GameProcess(params string[] args)
        {
            // SIGINT at its default, as in a terminal: a runner that starts the tests in the background without job
            // control hands its children SIGINT ignored, and an ignored signal stays ignored across exec.
            var start = new ProcessStartInfo("env") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
            start.ArgumentList.Add("--default-signal=INT");
            start.ArgumentList.Add("dotnet");
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quillbit.dll"));
            foreach (string arg in args) start.ArgumentList.Add(arg);
            start.Environment["SDL_VIDEODRIVER"] = "offscreen";
            start.Environment["ALSOFT_DRIVERS"] = "null";
            process = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
            process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (gate) errors.AppendLine(e.Data); };
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
        }

        public string Errors
        {
            get { lock (gate) return errors.ToString(); }
        }

        /// True once standard error holds the text.
        public bool WaitFor(string text)
        {
            var watch = Stopwatch.StartNew();
            while (!Errors.Contains(text))
            {
                if (process.HasExited || watch.Elapsed > Patience) return false;
                Thread.Sleep(100);
            }
            return true;
        }

        public void Signal(int signal) => Assert.Equal(0, kill(process.Id, signal));

        /// The exit code, or null when it did not end in time (it is then killed).
        public int? Exit()
        {
            if (!process.WaitForExit(Patience)) return null;
            process.WaitForExit();
            return process.ExitCode;
        }

        public void Dispose()
        {
            if (!process.HasExited) process.Kill();
            process.Dispose();
        }

        [DllImport("libc", SetLastError = true)]
        static extern int kill(int pid, int signal);
    }
}
