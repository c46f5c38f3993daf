// An explosion hit applied through a grenade controller: any volume of the tag is hit, whatever its hit points,
// with that controller's damage and hit effect, the effect placed here. If that hit effect is this explosion,
// every hit makes another explosion, so it must point at a controller whose effect is a plain one.
namespace Quillbit.Game
{
    public partial class BoomHit : MonoBehaviour
    {
        public string s_enemyTay = "";
        public GrenadeContral _grenade;
        public float f_damge;

        public override void OnTriggerEnter(Collider other)
        {
            if (!other.CompareTag(s_enemyTay)) return;
            _grenade.HitFuc(other, CharacterContral._characterContral.i_grenadeDamageLV, gameObject, false, true);
        }
    }
}
