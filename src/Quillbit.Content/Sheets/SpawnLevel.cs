// One enemy level of a stage's spawner: the kind it sends and how often.
namespace Quillbit.Content
{
    public readonly struct SpawnLevel
    {
        public readonly EnemyKind kind;
        /// Seconds between two spawns.
        public readonly float interval;

        public SpawnLevel(EnemyKind kind, float interval)
        {
            this.kind = kind;
            this.interval = interval;
        }
    }
}
