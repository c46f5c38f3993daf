// The one settings dialog, the same in the menu and over the pause panel: a page per tab (SettingsRows), each row a
// caption, one line on what it does and its control. Whoever builds it binds the click sound, Done and Escape.
namespace Quillbit.Content
{
    /// <summary>
    /// Turns the table in SettingsRows into a dialog: Build makes a tab and an overlapping page for
    /// each entry, and Row picks Volume, Key, Choice or Switch to build each control. SettingsPages
    /// on the dialog holds the tabs and pages under the same index, and a SettingsTab on each tab
    /// names the index to open. The two sliders and Done go back to the caller unbound, while the
    /// other buttons pass through the caller's click action before their own listener is added.
    /// </summary>
    public static class SettingsPanel
    {
        const float TitleY = 292f, TabY = 212f, TabPitch = 250f, FirstRowY = 128f, RowPitch = 86f, ControlX = 400f;
        const float TextLeft = -550f, TextWidth = 800f;
        static readonly Color OpenTab = MenuStyle.Purple;
        static readonly Color ClosedTab = Color.Rgb(0x9b, 0x86, 0xe0);

        /// The shade over everything, holding the dialog; sound and music are the two volume sliders.
        public static GameObject Build(GameObject parent, Action<Button> click, out Slider sound, out Slider music, out Button done)
        {
            GameObject shade = MenuKit.Shade("Settings", parent);
            GameObject dialog = MenuKit.Panel("Dialog", shade, Vector2.zero, MenuArt.SettingsDialog, MenuStyle.Cream, blocks: true).gameObject;
            MenuKit.Inked("Title", dialog, new Vector2(0f, TitleY), new Vector2(600f, 86f), "settings.title", MenuStyle.Title);

            SettingsPages pages = dialog.AddComponent<SettingsPages>();
            int count = SettingsRows.Pages.Length;
            pages.obj_pages = new GameObject[count];
            pages.image_tabs = new Image[count];
            pages.c_openTab = OpenTab;
            pages.c_closedTab = ClosedTab;
            // Out parameters must be assigned on every path, and the loop sets these only when it
            // meets a volume row; with no such row the caller gets null.
            sound = music = null;
            Selectable first = null;
            for (int i = 0; i < count; i++)
            {
                SettingsRows.Page page = SettingsRows.Pages[i];
                // A sixth row would sit on Done: a new setting past that starts a page of its own.
                if (page.rows.Length > SettingsRows.MaxRows)
                    throw new InvalidOperationException($"The settings page {page.name} holds {page.rows.Length} rows; at most {SettingsRows.MaxRows} fit.");
                // Centres the tabs however many there are: four pages give factors -1.5 to 1.5, so
                // x = -375, -125, 125 and 375. Dividing by 2f keeps the half that integer division
                // would drop.
                Button tab = MenuKit.Button(page.name + "Tab", dialog, new Vector2((i - (count - 1) / 2f) * TabPitch, TabY), MenuArt.PageTab,
                    ClosedTab, page.tab, MenuStyle.Small + 4);
                // Open takes no argument, so each tab carries its own page number in a component.
                SettingsTab opener = tab.gameObject.AddComponent<SettingsTab>();
                opener._pages = pages;
                opener.i_page = i;
                click(tab);
                tab.onClick.AddListener(opener.Open);
                pages.image_tabs[i] = tab.GetComponent<Image>();

                // Each page fills the whole dialog and so lies over the others; only one may be
                // active at a time.
                GameObject holder = UiKit.Fill(page.name, dialog);
                pages.obj_pages[i] = holder;
                for (int r = 0; r < page.rows.Length; r++)
                {
                    // Rows go down by 86 from 128: 128, 42, -44, -130, -216. A sixth would land at
                    // -302, next to Done at -298.
                    Selectable control = Row(holder, page.rows[r], FirstRowY - r * RowPitch, click);
                    // Only the first control built is kept, so the focus starts on the top row of
                    // the first page.
                    first ??= control;
                    if (control is Slider slider)
                    {
                        // A slider whose row is not the music row counts as the effects volume, so
                        // a further volume row would replace the one handed to the caller.
                        if (page.rows[r].music) music = slider;
                        else sound = slider;
                    }
                }
            }

            done = MenuKit.Button("Done", dialog, new Vector2(0f, -298f), MenuArt.Button, MenuStyle.Green, "common.done");
            ModalPanel keys = shade.AddComponent<ModalPanel>();
            keys.firstSelected = first;
            return shade;
        }

        /// <summary>
        /// Returns the control so that Build can choose the first focus and pick out the sliders.
        /// </summary>
        static Selectable Row(GameObject page, SettingsRow row, float y, Action<Button> click)
        {
            // Text is placed by its centre: -550 + 800 / 2 = -150, so it spans -550 to 250 and
            // ends left of the control, centred at 400.
            MenuKit.Inked(row.name + "Caption", page, new Vector2(TextLeft + TextWidth / 2f, y + 20f), new Vector2(TextWidth, 46f), row.caption,
                MenuStyle.Body, alignment: TextAnchor.MiddleLeft);
            MenuKit.Inked(row.name + "About", page, new Vector2(TextLeft + TextWidth / 2f, y - 22f), new Vector2(TextWidth, 38f), row.description,
                MenuStyle.Small - 2, bold: false, alignment: TextAnchor.MiddleLeft).color = MenuStyle.Caption;
            Vector2 at = new Vector2(ControlX, y);
            switch (row.control)
            {
                // Volume takes no click action, since that accepts a Button and this is a Slider.
                case SettingsRow.Kind.Volume: return Volume(page, row.name, at);
                case SettingsRow.Kind.Key: return Key(page, row, at, click);
                case SettingsRow.Kind.Choice: return Choice(page, row, at, click);
                // Also catches a Kind without a case of its own: a new kind would be built as a
                // switch until it gets one here.
                default: return Switch(page, row, at, click);
            }
        }

        // The track is the slider's rect: a press or drag anywhere on it sets the value.
        static Slider Volume(GameObject page, string name, Vector2 at)
        {
            GameObject track = MenuKit.Panel(name, page, at, MenuArt.ShortTrack, MenuStyle.Muted, blocks: true).gameObject;
            GameObject fill = UiKit.Fill("Fill", track);
            UiKit.Picture(fill, MenuArt.ShortTrack.sprite, MenuStyle.Gold);
            GameObject handle = UiKit.Box("Handle", track, Vector2.zero, MenuArt.Knob.size);
            Image knob = UiKit.Picture(handle, MenuArt.Knob.sprite, Color.white);

            Slider slider = track.AddComponent<Slider>();
            slider.fillRect = (RectTransform)fill.transform;
            slider.handleRect = (RectTransform)handle.transform;
            // The knob, not the track, shows the focus and press tints.
            slider.targetGraphic = knob;
            return slider;
        }

        // The button shows the bound key, and "Press a key" while it waits for one.
        static Button Key(GameObject page, SettingsRow row, Vector2 at, Action<Button> click)
        {
            Button button = MenuKit.Button(row.name, page, at, MenuArt.ChoiceButton, MenuStyle.Blue, "", MenuStyle.Small + 4);
            UIKeyBinding binding = button.gameObject.AddComponent<UIKeyBinding>();
            binding.e_action = row.action;
            // Relies on MenuKit.Button naming its text child "Caption"; Choice and Switch do the
            // same, so renaming it there breaks all three.
            binding.text_key = button.transform.Find("Caption").GetComponent<Text>();
            click(button);
            button.onClick.AddListener(binding.Listen);
            return button;
        }

        static Button Choice(GameObject page, SettingsRow row, Vector2 at, Action<Button> click)
        {
            Button button = MenuKit.Button(row.name, page, at, MenuArt.ChoiceButton, MenuStyle.Blue, "", MenuStyle.Small + 4);
            UISettingChoice choice = button.gameObject.AddComponent<UISettingChoice>();
            choice.e_setting = row.choiceSetting;
            choice.text_value = button.transform.Find("Caption").GetComponent<Text>();
            click(button);
            button.onClick.AddListener(choice.Next);
            return button;
        }

        static Button Switch(GameObject page, SettingsRow row, Vector2 at, Action<Button> click)
        {
            Button button = MenuKit.Button(row.name, page, at, MenuArt.SmallButton, MenuStyle.Green, "", MenuStyle.Small + 6);
            UISettingSwitch toggle = button.gameObject.AddComponent<UISettingSwitch>();
            toggle.e_setting = row.setting;
            toggle.text_state = button.transform.Find("Caption").GetComponent<Text>();
            SwitchFace face = button.gameObject.AddComponent<SwitchFace>();
            // The face shares the toggle's Text and its on-text, so the two agree on what counts
            // as on. The toggle therefore has to be set up first.
            face.text_state = toggle.text_state;
            face.image_face = button.GetComponent<Image>();
            face.s_onText = toggle.s_onText;
            face.c_on = MenuStyle.Green;
            face.c_off = MenuStyle.Muted;
            // Asked once, while the row is built; the other switches go without this component.
            if (GameSettings.UnderReducedMotion(row.setting)) button.gameObject.AddComponent<UnderReducedMotion>()._button = button;
            click(button);
            button.onClick.AddListener(toggle.Switch);
            return button;
        }
    }
}
