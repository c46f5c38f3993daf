// The hidden debug dialog: +10000 score, invincibility with its on/off label, and erasing the save.
namespace Quillbit.Content
{
    /// <summary>
    /// Build assembles the dialog and connects its buttons to methods of the given UIMainMenu, then
    /// leaves the hidden panel in menu._GM so that the menu can reach it. Captioned supplies fixed
    /// wording and Bind attaches the sound and the action, so a button's effect lives in the menu
    /// and not here.
    /// </summary>
    public static class DebugPanel
    {
        public static GameObject Build(GameObject canvas, UIMainMenu menu, SoundContral sound)
        {
            GameObject panel = MenuKit.Shade("GM", canvas);
            // The shade covers the title, so it carries the title's tap target too: the taps that close it get through.
            MenuHeader.DebugTapTarget(panel, MenuHeader.TitlePosition, menu);
            GameObject dialog = MenuKit.Panel("Dialog", panel, Vector2.zero, MenuArt.Dialog, MenuStyle.Cream, blocks: true).gameObject;
            // The developer's own words, the same in every language: no table texts.
            MenuKit.Inked("Title", dialog, new Vector2(0f, 148f), new Vector2(500f, 60f), null, MenuStyle.Title).text = "Debug";

            Bind(Captioned(MenuKit.Button("ScoreAdd", dialog, new Vector2(0f, 50f), MenuArt.WideButton, MenuStyle.Green, null), "+10000 score"), menu.ScoreAdd, sound);

            Button wuDi = MenuKit.Button("WuDi", dialog, new Vector2(0f, -40f), MenuArt.WideButton, MenuStyle.Blue, null);
            MenuKit.Outlined("Caption", wuDi.gameObject, new Vector2(-34f, 0f), new Vector2(220f, 56f), null, MenuStyle.ButtonCaption).text = "Invincible:";
            // Holds the on/off text so that it can be changed later; "off" below is just the
            // starting value.
            UIWuDi label = dialog.AddComponent<UIWuDi>();
            label.text_WuDiOffOn = MenuKit.Outlined("OffOn", wuDi.gameObject, new Vector2(104f, 0f), new Vector2(70f, 56f), null, MenuStyle.ButtonCaption);
            label.text_WuDiOffOn.text = "off";
            label.text_WuDiOffOn.color = MenuStyle.Gold;
            Bind(wuDi, menu.WuDi, sound);

            Bind(Captioned(MenuKit.Button("DeleteSave", dialog, new Vector2(0f, -130f), MenuArt.WideButton, MenuStyle.Danger, null), "Erase save"), menu.DeleteSave, sound);

            Button close = MenuKit.GlyphButton("Close", dialog, new Vector2(262f, 162f), MenuArt.Round, MenuStyle.Purple, MenuIconArt.Cross, 40f);
            Bind(close, () => panel.SetActive(false), sound);
            // The cancel key hides the panel as the cross does, but without the click sound.
            panel.AddComponent<ModalPanel>().onCancel.AddListener(() => panel.SetActive(false));
            // Inactive hands back the object it hides, so the menu receives the panel already
            // closed.
            menu._GM = MenuKit.Inactive(panel);
            return panel;
        }

        /// <summary>
        /// Creates the label with a null key and then sets its text directly, which keeps the words
        /// out of the text table. Returning the same button lets the call be nested inside Bind.
        /// </summary>
        static Button Captioned(Button button, string caption)
        {
            UiKit.Label(UiKit.Fill("Caption", button.gameObject), null, MenuStyle.ButtonCaption, bold: true).text = caption;
            return button;
        }

        /// <summary>
        /// The sound is registered first and so runs before the action.
        /// </summary>
        static void Bind(Button button, Action action, SoundContral sound)
        {
            button.onClick.AddListener(sound.ButtonSound);
            button.onClick.AddListener(action);
        }
    }
}
