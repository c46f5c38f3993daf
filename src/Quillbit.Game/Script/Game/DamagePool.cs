// The pool of damage numbers: the most frequent objects of a fight are reused, never created per hit once warm.
namespace Quillbit.Game
{
    public partial class DamagePool : MonoBehaviour
    {
        public static DamagePool _damagePool;

        public ObjectPool<GameObject> pool_damage;
        public List<GameObject> list_damage;
        public GameObject obj_damage;
        public int i_defaultSize;
        public int i_maxSize;

        protected override void Awake()
        {
            if (!IsAlive(_damagePool)) _damagePool = this;
            pool_damage = new ObjectPool<GameObject>(CreateFunc, ActionOnGet, ActionOnRelease, ActionOnDestroy,
                true, i_defaultSize, i_maxSize);
            list_damage = new List<GameObject>();
        }

        private GameObject CreateFunc() => Instantiate(obj_damage, transform);

        private void ActionOnGet(GameObject number) => number.SetActive(true);

        private void ActionOnRelease(GameObject number) => number.SetActive(false);

        private void ActionOnDestroy(GameObject number) => Destroy(number);
    }
}
