/*
 * Checks the static random generator: the bounds of its integer and float ranges, replay from a
 * seed, and independence between neighbouring seeds. Tests that sample call InitState first, so
 * they draw the same numbers on each run. The float test also feeds the extreme raw values
 * straight into UnitInclusive and Between, as sampling could miss the ends. The generator is one
 * shared sequence, so the class runs in the collection without parallel tests.
 */
using System.Collections.Generic;

namespace Quillbit.Engine.Tests
{
    [Collection("static engine state")]
    public class RandomTests
    {
        [Theory]
        [InlineData(0, 4)]
        [InlineData(-3, -1)]
        [InlineData(7, 8)]
        public void IntRangeCoversMinToMaxMinusOne(int min, int max)
        {
            Random.InitState(11);
            var seen = new SortedSet<int>();
            // 2000 draws from at most four values make a missing one practically impossible. The
            // set drops duplicates and lists in ascending order, so it compares directly with the
            // expected list.
            for (int i = 0; i < 2000; i++) seen.Add(Random.Range(min, max));

            var expected = new List<int>();
            for (int v = min; v < max; v++) expected.Add(v);
            Assert.Equal(expected, seen);
        }

        [Fact]
        public void IntRangeHandlesTheWidestSpan()
        {
            Random.InitState(5);
            // The span is 2^32 - 1, too large for an int, and the upper end stays excluded.
            for (int i = 0; i < 1000; i++) Assert.NotEqual(int.MaxValue, Random.Range(int.MinValue, int.MaxValue));
        }

        [Theory]
        [InlineData(5, 5)]
        [InlineData(5, 2)]
        public void IntRangeWithMaxNotAboveMinGivesMin(int min, int max)
        {
            // An empty or reversed range gives min whatever the sequence holds, so no seed is set.
            Assert.Equal(min, Random.Range(min, max));
        }

        [Theory]
        [InlineData(0.1f, 0.7f)]
        [InlineData(-1f, 1f)]
        [InlineData(-3.3f, 1e-3f)]
        [InlineData(2f, -2f)]
        [InlineData(4f, 4f)]
        public void FloatRangeReachesBothEndsAndStaysBetweenThem(float min, float max)
        {
            Assert.Equal(min, Random.Between(min, max, Random.UnitInclusive(0)));
            Assert.Equal(max, Random.Between(min, max, Random.UnitInclusive(uint.MaxValue)));

            // The pair (2, -2) runs downwards, while InRange needs its bounds in order.
            float low = System.Math.Min(min, max), high = System.Math.Max(min, max);
            Random.InitState(3);
            for (int i = 0; i < 1000; i++) Assert.InRange(Random.Range(min, max), low, high);
        }

        [Fact]
        public void TheSameSeedReplaysTheSameSequence()
        {
            List<float> Draw(int seed)
            {
                Random.InitState(seed);
                var values = new List<float>();
                for (int i = 0; i < 5; i++)
                {
                    values.Add(Random.Range(0, 1000));
                    values.Add(Random.value);
                    values.Add(Random.insideUnitCircle.x);
                }
                return values;
            }

            Assert.Equal(Draw(42), Draw(42));
            Assert.NotEqual(Draw(42), Draw(43));
        }

        // Neighbouring seeds (and the draws of one seed) must look unrelated: over a few hundred seeds in a row, the
        // correlation of one draw with another stays near 0. For 400 independent pairs it is within ±0.1 about 95 %
        // of the time; a seed spread by a fixed linear step reaches about 0.5 here.
        [Theory]
        [InlineData(1, 1, 1)]     // the first draw, seed s against seed s + 1
        [InlineData(2, 2, 1)]
        [InlineData(1, 2, 0)]     // within one seed
        [InlineData(3, 5, 0)]
        [InlineData(1, 1, 2)]
        public void NeighbouringSeedsDrawUnrelatedValues(int draw, int otherDraw, int seedStep)
        {
            const int seeds = 400;
            double[] Draws(int seed)
            {
                Random.InitState(seed);
                var values = new double[5];
                for (int i = 0; i < values.Length; i++) values[i] = Random.value;
                return values;
            }

            var a = new double[seeds];
            var b = new double[seeds];
            for (int s = 0; s < seeds; s++)
            {
                // draw counts from 1, the array from 0. With a step of 0 both sides use the same
                // seed, so two different draws of it are compared.
                a[s] = Draws(s + 1)[draw - 1];
                b[s] = Draws(s + 1 + seedStep)[otherDraw - 1];
            }
            // For 400 independent pairs the standard deviation is about 1/√400 = 0.05, so the
            // bound lies three of them out.
            Assert.InRange(Correlation(a, b), -0.15, 0.15);
        }

        /// <summary>
        /// Pearson correlation of two arrays of equal length: means first, then the sums of
        /// products of the deviations. An array without variation would give 0/0, which is NaN.
        /// </summary>
        static double Correlation(double[] a, double[] b)
        {
            double meanA = 0, meanB = 0;
            for (int i = 0; i < a.Length; i++) { meanA += a[i] / a.Length; meanB += b[i] / b.Length; }
            double ab = 0, aa = 0, bb = 0;
            for (int i = 0; i < a.Length; i++)
            {
                ab += (a[i] - meanA) * (b[i] - meanB);
                aa += (a[i] - meanA) * (a[i] - meanA);
                bb += (b[i] - meanB) * (b[i] - meanB);
            }
            return ab / System.Math.Sqrt(aa * bb);
        }
    }
}
