// Headless stage speed, allocation and memory. First the real executable's --headless on every stage, a fresh
// process each run, so the figures include its warm-up (mostly the compiler's), with the process's peak memory;
// then stages played by the autopilot in this process once it is warm, and a 5-minute stage (the character kept
// alive) for its allocation and collections. Targets: at least 1000 game seconds per wall second; at most 64 KB
// allocated per second and no gen-2 collection in a 5-minute stage; at most 250 MB peak memory.
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text.Json;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;
using Object = Quillbit.Engine.Object;

namespace Quillbit.Bench
{
    /// <summary>
    /// Measures speed as game seconds divided by wall seconds, first in child processes, then in
    /// this one. Processes reads its times from the summary each child prints, while Warm and
    /// LongStage both go through Play, which boots a host, lets the pilot reach the stage and
    /// measures that stage alone. Warm must come before LongStage, because its plays are also what
    /// warms this process for the long one. Runs go one after another, since they share a single
    /// data directory that is deleted before each.
    /// </summary>
    static class HeadlessBenchmark
    {
        static readonly int Seeds = Smoke.Pick(3, 1);
        static readonly float LongStageSeconds = Smoke.Pick(300f, 20f);
        /// <summary>
        /// Evaluated anew at each use; in a smoke run only the first stage is played.
        /// </summary>
        static IEnumerable<StageBalance> Stages => Smoke.on ? StageSheet.All.Take(1) : StageSheet.All;

        public static void Run()
        {
            string data = ScratchPath.For("headless");
            (double coldSpeed, double peakMB) = Processes(data);
            // The game's log lines (the ray-watcher logs every step) would drown the figures.
            TextWriter errors = Console.Error;
            Console.SetError(TextWriter.Null);
            double warmSpeed = Warm(data);
            (double allocatedKBPerSecond, int gen2) = LongStage(data);
            Console.SetError(errors);
            JsonLine.Print("headless", new { coldSpeed, peakMB, warmSpeed, allocatedKBPerSecond, gen2 });
        }

        static (double speed, double peakMB) Processes(string data)
        {
            // The last stage is printed as the count less one, which relies on stage indexes
            // running from 0 without gaps.
            Console.WriteLine($"headless: the executable's --headless, stages 0 to {Stages.Count() - 1}, seeds 1 to {Seeds}, a fresh process and save each");
            var speeds = new List<double>();
            long peak = 0;
            foreach (StageBalance stage in Stages)
            {
                for (int seed = 1; seed <= Seeds; seed++)
                {
                    if (Directory.Exists(data)) Directory.Delete(data, true);
                    var watch = Stopwatch.StartNew();
                    (JsonElement summary, long rss) = RunExecutable(data, stage.index, seed);
                    // Covers launch to exit, while wall below is the child's own figure and leaves
                    // out start-up. With 300 game s, a wall of 0.25 s and a process time of 0.6 s,
                    // the speed recorded is 1200x, not 500x.
                    double process = watch.Elapsed.TotalSeconds;
                    double game = summary.GetProperty("gameSeconds").GetDouble(), wall = summary.GetProperty("wallSeconds").GetDouble();
                    speeds.Add(game / wall);
                    // The highest peak of the runs is kept, not their median, because the memory
                    // target is a ceiling.
                    peak = Math.Max(peak, rss);
                    Console.WriteLine(Invariant($"  stage {stage.index} seed {seed}: {summary.GetProperty("result").GetString(),-7} {game,6:F1} game s in {wall:F2} s = {game / wall,5:F0}x") +
                        Invariant($"; whole process {process:F2} s (start-up included), peak {rss / 1048576.0:F0} MB"));
                }
            }
            Console.WriteLine(Invariant($"headless: median {Median(speeds):F0}x game seconds per wall second, menu to menu, cold; target at least 1000x"));
            Console.WriteLine(Invariant($"headless: peak memory of a headless process {peak / 1048576.0:F0} MB; target at most 250 MB"));
            return (Median(speeds), peak / 1048576.0);
        }

        static (JsonElement summary, long peakBytes) RunExecutable(string data, int stage, int seed)
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (string a in new[] { Path.Combine(AppContext.BaseDirectory, "Quillbit.dll"), "--headless", "--data-dir", data,
                "--stage", stage.ToString(CultureInfo.InvariantCulture), "--seed", seed.ToString(CultureInfo.InvariantCulture) })
                start.ArgumentList.Add(a);
            using Process p = Process.Start(start) ?? throw new InvalidOperationException("could not start " + start.FileName);
            // Both pipes are drained while the child runs; if one filled up, the child would block
            // on writing and never exit.
            var output = p.StandardOutput.ReadToEndAsync();
            var errors = p.StandardError.ReadToEndAsync();
            // Has to return only once the child has exited, as ExitCode throws on a process still
            // running.
            long peak = PeakMemory.Watch(p);
            if (p.ExitCode != 0) throw new InvalidOperationException($"--headless exited with {p.ExitCode}:\n{errors.Result}");
            // Standard output must hold exactly one JSON value, or Parse throws. Clone gives an
            // element that doesn't depend on the document's lifetime.
            return (JsonDocument.Parse(output.Result).RootElement.Clone(), peak);
        }

        // Once warm, the stage alone: from its first frame to its end panel.
        static double Warm(string data)
        {
            Console.WriteLine("headless: the same stages played by the autopilot in this process, after a warm-up stage of each");
            // Results are thrown away: this pass gets the code compiled before anything is timed.
            // Seed 99 is outside the measured seeds, which start at 1.
            foreach (StageBalance stage in Stages) Play(data, stage.index, 99, keepAlive: false, out _);
            var speeds = new List<double>();
            foreach (StageBalance stage in Stages)
            {
                for (int seed = 1; seed <= Seeds; seed++)
                {
                    StageRun run = Play(data, stage.index, seed, keepAlive: false, out StageReport report);
                    speeds.Add(run.gameSeconds / run.wallSeconds);
                    Console.WriteLine(Invariant($"  stage {stage.index} seed {seed}: {report.result,-7} {run.gameSeconds,6:F1} game s in {run.wallSeconds:F3} s = {run.gameSeconds / run.wallSeconds,5:F0}x"));
                }
            }
            Console.WriteLine(Invariant($"headless: median {Median(speeds):F0}x for the stage alone, warm; target at least 1000x"));
            return Median(speeds);
        }

        static (double kbPerSecond, int gen2) LongStage(string data)
        {
            // The index is zero-based but the text below prints the length, so of 5 stages index 4
            // is shown as stage 5.
            StageRun run = Play(data, StageSheet.All.Length - 1, 1, keepAlive: true, out _);
            // Divides by the time really played, so the rate still holds if the pilot reports
            // before LongStageSeconds.
            double perSecond = run.allocatedBytes / run.gameSeconds;
            Console.WriteLine(Invariant($"headless: a {run.gameSeconds:F0} s stage {StageSheet.All.Length} with the character kept alive, warm: {perSecond / 1024:F1} KB allocated per game second") +
                Invariant($"; collections gen-0 {run.gen0}, gen-1 {run.gen1}, gen-2 {run.gen2}; target at most 64 KB/s and no gen-2"));
            return (perSecond / 1024, run.gen2);
        }

        struct StageRun
        {
            public double gameSeconds, wallSeconds;
            /// <summary>
            /// Counts the calling thread only; the collection counts below are for the whole
            /// process, and a gen-2 collection also raises gen0 and gen1.
            /// </summary>
            public long allocatedBytes;
            public int gen0, gen1, gen2;
        }

        // The whole flow as --headless runs it, with the stage's own part timed; kept alive, it stops at LongStageSeconds.
        static StageRun Play(string data, int stage, int seed, bool keepAlive, out StageReport report)
        {
            if (Directory.Exists(data)) Directory.Delete(data, true);
            Application.SetDataDirectory(data);
            var host = new HeadlessHost(GameContent.Register);
            // Seeded before Boot, so that random draws made from the first scene on follow the
            // seed.
            Engine.Random.InitState(seed);
            host.Boot(GameContent.FirstScene);
            // The pilot takes the game from the first scene to the stage; these frames run before
            // the counters are read and so are not measured.
            Autopilot pilot = Autopilot.Fly(stage);
            while (!Object.IsAlive(GameContral._gameContral)) host.Frame();
            if (keepAlive) GameDate._gameDate.b_wuDi = true;

            var run = new StageRun();
            int g0 = GC.CollectionCount(0), g1 = GC.CollectionCount(1), g2 = GC.CollectionCount(2);
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Without keepAlive only the pilot's report ends the loop; with it, reaching
            // LongStageSeconds does too.
            var watch = Stopwatch.StartNew();
            while (pilot.report == null && !(keepAlive && GameContral._gameContral.f_gameTime >= LongStageSeconds)) host.Frame();
            run.wallSeconds = watch.Elapsed.TotalSeconds;
            run.allocatedBytes = GC.GetAllocatedBytesForCurrentThread() - before;
            run.gen0 = GC.CollectionCount(0) - g0;
            run.gen1 = GC.CollectionCount(1) - g1;
            run.gen2 = GC.CollectionCount(2) - g2;
            run.gameSeconds = GameContral._gameContral.f_gameTime;
            // A run stopped by the time limit has no report yet, so the pilot is asked for one
            // marked as a timeout.
            report = pilot.report ?? pilot.Report(StageReport.Timeout);
            // The frame that follows lets the destruction take effect, so this pilot isn't left
            // over for the next Play. Both come after the figures are taken.
            Object.Destroy(pilot.gameObject);
            host.Frame();
            return run;
        }

        /// <summary>
        /// Takes the middle of the sorted values: index 7 of 15, and for an even count the upper of
        /// the two, index 2 of 4. An empty list throws.
        /// </summary>
        static double Median(List<double> values) => values.OrderBy(v => v).ElementAt(values.Count / 2);

        /// <summary>
        /// Needs the interpolated string itself: two joined with + become a plain string, so
        /// callers wrap each half separately.
        /// </summary>
        static string Invariant(FormattableString text) => FormattableString.Invariant(text);
    }
}
