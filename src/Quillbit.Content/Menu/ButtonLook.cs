// Dims a button's face while what it would do cannot be done (a locked stage, an unaffordable unlock), as the
// upgrade board's Buy does; the button stays pressable, so a press still explains why.
namespace Quillbit.Content
{
    public sealed class ButtonLook : MonoBehaviour
    {
        public Image image_face;
        public Color c_live;
        public Func<bool> cannot;

        protected override void LateUpdate() => image_face.color = cannot() ? MenuStyle.Muted : c_live;

        public static void Dim(Button button, Color live, Func<bool> cannot)
        {
            ButtonLook look = button.gameObject.AddComponent<ButtonLook>();
            look.image_face = button.GetComponent<Image>();
            look.c_live = live;
            look.cannot = cannot;
        }
    }
}
