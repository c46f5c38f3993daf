// The autopilot's choice of height on a stage-1 field: out of the lane of what comes, not through the lane of what
// passes, off the beam's band before it burns; and its flapping rule.
namespace Quillbit.Game.Tests
{
    public class FlightPlannerTests
    {
        const float Body = 0.5f, EnemyHalf = 0.35f;

        static FlightPlanner Planner() => new FlightPlanner
        {
            characterX = -5f,
            bodyRadius = Body,
            gravityPerStep = -0.45f,
            flapSpeed = 7.5f,
            stepSeconds = 0.02f,
            flapLead = 1f / 60f + 0.02f,
            landTop = -4.2f,
            roof = 4.35f,
            lowest = -2.8f,
            highest = 3.85f,
        };

        static Threat Enemy(float x, float y, float speed = -3f) => new Threat(x, y, speed, 0f, EnemyHalf, EnemyHalf);

        // Where the body swings while it holds a height: from about half a hop below to half a hop above.
        static bool Clear(FlightPlanner planner, float height, float lane) =>
            Math.Abs(height - lane) > planner.hop / 2f + Body + EnemyHalf;

        [Theory]
        [InlineData(0f)]
        [InlineData(2.5f)]
        [InlineData(-2f)]
        public void ItLeavesTheLaneOfAnEnemyComingAtIt(float lane)
        {
            FlightPlanner planner = Planner();
            var threats = new List<Threat> { Enemy(0f, lane) };
            float height = planner.Choose(lane, 0f, lane, lane, threats);
            Assert.True(Clear(planner, height, lane), $"held {height} against a lane at {lane}");
        }

        [Fact]
        public void WithNothingComingItStaysWhereItIs()
        {
            float height = Planner().Choose(1f, 0f, 1f, 1f, new List<Threat>());
            Assert.InRange(height, 1f - FlightPlanner.Spacing / 2f, 1f + FlightPlanner.Spacing / 2f);
        }

        [Fact]
        public void ItDoesNotDropThroughALaneInWhichAnEnemyIsPassing()
        {
            // High up, with a slow enemy coming level with it below, and its aim at the bottom of the field.
            FlightPlanner planner = Planner();
            var threats = new List<Threat> { Enemy(-4.8f, 0.5f, speed: -1.4f) };
            float height = planner.Choose(3f, 0f, -2.5f, 3f, threats);
            Assert.True(height > 0.5f + Body + EnemyHalf, $"dropped to {height} through the passing enemy");
        }

        [Fact]
        public void ItGetsOffAWarnedBeamBeforeTheBeamBurns()
        {
            FlightPlanner planner = Planner();
            var threats = new List<Threat> { Threat.Band(1f, 0.35f, 0.6f, 1.4f, 1f) };
            float height = planner.Choose(1f, 0f, 1f, 1f, threats);
            Assert.True(Math.Abs(height - 1f) > planner.hop / 2f + Body + 0.35f, $"stayed at {height}");
        }

        [Theory]
        [InlineData(0f, -1f, 0f, true)]    // sinking under the height held
        [InlineData(0f, -1f, 5f, false)]   // rising
        [InlineData(0f, 0f, -1f, false)]   // above the height held, sinking
        [InlineData(2f, -2f, 2f, true)]    // far below and slowing
        [InlineData(2f, -2f, 7f, false)]   // far below and still rising fast
        public void ItFlapsBelowTheHeightItHolds(float height, float y, float vy, bool flaps)
        {
            Assert.Equal(flaps, Planner().WantsFlap(height, y, vy));
        }
    }
}
