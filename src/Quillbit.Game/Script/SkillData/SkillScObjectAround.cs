// Gives the orbiting blades or raises its level, then offers its follow-up skills.
namespace Quillbit.Game
{
    public class SkillScObjectAround : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            GetBulletSkill("Around", character._around, ref character.i_aroundLV, character.i_maxAroundLV);
            AddNewSkillList(GameContral._gameContral.list_aroundScObj);
        }
    }
}
