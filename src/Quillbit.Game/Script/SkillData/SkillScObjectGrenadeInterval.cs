// Shortens the grenade thrower's fire interval by f_interval.
namespace Quillbit.Game
{
    /// <summary>
    /// Inherits only the f_interval amount and applies it to the grenade's own interval and level,
    /// each passed by reference to change the character.
    /// </summary>
    public class SkillScObjectGrenadeInterval : SkillScObjectBulletInterval
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            FireIntervalLVUP(ref character.f_grenadeInterval, f_interval);
            SkillLevelUp(ref character.i_grenadeIntervalLV, character.i_grenadeIntervalMaxLV);
        }
    }
}
