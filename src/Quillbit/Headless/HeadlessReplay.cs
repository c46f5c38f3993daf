// --replay FILE --headless: plays the recording back as fast as the machine goes and prints the summary line the
// playback produced, then the check's verdict on standard error. A file that cannot be played is one line and exit
// code 2; a replay that does not end as recorded, or whose stored summary is not what it played, exits 1.
using System;
using System.IO;
using Stopwatch = System.Diagnostics.Stopwatch;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit
{
    public static class HeadlessReplay
    {
        public static int Run(string path, TextWriter output) => PlaybackConsole.Run(errors => Play(path, output, errors));

        static int Play(string path, TextWriter output, TextWriter errors)
        {
            var watch = Stopwatch.StartNew();
            ReplayPlayer player;
            try
            {
                ReplayRecord loaded = ReplayFile.Load(path);
                try
                {
                    player = ReplayStart.Begin(loaded, GameContent.Register);
                }
                catch (ReplayFileException e)
                {
                    throw new ReplayFileException($"{path}: {e.Message}");
                }
            }
            catch (ReplayFileException e)
            {
                errors.WriteLine("replay: " + e.Message);
                return LaunchCommandLine.UsageErrorExitCode;
            }
            EventSystem.layoutEveryFrame = false;
            while (!player.finished && !EngineLoop.QuitRequested) EngineLoop.RunFrame(0f);

            string verdict = Verdict(player, watch.Elapsed.TotalSeconds, out string? summary);
            if (summary != null) output.WriteLine(summary);
            errors.WriteLine(verdict);
            return verdict == ReplayPlayer.Matches ? 0 : 1;
        }

        /// The playback's verdict, the stored summary taken into account, and the summary line it produced (null when
        /// it never reached a stage).
        public static string Verdict(ReplayPlayer player, double wallSeconds, out string? summary)
        {
            ReplayRecord record = player.record;
            summary = player.report == null ? null
                : HeadlessSummary.Json(player.report, record.i_seed, StoredSummaryCheck.PilotOf(record.s_summary), wallSeconds);
            if (player.difference != null) return player.verdict;
            if (summary == null) return record.s_summary == "" ? player.verdict : "replay differs: it never reached its stage";
            string? stored = StoredSummaryCheck.FirstDifference(summary, record.s_summary);
            return stored == null ? player.verdict : "replay differs in its stored summary: " + stored;
        }
    }
}
