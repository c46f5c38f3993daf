// What a skill card says about its skill beyond the name: whether it brings a new weapon, levels one already held
// (and to which level), or raises a stat; and the description that fits what the player holds.
using System.Globalization;

namespace Quillbit.Game
{
    public static class SkillCardText
    {
        public const string NewWeapon = "New weapon";
        public const string Stat = "Stat boost";

        public static string Kind(SkillScObject skill)
        {
            if (skill.enum_skillType != SkillType.Bullet) return Stat;
            return skill.i_level == 0 ? NewWeapon : "Upgrade to level " + (skill.i_level + 1).ToString(CultureInfo.InvariantCulture);
        }

        public static string Tips(SkillScObject skill) =>
            skill.i_level > 0 && skill.s_heldTips.Length > 0 ? skill.s_heldTips : skill.s_tips;
    }
}
