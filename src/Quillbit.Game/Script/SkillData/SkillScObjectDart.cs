// Gives the darts or raises its level, then offers its follow-up skills.
namespace Quillbit.Game
{
    public class SkillScObjectDart : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            GetBulletSkill("Dart", character._dart, ref character.i_dartLV, character.i_maxDartLV);
            AddNewSkillList(GameContral._gameContral.list_dart);
        }
    }
}
