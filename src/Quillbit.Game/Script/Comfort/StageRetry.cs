// "Retry" on the end panels: runs the panel's own end sequence (banking, records, save) and then loads the
// stage just played again instead of the menu.
namespace Quillbit.Game
{
    public class StageRetry : MonoBehaviour
    {
        static string s_retryScene;

        public void RetryAfterWin()
        {
            s_retryScene = SceneManager.GetActiveScene().name;
            UIWinORLose._uiWinOrLose.GameWin();
        }

        public void RetryAfterLoss()
        {
            s_retryScene = SceneManager.GetActiveScene().name;
            UIWinORLose._uiWinOrLose.GameLose();
        }

        /// The scene an end sequence leaves for: the stage again after a retry, otherwise the menu. Asked once per end.
        public static string SceneAfterEnd()
        {
            string scene = s_retryScene ?? StageRecords.MainMenuScene;
            s_retryScene = null;
            return scene;
        }
    }
}
