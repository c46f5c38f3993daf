// The stage's spawner: the enemy level rises with stage time and picks the spawn interval and the pool;
// the first spawn at the top level brings the boss. Owns the live enemy list and the enemies' parent.
namespace Quillbit.Game
{
    public partial class SpawEnemy : MonoBehaviour
    {
        public static SpawEnemy _spawEnemy;
        public float f_minX;
        public float f_maxX;
        public float f_minY;
        public float f_maxY;
        public float f_minZ;
        public float f_maxZ;
        public float f_speed;
        public float f_minSize;
        public float f_maxSize;
        public float f_currentSpawnInterval;
        public float f_spawnTime;
        public List<float> list_spawnInterval = new List<float>();
        public List<GameObject> list_enemyPool = new List<GameObject>();
        /// <summary>
        /// Time gathered towards the next level, scaled by the game speed; EnemyLevelUp sets it
        /// back to 0 when it reaches f_timeLevelUp.
        /// </summary>
        public float f_currentTime;
        public float f_timeLevelUp;
        /// <summary>
        /// Indexes both list_spawnInterval and list_enemyPool, so each needs i_enemyLevelMax + 1
        /// entries: a maximum of 3 uses indexes 0 to 3.
        /// </summary>
        public static int i_enemyLevel;
        public int i_enemyLevelMax;
        public float f_spawnTimeRate;
        public GameObject obj_parent;
        public static List<GameObject> list_enemyList = new List<GameObject>();
        public Vector3 v3_spawnSize;
        public GameObject obj_boss;
        public BossContral _bossContral;
        public bool b_boss;

        protected override void Awake()
        {
            if (!IsAlive(_spawEnemy)) _spawEnemy = this;
            // The list is static and outlives a scene, so a fresh one keeps the last stage's
            // enemies out of this stage. The pools add and remove entries as enemies leave and
            // return.
            list_enemyList = new List<GameObject>();
            obj_parent = new GameObject("EnemyALL");
        }

        protected override void Start()
        {
            i_enemyLevel = 0;
            b_boss = false;
        }

        /// <summary>
        /// The level is settled first, so the interval and the pool used later in the same step
        /// belong to the current level.
        /// </summary>
        protected override void FixedUpdate()
        {
            EnemyLevelUp();
            SpawnInterval();
            // Only the speed factor holds the level timer; the spawn timer also waits for the start.
            if (!GameContral.b_gameStart) return;
            // The step that fills the timer only adds time; the spawn follows on the next step,
            // and the timer then restarts from 0, dropping any excess.
            if (f_spawnTime < f_currentSpawnInterval)
            {
                f_spawnTime += Time.fixedDeltaTime * GameContral.f_gameSpeed;
                return;
            }
            CreateObject();
            f_spawnTime = 0f;
        }

        private void EnemyLevelUp()
        {
            if (f_currentTime < f_timeLevelUp)
            {
                f_currentTime += Time.fixedDeltaTime * GameContral.f_gameSpeed;
                return;
            }
            f_currentTime = 0f;
            // With a maximum of 3, level 2 still rises to 3, but at 3 the test 4 > 3 returns. The
            // timer has already restarted, so the top level simply repeats its wait.
            if (i_enemyLevel + 1 > i_enemyLevelMax) return;
            i_enemyLevel++;
            SpawnInterval();
        }

        private void SpawnInterval() => f_currentSpawnInterval = list_spawnInterval[i_enemyLevel];

        private void CreateObject()
        {
            Vector3 origin = transform.position;
            float dx = Random.Range(f_minX, f_maxX);
            float dy = Random.Range(f_minY, f_maxY);
            float dz = Random.Range(f_minZ, f_maxZ);
            // Get activates the enemy and enters it in list_enemyList through the pool's callback,
            // so it must not be added again here.
            GameObject enemy = list_enemyPool[i_enemyLevel].GetComponent<EnemyPoolBase>().pool_enemy.Get();
            enemy.transform.SetParent(obj_parent.transform, true);
            // Set after the parenting and in world space, so the random offset is measured from
            // the spawner and not from the parent.
            enemy.transform.position = origin + new Vector3(dx, dy, dz);
            SpawnBoss();
        }

        /// <summary>
        /// Called after every ordinary spawn, so the boss arrives in the same step as the first
        /// enemy of the top level. b_boss then blocks a second one.
        /// </summary>
        private void SpawnBoss()
        {
            if (i_enemyLevel != i_enemyLevelMax || b_boss) return;
            GameObject boss = Instantiate(obj_boss);
            _bossContral = boss.GetComponent<BossContral>();
            boss.transform.SetParent(obj_parent.transform, true);
            UIBase._UIBase.obj_UIBossHP.SetActive(true);
            // The boss is instantiated without a pool, so no callback lists it; it is added by
            // hand.
            list_enemyList.Add(boss);
            b_boss = true;
        }
    }
}
