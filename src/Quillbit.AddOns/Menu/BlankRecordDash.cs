// Shows a dash where a stage record is blank (never finished, never won), so the empty slot reads as "none yet".
namespace Quillbit.AddOns
{
    public sealed partial class BlankRecordDash : MonoBehaviour
    {
        public Text text_record;
        public GameObject obj_dash;

        protected override void LateUpdate() => obj_dash.SetActive(text_record.text.Length == 0);
    }
}
