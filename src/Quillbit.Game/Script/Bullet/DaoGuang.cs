// The sword slash: one slash at the main fire point.
namespace Quillbit.Game
{
    public class DaoGuang : BulletBase
    {
        public override void BulletUpDate(CharacterContral _CharacterContral) =>
            FireInterval(CharacterContral._characterContral.f_daoGuangInterval);

        public override void Fire()
        {
            FireFromPoint(CharacterContral._characterContral._allBulletObject.obj_daoGuang, 1);
            PlayFireSound(GameContral._gameContral.a_daoGuang);
        }
    }
}
