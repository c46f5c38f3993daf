// The settings dialog in two groups: sound, keys and cards (the two volume sliders, the flap and pause keys, the
// card reroll) and display (full screen, screen shake, damage numbers, reduced flashing, the frame rate). The gear button and Done both open and close it.
namespace Quillbit.Content
{
    /// <summary>
    /// Builds the menu's settings dialog and the rows it is made of. Build gives the sliders and
    /// the hidden panel to UISetting, whose OpenSettingMeun shows and hides it, while key and
    /// switch rows carry their own UIKeyBinding or UISettingSwitch. VolumeRow and the internal
    /// SwitchRow also serve HudSettings, which passes its own heights, so a change to them reaches
    /// the stage's dialog too.
    /// </summary>
    public static class SettingsPanel
    {
        const float LeftX = -262f, RightX = 262f, GroupY = 12f;
        /// <summary>
        /// Five heights, 58 apart, shared by both columns, so moving one entry moves a row on the
        /// left and one on the right.
        /// </summary>
        static readonly float[] RowY = { 120f, 62f, 4f, -54f, -112f };
        static readonly Color GroupFace = Color.Rgb(0xf3, 0xe6, 0xc8);

        public static GameObject Build(GameObject canvas, UISetting settings, SoundContral sound)
        {
            GameObject panel = MenuKit.Shade("Settings", canvas);
            GameObject dialog = MenuKit.Panel("Dialog", panel, Vector2.zero, MenuArt.WideDialog, MenuStyle.Cream, blocks: true).gameObject;
            MenuKit.Inked("Title", dialog, new Vector2(0f, 222f), new Vector2(500f, 60f), "Settings", MenuStyle.Title);

            Group(dialog, "SoundAndKeys", LeftX, "Sound, keys and cards");
            settings._soundFxSlider = VolumeRow(dialog, "Sound", RowY[0]);
            settings._BGMSlider = VolumeRow(dialog, "Music", RowY[1]);
            KeyRow(dialog, "FlapKey", "Flap key", BoundAction.Flap, RowY[2], sound);
            KeyRow(dialog, "PauseKey", "Pause key", BoundAction.Pause, RowY[3], sound);
            // LeftX is spelled out because this overload defaults to the right column, whereas
            // VolumeRow defaults to the left.
            SwitchRow(dialog, "Reroll", "Card reroll", SwitchSetting.Reroll, RowY[4], sound, LeftX);

            Group(dialog, "Display", RightX, "Display");
            SwitchRow(dialog, "Fullscreen", "Full screen", SwitchSetting.Fullscreen, RowY[0], sound);
            SwitchRow(dialog, "ScreenShake", "Screen shake", SwitchSetting.ScreenShake, RowY[1], sound);
            SwitchRow(dialog, "DamageNumbers", "Damage numbers", SwitchSetting.DamageNumbers, RowY[2], sound);
            SwitchRow(dialog, "ReducedFlashing", "Reduced flashing", SwitchSetting.ReducedFlashing, RowY[3], sound);
            SwitchRow(dialog, "FrameRate", "Frame rate", SwitchSetting.FrameRate, RowY[4], sound);

            MenuKit.Inked("KeyHint", dialog, new Vector2(0f, -186f), new Vector2(1000f, 30f),
                "Pick a key button, then press the new key. K always flaps too; Esc and P always pause.", MenuStyle.Small, bold: false).color = MenuStyle.Caption;
            MenuKit.Button("Done", dialog, new Vector2(0f, -238f), MenuArt.Button, MenuStyle.Green, "Done").onClick.AddListener(settings.OpenSettingMeun);
            // Cancel runs the same toggle as Done. It works as a close because the panel takes the
            // cancel key only while it is up.
            panel.AddComponent<ModalPanel>().onCancel.AddListener(settings.OpenSettingMeun);
            // UISetting needs this reference before the gear is first pressed, and the panel
            // starts hidden so that the first press opens it.
            settings.obj_settingMeun = MenuKit.Inactive(panel);
            return panel;
        }

        static void Group(GameObject dialog, string name, float x, string heading)
        {
            // The card is made before the group's rows, which are then drawn over it.
            MenuKit.Panel(name, dialog, new Vector2(x, GroupY), MenuArt.Group, GroupFace);
            MenuKit.Inked(name + "Heading", dialog, new Vector2(x, GroupY + 150f), new Vector2(440f, 36f), heading, MenuStyle.Small).color = MenuStyle.Caption;
        }

        // Every caption of a group starts at the same left edge, whatever its width.
        static void Caption(GameObject dialog, string name, float columnX, float y, string caption, float width = 260f) =>
            MenuKit.Inked(name + "Caption", dialog, new Vector2(columnX - 222f + width / 2f, y), new Vector2(width, 50f), caption, MenuStyle.Body,
                alignment: TextAnchor.MiddleLeft);

        // The track is the slider's rect: a press or drag anywhere on it sets the value.
        internal static Slider VolumeRow(GameObject dialog, string caption, float y, float columnX = LeftX)
        {
            // The narrower caption leaves room for the track. With columnX -262 and width 150 its
            // centre is -262 - 222 + 75 = -409 and its left edge -484; the default width of 260
            // gives a centre of -354 and the same left edge.
            Caption(dialog, caption, columnX, y, caption, 150f);
            GameObject track = MenuKit.Panel(caption + "Slider", dialog, new Vector2(columnX + 70f, y), MenuArt.ShortTrack, MenuStyle.Muted, blocks: true).gameObject;

            // The fill comes before the handle, so that the knob is drawn on top of it.
            GameObject fill = UiKit.Fill("Fill", track);
            UiKit.Picture(fill, MenuArt.ShortTrack.sprite, MenuStyle.Gold);
            GameObject handle = UiKit.Box("Handle", track, Vector2.zero, MenuArt.Knob.size);
            Image knob = UiKit.Picture(handle, MenuArt.Knob.sprite, Color.white);

            Slider slider = track.AddComponent<Slider>();
            slider.fillRect = (RectTransform)fill.transform;
            slider.handleRect = (RectTransform)handle.transform;
            // The slider shows its focus on the knob and not on the whole track.
            slider.targetGraphic = knob;
            return slider;
        }

        // The button shows the bound key, and "Press a key" while it waits for one.
        static void KeyRow(GameObject dialog, string name, string caption, BoundAction action, float y, SoundContral sound)
        {
            Caption(dialog, name, LeftX, y, caption);
            // The caption starts empty, but its Text must exist: it is looked up below as the
            // child named "Caption" and handed to the binding.
            Button button = MenuKit.Button(name, dialog, new Vector2(LeftX + 130f, y), MenuArt.KeyButton, MenuStyle.Blue, "", MenuStyle.Small + 4);
            UIKeyBinding binding = button.gameObject.AddComponent<UIKeyBinding>();
            binding.e_action = action;
            binding.text_key = button.transform.Find("Caption").GetComponent<Text>();
            button.onClick.AddListener(sound.ButtonSound);
            button.onClick.AddListener(binding.Listen);
        }

        /// <summary>
        /// The main menu's version takes the bare row and binds the shared click sound, then the
        /// switch. HudSettings binds its own listeners to the bare row, so moving these into the
        /// other overload would flip a setting twice on each click there.
        /// </summary>
        static void SwitchRow(GameObject dialog, string name, string caption, SwitchSetting setting, float y, SoundContral sound, float columnX = RightX)
        {
            Button button = SwitchRow(dialog, name, caption, setting, y, columnX);
            button.onClick.AddListener(sound.ButtonSound);
            button.onClick.AddListener(button.GetComponent<UISettingSwitch>().Switch);
        }

        /// An on/off row; whoever builds it binds the click, so that its sound plays first.
        internal static Button SwitchRow(GameObject dialog, string name, string caption, SwitchSetting setting, float y, float columnX)
        {
            Caption(dialog, name, columnX, y, caption);
            Button button = MenuKit.Button(name, dialog, new Vector2(columnX + 160f, y), MenuArt.SmallButton, MenuStyle.Green, "", MenuStyle.Small + 6);
            UISettingSwitch toggle = button.gameObject.AddComponent<UISettingSwitch>();
            toggle.e_setting = setting;
            toggle.text_state = button.transform.Find("Caption").GetComponent<Text>();
            SwitchFace face = button.gameObject.AddComponent<SwitchFace>();
            face.text_state = toggle.text_state;
            face.image_face = button.GetComponent<Image>();
            // Taken from the toggle, so that both components agree on the word for on.
            face.s_onText = toggle.s_onText;
            face.c_on = MenuStyle.Green;
            face.c_off = MenuStyle.Muted;
            return button;
        }
    }
}
