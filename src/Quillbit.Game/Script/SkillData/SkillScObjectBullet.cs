// Gives the bullet gun or raises its level, then offers its follow-up skills.
namespace Quillbit.Game
{
    public class SkillScObjectBullet : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            GetBulletSkill("Bullet", character._bullet, ref character.i_bulletLV, character.i_maxBulletLV);
            AddNewSkillList(GameContral._gameContral.list_bulletScObj);
        }
    }
}
