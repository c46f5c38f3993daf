// A bench's scratch files under the temporary folder, one set per process: two runs of a bench at once (CI beside
// someone's own run) must not share a data directory, which the game holds locked, nor delete each other's files.
using System;
using System.IO;

namespace Quillbit.Bench
{
    static class ScratchPath
    {
        public static string For(string name) => Path.Combine(Path.GetTempPath(), $"quillbit-bench-{name}-{Environment.ProcessId}");
    }
}
