// The darts: three at a time, from the main fire point and then the two flanking points.
namespace Quillbit.Game
{
    public class Dart : BulletBase
    {
        public override void BulletUpDate(CharacterContral _CharacterContral) =>
            FireInterval(CharacterContral._characterContral.f_dartInterval);

        public override void Fire()
        {
            GameObject template = CharacterContral._characterContral._allBulletObject.obj_dart;
            FireFromPoint(template, 1);
            FireFromPoint(template, 0);
            FireFromPoint(template, 2);
        }
    }
}
