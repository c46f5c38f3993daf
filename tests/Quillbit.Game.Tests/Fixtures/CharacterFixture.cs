// Adds to the stage fixture what the character and HUD tests need: an eight-character roster whose bodies have
// sprites and a flap animator, the land strip, the die effect and clips, and the HUD root with the two skill cards,
// their backdrop and the owned-skill strip.
namespace Quillbit.Game.Tests
{
    public sealed class CharacterFixture
    {
        public const int LandLayer = 8;
        public const int IconSlots = 4;
        // Canvas points of the two card centres (the canvas is 1280 × 720, origin bottom-left).
        public static readonly Vector2 Card1Point = new Vector2(440f, 360f);
        public static readonly Vector2 Card2Point = new Vector2(840f, 360f);

        public readonly StageFixture stage = new StageFixture();

        // Authored before Boot
        public float grav = -0.5f;
        public float jumpSpeed = 8f;
        public float beHitTime = 1f;
        public float alphaChange = 10f;
        /// Base hit points of every roster entry.
        public float rosterHP = 10f;
        public bool countdownAuthoredInactive;

        // Built by the scene builder
        public GameObject land = null!;
        public GameObject dieEffect = null!;
        public readonly AudioClip dieClip = new AudioClip("die", new short[441], 1, 44100);
        public readonly AudioClip loseClip = new AudioClip("lose", new short[441], 1, 44100);
        public UIBase hud = null!;
        public GameObject selectSkill = null!;
        public GameObject backGround = null!;
        public UISkillTips card1 = null!;
        public UISkillTips2 card2 = null!;
        public UISkillIcon iconStrip = null!;

        public CharacterFixture()
        {
            stage.countdownSeconds = 0f;
            stage.authorProgress += AuthorRoster;
            stage.authorCharacter += AuthorMotion;
            stage.extraBuild += _ => BuildLandAndHud();
            FixtureSkills k = stage.skills;
            foreach (SkillScObject skill in new SkillScObject[] { k.bullet, k.grenade, k.misslle, k.around, k.laser, k.daoGuang, k.dart, k.shortLaser, k.hpAdd })
            {
                skill.spr_skillImage = new Sprite("icon-" + skill.name, 8, 8);
                skill.s_tips = "Next level of " + skill.name;
            }
        }

        public HeadlessHost host => stage.host;
        public CharacterContral character => stage.character;
        public GameContral gameContral => stage.gameContral;
        public Rigidbody body => stage.character.GetComponent<Rigidbody>()!;

        /// Boots the stage and runs the first frame, in which the zero-length countdown starts it.
        public HeadlessHost Boot()
        {
            stage.BootStage();
            stage.host.Frame();
            return stage.host;
        }

        /// Runs frames one physics step long, so that each frame holds exactly one step.
        public void Steps(int count)
        {
            stage.host.frameLength = Time.fixedDeltaTime;
            stage.host.Frames(count);
        }

        /// Gives the character just enough experience for its level and runs the frame that opens the choice,
        /// then one more so that the cards show their skills.
        public void OpenSkillChoice()
        {
            character.f_currentEXP = character.f_levelUpExp * character.i_level;
            Steps(2);
        }

        /// Taps the centre of card 1 or 2 and runs the frames of the touch beginning and ending.
        public void PickCard(int card)
        {
            host.input.Tap(card == 1 ? Card1Point : Card2Point);
            Steps(2);
        }

        void AuthorRoster(GameDate gameDate)
        {
            GameObject first = gameDate.list_allCH[0];
            List<SkillScObject> startingSkills = first.GetComponent<CHIDTips>()!.list_skill;
            for (int id = 1; id < 8; id++)
            {
                GameObject template = GameObject.CreateTemplate("FixtureCharacter" + id);
                CHIDTips tips = template.AddComponent<CHIDTips>();
                tips.i_CHID = id;
                tips.list_skill.AddRange(startingSkills);
                gameDate.list_allCH.Add(template);
                gameDate.list_CHUnlock.Add(true);
            }
            foreach (GameObject template in gameDate.list_allCH)
            {
                template.GetComponent<CHIDTips>()!.f_hp = rosterHP;
                AddBody(template);
            }
        }

        // Two sprite children and an unrendered one between them; the animator flaps the body on "Up".
        static void AddBody(GameObject template)
        {
            var bodySprite = new GameObject("Body", template.transform).AddComponent<SpriteRenderer>();
            bodySprite.sprite = new Sprite("fixture-body", 8, 8);
            _ = new GameObject("Anchor", template.transform);
            var wing = new GameObject("Wing", template.transform).AddComponent<SpriteRenderer>();
            wing.sprite = new Sprite("fixture-wing", 4, 4);

            Animator animator = template.AddComponent<Animator>();
            animator.target = bodySprite;
            animator.states.Add(new AnimatorState("Idle", 12f, true, bodySprite.sprite));
            animator.states.Add(new AnimatorState("Up", 12f, false, bodySprite.sprite, bodySprite.sprite));
            animator.transitions.Add(AnimatorTransition.FromAnyState("Up", "Up"));
            animator.transitions.Add(AnimatorTransition.WhenFinished("Up", "Idle"));
        }

        void AuthorMotion(CharacterContral c)
        {
            c.f_grav = grav;
            c.f_jumpSpeed = jumpSpeed;
            c.f_beHitTime = beHitTime;
            c.f_alphaChange = alphaChange;
            // A thin box under the character: it touches the land strip once the character is down to y ≈ −3.9.
            c.v3_onLandOverLapOffset = new Vector3(0f, -0.5f, 0f);
            c.v3_onLandOverLapSize = new Vector3(0.3f, 0.1f, 0.5f);
            c.l_landLayer = 1 << LandLayer;
            dieEffect = GameObject.CreateTemplate("DieEffect");
            c.obj_dieEffect = dieEffect;
        }

        void BuildLandAndHud()
        {
            land = new GameObject("Land") { layer = LandLayer };
            land.transform.position = new Vector3(0f, -5f, 0f);
            land.AddComponent<BoxCollider>().size = new Vector2(40f, 1f);

            stage.gameContral.a_die = dieClip;
            stage.gameContral.a_loseBGM = loseClip;

            GameObject root = stage.hudRoot;
            GameObject countDownPanel = stage.countDown.gameObject;
            if (countdownAuthoredInactive) countDownPanel.SetActive(false);

            backGround = UIObject("BackGround", root, Vector2.zero, new Vector2(1280f, 720f));
            backGround.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.5f);
            backGround.SetActive(false);
            selectSkill = UIObject("SelectSkill", root, Vector2.zero, new Vector2(1280f, 720f));
            selectSkill.SetActive(false);

            hud = root.AddComponent<UIBase>();
            hud.obj_selectSkill = selectSkill;
            hud.obj_UIBackGround = backGround;
            hud.obj_UICountDown = countDownPanel;
            hud.obj_UIBossHP = Inactive(UIObject("BossHP", root, Vector2.zero, new Vector2(400f, 40f)));
            hud.obj_UIYouWin = Inactive(UIObject("YouWin", root, Vector2.zero, new Vector2(600f, 400f)));
            hud.obj_damagePar = UIObject("DamageNumbers", root, Vector2.zero, new Vector2(1280f, 720f));

            card1 = Card<UISkillTips>("Card1", new Vector2(Card1Point.x - 640f, 0f));
            card2 = Card<UISkillTips2>("Card2", new Vector2(Card2Point.x - 640f, 0f));

            GameObject strip = UIObject("SkillIcons", root, new Vector2(0f, 300f), new Vector2(400f, 60f));
            for (int i = 0; i < IconSlots; i++)
            {
                GameObject slot = UIObject("Slot" + i, strip, new Vector2(-150f + 100f * i, 0f), new Vector2(50f, 50f));
                slot.AddComponent<Image>();
                UIObject("Level", slot, Vector2.zero, new Vector2(50f, 20f)).AddComponent<Text>();
                slot.SetActive(false);
            }
            iconStrip = strip.AddComponent<UISkillIcon>();
        }

        T Card<T>(string name, Vector2 position) where T : UISkillTips, new()
        {
            GameObject card = UIObject(name, selectSkill, position, new Vector2(300f, 400f));
            card.AddComponent<Image>();
            T tips = card.AddComponent<T>();
            tips.text_skillName = UIObject("Name", card, new Vector2(0f, 150f), new Vector2(280f, 40f)).AddComponent<Text>();
            tips.text_skillTips = UIObject("Tips", card, new Vector2(0f, -100f), new Vector2(280f, 120f)).AddComponent<Text>();
            tips.image_skillIcon = UIObject("Icon", card, new Vector2(0f, 40f), new Vector2(100f, 100f)).AddComponent<Image>();
            Button button = card.AddComponent<Button>();
            button.onClick.AddListener(tips.GetSkill1);
            button.onClick.AddListener(hud.CloseRandomSkillUI);
            return tips;
        }

        static GameObject UIObject(string name, GameObject parent, Vector2 position, Vector2 size)
        {
            GameObject go = GameObject.CreateUI(name, parent.transform);
            var rect = (RectTransform)go.transform;
            rect.anchoredPosition = position;
            rect.sizeDelta = size;
            return go;
        }

        static GameObject Inactive(GameObject go)
        {
            go.SetActive(false);
            return go;
        }
    }
}
