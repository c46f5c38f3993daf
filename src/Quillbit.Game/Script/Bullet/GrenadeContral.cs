// A grenade: thrown along its template direction, bending down by f_ySpeed every physics step until the
// direction's y reaches −2; the bend counts steps, not stage time, so it goes on through a level-up freeze.
// Its direct hit shows no number; its hit effect is the explosion.
namespace Quillbit.Game
{
    public partial class GrenadeContral : BulletContral
    {
        public float f_ySpeed;

        public override void MoveUpdate()
        {
            if (v3_moveDir.y > -2f) v3_moveDir = new Vector3(v3_moveDir.x, v3_moveDir.y - f_ySpeed, v3_moveDir.z);
            base.MoveUpdate();
        }

        public override void Hit(Collider other) => HitFuc(other, 0, gameObject, true, false);
    }
}
