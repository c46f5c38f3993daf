// Ends an effect or a damage number after f_destroyTime seconds of frame time; numbers go back to their pool.
namespace Quillbit.Game
{
    public partial class EffectDestroy : MonoBehaviour
    {
        public float f_destroyTime;
        private float f_time;
        public bool b_damagePool;

        protected override void Update()
        {
            f_time += Time.deltaTime;
            if (f_time < f_destroyTime) return;
            if (b_damagePool) DamagePool._damagePool.pool_damage.Release(gameObject);
            else Destroy(gameObject);
            // A pooled number starts its next life at age 0.
            f_time = 0f;
        }
    }
}
