/*
 * Follows a grenade through its flight, where the direction bends down step by step, and its
 * burst, where a direct hit leaves an explosion that strikes the enemies within its volume. Boot
 * writes the throw direction and bend rate into the template, and Throw then fires a copy that
 * carries them, so Boot has to come first. Grenades are found under the bullet parent, explosions
 * and sparks under the effect parent. The last test leaves the throw out and sets up a BoomHit by
 * hand to check its damage, tag filter and effects.
 */
namespace Quillbit.Game.Tests
{
    public class GrenadeTests
    {
        /// <summary>
        /// A ySpeed of 0 keeps the direction level, which the hit tests use to send the grenade
        /// straight along x into a target.
        /// </summary>
        static WeaponFixture Boot(Vector3 throwDir, float ySpeed)
        {
            var fixture = new WeaponFixture();
            fixture.Boot();
            GrenadeContral template = fixture.templates.obj_Grenade.GetComponent<GrenadeContral>()!;
            template.v3_moveDir = throwDir;
            template.f_ySpeed = ySpeed;
            return fixture;
        }

        static GrenadeContral Throw(WeaponFixture fixture)
        {
            fixture.character._grenade.Fire();
            // Fire returns nothing, so the grenade just thrown is taken as the last child of the
            // bullet parent.
            return fixture.bullets.GetChild(fixture.bullets.childCount - 1).GetComponent<GrenadeContral>()!;
        }

        /// <summary>
        /// Sparks from the explosion's own hits hang under the same parent, so only objects with a
        /// BoomContral are counted.
        /// </summary>
        static List<GameObject> Explosions(WeaponFixture fixture) =>
            WeaponFixture.Children(fixture.effects).Where(e => e.GetComponent<BoomContral>() != null).ToList();

        /// <summary>
        /// Bending stops once y is at or below -2, and the value is not clamped. From 1, twelve
        /// bends of 0.25 give exactly -2; from 0.5, eight bends of 0.3 give -1.9, so a ninth
        /// follows and ends at -2.2. A start at -3 is not raised to -2.
        /// </summary>
        [Theory]
        [InlineData(1f, 0.25f, 12, -2f)]
        [InlineData(0.5f, 0.3f, 9, -2.2f)]
        [InlineData(-2f, 0.25f, 0, -2f)]
        [InlineData(-3f, 0.25f, 0, -3f)]
        public void TheDirectionBendsDownEveryStepUntilItsYReachesMinusTwo(float startY, float ySpeed, int bends, float floor)
        {
            WeaponFixture fixture = Boot(new Vector3(1f, startY, 0f), ySpeed);
            GrenadeContral grenade = Throw(fixture);

            if (bends > 0)
            {
                // One step short of the full count, y must still be above -2: 1 - 11 × 0.25 =
                // -1.75. Rows with no bends skip this, as they start at or below the limit.
                fixture.Steps(bends - 1);
                Assert.True(grenade.v3_moveDir.y > -2f);
            }
            fixture.Steps(1);
            Assert.Equal(floor, grenade.v3_moveDir.y, 4);
            // Twenty more steps show that the bending has really ended and was not just caught
            // passing the value.
            fixture.Steps(20);
            Assert.Equal(floor, grenade.v3_moveDir.y, 4);
            Assert.Equal(1f, grenade.v3_moveDir.x);
        }

        [Fact]
        public void DuringAFreezeAGrenadeStandsStillButKeepsBendingSoItComesOutOnTheSteepPath()
        {
            WeaponFixture fixture = Boot(new Vector3(1f, 1f, 0f), 0.25f);
            GameContral.f_gameSpeed = 0f;
            GrenadeContral grenade = Throw(fixture);
            Vector3 thrownAt = grenade.transform.position;

            // Twenty steps are more than the twelve needed to go from 1 to -2, so the bend is
            // complete while the position has not changed.
            fixture.Steps(20);
            Assert.Equal(thrownAt, grenade.transform.position);
            Assert.Equal(-2f, grenade.v3_moveDir.y, 4);

            GameContral.f_gameSpeed = 1f;
            fixture.Steps(1);
            Vector3 moved = grenade.transform.position - thrownAt;
            Assert.Equal(0.1f, moved.x, 4);           // (1, −2) × 5 units/s × 0.02 s
            Assert.Equal(-0.2f, moved.y, 4);
        }

        [Fact]
        public void TheDirectHitDealsLevelZeroDamageWithoutANumberAndLeavesTheExplosionWhereItBurst()
        {
            WeaponFixture fixture = Boot(new Vector3(1f, 0f, 0f), 0f);
            // At level 2 the damage would be 10 + 10 × 0.5 × 2 = 20. The 90 hit points asserted
            // below therefore show that the direct hit ignores the level.
            fixture.character.i_grenadeDamageLV = 2;
            ContralBase target = fixture.Target(new Vector3(-2f, 0f, 0f), 100f);
            GrenadeContral grenade = Throw(fixture);

            Vector3 burst = Vector3.zero;
            for (int step = 0; step < 60 && target.f_currentHP == 100f; step++)
            {
                // The position is noted before each step because the grenade is gone after the
                // step in which it hits. The loop ends at that hit, or after 60 steps if there is
                // none.
                burst = grenade.transform.position;
                fixture.Steps(1);
            }

            Assert.Equal(90f, target.f_currentHP);
            Assert.Equal(0, fixture.ShownNumbers());
            Assert.False(Object.IsAlive(grenade));
            // The grenade moves 0.1 in the step of its hit, before the contact is found.
            Vector3 explosion = Assert.Single(Explosions(fixture)).transform.position;
            Assert.Equal(burst.x + 0.1f, explosion.x, 4);
            Assert.Equal(burst.y, explosion.y, 4);
        }

        [Fact]
        public void TheExplosionHitsEachEnemyInItsVolumeOnceWithANumberAndTheGrenadeDamageLevel()
        {
            WeaponFixture fixture = Boot(new Vector3(1f, 0f, 0f), 0f);
            fixture.character.i_grenadeDamageLV = 2;
            ContralBase struck = fixture.Target(new Vector3(-2f, 0f, 0f), 100f);
            // The blast has a radius of 1.5 and the targets are unit boxes. This one reaches down
            // to 0.7 above the struck target and is caught; the next, at 4, begins at 3.5 and
            // stays out of reach.
            ContralBase beside = fixture.Target(new Vector3(-2f, 1.2f, 0f), 100f);
            ContralBase farAway = fixture.Target(new Vector3(-2f, 4f, 0f), 100f);
            Throw(fixture);

            // These 0.8 s cover the flight, the hit and the explosion's 0.3 s, so no explosion may
            // be left at the end.
            fixture.Steps(40);

            Assert.Equal(100f - 10f - 12f, struck.f_currentHP);   // direct hit, then 6 + 6 × 0.5 × 2
            Assert.Equal(100f - 12f, beside.f_currentHP);
            Assert.Equal(100f, farAway.f_currentHP);
            // The struck target lost hit points twice but shows one number, since the direct hit
            // gives none; the other number belongs to the target beside it.
            Assert.Equal(2, fixture.ShownNumbers());
            Assert.Empty(Explosions(fixture));
        }

        [Fact]
        public void ExplosionsDoNotChainAndEachEndsByItsTimer()
        {
            WeaponFixture fixture = Boot(new Vector3(1f, 0f, 0f), 0f);
            ContralBase target = fixture.Target(new Vector3(-2f, 0f, 0f), 100f);
            // A second target within the blast gives the explosion a further hit, which must not
            // start another explosion.
            fixture.Target(new Vector3(-2f, 1.2f, 0f), 100f);
            GrenadeContral grenade = Throw(fixture);
            while (Object.IsAlive(grenade)) fixture.Steps(1);

            GameObject explosion = Assert.Single(Explosions(fixture));
            int frames = 0;
            while (Object.IsAlive(explosion) && frames < 100)
            {
                fixture.Steps(1);
                frames++;
                Assert.True(Explosions(fixture).Count <= 1);
            }

            // The tolerance is just over one step of 0.02 s, so 14, 15 or 16 steps pass for a
            // lifetime of 0.3 s.
            Assert.InRange(frames * 0.02f, WeaponFixture.ExplosionLifetime - 0.021f, WeaponFixture.ExplosionLifetime + 0.021f);
            Assert.Empty(Explosions(fixture));
        }

        [Fact]
        public void ABoomHitStrikesEveryVolumeOfItsTagThroughItsGrenadeWhateverItsHitPoints()
        {
            WeaponFixture fixture = Boot(new Vector3(1f, 0f, 0f), 0f);
            fixture.character.i_grenadeDamageLV = 1;
            GameObject damageSource = GameObject.CreateTemplate("GrenadeDamage");
            // This grenade is never thrown; it only supplies the damage and the hit effect that
            // the BoomHit uses.
            GrenadeContral grenade = damageSource.AddComponent<GrenadeContral>();
            grenade.f_damage = 10f;
            grenade.obj_hitEffect = fixture.spark;
            ContralBase healthy = fixture.Target(new Vector3(3f, 0.5f, 0f), 50f);
            // A target already at 0 hit points is still struck and goes down to -15.
            ContralBase spent = fixture.Target(new Vector3(3f, -0.5f, 0f), 0f);
            ContralBase untagged = fixture.Target(new Vector3(2.5f, 0f, 0f), 50f);
            untagged.gameObject.tag = "Untagged";

            var blast = new GameObject("Blast");
            blast.transform.position = new Vector3(3f, 0f, 0f);
            blast.AddComponent<CircleCollider>().radius = 1.5f;
            BoomHit boomHit = blast.AddComponent<BoomHit>();
            boomHit.s_enemyTay = WeaponFixture.EnemyTag;
            boomHit._grenade = grenade;
            fixture.Steps(1);

            Assert.Equal(35f, healthy.f_currentHP);  // 10 + 10 × 0.5 × 1
            Assert.Equal(-15f, spent.f_currentHP);
            Assert.Equal(50f, untagged.f_currentHP);
            Assert.Equal(2, fixture.ShownNumbers());
            // Both sparks appear at the centre of the blast, not at the targets they stand for.
            Assert.All(WeaponFixture.Children(fixture.effects), e => Assert.Equal(blast.transform.position, e.transform.position));
            Assert.Equal(2, fixture.effects.childCount);
            Assert.Null(fixture.gameContral.audio_soundHit.clip);
        }
    }
}
