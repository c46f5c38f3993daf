// One run of the save loop (Quillbit.SaveCrasher) in a child process on a data directory, until it is killed.
using System.Diagnostics;
using System.IO;
using System.Threading;

namespace Quillbit.Game.Tests
{
    sealed class SaveLoopChild : IDisposable
    {
        static readonly TimeSpan LoadTimeout = TimeSpan.FromSeconds(60);
        const int KeptErrorLines = 20;

        readonly Process _process;
        readonly ManualResetEventSlim _loaded = new ManualResetEventSlim();
        readonly Queue<string> _errorTail = new Queue<string>();
        int _loadedNumber;
        int? _lastSaved;

        SaveLoopChild(string dataDirectory)
        {
            string crasher = Path.Combine(AppContext.BaseDirectory, "Quillbit.SaveCrasher.dll");
            var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                ArgumentList = { "exec", crasher, dataDirectory },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            _process = new Process { StartInfo = start };
            _process.OutputDataReceived += (_, e) => Heard(e.Data!);
            _process.ErrorDataReceived += (_, e) => KeepErrorLine(e.Data!);
            _process.Start();
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }

        public static SaveLoopChild Start(string dataDirectory) => new SaveLoopChild(dataDirectory);

        /// The number of the record the child found on disk, once it has loaded it and begun saving.
        public int WaitUntilLoaded()
        {
            var waited = Stopwatch.StartNew();
            while (!_loaded.Wait(TimeSpan.FromMilliseconds(50)))
            {
                if (_process.HasExited || waited.Elapsed > LoadTimeout)
                    throw new InvalidOperationException("The save loop did not start. Its last error lines:\n" + ErrorTail());
            }
            return _loadedNumber;
        }

        /// Kills the child with SIGKILL and returns the number of the last save it reported finished, if any.
        public int? Kill()
        {
            _process.Kill();
            // Also waits for the end of both output streams, so every line written before the kill has been heard.
            _process.WaitForExit();
            return _lastSaved;
        }

        public void Dispose()
        {
            if (!_process.HasExited) Kill();
            _process.Dispose();
            _loaded.Dispose();
        }

        void Heard(string line)
        {
            if (line == null) return;
            string[] parts = line.Split(' ');
            int number = int.Parse(parts[1]);
            if (parts[0] == "saved")
            {
                _lastSaved = number;
                return;
            }
            _loadedNumber = number;
            _loaded.Set();
        }

        void KeepErrorLine(string line)
        {
            if (line == null) return;
            lock (_errorTail)
            {
                _errorTail.Enqueue(line);
                if (_errorTail.Count > KeptErrorLines) _errorTail.Dequeue();
            }
        }

        string ErrorTail()
        {
            lock (_errorTail) return string.Join("\n", _errorTail);
        }
    }
}
