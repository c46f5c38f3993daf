// Shortens the laser beam's fire interval by f_interval.
namespace Quillbit.Game
{
    /// <summary>
    /// Works on the live character's own fields: the laser interval goes by ref with the inherited
    /// f_interval, then its level counter with its maximum.
    /// </summary>
    public class SkillScObjectLaserInterval : SkillScObjectBulletInterval
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            FireIntervalLVUP(ref character.f_laserInterval, f_interval);
            SkillLevelUp(ref character.i_laserIntervalLV, character.i_laserIntervalMaxLV);
        }
    }
}
