// What only the whole game shows: SIGTERM and SIGINT end it as closing its window does (the record saved, the
// quit told), and a second game in a window on a held data directory shows the refusal instead of crashing.
using System;
using System.IO;

namespace Quillbit.Desktop.Tests
{
    public sealed class WholeProcessTests : IDisposable
    {
        const int SigInt = 2, SigTerm = 15;
        readonly string data = Path.Combine(Path.GetTempPath(), "quillbit-process-" + Guid.NewGuid().ToString("N"));

        public void Dispose()
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }

        [Theory]
        [InlineData(SigTerm)]
        [InlineData(SigInt)]
        public void ASignalQuitsTheWindowAsClosingItDoes(int signal)
        {
            using var game = new GameProcess("--data-dir", data, "--mute");
            Assert.True(game.WaitFor("First frame drawn"), "the window never drew: " + game.Errors);

            game.Signal(signal);

            Assert.Equal(0, game.Exit());
            // The progress store's own quit line, and the record it saves there.
            Assert.Contains("--------out", game.Errors);
            Assert.Contains("Saved the record", game.Errors);
            Assert.True(File.Exists(Path.Combine(data, "prefs.json")));
        }

        [Fact]
        public void ASecondGameInAWindowShowsTheRefusalAndEndsWithCode1()
        {
            Directory.CreateDirectory(data);
            using var held = new FileStream(Path.Combine(data, "quillbit.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            string shot = Path.Combine(data, "refusal.png");

            using var game = new GameProcess("--data-dir", data, "--screenshot", shot, "--at", "0.5");

            Assert.Equal(1, game.Exit());
            Assert.StartsWith("Another Quillbit", game.Errors);
            Assert.DoesNotContain("Exception", game.Errors);
            Assert.True(File.Exists(shot), "the refusal was never shown: " + game.Errors);
        }
    }
}
