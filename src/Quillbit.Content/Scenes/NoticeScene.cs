// A window that only tells the player one thing, such as another game holding the data directory.
namespace Quillbit.Content
{
    public static class NoticeScene
    {
        public const string Name = "scene_Notice";

        /// <summary>
        /// The lambda holds on to the sentence until the scene is built, so this has to run before
        /// the scene is loaded by Name.
        /// </summary>
        public static void Register(string sentence) => SceneManager.Register(Name, () => Build(sentence));

        static void Build(string sentence)
        {
            var cameraObject = new GameObject("Main Camera");
            cameraObject.transform.position = new Vector3(0f, 0f, -10f);
            cameraObject.AddComponent<Camera>().orthographicSize = 5f;

            GameObject canvas = UiKit.Canvas("Canvas");
            UiKit.Picture(UiKit.Fill("Backdrop", canvas), null, UiKit.Ink);
            UiKit.Label("Title", canvas, new Vector2(0f, 120f), new Vector2(1100f, 80f), "notice.running", 48, bold: true);
            // The sentence is the log's own line, as the terminal shows it.
            Text body = UiKit.Label("Sentence", canvas, new Vector2(0f, -20f), new Vector2(1100f, 200f), null, 28, bold: false);
            body.text = sentence;
            body.outline = false;
        }
    }
}
