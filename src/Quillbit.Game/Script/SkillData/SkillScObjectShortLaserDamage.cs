// Raises the short laser's damage level.
namespace Quillbit.Game
{
    /// <summary>
    /// Touches only the short laser's damage level, passed by ref to SkillLevelUp with its maximum;
    /// no damage amount is computed here.
    /// </summary>
    public class SkillScObjectShortLaserDamage : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            SkillLevelUp(ref character.i_shortLaserDamageLV, character.i_shortLaserDamageMaxLV);
        }
    }
}
