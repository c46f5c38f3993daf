// Adds to the character fixture what the weapon tests need: a camera and the damage-number pool for hits,
// a controller on each of the eight projectile templates (the grenade's hit effect is an explosion that ends
// by its own timer and whose hit effect is a plain spark), and one enemy pool. The character hovers.
namespace Quillbit.Game.Tests
{
    public sealed class WeaponFixture : HoveringStage
    {
        public const string EnemyTag = "Enemy";
        /// <summary>
        /// Shared with the grenade tests, which measure the explosion's life against it.
        /// </summary>
        public const float ExplosionLifetime = 0.3f;

        // Built by the scene builder
        public GameObject spark = null!;
        public GameObject explosion = null!;
        public EnemyPool00 enemyPool = null!;
        /// <summary>
        /// 441 samples at 44100 a second last 0.01 s.
        /// </summary>
        public readonly AudioClip hitClip = new AudioClip("hit", new short[441], 1, 44100);

        public Transform bullets => character.obj_bulletPerent.transform;
        public Transform blades => character.obj_aroundBulletPerent.transform;
        public Transform effects => gameContral.obj_effectParent.transform;

        /// An enemy from the pool at a given place, on the live enemy list.
        public EnemyContral Spawn(Vector3 position)
        {
            GameObject enemy = enemyPool.pool_enemy.Get();
            enemy.transform.position = position;
            return enemy.GetComponent<EnemyContral>()!;
        }

        /// A plain hit-point target with a unit box: nothing removes it at 0 hit points.
        public ContralBase Target(Vector3 position, float hp) => CombatParts.Target(position, hp, EnemyTag);

        /// <summary>
        /// Returns a new list in child order, so it stays usable while objects are added to or
        /// removed from the parent.
        /// </summary>
        public static List<GameObject> Children(Transform parent) =>
            Enumerable.Range(0, parent.childCount).Select(i => parent.GetChild(i).gameObject).ToList();

        /// The damage numbers on the HUD at the moment.
        public int ShownNumbers() => Children(characterFixture.hud.obj_damagePar.transform).Count(n => n.activeSelf);

        protected override void BuildScene()
        {
            CombatParts.Camera();
            gameContral.a_bulletHitAudio = hitClip;
            spark = GameObject.CreateTemplate("Spark");
            spark.AddComponent<EffectDestroy>().f_destroyTime = 0.1f;
            CombatParts.DamageNumbers(stage.hudRoot, 0.5f, 16, out _);
            BuildTemplates();
            BuildEnemyPool();
        }

        void BuildTemplates()
        {
            AllBulletObject t = templates;
            Projectile<BulletContral>(t.obj_bullet, 20f, 10f);
            Projectile<DartContral>(t.obj_dart, 20f, 5f);
            Projectile<ShortLaserContral>(t.obj_shortLaser, 10f, 3f);

            LaserContral laser = Projectile<LaserContral>(t.obj_Laser, 0f, 2f);
            laser._boxCollider = t.obj_Laser.GetComponent<BoxCollider>();
            laser._boxCollider!.size = new Vector2(16f, 0.5f);
            laser._boxCollider.offset = new Vector2(8f, 0f);
            laser._boxCollider.enabled = false;
            laser.f_hitTime = 0.11f;
            laser.f_destroyTime = 0.31f;

            Projectile<DaoGuangContral>(t.obj_daoGuang, 0f, 4f).f_destroyTime = 0.3f;
            t.obj_daoGuang.transform.localScale = new Vector3(1.5f, 1f, 0.5f);

            Projectile<MisslleContral>(t.obj_Misslle, 5f, 8f);
            Projectile<AroudnContral>(t.obj_Around, 90f, 2f);

            explosion = GameObject.CreateTemplate("Explosion");
            explosion.AddComponent<CircleCollider>().radius = 1.5f;
            BoomContral boom = explosion.AddComponent<BoomContral>();
            boom.f_damage = 6f;
            boom.s_enemyTay = EnemyTag;
            boom.obj_hitEffect = spark;
            explosion.AddComponent<EffectDestroy>().f_destroyTime = ExplosionLifetime;

            GrenadeContral grenade = Projectile<GrenadeContral>(t.obj_Grenade, 5f, 10f);
            grenade.v3_moveDir = new Vector3(1f, 1f, 0f);
            grenade.f_ySpeed = 0.25f;
            grenade.obj_hitEffect = explosion;
        }

        T Projectile<T>(GameObject template, float speed, float damage) where T : BulletContral, new() =>
            CombatParts.Projectile<T>(template, speed, damage, new Vector2(0.3f, 0.3f), EnemyTag, spark);

        void BuildEnemyPool()
        {
            SpawEnemy.list_enemyList = new List<GameObject>();
            GameObject template = CombatParts.Enemy("Enemy", EnemyTag, 100f).gameObject;

            enemyPool = new GameObject("EnemyPool").AddComponent<EnemyPool00>();
            enemyPool.obj_enemy = template;
            enemyPool.i_defaultSize = 2;
            enemyPool.i_maxSize = 8;
        }
    }
}
