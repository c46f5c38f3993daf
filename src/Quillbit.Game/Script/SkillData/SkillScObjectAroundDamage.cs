// Raises the orbiting blades' damage level.
namespace Quillbit.Game
{
    /// <summary>
    /// Hands SkillLevelUp the character's own counter by reference; reaching i_aroundDamgeMaxLV
    /// takes this asset out of the offer pool.
    /// </summary>
    public class SkillScObjectAroundDamage : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            SkillLevelUp(ref character.i_aroundDamageLV, character.i_aroundDamgeMaxLV);
        }
    }
}
