// Gives the grenade thrower or raises its level, then offers its follow-up skills.
namespace Quillbit.Game
{
    public class SkillScObjectGrenade : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            GetBulletSkill("Grenade", character._grenade, ref character.i_grendeLV, character.i_maxGrendeLV);
            AddNewSkillList(GameContral._gameContral.list_grenadeScObj);
        }
    }
}
