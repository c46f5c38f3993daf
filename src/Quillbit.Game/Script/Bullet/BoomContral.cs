// The grenade's explosion: hits each live enemy in its volume once per entry with the grenade's damage level.
// Its own hit effect must be a plain effect, never an explosion, so explosions cannot chain; a timed end
// component on the explosion ends it.
namespace Quillbit.Game
{
    public partial class BoomContral : BulletContral
    {
        public override void Hit(Collider other) =>
            HitFuc(other, CharacterContral._characterContral.i_grenadeDamageLV, other.gameObject, false, true);
    }
}
