// Gives the short laser or raises its level; its follow-up skills are offered first, so a maxed asset in that list stays out.
namespace Quillbit.Game
{
    public class SkillScObjectShortLaser : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            AddNewSkillList(GameContral._gameContral.list_shortLaser);
            GetBulletSkill("ShortLaser", character._shortLaser, ref character.i_shortLaserLV, character.i_maxShortLaserLV);
        }
    }
}
