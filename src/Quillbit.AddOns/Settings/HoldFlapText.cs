// The hold-to-flap beat as the settings button shows it: "Off", or the seconds between flaps ("Every 0.35 s").
namespace Quillbit.AddOns
{
    public static class HoldFlapText
    {
        public static string Of(int milliseconds) =>
            milliseconds <= 0 ? Texts.Get("settings.off") : Texts.Format("settings.holdFlap.every", milliseconds / 1000f);
    }
}
