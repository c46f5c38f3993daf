// Raises the darts' damage level.
namespace Quillbit.Game
{
    /// <summary>
    /// With a maximum of 3, a counter at 2 becomes 3 and this asset leaves the offer pool.
    /// </summary>
    public class SkillScObjectDartDamage : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            SkillLevelUp(ref character.i_dartDamageLV, character.i_dartDamageMaxLV);
        }
    }
}
