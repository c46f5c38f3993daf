// The stage HUD on one canvas, bottom to top: the owned-skill strip and the readouts, the damage-number layer, the
// boss bar and the stage banner, the countdown with its wait for the first flap, the level-up choice (a backdrop, a title and two skill cards), the
// end screens, the pause control, and the how-to-play card above everything.
namespace Quillbit.Content
{
    public static class StageHud
    {
        /// <summary>
        /// Also sets the strip's width: 10 slots at a step of 50 make a box 500 wide.
        /// </summary>
        public const int IconSlots = 10;
        // Slots small enough to sit in the band above the ceiling, where the character never flies.
        const float SlotStep = 50f;
        /// Card centres on the 1280 × 720 canvas, measured from its centre.
        public static readonly Vector2 Card1Position = new Vector2(-190f, -30f);
        /// <summary>
        /// Mirrors Card1Position across the centre line, so the card centres stand 380 apart.
        /// </summary>
        public static readonly Vector2 Card2Position = new Vector2(190f, -30f);
        static readonly Vector2 RerollPosition = new Vector2(0f, -292f);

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
            root.AddComponent<DeathTumble>();
            Demo(root);
            hud.obj_UIBossHP = Inactive(HudReadouts.BossBar(root, stage.boss));
            GameObject banner = HudReadouts.StageBanner(root, stage).gameObject;
            hud.obj_UICountDown = CountDown(root, stage.countdownSeconds);
            FlapPrompt(root, hud.obj_UICountDown.GetComponent<CountDown>());
            root.AddComponent<StartGrace>();
            root.AddComponent<StageSpeed>();
            root.AddComponent<FlapRhythm>();
            Cues(root);
            hud.obj_UIBackGround = Inactive(Backdrop(root));
            hud.obj_selectSkill = Inactive(SkillChoice(root, hud));
            hud.obj_UIYouWin = HudEndScreens.Build(root);
            ResumeAfterCards(hud, HudPause.Build(root, banner, hud.obj_UICountDown));
            HudHowToPlay.Build(root);
            return hud;
        }

        static void SkillStrip(GameObject root)
        {
            GameObject strip = UiKit.Box("SkillIcons", root, new Vector2(16f, -3f), new Vector2(IconSlots * SlotStep, HudArt.SlotSize.y));
            UiKit.Pin(strip, new Vector2(0f, 1f));
            for (int i = 0; i < IconSlots; i++)
            {
                GameObject slot = UiKit.Box("Slot" + i, strip, new Vector2(-IconSlots * SlotStep / 2f + SlotStep / 2f + i * SlotStep, 0f), HudArt.SlotSize);
                UiKit.Picture(slot, null, Color.white);
                UiKit.Label("Level", slot, new Vector2(16f, -13f), new Vector2(28f, 20f), null, 17, bold: true);
                slot.SetActive(false);
            }
            strip.AddComponent<UISkillIcon>();
        }

        // The number is the panel's first child; the panel stays on after the start, so it shows nothing else.
        static GameObject CountDown(GameObject root, float seconds)
        {
            GameObject panel = UiKit.Fill("CountDown", root);
            Text number = UiKit.Label("Number", panel, new Vector2(0f, 60f), new Vector2(400f, 260f), "", 220, bold: true);
            number.color = Gold;
            // As large as the middle of the screen allows already.
            number.scales = false;
            panel.AddComponent<CountDown>().f_countNumber = seconds;
            return panel;
        }

        // Low on the field, right of where the character flies.
        static void Demo(GameObject root)
        {
            DemoLabel demo = UiKit.Fill("Demo", root).AddComponent<DemoLabel>();
            Text label = UiKit.Label("Label", demo.gameObject, new Vector2(-150f, -296f), new Vector2(360f, 40f), "hud.demo", 24, bold: true);
            label.color = Gold;
            demo.obj_label = Inactive(label.gameObject);
        }

        // Over the character, pointing down at it.
        static void FlapPrompt(GameObject root, CountDown countDown)
        {
            FlapPrompt prompt = UiKit.Fill("FlapPrompt", root).AddComponent<FlapPrompt>();
            prompt._countDown = countDown;
            GameObject bubble = UiKit.Box("Prompt", prompt.gameObject, Vector2.zero, new Vector2(180f, 90f));
            UiKit.Picture(UiKit.Box("Arrow", bubble, new Vector2(0f, -38f), new Vector2(34f, 34f)), HudArt.Arrow, Gold);
            UiKit.Label("Caption", bubble, new Vector2(0f, 12f), new Vector2(180f, 60f), "hud.flap", 44, bold: true).color = Gold;
            prompt.obj_prompt = Inactive(bubble);
        }

        // Sounds for what is otherwise only seen (the cards' own is on their panel).
        static void Cues(GameObject root)
        {
            GameObject cues = UiKit.Fill("SoundCues", root);
            cues.AddComponent<BossApproachCue>()._cue = Cue(cues, GameSounds.BossApproach);
            cues.AddComponent<LowHitPointsCue>()._cue = Cue(cues, GameSounds.LowHitPoints);
        }

        static SoundCue Cue(GameObject holder, AudioClip clip)
        {
            SoundCue cue = holder.AddComponent<SoundCue>();
            cue.a_clip = clip;
            return cue;
        }

        // A chosen card gives the stage back through the pause's own count.
        static void ResumeAfterCards(UIBase hud, UIPause pause)
        {
            ResumeCount count = pause.GetComponent<PauseControl>()._resumeCount;
            foreach (CardRise card in hud.obj_selectSkill.GetComponent<SkillReroll>().list_cards) card._button.onClick.AddListener(count.AfterCard);
        }

        static GameObject Backdrop(GameObject root)
        {
            GameObject backdrop = UiKit.Fill("BackGround", root);
            // No sprite, just a dark colour at 0.6 alpha, so the field stays faintly visible
            // behind the choice.
            UiKit.Picture(backdrop, null, new Color(0.08f, 0.05f, 0.15f, 0.6f));
            return backdrop;
        }

        static GameObject SkillChoice(GameObject root, UIBase hud)
        {
            GameObject panel = UiKit.Fill("SelectSkill", root);
            GameObject banner = UiKit.Box("Title", panel, new Vector2(0f, 270f), HudArt.BannerSize);
            UiKit.Picture(banner, HudArt.Banner, Violet);
            UiKit.Label(UiKit.Fill("Caption", banner), "hud.levelUp", 44, bold: true);
            SoundCue levelUp = panel.AddComponent<SoundCue>();
            levelUp.a_clip = GameSounds.LevelUp;
            levelUp.b_playOnEnable = true;
            panel.AddComponent<CardWaitingCue>()._cue = Cue(panel, GameSounds.CardWaiting);
            SkillReroll reroll = panel.AddComponent<SkillReroll>();
            // The first card takes the focus once it can be picked, and not before a flap's moment has passed.
            ModalPanel keys = panel.AddComponent<ModalPanel>();
            keys.focusDelay = CardFocusDelay;
            reroll.list_cards.Add(Card<UISkillTips>(keys, "Card1", Card1Position, hud, KeyCode.Alpha1));
            reroll.list_cards.Add(Card<UISkillTips2>(keys, "Card2", Card2Position, hud, KeyCode.Alpha2));
            keys.firstSelected = reroll.list_cards[0]._button;
            Button again = UiKit.Button("Reroll", panel, RerollPosition, "hud.reroll", Violet, HudArt.SmallButton, HudArt.SmallButtonSize, 36);
            again.onClick.AddListener(reroll.Reroll);
            Rising(again);
            reroll.obj_button = again.gameObject;
            return panel;
        }

        static CardRise Card<T>(ModalPanel panel, string name, Vector2 position, UIBase hud, KeyCode key) where T : UISkillTips, new()
        {
            GameObject card = UiKit.Box(name, panel.gameObject, position, HudArt.CardSize);
            Image face = UiKit.Picture(card, HudArt.Card, CardFace, raycastTarget: true);
            T tips = card.AddComponent<T>();
            tips.ScrObj_allSkill = SkillAssets.All;
            tips.text_skillKind = Ink(UiKit.Label("Kind", card, new Vector2(0f, 178f), new Vector2(290f, 32f), "", 24, bold: true));
            tips.text_skillKind.color = Violet;
            tips.image_skillIcon = UiKit.Picture(UiKit.Box("Icon", card, new Vector2(0f, 90f), new Vector2(120f, 120f)), null, Color.white);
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
            cardKey.obj_hint = KeyHint(card, KeyNames.Of(key));
            return Rising(button);
        }

        // The key that picks the card, in a round badge in its top-left corner.
        static GameObject KeyHint(GameObject card, string key)
        {
            GameObject badge = UiKit.Box("Key", card, new Vector2(-122f, 172f), new Vector2(58f, 58f));
            UiKit.Picture(badge, MenuArt.Round.sprite, Violet);
            // The key's own name, the same in every language: no table text.
            UiKit.Label(UiKit.Fill("Caption", badge), null, 32, bold: true).text = key;
            return badge;
        }

        /// <summary>
        /// Returns the CardRise and not the button, because SkillReroll lists cards by it; the
        /// button stays reachable through _button.
        /// </summary>
        static CardRise Rising(Button button)
        {
            CardRise rise = button.gameObject.AddComponent<CardRise>();
            rise._button = button;
            return rise;
        }

        /// A pooled number: the text on its first child, back to the pool after its time.
        public static GameObject DamageNumber()
        {
            // Made as a template with no parent here, not as part of the canvas; StageScene.Build
            // puts it in DamagePool.obj_damage.
            GameObject number = GameObject.CreateUITemplate("DamageNumber");
            ((RectTransform)number.transform).sizeDelta = new Vector2(120f, 44f);
            UiKit.Label(UiKit.Fill("Text", number), "", 30, bold: true).color = new Color(1f, 0.97f, 0.8f, 1f);
            EffectDestroy life = number.AddComponent<EffectDestroy>();
            life.f_destroyTime = ProjectileSheet.DamageNumberSeconds;
            // Marks the number as belonging to the damage pool, so the end of its time returns it
            // there.
            life.b_damagePool = true;
            return number;
        }

        /// Dark type on a light face.
        public static Text Ink(Text text)
        {
            text.color = UiKit.Ink;
            text.outline = false;
            return text;
        }

        /// <summary>
        /// Returns the object it was given, so a panel can be built, switched off and stored in one
        /// expression.
        /// </summary>
        public static GameObject Inactive(GameObject go)
        {
            go.SetActive(false);
            return go;
        }
    }
}
