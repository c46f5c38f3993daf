// Colours an on/off settings button by the state its label shows: green when on, grey when off.
namespace Quillbit.AddOns
{
    public sealed partial class SwitchFace : MonoBehaviour
    {
        public Text text_state;
        public Image image_face;
        /// The table key the label shows when on.
        public string s_onText;
        public Color c_on, c_off;

        protected override void LateUpdate() => image_face.color = text_state.key == s_onText ? c_on : c_off;
    }
}
