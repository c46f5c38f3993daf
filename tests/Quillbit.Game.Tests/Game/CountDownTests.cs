/*
 * Drives the stage countdown frame by frame through a headless host and checks three things: the
 * number on screen, the frame in which the static started flag is set, and the states that hold
 * the count still. A test gives a StageFixture its starting seconds, boots the stage, runs frames,
 * and then reads the countdown's remaining time, its Text child and GameContral.b_gameStart.
 */
namespace Quillbit.Game.Tests
{
    public class CountDownTests
    {
        static Text Number(StageFixture fixture) => fixture.countDown.transform.GetChild(0)!.GetComponent<Text>()!;

        // The number for the seconds left: halves go to the even neighbour.
        static string Shown(float left) => left > 2.5f ? "3" : left >= 1.5f ? "2" : left > 0.5f ? "1" : "0";

        [Fact]
        public void ThreeSecondsCountDownAndTheStageStartsInTheFrameAfterZero()
        {
            var fixture = new StageFixture { countdownSeconds = 3f };
            HeadlessHost host = fixture.BootStage();
            Text number = Number(fixture);
            float left = 3f;
            int framesToZero = 0;

            while (left > 0f)
            {
                host.Frame();
                framesToZero++;
                // At this point left still holds the time from before the frame, so the text is
                // expected to show the value before that frame's time comes off: the first frame
                // shows "3".
                Assert.Equal(Shown(left), number.text);
                Assert.False(GameContral.b_gameStart);
                Assert.True(number.enabled);
                left = fixture.countDown.f_countNumber;
                Assert.True(framesToZero < 400, "the countdown never ended");
            }

            host.Frame();

            Assert.True(GameContral.b_gameStart);
            Assert.False(number.enabled);
            Assert.Equal(0f, fixture.countDown.f_countNumber);
            Assert.InRange(Time.time, 2.95f, 3.05f);
        }

        [Theory]
        [InlineData(0f)]
        [InlineData(-2f)]
        public void ACountdownOfZeroOrLessStartsTheStageInTheFirstFrame(float seconds)
        {
            var fixture = new StageFixture { countdownSeconds = seconds };
            HeadlessHost host = fixture.BootStage();

            host.Frame();

            Assert.True(GameContral.b_gameStart);
            Assert.False(Number(fixture).enabled);
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void TheCountdownStandsWhileTheStageIsFrozenOrPaused(bool paused)
        {
            var fixture = new StageFixture { countdownSeconds = 3f };
            HeadlessHost host = fixture.BootStage();
            host.Frame();
            float left = fixture.countDown.f_countNumber;

            if (paused) Time.timeScale = 0f;
            else GameContral.f_gameSpeed = 0f;
            // Five seconds outlast the three-second countdown, so one that kept running would have
            // reached zero and set the flag.
            host.RunSeconds(5f);

            Assert.Equal(left, fixture.countDown.f_countNumber);
            Assert.False(GameContral.b_gameStart);
        }

        [Fact]
        public void AfterTheStartTheCountdownSetsTheStartedFlagAgainEveryFrame()
        {
            var fixture = new StageFixture { countdownSeconds = 0f };
            HeadlessHost host = fixture.BootStage();
            host.Frame();

            // Clearing the flag by hand tells a countdown that sets it every frame from one that
            // sets it once on reaching zero.
            GameContral.b_gameStart = false;
            host.Frame();

            Assert.True(GameContral.b_gameStart);
        }
    }
}
