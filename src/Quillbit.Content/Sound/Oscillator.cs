// One oscillator: a phase that turns at the asked pitch, read out as a waveform; square and saw are band-limited.
using System.Runtime.CompilerServices;

namespace Quillbit.Content
{
    public struct Oscillator
    {
        double phase;
        uint noiseState;
        float noiseLevel;

        public Oscillator(uint seed)
        {
            phase = 0;
            // Scrambled so that neighbouring seeds give unrelated noise.
            uint s = seed * 2654435761u;
            s ^= s >> 16;
            s *= 0x85ebca6bu;
            s ^= s >> 13;
            noiseState = s | 1u;
            noiseLevel = NextNoise();
        }

        /// Fills the block with samples (−1 to 1) at `step` cycles per sample; duty is the high share of a square's cycle.
        /// One loop per waveform, so that the choice is made once a block rather than once a sample.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Fill(Span<float> block, Waveform wave, float duty, double step)
        {
            switch (wave)
            {
                case Waveform.Square:
                    for (int i = 0; i < block.Length; i++) block[i] = Square(duty, step);
                    break;
                case Waveform.Saw:
                    for (int i = 0; i < block.Length; i++) block[i] = Saw(step);
                    break;
                case Waveform.Triangle:
                    for (int i = 0; i < block.Length; i++) block[i] = (float)(4.0 * Math.Abs(Advance(step) - 0.5) - 1.0);
                    break;
                case Waveform.Sine:
                    for (int i = 0; i < block.Length; i++) block[i] = MathF.Sin((float)(Advance(step) * (2.0 * Math.PI)));
                    break;
                default:
                    for (int i = 0; i < block.Length; i++) block[i] = Noise(step);
                    break;
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        double Advance(double step)
        {
            double t = phase;
            phase += step;
            if (phase >= 1.0) phase -= Math.Floor(phase);
            return t;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        float Square(float duty, double step)
        {
            double t = Advance(step);
            double high = t < duty ? 1.0 : -1.0;
            double fall = t - duty;
            if (fall < 0) fall += 1.0;
            // Centred on its own mean, so narrow pulses carry no DC.
            return (float)(high + Blep(t, step) - Blep(fall, step) - (2.0 * duty - 1.0));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        float Saw(double step)
        {
            double t = Advance(step);
            return (float)(2.0 * t - 1.0 - Blep(t, step));
        }

        // A new random level each cycle.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        float Noise(double step)
        {
            phase += step;
            if (phase >= 1.0)
            {
                phase -= Math.Floor(phase);
                noiseLevel = NextNoise();
            }
            return noiseLevel;
        }

        float NextNoise()
        {
            noiseState ^= noiseState << 13;
            noiseState ^= noiseState >> 17;
            noiseState ^= noiseState << 5;
            return (noiseState >> 8) * (2f / (1 << 24)) - 1f;
        }

        // Smooths the jump of a square or saw edge over a sample on each side, which keeps high notes free of aliasing.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static double Blep(double t, double step)
        {
            if (t < step)
            {
                t /= step;
                return t + t - t * t - 1.0;
            }
            if (t > 1.0 - step)
            {
                t = (t - 1.0) / step;
                return t * t + t + t + 1.0;
            }
            return 0;
        }
    }
}
