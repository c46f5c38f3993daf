// The lifetime statistics dialog, opened by the battle tab's Stats button: stages played and won, enemies
// defeated, time played and the best level reached, one row each; filled afresh whenever it opens.
namespace Quillbit.Content
{
    /// <summary>
    /// Builds the dialog once and then only shows or hides it. Build makes a row for each figure
    /// and hands the row's value text to a UILifetimeStats component on the panel. The opener's
    /// click activates the panel; the Done button and the modal panel's cancel event deactivate it.
    /// </summary>
    public static class StatsPanel
    {
        /// <summary>
        /// Row centres fall at 125, 60, -5, -70 and -135, between the title at 205 and the Done
        /// button at -210; another row at this step would land at -200, on the button.
        /// </summary>
        const float FirstRowY = 125f, RowStep = 65f;
        static readonly Color RowFace = Color.Rgb(0xf3, 0xe6, 0xc8);

        public static GameObject Build(GameObject canvas, Button opener, SoundContral sound)
        {
            GameObject panel = MenuKit.Shade("Stats", canvas);
            GameObject dialog = MenuKit.Panel("Dialog", panel, Vector2.zero, MenuArt.TallDialog, MenuStyle.Cream, blocks: true).gameObject;
            MenuKit.Inked("Title", dialog, new Vector2(0f, 205f), new Vector2(500f, 60f), "stats.title", MenuStyle.Title);

            UILifetimeStats stats = panel.AddComponent<UILifetimeStats>();
            stats.text_stagesPlayed = Row(dialog, 0, "StagesPlayed", MenuIconArt.Flag, "stats.stagesPlayed");
            stats.text_stagesWon = Row(dialog, 1, "StagesWon", MenuIconArt.Tick, "stats.stagesWon");
            stats.text_totalKills = Row(dialog, 2, "TotalKills", MenuIconArt.Sword, "stats.enemiesDefeated");
            stats.text_playTime = Row(dialog, 3, "PlayTime", MenuIconArt.Clock, "stats.timePlayed");
            stats.text_bestLevel = Row(dialog, 4, "BestLevel", MenuIconArt.Star, "stats.bestLevel");

            Button done = MenuKit.Button("Done", dialog, new Vector2(0f, -210f), MenuArt.Button, MenuStyle.Green, "common.done");
            done.onClick.AddListener(sound.ButtonSound);
            done.onClick.AddListener(() => panel.SetActive(false));
            // Cancelling closes the panel as Done does, but without the button sound.
            panel.AddComponent<ModalPanel>().onCancel.AddListener(() => panel.SetActive(false));
            // The opener belongs to the caller and gains two listeners per Build call, so build
            // once per opener. The sound object must already exist, since its method is bound
            // here.
            opener.onClick.AddListener(sound.ButtonSound);
            opener.onClick.AddListener(() => panel.SetActive(true));
            return MenuKit.Inactive(panel);
        }

        // The row's value is its "Value" child.
        static Text Row(GameObject dialog, int index, string name, string icon, string caption)
        {
            GameObject row = MenuKit.Panel(name, dialog, new Vector2(0f, FirstRowY - index * RowStep), MenuArt.StatRow, RowFace).gameObject;
            MenuKit.Icon("Icon", row, new Vector2(-220f, 0f), 40f, icon);
            MenuKit.Inked("Caption", row, new Vector2(-36f, 0f), new Vector2(290f, 44f), caption, MenuStyle.Body, bold: false, alignment: TextAnchor.MiddleLeft);
            // The null key leaves the text to UILifetimeStats. The caption's box ends at x 109 and
            // this one starts at 80, so opposite alignments keep the two texts apart.
            return MenuKit.Inked("Value", row, new Vector2(160f, 0f), new Vector2(160f, 44f), null, MenuStyle.Body + 4, alignment: TextAnchor.MiddleRight);
        }
    }
}
