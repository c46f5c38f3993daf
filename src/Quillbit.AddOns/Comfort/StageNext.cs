// "Continue" on the win panel: runs the win sequence (banking, records, the next stage's unlock, save) and then asks
// for the next stage in place of the menu that sequence asked for. After the last stage there is none, and the
// button does not show.
namespace Quillbit.AddOns
{
    public partial class StageNext : MonoBehaviour
    {
        public GameObject obj_button;

        protected override void OnEnable() => obj_button.SetActive(NextScene() != null);

        public void NextStage()
        {
            string next = NextScene();
            UIWinORLose._uiWinOrLose.GameWin();
            if (next != null) SceneManager.LoadScene(next);
        }

        static string NextScene()
        {
            List<string> scenes = GameDate._gameDate.list_sceneName;
            int next = GameContral._gameContral.i_stageID + 1;
            return next < scenes.Count ? scenes[next] : null;
        }
    }
}
