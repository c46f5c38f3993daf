// A button target that loads one named scene.
namespace Quillbit.Game
{
    public partial class UIStart : MonoBehaviour
    {
        public string s_sceneName = "";

        public void ChangeScene() => SceneManager.LoadScene(s_sceneName);
    }
}
