// The progress store's catalogue as the designer sets it: the save key, upgrade prices and bonuses, the timed
// reward, the loss limit and what a new player starts with. Stages and characters come from their own sheets.
namespace Quillbit.Content
{
    public static class ProgressSheet
    {
        /// The preference-store key of the save record.
        public const string SaveKey = "Quillbit_SaveDate";

        /// Price of the next upgrade level, by the current level; shared by all four upgrades.
        public static readonly int[] UpgradePrices = { 300, 600, 1000, 1600, 2400, 3400, 4800, 6600, 9000, 12000 };
        /// Maximum hit points added per hit-point level.
        public const float HitPointsPerLevel = 1f;
        /// Share of the fire intervals taken off per interval level.
        public const float IntervalCutPerLevel = 0.03f;
        /// Extra share of each kill's score per score level.
        public const float ScoreBonusPerLevel = 0.1f;

        /// Seconds between two timed rewards, and the score each one grants.
        public const float RewardPeriodSeconds = 30f * 60f;
        public const int RewardScore = 800;

        /// The loss counter runs 0 to this, then starts again (the video offer after losses reads it).
        public const int LossLimit = 3;

        // A new player: no score, the first character and the first stage open, full volume.
        public const int NewPlayerScore = 0;
        public const float NewPlayerVolume = 1f;
    }
}
