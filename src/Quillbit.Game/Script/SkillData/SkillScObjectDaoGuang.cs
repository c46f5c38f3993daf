// Gives the sword slash or raises its level, then offers its follow-up skills.
namespace Quillbit.Game
{
    public class SkillScObjectDaoGuang : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            GetBulletSkill("DaoGuang", character._daoGuang, ref character.i_daoGuangLV, character.i_maxDaoGuangLV);
            AddNewSkillList(GameContral._gameContral.list_daoGuang);
        }
    }
}
