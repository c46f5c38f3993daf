/*
 * Checks what each kind of boss fires and what a shot does when it meets the character. Boot
 * prepares a BossFixture for one kind, SpawnBoss then brings the boss in, and Steps advances the
 * fixed steps in which shots are fired, move and hit. The two contact tests need no boss: they put
 * a copy of the bullet template right on the character.
 */
namespace Quillbit.Game.Tests
{
    public class BossShotTests
    {
        static BossFixture Boot(BossKind kind, Action<BossContral> author)
        {
            var f = new BossFixture { kind = kind, authorBoss = author };
            f.Boot();
            return f;
        }

        [Theory]
        [InlineData(-1f, 0f, 0f)]
        [InlineData(-2f, 0.5f, 0.1f)]
        public void TheThreeWayShotKeepsTheTemplatesDirectionAndSetsOnlyYOnTheOtherTwo(float x, float y, float z)
        {
            // The long interval keeps the timer from adding shots to the three fired by hand.
            BossFixture f = Boot(BossKind.ThreeWay, b => b.f_fireInterval = 1000f);
            f.bulletTemplate.GetComponent<BossBulletContral>()!.v3_moveDir = new Vector3(x, y, z);
            BossContral boss = f.SpawnBoss();

            boss.Instantiate3Bullet();

            List<BossBulletContral> shots = f.LiveBossBullets();
            // Y is replaced, not added to, and the result is not normalised: (-2, 0.5, 0.1) gives
            // (-2, 0.8, 0.1) and (-2, -0.8, 0.1) beside the unchanged one.
            Assert.Equal(new[] { new Vector3(x, y, z), new Vector3(x, 0.8f, z), new Vector3(x, -0.8f, z) },
                shots.Select(s => s.v3_moveDir));
            Assert.All(shots, s => Assert.Equal(boss.transform.position, s.transform.position));
            Assert.All(shots, s => Assert.Null(s.transform.parent));
        }

        [Theory]
        [InlineData(BossKind.Plain, 1)]
        [InlineData(BossKind.ThreeWay, 3)]
        [InlineData(BossKind.RayWatcher, 0)]
        public void EachKindFiresItsOwnShotAtTheInterval(BossKind kind, int shotsPerInterval)
        {
            BossFixture f = Boot(kind, b => b.f_fireInterval = 0.5f);
            Time.fixedDeltaTime = 0.25f;
            f.SpawnBoss();

            // At 0.25 a step, two steps fill the interval of 0.5 and the third fires, so exactly
            // one round is out.
            f.Steps(3);
            List<BossBulletContral> shots = f.LiveBossBullets();
            Assert.Equal(shotsPerInterval, shots.Count);
            if (kind != BossKind.ThreeWay) return;

            // The slanted shots keep the template's X speed: they travel the longer way in the same time.
            f.Steps(1);
            Vector3 from = f.boss.transform.position;
            Assert.All(shots, s => Assert.Equal(shots[0].transform.position.x, s.transform.position.x, 4));
            // One step carries the slanted shots one unit up or down: 0.8 times a speed of 5 times
            // 0.25 seconds.
            Assert.Equal(new[] { 0f, 1f, -1f }, shots.Select(s => MathF.Round(s.transform.position.y - from.y, 4)));
        }

        [Fact]
        public void ABossShotHurtsTheCharacterOnceThroughItsHitFlagAndIsSpent()
        {
            BossFixture f = Boot(BossKind.Plain, null!);
            CharacterContral character = f.character;
            var shot = Object.Instantiate(f.bulletTemplate, character.transform.position, 0f, null);

            f.Steps(1);

            Assert.Equal(8f, character.f_currentHP);                      // 10 − its damage 2, no upgrade formula
            Assert.True(character.b_beHit);
            Assert.False(Object.IsAlive(shot));
            Assert.Equal(new[] { "2" }, f.combat.ShownNumbers().Select(CombatFixture.TextOf));
            // The hit leaves one effect under the stage's effect parent.
            Assert.Equal(1, f.gameContral.obj_effectParent.transform.childCount);
            Assert.Same(f.combat.hitClip, f.gameContral.audio_soundHit.clip);
        }

        [Fact]
        public void ABossShotMeetingTheCharacterInItsHitReactionPassesThroughButStillSounds()
        {
            BossFixture f = Boot(BossKind.Plain, null!);
            CharacterContral character = f.character;
            // Sets the hit flag beforehand, as if another hit had just landed; while it is up, a
            // shot takes no hit points and is not used up.
            character.b_beHit = true;
            GameObject shot = Object.Instantiate(f.bulletTemplate, character.transform.position, 0f, null);

            f.Steps(3);

            Assert.Equal(10f, character.f_currentHP);
            Assert.True(Object.IsAlive(shot));
            // Still flying and now left of the character, so it went through instead of stopping
            // there.
            Assert.True(shot.transform.position.x < character.transform.position.x);
            Assert.Empty(f.combat.ShownNumbers());
            Assert.Same(f.combat.hitClip, f.gameContral.audio_soundHit.clip);
        }
    }
}
