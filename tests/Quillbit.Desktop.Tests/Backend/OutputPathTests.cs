// A file the command line asks to write that cannot be written, or must not be (the save itself), is one line and
// exit code 2 before anything is played; a write that fails at the end fails the game and leaves no half file.
using System;
using System.IO;
using Quillbit;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Desktop.Tests
{
    public sealed class OutputPathTests : IDisposable
    {
        /// <summary>
        /// xUnit makes a new instance for each case, so the fresh name gives every case a folder of
        /// its own.
        /// </summary>
        readonly string folder = Path.Combine(Path.GetTempPath(), "quillbit-output-" + Guid.NewGuid().ToString("N"));

        public void Dispose()
        {
            // A run with --data-dir can move the process-wide data directory; it goes back to the
            // shared test folder before this one is deleted, so later tests do not use a path that
            // is gone.
            Application.SetDataDirectory(Quillbit.Tests.TestDataDirectory.Folder);
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }

        static (int exit, string output, string errors) Run(params string[] args) => InProcessGame.Run(args);

        [Theory]
        [InlineData("--record", "{folder}", "is a directory")]
        [InlineData("--record", "/proc/x.qbr", "cannot be written there")]
        [InlineData("--record", "{data}/prefs.json", "is one of the game's own files")]
        [InlineData("--record", "{data}/quillbit.log", "is one of the game's own files")]
        [InlineData("--screenshot", "{folder}", "is a directory")]
        public void APathThatCannotOrMustNotBeWrittenIsRefusedBeforeAnythingIsPlayed(string option, string path, string said)
        {
            string data = Path.Combine(folder, "data");
            Directory.CreateDirectory(data);
            // Known contents, compared again after the refusal to show the save was not touched.
            File.WriteAllText(Path.Combine(data, PlayerPrefs.FileName), "{}");
            // Attribute values must be constants, so the rows carry placeholders that are filled
            // in here.
            path = path.Replace("{folder}", folder).Replace("{data}", data);
            string[] args = option == "--record"
                ? new[] { "--data-dir", data, "--headless", "--seed", "3", "--seconds", "20", option, path }
                : new[] { "--data-dir", data, option, path };

            var run = Run(args);

            Assert.Equal(2, run.exit);
            Assert.Equal("", run.output);
            Assert.StartsWith($"{option} {path}: {said}", run.errors);
            Assert.Equal("{}", File.ReadAllText(Path.Combine(data, PlayerPrefs.FileName)));
            Assert.False(Directory.Exists(Path.Combine(data, ReplayShelf.Folder)), "a stage was played");
        }

        [Fact]
        public void ARecordFileThatFailsAtTheEndFailsTheSessionAndLeavesNoHalfFile()
        {
            string target = Path.Combine(folder, "taken.qbr");
            // A directory with the target's own name makes the final write fail whoever runs the
            // tests, which removed permissions would not do for root.
            Directory.CreateDirectory(target);
            ReplayRecord run = ReplayFile.Load(Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "replays", "level-up.qbr")));
            var errors = new StringWriter();

            Assert.False(SessionRecording.TryWrite(run, target, errors));
            Assert.Contains("cannot be written", errors.ToString());
            Assert.False(File.Exists(target + ".tmp"), "the half-written file stayed");

            ReplayRecorder recorder = SessionRecording.Install(target);
            TextWriter stderr = Console.Error;
            // Console.Error is shared by the whole process: it is silenced for the callback only,
            // and put back even when that throws.
            Console.SetError(TextWriter.Null);
            try
            {
                // The callback is called by hand, as if a stage had just ended; the failure is
                // then read from recordFailed, the flag it leaves behind.
                recorder.onFinished(run);
            }
            finally
            {
                Console.SetError(stderr);
            }
            Assert.True(SessionRecording.recordFailed);
        }
    }
}
