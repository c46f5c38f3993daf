// A batch's speed: `Quillbit --headless --runs 20` (stage 1, seeds 1 to 20, the regular pilot), its game seconds per
// wall second from launch to exit, three rounds. `batch` runs this build's dotnet program; `--native` publishes it as
// the Linux download is first; `--before DIR` adds another build (its Quillbit.dll, or with --native its Quillbit),
// interleaved round by round. Target: at least 4,000 game seconds per wall second.
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text.Json;

namespace Quillbit.Bench
{
    static class BatchBenchmark
    {
        static readonly int Rounds = Smoke.Pick(3, 1);
        static readonly int Runs = Smoke.Pick(20, 2);

        public static int Run(string[] args)
        {
            bool native = args.Contains("--native");
            int before = Array.IndexOf(args, "--before");
            if (before >= 0 && before + 1 >= args.Length || args.Skip(1).Any(a => a.StartsWith("--") && a != "--native" && a != "--before"))
            {
                Console.Error.WriteLine("usage: Quillbit.Bench batch [--native] [--before DIR]");
                return 2;
            }
            string work = ScratchPath.For("batch");
            var programs = new List<StartupBenchmark.Program>
            {
                new("game", native ? NativeBuild.Publish("src/Quillbit", Path.Combine(work, "game"), "Quillbit") : Path.Combine(AppContext.BaseDirectory, "Quillbit.dll"), false),
            };
            if (before >= 0) programs.Add(new("before", Path.Combine(Path.GetFullPath(args[before + 1]), native ? "Quillbit" : "Quillbit.dll"), false));

            var speeds = programs.ToDictionary(p => p.name, _ => new List<double>());
            for (int round = 0; round < Rounds; round++)
                foreach (StartupBenchmark.Program p in programs)
                {
                    string data = StartupBenchmark.FreshDirectory(work, "data-" + p.name);
                    var watch = Stopwatch.StartNew();
                    (string output, _) = StartupBenchmark.Start(p, new[] { "--headless", "--runs", Runs.ToString(CultureInfo.InvariantCulture), "--seed", "1", "--data-dir", data }, watchMemory: false);
                    double wall = watch.Elapsed.TotalSeconds;
                    double game = output.Split('\n').Where(l => l.StartsWith("{\"stage\"", StringComparison.Ordinal))
                        .Sum(l => JsonDocument.Parse(l).RootElement.GetProperty("gameSeconds").GetDouble());
                    speeds[p.name].Add(game / wall);
                    Console.WriteLine(FormattableString.Invariant($"batch, {(native ? "native" : "dotnet")}: {p.name} round {round + 1}: {game:F0} game s in {wall:F2} s = {game / wall:F0} game s per s"));
                }
            foreach (StartupBenchmark.Program p in programs)
                Console.WriteLine(FormattableString.Invariant($"batch, {(native ? "native" : "dotnet")}: {p.name} median {StartupBenchmark.Median(speeds[p.name]):F0} game s per wall s; target at least 4000"));
            JsonLine.Print("batch", new { build = native ? "native" : "dotnet", runs = Runs, medianGameSecondsPerSecond = programs.ToDictionary(p => p.name, p => StartupBenchmark.Median(speeds[p.name])) });
            return 0;
        }
    }
}
