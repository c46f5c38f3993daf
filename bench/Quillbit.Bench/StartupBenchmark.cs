// The game's start against its floor, a bare MonoGame window (bench/Quillbit.Floor) built the same way, in one run:
// the time from process start to the first drawn frame (each program's own log line, offscreen), the runs interleaved,
// and the peak resident memory of the window over 20 s of a stage played by the autopilot (stages 1 and 3) against the
// floor's 20 s. `startup` runs this build's dotnet programs; `startup --native` first publishes both as the Linux
// download is (NativeAOT) into a temporary folder. `--before DIR` adds another build of the game (a folder holding its
// Quillbit.dll, or with --native its Quillbit binary), measured in the same rounds. Targets: the native first frame
// at most 1.5 × the floor's, the window's peak memory at most 150 MB.
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;

namespace Quillbit.Bench
{
    /// <summary>
    /// Starts each program as a child process and compares what comes back. Run checks the
    /// arguments, fills a list of programs and takes it through two phases: the first reads the
    /// start time out of each log, the second keeps only the peak memory. Both go through Start,
    /// which launches one process and waits for it, after FreshDirectory has emptied a folder. The
    /// entries named floor and game must be in the list, since the ratios look them up by name.
    /// </summary>
    static class StartupBenchmark
    {
        static readonly int Runs = Smoke.Pick(5, 1);
        static readonly float StageSeconds = Smoke.Pick(20f, 2f);
        /// <summary>
        /// Has to match the line FloorWindow writes: from "First frame drawn 0.42 s after start."
        /// group 1 takes 0.42. With other wording there is no match, and Run throws.
        /// </summary>
        static readonly Regex FirstFrame = new(@"First frame drawn ([0-9.]+) s after start");

        /// <summary>
        /// The name is a dictionary key, so two programs can't share one. isFloor picks the
        /// arguments, because the floor accepts only --seconds, and limits it to a single memory
        /// run.
        /// </summary>
        internal sealed record Program(string name, string path, bool isFloor);

        public static int Run(string[] args)
        {
            bool native = args.Contains("--native");
            int before = Array.IndexOf(args, "--before");
            // Reads as: --before comes last with no folder after it, or an argument past the first
            // is an unknown option. Either returns 2 before anything is published or started.
            if (before >= 0 && before + 1 >= args.Length || args.Skip(1).Any(a => a.StartsWith("--") && a != "--native" && a != "--before"))
            {
                Console.Error.WriteLine("usage: Quillbit.Bench startup [--native] [--before DIR]");
                return 2;
            }
            string work = ScratchPath.For("startup");
            var programs = new List<Program>();
            if (native)
            {
                programs.Add(new Program("floor", NativeBuild.Publish("bench/Quillbit.Floor", Path.Combine(work, "floor"), "Quillbit.Floor"), true));
                programs.Add(new Program("game", NativeBuild.Publish("src/Quillbit", Path.Combine(work, "game"), "Quillbit"), false));
            }
            else
            {
                programs.Add(new Program("floor", Path.Combine(AppContext.BaseDirectory, "Quillbit.Floor.dll"), true));
                programs.Add(new Program("game", Path.Combine(AppContext.BaseDirectory, "Quillbit.dll"), false));
            }
            if (before >= 0) programs.Add(new Program("before", Path.Combine(Path.GetFullPath(args[before + 1]), native ? "Quillbit" : "Quillbit.dll"), false));
            string kind = native ? "native (NativeAOT)" : "dotnet";

            var firstFrames = programs.ToDictionary(p => p.name, _ => new List<double>());
            for (int round = 0; round < Runs; round++)
                foreach (Program p in programs)
                {
                    // Emptied for every run, so a round never starts on files left by the one
                    // before.
                    string data = FreshDirectory(work, "data-" + p.name);
                    // With 0 seconds the floor asks to exit in its first Draw, since the total
                    // game time already reaches the limit.
                    string[] a = p.isFloor ? new[] { "--seconds", "0" } : new[] { "--data-dir", data, "--mute", "--screenshot", Path.Combine(data, "first.png"), "--at", "0" };
                    (string log, _) = Start(p, a, watchMemory: false);
                    Match m = FirstFrame.Match(log);
                    if (!m.Success) throw new InvalidOperationException($"{p.name} drew no frame:\n{log}");
                    firstFrames[p.name].Add(double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture));
                }
            double floorFrame = Median(firstFrames["floor"]);
            foreach (Program p in programs)
            {
                double median = Median(firstFrames[p.name]);
                Console.WriteLine(FormattableString.Invariant(
                    $"startup, {kind}: {p.name} first frame {string.Join(", ", firstFrames[p.name].Select(s => s.ToString("F2", CultureInfo.InvariantCulture)))} s; median {median:F2} s = {median / floorFrame:F1} × the floor"));
            }

            var peaks = new Dictionary<string, double>();
            foreach (Program p in programs)
                foreach (int stage in p.isFloor ? new[] { -1 } : new[] { 0, 2 })
                {
                    string data = FreshDirectory(work, "stage-" + p.name);
                    string seconds = StageSeconds.ToString(CultureInfo.InvariantCulture);
                    string[] a = p.isFloor ? new[] { "--seconds", seconds }
                        : new[] { "--data-dir", data, "--mute", "--autopilot", "--stage", stage.ToString(CultureInfo.InvariantCulture), "--screenshot", Path.Combine(data, "end.png"), "--at", seconds };
                    (_, long peak) = Start(p, a, watchMemory: true);
                    string label = p.isFloor ? p.name : $"{p.name}, stage {stage + 1}";
                    // Bytes over a million, where StageRenderBenchmark divides by 1048576:
                    // 157286400 bytes show as 157 MB here and 150 MB there.
                    peaks[label] = peak / 1e6;
                    Console.WriteLine(FormattableString.Invariant($"startup, {kind}: {label}, peak resident memory over {seconds} s: {peak / 1e6:F0} MB"));
                }
            Console.WriteLine(FormattableString.Invariant(
                $"startup, {kind}: targets: first frame <= 1.5 × the floor ({Median(firstFrames["game"]) / floorFrame:F1}), peak memory <= 150 MB ({peaks["game, stage 1"]:F0} MB)"));
            JsonLine.Print("startup", new
            {
                build = native ? "native" : "dotnet",
                runs = Runs,
                medianFirstFrameSeconds = programs.ToDictionary(p => p.name, p => Median(firstFrames[p.name])),
                peakMB = peaks,
            });
            return 0;
        }

        /// <summary>
        /// Returns standard error followed by standard output, and a peak of 0 when watchMemory is
        /// false. A nonzero exit code throws with both texts, and Run does not catch it.
        /// </summary>
        internal static (string log, long peak) Start(Program p, string[] args, bool watchMemory)
        {
            bool dll = p.path.EndsWith(".dll", StringComparison.Ordinal);
            var start = new ProcessStartInfo(dll ? "dotnet" : p.path) { RedirectStandardError = true, RedirectStandardOutput = true };
            if (dll) start.ArgumentList.Add(p.path);
            foreach (string a in args) start.ArgumentList.Add(a);
            start.Environment["SDL_VIDEODRIVER"] = "offscreen";
            start.Environment["ALSOFT_DRIVERS"] = "null";
            using Process process = Process.Start(start) ?? throw new InvalidOperationException("could not start " + start.FileName);
            // Both streams are drained from the start, because a child blocks once a redirected
            // pipe is full and the wait below would then never end.
            var log = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEndAsync();
            long peak = watchMemory ? PeakMemory.Watch(process) : 0;
            process.WaitForExit();
            if (process.ExitCode != 0) throw new InvalidOperationException($"{p.name} exited with {process.ExitCode}:\n{log.Result}{output.Result}");
            return (log.Result + output.Result, peak);
        }

        internal static string FreshDirectory(string work, string name)
        {
            string path = Path.Combine(work, name);
            if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
            Directory.CreateDirectory(path);
            return path;
        }

        /// <summary>
        /// Sorts a copy and takes the middle: 0.9, 0.5, 0.7, 0.6, 0.8 gives index 5 / 2 = 2, so
        /// 0.7. An even count gives the upper of the two middle values, and an empty list throws.
        /// </summary>
        internal static double Median(List<double> values)
        {
            double[] sorted = values.OrderBy(v => v).ToArray();
            return sorted[sorted.Length / 2];
        }
    }
}
