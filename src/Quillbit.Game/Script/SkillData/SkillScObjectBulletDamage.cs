// Raises the bullet's damage level.
namespace Quillbit.Game
{
    /// <summary>
    /// The level lives on the character and is passed by reference; SkillLevelUp then copies it to
    /// this asset's i_level.
    /// </summary>
    public class SkillScObjectBulletDamage : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            SkillLevelUp(ref character.i_bulletDamageLV, character.i_bulletDamageMaxLV);
        }
    }
}
