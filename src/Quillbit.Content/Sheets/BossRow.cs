// One stage's boss as the designer sets it, read on the stage's own page of the stage sheet.
namespace Quillbit.Content
{
    public sealed class BossRow
    {
        public BossType type;
        /// Sprite names start with this.
        public string id;
        /// The name in logs and object names; the player reads the text under NameKey.
        public string displayName;
        public string NameKey => TextKeys.Of("enemy", displayName);
        public Color color;

        public float hp;
        /// Units a second, for the entry and the patrol.
        public float speed;
        public float contactDamage;
        public int score;
        public int exp;
        /// World X where the entry ends and the patrol begins: near enough for the sword and the orbit blades to
        /// reach the body from the character's line, far enough that the body never touches the character.
        public float entryX;
        /// World Y between which it patrols.
        public float patrolTop, patrolBottom;

        /// Shooters: seconds between volleys, and each shot's speed and damage.
        public float fireInterval, shotSpeed, shotDamage;
        /// The ray-watcher: seconds before it may glare again, and the beam's damage.
        public float attackSeconds, beamDamage;
    }
}
