// Seconds as the panels show them: m:ss, or h:mm:ss from an hour on.
using System.Globalization;

namespace Quillbit.AddOns
{
    public static class PlayTimeText
    {
        public static string Of(float seconds)
        {
            TimeSpan span = TimeSpan.FromSeconds(Math.Max(0, (int)seconds));
            return span.TotalHours >= 1
                ? span.ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture)
                : span.ToString(@"m\:ss", CultureInfo.InvariantCulture);
        }
    }
}
