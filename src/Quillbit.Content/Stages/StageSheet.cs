// The three stages side by side. Scene names and display names feed the progress store's catalogue.
using SkiaSharp;

namespace Quillbit.Content
{
    /// <summary>
    /// Holds the tuning of each stage as a ready-built object with its own palette, and lists them
    /// in All. The objects are made once and shared, so a value changed at run time changes for
    /// every reader. A stage's index is its place in All, counted from zero;
    /// StageBalance.SpritePrefix adds one, so Meadow's sprites start with "stage1_".
    /// </summary>
    public static class StageSheet
    {
        public static readonly StageBalance Meadow = new StageBalance
        {
            index = 0, sceneName = "scene_Stage_01", displayName = "Sunny Meadow",
            countdownSeconds = 3f,
            gravityPerStep = -0.45f, flapSpeed = 7.5f,      // a flap lifts about 1.25 units
            levelUpExp = 10f, startLevel = 1,
            hitFlashSeconds = 1.2f, hitFlashSpeed = 20f,
            palette = new StagePalette
            {
                skyTop = new SKColor(0x3b, 0x7d, 0xd8), skyBottom = new SKColor(0xbf, 0xe8, 0xfa),
                farHills = new SKColor(0x8f, 0xd1, 0x8a), nearHills = new SKColor(0x4f, 0xae, 0x5a),
                clouds = SKColors.White, ground = new SKColor(0x8a, 0x5a, 0x3a), groundTop = new SKColor(0x5c, 0xc2, 0x5a),
            },
        };

        /// <summary>
        /// Gravity and flap grow together from stage to stage, so a flap gets quicker while its
        /// height stays close: here 8 / 0.5 is 16 physics steps to the top, 0.32 s, for about 1.28
        /// units.
        /// </summary>
        public static readonly StageBalance Dunes = new StageBalance
        {
            index = 1, sceneName = "scene_Stage_02", displayName = "Dusk Dunes",
            countdownSeconds = 3f,
            gravityPerStep = -0.5f, flapSpeed = 8f,
            levelUpExp = 12f, startLevel = 1,
            hitFlashSeconds = 1.1f, hitFlashSpeed = 20f,
            palette = new StagePalette
            {
                skyTop = new SKColor(0x5a, 0x3c, 0x8c), skyBottom = new SKColor(0xff, 0xb3, 0x7a),
                farHills = new SKColor(0xe0, 0xa5, 0x6a), nearHills = new SKColor(0xc9, 0x82, 0x4a),
                clouds = new SKColor(0xff, 0xd8, 0xc8), ground = new SKColor(0x9a, 0x5e, 0x36), groundTop = new SKColor(0xe8, 0xb0, 0x60),
            },
        };

        /// <summary>
        /// A flap tops out after about 15.5 steps, 0.31 s, at about 1.31 units.
        /// </summary>
        public static readonly StageBalance Frost = new StageBalance
        {
            index = 2, sceneName = "scene_Stage_03", displayName = "Frost Peaks",
            countdownSeconds = 3f,
            gravityPerStep = -0.55f, flapSpeed = 8.5f,
            levelUpExp = 14f, startLevel = 1,
            hitFlashSeconds = 1f, hitFlashSpeed = 20f,
            palette = new StagePalette
            {
                skyTop = new SKColor(0x14, 0x24, 0x4a), skyBottom = new SKColor(0x5a, 0x7a, 0xbf),
                farHills = new SKColor(0x8f, 0xa8, 0xd8), nearHills = new SKColor(0xc8, 0xd8, 0xf0),
                clouds = new SKColor(0xd8, 0xe4, 0xff), ground = new SKColor(0x6a, 0x7a, 0xa0), groundTop = new SKColor(0xe8, 0xf4, 0xff),
            },
        };

        /// <summary>
        /// Has to stay below the stages: static fields are initialised in textual order, so above
        /// them it would be filled with nulls. The order must match each stage's index.
        /// </summary>
        public static readonly StageBalance[] All = { Meadow, Dunes, Frost };
    }
}
