// The bullet gun: one shot from the main fire point, or twin shots from the flanking points for character 5.
namespace Quillbit.Game
{
    public partial class Bullet : BulletBase
    {
        public override void BulletUpDate(CharacterContral _CharacterContral) =>
            FireInterval(CharacterContral._characterContral.f_bulletInterval);

        public override void Fire()
        {
            GameObject template = CharacterContral._characterContral._allBulletObject.obj_bullet;
            if (GameDate._gameDate.i_chSelectID == 5)
            {
                FireFromPoint(template, 0);
                FireFromPoint(template, 2);
            }
            else
            {
                FireFromPoint(template, 1);
            }
            PlayFireSound(GameContral._gameContral.a_bulletAudio);
        }
    }
}
