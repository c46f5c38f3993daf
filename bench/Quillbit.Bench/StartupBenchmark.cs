// Time from process start to the first drawn frame of the real executable (art generation included),
// offscreen, from the game's own log line; several runs, the first one cold. Target: at most 1 s.
using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;

namespace Quillbit.Bench
{
    /// <summary>
    /// Launches the built game as a child process, one run after another, and times its startup in
    /// two ways. The seconds to the first frame come from the game's own log, and the time from
    /// launch to exit is measured here with a stopwatch. Run keeps both per run, then prints them
    /// as text and as one JSON record. A failed run throws, which ends the benchmark before any
    /// result is printed.
    /// </summary>
    static class StartupBenchmark
    {
        static readonly int Runs = Smoke.Pick(5, 1);
        static readonly Regex FirstFrame = new(@"First frame drawn ([0-9.]+) s after start");

        public static void Run()
        {
            string exe = Path.Combine(AppContext.BaseDirectory, "Quillbit.dll");
            string data = Path.Combine(Path.GetTempPath(), "quillbit-bench-startup");
            var firstFrames = new double[Runs];
            var exits = new double[Runs];
            for (int i = 0; i < Runs; i++)
            {
                var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
                foreach (string a in new[] { exe, "--data-dir", data, "--mute", "--screenshot", Path.Combine(data, "first.png"), "--at", "0" })
                    start.ArgumentList.Add(a);
                start.Environment["SDL_VIDEODRIVER"] = "offscreen";
                start.Environment["ALSOFT_DRIVERS"] = "null";
                var watch = Stopwatch.StartNew();
                using Process p = Process.Start(start);
                // Returns once the error stream closes. Reading before waiting matters: a child
                // blocked on a full error pipe would never exit.
                string log = p.StandardError.ReadToEnd();
                p.WaitForExit();
                exits[i] = watch.Elapsed.TotalSeconds;
                Match m = FirstFrame.Match(log);
                // A zero exit code alone is not enough, since without the log line there is no
                // time to parse.
                if (p.ExitCode != 0 || !m.Success)
                    throw new InvalidOperationException($"Quillbit exited with {p.ExitCode} without drawing a frame:\n{log}");
                // The pattern captures digits and points, so a culture with a decimal comma must
                // not be used here.
                firstFrames[i] = double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
            }

            Console.WriteLine($"startup: process start to first drawn frame, {Runs} runs: {string.Join(", ", firstFrames.Select(s => s.ToString("F2", CultureInfo.InvariantCulture)))} s; median {Median(firstFrames):F2} s; target at most 1 s");
            Console.WriteLine($"startup: launch to exit (screenshot written): median {Median(exits):F2} s");
            JsonLine.Print("startup", new { runs = Runs, firstFrameSeconds = firstFrames, medianFirstFrameSeconds = Median(firstFrames), medianExitSeconds = Median(exits) });
        }

        static double Median(double[] values)
        {
            // Sorts a copy, so the caller's array stays in run order for the JSON record.
            double[] sorted = values.OrderBy(v => v).ToArray();
            // Five runs give index 2; an even count gives the upper of the two middle values.
            return sorted[sorted.Length / 2];
        }
    }
}
