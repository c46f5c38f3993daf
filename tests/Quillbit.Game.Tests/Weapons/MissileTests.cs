/*
 * Checks how a missile picks a target and steers. By the end of its first step it has a random
 * live enemy, if there is one, and an angle offset drawn between the template's two bounds. From
 * then on it turns each step to the line towards its target plus that offset, and when the target
 * is lost it keeps its last heading. Boot sets the bounds on the template before Launch fires a
 * copy; equal bounds turn the random offset into a known number. Heading and Along work out the
 * expected angles and positions.
 */
namespace Quillbit.Game.Tests
{
    public class MissileTests
    {
        /// <summary>
        /// Has to match the speed the fixture gives the missile template, as the expected distances
        /// are worked out from it.
        /// </summary>
        const float Speed = 5f;

        static WeaponFixture Boot(float minAngle, float maxAngle, int seed = 7)
        {
            var fixture = new WeaponFixture();
            fixture.Boot(seed);
            MisslleContral template = fixture.templates.obj_Misslle.GetComponent<MisslleContral>()!;
            template.f_minAngle = minAngle;
            template.f_maxAngle = maxAngle;
            return fixture;
        }

        static MisslleContral Launch(WeaponFixture fixture)
        {
            fixture.character._misslle.Fire();
            // The missile just fired is the last child of the bullet parent, which lets a test
            // launch many in a row.
            return fixture.bullets.GetChild(fixture.bullets.childCount - 1).GetComponent<MisslleContral>()!;
        }

        /// <summary>
        /// Degrees counter-clockwise from the positive x axis: a point straight above gives 90.
        /// </summary>
        static float Heading(Vector3 from, Vector3 to) => Mathf.Atan2(to.y - from.y, to.x - from.x) * Mathf.Rad2Deg;

        static void AssertNear(Vector3 expected, Vector3 actual)
        {
            Assert.Equal(expected.x, actual.x, 3);
            Assert.Equal(expected.y, actual.y, 3);
        }

        /// <summary>
        /// The reverse of Heading: 30 degrees and a distance of 1 give about (0.866, 0.5).
        /// </summary>
        static Vector3 Along(float degrees, float distance) =>
            new Vector3(Mathf.Cos(degrees * Mathf.Deg2Rad), Mathf.Sin(degrees * Mathf.Deg2Rad)) * distance;

        [Fact]
        public void WithNoLiveEnemyAMissileFliesStraightAlongItsOffsetHeading()
        {
            WeaponFixture fixture = Boot(30f, 30f);
            Vector3 start = fixture.character.transform.position;

            MisslleContral missile = Launch(fixture);
            fixture.Steps(10);

            Assert.False(Object.IsAlive(missile.obj_targetPostion));
            Assert.Equal(30f, missile.transform.rotation, 4);
            // Without a target the base heading is 0, so the offset alone gives the direction. Ten
            // steps are 0.2 s, hence 1 unit of flight.
            AssertNear(start + Along(30f, Speed * 0.2f), missile.transform.position);
        }

        [Theory]
        [InlineData(10f, 40f)]
        [InlineData(40f, 10f)]
        public void TheOffsetLiesBetweenItsBoundsGivenInEitherOrder(float minAngle, float maxAngle)
        {
            WeaponFixture fixture = Boot(minAngle, maxAngle);

            List<MisslleContral> missiles = Enumerable.Range(0, 20).Select(_ => Launch(fixture)).ToList();
            fixture.Steps(1);

            Assert.All(missiles, m =>
            {
                Assert.InRange(m.f_randomAngle, 10f, 40f);
                Assert.Equal(m.f_randomAngle, m.transform.rotation, 4);
            });
            // Each missile draws its own offset; one shared draw would leave a single distinct
            // value among the twenty.
            Assert.True(missiles.Select(m => m.f_randomAngle).Distinct().Count() > 10);
        }

        [Fact]
        public void EachMissileTakesOneOfTheLiveEnemiesAtRandom()
        {
            WeaponFixture fixture = Boot(0f, 0f);
            List<GameObject> enemies = new[] { 2f, 0f, -2f }.Select(y => fixture.Spawn(new Vector3(6f, y, 0f)).gameObject).ToList();
            // This enemy is spawned and then released to its pool, so it is no longer live and
            // must not turn up among the targets.
            GameObject returned = fixture.Spawn(new Vector3(6f, 4f, 0f)).gameObject;
            fixture.enemyPool.pool_enemy.Release(returned);

            List<MisslleContral> missiles = Enumerable.Range(0, 30).Select(_ => Launch(fixture)).ToList();
            fixture.Steps(1);

            // Comparing sets demands that each of the three enemies was picked at least once and
            // nothing else was. With even draws, 30 missiles miss one of the three only about once
            // in 64,000 runs.
            Assert.Equal(enemies.ToHashSet(), missiles.Select(m => m.obj_targetPostion).ToHashSet());
        }

        [Fact]
        public void AMissileHeadsItsOffsetOffTheLineToItsTargetEveryStep()
        {
            WeaponFixture fixture = Boot(25f, 25f);
            EnemyContral enemy = fixture.Spawn(new Vector3(5f, 3f, 0f));
            MisslleContral missile = Launch(fixture);
            // The first step gives the missile its target, so the loop below starts with steering
            // already under way.
            fixture.Steps(1);
            Assert.Same(enemy.gameObject, missile.obj_targetPostion);

            for (int step = 0; step < 20; step++)
            {
                // The missile aims from where it stood before it moved, so the expected heading
                // needs the position from before the step. The line to the enemy shifts as it
                // flies, which is why the heading is worked out anew each time.
                Vector3 before = missile.transform.position;
                fixture.Steps(1);
                float heading = Heading(before, enemy.transform.position) + 25f;
                Assert.Equal(heading, missile.transform.rotation, 3);
                AssertNear(before + Along(heading, Speed * 0.02f), missile.transform.position);
            }
        }

        [Fact]
        public void WithNoOffsetAMissileFliesStraightIntoItsTargetAndIsSpentWithItsDamageLevel()
        {
            WeaponFixture fixture = Boot(0f, 0f);
            fixture.character.i_misslleDamageLV = 1;
            EnemyContral enemy = fixture.Spawn(new Vector3(3f, 2f, 0f));
            MisslleContral missile = Launch(fixture);
            // The missile starts at the character's own position, so its first heading can be
            // worked out from there.
            float heading = Heading(fixture.character.transform.position, enemy.transform.position);

            fixture.Steps(1);
            Assert.Equal(heading, missile.transform.rotation, 3);
            // The limit of 200 steps is 4 s, or 20 units of flight, far more than the way to the
            // enemy; the loop stops as soon as the missile is gone.
            for (int step = 0; step < 200 && Object.IsAlive(missile); step++) fixture.Steps(1);

            Assert.False(Object.IsAlive(missile));
            Assert.Equal(88f, enemy.f_currentHP);     // 8 + 8 × 0.5 × 1
            Assert.Equal(1, fixture.ShownNumbers());
            Assert.Equal(1, fixture.effects.childCount);
        }

        [Fact]
        public void AMissileWhoseTargetDiesFliesStraightOnAndTakesNoOtherTarget()
        {
            WeaponFixture fixture = Boot(40f, 40f);
            EnemyContral enemy = fixture.Spawn(new Vector3(6f, -3f, 0f));
            MisslleContral missile = Launch(fixture);
            // Ten steps let the missile take its target and curve towards it, yet it covers only 1
            // unit and is still far from a hit.
            fixture.Steps(10);

            enemy.f_currentHP = 0f;                  // killed: returned to its pool on its next step
            fixture.Steps(1);
            Assert.False(enemy.gameObject.activeSelf);
            Assert.Null(missile.obj_targetPostion);

            // The same pooled enemy comes back and another one arrives: neither becomes the target.
            fixture.Spawn(new Vector3(0f, 1f, 0f));
            fixture.Spawn(new Vector3(2f, -1f, 0f));
            // The heading is read after the target is gone, so any later turn towards one of the
            // new enemies would show as a difference.
            float heading = missile.transform.rotation;
            Vector3 from = missile.transform.position;
            fixture.Steps(10);

            Assert.Null(missile.obj_targetPostion);
            Assert.Equal(heading, missile.transform.rotation, 4);
            AssertNear(from + Along(heading, Speed * 0.2f), missile.transform.position);
        }
    }
}
