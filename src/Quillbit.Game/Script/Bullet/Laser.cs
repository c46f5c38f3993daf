// The laser beam: one beam at the character's own position.
namespace Quillbit.Game
{
    public partial class Laser : BulletBase
    {
        public override void BulletUpDate(CharacterContral _CharacterContral) =>
            FireInterval(CharacterContral._characterContral.f_laserInterval);

        public override void Fire()
        {
            FireFromCharacter(CharacterContral._characterContral._allBulletObject.obj_Laser);
            PlayFireSound(GameContral._gameContral.a_laser);
        }
    }
}
