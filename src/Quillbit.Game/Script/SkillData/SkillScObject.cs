// A skill offered at level-ups: a shared data asset whose level counter lives on the asset; subclasses say what it does.
namespace Quillbit.Game
{
    public class SkillScObject : ScriptableObject
    {
        /// The name in logs, reports and replays; the player reads the text under s_nameKey.
        public string s_skillName = "";
        public string s_nameKey = "";
        public Sprite spr_skillImage;
        public AllSkillID enum_skillID;
        public SkillType enum_skillType;
        public int i_level;
        /// The table key of the card text; {0} in it is the interval step.
        public string s_tips = "";
        /// The key of the card text once the skill is held, where taking it again does something else; empty: the same text.
        public string s_heldTips = "";

        public virtual void GetTheSkill() { }

        public virtual void GetBulletSkill(string name, BulletBase bullet, ref int bulletLV, int maxBulletLV)
        {
            CharacterContral.D_CurrentBullet.TryAdd(name, bullet);
            SkillLevelUp(ref bulletLV, maxBulletLV);
        }

        // A skill at its maximum is no longer offered; it stays among the held skills.
        public virtual void SkillLevelUp(ref int currentLv, int maxLv)
        {
            currentLv += 1;
            if (currentLv >= maxLv) GameContral._gameContral.list_allSkillScObj.Remove(this);
            i_level = currentLv;
        }

        // A positive interval never reaches 0 or below: a step as large as the interval is skipped.
        public void FireIntervalLVUP(ref float f_currentInterval, float f_interval)
        {
            if (f_currentInterval > f_interval) f_currentInterval -= f_interval;
        }

        public void AddNewSkillList(List<SkillScObject> list_add)
        {
            List<SkillScObject> pool = GameContral._gameContral.list_allSkillScObj;
            foreach (SkillScObject skill in list_add)
                if (!pool.Contains(skill)) pool.Add(skill);
        }
    }
}
