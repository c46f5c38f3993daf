// Raises the sword slash's damage level.
namespace Quillbit.Game
{
    /// <summary>
    /// Shares its counter with SkillScObjectDaoGuangRange, so taking either brings both nearer the
    /// maximum, but removes only the taken asset.
    /// </summary>
    public class SkillScObjectDaoGuangDamage : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            SkillLevelUp(ref character.i_daoGuangDamageLV, character.i_daoGuangDamageMaxLV);
        }
    }
}
