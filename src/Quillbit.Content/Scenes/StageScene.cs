// The stage scenes: one builder for every stage, fed by its page of the stage sheet.
namespace Quillbit.Content
{
    public static class StageScene
    {
        public static void Register()
        {
            SkillAssets.Register();
            foreach (StageBalance stage in StageSheet.All)
            {
                StageBalance s = stage;
                SceneManager.Register(s.sceneName, () => Build(s));
            }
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
            numbers.obj_damage = StageHud.DamageNumber();
            numbers.i_defaultSize = ProjectileSheet.DamageNumbersWarm;
            numbers.i_maxSize = ProjectileSheet.DamageNumbersKept;

            StageCharacter.Build(stage);
            StageSpawner.Build(stage);

            // A stage opened on its own (tests, tuning) brings the store the menu would have made.
            if (!Object.IsAlive(GameDate._gameDate)) ProgressStore.Build();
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
