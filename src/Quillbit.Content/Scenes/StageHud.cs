// The stage HUD on one canvas, bottom to top: the owned-skill strip and the readouts, the damage-number layer, the
// boss bar and the stage banner, the countdown, the level-up choice (a backdrop, a title and two skill cards), the
// end screens, the pause control, and the how-to-play card above everything.
namespace Quillbit.Content
{
    public static class StageHud
    {
        public const int IconSlots = 10;
        const float SlotStep = 72f;
        /// Card centres on the 1280 × 720 canvas, measured from its centre.
        public static readonly Vector2 Card1Position = new Vector2(-190f, -30f);
        public static readonly Vector2 Card2Position = new Vector2(190f, -30f);

        public const float CardFocusDelay = 0.4f;

        public static readonly Color CardFace = Color.Rgb(0xff, 0xf6, 0xe0);
        public static readonly Color Gold = Color.Rgb(0xff, 0xd8, 0x3d);
        public static readonly Color Danger = Color.Rgb(0xff, 0x3d, 0x7a);
        public static readonly Color Violet = Color.Rgb(0x6f, 0x52, 0xc8);

        public static UIBase Build(StageBalance stage)
        {
            GameObject root = UiKit.Canvas("AllUi");
            UIBase hud = root.AddComponent<UIBase>();
            root.AddComponent<StageKeyGuard>();

            SkillStrip(root);
            HudReadouts.Build(root);
            hud.obj_damagePar = UiKit.Fill("DamageNumbers", root);
            hud.obj_UIBossHP = Inactive(HudReadouts.BossBar(root, stage.boss));
            HudReadouts.StageBanner(root, stage);
            hud.obj_UICountDown = CountDown(root, stage.countdownSeconds);
            hud.obj_UIBackGround = Inactive(Backdrop(root));
            hud.obj_selectSkill = Inactive(SkillChoice(root, hud));
            hud.obj_UIYouWin = HudEndScreens.Build(root);
            HudPause.Build(root);
            HudHowToPlay.Build(root);
            return hud;
        }

        static void SkillStrip(GameObject root)
        {
            GameObject strip = UiKit.Box("SkillIcons", root, new Vector2(20f, -16f), new Vector2(IconSlots * SlotStep, 64f));
            UiKit.Pin(strip, new Vector2(0f, 1f));
            for (int i = 0; i < IconSlots; i++)
            {
                GameObject slot = UiKit.Box("Slot" + i, strip, new Vector2(-IconSlots * SlotStep / 2f + SlotStep / 2f + i * SlotStep, 0f), HudArt.SlotSize);
                UiKit.Picture(slot, null, Color.white);
                UiKit.Label("Level", slot, new Vector2(22f, -22f), new Vector2(40f, 28f), "0", 22, bold: true);
                slot.SetActive(false);
            }
            strip.AddComponent<UISkillIcon>();
        }

        // The number is the panel's first child; the panel stays on after the start, so it shows nothing else.
        static GameObject CountDown(GameObject root, float seconds)
        {
            GameObject panel = UiKit.Fill("CountDown", root);
            UiKit.Label("Number", panel, new Vector2(0f, 60f), new Vector2(400f, 260f), "", 220, bold: true).color = Gold;
            panel.AddComponent<CountDown>().f_countNumber = seconds;
            return panel;
        }

        static GameObject Backdrop(GameObject root)
        {
            GameObject backdrop = UiKit.Fill("BackGround", root);
            UiKit.Picture(backdrop, null, new Color(0.08f, 0.05f, 0.15f, 0.6f));
            return backdrop;
        }

        static GameObject SkillChoice(GameObject root, UIBase hud)
        {
            GameObject panel = UiKit.Fill("SelectSkill", root);
            GameObject banner = UiKit.Box("Title", panel, new Vector2(0f, 270f), HudArt.BannerSize);
            UiKit.Picture(banner, HudArt.Banner, Violet);
            UiKit.Label(UiKit.Fill("Caption", banner), "Level up! Pick a skill", 44, bold: true);
            SoundCue levelUp = panel.AddComponent<SoundCue>();
            levelUp.a_clip = GameSounds.LevelUp;
            levelUp.b_playOnEnable = true;
            // The first card takes the focus once it can be picked, and not before a flap's moment has passed.
            ModalPanel keys = panel.AddComponent<ModalPanel>();
            keys.focusDelay = CardFocusDelay;
            keys.firstSelected = Card<UISkillTips>(keys, "Card1", Card1Position, hud, KeyCode.Alpha1);
            Card<UISkillTips2>(keys, "Card2", Card2Position, hud, KeyCode.Alpha2);
            return panel;
        }

        static Button Card<T>(ModalPanel panel, string name, Vector2 position, UIBase hud, KeyCode key) where T : UISkillTips, new()
        {
            GameObject card = UiKit.Box(name, panel.gameObject, position, HudArt.CardSize);
            Image face = UiKit.Picture(card, HudArt.Card, CardFace, raycastTarget: true);
            T tips = card.AddComponent<T>();
            tips.ScrObj_allSkill = SkillAssets.All;
            tips.image_skillIcon = UiKit.Picture(UiKit.Box("Icon", card, new Vector2(0f, 100f), new Vector2(128f, 128f)), null, Color.white);
            tips.text_skillName = Ink(UiKit.Label("Name", card, new Vector2(0f, -4f), new Vector2(290f, 56f), "", 34, bold: true));
            tips.text_skillTips = Ink(UiKit.Label("Tips", card, new Vector2(0f, -96f), new Vector2(270f, 120f), "", 24, bold: false));

            Button button = card.AddComponent<Button>();
            button.targetGraphic = face;
            button.onClick.AddListener(tips.GetSkill1);
            button.onClick.AddListener(hud.CloseRandomSkillUI);
            SoundCue pick = card.AddComponent<SoundCue>();
            pick.a_clip = GameSounds.CardPick;
            button.onClick.AddListener(pick.PlayCue);
            CardKey cardKey = card.AddComponent<CardKey>();
            cardKey.e_key = key;
            cardKey._button = button;
            cardKey._panel = panel;
            return button;
        }

        /// Dark type on a light face.
        public static Text Ink(Text text)
        {
            text.color = UiKit.Ink;
            text.outline = false;
            return text;
        }

        public static GameObject Inactive(GameObject go)
        {
            go.SetActive(false);
            return go;
        }
    }
}
