/*
 * Checks on which physics steps an automatic weapon fires, and how its timer reacts to interval
 * changes, a speed factor of zero and game over. A stage is booted with the bullet skill and one
 * frame is spent starting it, so step 1 in the tests is the first step in which the timer runs.
 * Shots are counted as children of the character's bullet parent. Expected steps come from
 * repeating the float additions rather than from division, because rounding can shift the result
 * by a step.
 */
namespace Quillbit.Game.Tests
{
    // One physics step per frame, and the stage started from the first frame on.
    public class FireTimerTests
    {
        /// <summary>
        /// The optional callback runs after the bullet skill is added and before the stage boots,
        /// so it can still change the setup. The frame length is made equal to the physics step so
        /// that one Frame is one timer step.
        /// </summary>
        static (StageFixture fixture, HeadlessHost host) BootWithBullet(float interval, Action<StageFixture> before = null!)
        {
            var fixture = new StageFixture { countdownSeconds = 0f, authorCharacter = c => c.f_bulletInterval = interval };
            fixture.startingSkills.Add(fixture.skills.bullet);
            before?.Invoke(fixture);
            HeadlessHost host = fixture.BootStage();
            host.frameLength = Time.fixedDeltaTime;
            host.Frame(); // the countdown starts the stage in this frame's update
            return (fixture, host);
        }

        static int Shots(StageFixture fixture) => fixture.character.obj_bulletPerent.transform.childCount;

        /// The steps, counted from the first started one, on which the weapon fired.
        static List<int> FiringSteps(StageFixture fixture, HeadlessHost host, int steps)
        {
            var firing = new List<int>();
            for (int step = 1; step <= steps; step++)
            {
                int before = Shots(fixture);
                host.Frame();
                // A step is recorded when the child count grows during it, so several copies fired
                // together still count as one firing.
                if (Shots(fixture) > before) firing.Add(step);
            }
            return firing;
        }

        // The smallest n for which n single-precision steps reach the interval.
        static int StepsToReach(float interval)
        {
            // With 0.02 s steps, 0.06 is reached in 3 steps, but 0.1 takes 6: five additions round
            // to a float just below 0.1f.
            float sum = 0f;
            int n = 0;
            while (sum < interval) { sum += Time.fixedDeltaTime; n++; }
            return n;
        }

        [Theory]
        [InlineData(0.1f)]
        [InlineData(0.06f)]
        [InlineData(0.5f)]
        public void AWeaponFiresOnTheStepAfterItsTimerReachesTheInterval(float interval)
        {
            var (fixture, host) = BootWithBullet(interval);
            // The extra step is there because the timer is compared before it is advanced. An
            // interval of 0.06 gives 3 + 1 = 4, so shots fall on steps 4, 8, 12 and 16.
            int cadence = StepsToReach(interval) + 1;

            List<int> firing = FiringSteps(fixture, host, cadence * 4);

            Assert.Equal(Enumerable.Range(1, 4).Select(k => k * cadence), firing);
        }

        [Theory]
        [InlineData(0f)]
        [InlineData(-1f)]
        public void AnIntervalOfZeroOrLessFiresEveryStep(float interval)
        {
            var (fixture, host) = BootWithBullet(interval);

            List<int> firing = FiringSteps(fixture, host, 5);

            Assert.Equal(new[] { 1, 2, 3, 4, 5 }, firing);
        }

        [Fact]
        public void WithNoWeaponSkillNothingFires()
        {
            // Intervals of 0 would make a registered weapon fire on every step, so the empty
            // result shows that no weapon was registered.
            var fixture = new StageFixture { countdownSeconds = 0f, authorCharacter = c => c.f_bulletInterval = c.f_dartInterval = 0f };
            fixture.startingSkills.Add(fixture.skills.hpAdd);
            HeadlessHost host = fixture.BootStage();

            host.RunSeconds(1f);

            Assert.Empty(CharacterContral.D_CurrentBullet);
            Assert.Equal(0, Shots(fixture));
        }

        [Fact]
        public void TakingTheWeaponSkillAgainRaisesTheLevelButKeepsRegistryTimerAndCadence()
        {
            var (fixture, host) = BootWithBullet(0.1f);
            int cadence = StepsToReach(0.1f) + 1;
            host.Frames(2);
            BulletBase weapon = CharacterContral.D_CurrentBullet["Bullet"];
            float timer = weapon.f_time;

            fixture.skills.bullet.GetTheSkill();

            Assert.Equal(2, fixture.character.i_bulletLV);
            Assert.Single(CharacterContral.D_CurrentBullet);
            Assert.Same(weapon, CharacterContral.D_CurrentBullet["Bullet"]);
            Assert.Equal(timer, weapon.f_time);
            // Two steps were spent before counting began, so each expected step is 2 lower. With a
            // cadence of 7 the shots come on steps 5 and 12; a timer reset by the skill would
            // delay them.
            Assert.Equal(new[] { cadence - 2, 2 * cadence - 2 }, FiringSteps(fixture, host, 2 * cadence - 2));
        }

        [Fact]
        public void AShorterIntervalAppliesOnTheNextStepAndATimerPastItFiresThere()
        {
            var (fixture, host) = BootWithBullet(1f);
            host.Frames(25);
            Assert.Equal(0, Shots(fixture));
            // The skill subtracts this amount: 1 - 0.7 leaves 0.3. The timer stands near 0.5 after
            // 25 steps, already past the new interval, so the next step fires and resets it.
            fixture.skills.bulletInterval.f_interval = 0.7f;

            fixture.skills.bulletInterval.GetTheSkill();
            host.Frame();

            Assert.Equal(0.3f, fixture.character.f_bulletInterval, 5);
            Assert.Equal(1, Shots(fixture));
            Assert.Equal(0f, fixture.character._bullet.f_time);
        }

        [Fact]
        public void AtSpeedZeroTimersStandAndResumeFromWhereTheyWere()
        {
            var (fixture, host) = BootWithBullet(0.5f);
            host.Frames(10);
            BulletBase weapon = fixture.character._bullet;
            float timer = weapon.f_time;

            GameContral.f_gameSpeed = 0f;
            host.Frames(50);
            Assert.Equal(timer, weapon.f_time);
            Assert.Equal(0, Shots(fixture));

            GameContral.f_gameSpeed = 1f;
            host.Frame();
            Assert.Equal(timer + Time.fixedDeltaTime, weapon.f_time);
        }

        [Fact]
        public void ADueTimerFiresOnceAtSpeedZeroThenStaysAtZero()
        {
            var (fixture, host) = BootWithBullet(0.5f);
            GameContral.f_gameSpeed = 0f;
            // Puts the timer exactly at the interval. The comparison does not depend on the speed
            // factor, so it fires once; after the reset nothing is added and it stays at 0.
            fixture.character._bullet.f_time = 0.5f;

            host.Frames(20);

            Assert.Equal(1, Shots(fixture));
            Assert.Equal(0f, fixture.character._bullet.f_time);
        }

        [Fact]
        public void AfterGameOverADrivenTimerAdvancesToTheIntervalButNeitherFiresNorResets()
        {
            var (fixture, host) = BootWithBullet(0.1f);
            GameContral.b_gameOver = true;

            host.Frames(30);

            Assert.Equal(0, Shots(fixture));
            // Thirty steps would bring a free-running timer to about 0.6. It stops within one step
            // of the interval instead, as it is neither advanced further nor reset.
            Assert.InRange(fixture.character._bullet.f_time, 0.1f, 0.1f + Time.fixedDeltaTime);
        }
    }
}
