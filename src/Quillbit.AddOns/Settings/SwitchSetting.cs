// The on/off settings a settings button can switch.
namespace Quillbit.AddOns
{
    public enum SwitchSetting
    {
        Fullscreen = 0,
        ScreenShake = 1,
        DamageNumbers = 2,
        ReducedFlashing = 3,
        Reroll = 4,
        FrameRate = 5,
        ReducedMotion = 6,
        AnyKeyFlaps = 7,
        SoundCues = 8,
    }
}
