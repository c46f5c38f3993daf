// Sold as a bigger slash, but it advances the slash damage counter it shares with SkillScObjectDaoGuangDamage.
namespace Quillbit.Game
{
    public class SkillScObjectDaoGuangRange : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            SkillLevelUp(ref character.i_daoGuangDamageLV, character.i_daoGuangDamageMaxLV);
        }
    }
}
