// A program of this repository published as the Linux download is (NativeAOT), for the benches that measure it.
using System;
using System.Diagnostics;
using System.IO;
using System.Runtime.CompilerServices;

namespace Quillbit.Bench
{
    /// <summary>
    /// Runs `dotnet publish` for one project and returns the path of the resulting binary, throwing
    /// if the publish fails.
    /// </summary>
    static class NativeBuild
    {
        // Published as scripts/release.sh publishes the Linux download.
        public static string Publish(string project, string into, string binary)
        {
            Console.WriteLine($"publishing {project} natively");
            // The root is the working directory so that a project path such as src/Quillbit
            // resolves wherever the bench was started.
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = RepositoryRoot() };
            foreach (string a in new[] { "publish", project, "-nologo", "-v", "quiet", "-c", "Release", "-r", "linux-x64", "--self-contained", "-p:NativeAot=true", "-o", into })
                start.ArgumentList.Add(a);
            using Process process = Process.Start(start) ?? throw new InvalidOperationException("could not start " + start.FileName);
            string output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
            process.WaitForExit();
            // The captured output is shown only on failure.
            if (process.ExitCode != 0) throw new InvalidOperationException($"publishing {project} failed:\n{output}");
            return Path.Combine(into, binary);
        }

        /// <summary>
        /// The compiler fills in this source file's path at build time; two levels above
        /// bench/Quillbit.Bench is the root. The sources must therefore still be where they were
        /// built.
        /// </summary>
        static string RepositoryRoot([CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here) ?? ".", "..", ".."));

    }
}
