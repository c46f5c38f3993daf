// Builds the progress store with its whole catalogue and the new-player values; it outlives every scene.
namespace Quillbit.Content
{
    public static class ProgressStore
    {
        /// Build it after everything else in a scene: it moves itself out of the scene as it wakes.
        public static GameDate Build()
        {
            var store = new GameObject("GameDate");
            GameDate date = store.AddComponent<GameDate>();
            date.s_WXSaveFile = ProgressSheet.SaveKey;

            foreach (RosterEntry entry in RosterSheet.Characters)
            {
                date.list_allCH.Add(CharacterTemplates.Build(entry));
                date.list_CHUnlock.Add(entry.unlockScore == 0);
            }
            foreach (StageBalance stage in StageSheet.All)
            {
                date.list_sceneName.Add(stage.sceneName);
                date.list_stageName.Add(stage.displayName);
            }
            date.i_stageCount = StageSheet.All.Length;
            date.list_LVUPScore.AddRange(ProgressSheet.UpgradePrices);
            date.f_HPUP = ProgressSheet.HitPointsPerLevel;
            date.f_intervalUP = ProgressSheet.IntervalCutPerLevel;
            date.f_scoreUP = ProgressSheet.ScoreBonusPerLevel;
            date.f_timeReward = ProgressSheet.RewardPeriodSeconds;
            date.i_rewardScore = ProgressSheet.RewardScore;
            date.i_maxLoseNum = ProgressSheet.LossLimit;

            date.i_score = ProgressSheet.NewPlayerScore;
            date.i_chSelectID = 0;
            date.list_stageUnlock.Add(true);
            date.f_soundVolume = ProgressSheet.NewPlayerVolume;
            date.f_BGMVolume = ProgressSheet.NewPlayerVolume;
            return date;
        }
    }
}
