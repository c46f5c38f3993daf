/*
 * Checks that one process at a time owns a data directory, by means of an exclusively opened lock
 * file with the owner's process id in a file beside it. Application.LockDataDirectory returns null
 * on success and otherwise a one-line reason, after which logging and preference saves leave the
 * directory alone. The tests play the other process themselves, by opening the lock file with
 * FileShare.None, or put something unusable in its place.
 */
using System;
using System.IO;

namespace Quillbit.Engine.Tests
{
    [Collection("static engine state")]
    public sealed class DataDirectoryLockTests : IDisposable
    {
        private readonly SandboxedDataDirectory _data = new();

        public void Dispose() => _data.Dispose();

        [Fact]
        public void ASecondGameOnAHeldDirectoryIsToldWhoHoldsItAndWritesNothingThere()
        {
            Directory.CreateDirectory(_data.DataPath);
            PlayerPrefs.SetInt("score", 1);
            PlayerPrefs.Save();
            // These bytes are the yardstick for the end of the test. Dropping the memory
            // afterwards makes PlayerPrefs behave as in a second process that has loaded nothing
            // yet.
            byte[] saved = File.ReadAllBytes(_data.PrefsPath);
            _data.ReloadPrefs();
            // The other game: it holds the lock file and has written its process id beside it.
            using var other = new FileStream(Path.Combine(_data.DataPath, DataDirectoryLock.FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            File.WriteAllText(Path.Combine(_data.DataPath, DataDirectoryLock.OwnerFileName), "4242\n");

            string? refusal = Application.LockDataDirectory();

            Assert.NotNull(refusal);
            Assert.Contains(_data.DataPath, refusal);
            Assert.Contains("4242", refusal);
            Assert.DoesNotContain('\n', refusal);
            Debug.Log("from the second game");
            PlayerPrefs.SetInt("score", 2);
            PlayerPrefs.Save();
            Assert.False(File.Exists(Path.Combine(_data.DataPath, Debug.LogFileName)));
            Assert.Equal(saved, File.ReadAllBytes(_data.PrefsPath));
        }

        [Fact]
        public void TheFirstGameHoldsTheDirectoryUntilItLetsGo()
        {
            Assert.Null(Application.LockDataDirectory());
            Assert.True(Application.holdsDataDirectory);
            Assert.Equal(Environment.ProcessId.ToString(), File.ReadAllText(Path.Combine(_data.DataPath, DataDirectoryLock.OwnerFileName)).Trim());
            // The handle is held without sharing, so a second open fails even from this process;
            // after Release the same open succeeds.
            Assert.Throws<IOException>(() => new FileStream(Path.Combine(_data.DataPath, DataDirectoryLock.FileName), FileMode.Open, FileAccess.ReadWrite, FileShare.None));

            DataDirectoryLock.Release();
            using var next = new FileStream(Path.Combine(_data.DataPath, DataDirectoryLock.FileName), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
    
        [Fact]
        public void ALockFileThatCannotBeOpenedIsARefusalThatSaysSoAndNothingIsWritten()
        {
            // A directory under the lock file's name cannot be opened as a file. That is a
            // different refusal from a held lock, so it must not blame another game.
            Directory.CreateDirectory(Path.Combine(_data.DataPath, DataDirectoryLock.FileName));
            PlayerPrefs.SetInt("score", 1);

            string? refusal = Application.LockDataDirectory();

            Assert.NotNull(refusal);
            Assert.StartsWith($"The lock file {Path.Combine(_data.DataPath, DataDirectoryLock.FileName)} cannot be opened (", refusal);
            Assert.DoesNotContain("Another Quillbit", refusal);
            Assert.DoesNotContain('\n', refusal);
            Assert.False(Application.holdsDataDirectory);
            // Save does not throw here; the failure shows in LastSaveFailed.
            PlayerPrefs.Save();
            Assert.True(PlayerPrefs.LastSaveFailed);
            Assert.False(File.Exists(_data.PrefsPath));
        }
    }
}
