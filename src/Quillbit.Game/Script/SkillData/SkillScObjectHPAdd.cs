// Adds one hit point; nothing caps it, so the current hit points may pass the maximum.
namespace Quillbit.Game
{
    public class SkillScObjectHPAdd : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            SkillLevelUp(ref character.i_hpLV, character.i_maxHPLV);
            character.f_currentHP += 1f;
        }
    }
}
