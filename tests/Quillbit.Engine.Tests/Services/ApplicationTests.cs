/*
 * Checks where Application puts its data directory and what happens when that directory can't be
 * made. The first test sets all sources at once, then resets the cached choice and takes sources
 * away to see the next one win. Environment variables belong to the whole process, so their values
 * are saved on construction and put back in Dispose. The named collection keeps xUnit from running
 * these tests beside others in it.
 */
using System;
using System.IO;

namespace Quillbit.Engine.Tests
{
    [Collection("static engine state")]
    public sealed class ApplicationTests : IDisposable
    {
        private static readonly string[] Variables = { Application.DataDirectoryVariable, "XDG_DATA_HOME", "HOME" };

        private readonly SandboxedDataDirectory _data = new();
        /// <summary>
        /// An unset variable is saved as null, and setting null in Dispose removes it again.
        /// </summary>
        private readonly string?[] _savedVariables = Array.ConvertAll(Variables, Environment.GetEnvironmentVariable);

        public void Dispose()
        {
            for (int i = 0; i < Variables.Length; i++) Environment.SetEnvironmentVariable(Variables[i], _savedVariables[i]);
            _data.Dispose();
        }

        [Fact]
        public void TheDataDirectoryComesFromTheExecutableThenTheEnvironmentThenThePlatform()
        {
            string root = _data.Root;
            Environment.SetEnvironmentVariable("HOME", Path.Combine(root, "home"));
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", Path.Combine(root, "xdg"));
            Environment.SetEnvironmentVariable(Application.DataDirectoryVariable, Path.Combine(root, "env"));

            // The sandbox's own directory wins although all three variables are set.
            Assert.Equal(Path.Combine(root, "data"), Application.persistentDataPath);

            // The path is remembered once chosen; without a reset the changed environment would
            // not be seen.
            Application.ResetForTests();
            Assert.Equal(Path.Combine(root, "env"), Application.persistentDataPath);
            Assert.True(Directory.Exists(Path.Combine(root, "env")));

            // The rest follows the XDG rules, which apply on Linux only.
            if (!OperatingSystem.IsLinux()) return;
            Environment.SetEnvironmentVariable(Application.DataDirectoryVariable, null);
            Application.ResetForTests();
            Assert.Equal(Path.Combine(root, "xdg", "Quillbit"), Application.persistentDataPath);

            // A relative XDG_DATA_HOME is passed over, and the path falls back to .local/share
            // under HOME.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/ignored");
            Application.ResetForTests();
            Assert.Equal(Path.Combine(root, "home", ".local", "share", "Quillbit"), Application.persistentDataPath);
        }

        [Fact]
        public void ADataDirectoryThatCannotBeCreatedIsReportedOnceAndLoggingGoesOn()
        {
            _data.UseUncreatableDataDirectory();

            Assert.False(Application.dataDirectoryWritable);
            Debug.Log("still running");
            // Asking again after a log call must not report again; Assert.Single below fails on a
            // second error as well as on none.
            Assert.False(Application.dataDirectoryWritable);

            string error = Assert.Single(_data.Errors);
            Assert.Contains(_data.DataPath, error);
            Assert.Contains(("Log", "still running"), _data.Log);
        }
    }
}
