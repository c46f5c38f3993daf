/*
 * Fires weapons in a booted WeaponFixture and compares the copies under the bullet parent with
 * what the weapon's template and level call for. The main test covers place, direction, name,
 * rotation and sound for seven weapons, looking up each weapon and its template by name. The other
 * two follow what happens to a copy beyond the pattern: how the slash grows with its level, and
 * when a beam's box switches on and the beam ends. The fixture must be booted before anything is
 * looked up or fired.
 */
namespace Quillbit.Game.Tests
{
    public class FirePatternTests
    {
        static WeaponFixture Boot(int selectedCharacter = 0)
        {
            var fixture = new WeaponFixture();
            // The choice of character is set before fixture.Boot() so that the scene starts with
            // it. It matters for the bullet: at level 1, character 5 fires from points 0 and 2,
            // where characters 0 and 4 fire once from point 1.
            fixture.stage.selectedCharacter = selectedCharacter;
            fixture.Boot();
            return fixture;
        }

        static (BulletBase weapon, GameObject template) Weapon(WeaponFixture fixture, string name)
        {
            CharacterContral c = fixture.character;
            AllBulletObject t = fixture.templates;
            // Any name without its own arm falls through to the grenade, so a new weapon needs an
            // arm here before rows can use it.
            return name switch
            {
                "Bullet" => (c._bullet, t.obj_bullet),
                "Dart" => (c._dart, t.obj_dart),
                "ShortLaser" => (c._shortLaser, t.obj_shortLaser),
                "Laser" => (c._laser, t.obj_Laser),
                "DaoGuang" => (c._daoGuang, t.obj_daoGuang),
                "Misslle" => (c._misslle, t.obj_Misslle),
                _ => (c._grenade, t.obj_Grenade),
            };
        }

        /// <summary>
        /// One value goes to all seven firing levels, so a row's level applies whichever weapon it
        /// names. Damage levels are left alone.
        /// </summary>
        static void SetEveryLevel(CharacterContral c, int level) =>
            c.i_bulletLV = c.i_grendeLV = c.i_misslleLV = c.i_laserLV = c.i_daoGuangLV = c.i_dartLV = c.i_shortLaserLV = level;

        // Places: a fire point index, or C for the character's own position. Rise: the y of each copy's direction.
        [Theory]
        [InlineData("Bullet", 1, 0, "1", new[] { 0f }, "bullet")]
        [InlineData("Bullet", 3, 4, "1", new[] { 0f }, "bullet")]
        [InlineData("Bullet", 1, 5, "02", new[] { 0f, 0f }, "bullet")]
        [InlineData("Dart", 1, 0, "102", new[] { 0f, 0.8f, -0.8f }, null)]
        [InlineData("Dart", 4, 0, "102", new[] { 0f, 0.8f, -0.8f }, null)]
        [InlineData("ShortLaser", 1, 0, "1", new[] { 0f }, "shortLaser")]
        [InlineData("ShortLaser", 2, 0, "10", new[] { 0f, 0f }, "shortLaser")]
        [InlineData("ShortLaser", 3, 0, "102", new[] { 0f, 0f, 0f }, "shortLaser")]
        [InlineData("ShortLaser", 6, 0, "102", new[] { 0f, 0f, 0f }, "shortLaser")]
        [InlineData("Laser", 3, 0, "C", new[] { 0f }, "laser")]
        [InlineData("DaoGuang", 2, 0, "1", new[] { 0f }, "daoGuang")]
        [InlineData("Misslle", 3, 0, "C", new[] { 0f }, null)]
        [InlineData("Grenade", 3, 0, "C", new[] { 1f }, null)]
        public void EachWeaponFiresItsPatternUnderTheBulletParentWithItsSound(string name, int level, int selectedCharacter,
            string places, float[] rise, string? sound)
        {
            WeaponFixture fixture = Boot(selectedCharacter);
            CharacterContral c = fixture.character;
            SetEveryLevel(c, level);
            (BulletBase weapon, GameObject template) = Weapon(fixture, name);
            Vector3 templateDir = template.GetComponent<BulletContral>()!.v3_moveDir;

            weapon.Fire();

            List<GameObject> fired = WeaponFixture.Children(fixture.bullets);
            // Each character of places becomes one expected position: "102" means fire points 1, 0
            // and 2 in that order, as '1' - '0' is 1. The order counts, because the copies are
            // compared in the order they hang under the parent.
            Vector3[] expected = places.Select(p => p == 'C' ? c.transform.position : c.list_firePoint[p - '0'].position).ToArray();
            Assert.Equal(expected, fired.Select(f => f.transform.position));
            Assert.Equal(rise, fired.Select(f => f.GetComponent<BulletContral>()!.v3_moveDir.y));
            Assert.All(fired, f =>
            {
                Assert.Equal(template.name, f.name);
                Assert.Equal(0f, f.transform.rotation);
                // Only x is held against the template; y was already compared with the row's rise,
                // which for the dart's side copies is 0.8 and -0.8.
                Assert.Equal(templateDir.x, f.GetComponent<BulletContral>()!.v3_moveDir.x);
            });
            // A null in the row means that no clip was set at all, as for the dart, missile and
            // grenade.
            Assert.Equal(sound, fixture.gameContral.audio_sound.clip?.name);
        }

        /// <summary>
        /// Growth is (level - 1) × 0.2, so level 6 adds 5 × 0.2 = 1 to each axis.
        /// </summary>
        [Theory]
        [InlineData(1, 0f)]
        [InlineData(2, 0.2f)]
        [InlineData(3, 0.4f)]
        [InlineData(6, 1f)]
        public void TheSlashAddsAFifthOfAUnitToEveryAxisOfTheTemplateScalePerLevelAboveOne(int level, float growth)
        {
            WeaponFixture fixture = Boot();
            fixture.character.i_daoGuangLV = level;
            Vector3 template = fixture.templates.obj_daoGuang.transform.localScale;

            // Two shots show that growth does not pile up: if the first enlarged the template, the
            // second slash would come out too big. The last assertion checks the template itself.
            fixture.character._daoGuang.Fire();
            fixture.character._daoGuang.Fire();

            Assert.All(WeaponFixture.Children(fixture.bullets), slash =>
            {
                Vector3 scale = slash.transform.localScale;
                Assert.Equal(template.x + growth, scale.x, 5);
                Assert.Equal(template.y + growth, scale.y, 5);
                Assert.Equal(template.z + growth, scale.z, 5);
            });
            Assert.Equal(new Vector3(1.5f, 1f, 0.5f), fixture.templates.obj_daoGuang.transform.localScale);
        }

        [Fact]
        public void ABeamFiredAtSpeedFactorZeroSwitchesItsBoxOnAtItsHitTimeAndEndsAtItsDestroyTime()
        {
            WeaponFixture fixture = Boot();
            ContralBase target = fixture.Target(new Vector3(0f, 0f, 0f), 100f);
            // With the factor at 0 the beam's timers must still run, so the steps below count in
            // plain 0.02 s units.
            GameContral.f_gameSpeed = 0f;

            fixture.character._laser.Fire();
            LaserContral beam = fixture.bullets.GetChild(0)!.GetComponent<LaserContral>()!;

            fixture.Steps(5);                        // 0.10 s of the 0.11 s: harmless
            Assert.False(beam._boxCollider.enabled);
            Assert.Equal(100f, target.f_currentHP);

            fixture.Steps(1);                        // 0.12 s: on, and the target already inside counts as entering
            Assert.True(beam._boxCollider.enabled);
            Assert.Equal(98f, target.f_currentHP);

            fixture.Steps(9);                        // 0.30 s of the 0.31 s: still there, no second hit
            Assert.True(Object.IsAlive(beam));
            Assert.Equal(98f, target.f_currentHP);

            // The sixteenth step brings the time to 0.32 s, past the destroy time of 0.31 s.
            fixture.Steps(1);
            Assert.False(Object.IsAlive(beam));
        }
    }
}
