// Pause and continue: the platform's time scale alone stops physics steps and frame time; the stage flags stay.
namespace Quillbit.Game
{
    public partial class UIPause : MonoBehaviour
    {
        public GameObject obj_BGBlack;
        public GameObject obj_pause;
        public GameObject obj_continue;

        public void Paues()
        {
            obj_BGBlack.SetActive(true);
            obj_continue.SetActive(true);
            Time.timeScale = 0f;
        }

        public void Continue()
        {
            obj_BGBlack.SetActive(false);
            obj_continue.SetActive(false);
            Time.timeScale = 1f;
        }
    }
}
