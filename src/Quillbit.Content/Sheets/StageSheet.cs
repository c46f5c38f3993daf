// The three stages side by side, each on one page: motion, the spawner's levels (kind and interval), the boss and
// the colours. Scene names and display names feed the progress store's catalogue. Enemy kinds are in EnemySheet.
using static Quillbit.Content.EnemySheet;

namespace Quillbit.Content
{
    /// <summary>
    /// Holds the tuning of each stage as one shared object, built when the class is first used.
    /// StageBalance derives the rest from these values: the last level from the number of spawn
    /// rows, the enemy pools from the distinct kinds in them, and text keys and sprite names from
    /// the display name and index. A boss sets the attack fields that go with its type: shot values
    /// for Plain and ThreeWay, beam values for RayWatcher. Enemy kinds such as Gloop come in by the
    /// static using, and the list of stages must be initialised after the stages themselves.
    /// </summary>
    public static class StageSheet
    {
        /// <summary>
        /// Gravity is 0.45 × 50 = 22.5 units a second squared, so a flap rises 7.5² / (2 × 22.5) =
        /// 1.25 units; change either number and the lift changes too. Six rows make MaxLevel 5, and
        /// dropping or adding one moves the boss by 37 s. Gloop and Buzz come twice, so Roster
        /// yields four kinds.
        /// </summary>
        public static readonly StageBalance Meadow = new StageBalance
        {
            index = 0, sceneName = "scene_Stage_01", displayName = "Sunny Meadow",
            countdownSeconds = 3f,
            gravityPerStep = -0.45f, flapSpeed = 7.5f,      // a flap lifts about 1.25 units
            levelUpExp = 10f, startLevel = 1,
            hitFlashSeconds = 0.8f, hitFlashSpeed = 20f,

            // The boss comes at level 5, after 5 × 37 s = about three minutes.
            levelSeconds = 37f, spawnTop = 3.6f, spawnBottom = -3.4f,
            levels = new[]
            {
                new SpawnLevel(Gloop, 1.8f),
                new SpawnLevel(Buzz, 1.5f),
                new SpawnLevel(Flit, 1.3f),
                new SpawnLevel(Gloop, 0.9f),
                new SpawnLevel(Clank, 1.7f),
                new SpawnLevel(Buzz, 0.4f),
            },
            boss = new BossRow
            {
                type = BossType.Plain, id = "slimeKing", displayName = "King Gloop", color = Color.Rgb(0x2f, 0xb8, 0x6a),
                hp = 220f, speed = 2.2f, contactDamage = 2f, score = 400, exp = 0,
                entryX = -2.5f, patrolTop = 3.4f, patrolBottom = -2.0f,
                fireInterval = 1.8f, shotSpeed = 7f, shotDamage = 2.75f,
            },

            palette = new StagePalette
            {
                skyTop = Color.Rgb(0x3b, 0x7d, 0xd8), skyBottom = Color.Rgb(0xbf, 0xe8, 0xfa),
                farHills = Color.Rgb(0x8f, 0xd1, 0x8a), nearHills = Color.Rgb(0x4f, 0xae, 0x5a),
                clouds = Color.white, ground = Color.Rgb(0x8a, 0x5a, 0x3a), groundTop = Color.Rgb(0x5c, 0xc2, 0x5a),
            },
        };

        /// <summary>
        /// Both gravity and flap are stronger than in the meadow, yet the lift is nearly the same:
        /// 8² / (2 × 25) = 1.28 units, only quicker up and down. Seven rows make MaxLevel 6, with
        /// five distinct kinds. The boss shoots more slowly and less often than King Gloop, and
        /// patrols a narrower band.
        /// </summary>
        public static readonly StageBalance Dunes = new StageBalance
        {
            index = 1, sceneName = "scene_Stage_02", displayName = "Dusk Dunes",
            countdownSeconds = 3f,
            gravityPerStep = -0.5f, flapSpeed = 8f,
            levelUpExp = 12f, startLevel = 1,
            hitFlashSeconds = 1.1f, hitFlashSpeed = 20f,

            // The boss comes at level 6, after 6 × 35 s = three and a half minutes.
            levelSeconds = 35f, spawnTop = 3.6f, spawnBottom = -3.4f,
            levels = new[]
            {
                new SpawnLevel(Drift, 1.6f),
                new SpawnLevel(Buzz, 1.3f),
                new SpawnLevel(Flit, 1.2f),
                new SpawnLevel(Drift, 1.0f),
                new SpawnLevel(Clank, 1.5f),
                new SpawnLevel(Wisp, 1.0f),
                new SpawnLevel(Buzz, 0.7f),
            },
            boss = new BossRow
            {
                type = BossType.ThreeWay, id = "scarab", displayName = "Tri-horn Scarab", color = Color.Rgb(0xc8, 0x74, 0x3a),
                hp = 280f, speed = 1.4f, contactDamage = 2f, score = 700, exp = 0,
                entryX = -2.6f, patrolTop = 1.8f, patrolBottom = -1.8f,
                fireInterval = 2.6f, shotSpeed = 4.5f, shotDamage = 2f,
            },

            palette = new StagePalette
            {
                skyTop = Color.Rgb(0x5a, 0x3c, 0x8c), skyBottom = Color.Rgb(0xff, 0xb3, 0x7a),
                farHills = Color.Rgb(0xe0, 0xa5, 0x6a), nearHills = Color.Rgb(0xc9, 0x82, 0x4a),
                clouds = Color.Rgb(0xff, 0xd8, 0xc8), ground = Color.Rgb(0x9a, 0x5e, 0x36), groundTop = Color.Rgb(0xe8, 0xb0, 0x60),
            },
        };

        /// <summary>
        /// The highest flap of the three: 9.25² / (2 × 27.5) is about 1.56 units. Kinds return at
        /// shorter intervals, so a level gets denser without a new pool: Wisp at 1.3 s spawns about
        /// 29 times in 38 s, at 0.5 s about 76 times.
        /// </summary>
        public static readonly StageBalance Frost = new StageBalance
        {
            index = 2, sceneName = "scene_Stage_03", displayName = "Frost Peaks",
            countdownSeconds = 3f,
            gravityPerStep = -0.55f, flapSpeed = 9.25f,
            levelUpExp = 14f, startLevel = 1,
            hitFlashSeconds = 1f, hitFlashSpeed = 20f,

            // The boss comes at level 6, after 6 × 38 s = a little under four minutes.
            levelSeconds = 38f, spawnTop = 3.6f, spawnBottom = -3.4f,
            levels = new[]
            {
                new SpawnLevel(Wisp, 1.3f),
                new SpawnLevel(Shard, 0.9f),
                new SpawnLevel(Flit, 0.9f),
                new SpawnLevel(Grumble, 1.2f),
                new SpawnLevel(Wisp, 0.5f),
                new SpawnLevel(Shard, 0.45f),
                new SpawnLevel(Grumble, 0.65f),
            },
            boss = new BossRow
            {
                type = BossType.RayWatcher, id = "frostEye", displayName = "Frost Eye", color = Color.Rgb(0x9c, 0xd0, 0xf5),
                hp = 560f, speed = 1.5f, contactDamage = 3f, score = 1000, exp = 0,
                entryX = -2.8f, patrolTop = 2.2f, patrolBottom = -2.2f,
                // One beam stays below the least full bar on a new save (Duo, 6.75); two fell most upgraded characters.
                attackSeconds = 2.0f, beamDamage = 6.5f,
            },

            palette = new StagePalette
            {
                skyTop = Color.Rgb(0x14, 0x24, 0x4a), skyBottom = Color.Rgb(0x5a, 0x7a, 0xbf),
                farHills = Color.Rgb(0x8f, 0xa8, 0xd8), nearHills = Color.Rgb(0xc8, 0xd8, 0xf0),
                clouds = Color.Rgb(0xd8, 0xe4, 0xff), ground = Color.Rgb(0x6a, 0x7a, 0xa0), groundTop = Color.Rgb(0xe8, 0xf4, 0xff),
            },
        };

        /// <summary>
        /// Static fields are initialised in the order they are written, so this line must stay
        /// below the stages; above them it would collect nulls. Position equals index here, and
        /// SpritePrefix counts from one: index 0 gives "stage1_".
        /// </summary>
        public static readonly StageBalance[] All = { Meadow, Dunes, Frost };
    }
}
