// --replay FILE --headless: plays the recording back as fast as the machine goes and prints the run's summary line,
// the same line the recorded run printed, then the check's verdict on standard error. A file that cannot be played
// is one line and exit code 2; a replay that does not end as recorded exits 1.
using System;
using System.IO;
using Stopwatch = System.Diagnostics.Stopwatch;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.Game;

namespace Quillbit
{
    public static class HeadlessReplay
    {
        public static int Run(string path, TextWriter output)
        {
            TextWriter errors = Console.Error;
            Console.SetError(TextWriter.Null);
            Debug.LogSink = (level, text) => { if (level == "Error") errors.WriteLine("error: " + text); };
            try
            {
                return Play(path, output, errors);
            }
            finally
            {
                Debug.LogSink = null;
                PlayerPrefs.Reattach();
                Console.SetError(errors);
            }
        }

        static int Play(string path, TextWriter output, TextWriter errors)
        {
            var watch = Stopwatch.StartNew();
            ReplayPlayer player;
            try
            {
                player = ReplayStart.Begin(ReplayFile.Load(path), GameContent.Register);
            }
            catch (ReplayFileException e)
            {
                errors.WriteLine("replay: " + e.Message);
                return LaunchCommandLine.UsageErrorExitCode;
            }
            while (!player.finished && !EngineLoop.QuitRequested) EngineLoop.RunFrame(0f);

            ReplayRecord record = player.record;
            bool matches = player.difference == null;
            if (matches && record.s_summary != "") output.WriteLine(record.s_summary);
            else if (player.report != null) output.WriteLine(HeadlessSummary.Json(player.report, record.i_seed, "replay", watch.Elapsed.TotalSeconds));
            errors.WriteLine(player.verdict);
            return matches ? 0 : 1;
        }
    }
}
