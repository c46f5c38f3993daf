// A dart: flies straight like the bullet and is spent on its first hit.
namespace Quillbit.Game
{
    public partial class DartContral : BulletContral
    {
        public override void Hit(Collider other) =>
            HitFuc(other, CharacterContral._characterContral.i_dartDamageLV, gameObject, true, true);
    }
}
