// The strip along the top of the menu: banked score, player level, the title (three quick taps on it open the
// debug panel), the timed reward and the settings button.
namespace Quillbit.Content
{
    /// <summary>
    /// Fills one 1280-wide strip centred at HeaderY and hands its live parts on by writing them
    /// into components: the score and level texts go to the UIMainMenu passed in, the amount,
    /// countdown and claim button to a UITimeReward added here. Build makes the pills, title and
    /// gear itself and leaves the rest to DebugTapTarget and TimedReward. The menu, settings,
    /// reward and sound objects must exist before the call, because their methods are bound as
    /// click listeners.
    /// </summary>
    public static class MenuHeader
    {
        static readonly Color PillFace = new Color(0.17f, 0.13f, 0.25f, 0.62f);
        /// Where the title sits on the canvas.
        public static readonly Vector2 TitlePosition = new Vector2(27f, MenuStyle.HeaderY);

        public static void Build(GameObject canvas, UIMainMenu menu, UISetting settings, TapTapReward reward, SoundContral sound)
        {
            GameObject header = UiKit.Box("Header", canvas, new Vector2(0f, MenuStyle.HeaderY), new Vector2(1280f, 96f));

            GameObject score = MenuKit.Panel("Score", header, new Vector2(-480f, 0f), MenuArt.Pill, PillFace).gameObject;
            MenuKit.Icon("Coin", score, new Vector2(-104f, 0f), 48f, MenuIconArt.Coin);
            menu.text_score = MenuKit.Outlined("Value", score, new Vector2(24f, 0f), new Vector2(210f, 56f), null, 36);

            GameObject level = MenuKit.Panel("Level", header, new Vector2(-233f, 0f), MenuArt.ShortPill, PillFace).gameObject;
            MenuKit.Icon("Star", level, new Vector2(-60f, 0f), 48f, MenuIconArt.Star);
            MenuKit.Outlined("Caption", level, new Vector2(-8f, 0f), new Vector2(50f, 40f), "menu.level", MenuStyle.Small);
            menu.text_level = MenuKit.Outlined("Value", level, new Vector2(48f, 0f), new Vector2(80f, 56f), null, 36);

            // TitlePosition is measured on the canvas, but the title is a child of the header,
            // which already sits at HeaderY. Taking that off leaves (27, 0) inside the strip;
            // without it the height would count twice.
            Vector2 title = TitlePosition - new Vector2(0f, MenuStyle.HeaderY);
            MenuKit.Outlined("Title", header, title, new Vector2(300f, 80f), "menu.title", 56).color = MenuStyle.Gold;
            DebugTapTarget(header, title, menu);

            TimedReward(header, reward, sound);

            // Positions run from -640 to 640 across the strip, so the gear's centre lies 58 short
            // of the right edge.
            Button gear = MenuKit.GlyphButton("SettingsButton", header, new Vector2(582f, 0f), MenuArt.Round, MenuStyle.Purple, MenuIconArt.Gear, 50f);
            gear.onClick.AddListener(settings.OpenSettingMeun);
        }

        /// An invisible target over the title that counts taps toward the debug panel.
        public static void DebugTapTarget(GameObject parent, Vector2 position, UIMainMenu menu)
        {
            Button target = MenuKit.Hidden("DebugTapTarget", parent, position, new Vector2(260f, 80f));
            // Each click is passed straight on; the counting is left to GMOpen.
            target.onClick.AddListener(menu.GMOpen);
            // Keeps keyboard and gamepad focus from landing on a button nobody can see.
            target.navigable = false;
        }

        // The claim button covers the countdown, which reads 00:00 whenever the button is up.
        static void TimedReward(GameObject header, TapTapReward reward, SoundContral sound)
        {
            GameObject panel = MenuKit.Panel("TimeReward", header, new Vector2(362f, 0f), MenuArt.Reward, PillFace).gameObject;
            UITimeReward timer = panel.AddComponent<UITimeReward>();
            MenuKit.Icon("Gift", panel, new Vector2(-138f, 2f), 52f, MenuIconArt.Gift);
            timer._scoreText = MenuKit.Outlined("Amount", panel, new Vector2(-60f, 0f), new Vector2(110f, 50f), "", 28);
            timer._scoreText.color = MenuStyle.Gold;
            timer._timeText = MenuKit.Outlined("Countdown", panel, new Vector2(84f, 0f), new Vector2(160f, 56f), "", 36);
            // Made after the countdown so that, as the later sibling, it is drawn on top of it.
            Button claim = MenuKit.Button("Claim", panel, new Vector2(90f, 0f), MenuArt.SmallButton, MenuStyle.Green, "menu.claim", 28);
            claim.onClick.AddListener(sound.ButtonSound);
            claim.onClick.AddListener(reward.LoadRewardVideoAd);
            timer.obj_button = claim.gameObject;
        }
    }
}
