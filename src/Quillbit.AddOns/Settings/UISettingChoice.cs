// A settings button for a setting of a few values: Next steps to the following one (after the last, the first) and
// stores it; the label follows the stored value every frame.
namespace Quillbit.AddOns
{
    public partial class UISettingChoice : MonoBehaviour
    {
        public ChoiceSetting e_setting;
        public Text text_value;

        protected override void Update() => text_value.text = Shown();

        public void Next()
        {
            switch (e_setting)
            {
                case ChoiceSetting.TextScale:
                    GameSettings.textScale = After(GameSettings.TextScales, GameSettings.textScale);
                    break;
                case ChoiceSetting.HoldFlap:
                    GameSettings.holdFlapMilliseconds = After(GameSettings.HoldFlapRhythms, GameSettings.holdFlapMilliseconds);
                    break;
                case ChoiceSetting.GameSpeed:
                    GameSettings.gameSpeed = After(GameSettings.GameSpeeds, GameSettings.gameSpeed);
                    break;
                case ChoiceSetting.Language:
                    string next = After(Texts.languages.ToArray(), Texts.language);
                    Texts.Choose(next);
                    GameSettings.language = next;
                    break;
                default:
                    GameSettings.colourVision = After(Enum.GetValues<ColourVision>(), GameSettings.colourVision);
                    break;
            }
        }

        string Shown() => e_setting switch
        {
            ChoiceSetting.TextScale => GameSettings.textScale + " %",
            ChoiceSetting.GameSpeed => GameSettings.gameSpeed + " %",
            ChoiceSetting.HoldFlap => HoldFlapText.Of(GameSettings.holdFlapMilliseconds),
            // Each language named as its readers write it.
            ChoiceSetting.Language => Texts.Get("language.name"),
            _ => ColourVisionNames.Shown(GameSettings.colourVision),
        };

        static T After<T>(T[] options, T current) => options[(Array.IndexOf(options, current) + 1) % options.Length];
    }
}
