// Under reduced motion a burst (a hit spark, a puff, an explosion) shows faint: only its colour changes, never its
// size, so an explosion still reaches as far.
namespace Quillbit.AddOns
{
    public partial class CalmBurst : MonoBehaviour
    {
        public const float CalmAlpha = 0.35f;

        private SpriteRenderer sp_look;
        private float f_alpha;

        protected override void Awake()
        {
            sp_look = GetComponent<SpriteRenderer>();
            f_alpha = sp_look.color.a;
        }

        protected override void OnEnable()
        {
            Color c = sp_look.color;
            sp_look.color = new Color(c.r, c.g, c.b, GameSettings.reducedMotion ? f_alpha * CalmAlpha : f_alpha);
        }
    }
}
