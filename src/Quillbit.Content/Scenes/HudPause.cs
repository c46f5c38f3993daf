// Pause and continue: a round button in the top-right corner stops time; a dimming backdrop covers the stage (and
// takes the taps meant for what is under it) and the continue button over it starts time again. The pause keys and
// losing the window's focus work the same panel.
namespace Quillbit.Content
{
    public static class HudPause
    {
        public static UIPause Build(GameObject root)
        {
            UIPause pause = UiKit.Fill("Pause", root).AddComponent<UIPause>();

            Button pauseButton = UiKit.Button("PauseButton", root, new Vector2(-14f, -12f), null, Color.white, HudArt.Pause, HudArt.PauseSize, 0);
            UiKit.Pin(pauseButton.gameObject, new Vector2(1f, 1f));
            pauseButton.onClick.AddListener(pause.Paues);

            GameObject backdrop = UiKit.Fill("BGBlack", root);
            UiKit.Picture(backdrop, null, new Color(0.05f, 0.03f, 0.12f, 0.62f), raycastTarget: true);

            GameObject panel = UiKit.Fill("Continue", root);
            GameObject banner = UiKit.Box("Title", panel, new Vector2(0f, 120f), HudArt.BannerSize);
            UiKit.Picture(banner, HudArt.Banner, StageHud.Violet);
            UiKit.Label(UiKit.Fill("Caption", banner), "Paused", 48, bold: true);
            Button continueButton = UiKit.Button("ContinueButton", panel, new Vector2(0f, -40f), "Continue", Color.Rgb(0xff, 0x8a, 0x3d));
            continueButton.onClick.AddListener(pause.Continue);
            // Escape or the gamepad's B continue here; PauseControl leaves a cancel the panel took alone.
            ModalPanel keys = panel.AddComponent<ModalPanel>();
            keys.firstSelected = continueButton;
            keys.onCancel.AddListener(pause.Continue);

            pause.obj_BGBlack = StageHud.Inactive(backdrop);
            pause.obj_pause = pauseButton.gameObject;
            pause.obj_continue = StageHud.Inactive(panel);
            pause.gameObject.AddComponent<PauseControl>()._uiPause = pause;
            return pause;
        }
    }
}
