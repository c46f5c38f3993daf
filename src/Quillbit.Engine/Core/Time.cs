// The frame clock: scaled and unscaled frame time, the fixed physics step and the time scale.
using System.Diagnostics;

namespace Quillbit.Engine
{
    public static class Time
    {
        public const float MaxFrameDelta = 1f / 3f;

        static readonly Stopwatch sinceStart = Stopwatch.StartNew();
        internal static float frameDelta;
        internal static bool inFixedStep;

        /// Scaled frame time; inside a physics step, the step length.
        public static float deltaTime => inFixedStep ? fixedDeltaTime : frameDelta;
        public static float unscaledDeltaTime { get; internal set; }
        public static float fixedDeltaTime { get; set; } = 0.02f;
        public static float time { get; internal set; }
        public static float unscaledTime { get; internal set; }
        public static float fixedTime { get; internal set; }
        public static float timeScale { get; set; } = 1f;
        public static int frameCount { get; internal set; }
        public static bool inFixedTimeStep => inFixedStep;
        public static float realtimeSinceStartup => (float)sinceStart.Elapsed.TotalSeconds;

        internal static void Reset()
        {
            frameDelta = 0f;
            inFixedStep = false;
            unscaledDeltaTime = 0f;
            fixedDeltaTime = 0.02f;
            time = unscaledTime = fixedTime = 0f;
            timeScale = 1f;
            frameCount = 0;
        }
    }
}
