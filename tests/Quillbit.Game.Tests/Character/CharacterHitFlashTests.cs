/*
 * Raises the hit flag by hand and follows the flash step by step until the character can be hit
 * again. While it runs, opacity is a sine of the game time and is written to both body sprites;
 * the step after the hit time is reached restores full opacity, clears the flag and resets the
 * flash timer.
 */
namespace Quillbit.Game.Tests
{
    public class CharacterHitFlashTests
    {
        [Theory]
        [InlineData(1f, 0.25f, 1f, 4)]
        [InlineData(1f, 0.25f, 0f, 4)]   // the flash runs on while the stage is frozen for a skill choice
        [InlineData(1f, 0.02f, 1f, 51)]  // fifty 0.02 s steps sum to just under 1 in single precision
        [InlineData(0f, 0.25f, 1f, 0)]
        public void FlashBlinksForTheHitTimeThenRestoresTheBody(float beHitTime, float step, float gameSpeed, int blinkingSteps)
        {
            var f = new CharacterFixture { beHitTime = beHitTime };
            f.Boot();
            // Takes the ground out of play while the character falls, so no contact with it can
            // join in.
            f.land.SetActive(false);
            Time.fixedDeltaTime = step;
            GameContral.f_gameSpeed = gameSpeed;
            CharacterContral c = f.character;

            c.b_beHit = true;
            // Four steps of 0.25 reach 1 second and still blink; the fifth ends the flash. A hit
            // time of 0 skips the loop and ends on the first step.
            for (int i = 0; i < blinkingSteps; i++)
            {
                f.Steps(1);
                Assert.True(c.b_beHit, $"still invulnerable after step {i + 1}");
                Assert.Equal(Mathf.Sin(Time.time * f.alphaChange), c.f_alpha);
                AssertBodyOpacity(c, c.f_alpha);
            }
            f.Steps(1);

            Assert.False(c.b_beHit);
            Assert.Equal(1f, c.f_alpha);
            AssertBodyOpacity(c, 1f);
            Assert.Equal(0f, c._characterSMBeHit.f_time);
        }

        static void AssertBodyOpacity(CharacterContral c, float alpha)
        {
            // Without the count, an empty sprite list would pass the loop unchecked.
            Assert.Equal(2, c.list_chSprite.Count);
            foreach (SpriteRenderer sprite in c.list_chSprite) Assert.Equal(new Color(1f, 1f, 1f, alpha), sprite.color);
        }
    }
}
