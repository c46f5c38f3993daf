// Shortens the bullet's fire interval by f_interval; the other interval skills derive from it and share the amount.
namespace Quillbit.Game
{
    public class SkillScObjectBulletInterval : SkillScObject
    {
        public float f_interval;

        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            FireIntervalLVUP(ref character.f_bulletInterval, f_interval);
            SkillLevelUp(ref character.i_bulletInteravllLV, character.i_bulletIntervalMaxLV);
        }
    }
}
