// A list of every skill asset, referenced by the skill cards; nothing reads it during play.
namespace Quillbit.Game
{
    public class AllSkillScObject : ScriptableObject
    {
        public List<SkillScObject> list_allSkill = new List<SkillScObject>();
    }
}
