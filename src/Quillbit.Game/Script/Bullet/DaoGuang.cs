// The sword slash: one slash at the main fire point, a fifth of a unit larger on every axis per level above 1.
namespace Quillbit.Game
{
    public partial class DaoGuang : BulletBase
    {
        public override void BulletUpDate(CharacterContral _CharacterContral) =>
            FireInterval(CharacterContral._characterContral.f_daoGuangInterval);

        public override void Fire()
        {
            CharacterContral character = CharacterContral._characterContral;
            GameObject template = character._allBulletObject.obj_daoGuang;
            GameObject slash = FireFromPoint(template, 1);
            float grow = (character.i_daoGuangLV - 1) * 0.2f;
            Vector3 scale = template.transform.localScale;
            slash.transform.localScale = new Vector3(scale.x + grow, scale.y + grow, scale.z + grow);
            PlayFireSound(GameContral._gameContral.a_daoGuang);
        }
    }
}
