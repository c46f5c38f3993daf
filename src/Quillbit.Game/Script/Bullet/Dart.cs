// The darts: three at a time from the main fire point and the two flanks; the flanking darts fan up and down.
namespace Quillbit.Game
{
    public partial class Dart : BulletBase
    {
        public override void BulletUpDate(CharacterContral _CharacterContral) =>
            FireInterval(CharacterContral._characterContral.f_dartInterval);

        public override void Fire()
        {
            GameObject template = CharacterContral._characterContral._allBulletObject.obj_dart;
            FireFromPoint(template, 1);
            SetRise(FireFromPoint(template, 0), 0.8f);
            SetRise(FireFromPoint(template, 2), -0.8f);
        }

        // Only y is replaced and the direction stays unnormalised, so the flanking darts fly a little faster.
        private static void SetRise(GameObject dart, float y)
        {
            BulletContral contral = dart.GetComponent<BulletContral>();
            contral.v3_moveDir = new Vector3(contral.v3_moveDir.x, y, contral.v3_moveDir.z);
        }
    }
}
