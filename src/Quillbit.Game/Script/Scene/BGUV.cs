// Scrolls a background sprite's texture sideways at the stage's speed, so it stands still while the stage is frozen.
namespace Quillbit.Game
{
    public partial class BGUV : MonoBehaviour
    {
        public float f_UVSpeed;
        private SpriteRenderer sp_spritRender;

        protected override void Start()
        {
            sp_spritRender = GetComponent<SpriteRenderer>();
        }

        protected override void Update()
        {
            Material material = sp_spritRender.material;
            Vector2 offset = material.mainTextureOffset;
            material.mainTextureOffset = new Vector2(offset.x + f_UVSpeed * Time.deltaTime * GameContral.f_gameSpeed, offset.y);
        }
    }
}
