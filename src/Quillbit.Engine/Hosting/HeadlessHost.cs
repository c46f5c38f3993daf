// Runs the engine with no window: frames of a fixed fake length and scripted input.
// Tests, benchmarks and the headless game mode all drive the game through this.
using System;

namespace Quillbit.Engine
{
    public sealed class HeadlessHost
    {
        public readonly ScriptedInput input = new();
        public float frameLength = 1f / 60f;

        /// A blank engine with the given scene builders registered and this host's input in place.
        public HeadlessHost(Action? registerScenes = null)
        {
            EngineLoop.Reset();
            registerScenes?.Invoke();
            Input.source = input;
        }

        public void Boot(string sceneName) => EngineLoop.Boot(sceneName);

        public void Frame() => EngineLoop.RunFrame(frameLength);

        public void Frames(int count)
        {
            for (int i = 0; i < count && !EngineLoop.QuitRequested; i++) Frame();
        }

        /// Runs frames until this much real (unscaled) time has passed.
        public void RunSeconds(float seconds) => Frames((int)MathF.Ceiling(seconds / frameLength - 1e-4f));

        /// Runs frames until the condition holds; false if it did not within the time.
        public bool RunUntil(Func<bool> condition, float maxSeconds)
        {
            int frames = (int)MathF.Ceiling(maxSeconds / frameLength);
            for (int i = 0; i < frames && !EngineLoop.QuitRequested; i++)
            {
                if (condition()) return true;
                Frame();
            }
            return condition();
        }
    }
}
