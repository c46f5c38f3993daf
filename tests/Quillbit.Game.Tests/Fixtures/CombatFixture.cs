// Adds to the character fixture what the combat tests need: a camera, the damage-number pool, the play field,
// the five direct-fire projectile templates, one enemy pool per enemy level, the spawner with a boss template,
// and the border at the left edge. The character hovers (no gravity) and carries a "Character" volume.
namespace Quillbit.Game.Tests
{
    public sealed class CombatFixture : HoveringStage
    {
        public const string EnemyTag = "Enemy";
        public const string FieldTag = "PlayField";
        public const float BorderX = -9.5f;

        // Authored before Boot
        public float enemyHP = 100f;
        /// 0 keeps enemies where a test puts them.
        public float enemySpeed;
        public int enemyScore = 10;
        public int enemyExp = 5;
        public float enemyDamage = 1f;
        public int enemyPoolMaxSize = 4;
        public float numberLifetime = 0.5f;
        public int numberPoolMaxSize = 8;
        /// One entry per enemy level; the defaults never level up or spawn within a test.
        public List<float> spawnIntervals = new List<float> { 1000f };
        public float timeLevelUp = 1000f;
        public Vector3 spawnerPosition = new Vector3(8f, 0f, 0f);
        public float spawnOffsetY;

        // Built by the scene builder
        public Camera camera = null!;
        public DamagePool damagePool = null!;
        public GameObject numberTemplate = null!;
        public GameObject hitEffect = null!;
        public GameObject playField = null!;
        public readonly List<EnemyPool00> pools = new List<EnemyPool00>();
        public SpawEnemy spawner = null!;
        public GameObject bossTemplate = null!;
        public EnemyDestroy border = null!;
        public readonly AudioClip hitClip = new AudioClip("hit", new short[441], 1, 44100);

        public GameObject damageParent => characterFixture.hud.obj_damagePar;

        /// A frame with no physics step: pending Starts run (a new enemy's set-up), nothing moves.
        public void Settle()
        {
            host.frameLength = 0f;
            host.Frame();
        }

        /// A copy of a projectile template under the bullet parent, as a weapon would make it.
        public T Fire<T>(GameObject template, Vector3 position) where T : BulletContral =>
            Object.Instantiate(template, position, 0f, character.obj_bulletPerent.transform).GetComponent<T>()!;

        /// An enemy of the level's pool put where a test wants it, as the spawner would.
        public EnemyContral Spawn(Vector3 position, int level = 0)
        {
            GameObject enemy = pools[level].pool_enemy.Get();
            enemy.transform.SetParent(spawner.obj_parent.transform, true);
            enemy.transform.position = position;
            return enemy.GetComponent<EnemyContral>()!;
        }

        /// A plain hit-point target with a unit box: no enemy behaviour, so 0 hit points do not remove it.
        public ContralBase Target(Vector3 position, float hp, string tag = EnemyTag) => CombatParts.Target(position, hp, tag);

        /// The damage numbers on the HUD at the moment.
        public List<GameObject> ShownNumbers()
        {
            var shown = new List<GameObject>();
            Transform parent = damageParent.transform;
            for (int i = 0; i < parent.childCount; i++)
                if (parent.GetChild(i).gameObject.activeSelf) shown.Add(parent.GetChild(i).gameObject);
            return shown;
        }

        public static string TextOf(GameObject number) => number.transform.GetChild(0)!.GetComponent<Text>()!.text;

        protected override void BuildScene()
        {
            camera = CombatParts.Camera();

            gameContral.a_bulletHitAudio = hitClip;
            hitEffect = GameObject.CreateTemplate("HitEffect");
            hitEffect.AddComponent<EffectDestroy>().f_destroyTime = 0.2f;

            damagePool = CombatParts.DamageNumbers(stage.hudRoot, numberLifetime, numberPoolMaxSize, out numberTemplate);
            BuildProjectileTemplates();

            GameObject characterObject = character.gameObject;
            characterObject.tag = "Character";
            characterObject.AddComponent<BoxCollider>();

            playField = new GameObject("PlayField") { tag = FieldTag };
            playField.AddComponent<BoxCollider>().size = new Vector2(20f, 12f);

            BuildSpawner();

            var borderObject = new GameObject("Border");
            borderObject.transform.position = new Vector3(BorderX, 0f, 0f);
            borderObject.AddComponent<BoxCollider>().size = new Vector2(1f, 20f);
            border = borderObject.AddComponent<EnemyDestroy>();
            border.s_tagEnemy = EnemyTag;
        }

        void BuildProjectileTemplates()
        {
            Projectile<BulletContral>(templates.obj_bullet, WeaponKind.Bullet, 20f, 10f, new Vector2(0.3f, 0.3f));
            Projectile<DartContral>(templates.obj_dart, WeaponKind.Dart, 20f, 5f, new Vector2(0.3f, 0.3f));
            Projectile<ShortLaserContral>(templates.obj_shortLaser, WeaponKind.ShortLaser, 10f, 3f, new Vector2(1f, 0.2f));

            LaserContral laser = Projectile<LaserContral>(templates.obj_Laser, WeaponKind.Laser, 0f, 2f, new Vector2(16f, 0.5f));
            laser._boxCollider = templates.obj_Laser.GetComponent<BoxCollider>();
            laser._boxCollider!.offset = new Vector2(8f, 0f);
            laser._boxCollider.enabled = false;
            laser.f_hitTime = 0.1f;
            laser.f_destroyTime = 0.5f;

            Projectile<DaoGuangContral>(templates.obj_daoGuang, WeaponKind.DaoGuang, 0f, 4f, new Vector2(2f, 2f)).f_destroyTime = 0.3f;
        }

        T Projectile<T>(GameObject template, WeaponKind weapon, float speed, float damage, Vector2 size) where T : BulletContral, new()
        {
            T projectile = CombatParts.Projectile<T>(template, speed, damage, size, EnemyTag, hitEffect);
            projectile.enum_weapon = weapon;
            projectile.s_destroyTay = FieldTag;
            projectile.obj_damageNuber = numberTemplate;
            return projectile;
        }

        void BuildSpawner()
        {
            var spawnerObject = new GameObject("SpawEnemy");
            spawnerObject.transform.position = spawnerPosition;
            spawner = spawnerObject.AddComponent<SpawEnemy>();
            spawner.f_minY = -spawnOffsetY;
            spawner.f_maxY = spawnOffsetY;
            spawner.list_spawnInterval.AddRange(spawnIntervals);
            spawner.f_timeLevelUp = timeLevelUp;
            spawner.i_enemyLevelMax = spawnIntervals.Count - 1;

            for (int level = 0; level < spawnIntervals.Count; level++)
            {
                var poolObject = new GameObject("EnemyPool" + level);
                EnemyPool00 pool = poolObject.AddComponent<EnemyPool00>();
                pool.obj_enemy = EnemyTemplate("Enemy" + level);
                pool.i_defaultSize = 2;
                pool.i_maxSize = enemyPoolMaxSize;
                pools.Add(pool);
                spawner.list_enemyPool.Add(poolObject);
            }

            bossTemplate = GameObject.CreateTemplate("Boss");
            bossTemplate.tag = EnemyTag;
            bossTemplate.transform.position = new Vector3(12f, 0f, 0f);
            bossTemplate.AddComponent<Rigidbody>();
            // A boss that stays where it arrives and never fires: the spawner's side is what is tested here.
            BossContral boss = bossTemplate.AddComponent<BossContral>();
            boss.f_maxHP = 1000f;
            boss.f_fireInterval = 1000f;
            boss.sp_sprite = bossTemplate.AddComponent<SpriteRenderer>();
            spawner.obj_boss = bossTemplate;
        }

        GameObject EnemyTemplate(string name)
        {
            EnemyContral enemy = CombatParts.Enemy(name, EnemyTag, enemyHP);
            enemy.f_speed = enemySpeed;
            enemy.i_score = enemyScore;
            enemy.i_enemyExp = enemyExp;
            enemy.f_damage = enemyDamage;
            return enemy.gameObject;
        }
    }
}
