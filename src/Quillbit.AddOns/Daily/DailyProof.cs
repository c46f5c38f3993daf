// Whether a recording of a daily flight started exactly where its date's flight starts: the date's seed and the
// generator's state that seed gives, its stage and scene, its character, every upgrade at 0 and no invincibility.
// That it then played as recorded is the replay check's part. Run with the engine booted, for the catalogue.
namespace Quillbit.AddOns
{
    public static class DailyProof
    {
        /// The first way the start differs from the date's, or null when it is that date's start.
        public static string StartDifference(ReplayRecord record)
        {
            if (!DailyStart.TryRead(record.s_daily, out DateOnly date)) return $"its daily date \"{record.s_daily}\" is not a date";
            DailyStart start = DailyStart.Of(date);
            GameDate catalogue = GameDate._gameDate;
            if (record.i_seed != start.seed) return $"its seed is {record.i_seed}, {start.Text}'s is {start.seed}";
            if (record.randomState != StateOf(start.seed)) return $"its random state is not the one {start.Text}'s seed gives";
            if (record.i_stage != start.stage || record.s_scene != catalogue.list_sceneName[start.stage])
                return $"its stage is {record.i_stage + 1}, {start.Text}'s is {start.stage + 1}";
            if (record.i_character != start.character) return $"its character is {record.i_character}, {start.Text}'s is {start.character}";
            Save progress;
            try
            {
                progress = JsonUtility.FromJson<Save>(record.s_saveRecord);
            }
            catch (Exception e) when (e is System.Text.Json.JsonException or ArgumentException or InvalidOperationException)
            {
                progress = null;
            }
            if (progress == null) return "its progress record cannot be read";
            if (progress.i_chSelectID != start.character) return $"its selected character is {progress.i_chSelectID}, {start.Text}'s is {start.character}";
            if (progress.i_HPLV != 0 || progress.i_powLV != 0 || progress.i_intervalLV != 0 || progress.i_scoreLV != 0)
                return "it flew with upgrades above level 0";
            if (record.b_invincible) return "it flew invincible";
            if (record.i_gameSpeed != GameSpeed.Full) return $"it flew at {record.i_gameSpeed} % game speed";
            return null;
        }

        // The generator's state right after InitState(seed), left as it was found.
        static (uint, uint, uint, uint) StateOf(int seed)
        {
            (uint, uint, uint, uint) before = Random.state;
            int seedBefore = Random.seed;
            Random.InitState(seed);
            (uint, uint, uint, uint) state = Random.state;
            Random.InitState(seedBefore);
            Random.state = before;
            return state;
        }
    }
}
