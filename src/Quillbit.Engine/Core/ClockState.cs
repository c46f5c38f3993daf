// The engine's clock between two frames: scaled, unscaled and physics time, the frame count, the time scale and
// the part of a physics step not yet run.
namespace Quillbit.Engine
{
    public readonly record struct ClockState(float time, float unscaledTime, float fixedTime, int frameCount, float timeScale, float accumulator);
}
