// A second game started on a data directory that another game holds: it refuses with one line and exit code 1,
// and leaves the other game's files as they were. A game that dies, however it dies, lets go of the directory.
using System;
using System.Diagnostics;
using System.IO;
using Quillbit.Engine;
using Debug = Quillbit.Engine.Debug;

namespace Quillbit.Desktop.Tests
{
    /// <summary>
    /// Runs the built game as a child process on a temp directory and checks who may hold that
    /// directory. One test plays the first game itself, by holding the lock file open, and reads
    /// what a real second game prints and returns. The other lets a real game take the directory,
    /// kills it, then takes the lock from the test process. GameStart builds the command line for
    /// both. xUnit makes a new instance for each test, so each gets its own directory name.
    /// </summary>
    public sealed class DataDirectoryInUseTests : IDisposable
    {
        readonly string _directory = Path.Combine(Path.GetTempPath(), "quillbit-in-use-" + Guid.NewGuid().ToString("N"));

        /// <summary>
        /// Throws if the directory is missing: the first test creates it, the second relies on the
        /// game to do so.
        /// </summary>
        public void Dispose() => Directory.Delete(_directory, recursive: true);

        [Fact]
        public void ASecondHeadlessGameRefusesWithOneLineAndExitCode1()
        {
            Directory.CreateDirectory(_directory);
            string prefs = Path.Combine(_directory, PlayerPrefs.FileName);
            File.WriteAllText(prefs, "{\"score\": {\"type\": \"int\", \"value\": 4188}}");
            // The first game, as far as the second can tell: it holds the lock file and named itself beside it.
            using var first = new FileStream(Path.Combine(_directory, DataDirectoryLock.FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            File.WriteAllText(Path.Combine(_directory, DataDirectoryLock.OwnerFileName), "4242\n");

            (int exitCode, string output, string errors) = RunGame("--headless", "--data-dir", _directory);

            Assert.Equal(1, exitCode);
            Assert.Equal("", output);
            // Dropping empty entries removes the piece after the final newline, so Single really
            // counts printed lines.
            string line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains(_directory, line);
            Assert.Contains("process 4242", line);
            Assert.Equal("{\"score\": {\"type\": \"int\", \"value\": 4188}}", File.ReadAllText(prefs));
            // A log file here would mean the refused game wrote into a directory it does not hold.
            Assert.False(File.Exists(Path.Combine(_directory, Debug.LogFileName)));
        }

        [Fact]
        public void AGameKilledWhileItPlaysLeavesNoLockBehind()
        {
            using Process game = Process.Start(GameStart("--headless", "--stage", "2", "--data-dir", _directory)) ?? throw new InvalidOperationException("the game did not start");
            string owner = Path.Combine(_directory, DataDirectoryLock.OwnerFileName);
            var waited = Stopwatch.StartNew();
            // Killing earlier would prove nothing, as no lock would be held yet.
            while (!OwnedBy(owner, game.Id))
            {
                Assert.False(game.HasExited, "the game ended before it took the directory");
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "the game never took the directory");
                System.Threading.Thread.Sleep(5);
            }

            game.Kill();
            game.WaitForExit();

            Assert.NotEqual(0, game.ExitCode);
            // Null means the lock was taken; it is released next so that Dispose can delete the
            // directory.
            Assert.Null(DataDirectoryLock.Acquire(_directory));
            DataDirectoryLock.Release();
        }

        static bool OwnedBy(string ownerFile, int pid)
        {
            try
            {
                // A file still empty or half written just fails the comparison, and the caller
                // polls again.
                return File.ReadAllText(ownerFile).Trim() == pid.ToString();
            }
            catch (IOException)
            {
                // A missing file or directory is an IOException too, so it reads as "not yet".
                return false;
            }
        }

        static (int, string, string) RunGame(params string[] args)
        {
            using Process game = Process.Start(GameStart(args)) ?? throw new InvalidOperationException("the game did not start");
            // Standard error is drained while standard output is read to its end; read one after
            // the other, a full pipe could block the game for good.
            var errors = game.StandardError.ReadToEndAsync();
            string output = game.StandardOutput.ReadToEnd();
            game.WaitForExit();
            return (game.ExitCode, output, errors.Result);
        }

        static ProcessStartInfo GameStart(params string[] args)
        {
            var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("exec");
            start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quillbit.dll"));
            foreach (string arg in args) start.ArgumentList.Add(arg);
            return start;
        }
    }
}
