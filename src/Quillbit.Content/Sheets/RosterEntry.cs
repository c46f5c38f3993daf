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
        /// The skill assets' kinds, applied in this order at the start of a stage; the first is the character's own weapon.
        public Type[] startingSkills;
        public CharacterLook look;

        public string SpritePrefix => "ch" + index + "_";
    }
}
