// One character of the roster as the designer authors it.
namespace Quillbit.Content
{
    public sealed class RosterEntry
    {
        public int index;
        /// The name in logs and object names; what the player reads is under NameKey.
        public string name;
        public float hp;
        public int scoreLV;
        public int unlockScore;
        /// The skill assets' kinds, applied in this order at the start of a stage; the first is the character's own weapon.
        public Type[] startingSkills;
        public CharacterLook look;

        public string NameKey => TextKeys.Of("flyer", name) + ".name";
        public string TipsKey => TextKeys.Of("flyer", name) + ".tips";

        public string SpritePrefix => "ch" + index + "_";
    }
}
