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
        internal static void UseTemporaryDataDirectory() => Environment.SetEnvironmentVariable("QUILLBIT_DATA_DIR", Folder);
    }
}
