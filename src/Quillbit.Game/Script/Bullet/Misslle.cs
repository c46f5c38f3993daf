// The missile launcher: one missile from the character's own position.
namespace Quillbit.Game
{
    public partial class Misslle : BulletBase
    {
        public override void BulletUpDate(CharacterContral _CharacterContral) =>
            FireInterval(CharacterContral._characterContral.f_misslleInterval);

        public override void Fire() =>
            FireFromCharacter(CharacterContral._characterContral._allBulletObject.obj_Misslle);
    }
}
