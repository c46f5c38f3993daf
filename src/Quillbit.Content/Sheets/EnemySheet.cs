// Every ordinary enemy kind side by side. Stages pick their rosters from here (StageSheet); pools hold one kind each.
// Experience per level is the stage's levelUpExp times the level, so early kinds pay little and late ones more.
namespace Quillbit.Content
{
    public static class EnemySheet
    {
        //                                                        size  speed   hp  contact score exp  cycle
        public static readonly EnemyKind Gloop = Kind("Gloop", EnemyShape.Drop, 0x7ed957, 1.05f, 2.0f, 4f, 1f, 10, 2, 6f);
        public static readonly EnemyKind Buzz = Kind("Buzz", EnemyShape.Wasp, 0xff9a2d, 1.0f, 3.4f, 4f, 1f, 12, 2, 12f);
        public static readonly EnemyKind Flit = Kind("Flit", EnemyShape.Bat, 0x9a6be0, 1.1f, 2.8f, 8f, 1f, 16, 3, 9f);
        public static readonly EnemyKind Clank = Kind("Clank", EnemyShape.Beetle, 0x5b82d0, 1.35f, 1.6f, 18f, 2f, 30, 5, 6f);
        public static readonly EnemyKind Drift = Kind("Drift", EnemyShape.Manta, 0xe0b070, 1.3f, 2.6f, 6f, 1f, 14, 3, 6f);
        public static readonly EnemyKind Wisp = Kind("Wisp", EnemyShape.Jelly, 0xeba4f0, 1.15f, 1.9f, 6f, 2f, 15, 3, 5f);
        public static readonly EnemyKind Shard = Kind("Shard", EnemyShape.Crystal, 0xa6dcff, 1.05f, 5.0f, 8f, 4f, 24, 4, 8f);
        public static readonly EnemyKind Grumble = Kind("Grumble", EnemyShape.Cloud, 0x8790b8, 1.5f, 1.4f, 28f, 4f, 45, 7, 5f);

        public static readonly EnemyKind[] All = { Gloop, Buzz, Flit, Clank, Drift, Wisp, Shard, Grumble };

        static EnemyKind Kind(string name, EnemyShape shape, uint rgb, float size, float speed, float hp, float contactDamage,
            int score, int exp, float cycleRate) => new EnemyKind
        {
            name = name, shape = shape, color = Color.Rgb((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb), size = size,
            speed = speed, hp = hp, contactDamage = contactDamage, score = score, exp = exp, cycleRate = cycleRate,
        };
    }
}
