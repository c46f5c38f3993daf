// Adds the stage-end screen to any stage fixture: the loss panel, the score panel with its text, the end-screen
// component and a RestarGame holder, and a main menu scene for the end sequences to load.
namespace Quillbit.Game.Tests
{
    public sealed class EndScreenFixture
    {
        public GameObject losePanel = null!;
        public GameObject scorePanel = null!;
        public Text scoreText = null!;
        public UIWinORLose endScreen = null!;
        public RestarGame restarGame = null!;

        public EndScreenFixture(StageFixture stage) => stage.extraBuild += Build;

        public static bool MenuIsLoaded => SceneManager.GetActiveScene()!.name == StageRecords.MainMenuScene;

        void Build(StageFixture stage)
        {
            // The progress store outlives the stage, so the menu needs nothing of its own here.
            SceneManager.Register(StageRecords.MainMenuScene, () => _ = new GameObject("MainMenu"));

            GameObject root = stage.hudRoot;
            losePanel = GameObject.CreateUI("Lose", root.transform);
            losePanel.SetActive(false);
            scorePanel = GameObject.CreateUI("ShowScore", root.transform);
            scoreText = GameObject.CreateUI("Score", scorePanel.transform).AddComponent<Text>();
            scorePanel.SetActive(false);

            endScreen = GameObject.CreateUI("WinOrLose", root.transform).AddComponent<UIWinORLose>();
            endScreen.obj_lose = losePanel;
            endScreen.obj_showScore = scorePanel;
            endScreen.text_score = scoreText;
            restarGame = GameObject.CreateUI("Restart", root.transform).AddComponent<RestarGame>();
        }
    }
}
