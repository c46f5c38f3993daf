// The settings that step through a few values rather than switch on and off.
namespace Quillbit.AddOns
{
    public enum ChoiceSetting
    {
        TextScale = 0,
        ColourVision = 1,
        GameSpeed = 2,
        HoldFlap = 3,
        Language = 4,
    }
}
