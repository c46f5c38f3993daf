// The grenade thrower: one grenade from the character's own position.
namespace Quillbit.Game
{
    public partial class Grenade : BulletBase
    {
        public override void BulletUpDate(CharacterContral _CharacterContral) =>
            FireInterval(CharacterContral._characterContral.f_grenadeInterval);

        public override void Fire() =>
            FireFromCharacter(CharacterContral._characterContral._allBulletObject.obj_Grenade);
    }
}
