/*
 * Checks the ring of blades that circles the character. Fire on _around builds one blade per
 * i_aroundLV, listed in list_aroundBullet and placed under the blade parent, and later calls
 * rebuild the ring only when the level has risen above the number of listed blades. Each step then
 * turns the blades about the character at the current radius. Tests set the level before firing,
 * then compare the blades' offsets from the character with a computed ring.
 */
namespace Quillbit.Game.Tests
{
    public class OrbitTests
    {
        /// <summary>
        /// The square root of 3, needed for the ring of three: 120 degrees round from the top at
        /// radius 3, x is 1.5 × √3 ≈ 2.598 and y is -1.5.
        /// </summary>
        const float Root3 = 1.7320508f;

        static WeaponFixture Boot(int aroundLV)
        {
            var fixture = new WeaponFixture();
            fixture.Boot();
            fixture.character.i_aroundLV = aroundLV;
            return fixture;
        }

        /// <summary>
        /// Offsets are taken from where the character is now, so the same check works after it has
        /// moved. They keep the order of the blade list.
        /// </summary>
        static List<Vector3> Offsets(WeaponFixture fixture) =>
            fixture.character.list_aroundBullet.Select(b => b.transform.position - fixture.character.transform.position).ToList();

        static void AssertNear(Vector3 expected, Vector3 actual)
        {
            Assert.Equal(expected.x, actual.x, 3);
            Assert.Equal(expected.y, actual.y, 3);
            Assert.Equal(expected.z, actual.z, 3);
        }

        static void AssertRing(WeaponFixture fixture, float radius, float turnedDegrees)
        {
            List<Vector3> offsets = Offsets(fixture);
            // The spacing follows from the number of blades found, so this check alone does not
            // prove the count; callers that care assert it separately.
            int n = offsets.Count;
            for (int i = 0; i < n; i++)
            {
                // Angles run clockwise from the top, hence sine for x and cosine for y, while the
                // ring turns counter-clockwise, so the turn is subtracted. With four blades turned
                // by 18, blade 1 is at 90 - 18 = 72 degrees: about (2.853, 0.927) at radius 3.
                float a = (360f / n * i - turnedDegrees) * Mathf.Deg2Rad;
                AssertNear(new Vector3(radius * Mathf.Sin(a), radius * Mathf.Cos(a), 0f), offsets[i]);
            }
        }

        // Offsets from the character, blade by blade: from the top, clockwise.
        [Theory]
        [InlineData(0, new float[0])]
        [InlineData(1, new[] { 0f, 3f })]
        [InlineData(2, new[] { 0f, 3f, 0f, -3f })]
        [InlineData(3, new[] { 0f, 3f, 1.5f * Root3, -1.5f, -1.5f * Root3, -1.5f })]
        [InlineData(4, new[] { 0f, 3f, 3f, 0f, 0f, -3f, -3f, 0f })]
        public void TheRingHasOneBladePerLevelEvenlySpacedFromTheTopClockwise(int level, float[] offsets)
        {
            WeaponFixture fixture = Boot(level);

            fixture.character._around.Fire();

            List<Vector3> actual = Offsets(fixture);
            // The row holds an x and a y for each blade, so half its length is the expected count;
            // at level 0 that is none.
            Assert.Equal(offsets.Length / 2, actual.Count);
            for (int i = 0; i < actual.Count; i++) AssertNear(new Vector3(offsets[2 * i], offsets[2 * i + 1], 0f), actual[i]);
            Assert.Equal(fixture.character.list_aroundBullet, WeaponFixture.Children(fixture.blades));
            Assert.All(fixture.character.list_aroundBullet, b =>
            {
                Assert.Equal(0f, b.transform.rotation);
                // Each blade holds the character as the point it circles, which lets it follow
                // when the character moves.
                Assert.Same(fixture.character.gameObject, b.GetComponent<AroudnContral>()!._conterPoint);
            });
            Assert.Equal(0, fixture.bullets.childCount);
        }

        [Fact]
        public void AFullRingIsLeftAloneAndARiseInLevelReplacesItWithAnEvenRingFromTheTop()
        {
            WeaponFixture fixture = Boot(2);
            fixture.character._around.Fire();
            List<GameObject> first = fixture.character.list_aroundBullet.ToList();
            fixture.Steps(10);

            fixture.character._around.Fire();
            // The list must hold the very same objects, not just as many: a rebuilt ring would
            // also have two.
            Assert.Equal(first, fixture.character.list_aroundBullet);

            fixture.character.i_aroundLV = 3;
            fixture.character._around.Fire();
            // One step lets the destruction of the old blades take effect; only then can they be
            // checked as gone and the children counted.
            fixture.Steps(1);

            Assert.All(first, b => Assert.False(Object.IsAlive(b)));
            Assert.Equal(3, fixture.character.list_aroundBullet.Count);
            Assert.Equal(fixture.character.list_aroundBullet, WeaponFixture.Children(fixture.blades));
            AssertRing(fixture, 3f, 1.8f);           // built from the top, then one step of 90°/s
        }

        [Fact]
        public void ALostBladeStaysMissingUntilTheLevelRises()
        {
            WeaponFixture fixture = Boot(2);
            fixture.character._around.Fire();
            // The destroyed blade keeps its place in the list, so the list still has two entries
            // for level 2 and the next Fire builds nothing.
            Object.Destroy(fixture.character.list_aroundBullet[0]);
            fixture.Steps(1);

            fixture.character._around.Fire();
            fixture.Steps(1);
            Assert.Equal(1, fixture.blades.childCount);
            Assert.Equal(2, fixture.character.list_aroundBullet.Count);

            fixture.character.i_aroundLV = 3;
            // Level 3 is now above the two listed entries, so the whole ring is built anew and the
            // gap goes with it.
            fixture.character._around.Fire();
            fixture.Steps(1);
            Assert.Equal(3, fixture.blades.childCount);
        }

        [Fact]
        public void AroundBulletCreatRebuildsEvenAFullRing()
        {
            WeaponFixture fixture = Boot(2);
            fixture.character._around.Fire();
            List<GameObject> first = fixture.character.list_aroundBullet.ToList();

            // Called directly, the build does not compare the level with the list, so even a
            // complete ring is replaced.
            fixture.character._around.AroundBulletCreat(fixture.character);
            fixture.Steps(1);

            Assert.All(first, b => Assert.False(Object.IsAlive(b)));
            Assert.Equal(2, fixture.blades.childCount);
            AssertRing(fixture, 3f, 1.8f);
        }

        [Fact]
        public void BladesCircleAtTheirSpeedFollowTheCharacterAndTakeUpANewRadiusOnTheNextStep()
        {
            WeaponFixture fixture = Boot(4);
            fixture.character._around.Fire();

            fixture.Steps(10);                       // 0.2 s at 90°/s
            AssertRing(fixture, 3f, 18f);
            // The blade's own rotation grows by the same angle as its place on the ring, so it
            // keeps the same side facing outward.
            Assert.Equal(18f, fixture.character.list_aroundBullet[0].transform.rotation, 3);

            fixture.character.transform.position = new Vector3(-4f, 1.5f, 0f);
            fixture.character.f_aroundBulletRadius = 2f;
            fixture.Steps(1);
            // One step takes up both the new centre and the new radius, while the angle just goes
            // on: 18 + 90 × 0.02 = 19.8.
            AssertRing(fixture, 2f, 19.8f);

            GameContral.f_gameSpeed = 0f;
            fixture.character.transform.position = new Vector3(-6f, -1f, 0f);
            fixture.Steps(5);
            // At speed factor 0 the angle stands still, but the blades still move along with the
            // character.
            AssertRing(fixture, 2f, 19.8f);
        }

        [Fact]
        public void TheOrbitTakenAsASkillBuildsItsRingWhenItsIntervalFirstElapses()
        {
            WeaponFixture fixture = Boot(0);
            fixture.stage.skills.around.GetTheSkill();

            fixture.Steps(50);                       // the 1 s interval has just been reached: no fire yet
            Assert.Empty(fixture.character.list_aroundBullet);
            fixture.Steps(2);
            Assert.Single(fixture.character.list_aroundBullet);

            // Taking the skill again asks for a second blade, which appears only at a later
            // firing; 52 steps are 1.04 s and so span one more interval.
            fixture.stage.skills.around.GetTheSkill();
            fixture.Steps(52);
            Assert.Equal(2, fixture.character.list_aroundBullet.Count);
        }
    }
}
