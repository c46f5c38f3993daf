// A recording's stored summary line is what the run claimed; the playback's own summary is what it did. Every value
// the playback can produce must be the same in both: the pilot's name is a label and the wall time a measure of the
// machine, neither a result.
using System;
using System.Text.Json;

namespace Quillbit
{
    public static class StoredSummaryCheck
    {
        static readonly string[] NotResults = { "pilot", "wallSeconds" };

        /// The first value that differs, as "score is 340, stored 1340"; null when none does or nothing was stored.
        public static string? FirstDifference(string played, string stored)
        {
            if (string.IsNullOrEmpty(stored)) return null;
            JsonDocument claim;
            try
            {
                claim = JsonDocument.Parse(stored);
            }
            catch (JsonException)
            {
                return "it cannot be read";
            }
            using (claim)
            using (JsonDocument proof = JsonDocument.Parse(played))
            {
                if (claim.RootElement.ValueKind != JsonValueKind.Object) return "it cannot be read";
                foreach (JsonProperty value in proof.RootElement.EnumerateObject())
                {
                    if (Array.IndexOf(NotResults, value.Name) >= 0) continue;
                    string shown = value.Value.GetRawText();
                    string claimed = claim.RootElement.TryGetProperty(value.Name, out JsonElement c) ? c.GetRawText() : "(none)";
                    if (shown != claimed) return $"{value.Name} is {shown}, stored {claimed}";
                }
            }
            return null;
        }

        /// The stored line's pilot, which the playback cannot know; "replay" when none was stored.
        public static string PilotOf(string stored)
        {
            try
            {
                using JsonDocument claim = JsonDocument.Parse(stored);
                return claim.RootElement.ValueKind == JsonValueKind.Object && claim.RootElement.TryGetProperty("pilot", out JsonElement p)
                    && p.ValueKind == JsonValueKind.String ? p.GetString()! : "replay";
            }
            catch (JsonException)
            {
                return "replay";
            }
        }
    }
}
