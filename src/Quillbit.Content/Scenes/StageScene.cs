// The stage scenes: one builder for every stage, fed by its line of the stage sheet. Until the bosses arrive the
// three stages differ only in their balance and colours. Two extra scenes serve screenshots and tuning.
namespace Quillbit.Content
{
    public static class StageScene
    {
        /// Stage 1 with a pilot that keeps the character in the air.
        public const string FlightScene = "debug_Stage_01_Flight";
        /// Stage 1 flown by the pilot, with a level-up forced one second after the start.
        public const string SkillChoiceScene = "debug_Stage_01_SkillChoice";

        public static void Register()
        {
            SkillAssets.Register();
            foreach (StageBalance stage in StageSheet.All)
            {
                StageBalance s = stage;
                SceneManager.Register(s.sceneName, () => Build(s));
            }
            SceneManager.Register(FlightScene, () => BuildWithPilot(-1f));
            SceneManager.Register(SkillChoiceScene, () => BuildWithPilot(1f));
        }

        public static void Build(StageBalance stage)
        {
            Layers.Apply();
            StageWorld.Build(stage);
            UIBase hud = StageHud.Build(stage);

            var controller = new GameObject("GameContral");
            GameContral game = controller.AddComponent<GameContral>();
            game.i_stageID = stage.index;
            game.obj_AllUi = hud.gameObject;
            game.audio_sound = Source(controller, null, loop: false);
            game.audio_soundHit = Source(controller, null, loop: false);
            game.audio_soundHit.volume = 0.6f;
            game.audio_BGM = Source(controller, StageSounds.Battle, loop: true);
            game.a_bulletAudio = StageSounds.Bullet;
            game.a_laser = StageSounds.Laser;
            game.a_shortLaser = StageSounds.ShortLaser;
            game.a_daoGuang = StageSounds.Slash;
            game.a_bulletHitAudio = StageSounds.Hit;
            game.a_die = StageSounds.Die;
            game.a_battleBGM = StageSounds.Battle;
            game.a_winBGM = StageSounds.Win;
            game.a_loseBGM = StageSounds.Lose;

            DamagePool numbers = new GameObject("DamagePool").AddComponent<DamagePool>();
            numbers.obj_damage = ProjectileTemplates.DamageNumber();
            numbers.i_defaultSize = ProjectileSheet.DamageNumbersWarm;
            numbers.i_maxSize = ProjectileSheet.DamageNumbersKept;

            StageCharacter.Build(stage);

            // A stage opened on its own (tests, tuning) brings the store the menu would have made.
            if (!Object.IsAlive(GameDate._gameDate)) ProgressStore.Build();
        }

        static void BuildWithPilot(float levelUpAfter)
        {
            Build(StageSheet.Meadow);
            new GameObject("DebugPilot").AddComponent<DebugPilot>().f_levelUpAfter = levelUpAfter;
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
