// A two-pole low-pass filter (two one-pole stages); its coefficient may change as often as wanted.
namespace Quillbit.Content
{
    public struct LowPass
    {
        float first, second;

        /// A cheap, monotonic stand-in for 1 − e^(−2πf/rate); exact enough for a chip sound.
        public static float Coefficient(float cutoffHz)
        {
            float w = 2f * MathF.PI * cutoffHz / SampleRate.Hz;
            return w / (1f + w);
        }

        public float Next(float input, float coefficient)
        {
            first += coefficient * (input - first);
            second += coefficient * (first - second);
            return second;
        }
    }
}
