// Every test assembly runs in a data directory of its own under the temporary folder, never in the player's:
// compiled into each test project (Directory.Build.props), named after it.
using System;
using System.IO;
using System.Runtime.CompilerServices;

namespace Quillbit.Tests
{
    static class TestDataDirectory
    {
        /// Where a test that moved the engine to another data directory puts it back.
        internal static readonly string Folder = Path.Combine(Path.GetTempPath(),
            typeof(TestDataDirectory).Assembly.GetName().Name!.ToLowerInvariant() + "-" + Environment.ProcessId);

        [ModuleInitializer]
        internal static void UseTemporaryDataDirectory()
        {
            // Process ids come round again (after 32768 on a busy machine): a folder of this name is a dead run's,
            // with its save, replays and daily progress, and this run must start on an empty one.
            if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
            Environment.SetEnvironmentVariable("QUILLBIT_DATA_DIR", Folder);
        }
    }
}
