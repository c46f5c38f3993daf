// The second skill card: the same card on the second drawn skill.
namespace Quillbit.Game
{
    public partial class UISkillTips2 : UISkillTips
    {
        public override void ShowSkillTips() => TipsNumber(GameContral._gameContral.i_randomSkill2);

        public override void GetSkill1() => GetSkillBase(GameContral._gameContral.i_randomSkill2);
    }
}
