// Soak: many stages one after another in one process, as one long session would play them: menu, stage, end
// sequence, menu, over every stage and character and a new seed each, with one save that grows as it goes. Every
// error the game logs (a behaviour's exception among them) is counted; after each stage the managed heap (after
// a full collection) and the working set are read, to show whether they grow.
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;
using Debug = Quillbit.Engine.Debug;
using Object = Quillbit.Engine.Object;

namespace Quillbit.Bench
{
    /// <summary>
    /// Plays stage after stage in one headless host and fails if an error was logged, a stage never
    /// returned to the menu, or the heap keeps growing. Each turn seeds the random numbers, lets an
    /// Autopilot play while the loop runs frames, and then records the collected heap size. At the
    /// end Growth turns those readings into a trend, and the verdict becomes the exit code.
    /// </summary>
    static class SoakBenchmark
    {
        const int WarmUpStages = 20;

        public static int Run(int stages)
        {
            string data = ScratchPath.For("soak");
            // Clears what an earlier process with the same id may have left, so that the save
            // starts empty.
            if (Directory.Exists(data)) Directory.Delete(data, true);
            Application.SetDataDirectory(data);
            var errors = new List<string>();
            Console.SetError(TextWriter.Null);
            // Errors are gathered here, since the console's error stream has just been silenced.
            Debug.LogSink = (level, text) => { if (level == "Error") errors.Add(text); };

            var host = new HeadlessHost(GameContent.Register);
            host.Boot(GameContent.FirstScene);
            host.Frame();
            var managed = new List<double>();
            var results = new Dictionary<string, int>();
            var watch = Stopwatch.StartNew();
            double gameSeconds = 0;
            for (int i = 0; i < stages; i++)
            {
                // The stage changes every turn, the character after each full pass over the
                // stages. With 5 stages and 3 characters, turn 7 plays stage 2 with character 1.
                int stage = i % StageSheet.All.Length, character = i / StageSheet.All.Length % RosterSheet.Characters.Length;
                // A different seed each turn but the same in every run, so a failing stage can be
                // played again.
                Engine.Random.InitState(1000 + i);
                Autopilot pilot = Autopilot.Fly(stage, character);
                int frames = 0;
                // The limit is 72,000 frames, 20 minutes at 60 frames a second, so that a stuck
                // stage cannot hang the run.
                while (!pilot.b_backInMenu && frames < 60 * 1200) { host.Frame(); frames++; }
                string result = pilot.b_backInMenu ? pilot.report.result : "stuck";
                results[result] = results.GetValueOrDefault(result) + 1;
                if (pilot.report != null) gameSeconds += pilot.report.gameSeconds;
                if (!pilot.b_backInMenu) errors.Add($"stage {stage} character {character} seed {1000 + i} never came back to the menu");

                GC.Collect();
                GC.WaitForPendingFinalizers();
                // The second collection frees objects that the first could only hand to their
                // finalizers.
                GC.Collect();
                managed.Add(GC.GetTotalMemory(true) / 1048576.0);
                if ((i + 1) % 50 == 0)
                    Console.WriteLine(Invariant($"soak: {i + 1} stages in {watch.Elapsed.TotalSeconds:F0} s; managed heap {managed[^1]:F1} MB, working set {Process.GetCurrentProcess().WorkingSet64 / 1048576.0:F0} MB, errors {errors.Count}"));
            }
            Debug.LogSink = null;

            Console.WriteLine(Invariant($"soak: {stages} stages ({string.Join(", ", results.Select(r => r.Value + " " + r.Key))}), {gameSeconds / 3600:F1} game hours in {watch.Elapsed.TotalSeconds:F0} s"));
            Console.WriteLine(Invariant($"soak: peak working set {Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:F0} MB"));
            double growth = Growth(managed);
            // A short run has no reading at the warm-up index, so its last one is shown.
            Console.WriteLine(Invariant($"soak: managed heap after stage {WarmUpStages} {managed[Math.Min(WarmUpStages, managed.Count - 1)]:F1} MB, at the end {managed[^1]:F1} MB") +
                Invariant($", trend {growth * 1024:F1} KB a stage after the first {WarmUpStages}"));
            foreach (string e in errors.Distinct().Take(10)) Console.WriteLine("soak: error: " + e);
            // The limit is on the whole run, in MB: over 500 stages the trend fails above 0.016
            // MB, about 16 KB, a stage.
            bool growing = growth * stages > 8.0;
            Console.WriteLine(errors.Count == 0 && !growing ? "soak: passed" : $"soak: FAILED ({errors.Count} errors{(growing ? ", the heap grows" : "")})");
            JsonLine.Print("soak", new { stages, results, gameHours = gameSeconds / 3600, wallSeconds = watch.Elapsed.TotalSeconds,
                peakWorkingSetMB = Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0, heapTrendKBPerStage = growth * 1024, errors = errors.Count });
            return errors.Count == 0 && !growing ? 0 : 1;
        }

        // Least-squares slope of the heap, MB per stage, past the warm-up.
        static double Growth(List<double> managed)
        {
            var points = managed.Skip(WarmUpStages).Select((m, i) => (x: (double)i, y: m)).ToList();
            // One point has no slope and would divide by zero. Runs of up to 21 stages, the short
            // smoke run among them, therefore can't fail on growth.
            if (points.Count < 2) return 0;
            double mx = points.Average(p => p.x), my = points.Average(p => p.y);
            // Readings of 50, 51 and 52 MB have means 1 and 51, which gives (1 + 0 + 1) / (1 + 0 +
            // 1) = 1 MB a stage.
            return points.Sum(p => (p.x - mx) * (p.y - my)) / points.Sum(p => (p.x - mx) * (p.x - mx));
        }

        /// <summary>
        /// Taking a FormattableString keeps the numbers unformatted until here, so the decimal
        /// point does not depend on the machine's culture.
        /// </summary>
        static string Invariant(FormattableString text) => FormattableString.Invariant(text);
    }
}
