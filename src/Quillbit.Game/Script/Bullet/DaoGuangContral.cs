// The sword slash: rides on the main fire point and hits each target once per entry until f_destroyTime.
// Its age counts physics steps like the laser beam's, so the lifetime holds through a level-up pause.
namespace Quillbit.Game
{
    public partial class DaoGuangContral : BulletContral
    {
        public float f_destroyTime;
        private float f_time;

        public override void MoveUpdate()
        {
            f_time += Time.fixedDeltaTime;
            transform.position = CharacterContral._characterContral.list_firePoint[1].position;
        }

        public override void Hit(Collider other) =>
            HitFuc(other, CharacterContral._characterContral.i_daoGuangDamageLV, other.gameObject, false, true);

        // Game over does not clear a slash: it runs to its own end.
        public override void DestroyBullet()
        {
            if (f_time < f_destroyTime) return;
            Destroy(gameObject);
            f_time = 0f;
        }
    }
}
