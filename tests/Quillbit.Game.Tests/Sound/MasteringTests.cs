/*
 * Feeds synthetic sine waves to the mastering step and measures the 16-bit samples that come out.
 * Sine builds the input with a chosen amplitude and offset, and RmsDb reads loudness back against
 * full scale, so the tests can check level, peak limit and removal of a constant offset for loops
 * and one-shots.
 */
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class MasteringTests
    {
        /// <summary>
        /// Half a second at 100 Hz is 50 whole cycles, so the wave itself averages to zero and only
        /// the offset is left in the mean.
        /// </summary>
        static float[] Sine(float amplitude, float offset = 0f)
        {
            var mix = new float[SampleRate.Hz / 2];
            for (int i = 0; i < mix.Length; i++) mix[i] = offset + amplitude * MathF.Sin(2f * MathF.PI * 100f * i / SampleRate.Hz);
            return mix;
        }

        static double RmsDb(short[] pcm) => 20 * Math.Log10(Math.Sqrt(pcm.Average(x => (double)x * x)) / short.MaxValue);

        [Theory]
        [InlineData(-20f)]
        [InlineData(-12f)]
        public void AMixIsBroughtToItsLoudness(float levelDb)
        {
            // An amplitude of 0.01 is about −43 dB RMS, so the mix has to be raised in both rows.
            Assert.Equal(levelDb, RmsDb(Mastering.Loop(Sine(0.01f), levelDb)), 0.05);
        }

        [Fact]
        public void PeaksAreRoundedOffBelowTheCeilingKeepingTheirSign()
        {
            float[] mix = Sine(1f);
            // Works on a clone, so that mix still holds the input when the signs are compared
            // below.
            short[] pcm = Mastering.Loop((float[])mix.Clone(), 0f); // a sine at 0 dB RMS peaks at +3 dB

            Assert.InRange(pcm.Max(x => Math.Abs((int)x)), 0, (int)(Mastering.Ceiling * short.MaxValue) + 1);
            for (int i = 0; i < mix.Length; i++)
                if (MathF.Abs(mix[i]) > 0.01f) Assert.Equal(MathF.Sign(mix[i]), Math.Sign(pcm[i]));
        }

        [Fact]
        public void DcIsTakenOut()
        {
            short[] loop = Mastering.Loop(Sine(0.1f, offset: 0.3f), -20f);
            short[] oneShot = Mastering.OneShot(Sine(0.1f, offset: 0.3f), -20f);

            Assert.InRange(loop.Average(x => (double)x), -1, 1);
            // The one-shot's mean leaves out the first tenth of a second and is allowed a wider
            // band than the loop's.
            Assert.InRange(oneShot.Skip(SampleRate.Hz / 10).Average(x => (double)x), -30, 30);
            Assert.Equal(0, oneShot[^1]);
        }
    }
}
