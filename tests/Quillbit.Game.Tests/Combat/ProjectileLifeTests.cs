/*
 * Drives projectiles through a headless combat scene and checks how each kind moves, hits and
 * ends. Each test boots its own fixture, puts a projectile in the scene, advances physics with
 * Steps and then reads positions, hit points or whether the object is still alive. One step is
 * 0.02 s, so the step counts stand for exact times. The game-over flag and speed factor are static
 * on GameContral, and the tests set them only after Boot.
 */
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Game.Tests
{
    public class ProjectileLifeTests
    {
        static CombatFixture Boot()
        {
            var fixture = new CombatFixture();
            fixture.Boot();
            return fixture;
        }

        [Fact]
        public void GameOverClearsTravellingProjectilesOnTheNextFrameButNotBeamsOrSlashes()
        {
            CombatFixture fixture = Boot();
            AllBulletObject t = fixture.templates;
            Vector3 away = new Vector3(0f, 4f, 0f);
            // Darts and short lasers fit in a BulletContral array because their classes derive
            // from it, so one check covers all three.
            BulletContral[] travelling =
            {
                fixture.Fire<BulletContral>(t.obj_bullet, away),
                fixture.Fire<DartContral>(t.obj_dart, away),
                fixture.Fire<ShortLaserContral>(t.obj_shortLaser, away),
            };
            LaserContral beam = fixture.Fire<LaserContral>(t.obj_Laser, away);
            DaoGuangContral slash = fixture.Fire<DaoGuangContral>(t.obj_daoGuang, away);
            fixture.Steps(1);

            // Raised between two steps, so the single step that follows is what has to remove the
            // three travelling projectiles.
            GameContral.b_gameOver = true;
            fixture.Steps(1);

            Assert.All(travelling, p => Assert.False(Object.IsAlive(p)));
            Assert.True(Object.IsAlive(beam));
            Assert.True(Object.IsAlive(slash));

            // Both end on their own clocks: 0.5 s and 0.3 s.
            fixture.Steps(30);
            // 31 steps have passed since firing, 0.62 s, which is beyond the longer of the two
            // lifetimes.
            Assert.False(Object.IsAlive(beam));
            Assert.False(Object.IsAlive(slash));
        }

        [Fact]
        public void AtSpeedFactorZeroTravellingProjectilesStandStill()
        {
            CombatFixture fixture = Boot();
            GameContral.f_gameSpeed = 0f;
            BulletContral bullet = fixture.Fire<BulletContral>(fixture.templates.obj_bullet, new Vector3(1f, 2f, 0f));

            fixture.Steps(10);

            Assert.Equal(new Vector3(1f, 2f, 0f), bullet.transform.position);
        }

        [Fact]
        public void AMovedProjectileTravelsAlongItsOwnRotatedAxes()
        {
            CombatFixture fixture = Boot();
            // Instantiated directly rather than through Fire, because the test needs a starting
            // rotation of 90 degrees.
            BulletContral bullet = Object.Instantiate(fixture.templates.obj_bullet, Vector3.zero, 90f,
                fixture.character.obj_bulletPerent.transform).GetComponent<BulletContral>()!;

            fixture.Steps(5);

            Vector3 p = bullet.transform.position;
            // Turned by 90 degrees, the bullet's own x axis points up the world's y axis. Five
            // steps carry it 2 units, 0.4 a step or 20 units a second, with x left at zero apart
            // from rounding.
            Assert.Equal(0f, p.x, 4);
            Assert.Equal(2f, p.y, 4);
        }

        [Fact]
        public void ALaserAtSpeedFactorZeroTurnsHarmfulAndEndsOnPhysicsTime()
        {
            CombatFixture fixture = Boot();
            // Stands 4 units along the beam's line from the start, so the hit can only come from
            // the collider being switched on, not from the target moving in.
            ContralBase target = fixture.Target(new Vector3(4f, 0f, 0f), 100f);
            GameContral.f_gameSpeed = 0f;
            LaserContral beam = fixture.Fire<LaserContral>(fixture.templates.obj_Laser, Vector3.zero);

            fixture.Steps(3);                        // 0.06 s: not yet harmful
            Assert.False(beam._boxCollider.enabled);
            Assert.Equal(100f, target.f_currentHP);

            fixture.Steps(5);                        // 0.16 s: switched on, the target inside counts as entering
            Assert.True(beam._boxCollider.enabled);
            // One hit takes 2 from 100. The later check still expects 98, so the beam hits on
            // entry and not on each step.
            Assert.Equal(98f, target.f_currentHP);

            fixture.Steps(15);                       // 0.46 s: staying inside is not hit again
            Assert.True(Object.IsAlive(beam));
            Assert.Equal(98f, target.f_currentHP);

            fixture.Steps(5);                        // 0.56 s: over
            Assert.False(Object.IsAlive(beam));
        }

        [Fact]
        public void ASlashRidesOnTheMainFirePointAndEndsAfterItsLifetimeEvenAtSpeedFactorZero()
        {
            CombatFixture fixture = Boot();
            GameContral.f_gameSpeed = 0f;
            DaoGuangContral slash = fixture.Fire<DaoGuangContral>(fixture.templates.obj_daoGuang, Vector3.zero);

            // The character moves after the shot, and the slash was fired at the origin, so equal
            // positions show that it follows the fire point.
            fixture.character.transform.position = new Vector3(-5f, 2f, 0f);
            fixture.Steps(1);
            Assert.Equal(fixture.character.list_firePoint[1].position, slash.transform.position);

            fixture.Steps(12);                       // 0.26 s of the 0.3 s
            Assert.True(Object.IsAlive(slash));
            // 17 steps in all, 0.34 s, just past the lifetime.
            fixture.Steps(4);
            Assert.False(Object.IsAlive(slash));
        }

        [Fact]
        public void ASlashHitsEachTargetOncePerEntryWithTheEffectOnTheTarget()
        {
            CombatFixture fixture = Boot();
            Vector3 point = fixture.character.list_firePoint[1].position;
            // Placed on the fire point because the slash is carried there whatever position it was
            // fired at.
            ContralBase target = fixture.Target(point, 100f);

            fixture.Fire<DaoGuangContral>(fixture.templates.obj_daoGuang, point);
            fixture.Steps(5);

            // One hit of 4 in five steps; a hit on each step would have left 80.
            Assert.Equal(96f, target.f_currentHP);
            Transform effects = fixture.gameContral.obj_effectParent.transform;
            Assert.Equal(1, effects.childCount);
            Assert.Equal(point, effects.GetChild(0).position);
        }

        [Theory]
        [InlineData(1, 1f)]
        [InlineData(2, 1.2f)]
        [InlineData(3, 1.4f)]
        public void TheSlashGrowsByAFifthOfTheTemplateScaleUnitPerLevelAboveOne(int level, float scale)
        {
            CombatFixture fixture = Boot();
            // Set before firing, since the new slash takes its scale from the level: level 3 gives
            // 1 + 2 x 0.2 = 1.4.
            fixture.character.i_daoGuangLV = level;

            fixture.character._daoGuang.Fire();

            Transform slash = fixture.character.obj_bulletPerent.transform.GetChild(0);
            Assert.Equal(scale, slash.localScale.x, 5);
            Assert.Equal(scale, slash.localScale.y, 5);
            Assert.Equal(scale, slash.localScale.z, 5);
        }
    }
}
