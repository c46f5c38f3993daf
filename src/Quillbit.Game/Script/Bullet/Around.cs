// The orbiting blades: placed around the character under the orbit parent, not the bullet parent.
namespace Quillbit.Game
{
    public class Around : BulletBase
    {
        public override void BulletUpDate(CharacterContral _CharacterContral) =>
            FireInterval(CharacterContral._characterContral.f_aroundInterval);

        public override void Fire()
        {
            CharacterContral character = CharacterContral._characterContral;
            FireAt(character._allBulletObject.obj_Around, character.transform.position, character.obj_aroundBulletPerent);
        }
    }
}
