/*
 * Checks an enemy's way from its pool into the stage and back, by death or at the border, and what
 * it does to the character on contact. CombatFixture builds the stage; tests place enemies with
 * Spawn, change their fields and advance the physics with Steps. The static
 * SpawEnemy.list_enemyList must hold exactly the enemies handed out, while GameContral.i_score and
 * the character's experience show whether one was paid for. A death pays and refills the hit
 * points; the border does neither.
 */
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Game.Tests
{
    public class EnemyTests
    {
        /// <summary>
        /// Options such as pool size, speed and damage belong in the fixture passed in, since they
        /// are set before it boots. Without an argument a fixture with its default values is
        /// booted.
        /// </summary>
        static CombatFixture Boot(CombatFixture fixture = null!)
        {
            fixture ??= new CombatFixture();
            fixture.Boot();
            return fixture;
        }

        [Fact]
        public void APoolMakesCopiesOnlyWhenNoneIsIdleAndKeepsAtMostItsMaximum()
        {
            CombatFixture fixture = Boot(new CombatFixture { enemyPoolMaxSize = 2 });
            EnemyPool00 pool = fixture.pools[0];

            var taken = new List<GameObject>();
            // Five are handed out from a pool with a maximum of 2: the limit applies to the idle
            // copies it keeps, not to those in use.
            for (int i = 0; i < 5; i++) taken.Add(pool.pool_enemy.Get());

            Assert.Equal(5, taken.Distinct().Count());
            Assert.All(taken, e => Assert.Same(pool.transform, e.transform.parent));
            Assert.All(taken, e => Assert.Same(pool.pool_enemy, e.GetComponent<EnemyContral>()!.pool_enemyPool));
            // Compared in order: the list grows in the order the enemies are handed out.
            Assert.Equal(taken, SpawEnemy.list_enemyList);

            foreach (GameObject e in taken) pool.pool_enemy.Release(e);
            fixture.Settle();

            Assert.Empty(SpawEnemy.list_enemyList);
            // Of the five given back, two stay idle and three are destroyed. Settle has to run
            // first, or the surplus copies could still count as alive.
            Assert.Equal(2, taken.Count(e => Object.IsAlive(e)));
            Assert.All(taken.Where(e => Object.IsAlive(e)), e => Assert.False(e.activeSelf));

            GameObject again = pool.pool_enemy.Get();
            Assert.Contains(again, taken);
            Assert.True(again.activeSelf);
            // One in use and one idle: the second Get took a kept copy and made no new one.
            Assert.Equal(2, pool.pool_enemy.CountAll);
        }

        [Theory]
        [InlineData(0f)]
        [InlineData(-3f)]
        public void AnEnemyOutOfHitPointsPaysOnItsNextStepAndReturnsAtFullHealth(float hp)
        {
            CombatFixture fixture = Boot();
            EnemyContral enemy = fixture.Spawn(Vector3.zero);
            fixture.Settle();
            enemy.f_currentHP = hp;

            fixture.Steps(1);

            Assert.Equal(10, GameContral.i_score);
            Assert.Equal(5f, fixture.character.f_currentEXP);
            Assert.False(enemy.gameObject.activeSelf);
            Assert.DoesNotContain(enemy.gameObject, SpawEnemy.list_enemyList);
            // Refilled on the way back to the pool, so the copy starts its next life with full hit
            // points.
            Assert.Equal(100f, enemy.f_currentHP);
            Assert.Equal(1, fixture.pools[0].pool_enemy.CountInactive);
        }

        [Fact]
        public void AtSpeedFactorZeroEnemiesStandStillButTheDeadStillPay()
        {
            CombatFixture fixture = Boot(new CombatFixture { enemySpeed = -2f });
            EnemyContral walker = fixture.Spawn(new Vector3(3f, 2f, 0f));
            EnemyContral dead = fixture.Spawn(new Vector3(3f, -2f, 0f));
            fixture.Settle();
            GameContral.f_gameSpeed = 0f;
            dead.f_currentHP = 0f;

            fixture.Steps(10);

            Assert.Equal(new Vector3(3f, 2f, 0f), walker.transform.position);
            Assert.Equal(Vector3.zero, walker.r_rigidBody.velocity);
            Assert.Equal(10, GameContral.i_score);
            Assert.False(dead.gameObject.activeSelf);

            GameContral.f_gameSpeed = 1f;
            fixture.Steps(10);
            // At speed -2, ten steps of 0.02 s move it 0.4 to the left, from 3 to 2.6. The ten
            // steps at factor 0 have added nothing.
            Assert.Equal(2.6f, walker.transform.position.x, 4);
        }

        [Fact]
        public void AnEnemyCrossingTheBorderGoesBackUnpaidAndKeepsItsHitPoints()
        {
            CombatFixture fixture = Boot(new CombatFixture { enemySpeed = -20f });
            EnemyContral enemy = fixture.Spawn(new Vector3(-7f, 3f, 0f));
            fixture.Settle();
            enemy.f_currentHP = 40f;

            // At speed -20 the enemy covers 0.4 a step, so these ten steps carry it up to 4 units
            // left of -7, across the border.
            fixture.Steps(10);

            Assert.False(enemy.gameObject.activeSelf);
            Assert.DoesNotContain(enemy.gameObject, SpawEnemy.list_enemyList);
            Assert.Same(fixture.pools[0].pool_enemy, fixture.border.pool_enemyPool);
            Assert.Equal(0, GameContral.i_score);
            Assert.Equal(0f, fixture.character.f_currentEXP);

            EnemyContral reused = fixture.Spawn(new Vector3(5f, 3f, 0f));
            Assert.Same(enemy, reused);
            fixture.Steps(1);
            // The border gives the enemy back as it is: the 40 hit points are still there in its
            // next life, whereas a death would have restored 100.
            Assert.Equal(40f, reused.f_currentHP);
        }

        [Fact]
        public void AnEnemyReturnedAtTheBorderWithNoHitPointsPaysWhenNextHandedOut()
        {
            CombatFixture fixture = Boot();
            EnemyContral enemy = fixture.Spawn(new Vector3(5f, 3f, 0f));
            fixture.Settle();
            // The hit and the border in the same step: the border sees the enemy before its own step does.
            enemy.f_currentHP = 0f;
            fixture.border.OnTriggerEnter(enemy.GetComponent<BoxCollider>());
            // The enemy is idle in its pool and takes no steps, so its empty hit points go
            // unnoticed until Spawn hands the same copy out again.
            fixture.Steps(3);
            Assert.Equal(0, GameContral.i_score);

            fixture.Spawn(new Vector3(5f, 3f, 0f));
            fixture.Steps(1);

            Assert.Equal(10, GameContral.i_score);
            Assert.False(enemy.gameObject.activeSelf);
            Assert.Equal(100f, enemy.f_currentHP);
        }

        [Fact]
        public void TheBorderLeavesAloneTaggedObjectsWithoutAnEnemyOrAPool()
        {
            CombatFixture fixture = Boot();
            ContralBase plain = fixture.Target(new Vector3(0f, 3f, 0f), 10f);
            // Has the tag and an EnemyContral but came from no pool, so there is nowhere to return
            // it to; the border must leave it active. The other object is a plain target.
            var stray = new GameObject("Stray") { tag = CombatFixture.EnemyTag };
            stray.AddComponent<Rigidbody>();
            stray.AddComponent<BoxCollider>();
            EnemyContral poolless = stray.AddComponent<EnemyContral>();
            poolless.f_maxHP = 10f;
            fixture.Settle();

            fixture.border.OnTriggerEnter(plain.GetComponent<BoxCollider>());
            fixture.border.OnTriggerEnter(stray.GetComponent<BoxCollider>());

            Assert.True(plain.gameObject.activeSelf);
            Assert.True(poolless.gameObject.activeSelf);
        }

        [Fact]
        public void ContactHurtsOnlyWhenItBeginsWhileTheCharacterIsNotFlashing()
        {
            CombatFixture fixture = Boot(new CombatFixture { enemyDamage = 2f });
            CharacterContral character = fixture.character;
            float hp = character.f_currentHP;
            EnemyContral first = fixture.Spawn(new Vector3(-5f, 0.5f, 0f));
            fixture.Steps(1);
            Assert.Equal(hp - 2f, character.f_currentHP);
            Assert.True(character.b_beHit);

            // A second contact during the flash does nothing.
            fixture.Spawn(new Vector3(-5f, -0.5f, 0f));
            fixture.Steps(1);
            Assert.Equal(hp - 2f, character.f_currentHP);

            // The flash (1 s) ends while both stay in contact: no further damage.
            fixture.Steps(60);
            Assert.False(character.b_beHit);
            Assert.Equal(hp - 2f, character.f_currentHP);

            // Leaving and touching again hurts again.
            first.transform.position = new Vector3(3f, 0f, 0f);
            fixture.Steps(1);
            first.transform.position = new Vector3(-5f, 0.5f, 0f);
            fixture.Steps(1);
            Assert.Equal(hp - 4f, character.f_currentHP);
        }
    }
}
