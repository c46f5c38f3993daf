/*
 * Checks what happens when projectiles touch targets: which contacts count, how often, and what
 * ends a projectile. Each test places targets and projectiles by hand and steps the physics, so
 * hits come from real trigger contacts. Results are read from hit points, the damage numbers
 * shown, the effects under the effect parent and whether the projectile is alive. Darts end on
 * their first hit, while short lasers go on and can hit again.
 */
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Game.Tests
{
    public class ProjectileHitTests
    {
        static CombatFixture Boot()
        {
            var fixture = new CombatFixture();
            fixture.Boot();
            return fixture;
        }

        static int EffectCount(CombatFixture fixture) => fixture.gameContral.obj_effectParent.transform.childCount;

        /// <summary>
        /// A target at 0 or below still has its collider, but the contact leaves no trace: no
        /// damage, number, effect or sound, and the dart flies on.
        /// </summary>
        [Theory]
        [InlineData(0f)]
        [InlineData(-1f)]
        public void ATargetWithNoHitPointsLeftIsPassedThrough(float hp)
        {
            CombatFixture fixture = Boot();
            ContralBase target = fixture.Target(Vector3.zero, hp);

            DartContral dart = fixture.Fire<DartContral>(fixture.templates.obj_dart, Vector3.zero);
            fixture.Steps(1);

            Assert.Equal(hp, target.f_currentHP);
            Assert.Empty(fixture.ShownNumbers());
            Assert.Equal(0, EffectCount(fixture));
            Assert.Null(fixture.gameContral.audio_soundHit.clip);
            Assert.True(Object.IsAlive(dart) && dart.gameObject.activeSelf);
        }

        [Fact]
        public void AValidHitPlaysTheHitSoundAndLeavesTheEffectAtTheProjectile()
        {
            CombatFixture fixture = Boot();
            fixture.Target(Vector3.zero, 100f);

            DartContral dart = fixture.Fire<DartContral>(fixture.templates.obj_dart, Vector3.zero);
            fixture.Steps(1);

            Assert.Same(fixture.hitClip, fixture.gameContral.audio_soundHit.clip);
            Assert.False(fixture.gameContral.audio_soundHit.loop);
            Transform effect = Assert.Single(EffectChildren(fixture));
            // The dart moved one step (0.4) before it touched.
            Assert.Equal(0.4f, effect.position.x, 5);
            Assert.Equal(0f, effect.position.y);
            // The effect is short-lived: it must be gone after 15 more steps, or 0.3 s.
            fixture.Steps(15);
            Assert.Empty(EffectChildren(fixture));
        }

        static List<Transform> EffectChildren(CombatFixture fixture)
        {
            var children = new List<Transform>();
            Transform parent = fixture.gameContral.obj_effectParent.transform;
            for (int i = 0; i < parent.childCount; i++) children.Add(parent.GetChild(i));
            return children;
        }

        [Fact]
        public void ObjectsWithoutTheEnemyTagAreUnaffected()
        {
            CombatFixture fixture = Boot();
            ContralBase other = fixture.Target(Vector3.zero, 10f, "Untagged");
            // Overlaps the second bullet from the start, so the test also covers projectiles
            // touching each other.
            BulletContral sibling = fixture.Fire<BulletContral>(fixture.templates.obj_bullet, new Vector3(0.1f, 0f, 0f));

            BulletContral bullet = fixture.Fire<BulletContral>(fixture.templates.obj_bullet, Vector3.zero);
            fixture.Steps(1);

            Assert.Equal(10f, other.f_currentHP);
            Assert.True(Object.IsAlive(bullet) && Object.IsAlive(sibling));
            Assert.Empty(fixture.ShownNumbers());
        }

        /// <summary>
        /// The enemy has 5 hit points and a dart deals 5, so the first contact brings it to exactly
        /// 0. The other dart, touching in the same step, must find no hit points left and survive.
        /// </summary>
        [Fact]
        public void ASecondProjectileInTheStepOfTheKillPassesThrough()
        {
            var fixture = new CombatFixture { enemyHP = 5f };
            fixture.Boot();
            EnemyContral enemy = fixture.Spawn(Vector3.zero);
            fixture.Settle();

            DartContral first = fixture.Fire<DartContral>(fixture.templates.obj_dart, Vector3.zero);
            DartContral second = fixture.Fire<DartContral>(fixture.templates.obj_dart, new Vector3(-0.1f, 0f, 0f));
            fixture.Steps(1);

            Assert.Equal(0f, enemy.f_currentHP);
            Assert.Single(fixture.ShownNumbers());
            // Which dart makes the kill depends on the contact order, so the test asks for one
            // survivor without naming it.
            Assert.Single(new[] { first, second }, d => Object.IsAlive(d));
        }

        [Fact]
        public void ASpentProjectileHitsOnlyOneOfTwoTargetsItTouchesAtOnce()
        {
            CombatFixture fixture = Boot();
            ContralBase upper = fixture.Target(new Vector3(0.4f, 0.3f, 0f), 100f);
            ContralBase lower = fixture.Target(new Vector3(0.4f, -0.3f, 0f), 100f);

            fixture.Fire<DartContral>(fixture.templates.obj_dart, Vector3.zero);
            fixture.Steps(3);

            // Two targets of 100 less one hit of 5 make 195. The sum is used because either target
            // may be the one that is hit.
            Assert.Equal(195f, upper.f_currentHP + lower.f_currentHP);
            Assert.Single(fixture.ShownNumbers());
        }

        /// <summary>
        /// Staying in contact for five steps costs 3 hit points once, not per step. A second hit
        /// needs an exit and a new entry: 100, 97, 94.
        /// </summary>
        [Fact]
        public void APassingProjectileHitsOncePerEntry()
        {
            CombatFixture fixture = Boot();
            ContralBase target = fixture.Target(Vector3.zero, 100f);
            ShortLaserContral laser = fixture.Fire<ShortLaserContral>(fixture.templates.obj_shortLaser, Vector3.zero);
            laser.f_speed = 0f;

            fixture.Steps(5);
            Assert.Equal(97f, target.f_currentHP);
            Assert.True(Object.IsAlive(laser));

            target.transform.position = new Vector3(0f, 5f, 0f);
            // This step lets the physics see the target outside the laser; without it the move
            // away and back would not count as a new entry.
            fixture.Steps(1);
            target.transform.position = Vector3.zero;
            fixture.Steps(3);
            Assert.Equal(94f, target.f_currentHP);
        }

        /// <summary>
        /// Both targets lose 3, so the first hit neither stops the laser nor uses it up.
        /// </summary>
        [Fact]
        public void AShortLaserHitsEveryTargetOnItsPathOnce()
        {
            CombatFixture fixture = Boot();
            ContralBase near = fixture.Target(new Vector3(2f, 0f, 0f), 100f);
            ContralBase far = fixture.Target(new Vector3(5f, 0f, 0f), 100f);

            fixture.Fire<ShortLaserContral>(fixture.templates.obj_shortLaser, Vector3.zero);
            fixture.Steps(50);

            Assert.Equal(97f, near.f_currentHP);
            Assert.Equal(97f, far.f_currentHP);
        }

        [Theory]
        [InlineData(CombatFixture.FieldTag, false)]
        [InlineData("", true)]
        public void LeavingThePlayFieldDestroysAProjectileOnlyWhenItNamesTheField(string destroyTag, bool survives)
        {
            CombatFixture fixture = Boot();
            BulletContral bullet = fixture.Fire<BulletContral>(fixture.templates.obj_bullet, new Vector3(9.5f, 0f, 0f));
            // Set on the fired copy before any step runs, so the exit from the field is judged by
            // this tag. The bullet starts at x = 9.5, from where five steps carry it out.
            bullet.s_destroyTay = destroyTag;

            fixture.Steps(5);

            Assert.Equal(survives, Object.IsAlive(bullet));
        }

        [Fact]
        public void BulletDestroyEndsItsObjectOnLeavingItsVolume()
        {
            CombatFixture fixture = Boot();
            var effect = new GameObject("Leaver");
            effect.AddComponent<BoxCollider>().size = new Vector2(0.2f, 0.2f);
            effect.AddComponent<BulletDestroy>().s_bulletTag = CombatFixture.FieldTag;
            // The object must first be inside the field for the physics to report an exit. These
            // steps also show that being inside does not destroy it.
            fixture.Steps(2);
            Assert.True(Object.IsAlive(effect));

            // Far outside the field in a single move, so the next step reports the exit that
            // destroys the object.
            effect.transform.position = new Vector3(30f, 0f, 0f);
            fixture.Steps(1);

            Assert.False(Object.IsAlive(effect));
        }
    }
}
