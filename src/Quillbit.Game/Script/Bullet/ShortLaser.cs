// The short laser: one beam from the main fire point, a second from level 2, a third from level 3.
namespace Quillbit.Game
{
    public partial class ShortLaser : Bullet
    {
        public override void BulletUpDate(CharacterContral _CharacterContral) =>
            FireInterval(CharacterContral._characterContral.f_shortLaserInterval);

        public override void Fire()
        {
            CharacterContral character = CharacterContral._characterContral;
            GameObject template = character._allBulletObject.obj_shortLaser;
            FireFromPoint(template, 1);
            if (character.i_shortLaserLV >= 2) FireFromPoint(template, 0);
            if (character.i_shortLaserLV > 2) FireFromPoint(template, 2);
            PlayFireSound(GameContral._gameContral.a_shortLaser);
        }
    }
}
