// A data directory that cannot be created or written: one line at start, the game plays on without saving and
// knows it (for the menu to say so), and nothing is written anywhere else instead.
using System.IO;

namespace Quillbit.Game.Tests
{
    public sealed class DataDirectoryTests : IDisposable
    {
        readonly SaveSandbox _sandbox = new SaveSandbox();
        readonly MenuFixture _menu = new MenuFixture();

        public void Dispose() => _sandbox.Dispose();

        public static TheoryData<string> Directories => new TheoryData<string> { "cannot be created", "cannot be written" };

        [Theory]
        [MemberData(nameof(Directories))]
        public void TheGameSaysSoOnceAtStartPlaysOnAndWritesNothingElsewhere(string kind)
        {
            if (kind == "cannot be written" && OperatingSystem.IsWindows()) return;
            string directory = kind == "cannot be created" ? UncreatableDirectory() : UnwritableDirectory();
            // Leaving a directory closes its log with the count of any run of repeated lines; that happens here,
            // before the snapshot, as it would when the game starts elsewhere.
            Application.SetDataDirectory(Application.persistentDataPath);
            string[] elsewhere = { _sandbox.Root, Directory.GetCurrentDirectory(), Application.persistentDataPath };
            Dictionary<string, DateTime>[] before = Array.ConvertAll(elsewhere, Snapshot);

            _sandbox.UseDataDirectory(directory);
            _menu.Relaunch();

            string message = Assert.Single(_sandbox.TakeComplaints());
            Assert.Contains(directory, message);
            Assert.Contains("will not be saved", message);
            Assert.False(Application.dataDirectoryWritable);

            GameDate store = _menu.gameDate;
            store.ScoreAdd();
            store.WxSave();
            _menu.host.Frames(3);

            Assert.True(PlayerPrefs.LastSaveFailed);
            Assert.Equal(10000, store.i_score);
            Assert.Equal(before, Array.ConvertAll(elsewhere, Snapshot));
        }

        // It would sit under a plain file.
        string UncreatableDirectory()
        {
            string file = Path.Combine(_sandbox.Root, "a-file");
            File.WriteAllText(file, "");
            return Path.Combine(file, "data");
        }

        // Root ignores permission bits; /proc takes no new files from anyone.
        string UnwritableDirectory()
        {
            if (Environment.IsPrivilegedProcess && OperatingSystem.IsLinux()) return "/proc";
            string directory = Path.Combine(_sandbox.Root, "read-only");
            Directory.CreateDirectory(directory);
            File.SetUnixFileMode(directory, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return directory;
        }

        // The game's own files below the directory, with their last writes; other programs may write beside them.
        static Dictionary<string, DateTime> Snapshot(string directory) =>
            Directory.Exists(directory)
                ? Directory.EnumerateFiles(directory, "*", new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, AttributesToSkip = 0 })
                    .Where(path => GameFiles.Any(Path.GetFileName(path).StartsWith))
                    .ToDictionary(path => path, File.GetLastWriteTimeUtc)
                : new Dictionary<string, DateTime>();

        static readonly string[] GameFiles = { PlayerPrefs.FileName, Debug.LogFileName, ".write-test", "Kib_SaveDate" };
    }
}
