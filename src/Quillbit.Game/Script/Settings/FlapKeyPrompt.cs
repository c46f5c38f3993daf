// A prompt that names the flap key as the player has bound it: "{key}" in the line becomes that key's name.
namespace Quillbit.Game
{
    public class FlapKeyPrompt : MonoBehaviour
    {
        public const string KeyMark = "{key}";

        public Text text_prompt;
        public string s_line;

        protected override void OnEnable() => Show();

        protected override void Update() => Show();

        void Show() => text_prompt.text = s_line.Replace(KeyMark, KeyNames.Of(GameSettings.flapKey));
    }
}
