// Adds to the combat fixture a boss of one of the three kinds as the spawner's boss template, its projectile
// template, its idle, attack and die animations, the end screen its death calls, and a log recorder.
// The ray-watcher also gets its sight, and a beam with a warning line that its attack animation switches.
namespace Quillbit.Game.Tests
{
    public enum BossKind { Plain, ThreeWay, RayWatcher }

    public sealed class BossFixture
    {
        public const string IdleState = "Idle", AttackState = "Attack", DieState = "Die";
        // Both clips: 6 frames at 12 per second.
        public const float ClipLength = 0.5f;
        public const float BeamFireTime = 0.2f, BeamEndTime = 0.4f;
        public const float BeamDamage = 4f;

        public readonly CombatFixture combat = new CombatFixture();
        public readonly EndScreenFixture endScreen;

        // Authored before Boot
        public BossKind kind;
        public Vector3 bossStart = new Vector3(12f, 0f, 0f);
        /// Runs on the boss template after the defaults.
        public Action<BossContral>? authorBoss;

        // Built by the scene builder
        public GameObject bossTemplate = null!;
        public GameObject bulletTemplate = null!;
        public readonly AudioClip winClip = new AudioClip("win", new short[441], 1, 44100);
        public readonly List<string> log = new List<string>();

        // After SpawnBoss
        public BossContral boss = null!;

        public BossFixture()
        {
            // The ordinary enemy that comes with the boss waits far above the field.
            combat.spawnerPosition = new Vector3(8f, 30f, 0f);
            endScreen = new EndScreenFixture(combat.stage);
            combat.stage.extraBuild += _ => BuildBoss();
        }

        public HeadlessHost host => combat.host;
        public CharacterContral character => combat.character;
        public GameContral gameContral => combat.gameContral;
        public Animator animator => boss._animator;
        public string animatorState => boss._animator.GetCurrentAnimatorStateInfo(0).name;

        public HeadlessHost Boot()
        {
            combat.Boot();
            log.Clear();
            Debug.LogSink = (level, text) => log.Add(text);
            return host;
        }

        /// Makes the spawner's first spawn due, runs the step that brings the boss, and lets its set-up run.
        public BossContral SpawnBoss()
        {
            SpawEnemy spawner = combat.spawner;
            spawner.f_spawnTime = spawner.list_spawnInterval[SpawEnemy.i_enemyLevel];
            Steps(1);
            boss = spawner._bossContral;
            return boss;
        }

        public void Steps(int count) => combat.Steps(count);

        /// Frames of the given length: with a length below one physics step, frames without a step come between.
        public void Frames(int count, float frameLength)
        {
            host.frameLength = frameLength;
            host.Frames(count);
        }

        public List<BossBulletContral> LiveBossBullets() =>
            SceneManager.GetActiveScene()!.GetRootGameObjects()
                .Select(o => o.GetComponent<BossBulletContral>()!)
                .Where(b => b != null && b.gameObject.activeSelf)
                .ToList();

        void BuildBoss()
        {
            gameContral.a_winBGM = winClip;
            // The play field wraps the whole scene; on the layer that rays ignore it cannot hide the character.
            combat.playField.layer = 2;

            bulletTemplate = GameObject.CreateTemplate("BossBullet");
            bulletTemplate.AddComponent<BoxCollider>().size = new Vector2(0.3f, 0.3f);
            BossBulletContral shot = bulletTemplate.AddComponent<BossBulletContral>();
            shot.f_speed = 5f;
            shot.v3_moveDir = new Vector3(-1f, 0f, 0f);
            shot.f_damage = 2f;
            shot.s_enemyTay = "Character";
            shot.s_destroyTay = CombatFixture.FieldTag;
            shot.obj_hitEffect = combat.hitEffect;

            bossTemplate = GameObject.CreateTemplate("Boss");
            bossTemplate.tag = CombatFixture.EnemyTag;
            bossTemplate.transform.position = bossStart;
            bossTemplate.AddComponent<BoxCollider>().size = new Vector2(2f, 2f);
            SpriteRenderer sprite = bossTemplate.AddComponent<SpriteRenderer>();
            sprite.sprite = new Sprite("fixture-boss", 16, 16);
            Animator bossAnimator = bossTemplate.AddComponent<Animator>();
            bossAnimator.states.Add(Clip(IdleState, sprite.sprite, true));
            bossAnimator.states.Add(Clip(AttackState, sprite.sprite, false));
            AnimatorState die = Clip(DieState, sprite.sprite, false);
            die.events.Add(new AnimationEvent(ClipLength, nameof(BossAnimEvent.AnimDieEvent)));
            bossAnimator.states.Add(die);

            BossContral b = AddBossController();
            b.f_maxHP = 100f;
            b.f_speed = 2f;
            b.f_damage = 3f;
            b.i_score = 50;
            b.i_enemyExp = 4;
            b.v3_moveDir = new Vector3(0f, 1f, 0f);
            b.f_fireInterval = 1f;
            b.f_flyAreaY = 2f;
            b.f_flyAreaY2 = -2f;
            b.v3_bronPoint = new Vector3(6f, 0f, 0f);
            b.sp_sprite = sprite;
            b.s_animIdle = IdleState;
            b.s_animAttack = AttackState;
            b.s_animDie = DieState;
            b._animator = bossAnimator;
            b.obj_bullet = bulletTemplate;

            BossAnimEvent events = bossTemplate.AddComponent<BossAnimEvent>();
            events._bossContral = b;
            if (b is BossXRZContral rayWatcher)
            {
                events._bossXRZContral = rayWatcher;
                AddSightAndBeam(bossAnimator.states[1]);
            }

            authorBoss?.Invoke(b);
            combat.spawner.obj_boss = bossTemplate;
        }

        BossContral AddBossController() => kind switch
        {
            BossKind.ThreeWay => bossTemplate.AddComponent<BossSLMContral>(),
            BossKind.RayWatcher => bossTemplate.AddComponent<BossXRZContral>(),
            _ => bossTemplate.AddComponent<BossContral>(),
        };

        // Looks left along its own line from just outside its body; the beam reaches the character from the entry point.
        void AddSightAndBeam(AnimatorState attack)
        {
            var rayWatcher = (BossXRZContral)bossTemplate.GetComponent<BossContral>()!;
            rayWatcher.f_attackTime = 1f;
            ColliderCheck sight = bossTemplate.AddComponent<ColliderCheck>();
            sight.v3_rayAttackStartPoint = new Vector3(-1.5f, 0f, 0f);
            sight.f_rayAttackDistance = -1f;

            var warning = new GameObject("Warning", bossTemplate.transform);
            warning.AddComponent<SpriteRenderer>().sprite = new Sprite("fixture-warning", 1, 1);
            warning.SetActive(false);
            var beam = new GameObject("Beam", bossTemplate.transform) { layer = 2 };
            beam.transform.localPosition = new Vector3(-7f, 0f, 0f);
            beam.AddComponent<BoxCollider>().size = new Vector2(12f, 0.6f);
            beam.AddComponent<BossXRZBeamHit>().f_damage = BeamDamage;
            beam.SetActive(false);
            BossXRZBeam switcher = bossTemplate.AddComponent<BossXRZBeam>();
            switcher.obj_warning = warning;
            switcher.obj_beam = beam;

            attack.events.Add(new AnimationEvent(0f, nameof(BossXRZBeam.BeamWarning)));
            attack.events.Add(new AnimationEvent(BeamFireTime, nameof(BossXRZBeam.BeamFire)));
            attack.events.Add(new AnimationEvent(BeamEndTime, nameof(BossXRZBeam.BeamEnd)));
            attack.events.Add(new AnimationEvent(ClipLength, nameof(BossAnimEvent.TOXRZIdle)));
        }

        public GameObject Warning => boss.transform.GetChild(0).gameObject;
        public GameObject Beam => boss.transform.GetChild(1).gameObject;

        static AnimatorState Clip(string name, Sprite frame, bool loop) =>
            new AnimatorState(name, 12f, loop, frame, frame, frame, frame, frame, frame);
    }
}
