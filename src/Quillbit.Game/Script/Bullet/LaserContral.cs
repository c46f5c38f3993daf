// The laser beam: stands where it was fired, harmless until f_hitTime, gone at f_destroyTime.
// Its clock runs on physics steps alone, so a beam fired before a level-up pause still ends during it.
namespace Quillbit.Game
{
    public partial class LaserContral : BulletContral
    {
        public BoxCollider _boxCollider;
        public float f_hitTime;
        public float f_destroyTime;
        private float f_time;

        public override void MoveUpdate()
        {
            f_time += Time.fixedDeltaTime;
            if (f_time >= f_hitTime) _boxCollider.enabled = true;
        }

        public override void Hit(Collider other) =>
            HitFuc(other, CharacterContral._characterContral.i_laserDamageLV, other.gameObject, false, true);

        // Game over does not clear a beam: it runs to its own end.
        public override void DestroyBullet()
        {
            if (f_time < f_destroyTime) return;
            Destroy(gameObject);
            f_time = 0f;
            _boxCollider.enabled = false;
        }
    }
}
