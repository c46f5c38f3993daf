// Kind of a skill asset; authored for reference, no behaviour reads it.
namespace Quillbit.Game
{
    public enum SkillType
    {
        Variable = 0,
        Bullet = 1,
    }
}
