// --verify FILE: plays a replay headless and prints one JSON line: the summary the playback produced (result, score,
// seconds, stage, character), the daily flight's date or null, and whether it is verified. Verified means it played
// to its recorded end as recorded, its stored summary is what it played, and, for a daily flight, it started
// exactly where that date's flight starts. Exit 0 when verified, 1 with the first difference on standard error
// otherwise, 2 for a file that is not a replay. What it proves is what was played from that start, not when.
using System;
using System.IO;
using System.Text;
using System.Text.Json;
using Stopwatch = System.Diagnostics.Stopwatch;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit
{
    public static class HeadlessVerify
    {
        public static int Run(string path, TextWriter output) => PlaybackConsole.Run(errors => Play(path, output, errors));

        static int Play(string path, TextWriter output, TextWriter errors)
        {
            var watch = Stopwatch.StartNew();
            ReplayRecord record;
            ReplayPlayer player;
            try
            {
                record = ReplayFile.Load(path);
                player = ReplayStart.Begin(record, GameContent.Register);
            }
            catch (ReplayFileException e)
            {
                errors.WriteLine("verify: " + e.Message);
                return LaunchCommandLine.UsageErrorExitCode;
            }
            string? startDifference = record.s_daily == "" ? null : DailyProof.StartDifference(record);
            while (!player.finished && !EngineLoop.QuitRequested) EngineLoop.RunFrame(0f);

            string verdict = HeadlessReplay.Verdict(player, watch.Elapsed.TotalSeconds, out _);
            string? difference = startDifference != null ? "not that day's start: " + startDifference
                : verdict != ReplayPlayer.Matches ? verdict : null;
            output.WriteLine(Line(player.report, record, difference == null));
            errors.WriteLine(difference ?? "verified");
            return difference == null ? 0 : 1;
        }

        static string Line(StageReport report, ReplayRecord record, bool verified)
        {
            using var text = new MemoryStream();
            using (var json = new Utf8JsonWriter(text))
            {
                json.WriteStartObject();
                if (report != null)
                {
                    json.WriteString("result", report.result);
                    json.WriteNumber("score", report.score);
                    json.WriteNumber("seconds", Math.Round(report.gameSeconds, 1));
                    json.WriteNumber("stage", report.stage);
                    json.WriteNumber("character", report.character);
                }
                else
                {
                    json.WriteNull("result");
                    json.WriteNull("score");
                    json.WriteNull("seconds");
                    json.WriteNumber("stage", record.i_stage);
                    json.WriteNumber("character", record.i_character);
                }
                if (record.s_daily == "") json.WriteNull("daily");
                else json.WriteString("daily", record.s_daily);
                json.WriteBoolean("verified", verified);
                json.WriteEndObject();
            }
            return Encoding.UTF8.GetString(text.ToArray());
        }
    }
}
