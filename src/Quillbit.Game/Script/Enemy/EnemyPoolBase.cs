// The pool of one enemy kind: copies are made only when none is idle, and the live enemy list follows
// every enemy that is out of the pool.
namespace Quillbit.Game
{
    public partial class EnemyPoolBase : MonoBehaviour
    {
        public GameObject obj_enemy;
        public int iii;
        public ObjectPool<GameObject> pool_enemy;
        public int i_defaultSize;
        public int i_maxSize;
        public int i_countAll;
        public int i_countActive;
        public int i_countInactive;

        protected override void Start()
        {
            pool_enemy = new ObjectPool<GameObject>(CreatFunc, ActionOnGet, ActionOnRelease, ActionOnDestroy,
                true, i_defaultSize, i_maxSize);
        }

        public GameObject CreatFunc()
        {
            GameObject enemy = Instantiate(obj_enemy, transform);
            enemy.GetComponent<EnemyContral>().pool_enemyPool = pool_enemy;
            return enemy;
        }

        public void ActionOnGet(GameObject obj)
        {
            SpawEnemy.list_enemyList.Add(obj);
            obj.SetActive(true);
        }

        public void ActionOnRelease(GameObject obj)
        {
            SpawEnemy.list_enemyList.Remove(obj);
            obj.SetActive(false);
        }

        public void ActionOnDestroy(GameObject obj) => Destroy(obj);
    }
}
