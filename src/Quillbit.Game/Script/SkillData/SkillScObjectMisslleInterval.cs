// Shortens the missile launcher's fire interval by f_interval.
namespace Quillbit.Game
{
    /// <summary>
    /// Changes two character fields by ref: the missile interval, using the inherited f_interval,
    /// and then the level counter that records the upgrade against its maximum.
    /// </summary>
    public class SkillScObjectMisslleInterval : SkillScObjectBulletInterval
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            FireIntervalLVUP(ref character.f_misslleInterval, f_interval);
            SkillLevelUp(ref character.i_misslleIntervalLV, character.i_misslleIntervalMaxLV);
        }
    }
}
