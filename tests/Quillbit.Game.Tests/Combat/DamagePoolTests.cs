/*
 * Checks the pool of floating damage numbers: reuse, the size limit, and the text, place and age
 * of each number. A motionless projectile calls HitDamage directly on a target, so numbers appear
 * without any collision and in exact amounts. Time is then stepped past the 0.5 s lifetime to send
 * them back to the pool, and a later hit shows whether they come out fresh.
 */
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Game.Tests
{
    public class DamagePoolTests
    {
        // A stationary short laser: any projectile can show a number, and this one stays put.
        static BulletContral Shooter(CombatFixture fixture)
        {
            BulletContral shooter = fixture.Fire<ShortLaserContral>(fixture.templates.obj_shortLaser, new Vector3(0f, -4f, 0f));
            // Speed 0 keeps the laser at (0, -4), away from the targets, so it adds no hits of its
            // own by moving into them.
            shooter.f_speed = 0f;
            return shooter;
        }

        /// <summary>
        /// Each HitDamage call shows one number, so count is also how many numbers are on screen
        /// together.
        /// </summary>
        static Collider Show(CombatFixture fixture, BulletContral shooter, ContralBase target, float damage, int count = 1)
        {
            Collider volume = target.GetComponent<BoxCollider>()!;
            for (int i = 0; i < count; i++) shooter.HitDamage(volume, damage);
            return volume;
        }

        [Fact]
        public void OnceWarmTheSameNumbersAreReusedForEveryHit()
        {
            var fixture = new CombatFixture();
            fixture.Boot();
            BulletContral shooter = Shooter(fixture);
            ContralBase target = fixture.Target(new Vector3(3f, 3f, 0f), 100f);

            Show(fixture, shooter, target, 5f, 3);
            var warm = new HashSet<GameObject>(fixture.ShownNumbers());
            Assert.Equal(3, warm.Count);
            for (int round = 0; round < 4; round++)
            {
                fixture.Steps(30);                   // past the 0.5 s lifetime: all back in the pool
                Assert.Empty(fixture.ShownNumbers());
                Show(fixture, shooter, target, 5f, 3);
                // The first argument is the allowed set: every number shown now must be one of the
                // first three objects.
                Assert.Subset(warm, new HashSet<GameObject>(fixture.ShownNumbers()));
            }
            // The subset check would not notice extra objects waiting in the pool; the total of 3
            // after five rounds rules them out.
            Assert.Equal(3, fixture.damagePool.pool_damage.CountAll);
        }

        /// <summary>
        /// Five numbers are out at once, which the maximum of 2 does not prevent. The limit applies
        /// on return: two are kept and the other three are destroyed.
        /// </summary>
        [Fact]
        public void NumbersReturnedBeyondTheMaximumAreDestroyed()
        {
            var fixture = new CombatFixture { numberPoolMaxSize = 2 };
            fixture.Boot();
            BulletContral shooter = Shooter(fixture);
            ContralBase target = fixture.Target(new Vector3(3f, 3f, 0f), 100f);
            Show(fixture, shooter, target, 5f, 5);
            List<GameObject> shown = fixture.ShownNumbers();

            fixture.Steps(30);

            Assert.Equal(2, fixture.damagePool.pool_damage.CountInactive);
            Assert.Equal(3, shown.Count(n => !Object.IsAlive(n)));
        }

        [Fact]
        public void ANumberStaysAtTheTargetsScreenPointAndShowsTheDamage()
        {
            var fixture = new CombatFixture();
            fixture.Boot();
            BulletContral shooter = Shooter(fixture);
            ContralBase target = fixture.Target(new Vector3(3f, 3f, 0f), 100f);

            Show(fixture, shooter, target, 15f);
            // Moved after the number is shown. The number must still be near the projection of (3,
            // 3, 0), so it does not follow the target.
            target.transform.position = new Vector3(-6f, -2f, 0f);
            fixture.Steps(5);

            GameObject number = Assert.Single(fixture.ShownNumbers());
            Assert.Same(fixture.damageParent.transform, number.transform.parent);
            Assert.Equal("15", CombatFixture.TextOf(number));
            AssertWithinScatter(fixture, new Vector3(3f, 3f, 0f), number.transform.position);
        }

        [Fact]
        public void ANumberTakenAgainStartsAtAgeZeroWithANewTextAndPlace()
        {
            var fixture = new CombatFixture();
            fixture.Boot();
            BulletContral shooter = Shooter(fixture);
            ContralBase target = fixture.Target(new Vector3(3f, 3f, 0f), 100f);
            Show(fixture, shooter, target, 5f);
            GameObject first = Assert.Single(fixture.ShownNumbers());
            // Thirty steps are 0.6 s, so the number is back in the pool with a used-up age. If
            // that age were kept, it would vanish soon after being taken again.
            fixture.Steps(30);

            target.transform.position = new Vector3(-6f, -2f, 0f);
            Show(fixture, shooter, target, 7f);

            GameObject again = Assert.Single(fixture.ShownNumbers());
            Assert.Same(first, again);
            Assert.Equal("7", CombatFixture.TextOf(again));
            AssertWithinScatter(fixture, new Vector3(-6f, -2f, 0f), again.transform.position);
            fixture.Steps(22);                       // 0.44 s of a fresh 0.5 s life
            Assert.Single(fixture.ShownNumbers());
            // Brings the total to 27 steps, or 0.54 s, just past the lifetime.
            fixture.Steps(5);
            Assert.Empty(fixture.ShownNumbers());
        }

        // The scatter is up to one world unit each way, drawn before the projection.
        static void AssertWithinScatter(CombatFixture fixture, Vector3 world, Vector3 shownAt)
        {
            Vector3 centre = fixture.camera.WorldToScreenPoint(world);
            // One world unit is pixelsPerUnit on screen, so that is the widest scatter; the 0.01
            // allows for float rounding.
            float reach = fixture.camera.pixelsPerUnit + 0.01f;
            Assert.InRange(shownAt.x, centre.x - reach, centre.x + reach);
            Assert.InRange(shownAt.y, centre.y - reach, centre.y + reach);
        }
    }
}
