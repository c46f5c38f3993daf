// Backend and command-line tests share the engine's static state: one at a time, never in the player's data directory.
using System;
using System.IO;
using System.Runtime.CompilerServices;

[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]

namespace Quillbit.Desktop.Tests
{
    static class TestDataDirectory
    {
        [ModuleInitializer]
        internal static void UseTemporaryDataDirectory() =>
            Environment.SetEnvironmentVariable("QUILLBIT_DATA_DIR",
                Path.Combine(Path.GetTempPath(), "quillbit-desktop-tests-" + Environment.ProcessId));
    }
}
