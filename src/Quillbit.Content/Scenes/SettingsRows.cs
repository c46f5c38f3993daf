// What the settings panel offers, page by page: a new setting is one line here (and its control's kind). A page
// holds at most MaxRows rows, so that every text fits at the largest text size.
namespace Quillbit.Content
{
    public static class SettingsRows
    {
        public const int MaxRows = 5;
        public const string SoundRow = "SoundSlider", MusicRow = "MusicSlider";

        public sealed record Page(string name, string tab, SettingsRow[] rows);

        public static readonly Page[] Pages =
        {
            new("Sound", "Sound", new[]
            {
                SettingsRow.Volume(SoundRow, "Sound", "How loud hits, shots and buttons are."),
                SettingsRow.Volume(MusicRow, "Music", "How loud the tunes are."),
                SettingsRow.Switch("SoundCues", "Sound cues", "Sounds for the boss coming, low hit points and cards waiting.", SwitchSetting.SoundCues),
            }),
            new("Controls", "Controls", new[]
            {
                SettingsRow.Key("FlapKey", "Flap key", "One more key that flaps; K always does.", BoundAction.Flap),
                SettingsRow.Key("PauseKey", "Pause key", "One more key that pauses; Esc and P always do.", BoundAction.Pause),
                SettingsRow.Choice("HoldFlap", "Hold to flap", "Keep a flap key held down to flap at this steady beat.", ChoiceSetting.HoldFlap),
                SettingsRow.Switch("AnyKeyFlaps", "Any key flaps", "In a stage every key and button flaps, save the pause keys.", SwitchSetting.AnyKeyFlaps),
            }),
            new("Display", "Display", new[]
            {
                SettingsRow.Switch("Fullscreen", "Full screen", "The game fills the whole screen.", SwitchSetting.Fullscreen),
                SettingsRow.Choice("TextSize", "Text size", "Larger text on the HUD and every panel.", ChoiceSetting.TextScale),
                SettingsRow.Choice("ColourVision", "Colour vision", "Danger colours that stay apart for your eyes.", ChoiceSetting.ColourVision),
                SettingsRow.Switch("DamageNumbers", "Damage numbers", "Each hit shows the damage it did.", SwitchSetting.DamageNumbers),
                SettingsRow.Switch("FrameRate", "Frame rate", "Frames per second in the stage's corner.", SwitchSetting.FrameRate),
            }),
            new("Comfort", "Comfort", new[]
            {
                SettingsRow.Switch("ReducedMotion", "Reduced motion", "No shake or blinking; calmer backgrounds and bursts.", SwitchSetting.ReducedMotion),
                SettingsRow.Switch("ScreenShake", "Screen shake", "The screen shakes at heavy hits.", SwitchSetting.ScreenShake),
                SettingsRow.Switch("ReducedFlashing", "Reduced flashing", "A hit dims the bird instead of blinking it.", SwitchSetting.ReducedFlashing),
                SettingsRow.Switch("Reroll", "Card reroll", "The two skill cards may be drawn again once a stage.", SwitchSetting.Reroll),
                SettingsRow.Choice("GameSpeed", "Game speed", "Slower stages, more time to act; below 100 % no records.", ChoiceSetting.GameSpeed),
            }),
        };
    }
}
