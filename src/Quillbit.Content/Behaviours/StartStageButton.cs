// The first menu's Play button: loads the scene of a stage from the progress store's catalogue.
namespace Quillbit.Content
{
    public sealed class StartStageButton : MonoBehaviour
    {
        public int i_stageIndex;

        public void Play() => SceneManager.LoadScene(GameDate._gameDate.list_sceneName[i_stageIndex]);
    }
}
