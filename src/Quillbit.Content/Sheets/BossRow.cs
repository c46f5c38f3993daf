// One stage's boss as the designer sets it, read on the stage's own page of the stage sheet.
namespace Quillbit.Content
{
    public sealed class BossRow
    {
        public BossType type;
        /// Sprite names start with this.
        public string id;
        public string displayName;
        public Color color;

        public float hp;
        /// Units a second, for the entry and the patrol.
        public float speed;
        public float contactDamage;
        public int score;
        public int exp;
        /// World X where the entry ends and the patrol begins.
        public float entryX;
        /// World Y between which it patrols.
        public float patrolTop, patrolBottom;
        /// The approach: after approachEvery seconds at its post it glides in to approachX at approachSpeed, stays
        /// approachSeconds and glides back. approachX keeps its body clear of the character, in reach of the sword.
        public float approachX, approachEvery, approachSeconds, approachSpeed;

        /// Shooters: seconds between volleys, and each shot's speed and damage.
        public float fireInterval, shotSpeed, shotDamage;
        /// The ray-watcher: seconds before it may glare again, and the beam's damage.
        public float attackSeconds, beamDamage;
    }
}
