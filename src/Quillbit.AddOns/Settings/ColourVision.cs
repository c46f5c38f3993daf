// The colour-vision palettes a player may choose: the signal colours (danger against the rest) are swapped for a set
// that stays apart under that kind of colour blindness.
namespace Quillbit.AddOns
{
    public enum ColourVision
    {
        Off = 0,
        RedGreen = 1,
        BlueYellow = 2,
    }
}
