// The stage's own settings, opened from the pause panel: the two volumes and the on/off settings of the menu's
// dialog, with the same rows. Back, or the pause panel closing, puts it away.
namespace Quillbit.Content
{
    /// <summary>
    /// Builds a two-column dialog over the given panel and ties it to the pause menu, whose
    /// CloseSettings puts it away. The rows come from SettingsPanel's shared builders, so a change
    /// to their size or parts shows here as well. Those builders leave the switch clicks unbound,
    /// and the two helpers here bind them: Click adds the sound, then Switch adds the change of
    /// setting.
    /// </summary>
    public static class HudSettings
    {
        /// <summary>
        /// LeftX has to match the default column of SettingsPanel.VolumeRow, since the two sliders
        /// pass no column of their own.
        /// </summary>
        const float LeftX = -262f, RightX = 262f;
        static readonly float[] RowY = { 110f, 40f, -30f, -100f };

        public static GameObject Build(GameObject panel, PauseMenu menu)
        {
            GameObject shade = MenuKit.Shade("Settings", panel);
            GameObject dialog = MenuKit.Panel("Dialog", shade, Vector2.zero, MenuArt.WideDialog, MenuStyle.Cream, blocks: true).gameObject;
            MenuKit.Inked("Title", dialog, new Vector2(0f, 222f), new Vector2(500f, 60f), "Settings", MenuStyle.Title);

            UIVolumes volumes = dialog.AddComponent<UIVolumes>();
            volumes._soundFxSlider = SettingsPanel.VolumeRow(dialog, "Sound", RowY[0]);
            volumes._BGMSlider = SettingsPanel.VolumeRow(dialog, "Music", RowY[1]);
            Switch(dialog, "Reroll", "Card reroll", SwitchSetting.Reroll, RowY[2], LeftX);
            Switch(dialog, "FrameRate", "Frame rate", SwitchSetting.FrameRate, RowY[3], LeftX);
            Switch(dialog, "Fullscreen", "Full screen", SwitchSetting.Fullscreen, RowY[0], RightX);
            Switch(dialog, "ScreenShake", "Screen shake", SwitchSetting.ScreenShake, RowY[1], RightX);
            Switch(dialog, "DamageNumbers", "Damage numbers", SwitchSetting.DamageNumbers, RowY[2], RightX);
            Switch(dialog, "ReducedFlashing", "Reduced flashing", SwitchSetting.ReducedFlashing, RowY[3], RightX);

            Button back = MenuKit.Button("Back", dialog, new Vector2(0f, -210f), MenuArt.Button, MenuStyle.Green, "Back");
            Click(back);
            back.onClick.AddListener(menu.CloseSettings);
            // Cancel runs the same CloseSettings as Back, but without the click cue.
            ModalPanel keys = shade.AddComponent<ModalPanel>();
            keys.firstSelected = back;
            keys.onCancel.AddListener(menu.CloseSettings);
            return shade;
        }

        static void Switch(GameObject dialog, string name, string caption, SwitchSetting setting, float y, float columnX)
        {
            Button button = SettingsPanel.SwitchRow(dialog, name, caption, setting, y, columnX);
            // Bound before the setting's own listener, because listeners run in the order they
            // were added and the click should sound first.
            Click(button);
            button.onClick.AddListener(button.GetComponent<UISettingSwitch>().Switch);
        }

        static void Click(Button button)
        {
            // Each button carries its own cue here, where the main menu's buttons share one
            // SoundContral.
            SoundCue click = button.gameObject.AddComponent<SoundCue>();
            click.a_clip = GameSounds.Click;
            button.onClick.AddListener(click.PlayCue);
        }
    }
}
