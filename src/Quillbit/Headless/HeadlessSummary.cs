// One stage's summary as the single JSON line a headless run prints.
using System;
using System.IO;
using System.Text;
using System.Text.Json;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit
{
    public static class HeadlessSummary
    {
        /// <summary>
        /// Seed and pilot come from the caller, not from the report. HeadlessReplay compares this
        /// line with the one stored in a recording, so a changed name or rounding here also bears
        /// on recordings already made.
        /// </summary>
        public static string Json(StageReport report, int seed, string pilot, double wallSeconds)
        {
            using var text = new MemoryStream();
            // The inner block ends before the bytes are read: disposing the writer flushes its
            // buffer into the stream, and without that the text would come out incomplete. The
            // writer's default is unindented output, which keeps the summary on one line.
            using (var json = new Utf8JsonWriter(text))
            {
                json.WriteStartObject();
                json.WriteNumber("stage", report.stage);
                json.WriteNumber("character", report.character);
                json.WriteNumber("seed", seed);
                json.WriteString("pilot", pilot);
                json.WriteString("result", report.result);
                // Rounded to one decimal: 12.34 is written as 12.3.
                json.WriteNumber("gameSeconds", Math.Round(report.gameSeconds, 1));
                json.WriteNumber("score", report.score);
                json.WriteNumber("level", report.level);
                json.WriteNumber("enemyLevel", report.enemyLevel);
                json.WriteNumber("kills", report.kills);
                json.WriteBoolean("bossSpawned", report.bossSpawned);
                // Only a slowed run says so: it set no records.
                if (report.gameSpeed < GameSpeed.Full) json.WriteNumber("gameSpeed", report.gameSpeed);
                // Written even when no stage was unlocked, as an empty array.
                json.WriteStartArray("unlocked");
                foreach (int stage in report.unlocked) json.WriteNumberValue(stage);
                json.WriteEndArray();
                json.WriteStartArray("skills");
                foreach (string skill in report.skills) json.WriteStringValue(skill);
                json.WriteEndArray();
                // Real elapsed time, which can differ between runs of the same seed.
                json.WriteNumber("wallSeconds", Math.Round(wallSeconds, 2));
                json.WriteEndObject();
            }
            return Encoding.UTF8.GetString(text.ToArray());
        }
    }
}
