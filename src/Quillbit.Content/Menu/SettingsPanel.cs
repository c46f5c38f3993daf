// The settings dialog: the sound and music sliders over a shade; the gear button and Done both open and close it.
namespace Quillbit.Content
{
    /// <summary>
    /// Builds the volume dialog as a tree of objects and wires it into the UISetting passed in,
    /// which must already exist. Build lays a shade, puts a dialog with two slider rows on it,
    /// stores both sliders and the whole panel on that component, and returns the panel as well.
    /// VolumeRow adds no value listener, so whatever links a slider to a volume goes through those
    /// stored fields.
    /// </summary>
    public static class SettingsPanel
    {
        public static GameObject Build(GameObject canvas, UISetting settings)
        {
            GameObject panel = MenuKit.Shade("Settings", canvas);
            GameObject dialog = MenuKit.Panel("Dialog", panel, Vector2.zero, MenuArt.Dialog, MenuStyle.Cream, blocks: true).gameObject;
            MenuKit.Inked("Title", dialog, new Vector2(0f, 148f), new Vector2(500f, 60f), "Settings", MenuStyle.Title);
            settings._soundFxSlider = VolumeRow(dialog, "Sound", 50f);
            settings._BGMSlider = VolumeRow(dialog, "Music", -40f);
            MenuKit.Button("Done", dialog, new Vector2(0f, -140f), MenuArt.Button, MenuStyle.Green, "Done").onClick.AddListener(settings.OpenSettingMeun);
            // The shade is what gets switched off, so the dialog and sliders parented under it
            // vanish and return with it.
            settings.obj_settingMeun = MenuKit.Inactive(panel);
            return panel;
        }

        // The track is the slider's rect: a press or drag anywhere on it sets the value.
        static Slider VolumeRow(GameObject dialog, string caption, float y)
        {
            MenuKit.Inked(caption + "Caption", dialog, new Vector2(-200f, y), new Vector2(140f, 50f), caption, MenuStyle.Body, alignment: TextAnchor.MiddleLeft);
            GameObject track = MenuKit.Panel(caption + "Slider", dialog, new Vector2(60f, y), MenuArt.Track, MenuStyle.Muted, blocks: true).gameObject;

            // The fill is made before the handle: as the earlier sibling it is drawn first and the
            // knob stays visible on top.
            GameObject fill = UiKit.Fill("Fill", track);
            UiKit.Picture(fill, MenuArt.Track.sprite, MenuStyle.Gold);
            GameObject handle = UiKit.Box("Handle", track, Vector2.zero, MenuArt.Knob.size);
            Image knob = UiKit.Picture(handle, MenuArt.Knob.sprite, Color.white);

            Slider slider = track.AddComponent<Slider>();
            slider.fillRect = (RectTransform)fill.transform;
            slider.handleRect = (RectTransform)handle.transform;
            slider.targetGraphic = knob;
            return slider;
        }
    }
}
