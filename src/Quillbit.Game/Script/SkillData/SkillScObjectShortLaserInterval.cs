// Shortens the short laser's fire interval by f_interval.
namespace Quillbit.Game
{
    /// <summary>
    /// Needs CharacterContral._characterContral to be set, since the short laser's interval and its
    /// level counter are both changed in place on that object, interval first.
    /// </summary>
    public class SkillScObjectShortLaserInterval : SkillScObjectBulletInterval
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            FireIntervalLVUP(ref character.f_shortLaserInterval, f_interval);
            SkillLevelUp(ref character.i_shortLaserIntervalLV, character.i_shortLaserIntervalMaxLV);
        }
    }
}
