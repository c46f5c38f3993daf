// Shortens the sword slash's fire interval by f_interval.
namespace Quillbit.Game
{
    /// <summary>
    /// Replaces the bullet version without calling it, so the bullet's interval stays; the level
    /// rises even when the interval step is skipped.
    /// </summary>
    public class SkillScObjectDaoGuangInterval : SkillScObjectBulletInterval
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            FireIntervalLVUP(ref character.f_daoGuangInterval, f_interval);
            SkillLevelUp(ref character.i_daoGuangIntervalLV, character.i_daoGuangIntervalMaxLV);
        }
    }
}
