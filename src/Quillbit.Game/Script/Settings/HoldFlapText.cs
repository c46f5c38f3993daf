// The hold-to-flap beat as the settings button shows it: "Off", or the seconds between flaps ("Every 0.35 s").
using System.Globalization;

namespace Quillbit.Game
{
    public static class HoldFlapText
    {
        public static string Of(int milliseconds) =>
            milliseconds <= 0 ? "Off" : "Every " + (milliseconds / 1000f).ToString("0.00", CultureInfo.InvariantCulture) + " s";
    }
}
