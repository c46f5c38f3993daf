// The flyer panel's select button says "Selected" on the flyer already in use.
namespace Quillbit.AddOns
{
    public sealed partial class SelectedCaption : MonoBehaviour
    {
        public Text text_caption;

        protected override void LateUpdate() =>
            text_caption.key = UICHScale.i_selectID == GameDate._gameDate.i_chSelectID ? "flyers.selected" : "flyers.select";
    }
}
