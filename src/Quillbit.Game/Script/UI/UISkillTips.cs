// The first skill card: shows the first drawn skill and applies it when picked.
namespace Quillbit.Game
{
    public partial class UISkillTips : MonoBehaviour
    {
        public Text text_skillName;
        public Text text_skillTips;
        /// New weapon, a level of one held, or a stat.
        public Text text_skillKind;
        public Image image_skillIcon;
        public AllSkillScObject ScrObj_allSkill;
        public List<SkillScObject> list_currentAllSkill = new List<SkillScObject>();

        protected override void Update() => ShowSkillTips();

        public virtual void ShowSkillTips() => TipsNumber(GameContral._gameContral.i_randomSkill1);

        public void TipsNumber(int index)
        {
            SkillScObject skill = GameContral._gameContral.list_allSkillScObj[index];
            text_skillName.text = SkillCardText.Name(skill);
            text_skillTips.text = SkillCardText.Tips(skill);
            if (text_skillKind != null) text_skillKind.text = SkillCardText.Kind(skill);
            image_skillIcon.sprite = skill.spr_skillImage;
        }

        public virtual void GetSkill1() => GetSkillBase(GameContral._gameContral.i_randomSkill1);

        public virtual void GetSkillBase(int index)
        {
            GameContral stage = GameContral._gameContral;
            if (index < 0 || index >= stage.list_allSkillScObj.Count) return;
            SkillScObject skill = stage.list_allSkillScObj[index];
            // The owned list keeps the order of first acquisition and holds each skill once.
            if (!stage.list_currentAllSkill.Contains(skill)) stage.list_currentAllSkill.Add(skill);
            skill.GetTheSkill();
        }
    }
}
