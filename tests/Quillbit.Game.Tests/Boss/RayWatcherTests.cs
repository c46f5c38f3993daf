/*
 * Steps a spawned ray-watching boss through a simulated stage and checks when it attacks, what the
 * attack does and how it ends. Each test boots a BossFixture, tunes the boss through a callback,
 * then advances time by physics steps or by frames of a chosen length and compares state objects.
 * An attack needs both a run-out attack timer and a true sighting flag on the boss's
 * ColliderCheck. The speed factor and win flag are static on GameContral, so they are not held by
 * the fixture.
 */
namespace Quillbit.Game.Tests
{
    public class RayWatcherTests
    {
        /// <summary>
        /// Four units above the line at y = 0, with x kept at -5, so the character leaves the ray
        /// without changing its distance along it.
        /// </summary>
        static readonly Vector3 OffTheLine = new Vector3(-5f, 4f, 0f);

        /// <summary>
        /// The callback and start position must be set before Boot and SpawnBoss use them. Without
        /// an author the null-conditional call does nothing and its cast is not evaluated; without
        /// a start the fixture's own bossStart stands.
        /// </summary>
        static BossFixture Boot(Action<BossXRZContral> author = null!, Vector3? start = null)
        {
            var f = new BossFixture { kind = BossKind.RayWatcher, authorBoss = b => author?.Invoke((BossXRZContral)b) };
            if (start.HasValue) f.bossStart = start.Value;
            f.Boot();
            f.SpawnBoss();
            return f;
        }

        static BossXRZContral RayWatcher(BossFixture f) => (BossXRZContral)f.boss;

        /// <summary>
        /// True while the boss is in its own attack state. The while loops below step until this
        /// holds, so they would not end if the boss never attacked.
        /// </summary>
        static bool Attacking(BossFixture f) => f.boss._bossCurrentState == RayWatcher(f)._bossXRZStateAttack;

        /// <summary>
        /// An interval of 100 keeps the timer from running out during the measurement. Thirty
        /// frames of 0.01 s must add 0.3; adding a 0.02 s physics step per frame would give 0.6.
        /// </summary>
        [Fact]
        public void TheAttackTimerRunsOnFrameTimeScaledByTheSpeedFactorInEveryState()
        {
            BossFixture f = Boot(b => b.f_attackTime = 100f);
            BossXRZContral boss = RayWatcher(f);
            float start = boss.f_attackCurrentTime;

            f.Frames(30, 0.01f);                                          // 15 physics steps in 30 frames
            Assert.Equal(start + 0.3f, boss.f_attackCurrentTime, 3);
            Assert.Same(boss._bossStateBorn, boss._bossCurrentState);

            boss._bossCurrentState = boss._bossStateIdle;
            f.Frames(10, 0.01f);
            Assert.Equal(start + 0.4f, boss.f_attackCurrentTime, 3);

            GameContral.f_gameSpeed = 0f;
            f.Frames(10, 0.01f);
            Assert.Equal(start + 0.4f, boss.f_attackCurrentTime, 3);
        }

        [Fact]
        public void ARunOutTimerWaitsForTheCharacterOnTheLineAndAttacksInTheFirstFrameAfterItIsSeen()
        {
            BossFixture f = Boot(b => b.f_attackTime = 0.1f);
            BossXRZContral boss = RayWatcher(f);
            f.character.transform.position = OffTheLine;

            f.Steps(20);                                                  // the ray meets the border behind the character's place
            Assert.False(boss._colliderCheck.b_attackCheck);
            Assert.False(Attacking(f));
            // Twenty steps are 0.4 s, four times the interval, so the missing sighting is what
            // holds the attack back, not the timer.
            Assert.True(boss.f_attackCurrentTime >= boss.f_attackTime);

            f.character.transform.position = new Vector3(-5f, 0f, 0f);
            f.Steps(1);

            Assert.True(boss._colliderCheck.b_attackCheck);
            Assert.True(Attacking(f));
            Assert.Contains("attack!!!", f.log);
        }

        [Fact]
        public void ARayThatMeetsNothingLeavesTheLastSightingSoAnAttackCanStartOnAStaleOne()
        {
            BossFixture f = Boot(b => b.f_attackTime = 0.5f);
            BossXRZContral boss = RayWatcher(f);
            // With this collider on, a ray that misses the character hits the border and the flag
            // goes false. Off, the ray has nothing to hit and the flag is not rewritten.
            f.combat.border.GetComponent<BoxCollider>()!.enabled = false;
            f.Steps(2);
            Assert.True(boss._colliderCheck.b_attackCheck);

            f.character.transform.position = OffTheLine;                 // nothing left on the line at all
            // Forty steps are 0.8 s, past the 0.5 s interval, so the attack starts after the
            // character has left, on the flag set in the first two steps.
            f.Steps(40);

            Assert.True(boss._colliderCheck.b_attackCheck);
            Assert.True(Attacking(f));
        }

        /// <summary>
        /// The 0.2 s timer runs out while the boss is still right of v3_bronPoint and partly
        /// transparent. The attack state neither moves nor fades it, so both saved values still
        /// match 0.3 s later.
        /// </summary>
        [Fact]
        public void SeenBeforeTheEntryEndsTheBossAttacksWhereItIsWithTheOpacityItHasReached()
        {
            BossFixture f = Boot(b => b.f_attackTime = 0.2f);
            BossXRZContral boss = RayWatcher(f);
            while (!Attacking(f)) f.Steps(1);
            Vector3 position = boss.transform.position;
            Color color = boss.sp_sprite.color;
            Assert.True(position.x > boss.v3_bronPoint.x);
            Assert.True(color.a < 1f);

            f.Steps(15);

            Assert.True(Attacking(f));
            Assert.Equal(position, boss.transform.position);
            Assert.Equal(color, boss.sp_sprite.color);
            Assert.Equal(BossFixture.AttackState, f.animatorState);
        }

        /// <summary>
        /// A zero-length ray writes the flag in neither direction, so the value given before the
        /// spawn decides whether the 0.1 s timer leads to an attack.
        /// </summary>
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void WithADistanceOfZeroTheRayNeverHitsAndTheSightingKeepsItsStartingValue(bool startingValue)
        {
            BossFixture f = Boot(b =>
            {
                b.f_attackTime = 0.1f;
                b.GetComponent<ColliderCheck>()!.f_rayAttackDistance = 0f;
                b.GetComponent<ColliderCheck>()!.b_attackCheck = startingValue;
            });

            f.Steps(20);

            Assert.Equal(startingValue, RayWatcher(f)._colliderCheck.b_attackCheck);
            Assert.Equal(startingValue, Attacking(f));
        }

        [Fact]
        public void TheAttackWarnsThenFiresABeamThatHurtsThroughTheHitFlagThenReturnsToTheVariantsIdle()
        {
            BossFixture f = Boot(b =>
            {
                b.f_attackTime = 0.3f;
                b.v3_moveDir = Vector3.zero;
            }, new Vector3(6.2f, 0f, 0f));
            BossXRZContral boss = RayWatcher(f);
            while (!Attacking(f)) f.Steps(1);
            f.Steps(2);
            Assert.True(f.Warning.activeSelf);
            Assert.False(f.Beam.activeSelf);
            Assert.Equal(10f, f.character.f_currentHP);

            // Times become step counts by dividing by the 0.02 s step. The cast drops any
            // fraction; the two steps already taken carry the clip past the event.
            f.Steps((int)(BossFixture.BeamFireTime / 0.02f));
            Assert.False(f.Warning.activeSelf);
            Assert.True(f.Beam.activeSelf);
            Assert.Equal(10f - BossFixture.BeamDamage, f.character.f_currentHP);
            Assert.True(f.character.b_beHit);

            f.Steps((int)((BossFixture.BeamEndTime - BossFixture.BeamFireTime) / 0.02f));
            Assert.False(f.Beam.activeSelf);
            Assert.True(Attacking(f));
            f.Steps((int)((BossFixture.ClipLength - BossFixture.BeamEndTime) / 0.02f) + 1);

            Assert.Same(boss._bossXRZStateIdle, boss._bossCurrentState);
            Assert.InRange(boss.f_attackCurrentTime, 0f, 0.1f);             // had run out at 0.3, now counts again from 0
            Assert.Equal(BossFixture.IdleState, f.animatorState);
            Assert.Contains("idle ing", f.log);
            // Read again after the clip has ended, to show that the beam took its damage a single
            // time.
            Assert.Equal(10f - BossFixture.BeamDamage, f.character.f_currentHP);
        }

        [Fact]
        public void TheBeamDoesNothingToACharacterInItsHitReaction()
        {
            BossFixture f = Boot(b =>
            {
                b.f_attackTime = 0.3f;
                b.v3_moveDir = Vector3.zero;
            }, new Vector3(6.2f, 0f, 0f));
            while (!Attacking(f)) f.Steps(1);
            // Set after the attack begins but before the beam fires, so the beam meets a character
            // whose hit flag is already up.
            f.character.b_beHit = true;
            f.character.f_beHitTime = 10f;

            f.Steps((int)(BossFixture.ClipLength / 0.02f) + 1);

            Assert.Equal(10f, f.character.f_currentHP);
        }

        [Fact]
        public void AtSpeedFactorZeroTheAttackAnimationAndTheEventThatEndsItAreFrozen()
        {
            BossFixture f = Boot(b => b.f_attackTime = 0.1f);
            BossXRZContral boss = RayWatcher(f);
            while (!Attacking(f)) f.Steps(1);
            f.Steps(5);
            float progress = f.animator.GetCurrentAnimatorStateInfo(0).normalizedTime;

            GameContral.f_gameSpeed = 0f;
            f.Steps(50);

            Assert.Equal(0f, f.animator.speed);
            Assert.Equal(progress, f.animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
            Assert.True(Attacking(f));

            GameContral.f_gameSpeed = 1f;
            // Bounded at 30 steps, so an attack that never resumes fails the next assertion
            // instead of looping for ever.
            for (int i = 0; i < 30 && Attacking(f); i++) f.Steps(1);
            Assert.Same(boss._bossXRZStateIdle, boss._bossCurrentState);
        }

        /// <summary>
        /// Hit points are tested in the frame update, so a 1 ms frame is enough to leave the attack
        /// for the die state. The animation, the win flag and the removal from the enemy list are
        /// checked one step later.
        /// </summary>
        [Fact]
        public void ARayWatcherOutOfHitPointsDuringItsAttackDiesInTheNextFrameAndWins()
        {
            BossFixture f = Boot(b => b.f_attackTime = 0.1f);
            BossXRZContral boss = RayWatcher(f);
            while (!Attacking(f)) f.Steps(1);
            f.Steps(2);

            boss.f_currentHP = 0f;
            f.Frames(1, 0.001f);                                          // a frame without a physics step
            Assert.Same(boss._bossStateDie, boss._bossCurrentState);

            f.Steps(1);
            Assert.Equal(BossFixture.DieState, f.animatorState);
            Assert.True(GameContral.b_gameWin);
            Assert.DoesNotContain(boss.gameObject, SpawEnemy.list_enemyList);
        }
    }
}
