/*
 * Drives the spawner step by step and checks when enemies, levels and the boss arrive. The spawner
 * runs two timers, one for the level and one for the spawns. In a step, a timer below its
 * threshold gains 0.25 s times the game speed, while one that has reached it acts and gains
 * nothing. The level picks the interval and the pool, and at the top level the boss comes too.
 * Spawns also wait for the stage's start; the level does not.
 */
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Game.Tests
{
    // A physics step of 0.25 s, which single precision sums exactly, keeps the step counts plain.
    public class SpawnerTests
    {
        const float Step = 0.25f;

        /// <summary>
        /// The step is set after the fixture has booted; the step counts in the tests hold only
        /// with this value.
        /// </summary>
        static CombatFixture Boot(CombatFixture fixture)
        {
            fixture.Boot();
            Time.fixedDeltaTime = Step;
            return fixture;
        }

        /// <summary>
        /// The boss is kept in the same list as the pooled enemies, so counts of ordinary spawns
        /// have to leave it out.
        /// </summary>
        static List<GameObject> Ordinary(CombatFixture fixture) =>
            SpawEnemy.list_enemyList.Where(e => e.GetComponent<BossContral>() == null).ToList();

        [Fact]
        public void WithTopLevelZeroTheBossArrivesWithTheFirstSpawnAndOnlyOnce()
        {
            // One interval means one level, so level 0 is already the top one and the boss is due
            // at once.
            CombatFixture fixture = Boot(new CombatFixture { spawnIntervals = new List<float> { 0.5f } });
            SpawEnemy spawner = fixture.spawner;

            fixture.Steps(2);                        // the timer reaches 0.5
            Assert.Empty(SpawEnemy.list_enemyList);
            fixture.Steps(1);                        // the step at the threshold spawns and adds no time

            // The ordinary enemy is added first and the boss second, which is why the boss is
            // looked up at index 1.
            Assert.Equal(2, SpawEnemy.list_enemyList.Count);
            GameObject boss = SpawEnemy.list_enemyList[1];
            Assert.Same(boss.GetComponent<BossContral>(), spawner._bossContral);
            Assert.True(spawner.b_boss);
            Assert.Same(spawner.obj_parent.transform, boss.transform.parent);
            Assert.Equal(fixture.bossTemplate.transform.position, boss.transform.position);
            Assert.True(fixture.characterFixture.hud.obj_UIBossHP.activeSelf);

            fixture.Steps(9);
            // A spawn takes three steps: two to reach 0.5 and one to act. Nine steps give three
            // more, four with the first.
            Assert.Equal(4, Ordinary(fixture).Count);
            Assert.Single(SpawEnemy.list_enemyList, e => e.name == "Boss");
        }

        [Fact]
        public void TheLevelRisesWithStageTimeBeforeTheStartButNothingSpawnsUntilThen()
        {
            var fixture = new CombatFixture
            {
                spawnIntervals = new List<float> { 0.25f, 0.25f, 0.25f },
                timeLevelUp = 0.5f,
            };
            // The countdown must be set before Boot and outlast the first eight steps.
            fixture.stage.countdownSeconds = 2f;
            Boot(fixture);

            fixture.Steps(2);
            Assert.Equal(0, SpawEnemy.i_enemyLevel);
            fixture.Steps(1);                        // the restart step raises the level
            Assert.Equal(1, SpawEnemy.i_enemyLevel);
            Assert.Equal(0.25f, fixture.spawner.f_currentSpawnInterval);
            fixture.Steps(3);
            Assert.Equal(2, SpawEnemy.i_enemyLevel);
            // With three intervals the top level is 2, where it stays: the twelve steps of this
            // test would be enough for a fourth rise.
            fixture.Steps(2);                        // 8 steps: 2 s, the countdown still runs
            Assert.False(GameContral.b_gameStart);
            Assert.Equal(2, SpawEnemy.i_enemyLevel);
            Assert.Empty(SpawEnemy.list_enemyList);

            fixture.Steps(4);
            Assert.True(GameContral.b_gameStart);
            Assert.Equal(2, SpawEnemy.i_enemyLevel);
            Assert.NotEmpty(Ordinary(fixture));
        }

        [Fact]
        public void AtSpeedFactorZeroNoTimerMovesButASpawnAlreadyDueStillHappens()
        {
            CombatFixture fixture = Boot(new CombatFixture
            {
                spawnIntervals = new List<float> { 0.5f, 0.5f },
                timeLevelUp = 0.5f,
            });
            GameContral.f_gameSpeed = 0f;
            fixture.Steps(20);
            Assert.Equal(0, SpawEnemy.i_enemyLevel);
            Assert.Empty(SpawEnemy.list_enemyList);

            GameContral.f_gameSpeed = 1f;
            fixture.Steps(1);                        // both timers at 0.25
            GameContral.f_gameSpeed = 0f;
            fixture.Steps(10);
            Assert.Empty(SpawEnemy.list_enemyList);

            GameContral.f_gameSpeed = 1f;
            fixture.Steps(1);                        // both timers at 0.5: due
            GameContral.f_gameSpeed = 0f;
            // Reaching the threshold is what counts: at factor 0 the timers gain nothing, yet
            // whatever is already due is carried out once and its timer starts over.
            fixture.Steps(1);                        // the due level step and the due spawn still happen
            Assert.Equal(1, SpawEnemy.i_enemyLevel);
            Assert.Single(Ordinary(fixture));
            fixture.Steps(10);
            Assert.Single(Ordinary(fixture));
        }

        [Fact]
        public void ALevelStepToAShorterIntervalSpawnsInTheSameStepFromTheNewLevelsPool()
        {
            CombatFixture fixture = Boot(new CombatFixture
            {
                spawnIntervals = new List<float> { 10f, 0.25f },
                timeLevelUp = 0.75f,
                spawnOffsetY = 2f,
            });

            fixture.Steps(3);                        // spawn timer 0.75 of 10
            Assert.Empty(SpawEnemy.list_enemyList);
            // The level is raised before the spawn timer is checked, so the 0.75 s already
            // gathered is compared with the new 0.25 and not with 10, and the enemy comes from
            // pool 1.
            fixture.Steps(1);                        // level 1: interval 0.25, already passed

            Assert.Equal(1, SpawEnemy.i_enemyLevel);
            // Level 1 is the top level here, so the boss has to be left out for Single to hold.
            GameObject enemy = Ordinary(fixture).Single();
            Assert.Same(fixture.pools[1].pool_enemy, enemy.GetComponent<EnemyContral>()!.pool_enemyPool);
            Assert.Same(fixture.spawner.obj_parent.transform, enemy.transform.parent);
            Assert.Equal(fixture.spawnerPosition.x, enemy.transform.position.x);
            Assert.InRange(enemy.transform.position.y, -2f, 2f);
        }
    }
}
