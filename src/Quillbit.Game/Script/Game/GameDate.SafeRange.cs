// The ranges a loaded record is brought into before the game uses it, so that no saved value, damaged or
// hand-edited, can crash a scene or lock the player out. Each change is described in one line for the log.
using System.Globalization;

namespace Quillbit.Game
{
    public partial class GameDate
    {
        // Far beyond anything play can reach, and far enough below the int limit that banking a stage or a reward
        // cannot overflow into a negative score.
        public const int MaxSavedScore = 1_000_000_000;
        // Far above any upgrade row; hit points, damage and kill scores stay ordinary numbers below it.
        const int MaxUpgradeLevel = 1000;

        void BringIntoRange(List<bool> authoredCHUnlock, List<string> changes)
        {
            i_score = InRange(i_score, 0, MaxSavedScore, "banked score", changes);
            if (list_CHUnlock.Count < list_allCH.Count)
            {
                changes.Add($"The saved unlock list has {list_CHUnlock.Count} entries for {list_allCH.Count} characters; the missing ones take their new-player values.");
                for (int i = list_CHUnlock.Count; i < list_allCH.Count; i++)
                    list_CHUnlock.Add(i < authoredCHUnlock.Count && authoredCHUnlock[i]);
            }
            if (list_allCH.Count > 0 && (i_chSelectID < 0 || i_chSelectID >= list_allCH.Count))
            {
                changes.Add($"The saved character {i_chSelectID} is not in the roster of {list_allCH.Count}; selected character 0.");
                i_chSelectID = 0;
            }
            if (list_stageUnlock.Count == 0)
            {
                changes.Add("The saved record unlocks no stage; unlocked stage 0.");
                list_stageUnlock.Add(true);
            }
            i_HPLV = InRange(i_HPLV, 0, MaxUpgradeLevel, "hit-point level", changes);
            i_powLV = InRange(i_powLV, 0, MaxUpgradeLevel, "power level", changes);
            i_intervalLV = InRange(i_intervalLV, 0, MaxIntervalLevel(), "interval level", changes);
            i_scoreLV = InRange(i_scoreLV, 0, MaxUpgradeLevel, "score level", changes);
            f_soundVolume = VolumeInRange(f_soundVolume, "sound volume", changes);
            f_BGMVolume = VolumeInRange(f_BGMVolume, "music volume", changes);
            EachInRange(list_stageTopScore, 0, MaxSavedScore, 0, "best scores", changes);
            // A clear time below 0 cannot be beaten; the stage counts as never won instead.
            EachInRange(list_stageTime, 0, int.MaxValue, StageRecords.NoClearTime, "best times", changes);
        }

        // The interval upgrade takes f_intervalUP × level off every fire interval: at 100 % or more the weapons would
        // fire every physics step.
        int MaxIntervalLevel()
        {
            if (!(f_intervalUP > 0f)) return MaxUpgradeLevel;
            float bound = MathF.Ceiling(1f / f_intervalUP);
            int level = bound < MaxUpgradeLevel ? (int)bound : MaxUpgradeLevel;
            while (level > 0 && f_intervalUP * level >= 1f) level--;
            return level;
        }

        static int InRange(int value, int min, int max, string what, List<string> changes)
        {
            if (value >= min && value <= max) return value;
            int fixedValue = Math.Clamp(value, min, max);
            changes.Add($"The saved {what} {value} is outside {min} to {max}; set to {fixedValue}.");
            return fixedValue;
        }

        static void EachInRange(List<int> values, int min, int max, int replacement, string what, List<string> changes)
        {
            int changed = 0;
            for (int i = 0; i < values.Count; i++)
            {
                if (values[i] >= min && values[i] <= max) continue;
                values[i] = values[i] < min ? replacement : max;
                changed++;
            }
            if (changed > 0) changes.Add($"{changed} of the saved {what} were outside {min} to {max}; brought them into range.");
        }

        static float VolumeInRange(float volume, string what, List<string> changes)
        {
            if (volume >= 0f && volume <= 1f) return volume;
            float fixedVolume = float.IsNaN(volume) ? 1f : Mathf.Clamp01(volume);
            changes.Add($"The saved {what} {volume.ToString(CultureInfo.InvariantCulture)} is outside 0 to 1; set to {fixedVolume.ToString(CultureInfo.InvariantCulture)}.");
            return fixedVolume;
        }
    }
}
