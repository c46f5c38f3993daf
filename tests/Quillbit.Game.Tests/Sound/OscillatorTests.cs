/*
 * Measures one second of oscillator output: pitch by counting zero crossings, level by average and
 * extremes, noise by comparing whole buffers and counting value changes. OneSecond builds a new
 * oscillator on each call, so no phase or noise state carries over from one measurement to the
 * next.
 */
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class OscillatorTests
    {
        static float[] OneSecond(Waveform wave, float duty, double hz, uint seed = 1)
        {
            var oscillator = new Oscillator(seed);
            var samples = new float[SampleRate.Hz];
            // The pitch is passed as cycles per sample, so a pitch equal to SampleRate.Hz means
            // one full cycle for each sample.
            oscillator.Fill(samples, wave, duty, hz / SampleRate.Hz);
            return samples;
        }

        [Theory]
        [InlineData(Waveform.Square, 0.5f)]
        [InlineData(Waveform.Square, 0.25f)]
        [InlineData(Waveform.Square, 0.125f)]
        [InlineData(Waveform.Triangle, 0.5f)]
        [InlineData(Waveform.Saw, 0.5f)]
        [InlineData(Waveform.Sine, 0.5f)]
        public void TonesHaveTheirPitchAndSwingAndCarryNoDc(Waveform wave, float duty)
        {
            float[] s = OneSecond(wave, duty, 441.0);

            int upwardCrossings = 0;
            // At 441 Hz one second holds 441 cycles with one upward crossing each; the range
            // allows one to be lost or gained at the ends of the buffer.
            for (int i = 1; i < s.Length; i++) if (s[i - 1] < 0f && s[i] >= 0f) upwardCrossings++;
            Assert.InRange(upwardCrossings, 440, 442);
            Assert.InRange(s.Average(), -0.01f, 0.01f);
            // A narrow pulse is lifted to centre it, but still swings over a range of 2.
            Assert.InRange(s.Max() - s.Min(), 1.9f, 2.2f);
        }

        [Fact]
        public void NoiseIsCentredRepeatableAndDiffersFromSeedToSeed()
        {
            float[] white = OneSecond(Waveform.Noise, 0.5f, SampleRate.Hz, seed: 7);

            Assert.InRange(white.Average(), -0.02f, 0.02f);
            Assert.InRange(white.Min(), -1f, -0.99f);
            Assert.InRange(white.Max(), 0.99f, 1f);
            Assert.Equal(white, OneSecond(Waveform.Noise, 0.5f, SampleRate.Hz, seed: 7));
            Assert.NotEqual(white, OneSecond(Waveform.Noise, 0.5f, SampleRate.Hz, seed: 8));
        }

        [Fact]
        public void LowPitchedNoiseHoldsEachLevelForACycle()
        {
            float[] rumble = OneSecond(Waveform.Noise, 0.5f, 441.0);

            int changes = 0;
            for (int i = 1; i < rumble.Length; i++) if (rumble[i] != rumble[i - 1]) changes++;
            // 441 held levels meet at 440 boundaries, and the lower limit leaves room for
            // neighbours that happen to be equal.
            Assert.InRange(changes, 430, 441);
        }
    }
}
