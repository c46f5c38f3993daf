// Pause and continue: a round button in the top-right corner stops time; a dimming backdrop covers the stage (and
// takes the taps meant for what is under it) and the pause panel over it offers Continue, Retry, Settings and Quit
// to menu. Continue runs a short count before time starts again. The pause keys and losing the window's focus
// work the same panel.
namespace Quillbit.Content
{
    public static class HudPause
    {
        public const string QuitCaption = "pause.quit";
        const float ChoiceRow = -100f;

        /// What the panel sits over while the stage waits for its first flap is hidden while it is shown.
        public static UIPause Build(GameObject root, params GameObject[] covered)
        {
            UIPause pause = UiKit.Fill("Pause", root).AddComponent<UIPause>();

            Button pauseButton = UiKit.Button("PauseButton", root, new Vector2(-14f, -12f), null, Color.white, HudArt.Pause, HudArt.PauseSize, 0);
            UiKit.Pin(pauseButton.gameObject, new Vector2(1f, 1f));
            pauseButton.onClick.AddListener(pause.Paues);

            GameObject backdrop = UiKit.Fill("BGBlack", root);
            UiKit.Picture(backdrop, null, new Color(0.05f, 0.03f, 0.12f, 0.62f), raycastTarget: true);

            GameObject panel = UiKit.Fill("Continue", root);
            GameObject banner = UiKit.Box("Title", panel, new Vector2(0f, 190f), HudArt.BannerSize);
            UiKit.Picture(banner, HudArt.Banner, StageHud.Violet);
            UiKit.Label(UiKit.Fill("Caption", banner), "pause.title", 48, bold: true);

            ResumeCount count = Count(root, pause);
            Button resume = UiKit.Button("ContinueButton", panel, new Vector2(0f, 40f), "pause.continue", Color.Rgb(0xff, 0x8a, 0x3d));
            resume.onClick.AddListener(count.Begin);
            Click(resume);
            // Escape or the gamepad's B continue here too; PauseControl leaves a cancel the panel took alone.
            ModalPanel panelKeys = panel.AddComponent<ModalPanel>();
            panelKeys.firstSelected = resume;
            panelKeys.onCancel.AddListener(count.Begin);

            panel.AddComponent<PanelCover>().list_covered.AddRange(covered);

            PauseMenu menu = panel.AddComponent<PauseMenu>();
            menu._retry = panel.AddComponent<StageRetry>();
            Choice(panel, "Retry", -290f, "pause.retry", HudEndScreens.Teal).onClick.AddListener(menu.Retry);
            Choice(panel, "SettingsButton", 0f, "settings.title", StageHud.Violet).onClick.AddListener(menu.OpenSettings);
            Choice(panel, "Quit", 290f, QuitCaption, Color.Rgb(0xd8, 0x4a, 0x6a)).onClick.AddListener(menu.Quit);
            StageHud.Ink(UiKit.Label("QuitHint", panel, new Vector2(0f, ChoiceRow - 72f), new Vector2(900f, 30f),
                "pause.quitHint", 22, bold: false)).color = Color.white;
            menu.obj_settings = StageHud.Inactive(Settings(panel, menu));

            pause.obj_BGBlack = StageHud.Inactive(backdrop);
            pause.obj_pause = pauseButton.gameObject;
            pause.obj_continue = StageHud.Inactive(panel);
            PauseControl keys = pause.gameObject.AddComponent<PauseControl>();
            keys._uiPause = pause;
            keys._resumeCount = count;
            return pause;
        }

        // The 3-2-1 over the dimmed stage, time still held.
        static ResumeCount Count(GameObject root, UIPause pause)
        {
            GameObject holder = UiKit.Fill("ResumeCount", root);
            ResumeCount count = holder.AddComponent<ResumeCount>();
            count._uiPause = pause;
            count.obj_count = holder;
            count.text_count = UiKit.Label("Number", holder, new Vector2(0f, 60f), new Vector2(400f, 260f), null, 200, bold: true);
            count.text_count.color = StageHud.Gold;
            // As large as the middle of the screen allows already.
            count.text_count.scales = false;
            UiKit.Label("Caption", holder, new Vector2(0f, -90f), new Vector2(600f, 50f), "pause.getReady", 36, bold: true);
            StageHud.Inactive(holder);
            return count;
        }

        // The menu's own settings dialog; Done, Escape or the pause panel closing put it away.
        static GameObject Settings(GameObject panel, PauseMenu menu)
        {
            GameObject settings = SettingsPanel.Build(panel, Click, out Slider sound, out Slider music, out Button done);
            UIVolumes volumes = settings.AddComponent<UIVolumes>();
            volumes._soundFxSlider = sound;
            volumes._BGMSlider = music;
            Click(done);
            done.onClick.AddListener(menu.CloseSettings);
            settings.GetComponent<ModalPanel>().onCancel.AddListener(menu.CloseSettings);
            return settings;
        }

        static Button Choice(GameObject panel, string name, float x, string caption, Color face)
        {
            Button button = UiKit.Button(name, panel, new Vector2(x, ChoiceRow), caption, face, HudArt.SmallButton, HudArt.SmallButtonSize, 30);
            Click(button);
            return button;
        }

        static void Click(Button button)
        {
            SoundCue click = button.gameObject.AddComponent<SoundCue>();
            click.a_clip = GameSounds.Click;
            button.onClick.AddListener(click.PlayCue);
        }
    }
}
