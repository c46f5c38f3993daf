// What the settings panel offers, page by page: a new setting is one line here (and its control's kind), its caption
// and description given by their table keys. A page holds at most MaxRows rows, so that every text fits at the largest
// text size.
namespace Quillbit.Content
{
    /// <summary>
    /// Holds the data that SettingsPanel.Build walks to make the dialog. The order here is the
    /// order on screen: pages become tabs from left to right, rows run from top to bottom, and the
    /// first row of the first page takes the focus. Each row comes from a SettingsRow factory,
    /// which fixes its kind and stores the one setting that kind needs.
    /// </summary>
    public static class SettingsRows
    {
        /// <summary>
        /// Checked when the panel is built, not when this table loads: a longer page makes
        /// SettingsPanel.Build throw. Controls, Display and Comfort are at the limit; Sound, with
        /// three rows, has room for two.
        /// </summary>
        public const int MaxRows = 5;
        /// <summary>
        /// MusicRow is more than an object name: SettingsRow.music compares against it to tell the
        /// music slider from the effects one.
        /// </summary>
        public const string SoundRow = "SoundSlider", MusicRow = "MusicSlider";

        /// <summary>
        /// The name becomes part of the scene objects' names and of the error message; tab is the
        /// table key of the caption.
        /// </summary>
        public sealed record Page(string name, string tab, SettingsRow[] rows);

        /// <summary>
        /// Tab positions follow from the length, so a fifth page would spread the tabs from -500 to
        /// 500.
        /// </summary>
        public static readonly Page[] Pages =
        {
            new("Sound", "settings.tab.sound", new[]
            {
                SettingsRow.Volume(SoundRow, "settings.sound", "settings.sound.about"),
                SettingsRow.Volume(MusicRow, "settings.music", "settings.music.about"),
                SettingsRow.Switch("SoundCues", "settings.soundCues", "settings.soundCues.about", SwitchSetting.SoundCues),
            }),
            new("Controls", "settings.tab.controls", new[]
            {
                SettingsRow.Key("FlapKey", "settings.flapKey", "settings.flapKey.about", BoundAction.Flap),
                SettingsRow.Key("PauseKey", "settings.pauseKey", "settings.pauseKey.about", BoundAction.Pause),
                SettingsRow.Choice("HoldFlap", "settings.holdFlap", "settings.holdFlap.about", ChoiceSetting.HoldFlap),
                SettingsRow.Switch("AnyKeyFlaps", "settings.anyKeyFlaps", "settings.anyKeyFlaps.about", SwitchSetting.AnyKeyFlaps),
                SettingsRow.Choice("Language", "settings.language", "settings.language.about", ChoiceSetting.Language),
            }),
            new("Display", "settings.tab.display", new[]
            {
                SettingsRow.Switch("Fullscreen", "settings.fullscreen", "settings.fullscreen.about", SwitchSetting.Fullscreen),
                SettingsRow.Choice("TextSize", "settings.textSize", "settings.textSize.about", ChoiceSetting.TextScale),
                SettingsRow.Choice("ColourVision", "settings.colourVision", "settings.colourVision.about", ChoiceSetting.ColourVision),
                SettingsRow.Switch("DamageNumbers", "settings.damageNumbers", "settings.damageNumbers.about", SwitchSetting.DamageNumbers),
                SettingsRow.Switch("FrameRate", "settings.frameRate", "settings.frameRate.about", SwitchSetting.FrameRate),
            }),
            new("Comfort", "settings.tab.comfort", new[]
            {
                SettingsRow.Switch("ReducedMotion", "settings.reducedMotion", "settings.reducedMotion.about", SwitchSetting.ReducedMotion),
                SettingsRow.Switch("ScreenShake", "settings.screenShake", "settings.screenShake.about", SwitchSetting.ScreenShake),
                SettingsRow.Switch("ReducedFlashing", "settings.reducedFlashing", "settings.reducedFlashing.about", SwitchSetting.ReducedFlashing),
                SettingsRow.Switch("Reroll", "settings.reroll", "settings.reroll.about", SwitchSetting.Reroll),
                SettingsRow.Choice("GameSpeed", "settings.gameSpeed", "settings.gameSpeed.about", ChoiceSetting.GameSpeed),
            }),
        };
    }
}
