// A short laser: flies straight and passes through, hitting each target once with the effect on the target.
namespace Quillbit.Game
{
    public partial class ShortLaserContral : BulletContral
    {
        public override void Hit(Collider other) =>
            HitFuc(other, CharacterContral._characterContral.i_shortLaserDamageLV, other.gameObject, false, true);
    }
}
