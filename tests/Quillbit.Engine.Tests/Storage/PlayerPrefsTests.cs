using System;
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.RegularExpressions;

namespace Quillbit.Engine.Tests.Storage
{
    [Collection("static engine state")]
    public sealed class PlayerPrefsTests : IDisposable
    {
        private readonly SandboxedDataDirectory _data = new();

        public void Dispose() => _data.Dispose();

        [Fact]
        public void Values_keep_their_type_through_a_save_and_a_fresh_load()
        {
            CultureInfo previous = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = TestCultures.DecimalComma;
            try
            {
                PlayerPrefs.SetString("save", "{\"i_score\":3}");
                PlayerPrefs.SetInt("score", -42);
                PlayerPrefs.SetFloat("volume", 0.1f);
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
        public void DeleteAll_empties_the_stored_file_at_the_next_save()
        {
            PlayerPrefs.SetInt("score", 1);
            PlayerPrefs.Save();
            PlayerPrefs.DeleteAll();
            PlayerPrefs.Save();
            _data.ReloadPrefs();

            Assert.False(PlayerPrefs.HasKey("score"));
        }

        [Fact]
        public void A_successful_save_leaves_only_the_preference_file()
        {
            PlayerPrefs.SetInt("score", 5);
            PlayerPrefs.Save();
            PlayerPrefs.SetInt("score", 6);
            PlayerPrefs.Save();

            Assert.False(PlayerPrefs.LastSaveFailed);
            string[] entries = Directory.GetFileSystemEntries(_data.DataPath, "prefs*");
            Assert.Equal(new[] { PlayerPrefs.FileName }, Array.ConvertAll(entries, Path.GetFileName));
        }

        [Fact]
        public void A_save_that_cannot_write_keeps_the_old_file_whole_and_reports_it()
        {
            PlayerPrefs.SetInt("score", 1);
            PlayerPrefs.Save();
            byte[] before = File.ReadAllBytes(_data.PrefsPath);
            string tempPath = _data.PrefsPath + ".tmp";
            Directory.CreateDirectory(tempPath);

            PlayerPrefs.SetInt("score", 2);
            PlayerPrefs.Save();

            Assert.True(PlayerPrefs.LastSaveFailed);
            Assert.Single(_data.Errors);
            Assert.Equal(before, File.ReadAllBytes(_data.PrefsPath));

            Directory.Delete(tempPath);
            PlayerPrefs.Save();
            Assert.False(PlayerPrefs.LastSaveFailed);
            _data.ReloadPrefs();
            Assert.Equal(2, PlayerPrefs.GetInt("score"));
        }

        [Theory]
        [InlineData("{\"score\": {\"type\": \"int\", \"value\": 3")]
        [InlineData("")]
        [InlineData("[1, 2]")]
        [InlineData("{\"score\": {\"type\": \"int\", \"value\": \"three\"}}")]
        [InlineData("{\"score\": {\"type\": \"date\", \"value\": 3}}")]
        [InlineData("{\"score\": {\"value\": 3}}")]
        [InlineData("\u0000\u00ff garbage")]
        public void An_unreadable_file_is_moved_aside_intact_and_the_store_starts_empty(string content)
        {
            Directory.CreateDirectory(_data.DataPath);
            byte[] bytes = Encoding.UTF8.GetBytes(content);
            File.WriteAllBytes(_data.PrefsPath, bytes);

            Assert.Equal(9, PlayerPrefs.GetInt("score", 9));

            string[] aside = Directory.GetFiles(_data.DataPath, PlayerPrefs.FileName + ".corrupt-*");
            string movedTo = Assert.Single(aside);
            Assert.Matches(new Regex(@"prefs\.json\.corrupt-\d{8}T\d{6}$"), movedTo);
            Assert.Equal(bytes, File.ReadAllBytes(movedTo));
            Assert.False(File.Exists(_data.PrefsPath));
            string error = Assert.Single(_data.Errors);
            Assert.Contains(movedTo, error);

            PlayerPrefs.SetInt("score", 4);
            PlayerPrefs.Save();
            Assert.Equal(bytes, File.ReadAllBytes(movedTo));
        }

        [Fact]
        public void A_second_unreadable_file_in_the_same_second_gets_its_own_name()
        {
            Directory.CreateDirectory(_data.DataPath);
            File.WriteAllText(_data.PrefsPath, "first");
            PlayerPrefs.HasKey("x");
            _data.ReloadPrefs();
            File.WriteAllText(_data.PrefsPath, "second");
            PlayerPrefs.HasKey("x");

            string[] aside = Directory.GetFiles(_data.DataPath, PlayerPrefs.FileName + ".corrupt-*");
            Assert.Equal(2, aside.Length);
            Array.Sort(aside, StringComparer.Ordinal);
            Assert.Equal(new[] { "first", "second" }, Array.ConvertAll(aside, File.ReadAllText));
        }

        [Fact]
        public void Saving_into_a_directory_that_cannot_be_created_logs_and_returns()
        {
            _data.UseUncreatableDataDirectory();
            PlayerPrefs.SetInt("score", 3);

            PlayerPrefs.Save();
            PlayerPrefs.Save();

            Assert.True(PlayerPrefs.LastSaveFailed);
            Assert.Equal(2, _data.Errors.FindAll(e => e.StartsWith("Preferences not saved")).Count);
            Assert.Equal(3, PlayerPrefs.GetInt("score"));
        }
    }
}
