// The win panel's caption says so when this win is the first of the last stage: every stage is cleared now.
namespace Quillbit.AddOns
{
    public partial class LastStageNote : MonoBehaviour
    {
        public Text text_caption;
        /// The table key of the caption for the last stage's first clear.
        public string s_allClearText = "";

        // The win panel opens before its end sequence records the win.
        protected override void OnEnable()
        {
            if (StageRecords.FirstClearOfLastStage()) text_caption.key = s_allClearText;
        }
    }
}
