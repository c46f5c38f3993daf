// A small stage scene built by hand, for the rules that a test must see alone: progress store, stage controller,
// HUD root with the countdown, and a character with its fire points and projectile templates. Tests of the stage as
// it ships load Content's real scenes instead (RealScenes).
namespace Quillbit.Game.Tests
{
    public sealed class StageFixture
    {
        public const string StageScene = "fixture_Stage";
        public const string MenuScene = "fixture_Menu";
        public const string SaveKey = "fixture_save";

        // Authored before Boot
        public readonly FixtureSkills skills = new FixtureSkills();
        public readonly List<SkillScObject> startingSkills = new List<SkillScObject>();
        public float countdownSeconds = 3f;
        public int selectedCharacter;
        public int characterScoreLV;
        /// Runs on each freshly built progress store before it wakes, that is before it loads the save.
        public Action<GameDate>? authorProgress;
        /// Runs on the character before it wakes: intervals, maxima, levels.
        public Action<CharacterContral>? authorCharacter;
        /// Runs last inside the stage builder, for fixtures that add more to the scene.
        public Action<StageFixture>? extraBuild;

        // Built by the scene builders
        public HeadlessHost host = null!;
        public GameDate gameDate = null!;
        public GameContral gameContral = null!;
        public GameObject hudRoot = null!;
        public CountDown countDown = null!;
        public CharacterContral character = null!;
        public AllBulletObject templates = null!;
        public readonly AudioClip bulletClip = Tone("bullet"), laserClip = Tone("laser"),
            shortLaserClip = Tone("shortLaser"), daoGuangClip = Tone("daoGuang");

        /// A fresh engine on an empty save store, the wall clock at its start.
        public HeadlessHost Start(string firstScene)
        {
            PlayerPrefs.DeleteAll();
            FakeClock.Reset();
            skills.Register();
            return Relaunch(firstScene);
        }

        public HeadlessHost BootStage() => Start(StageScene);

        public HeadlessHost BootMenu() => Start(MenuScene);

        /// A new launch of the application on the same preference store: the menu scene loads the save, then the first scene loads.
        public HeadlessHost Relaunch(string firstScene)
        {
            host = new HeadlessHost(() =>
            {
                // The real text tables, so a label reads the same whichever test ran before.
                Quillbit.Content.GameTexts.Register();
                SceneManager.Register(StageScene, BuildStage);
                SceneManager.Register(MenuScene, BuildMenu);
            });
            // As in the game, the progress store comes with the menu scene and outlives it.
            host.Boot(MenuScene);
            if (firstScene != MenuScene) host.Boot(firstScene);
            return host;
        }

        void BuildMenu() => BuildProgressStore();

        void BuildStage()
        {
            hudRoot = GameObject.CreateUI("AllUi");
            hudRoot.AddComponent<Canvas>();
            GameObject countDownPanel = GameObject.CreateUI("CountDown", hudRoot.transform);
            GameObject number = GameObject.CreateUI("Number", countDownPanel.transform);
            number.AddComponent<Text>();
            countDown = countDownPanel.AddComponent<CountDown>();
            countDown.f_countNumber = countdownSeconds;

            var stage = new GameObject("GameContral");
            gameContral = stage.AddComponent<GameContral>();
            gameContral.obj_AllUi = hudRoot;
            gameContral.audio_sound = stage.AddComponent<AudioSource>();
            gameContral.audio_soundHit = stage.AddComponent<AudioSource>();
            gameContral.audio_BGM = stage.AddComponent<AudioSource>();
            gameContral.a_bulletAudio = bulletClip;
            gameContral.a_laser = laserClip;
            gameContral.a_shortLaser = shortLaserClip;
            gameContral.a_daoGuang = daoGuangClip;

            BuildCharacter();
            extraBuild?.Invoke(this);
        }

        void BuildProgressStore()
        {
            var store = new GameObject("GameDate");
            gameDate = store.AddComponent<GameDate>();
            gameDate.s_WXSaveFile = SaveKey;
            gameDate.list_allCH.Add(CharacterTemplate(0));
            gameDate.list_CHUnlock.Add(true);
            gameDate.list_stageUnlock.Add(true);
            gameDate.f_soundVolume = 1f;
            gameDate.f_BGMVolume = 1f;
            gameDate.i_chSelectID = selectedCharacter;
            authorProgress?.Invoke(gameDate);
        }

        /// A roster entry with the fixture's starting skills; authorProgress may add more entries.
        public GameObject CharacterTemplate(int index)
        {
            GameObject body = GameObject.CreateTemplate("FixtureCharacter" + index);
            CHIDTips tips = body.AddComponent<CHIDTips>();
            tips.i_CHID = index;
            tips.s_CHName = "Fixture";
            tips.f_hp = 10f;
            tips.i_scoreLV = characterScoreLV;
            tips.list_skill.AddRange(startingSkills);
            return body;
        }

        void BuildCharacter()
        {
            var root = new GameObject("Character");
            root.transform.position = new Vector3(-5f, 0f, 0f);
            root.AddComponent<Rigidbody>();
            templates = root.AddComponent<AllBulletObject>();
            templates.obj_bullet = GameObject.CreateTemplate("bullet");
            templates.obj_Grenade = GameObject.CreateTemplate("grenade");
            templates.obj_Misslle = GameObject.CreateTemplate("misslle");
            templates.obj_Around = GameObject.CreateTemplate("around");
            templates.obj_Laser = GameObject.CreateTemplate("laser");
            templates.obj_daoGuang = GameObject.CreateTemplate("daoGuang");
            templates.obj_dart = GameObject.CreateTemplate("dart");
            templates.obj_shortLaser = GameObject.CreateTemplate("shortLaser");

            character = root.AddComponent<CharacterContral>();
            character.obj_chPoint = new GameObject("ChPoint", root.transform);
            for (int i = 0; i < 3; i++)
            {
                var point = new GameObject("FirePoint" + i, root.transform);
                point.transform.localPosition = new Vector3(1f, 0.5f * (1 - i), 0f);
                character.list_firePoint.Add(point.transform);
            }
            character.obj_aroundBulletPerent = new GameObject("AroundBullets");
            character.i_level = 1;
            character.f_levelUpExp = 10f;
            AuthorDefaultWeapons(character);
            authorCharacter?.Invoke(character);
        }

        // Every interval 1 s and every maximum 5, so that no skill leaves the pool unless a test says so.
        static void AuthorDefaultWeapons(CharacterContral c)
        {
            c.f_bulletInterval = c.f_misslleInterval = c.f_grenadeInterval = c.f_aroundInterval = 1f;
            c.f_laserInterval = c.f_daoGuangInterval = c.f_dartInterval = c.f_shortLaserInterval = 1f;
            c.i_maxBulletLV = c.i_maxGrendeLV = c.i_maxMisslleLV = c.i_maxAroundLV = 5;
            c.i_maxLaserLV = c.i_maxDaoGuangLV = c.i_maxDartLV = c.i_maxShortLaserLV = 5;
            c.i_bulletDamageMaxLV = c.i_grenadeDamageMaxLV = c.i_misslleDamageMaxLV = c.i_aroundDamgeMaxLV = 5;
            c.i_laserDamageMaxLV = c.i_daoGuangDamageMaxLV = c.i_dartDamageMaxLV = c.i_shortLaserDamageMaxLV = 5;
            c.i_bulletIntervalMaxLV = c.i_grenadeIntervalMaxLV = c.i_misslleIntervalMaxLV = c.i_laserIntervalMaxLV = 5;
            c.i_daoGuangIntervalMaxLV = c.i_dartIntervalMaxLV = c.i_shortLaserIntervalMaxLV = 5;
            c.i_maxHPLV = 5;
        }

        static AudioClip Tone(string name) => new AudioClip(name, new short[441], 1, 44100);
    }
}
