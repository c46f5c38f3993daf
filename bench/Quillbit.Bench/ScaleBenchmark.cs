// How the physics step grows with the crowd: N enemies and N projectiles on one stage-sized field, N from 100 to 3,000,
// so the overlapping pairs (and the enters and exits a step) grow with the square of N. One JSON line per size.
// The machine may be shared, so each figure is the best of several rounds. Target: 3,000 + 3,000 at most 12 ms a step.
using System;
using System.Diagnostics;

namespace Quillbit.Bench
{
    static class ScaleBenchmark
    {
        const float Step = 0.02f;
        const int Rounds = 15, StepsPerRound = 20, WarmUpSteps = 100;

        public static void Run()
        {
            Console.WriteLine("scale: N enemy-sized and N bullet-sized trigger volumes crossing one 18 x 10 field, the stage's layer matrix");
            int[] sizes = Smoke.on ? new[] { 100, 300 } : new[] { 100, 300, 1000, 2000, 3000 };
            foreach (int n in sizes) Measure(n);
        }

        static void Measure(int n)
        {
            CrowdField field = CrowdField.Build(n, n, seed: 1);
            for (int i = 0; i < WarmUpSteps; i++) Step1(field);

            double best = double.MaxValue;
            long events = 0;
            for (int r = 0; r < Rounds; r++)
            {
                double total = 0;
                int before = Drifter.enters + Drifter.exits;
                for (int i = 0; i < StepsPerRound; i++) total += Step1(field);
                events += Drifter.enters + Drifter.exits - before;
                best = Math.Min(best, total / StepsPerRound);
            }
            // Each enter or exit reaches both sides of the pair.
            double eventsPerStep = events / 2.0 / (Rounds * StepsPerRound);
            Console.WriteLine(FormattableString.Invariant(
                $"{{\"bench\":\"scale\",\"enemies\":{n},\"projectiles\":{n},\"stepMs\":{best:F3},\"pairs\":{Quillbit.Engine.Physics.PairCount},\"enterExitPerStep\":{eventsPerStep:F0}}}"));
        }

        static double Step1(CrowdField field)
        {
            field.KeepInField();
            long start = Stopwatch.GetTimestamp();
            Quillbit.Engine.Physics.Simulate(Step);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
