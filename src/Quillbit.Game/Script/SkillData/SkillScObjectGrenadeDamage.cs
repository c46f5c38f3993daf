// Raises the grenade explosion's damage level.
namespace Quillbit.Game
{
    /// <summary>
    /// Raises the counter by one through a reference to the character's field; the asset's i_level
    /// is only a copy of it.
    /// </summary>
    public class SkillScObjectGrenadeDamage : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            SkillLevelUp(ref character.i_grenadeDamageLV, character.i_grenadeDamageMaxLV);
        }
    }
}
