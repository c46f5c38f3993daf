// A prompt that names the flap key as the player has bound it: "{key}" in the line becomes that key's name.
namespace Quillbit.Game
{
    public partial class FlapKeyPrompt : MonoBehaviour
    {
        public const string KeyMark = "{key}";

        public Text text_prompt;
        public string s_line;
        private KeyCode e_shown = KeyCode.None;

        protected override void OnEnable() => Show();

        protected override void Update() => Show();

        // Written again only when the binding changes, so the line costs nothing while it stands.
        void Show()
        {
            KeyCode key = GameSettings.flapKey;
            if (key == e_shown) return;
            e_shown = key;
            text_prompt.text = s_line.Replace(KeyMark, KeyNames.Of(key));
        }
    }
}
