// Gives the missile launcher or raises its level, then offers its follow-up skills.
namespace Quillbit.Game
{
    public class SkillScObjectMisslle : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            GetBulletSkill("Misslle", character._misslle, ref character.i_misslleLV, character.i_maxMisslleLV);
            AddNewSkillList(GameContral._gameContral.list_misslleScObj);
        }
    }
}
