/*
 * Follows a boss from its last hit point to the win, one fixed step at a time. Boot builds the
 * fixture, spawns the boss and switches the countdown off; the tests then set the boss's state or
 * hit points directly and count the steps until the state machine reacts. The pay-out and the win
 * are told apart: the pay-out may happen only once, while the win can run again from the die
 * animation's event. Score and game flags are static, so the tests compare the score with a value
 * read beforehand.
 */
namespace Quillbit.Game.Tests
{
    public class BossDeathTests
    {
        /// <summary>
        /// The fire interval of 1000 keeps the boss from shooting during a test. Both the authoring
        /// and the start position must be set before the fixture boots and spawns; without a start,
        /// the fixture's own stays.
        /// </summary>
        static BossFixture Boot(Vector3? start = null)
        {
            var f = new BossFixture { authorBoss = b => b.f_fireInterval = 1000f };
            if (start.HasValue) f.bossStart = start.Value;
            f.Boot();
            f.SpawnBoss();
            // The countdown would set the started flag again every frame, hiding what the win does to it.
            f.combat.stage.countDown.gameObject.SetActive(false);
            return f;
        }

        [Fact]
        public void TheDeathPaysOutLeavesTheEnemyListAndWinsOnceThoughDieRunsEveryStep()
        {
            BossFixture f = Boot();
            BossContral boss = f.boss;
            // Skips the entry, so the boss is in its idle state from the first step.
            boss._bossCurrentState = boss._bossStateIdle;
            int score = GameContral.i_score;
            float exp = f.character.f_currentEXP;
            f.Steps(1);

            boss.f_currentHP = 0f;
            f.Steps(1);                                                  // Idle sees it after its move
            Assert.Same(boss._bossStateDie, boss._bossCurrentState);
            // The step that changes the state pays nothing yet; the Die state does its work from
            // the next step on.
            Assert.Equal(score, GameContral.i_score);
            f.Steps(1);

            Assert.Equal(BossFixture.DieState, f.animatorState);
            Assert.Equal(score + 50, GameContral.i_score);
            Assert.Equal(exp + 4f, f.character.f_currentEXP);
            Assert.DoesNotContain(boss.gameObject, SpawEnemy.list_enemyList);
            Assert.True(f.combat.characterFixture.hud.obj_UIYouWin.activeSelf);
            Assert.True(f.endScreen.scorePanel.activeSelf);
            Assert.Equal((score + 50).ToString(), f.endScreen.scoreText.text);
            Assert.Same(f.winClip, f.gameContral.audio_BGM.clip);
            Assert.True(f.gameContral.audio_BGM.isPlaying);
            Assert.False(f.gameContral.audio_BGM.loop);
            Assert.True(GameContral.b_gameWin);
            Assert.True(GameContral.b_gameStop);
            Assert.False(GameContral.b_gameStart);
            Assert.Equal(0f, GameContral.f_gameSpeed);

            // The die animation started again does not pay again.
            f.Steps(5);
            // Playing Idle makes the Die state start its animation afresh, which is where a second
            // pay-out could slip in.
            f.animator.Play(BossFixture.IdleState);
            f.Steps(5);
            Assert.Equal(BossFixture.DieState, f.animatorState);
            Assert.Equal(score + 50, GameContral.i_score);
            Assert.Equal(exp + 4f, f.character.f_currentEXP);
            Assert.True(Object.IsAlive(boss));
            Assert.True(boss.gameObject.activeSelf);
            Assert.Same(boss._bossStateDie, boss._bossCurrentState);
        }

        [Fact]
        public void TheDieAnimationsEventRunsTheWinAgain()
        {
            BossFixture f = Boot();
            BossContral boss = f.boss;
            boss._bossCurrentState = boss._bossStateDie;
            boss.f_currentHP = 0f;
            f.Steps(1);
            // Read after the Die state's first step, so the pay-out is already in it.
            int score = GameContral.i_score;
            // Takes back two effects of the first win, so that they can return only through a
            // second one.
            f.combat.characterFixture.hud.obj_UIYouWin.SetActive(false);
            GameContral.f_gameSpeed = 1f;
            Assert.DoesNotContain("121212", f.log);

            // The division is cut to whole steps, so one more is added to get past the end of the
            // clip, where the event has fired.
            f.Steps((int)(BossFixture.ClipLength / Time.fixedDeltaTime) + 1);

            Assert.Single(f.log, line => line == "121212");
            Assert.True(f.combat.characterFixture.hud.obj_UIYouWin.activeSelf);
            Assert.Equal(0f, GameContral.f_gameSpeed);
            Assert.Equal(score, GameContral.i_score);                    // the win repeats, the pay-out does not
        }

        [Fact]
        public void ABossOutOfHitPointsDuringItsEntryStopsFiringFinishesTheEntryAndDiesAfterOneIdleStep()
        {
            BossFixture f = Boot(new Vector3(6.2f, 0f, 0f));
            BossContral boss = f.boss;
            f.Steps(1);
            // Taken after the first step with hit points left; the fire timer must stand still at
            // this value through the ten steps below.
            float fireTime = boss.f_fireTime;
            boss.f_currentHP = 0f;

            var states = new List<BossStateMachine>();
            for (int i = 0; i < 10; i++)
            {
                f.Steps(1);
                states.Add(boss._bossCurrentState);
            }

            Assert.Equal(fireTime, boss.f_fireTime);
            Assert.True(boss.transform.position.x <= boss.v3_bronPoint.x);
            // Four more steps finish the entry, the fifth ends in Idle, and the sixth in Die:
            // losing the last hit point doesn't cut the entry short, and Idle lasts a single step.
            Assert.Equal(new BossStateMachine[] { boss._bossStateBorn, boss._bossStateBorn, boss._bossStateBorn, boss._bossStateBorn,
                boss._bossStateIdle, boss._bossStateDie }, states.Take(6));
            Assert.True(GameContral.b_gameWin);
        }
    }
}
