// Dims a button's face while what it would do cannot be done (a locked stage, an unaffordable unlock), as the
// upgrade board's Buy does; the button stays pressable, so a press still explains why.
namespace Quillbit.AddOns
{
    public sealed partial class ButtonLook : MonoBehaviour
    {
        public Image image_face;
        public Color c_live;
        public Color c_dim;
        public Func<bool> cannot;

        protected override void LateUpdate() => image_face.color = cannot() ? c_dim : c_live;
    }
}
