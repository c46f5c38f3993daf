// The stage's readouts, kept off the flying space: score, clock, kills and enemy level on a plate at the top right beside
// the pause button, in the band above the ceiling; hit points, level and experience, the boss bar once the boss is
// in, and the frame rate along the land strip, where nothing of the fight happens; and the banner that names the
// stage and goes by itself.
namespace Quillbit.Content
{
    public static class HudReadouts
    {
        /// Seconds the boss's arrival banner stays up.
        public const float BossBannerSeconds = 2.5f;
        /// The stage banner outlasts the countdown by this much.
        public const float StageBannerExtraSeconds = 0.5f;

        static readonly Color PlateTint = new Color(0.17f, 0.13f, 0.25f, 0.55f);
        static readonly Color ExpColor = Color.Rgb(0x4f, 0xe3, 0xff);

        public static void Build(GameObject root)
        {
            Status(root);
            Progress(root);
            FrameRate(root);
        }

        // Hit points and level with the experience bar, over the land at the bottom left.
        static void Status(GameObject root)
        {
            GameObject plate = Plate("Status", root, Vector2.zero, new Vector2(16f, 6f), HudArt.StatusPlate, HudArt.StatusPlateSize);
            UiKit.Picture(UiKit.Box("HeartIcon", plate, new Vector2(-154f, 0f), new Vector2(38f, 38f)), HudArt.Heart, Color.white);
            Number("HP", plate, new Vector2(-92f, 0f), new Vector2(80f, 44f), 30, TextAnchor.MiddleLeft).gameObject.AddComponent<UiHP>();
            UiKit.Label("LevelCaption", plate, new Vector2(-34f, 0f), new Vector2(40f, 36f), "hud.level", 22, bold: true).color = ExpColor;
            Number("Level", plate, new Vector2(4f, 0f), new Vector2(40f, 44f), 30, TextAnchor.MiddleLeft).gameObject.AddComponent<UiLevel>();

            GameObject track = UiKit.Box("ExpTrack", plate, new Vector2(96f, 0f), HudArt.ExpBarSize);
            UiKit.Picture(track, HudArt.ExpBar, new Color(0.05f, 0.04f, 0.1f, 0.7f));
            GameObject fill = UiKit.Box("Exp", track, Vector2.zero, HudArt.ExpBarSize);
            Image bar = UiKit.Picture(fill, HudArt.ExpBar, ExpColor);
            bar.type = ImageType.Filled;
            bar.fillAmount = 0f;
            fill.AddComponent<UiExp>();
        }

        // Score, clock, kills and enemy level on one plate at the top right.
        static void Progress(GameObject root)
        {
            GameObject plate = Plate("Progress", root, new Vector2(1f, 1f), new Vector2(-100f, -16f), HudArt.ProgressPlate, HudArt.ProgressPlateSize);
            UiKit.Picture(UiKit.Box("StarIcon", plate, new Vector2(-262f, 0f), HudArt.IconSize), HudArt.Star, Color.white);
            Number("Score", plate, new Vector2(-180f, 0f), new Vector2(120f, 50f), 34, TextAnchor.MiddleLeft).gameObject.AddComponent<UiScore>();
            UiKit.Picture(UiKit.Box("ClockIcon", plate, new Vector2(-92f, 0f), HudArt.IconSize), HudArt.Clock, Color.white);
            Text clock = Number("Time", plate, new Vector2(-32f, 0f), new Vector2(80f, 50f), 34, TextAnchor.MiddleLeft);
            clock.gameObject.AddComponent<UITime>()._timeText = clock;
            UiKit.Picture(UiKit.Box("SkullIcon", plate, new Vector2(34f, 0f), new Vector2(40f, 40f)), HudArt.Skull, Color.white);
            Number("Kills", plate, new Vector2(90f, 0f), new Vector2(70f, 50f), 34, TextAnchor.MiddleLeft).gameObject.AddComponent<UiKills>();
            UiKit.Picture(UiKit.Box("ThreatIcon", plate, new Vector2(150f, 0f), new Vector2(40f, 40f)), HudArt.Threat, Color.white);
            UiKit.Label("EnemyLevelCaption", plate, new Vector2(202f, 0f), new Vector2(60f, 62f), "hud.foeLevel", 17, bold: true).color = StageHud.Danger;
            Number("EnemyLevel", plate, new Vector2(256f, 0f), new Vector2(50f, 50f), 34, TextAnchor.MiddleLeft).gameObject.AddComponent<UiEnemyLevel>();
        }

        static void FrameRate(GameObject root)
        {
            GameObject corner = UiKit.Box("FrameRate", root, new Vector2(-14f, 12f), new Vector2(120f, 30f));
            UiKit.Pin(corner, new Vector2(1f, 0f));
            Text number = UiKit.Label(UiKit.Box("Number", corner, new Vector2(-24f, 0f), new Vector2(60f, 30f)), "", 20, bold: true, TextAnchor.MiddleRight);
            Text unit = UiKit.Label("Unit", corner, new Vector2(26f, 0f), new Vector2(40f, 30f), "hud.fps", 18, bold: false);
            corner.AddComponent<FPS>()._text = number;
            corner.AddComponent<FrameRateShown>().list_texts.AddRange(new[] { number, unit });
        }

        /// The boss bar, switched on by the spawner with the boss; its first moments carry the boss's name big.
        public static GameObject BossBar(GameObject root, BossRow boss)
        {
            GameObject frame = UiKit.Box("BossHP", root, new Vector2(0f, 8f), HudArt.BossFrameSize);
            UiKit.Pin(frame, new Vector2(0.5f, 0f));
            UiKit.Picture(frame, HudArt.BossFrame, UiKit.Ink);
            GameObject fill = UiKit.Box("Fill", frame, Vector2.zero, HudArt.BossFillSize);
            Image bar = UiKit.Picture(fill, HudArt.BossFill, StageHud.Danger);
            bar.type = ImageType.Filled;
            frame.AddComponent<UIBossHP>().img_xueTiao = bar;
            UiKit.Picture(UiKit.Box("SkullIcon", frame, new Vector2(266f, 0f), new Vector2(52f, 52f)), HudArt.Skull, Color.white);
            UiKit.Label("Name", frame, Vector2.zero, HudArt.BossFillSize, boss.NameKey, 22, bold: true);

            GameObject banner = UiKit.Box("Arrival", frame, new Vector2(0f, 440f), HudArt.BannerSize);
            UiKit.Picture(banner, HudArt.Banner, StageHud.Danger);
            UiKit.Label(UiKit.Fill("Caption", banner), null, 44, bold: true).Show("hud.bossArrives", new TextKey(boss.NameKey));
            banner.AddComponent<UICloseByTime>().f_closeTime = BossBannerSeconds;
            return frame;
        }

        /// Names the stage over the countdown and hides itself once the stage is under way.
        public static UICloseByTime StageBanner(GameObject root, StageBalance stage)
        {
            GameObject banner = UiKit.Box("StageBanner", root, new Vector2(0f, 230f), HudArt.BannerSize);
            UiKit.Picture(banner, HudArt.Banner, StageHud.Violet);
            UiKit.Label("Caption", banner, new Vector2(0f, 14f), new Vector2(600f, 50f), null, 38, bold: true).Show("hud.stageBanner", stage.index + 1, new TextKey(stage.NameKey));
            Text hint = UiKit.Label("Hint", banner, new Vector2(0f, -26f), new Vector2(600f, 30f), "", 22, bold: false);
            hint.color = StageHud.Gold;
            FlapKeyPrompt prompt = hint.gameObject.AddComponent<FlapKeyPrompt>();
            prompt.text_prompt = hint;
            prompt.s_line = "hud.getReady";
            UICloseByTime closer = banner.AddComponent<UICloseByTime>();
            closer.f_closeTime = stage.countdownSeconds + StageBannerExtraSeconds;
            return closer;
        }

        static GameObject Plate(string name, GameObject root, Vector2 corner, Vector2 position, string sprite, Vector2 size)
        {
            GameObject plate = UiKit.Box(name, root, position, size);
            UiKit.Pin(plate, corner);
            UiKit.Picture(plate, sprite, PlateTint);
            return plate;
        }

        static Text Number(string name, GameObject parent, Vector2 position, Vector2 size, int fontSize, TextAnchor alignment) =>
            UiKit.Label(UiKit.Box(name, parent, position, size), "", fontSize, bold: true, alignment);
    }
}
