// A prompt that names the flap key as the player has bound it: "{key}" in the line (a table text) becomes that key's name.
namespace Quillbit.AddOns
{
    public partial class FlapKeyPrompt : MonoBehaviour
    {
        public const string KeyMark = "{key}";

        public Text text_prompt;
        /// The table key of the line.
        public string s_line;
        private KeyCode e_shown = KeyCode.None;
        private string s_shownLanguage;

        protected override void OnEnable() => Show();

        protected override void Update() => Show();

        // Written again only when the binding or the language changes, so the line costs nothing while it stands.
        void Show()
        {
            KeyCode key = GameSettings.flapKey;
            if (key == e_shown && Texts.language == s_shownLanguage) return;
            e_shown = key;
            s_shownLanguage = Texts.language;
            text_prompt.text = Texts.Get(s_line).Replace(KeyMark, KeyNames.Of(key));
        }
    }
}
