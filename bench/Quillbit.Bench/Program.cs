// Runs one benchmark by name: dotnet run -c Release --project bench/Quillbit.Bench -- <name> [--smoke]
using System;
using System.Linq;

namespace Quillbit.Bench
{
    /// <summary>
    /// Picks a benchmark by the first argument and turns its outcome into the exit code. Benchmarks
    /// that can fail return their own code, the others give 0, and an unknown or missing name
    /// prints the usage and gives 2.
    /// </summary>
    static class Program
    {
        static int Main(string[] args)
        {
            // Has to come before any benchmark is touched, since some read Smoke.Pick into static
            // readonly fields.
            Smoke.on = args.Contains("--smoke");
            // With the flag removed the positions hold wherever it stood: "--smoke soak 5" still
            // has "soak" first and "5" second.
            args = args.Where(a => a != "--smoke").ToArray();
            switch (args.Length > 0 ? args[0] : "")
            {
                case "render": RenderBenchmark.Run(); return 0;
                case "startup": return StartupBenchmark.Run(args);
                case "batch": return BatchBenchmark.Run(args);
                case "busy": return BusyStageBenchmark.Run(args);
                case "headless": HeadlessBenchmark.Run(); return 0;
                case "stagerender": StageRenderBenchmark.Run(args.Length > 1 ? int.Parse(args[1]) : -1); return 0;
                case "soak": return SoakBenchmark.Run(args.Length > 1 ? int.Parse(args[1]) : Smoke.Pick(500, 3));
                case "scale": ScaleBenchmark.Run(); return 0;
                case "physics":
                    PhysicsBenchmark.Run();
                    return 0;
                default:
                    Console.Error.WriteLine("usage: Quillbit.Bench <benchmark> [--smoke]\nbenchmarks: batch [--native] [--before DIR], busy [--seconds S], headless, physics, render, scale, soak [stages], stagerender, startup [--native] [--before DIR]");
                    return 2;
            }
        }
    }
}
