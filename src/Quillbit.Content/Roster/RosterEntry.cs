// One character of the roster as the designer authors it.
namespace Quillbit.Content
{
    public sealed class RosterEntry
    {
        public int index;
        public string name;
        public string tips;
        public float hp;
        public int scoreLV;
        public int unlockScore;
        /// Applied in this order at the start of a stage; the first is the character's own weapon.
        public Func<SkillScObject>[] startingSkills;
        public CharacterLook look;

        public string SpritePrefix => "ch" + index + "_";
    }
}
