/*
 * Checks the boss's states: the entry, in which it fades in and flies to its place, the patrol up
 * and down, and the body's contact damage, which also holds in the dying state. Boot spawns a boss
 * that begins in the entry state, and Patrol puts it straight into the patrol. Steps then advances
 * fixed steps of the length given to Boot, so positions and timers can be worked out by counting
 * steps. The firing timer runs beside the states and depends on the static stage flag and game
 * speed.
 */
namespace Quillbit.Game.Tests
{
    public class BossStateTests
    {
        /// <summary>
        /// A quarter is exact in binary, so sums of it can be compared for equality, as the timer
        /// test does.
        /// </summary>
        const float BigStep = 0.25f;

        static BossFixture Boot(Action<BossContral> author = null!, Vector3? start = null, float step = 0.02f)
        {
            var f = new BossFixture { authorBoss = author };
            // Without a start given, the boss keeps the fixture's own starting point.
            if (start.HasValue) f.bossStart = start.Value;
            f.Boot();
            Time.fixedDeltaTime = step;
            f.SpawnBoss();
            return f;
        }

        /// <summary>
        /// Skips fade and flight by placing the boss at the entry's end, x = 6, and switching the
        /// state by hand.
        /// </summary>
        static void Patrol(BossFixture f, float y)
        {
            f.boss.transform.position = new Vector3(6f, y, 0f);
            f.boss._bossCurrentState = f.boss._bossStateIdle;
        }

        [Fact]
        public void TheBossFadesInFlyingToItsEntryPointAndThenPatrolsFromThere()
        {
            BossFixture f = Boot(b => b.f_fireInterval = 1000f);
            BossContral boss = f.boss;
            Assert.Same(boss._bossStateBorn, boss._bossCurrentState);
            Assert.Equal(new Color(1f, 1f, 1f, 0f), boss.sp_sprite.color);
            Assert.Same(boss.gameObject, SpawEnemy.list_enemyList.Last());

            f.Steps(34);
            // The fade adds 0.03 a step, so 34 steps make 1.02. The overshoot stays for that step,
            // and the next one sets plain white.
            Assert.InRange(boss.sp_sprite.color.a, 1.015f, 1.025f);
            // The flight covers 0.04 a step, a speed of 2 over 0.02 seconds, while the fade is
            // still going on.
            Assert.Equal(12f - 34 * 0.04f, boss.transform.position.x, 3);
            f.Steps(1);
            Assert.Equal(Color.white, boss.sp_sprite.color);

            float x = boss.transform.position.x;
            while (boss._bossCurrentState == boss._bossStateBorn)
            {
                // Keeps the position from before each step, so after the loop x is where the boss
                // stood when the step that changed the state began.
                x = boss.transform.position.x;
                f.Steps(1);
            }
            Assert.Same(boss._bossStateIdle, boss._bossCurrentState);
            Assert.Equal(x, boss.transform.position.x);                // the step that ends the entry does not move
            // The entry ends once the boss has reached x = 6, at most one step of 0.04 beyond it.
            Assert.InRange(x, 6f - 0.04f, 6f);
            Assert.Equal(0f, boss.transform.position.y);

            f.Steps(1);
            Assert.Equal(0.04f, boss.transform.position.y, 4);          // patrol along v3_moveDir
            Assert.Equal(x, boss.transform.position.x);
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void AtSpeedFactorZeroTheFadeGoesOnButEntryPatrolAndFiringTimerStandStill(bool inEntry)
        {
            BossFixture f = Boot();
            BossContral boss = f.boss;
            if (!inEntry) Patrol(f, 0f);
            f.Steps(3);
            Vector3 position = boss.transform.position;
            float fireTime = boss.f_fireTime;
            float alpha = boss.f_alpha;

            GameContral.f_gameSpeed = 0f;
            f.Steps(10);

            Assert.Equal(position, boss.transform.position);
            Assert.Equal(fireTime, boss.f_fireTime);
            // Ten steps of 0.03 add 0.3 in the entry, from 0.09 to 0.39 and so well short of the
            // end of the fade. A patrolling boss does not fade, so its alpha stays.
            Assert.Equal(inEntry ? alpha + 0.3f : alpha, boss.f_alpha, 4);
        }

        [Fact]
        public void TheFiringTimerCountsOnlyWhileTheStageIsStartedAndTheFiringStepAddsNoTime()
        {
            BossFixture f = Boot(b => b.f_fireInterval = 0.5f, step: BigStep);
            BossContral boss = f.boss;
            f.combat.stage.countDown.gameObject.SetActive(false);      // it would set the started flag again every frame
            GameContral.b_gameStart = false;
            // Four steps make a full second, twice the interval, so a timer that ran before the
            // start would have fired.
            f.Steps(4);
            Assert.Equal(0f, boss.f_fireTime);
            Assert.Empty(f.LiveBossBullets());

            GameContral.b_gameStart = true;
            var fireTimes = new List<float>();
            var shots = new List<int>();
            for (int i = 0; i < 6; i++)
            {
                f.Steps(1);
                fireTimes.Add(boss.f_fireTime);
                shots.Add(f.LiveBossBullets().Count);
            }

            // Two steps bring the timer to 0.5; the third finds the interval reached, fires and
            // sets it to 0 without adding its own 0.25. A shot therefore comes every third step.
            Assert.Equal(new[] { 0.25f, 0.5f, 0f, 0.25f, 0.5f, 0f }, fireTimes);
            Assert.Equal(new[] { 0, 0, 1, 1, 1, 2 }, shots);
            // The second shot was fired in the last step and has not moved yet, so it still sits
            // on the boss.
            BossBulletContral shot = f.LiveBossBullets()[1];
            Assert.Equal(boss.transform.position, shot.transform.position);
            Assert.Equal(0f, shot.transform.rotation);
        }

        [Theory]
        [InlineData(-5f, 1f, 2.5f, -1f)]   // below the lower bound moving up: passes it, turns only above the upper one
        [InlineData(5f, -1f, -2.5f, 1f)]   // above the upper bound moving down
        [InlineData(0f, 1f, 2.5f, -1f)]
        public void APatrolTurnsOnlyWhenItHasPassedTheBoundItMovesTowards(float startY, float directionY, float turnY, float turnedTo)
        {
            BossFixture f = Boot(b => b.f_fireInterval = 1000f, step: BigStep);
            BossContral boss = f.boss;
            Patrol(f, startY);
            boss.v3_moveDir = new Vector3(0f, directionY, 0f);

            while (boss.v3_moveDir.y == directionY && Math.Abs(boss.transform.position.y) < 10f) f.Steps(1);

            // The loop also stops 10 units out, so a patrol that never turns fails here instead of
            // running on without end.
            Assert.Equal(turnedTo, boss.v3_moveDir.y);
            // The boss moves half a unit a step: from 0 it comes to 2.0, then to 2.5, and there
            // the direction flips.
            Assert.Equal(turnY, boss.transform.position.y, 4);
        }

        [Theory]
        [InlineData("Born")]
        [InlineData("Idle")]
        [InlineData("Die")]
        public void TheBossBodyHurtsTheCharacterOnContactInEveryState(string state)
        {
            BossFixture f = Boot(b => b.f_fireInterval = 1000f);
            BossContral boss = f.boss;
            if (state == "Idle") boss._bossCurrentState = boss._bossStateIdle;
            if (state == "Die")
            {
                // Born needs no setup, as the boss starts in it; the dying state also gets the
                // zero hit points that belong to it.
                boss.f_currentHP = 0f;
                boss._bossCurrentState = boss._bossStateDie;
            }
            float hitPoints = f.character.f_currentHP;

            // Moved onto the character only after the state is set, so the one step that follows
            // makes the contact in that state.
            boss.transform.position = f.character.transform.position;
            f.Steps(1);

            Assert.Equal(hitPoints - boss.f_damage, f.character.f_currentHP);
            Assert.True(f.character.b_beHit);
        }
    }
}
