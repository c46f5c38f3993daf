// Gives the laser beam or raises its level, then offers its follow-up skills.
namespace Quillbit.Game
{
    public class SkillScObjectLaser : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            GetBulletSkill("Laser", character._laser, ref character.i_laserLV, character.i_maxLaserLV);
            AddNewSkillList(GameContral._gameContral.list_laserScObj);
        }
    }
}
