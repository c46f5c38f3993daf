// The corner mark of a skill icon, which says what kind of skill it is.
namespace Quillbit.Content
{
    public enum SkillBadge
    {
        /// A new weapon or a weapon level: no mark, a blue disc.
        Weapon,
        /// More damage: a star with a plus, on an orange disc.
        Power,
        /// A shorter fire interval: a clock, on a green disc.
        Speed,
        /// Hit points: a pink disc.
        Life,
    }
}
