// Scrolls an interface image's texture sideways; images sharing one material move together, each adding its own step.
namespace Quillbit.Game
{
    public partial class UIUV : MonoBehaviour
    {
        public float f_UVSpeed;
        private Image img_image;

        protected override void Start()
        {
            img_image = GetComponent<Image>();
        }

        protected override void Update()
        {
            Material material = img_image.material;
            Vector2 offset = material.mainTextureOffset;
            material.mainTextureOffset = new Vector2(offset.x + f_UVSpeed * Time.deltaTime, offset.y);
        }
    }
}
