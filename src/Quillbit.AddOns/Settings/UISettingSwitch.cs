// A settings button for one on/off setting: Switch flips it and stores it; the label follows the stored value
// every frame, so a full-screen change made with F11 shows too.
namespace Quillbit.AddOns
{
    public partial class UISettingSwitch : MonoBehaviour
    {
        public SwitchSetting e_setting;
        public Text text_state;
        // Table keys of the two states.
        public string s_onText = "settings.on";
        public string s_offText = "settings.off";

        protected override void Update() => text_state.key = GameSettings.IsOn(e_setting) ? s_onText : s_offText;

        public void Switch() => GameSettings.Set(e_setting, !GameSettings.IsOn(e_setting));
    }
}
