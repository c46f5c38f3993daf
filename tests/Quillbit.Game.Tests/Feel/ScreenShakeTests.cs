/*
 * Checks the camera shake: its bounds, its fade, how requests combine, the setting that turns it
 * off, and which game moments set it off at what strength. Tests call ScreenShake.Shake or stage a
 * moment, advance frames, then compare the camera with its rest position or read the remaining
 * strength. The fade is 1.2 per second, or 0.02 per frame at 60 frames per second.
 */
namespace Quillbit.Game.Tests
{
    public class ScreenShakeTests : IDisposable
    {
        public void Dispose() => ComfortFixture.Forget();

        [Theory]
        [InlineData(1f)]
        [InlineData(0f)]   // paused or in a hit-stop: the shake runs on real time
        public void AShakeJittersTheCameraWithinItsStrengthAndFadesBackToRest(float timeScale)
        {
            var f = new ComfortFixture();
            f.Boot();
            // The rest position must be read before the shake starts, since later offsets are
            // measured from it.
            Vector3 rest = f.camera.transform.position;
            Time.timeScale = timeScale;

            ScreenShake.Shake(0.3f);
            var offsets = new List<Vector3>();
            for (int i = 0; i < 12; i++)
            {
                f.Frames(1);
                offsets.Add(f.camera.transform.position - rest);
            }

            Assert.All(offsets, o => Assert.True(Math.Abs(o.x) <= 0.3f && Math.Abs(o.y) <= 0.3f && o.z == 0f));
            // More than 10 distinct values out of 12 leaves room for one chance repeat.
            Assert.True(offsets.Distinct().Count() > 10, "the offset changes every frame");
            // Twelve frames leave 0.3 - 0.24 = 0.06; the bound counts only eleven, about 0.08,
            // which gives one frame of slack.
            Assert.True(f.shake.strength < 0.3f - 11 * 1.2f / 60f + 1e-4f);
            // 0.3 at 1.2 per second lasts a quarter of a second.
            f.Frames(4);
            Assert.Equal(0f, f.shake.strength);
            AssertAt(rest, f.camera);
        }

        [Fact]
        public void AWeakerShakeDoesNotCutAStrongerOneShort()
        {
            var f = new ComfortFixture();
            f.Boot();
            ScreenShake.Shake(0.3f);
            f.Frames(1);
            float strength = f.shake.strength;

            ScreenShake.Shake(0.05f);
            f.Frames(1);

            // The strength goes from 0.28 to 0.26. Had the weaker request replaced it, 0.03 would
            // remain; had it been added, 0.31.
            Assert.Equal(strength - 1.2f / 60f, f.shake.strength, 5);
        }

        [Fact]
        public void WithShakeTurnedOffTheCameraStaysAtRestAndARunningShakeStopsAtOnce()
        {
            var f = new ComfortFixture();
            f.Boot();
            Vector3 rest = f.camera.transform.position;
            ScreenShake.Shake(0.3f);
            f.Frames(2);

            // About 0.26 of strength is still left here, so the camera returns because of the
            // setting and not the fade.
            GameSettings.screenShake = false;
            f.Frames(1);
            AssertAt(rest, f.camera);
            ScreenShake.Shake(0.3f);
            f.Frames(3);

            Assert.Equal(0f, f.shake.strength);
            AssertAt(rest, f.camera);
        }

        // Each heavy moment shakes by its own strength; an ordinary hit on a sturdy boss does not.
        [Theory]
        [InlineData("hurt", 0.22f)]
        [InlineData("heavy boss hit", 0.1f)]
        [InlineData("light boss hit", 0f)]
        [InlineData("boss death", 0.4f)]
        [InlineData("explosion", 0.08f)]
        public void HeavyMomentsShake(string moment, float strength)
        {
            var f = new ComfortFixture();
            // The fixture's bullet hits for 10: heavy on 100 hit points (3 % is 3), light on 1000.
            f.hud.bossFixture.authorBoss += b => b.f_maxHP = moment == "light boss hit" ? 1000f : 100f;
            f.Boot();
            BossContral boss = f.hud.bossFixture.SpawnBoss();
            f.Steps(1);
            Assert.Equal(0f, f.shake.strength);

            switch (moment)
            {
                case "hurt":
                    f.combat.Spawn(f.character.transform.position);
                    break;
                case "heavy boss hit":
                case "light boss hit":
                    f.combat.Fire<BulletContral>(f.combat.templates.obj_bullet, boss.transform.position);
                    break;
                case "boss death":
                    // Death is set directly, without a bullet, so no boss-hit shake mixes with the
                    // one for dying.
                    boss.f_currentHP = 0f;
                    boss._bossCurrentState = boss._bossStateDie;
                    break;
                case "explosion":
                    GameObject blast = GameObject.CreateTemplate("Blast");
                    blast.AddComponent<ShakeOnStart>();
                    Object.Instantiate(blast);
                    break;
            }
            // The peak over three steps is kept because the moment may take effect after the first
            // step and the strength falls again afterwards.
            float seen = 0f;
            for (int i = 0; i < 3; i++)
            {
                f.Steps(1);
                seen = Math.Max(seen, f.shake.strength);
            }

            // Proves that the bullet landed, so a strength of 0 for the light hit (1000 to 990)
            // cannot come from a miss.
            if (moment.Contains("boss hit")) Assert.Equal(boss.f_maxHP - 10f, boss.f_currentHP);
            // The first fade follows the shake in the same frame.
            if (strength == 0f) Assert.Equal(0f, seen);
            else Assert.Equal(strength - f.shake.f_fadeSpeed * Time.fixedDeltaTime, seen, 4);
        }

        /// <summary>
        /// x and y allow for rounding left by the offsets; z is compared exactly because a shake
        /// must not move it.
        /// </summary>
        static void AssertAt(Vector3 rest, Camera camera)
        {
            Vector3 p = camera.transform.position;
            Assert.Equal(rest.x, p.x, 5);
            Assert.Equal(rest.y, p.y, 5);
            Assert.Equal(rest.z, p.z);
        }
    }
}
