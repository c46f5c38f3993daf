// The border at the field's edge: enemies that cross it go back to their pools unpaid and unhealed.
namespace Quillbit.Game
{
    public partial class EnemyDestroy : MonoBehaviour
    {
        public string s_tagEnemy = "";
        public ObjectPool<GameObject> pool_enemyPool;

        public override void OnTriggerEnter(Collider other)
        {
            if (!other.CompareTag(s_tagEnemy)) return;
            EnemyContral enemy = other.GetComponent<EnemyContral>();
            if (enemy == null) return;
            pool_enemyPool = enemy.pool_enemyPool;
            if (pool_enemyPool == null) return;
            pool_enemyPool.Release(other.gameObject);
        }
    }
}
