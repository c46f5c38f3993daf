// Shortens the darts' fire interval by f_interval.
namespace Quillbit.Game
{
    /// <summary>
    /// With f_interval 0.2, an interval of 0.5 goes to 0.3, then 0.1, and stays there while the
    /// level still climbs.
    /// </summary>
    public class SkillScObjectDartInterval : SkillScObjectBulletInterval
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            FireIntervalLVUP(ref character.f_dartInterval, f_interval);
            SkillLevelUp(ref character.i_dartIntervalLV, character.i_dartIntervalMaxLV);
        }
    }
}
