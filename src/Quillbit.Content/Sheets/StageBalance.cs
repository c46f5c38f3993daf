// Everything a designer tunes for one stage, read on one screen in the stage sheet.
namespace Quillbit.Content
{
    public sealed class StageBalance
    {
        public int index;
        public string sceneName;
        /// The name in logs, object names and the save record; the player reads the text under NameKey.
        public string displayName;
        public string NameKey => TextKeys.Of("stage", displayName);

        /// Seconds of the start countdown.
        public float countdownSeconds;
        /// Vertical speed added every physics step (50 a second); negative pulls down.
        public float gravityPerStep;
        /// Vertical speed a flap sets, units a second.
        public float flapSpeed;
        /// Experience per level: level n needs n times this.
        public float levelUpExp;
        public int startLevel;
        /// Seconds the character blinks and takes no damage after a hit.
        public float hitFlashSeconds;
        /// Blink speed, radians a second.
        public float hitFlashSpeed;

        /// The spawner, one row per enemy level from 0; the last level brings the boss with its first spawn.
        public SpawnLevel[] levels;
        /// Seconds of stage time per enemy level.
        public float levelSeconds;
        /// World Y between which enemies enter at the right edge.
        public float spawnTop, spawnBottom;

        public BossRow boss;
        public StagePalette palette;

        public int MaxLevel => levels.Length - 1;
        /// Distinct kinds in the order they first appear: one pool each.
        public IEnumerable<EnemyKind> Roster => levels.Select(l => l.kind).Distinct();

        public string SpritePrefix => "stage" + (index + 1) + "_";
    }
}
