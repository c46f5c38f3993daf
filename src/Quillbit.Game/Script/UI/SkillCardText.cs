// What a skill card says about its skill beyond the name: whether it brings a new weapon, levels one already held
// (and to which level), or raises a stat; and the description that fits what the player holds.
namespace Quillbit.Game
{
    public static class SkillCardText
    {
        // Table keys.
        public const string NewWeapon = "card.newWeapon";
        public const string Stat = "card.stat";
        public const string Upgrade = "card.upgrade";

        public static string Kind(SkillScObject skill)
        {
            if (skill.enum_skillType != SkillType.Bullet) return Texts.Get(Stat);
            return skill.i_level == 0 ? Texts.Get(NewWeapon) : Texts.Format(Upgrade, skill.i_level + 1);
        }

        /// A skill made without a name key (a test's own) shows its name as it is.
        public static string Name(SkillScObject skill) => skill.s_nameKey.Length > 0 ? Texts.Get(skill.s_nameKey) : skill.s_skillName;

        public static string Tips(SkillScObject skill)
        {
            string key = skill.i_level > 0 && skill.s_heldTips.Length > 0 ? skill.s_heldTips : skill.s_tips;
            float step = skill is SkillScObjectBulletInterval interval ? interval.f_interval : 0f;
            return Texts.Contains(key) ? Texts.Format(key, step) : key;
        }
    }
}
