// Turns a background object steadily about its own z axis, in frame time, whether or not the stage is frozen.
namespace Quillbit.Game
{
    public partial class BGR : MonoBehaviour
    {
        public float f_speed;

        protected override void Update()
        {
            transform.Rotate(f_speed * Time.deltaTime);
        }
    }
}
