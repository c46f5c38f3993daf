/*
 * Checks how the character falls, flaps, freezes and dies, in a stage stepped one physics step at
 * a time. Most tests let it fall first, then change one thing, such as a key press, the speed
 * factor or the hit points, and read the body's velocity or the static game flags after the next
 * step. Death is seen as the character's object becoming inactive, so a test that needs the object
 * afterwards takes its reference beforehand.
 */
namespace Quillbit.Game.Tests
{
    public class CharacterMotionTests
    {
        [Theory]
        [InlineData(1, -0.5f)]
        [InlineData(10, -5f)]
        [InlineData(50, -25f)] // 50 steps a second: 25 per second
        public void GravityChangesTheSpeedByAFixedAmountEachStep(int steps, float speed)
        {
            var f = new CharacterFixture();
            f.Boot();
            // Without this the character would land and die during the longer runs, and the speed
            // would stop growing.
            f.land.SetActive(false);

            f.Steps(steps);

            Assert.Equal(speed, f.body.velocity.y, 4);
        }

        [Fact]
        public void FlapReplacesTheFallingSpeedAndPlaysUp()
        {
            var f = new CharacterFixture();
            f.Boot();
            f.Steps(20);
            // Twenty steps at -0.5 each give about -10. The flap must then leave exactly
            // jumpSpeed, which shows that it replaces the old speed and is not added to it.
            Assert.True(f.body.velocity.y < -9f);

            f.host.input.Press(KeyCode.K);
            f.Steps(1);

            Assert.Equal(f.jumpSpeed, f.body.velocity.y);
            Assert.True(f.character._animator.GetCurrentAnimatorStateInfo(0).IsName("Up"));
        }

        [Fact]
        public void CountdownKeepsTheCharacterStillAndUnflappable()
        {
            var f = new CharacterFixture();
            f.stage.countdownSeconds = 3f;
            f.Boot();
            Vector3 start = f.character.transform.position;

            f.host.input.Press(KeyCode.K);
            // Fifty steps are 1 s of a 3 s countdown, so the stage has not started and neither
            // gravity nor the key press may have any effect.
            f.Steps(50);

            Assert.False(GameContral.b_gameStart);
            Assert.Equal(0f, f.body.velocity.y);
            Assert.Equal(start, f.character.transform.position);
        }

        [Fact]
        public void FrozenStageHoversAndAFlapDoesNotLast()
        {
            var f = new CharacterFixture();
            f.Boot();
            f.Steps(5);
            GameContral.f_gameSpeed = 0f;
            // One step lets the freeze take hold before the position is saved; the five steps
            // before it had given the character a falling speed.
            f.Steps(1);
            Vector3 frozenAt = f.character.transform.position;

            f.host.input.Press(KeyCode.K);
            f.Steps(1);
            Assert.Equal(f.jumpSpeed, f.body.velocity.y);
            // The flap's speed is visible for one step, then cleared before it moves the
            // character, so the saved position still matches exactly.
            f.Steps(10);

            Assert.Equal(0f, f.body.velocity.y);
            Assert.Equal(frozenAt, f.character.transform.position);
        }

        [Fact]
        public void TouchingLandLosesTheStage()
        {
            var f = new CharacterFixture();
            f.Boot();
            GameObject character = f.character.gameObject;

            Assert.True(f.stage.host.RunUntil(() => !character.activeSelf, 5f));

            Vector3 diedAt = character.transform.position;
            Assert.True(GameContral.b_gameOver);
            // Hit points are still above zero, so the contact with the land ended the stage and
            // not a lack of hit points.
            Assert.True(f.character.f_currentHP > 0f);
            Assert.InRange(diedAt.y, -4.5f, -3.9f);
            GameObject effect = GameObject.Find("DieEffect")!;
            Assert.NotNull(effect);
            Assert.Equal(diedAt, effect.transform.position);
            Assert.Same(f.dieClip, f.gameContral.audio_sound.clip);
            Assert.Same(f.loseClip, f.gameContral.audio_BGM.clip);

            f.Steps(20);
            Assert.Equal(diedAt, character.transform.position);
        }

        [Theory]
        [InlineData(0f, false, true)]
        [InlineData(-3f, false, true)]
        [InlineData(0.5f, false, false)]
        [InlineData(4f, true, false)]  // invincible: refilled in the same frame
        [InlineData(0f, true, true)]   // invincible, but death is tested before the refill
        public void HitPointsDecideDeath(float hitPoints, bool invincible, bool dies)
        {
            var f = new CharacterFixture();
            f.Boot();
            f.stage.gameDate.b_wuDi = invincible;

            f.character.f_currentHP = hitPoints;
            f.Steps(1);

            Assert.Equal(dies, !f.character.gameObject.activeSelf);
            Assert.Equal(dies, GameContral.b_gameOver);
            // This holds in the dying case too: 0 hit points cause the death first, then the
            // refill of the same frame brings them back to the maximum.
            if (invincible) Assert.Equal(f.character.f_maxHP, f.character.f_currentHP);
        }
    }
}
