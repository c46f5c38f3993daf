// The menu's lifetime statistics: fills its texts from the stored totals whenever its panel opens.
using System.Globalization;

namespace Quillbit.AddOns
{
    public partial class UILifetimeStats : MonoBehaviour
    {
        /// <summary>
        /// OnEnable writes to these texts without a null check, so they must be assigned before the
        /// panel is enabled.
        /// </summary>
        public Text text_stagesPlayed;
        public Text text_stagesWon;
        public Text text_totalKills;
        public Text text_playTime;
        public Text text_bestLevel;

        protected override void OnEnable()
        {
            // Read once per opening: totals stored while the panel is up show only when it is
            // enabled again.
            LifetimeStats stats = LifetimeStats.Load();
            text_stagesPlayed.text = stats.stagesPlayed.ToString(CultureInfo.InvariantCulture);
            text_stagesWon.text = stats.stagesWon.ToString(CultureInfo.InvariantCulture);
            text_totalKills.text = stats.totalKills.ToString(CultureInfo.InvariantCulture);
            // Seconds go through the formatter the run summary uses, so both show times alike.
            text_playTime.text = PlayTimeText.Of(stats.playSeconds);
            text_bestLevel.text = stats.bestLevel.ToString(CultureInfo.InvariantCulture);
        }
    }
}
