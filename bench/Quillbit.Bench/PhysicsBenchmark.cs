// Trigger physics at game-like density: the engine's whole physics step, its pair finding alone, and an
// all-pairs test of the same scene; then the bytes one steady frame allocates. The machine may be shared,
// so each figure is the best of several rounds.
using System;
using System.Collections.Generic;
using System.Diagnostics;
using Quillbit.Engine;

namespace Quillbit.Bench
{
    /// <summary>
    /// Measures the physics step on scenes of growing size, checks its pair count against two other
    /// counts, and then measures allocation over whole frames. Run warms up first, lets Compare add
    /// one entry per size to the shared list, and prints that list with the allocation figure as
    /// one JSON line. Callback figures come from differences of Drifter's running counters.
    /// </summary>
    static class PhysicsBenchmark
    {
        const float Step = 0.02f;
        /// <summary>
        /// Fixed when the type is initialised, so Smoke.on has to be set before this class is used.
        /// </summary>
        static readonly int Rounds = Smoke.Pick(5, 1);
        static readonly List<object> sizes = new();

        public static void Run()
        {
            Console.WriteLine("physics: moving trigger colliders, 30% enemy-sized (0.5-1), 70% bullet-sized (0.1-0.3), " +
                "half boxes half circles, bullets partly turned; 500 per 18 x 10 field, the field grows with the count");
            WarmUp();
            foreach (int count in Smoke.on ? new[] { 500 } : new[] { 500, 2000, 4000 }) Compare(count);
            double bytesPerFrame = MeasureAllocation(2000);
            JsonLine.Print("physics", new { sizes, bytesPerFrame });
        }

        static void Compare(int count)
        {
            TriggerField field = TriggerField.Build(count, seed: 1);
            // Lets the scene settle first: 300 steps of 0.02 are 6 simulated seconds.
            for (int i = 0; i < Smoke.Pick(300, 10); i++) field.Step();

            int callbacksBefore = Drifter.enters + Drifter.exits;
            double stepMs = Best(Smoke.Pick(200, 5), () =>
            {
                // Outside the timed call, so the wrapping does not count towards the step.
                field.KeepInField();
                return Time(() => Quillbit.Engine.Physics.Simulate(Step));
            });
            // Best calls the step Rounds times repeats, 5 x 200 = 1000 in a full run, so the Pick
            // here must match the one passed above.
            double callbacksPerStep = (Drifter.enters + Drifter.exits - callbacksBefore) / (double)(Rounds * Smoke.Pick(200, 5));
            // Nothing moves the bodies from here on, which is what makes the step's count
            // comparable with the two counts below.
            int pairs = Quillbit.Engine.Physics.PairCount;

            var counter = new PairCounter(field.colliders);
            int gridPairs = counter.WithGrid(), allPairs = counter.AllPairs();
            double findMs = Best(Smoke.Pick(50, 2), () => Time(() => counter.WithGrid()));
            // Fewer repeats for the larger scenes, as the work grows with the square: 4000
            // colliders mean 7,998,000 pairs a call.
            double allPairsMs = Best(Smoke.Pick(count <= 500 ? 50 : 4, 1), () => Time(() => counter.AllPairs()));
            sizes.Add(new { colliders = count, stepMs, findMs, allPairsMs, pairs });

            Console.WriteLine(FormattableString.Invariant(
                $"  {count,5} colliders: step {stepMs:F3} ms, finding pairs {findMs:F3} ms, all-pairs {allPairsMs:F3} ms; ")
                + FormattableString.Invariant(
                $"speed-up {allPairsMs / stepMs:F1}x (step), {allPairsMs / findMs:F1}x (finding pairs); {pairs} pairs, {callbacksPerStep:F0} trigger callbacks a step"));
            // A mismatch is only printed; the run goes on and its exit code does not change.
            if (pairs != gridPairs || pairs != allPairs)
                Console.WriteLine($"  MISMATCH: step {pairs}, grid {gridPairs}, all-pairs {allPairs} pairs");
        }

        /// The lowest mean over the rounds of one measured call repeated.
        static double Best(int repeats, Func<double> measureOne)
        {
            double best = double.MaxValue;
            for (int r = 0; r < Rounds; r++)
            {
                double total = 0;
                for (int i = 0; i < repeats; i++) total += measureOne();
                // Each round gives a mean and the lowest one wins: means of 2.1, 1.9 and 2.4 give
                // 1.9.
                best = Math.Min(best, total / repeats);
            }
            return best;
        }

        static double Time(Action action)
        {
            long start = Stopwatch.GetTimestamp();
            action();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // A throwaway scene run long enough for the runtime to finish optimising the hot methods, so that the
        // measured scenes can start from a fixed number of steps and repeat exactly.
        static void WarmUp()
        {
            TriggerField field = TriggerField.Build(500, seed: 3);
            var counter = new PairCounter(field.colliders);
            long start = Stopwatch.GetTimestamp();
            // Bounded by time and not by steps, so the state this scene ends in varies from run to
            // run.
            while (Stopwatch.GetElapsedTime(start).TotalSeconds < Smoke.Pick(1.5f, 0.1f))
            {
                field.Step();
                counter.WithGrid();
                EngineLoop.RunFrame(Step);
            }
        }

        static double MeasureAllocation(int count)
        {
            // The field is not kept: RunFrame drives the scene, and Drifter.FixedUpdate does the
            // wrapping that Step does by hand.
            TriggerField.Build(count, seed: 2);
            // Whatever the first frames allocate once stays out of the figure.
            for (int i = 0; i < Smoke.Pick(1000, 20); i++) EngineLoop.RunFrame(Step);

            int frames = Smoke.Pick(1000, 20);
            int callbacksBefore = Drifter.enters + Drifter.exits;
            // Counts this thread's allocations only. The message below is formatted after the
            // second reading, so its strings are not included.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++) EngineLoop.RunFrame(Step);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            int callbacks = Drifter.enters + Drifter.exits - callbacksBefore;
            Console.WriteLine(FormattableString.Invariant(
                $"  allocation: {(double)bytes / frames:F1} bytes a frame with one fixed step (whole EngineLoop.RunFrame, {count} moving colliders, ")
                + $"{callbacks / frames} trigger callbacks a frame, {frames} frames after as many of warm-up)");
            return (double)bytes / frames;
        }
    }
}
