// On an effect template such as the explosion: each copy shakes the screen once as it appears.
namespace Quillbit.AddOns
{
    public partial class ShakeOnStart : MonoBehaviour
    {
        public float f_strength = 0.08f;

        protected override void Start() => ScreenShake.Shake(f_strength);
    }
}
