// An orbit blade: keeps its bearing from the character at the character's current ring radius and turns
// about it at f_speed degrees per second of stage time; never spent by its hits.
namespace Quillbit.Game
{
    public partial class AroudnContral : BulletContral
    {
        public GameObject _conterPoint;
        public float f_radius;
        public Vector3 v3_dir;
        public float f_dis;

        // Replaces the base start: the blade only records where it sits on the ring.
        protected override void Start() => v3_dir = transform.position - _conterPoint.transform.position;

        public override void MoveUpdate()
        {
            Vector3 centre = _conterPoint.transform.position;
            transform.position = centre + v3_dir.normalized * CharacterContral._characterContral.f_aroundBulletRadius;
            transform.RotateAround(centre, f_speed * Time.fixedDeltaTime * GameContral.f_gameSpeed);
            v3_dir = transform.position - centre;
        }

        public override void Hit(Collider other) =>
            HitFuc(other, CharacterContral._characterContral.i_aroundDamageLV, gameObject, false, true);
    }
}
