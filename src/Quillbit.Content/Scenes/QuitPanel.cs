// Escape or the gamepad's B on the menu itself asks before leaving the game: Stay has the focus, so a stray press
// keeps the player in.
namespace Quillbit.Content
{
    /// <summary>
    /// Builds the dialog once and returns it inactive, so it shows only when something activates
    /// it. Stay and the cancel key both just deactivate the panel, which keeps it ready for the
    /// next time; the Quit button alone ends the application.
    /// </summary>
    public static class QuitPanel
    {
        public static GameObject Build(GameObject canvas, SoundContral sound)
        {
            GameObject panel = MenuKit.Shade("Quit", canvas);
            GameObject dialog = MenuKit.Panel("Dialog", panel, Vector2.zero, MenuArt.Dialog, MenuStyle.Cream, blocks: true).gameObject;
            MenuKit.Inked("Title", dialog, new Vector2(0f, 100f), new Vector2(500f, 60f), "quit.title", MenuStyle.Title);
            MenuKit.Inked("Note", dialog, new Vector2(0f, 20f), new Vector2(520f, 40f), "quit.note", MenuStyle.Body, bold: false)
                .color = MenuStyle.Caption;

            Button stay = MenuKit.Button("Stay", dialog, new Vector2(-125f, -100f), MenuArt.Button, MenuStyle.Green, "quit.stay");
            stay.onClick.AddListener(sound.ButtonSound);
            stay.onClick.AddListener(() => panel.SetActive(false));
            Button quit = MenuKit.Button("QuitGame", dialog, new Vector2(125f, -100f), MenuArt.Button, MenuStyle.Danger, "quit.quit");
            // Listeners run in the order they are added, so the click sound is started before the
            // application is told to quit.
            quit.onClick.AddListener(sound.ButtonSound);
            quit.onClick.AddListener(Application.Quit);

            ModalPanel keys = panel.AddComponent<ModalPanel>();
            keys.firstSelected = stay;
            // Cancel has the same effect as Stay, but plays no click sound.
            keys.onCancel.AddListener(() => panel.SetActive(false));
            return MenuKit.Inactive(panel);
        }
    }
}
