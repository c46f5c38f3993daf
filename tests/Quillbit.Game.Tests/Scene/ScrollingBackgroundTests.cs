/*
 * Runs the background scene for a fixed number of frames and compares offsets and angles with
 * speed × time. Each test boots its own fixture, sets the global stage speed or time scale if
 * needed, advances the host and then reads the materials and the turning transform. Speeds must be
 * authored in the fixture before it boots, while the global speeds are set afterwards. A last test
 * checks that the running scene allocates nothing.
 */
namespace Quillbit.Game.Tests
{
    public class ScrollingBackgroundTests : IDisposable
    {
        const int Frames = 300; // five seconds at 60 frames a second
        const float Seconds = Frames / 60f;
        const float Tolerance = 1e-3f;

        // The stage speed is static; a stage scene resets it, but not every fixture has one.
        public void Dispose() => GameContral.f_gameSpeed = 1f;

        [Theory]
        [InlineData(1f, 1f)]
        [InlineData(0f, 1f)]    // frozen stage: sprites stand, the rest goes on
        [InlineData(1f, 0f)]    // engine pause: no frame time, nothing moves
        public void SpritesFollowTheStageSpeedWhileTurnsAndInterfaceImagesDoNot(float gameSpeed, float timeScale)
        {
            var fixture = new BackgroundFixture();
            HeadlessHost host = fixture.Boot();
            // Set after Boot, because Boot puts the stage speed back to 1.
            GameContral.f_gameSpeed = gameSpeed;
            Time.timeScale = timeScale;

            host.Frames(Frames);

            // Game time that has passed: 300 / 60 = 5 seconds, or 0 when the time scale is 0,
            // which makes all the expected values below 0.
            float t = Seconds * timeScale;
            // Only the two sprite layers take the stage speed as a factor: at speed 1 the far
            // layer reaches 0.1 × 5 = 0.5, at speed 0 it stays at 0.
            Assert.Equal(fixture.farSpeed * t * gameSpeed, fixture.far.material.mainTextureOffset.x, Tolerance);
            Assert.Equal(fixture.nearSpeed * t * gameSpeed, fixture.near.material.mainTextureOffset.x, Tolerance);
            // The angle is expected to run on past a full turn: 90 × 5 = 450 degrees, not 90.
            Assert.Equal(fixture.turnSpeed * t, fixture.turning.localRotation, 0.05f);
            Assert.Equal((fixture.sharedSpeedA + fixture.sharedSpeedB) * t, fixture.sharedMaterial.mainTextureOffset.x, Tolerance);
            Assert.Equal(fixture.ownSpeed * t, fixture.ownMaterial.mainTextureOffset.x, Tolerance);
        }

        [Fact]
        public void OffsetsGrowPastOneWithoutWrappingAndNeverMoveVertically()
        {
            var fixture = new BackgroundFixture { nearSpeed = 0.5f, sharedSpeedA = 0.5f, sharedSpeedB = 0.5f };
            HeadlessHost host = fixture.Boot();

            host.Frames(Frames);

            // 0.5 × 5 = 2.5 for the layer, and (0.5 + 0.5) × 5 = 5 for the shared material; a
            // wrapped offset would read 0.5 and 0.
            Assert.Equal(2.5f, fixture.near.material.mainTextureOffset.x, Tolerance);
            Assert.Equal(5f, fixture.sharedMaterial.mainTextureOffset.x, Tolerance);
            // Compared without a tolerance, since the vertical offset must not be touched at all.
            Assert.Equal(BackgroundFixture.StartV, fixture.near.material.mainTextureOffset.y);
            Assert.Equal(BackgroundFixture.StartV, fixture.far.material.mainTextureOffset.y);
            Assert.Equal(BackgroundFixture.StartV, fixture.sharedMaterial.mainTextureOffset.y);
            Assert.Equal(BackgroundFixture.StartV, fixture.ownMaterial.mainTextureOffset.y);
        }

        [Theory]
        [InlineData(-0.5f, -90f)]
        [InlineData(0.5f, 90f)]
        public void TheSignOfASpeedGivesTheDirection(float uvSpeed, float turnSpeed)
        {
            // With the second shared speed at 0 the shared material shows one speed alone, and the
            // image with its own material runs the opposite way in the same scene.
            var fixture = new BackgroundFixture
            {
                nearSpeed = uvSpeed, turnSpeed = turnSpeed, sharedSpeedA = uvSpeed, sharedSpeedB = 0f, ownSpeed = -uvSpeed,
            };
            HeadlessHost host = fixture.Boot();

            // 60 frames are one second, so each offset or angle equals its speed.
            host.Frames(60);

            Assert.Equal(uvSpeed, fixture.near.material.mainTextureOffset.x, Tolerance);
            Assert.Equal(turnSpeed, fixture.turning.localRotation, 0.05f);
            Assert.Equal(uvSpeed, fixture.sharedMaterial.mainTextureOffset.x, Tolerance);
            Assert.Equal(-uvSpeed, fixture.ownMaterial.mainTextureOffset.x, Tolerance);
        }

        [Fact]
        public void ScrollingAndTurningAllocateNothingOnceRunning()
        {
            var fixture = new BackgroundFixture();
            HeadlessHost host = fixture.Boot();
            // Whatever the first frames allocate is left out of the measurement.
            host.Frames(10);

            // The counter covers the calling thread only, so allocations on other threads do not
            // disturb the sum.
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Frames(2000);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Equal(0L, allocated);
        }
    }
}
