// The stage scenes: one builder for every stage, fed by its page of the stage sheet. Debug scenes, registered for
// screenshots and tuning, set a stage up to show one moment: a busy fight, the boss, a win, a loss, a pause.
namespace Quillbit.Content
{
    public static class StageScene
    {
        /// Stage 1 with a pilot that keeps the character in the air.
        public const string FlightScene = "debug_Stage_01_Flight";
        /// Stage 1 flown by the pilot, with a level-up forced one second after the start.
        public const string SkillChoiceScene = "debug_Stage_01_SkillChoice";
        public const string WinScene = "debug_Stage_01_Win";
        public const string LoseScene = "debug_Stage_01_Lose";
        public const string PauseScene = "debug_Stage_01_Pause";

        /// A stage one level below its boss, the character armed and kept alive, chasing enemies.
        public static string FightScene(StageBalance stage) => "debug_Stage_0" + (stage.index + 1) + "_Fight";
        /// A stage whose boss arrives at once.
        public static string BossScene(StageBalance stage) => "debug_Stage_0" + (stage.index + 1) + "_Boss";

        public static void Register()
        {
            SkillAssets.Register();
            foreach (StageBalance stage in StageSheet.All)
            {
                StageBalance s = stage;
                SceneManager.Register(s.sceneName, () => Build(s));
                // The fight keeps a light kit, so the field fills up; the boss meets the heavy one.
                SceneManager.Register(FightScene(s), () => BuildDebug(s, s.MaxLevel - 1, d => d.list_extraSkills.RemoveRange(1, d.list_extraSkills.Count - 1)));
                SceneManager.Register(BossScene(s), () => BuildDebug(s, s.MaxLevel, d => { }));
            }
            SceneManager.Register(FlightScene, () => BuildWithPilot(-1f));
            SceneManager.Register(SkillChoiceScene, () => BuildWithPilot(1f));
            SceneManager.Register(WinScene, () => BuildDebug(StageSheet.Meadow, StageSheet.Meadow.MaxLevel, d => d.f_winAfter = 7f));
            SceneManager.Register(LoseScene, () => BuildDebug(StageSheet.Meadow, 2, d =>
            {
                d.b_invulnerable = false;
                d.f_loseAfter = 5f;
            }));
            SceneManager.Register(PauseScene, () => BuildDebug(StageSheet.Meadow, 3, d => d.f_pauseAfter = 6f));
        }

        public static void Build(StageBalance stage)
        {
            Layers.Apply();
            StageWorld.Build(stage);
            UIBase hud = StageHud.Build(stage);

            var controller = new GameObject("GameContral");
            GameContral game = controller.AddComponent<GameContral>();
            game.i_stageID = stage.index;
            controller.AddComponent<HitStop>();
            game.obj_AllUi = hud.gameObject;
            game.audio_sound = Source(controller, null, loop: false);
            game.audio_soundHit = Source(controller, null, loop: false);
            game.audio_soundHit.volume = 0.6f;
            AudioClip battle = GameSounds.BattleMusic(stage.index);
            game.audio_BGM = Source(controller, battle, loop: true);
            game.a_bulletAudio = GameSounds.Shot;
            game.a_laser = GameSounds.Laser;
            game.a_shortLaser = GameSounds.ShortLaser;
            game.a_daoGuang = GameSounds.Slash;
            game.a_bulletHitAudio = GameSounds.Hit;
            game.a_die = GameSounds.Death;
            game.a_battleBGM = battle;
            game.a_winBGM = GameSounds.WinMusic;
            game.a_loseBGM = GameSounds.LossMusic;

            DamagePool numbers = new GameObject("DamagePool").AddComponent<DamagePool>();
            numbers.obj_damage = ProjectileTemplates.DamageNumber();
            numbers.i_defaultSize = ProjectileSheet.DamageNumbersWarm;
            numbers.i_maxSize = ProjectileSheet.DamageNumbersKept;

            StageCharacter.Build(stage);
            StageSpawner.Build(stage);

            // A stage opened on its own (tests, tuning) brings the store the menu would have made.
            if (!Object.IsAlive(GameDate._gameDate)) ProgressStore.Build();
        }

        static void BuildWithPilot(float levelUpAfter)
        {
            Build(StageSheet.Meadow);
            new GameObject("DebugPilot").AddComponent<DebugPilot>().f_levelUpAfter = levelUpAfter;
        }

        // Armed with a blaster, short lasers, missiles and two orbit blades besides the character's own weapon.
        static void BuildDebug(StageBalance stage, int startLevel, Action<DebugScenario> adjust)
        {
            Build(stage);
            var debug = new GameObject("Debug");
            debug.AddComponent<DebugPilot>().b_chase = true;
            DebugScenario scenario = debug.AddComponent<DebugScenario>();
            scenario.b_invulnerable = true;
            scenario.i_startLevel = startLevel;
            scenario.list_extraSkills.AddRange(new SkillScObject[]
            {
                SkillAssets.Get<SkillScObjectBullet>(), SkillAssets.Get<SkillScObjectShortLaser>(),
                SkillAssets.Get<SkillScObjectMisslle>(), SkillAssets.Get<SkillScObjectAround>(), SkillAssets.Get<SkillScObjectAround>(),
            });
            adjust(scenario);
        }

        // Music starts with the scene, so its clip is set here as well as by the controller.
        static AudioSource Source(GameObject owner, AudioClip clip, bool loop)
        {
            AudioSource source = owner.AddComponent<AudioSource>();
            source.clip = clip;
            source.loop = loop;
            source.playOnAwake = clip != null;
            return source;
        }
    }
}
