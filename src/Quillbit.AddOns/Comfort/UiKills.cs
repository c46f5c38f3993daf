// Kill readout: this run's kills so far, redrawn only when the run has recorded something.
using System.Globalization;

namespace Quillbit.AddOns
{
    public partial class UiKills : MonoBehaviour
    {
        public Text t_kills;
        private int i_shownVersion = -1;

        protected override void Start() => t_kills = GetComponent<Text>();

        protected override void Update()
        {
            if (RunSummary.version == i_shownVersion) return;
            i_shownVersion = RunSummary.version;
            t_kills.text = RunSummary.totalKills.ToString(CultureInfo.InvariantCulture);
        }
    }
}
