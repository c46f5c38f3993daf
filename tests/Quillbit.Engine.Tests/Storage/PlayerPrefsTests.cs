/*
 * Checks the preference store from typed values in memory, through the JSON file, to a fresh load,
 * and above all what happens when the file cannot be read or written. Values change in memory at
 * once and reach the disk at Save; ReloadPrefs makes the next access read the file again. A failed
 * save sets LastSaveFailed and logs an error rather than throwing. A file that does not parse is
 * renamed aside, a single bad entry is skipped, and a file that may not be read blocks saving.
 */
using System;
using System.Globalization;
using System.IO;
using System.Text;

namespace Quillbit.Engine.Tests
{
    [Collection("static engine state")]
    public sealed class PlayerPrefsTests : IDisposable
    {
        private readonly SandboxedDataDirectory _data = new();

        public void Dispose() => _data.Dispose();

        [Fact]
        public void ValuesKeepTheirTypeThroughASaveAndAFreshLoad()
        {
            CultureInfo previous = CultureInfo.CurrentCulture;
            // Under this culture 0.1 would be written as 0,1, which JSON does not accept as a
            // number, so the store must format independently of it.
            CultureInfo.CurrentCulture = TestCultures.DecimalComma;
            try
            {
                PlayerPrefs.SetString("save", "{\"i_score\":3}");
                PlayerPrefs.SetInt("score", -42);
                PlayerPrefs.SetFloat("volume", 0.1f);
                // JSON has no number for NaN, so this value needs a form of its own in the file.
                PlayerPrefs.SetFloat("broken", float.NaN);
                PlayerPrefs.SetString("gone", "x");
                PlayerPrefs.DeleteKey("gone");
                PlayerPrefs.Save();
                _data.ReloadPrefs();

                Assert.Equal("{\"i_score\":3}", PlayerPrefs.GetString("save"));
                Assert.Equal(-42, PlayerPrefs.GetInt("score"));
                Assert.Equal(0.1f, PlayerPrefs.GetFloat("volume"));
                Assert.True(float.IsNaN(PlayerPrefs.GetFloat("broken")));
                Assert.False(PlayerPrefs.HasKey("gone"));
                // A key read as another type than it was stored with gives the caller's default;
                // nothing is converted.
                Assert.Equal(7, PlayerPrefs.GetInt("volume", 7));
                Assert.Equal(-1f, PlayerPrefs.GetFloat("score", -1f));
                Assert.Equal("none", PlayerPrefs.GetString("score", "none"));
            }
            finally
            {
                CultureInfo.CurrentCulture = previous;
            }
        }

        [Fact]
        public void DeleteAllEmptiesTheStoredFileAtTheNextSave()
        {
            PlayerPrefs.SetInt("score", 1);
            // Puts the key on disk first; otherwise the reload would find nothing even if the
            // deletion had not reached the file.
            PlayerPrefs.Save();
            PlayerPrefs.DeleteAll();
            PlayerPrefs.Save();
            _data.ReloadPrefs();

            Assert.False(PlayerPrefs.HasKey("score"));
        }

        [Fact]
        public void ASuccessfulSaveLeavesOnlyThePreferenceFile()
        {
            PlayerPrefs.SetInt("score", 5);
            PlayerPrefs.Save();
            PlayerPrefs.SetInt("score", 6);
            PlayerPrefs.Save();

            Assert.False(PlayerPrefs.LastSaveFailed);
            // The pattern also catches temporary and set-aside files, whose names start with the
            // preference file's name, and lists directories too.
            string[] entries = Directory.GetFileSystemEntries(_data.DataPath, "prefs*");
            Assert.Equal(new[] { PlayerPrefs.FileName }, Array.ConvertAll(entries, Path.GetFileName));
        }

        [Fact]
        public void ASaveThatCannotWriteKeepsTheOldFileWholeAndReportsIt()
        {
            PlayerPrefs.SetInt("score", 1);
            PlayerPrefs.Save();
            byte[] before = File.ReadAllBytes(_data.PrefsPath);
            // This must be the name that Save gives its temporary file. A directory there makes
            // the write fail before the real file is touched.
            string tempPath = _data.PrefsPath + "." + Environment.ProcessId + ".tmp";
            Directory.CreateDirectory(tempPath);

            PlayerPrefs.SetInt("score", 2);
            PlayerPrefs.Save();

            Assert.True(PlayerPrefs.LastSaveFailed);
            Assert.Single(_data.Errors);
            Assert.Equal(before, File.ReadAllBytes(_data.PrefsPath));

            // The failed save kept score 2 in memory, so clearing the obstacle and saving again is
            // enough.
            Directory.Delete(tempPath);
            PlayerPrefs.Save();
            Assert.False(PlayerPrefs.LastSaveFailed);
            _data.ReloadPrefs();
            Assert.Equal(2, PlayerPrefs.GetInt("score"));
        }

        /// <summary>
        /// In turn: JSON cut short, an empty file, an array where an object is needed, and bytes
        /// that are no JSON at all.
        /// </summary>
        [Theory]
        [InlineData("{\"score\": {\"type\": \"int\", \"value\": 3")]
        [InlineData("")]
        [InlineData("[1, 2]")]
        [InlineData("\u0000\u00ff garbage")]
        public void AnUnreadableFileIsMovedAsideIntactAndTheStoreStartsEmpty(string content)
        {
            Directory.CreateDirectory(_data.DataPath);
            byte[] bytes = Encoding.UTF8.GetBytes(content);
            File.WriteAllBytes(_data.PrefsPath, bytes);

            // The first read triggers the load, and with it the move.
            Assert.Equal(9, PlayerPrefs.GetInt("score", 9));

            string[] aside = Directory.GetFiles(_data.DataPath, PlayerPrefs.FileName + ".corrupt-*");
            string movedTo = Assert.Single(aside);
            Assert.Equal(_data.PrefsPath + ".corrupt-20260601T120000", movedTo);
            Assert.Equal(bytes, File.ReadAllBytes(movedTo));
            Assert.False(File.Exists(_data.PrefsPath));
            string error = Assert.Single(_data.Errors);
            Assert.Contains(movedTo, error);

            // A later save creates a new preference file and must leave the set-aside one as it
            // is.
            PlayerPrefs.SetInt("score", 4);
            PlayerPrefs.Save();
            Assert.Equal(bytes, File.ReadAllBytes(movedTo));
        }

        [Fact]
        public void ASecondUnreadableFileInTheSameSecondGetsItsOwnName()
        {
            Directory.CreateDirectory(_data.DataPath);
            File.WriteAllText(_data.PrefsPath, "first");
            // Called for its side effect of loading the file; the answer does not matter.
            PlayerPrefs.HasKey("x");
            _data.ReloadPrefs();
            // The clock stands still, so both files get the same stamp and the second needs the
            // suffix -2.
            File.WriteAllText(_data.PrefsPath, "second");
            PlayerPrefs.HasKey("x");

            string[] aside = Directory.GetFiles(_data.DataPath, PlayerPrefs.FileName + ".corrupt-*");
            // GetFiles promises no order; in ordinal order the shorter name comes before the one
            // with -2.
            Array.Sort(aside, StringComparer.Ordinal);
            Assert.Equal(new[] { _data.PrefsPath + ".corrupt-20260601T120000", _data.PrefsPath + ".corrupt-20260601T120000-2" }, aside);
            Assert.Equal(new[] { "first", "second" }, Array.ConvertAll(aside, File.ReadAllText));
        }

        [Fact]
        public void SavingIntoADirectoryThatCannotBeCreatedLogsAndReturns()
        {
            _data.UseUncreatableDataDirectory();
            PlayerPrefs.SetInt("score", 3);

            PlayerPrefs.Save();
            PlayerPrefs.Save();

            Assert.True(PlayerPrefs.LastSaveFailed);
            // Two saves, two reports: a repeated failure is not silenced. The value stays readable
            // from memory.
            Assert.Equal(2, _data.Errors.FindAll(e => e.StartsWith("Preferences not saved")).Count);
            Assert.Equal(3, PlayerPrefs.GetInt("score"));
        }
    
        /// <summary>
        /// These entries are valid JSON of the wrong shape. No conversion is tried: "1" in quotes
        /// and 4188.0 do not pass as an int, and 99999999999 is above the int limit of
        /// 2,147,483,647.
        /// </summary>
        [Theory]
        [InlineData("{\"type\": \"int\", \"value\": \"three\"}")]
        [InlineData("{\"type\": \"int\", \"value\": \"1\"}")]
        [InlineData("{\"type\": \"int\", \"value\": 4188.0}")]
        [InlineData("{\"type\": \"int\", \"value\": 99999999999}")]
        [InlineData("{\"type\": \"date\", \"value\": 3}")]
        [InlineData("{\"value\": 3}")]
        [InlineData("{\"type\": \"string\"}")]
        [InlineData("{\"type\": \"string\", \"value\": null}")]
        [InlineData("{\"type\": \"float\", \"value\": \"abc\"}")]
        [InlineData("3")]
        public void AnEntryThatCannotBeReadIsDroppedWithALineAndTheOthersStay(string entry)
        {
            Directory.CreateDirectory(_data.DataPath);
            // The bad entry stands between two good ones, so reading has to carry on past it.
            string content = "{\"before\": {\"type\": \"int\", \"value\": 7}, \"bad\": " + entry +
                             ", \"after\": {\"type\": \"string\", \"value\": \"kept\"}}";
            File.WriteAllText(_data.PrefsPath, content);

            Assert.Equal(7, PlayerPrefs.GetInt("before"));
            Assert.Equal("kept", PlayerPrefs.GetString("after"));
            Assert.False(PlayerPrefs.HasKey("bad"));
            string error = Assert.Single(_data.Errors);
            Assert.Contains("\"bad\"", error);
            Assert.Empty(Directory.GetFiles(_data.DataPath, PlayerPrefs.FileName + ".corrupt-*"));
            Assert.Equal(content, File.ReadAllText(_data.PrefsPath));
        }

        [Fact]
        public void AFileThatMayNotBeReadIsLeftInPlaceAndNothingIsSavedOverIt()
        {
            // Permission bits do not stop an administrator.
            if (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess) return;
            Directory.CreateDirectory(_data.DataPath);
            File.WriteAllText(_data.PrefsPath, "{}");
            File.SetUnixFileMode(_data.PrefsPath, UnixFileMode.None);

            Assert.Equal(9, PlayerPrefs.GetInt("score", 9));
            // The store could not see what the file holds, so saving now would replace unknown
            // values; the save has to fail.
            PlayerPrefs.SetInt("score", 4);
            PlayerPrefs.Save();

            Assert.True(PlayerPrefs.LastSaveFailed);
            Assert.Equal(new[] { PlayerPrefs.FileName }, Array.ConvertAll(Directory.GetFiles(_data.DataPath, "prefs*"), Path.GetFileName));
            // Access is needed again before the test itself can read the content.
            File.SetUnixFileMode(_data.PrefsPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            Assert.Equal("{}", File.ReadAllText(_data.PrefsPath));
            string error = Assert.Single(_data.Errors);
            Assert.Contains(_data.PrefsPath, error);
        }

        [Fact]
        public void ALinkedPreferenceFileIsSavedThroughToItsTarget()
        {
            Directory.CreateDirectory(_data.DataPath);
            string targetDirectory = Path.Combine(_data.Root, "synced");
            Directory.CreateDirectory(targetDirectory);
            string target = Path.Combine(targetDirectory, "quillbit-prefs.json");
            File.WriteAllText(target, "{\"score\": {\"type\": \"int\", \"value\": 1}}");
            // Saving has to replace the target, not the link: renaming a new file over the link's
            // path would leave a plain file there and the target outdated.
            File.CreateSymbolicLink(_data.PrefsPath, target);

            Assert.Equal(1, PlayerPrefs.GetInt("score"));
            PlayerPrefs.SetInt("score", 2);
            PlayerPrefs.Save();

            Assert.False(PlayerPrefs.LastSaveFailed);
            Assert.Equal(target, new FileInfo(_data.PrefsPath).LinkTarget);
            Assert.Equal(new[] { target }, Directory.GetFiles(targetDirectory));
            _data.ReloadPrefs();
            Assert.Equal(2, PlayerPrefs.GetInt("score"));
        }

        [Fact]
        public void TheGameThatHoldsTheDirectoryClearsTemporaryFilesLeftByACrash()
        {
            Directory.CreateDirectory(_data.DataPath);
            // 4242 plays the process id of a game that crashed in mid-save. The lock is taken
            // before saving, because holding it shows that no other game is still writing.
            string leftover = _data.PrefsPath + ".4242.tmp";
            File.WriteAllText(leftover, "half a sav");
            Assert.Null(Application.LockDataDirectory());

            PlayerPrefs.SetInt("score", 1);
            PlayerPrefs.Save();

            Assert.False(File.Exists(leftover));
        }
    }
}
