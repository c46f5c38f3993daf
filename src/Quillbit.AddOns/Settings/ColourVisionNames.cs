// The colour-vision choices as the command line and the preference store write them, and as the settings show them.
namespace Quillbit.AddOns
{
    /// <summary>
    /// Gives each palette a fixed name and a translated label; TryParse reverses Of by trying it on
    /// each enum value.
    /// </summary>
    public static class ColourVisionNames
    {
        /// <summary>
        /// GameSettings stores this text and passes it to SpriteRegistry as the look, so a renamed
        /// choice no longer matches saved settings.
        /// </summary>
        public static string Of(ColourVision vision) => vision switch
        {
            ColourVision.RedGreen => "red-green",
            ColourVision.BlueYellow => "blue-yellow",
            _ => "off",
        };

        public static string Shown(ColourVision vision) => Texts.Get(vision switch
        {
            ColourVision.RedGreen => "settings.colourVision.redGreen",
            ColourVision.BlueYellow => "settings.colourVision.blueYellow",
            _ => "settings.off",
        });

        public static bool TryParse(string name, out ColourVision vision)
        {
            foreach (ColourVision v in Enum.GetValues<ColourVision>())
            {
                // Case counts: "Red-Green" matches nothing.
                if (Of(v) != name) continue;
                vision = v;
                return true;
            }
            // "off" also gives Off, so only the result tells an unknown name apart.
            vision = ColourVision.Off;
            return false;
        }
    }
}
