// Game state is static: tests run one at a time, and never in the player's data directory.
using System.IO;
using System.Runtime.CompilerServices;

[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]

namespace Quillbit.Game.Tests
{
    static class TestDataDirectory
    {
        [ModuleInitializer]
        internal static void UseTemporaryDataDirectory() =>
            Environment.SetEnvironmentVariable("QUILLBIT_DATA_DIR",
                Path.Combine(Path.GetTempPath(), "quillbit-game-tests-" + Environment.ProcessId));
    }
}
