/*
 * Pins down Mathf results that are easy to get wrong: halves, angles across the 0/360 seam,
 * wrapping of negative values and the edge cases of interpolation. Each test passes plain numbers
 * and shares no state with the others.
 */
namespace Quillbit.Engine.Tests
{
    public class MathfTests
    {
        [Theory]
        [InlineData(0.5f, 0)]
        [InlineData(1.5f, 2)]
        [InlineData(2.5f, 2)]
        [InlineData(-2.5f, -2)]
        [InlineData(59.5f, 60)]
        [InlineData(60.5f, 60)]
        [InlineData(2.4999998f, 2)]
        [InlineData(-1.6f, -2)]
        public void RoundSendsHalvesToTheEvenNeighbour(float value, int expected)
        {
            Assert.Equal(expected, Mathf.Round(value));
            Assert.Equal(expected, Mathf.RoundToInt(value));
        }

        /// <summary>
        /// 720 to -90 is a difference of -810, which is -90 after adding two full turns. Exactly
        /// half a turn comes out as +180.
        /// </summary>
        [Theory]
        [InlineData(350f, 10f, 20f)]
        [InlineData(10f, 350f, -20f)]
        [InlineData(0f, 180f, 180f)]
        [InlineData(720f, -90f, -90f)]
        public void DeltaAngleTakesTheShortWayRound(float current, float target, float expected)
        {
            Assert.Equal(expected, Mathf.DeltaAngle(current, target), 4);
        }

        [Fact]
        public void AngleStepsCrossTheWrapPoint()
        {
            Assert.Equal(355f, Mathf.MoveTowardsAngle(350f, 10f, 5f), 4);
            Assert.Equal(10f, Mathf.MoveTowardsAngle(350f, 10f, 30f), 4);
            // Half of the 20 degree step past 350 is 360; the result is not wrapped to 0.
            Assert.Equal(360f, Mathf.LerpAngle(350f, 10f, 0.5f), 4);
        }

        /// <summary>
        /// PingPong repeats over twice the length: -1 with length 3 wraps to 5 in 0..6 and folds
        /// back to 1.
        /// </summary>
        [Theory]
        [InlineData(-1f, 3f, 2f, 1f)]
        [InlineData(7.5f, 3f, 1.5f, 1.5f)]
        [InlineData(4f, 3f, 1f, 2f)]
        public void RepeatAndPingPongWrapNegativeAndLargeValues(float t, float length, float repeat, float pingPong)
        {
            Assert.Equal(repeat, Mathf.Repeat(t, length), 4);
            Assert.Equal(pingPong, Mathf.PingPong(t, length), 4);
        }

        [Fact]
        public void EdgeValuesFollowTheEngineConventions()
        {
            Assert.Equal(1f, Mathf.Sign(0f));
            // Equal ends would mean a division by zero; 0 is expected instead.
            Assert.Equal(0f, Mathf.InverseLerp(2f, 2f, 5f));
            Assert.Equal(10f, Mathf.Lerp(0f, 10f, 3f));
            Assert.Equal(30f, Mathf.LerpUnclamped(0f, 10f, 3f));
            Assert.Equal(0f, Mathf.Min(System.Array.Empty<float>()));
            Assert.True(Mathf.Approximately(0.1f + 0.2f, 0.3f));
            Assert.False(Mathf.Approximately(1f, 1.001f));
        }
    }
}
