// What a demo stage must leave as it found it: the save record and the loss counter, the lifetime statistics and
// whether the how-to-play card has been seen.
namespace Quillbit.AddOns
{
    public sealed class ProgressSnapshot
    {
        readonly Save record;
        readonly int losses;
        readonly string stats;
        readonly bool howToPlaySeen;

        ProgressSnapshot(GameDate date)
        {
            record = date.CreateSave();
            losses = date.i_loseNum;
            stats = PlayerPrefs.HasKey(LifetimeStats.Key) ? PlayerPrefs.GetString(LifetimeStats.Key) : null;
            howToPlaySeen = HowToPlay.Seen;
        }

        public static ProgressSnapshot Take(GameDate date) => new ProgressSnapshot(date);

        /// Puts everything back and saves.
        public void Restore(GameDate date)
        {
            date.SetLoadDate(record);
            date.i_loseNum = losses;
            if (stats != null) PlayerPrefs.SetString(LifetimeStats.Key, stats);
            else PlayerPrefs.DeleteKey(LifetimeStats.Key);
            if (!howToPlaySeen) PlayerPrefs.DeleteKey(HowToPlay.SeenKey);
            date.WxSave();
        }
    }
}
