// A settings button for one on/off setting: Switch flips it and stores it; the label follows the stored value
// every frame, so a full-screen change made with F11 shows too.
namespace Quillbit.Game
{
    /// <summary>
    /// Maps the button's e_setting onto the matching GameSettings property through Value, which
    /// both the label and Switch use; no state is kept here, so the button cannot drift from the
    /// store.
    /// </summary>
    public class UISettingSwitch : MonoBehaviour
    {
        public SwitchSetting e_setting;
        public Text text_state;
        public string s_onText = "On";
        public string s_offText = "Off";

        protected override void Update() => text_state.text = Value ? s_onText : s_offText;

        /// <summary>
        /// Flips what is read, not the raw stored number: an unusable screen-shake value of 5 reads
        /// as on, so a press stores 0.
        /// </summary>
        public void Switch() => Value = !Value;

        bool Value
        {
            get => e_setting switch
            {
                SwitchSetting.Fullscreen => GameSettings.fullscreen,
                SwitchSetting.ScreenShake => GameSettings.screenShake,
                SwitchSetting.DamageNumbers => GameSettings.damageNumbers,
                SwitchSetting.Reroll => GameSettings.reroll,
                SwitchSetting.FrameRate => GameSettings.frameRate,
                _ => GameSettings.reducedFlashing,
            };
            set
            {
                switch (e_setting)
                {
                    case SwitchSetting.Fullscreen: GameSettings.fullscreen = value; break;
                    case SwitchSetting.ScreenShake: GameSettings.screenShake = value; break;
                    case SwitchSetting.DamageNumbers: GameSettings.damageNumbers = value; break;
                    case SwitchSetting.Reroll: GameSettings.reroll = value; break;
                    case SwitchSetting.FrameRate: GameSettings.frameRate = value; break;
                    // ReducedFlashing has no arm of its own here or in the getter. A new
                    // SwitchSetting member needs an arm in both, or its button shows and flips
                    // reduced flashing.
                    default: GameSettings.reducedFlashing = value; break;
                }
            }
        }
    }
}
