// Raises the missile's damage level.
namespace Quillbit.Game
{
    /// <summary>
    /// Passes the character's missile damage level by ref with its maximum, so SkillLevelUp writes
    /// to the character itself, not a copy.
    /// </summary>
    public class SkillScObjectMisslleDamage : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            SkillLevelUp(ref character.i_misslleDamageLV, character.i_misslleDamageMaxLV);
        }
    }
}
