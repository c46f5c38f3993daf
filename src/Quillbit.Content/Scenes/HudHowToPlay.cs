// The how-to-play card over a stage the first time one is started: time waits under it and any key, click or
// touch puts it away. Its holder stays active; the card under it is what shows.
namespace Quillbit.Content
{
    public static class HudHowToPlay
    {
        /// One rule a line, so that none breaks in the middle; the flap key is named as bound.
        public const string RulesKey = "howto.rules";
        /// Low enough that the stage banner over it stays in view.
        static readonly Vector2 CardPosition = new Vector2(0f, -80f);

        public static HowToPlay Build(GameObject root)
        {
            HowToPlay howToPlay = UiKit.Fill("HowToPlay", root).AddComponent<HowToPlay>();
            GameObject shade = UiKit.Fill("Card", howToPlay.gameObject);
            UiKit.Picture(shade, null, new Color(0.05f, 0.03f, 0.12f, 0.62f), raycastTarget: true);

            GameObject card = UiKit.Box("Panel", shade, CardPosition, HudArt.PanelSize);
            UiKit.Picture(card, HudArt.Panel, StageHud.CardFace);
            GameObject banner = UiKit.Box("Title", card, new Vector2(0f, 140f), HudArt.BannerSize);
            UiKit.Picture(banner, HudArt.Banner, StageHud.Violet);
            UiKit.Label(UiKit.Fill("Caption", banner), "howto.title", 48, bold: true);
            Text rules = StageHud.Ink(UiKit.Label("Rules", card, new Vector2(0f, -10f), new Vector2(600f, 190f), "", 31, bold: true));
            FlapKeyPrompt prompt = rules.gameObject.AddComponent<FlapKeyPrompt>();
            prompt.text_prompt = rules;
            prompt.s_line = RulesKey;
            StageHud.Ink(UiKit.Label("Hint", card, new Vector2(0f, -160f), new Vector2(540f, 44f), "howto.hint", 26, bold: false))
                .color = StageHud.Violet;

            howToPlay.obj_panel = StageHud.Inactive(shade);
            return howToPlay;
        }
    }
}
