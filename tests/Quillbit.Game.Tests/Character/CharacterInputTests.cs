/*
 * Feeds scripted keys and touches to the headless host and checks the static CharacterInput flags
 * after each frame, along with their effect on the character's body. A flap shows as a vertical
 * velocity equal to the jump speed; without one, gravity pulls it away from that value. Input has
 * to be queued before the call to Steps that should see it.
 */
namespace Quillbit.Game.Tests
{
    public class CharacterInputTests
    {
        [Fact]
        public void HoldingKFlapsOnceOnTheFrameItGoesDown()
        {
            var f = new CharacterFixture();
            f.Boot();
            f.host.input.Hold(KeyCode.K);

            f.Steps(1);
            Assert.True(CharacterInput.b_jumpKeyDown);
            // Exactly the jump speed: gravity has not yet acted on the new velocity in this frame.
            Assert.Equal(f.jumpSpeed, f.body.velocity.y);

            f.Steps(3);
            Assert.False(CharacterInput.b_jumpKeyDown);
            Assert.True(CharacterInput.b_jumpKey);
            // Three steps of gravity since the flap, though K is still held; a second flap would
            // have put the velocity back to the jump speed.
            Assert.Equal(f.jumpSpeed + 3 * f.grav, f.body.velocity.y, 4);
        }

        // One frame per entry: "B" finger 0 begins, "S" it stays, "E" it ends, "SB" finger 0 stays while a second
        // finger begins, "-" no touch at all. The flags are the expected b_touchCount after each frame.
        [Theory]
        [InlineData("B S S E -", "1 0 0 0 0")]
        [InlineData("S SB S", "0 0 0")]  // only touch number 0 counts
        [InlineData("B - -", "1 1 1")]   // with no touch listed the flag keeps its last value
        [InlineData("B E - B", "1 0 0 1")]
        public void OnlyABeginningFirstTouchFlaps(string frames, string flags)
        {
            var f = new CharacterFixture();
            f.Boot();
            string[] script = frames.Split(' ');
            string[] expected = flags.Split(' ');

            for (int i = 0; i < script.Length; i++)
            {
                // Touches are queued anew for each frame; for "-" the list is empty and nothing is
                // added.
                foreach (Touch touch in TouchesFor(script[i])) f.host.input.AddTouch(touch);
                f.Steps(1);

                bool flap = expected[i] == "1";
                Assert.True(flap == CharacterInput.b_touchCount, $"frame {i + 1} ({script[i]})");
                // The kept flag really flaps again: in "B - -" the velocity is back at the jump
                // speed in all three frames. In "B E - B" the ending touch clears the flag first,
                // so the empty frame keeps 0.
                if (flap) Assert.Equal(f.jumpSpeed, f.body.velocity.y);
                else Assert.NotEqual(f.jumpSpeed, f.body.velocity.y);
            }
        }

        /// <summary>
        /// Array order matters, since the first entry is touch number 0. In "SB" the beginning
        /// touch comes second and so must not flap.
        /// </summary>
        static Touch[] TouchesFor(string token) => token switch
        {
            "B" => new[] { new Touch(0, Vector2.one, TouchPhase.Began) },
            "S" => new[] { new Touch(0, Vector2.one, TouchPhase.Stationary) },
            "SB" => new[] { new Touch(0, Vector2.one, TouchPhase.Stationary), new Touch(1, Vector2.zero, TouchPhase.Began) },
            "E" => new[] { new Touch(0, Vector2.one, TouchPhase.Ended) },
            _ => Array.Empty<Touch>(),
        };

        /// <summary>
        /// Holds functions rather than values, because the flags are static and have to be read
        /// after the frame that samples them.
        /// </summary>
        public static TheoryData<KeyCode, Func<bool>> PressedKeys => new TheoryData<KeyCode, Func<bool>>
        {
            { KeyCode.W, () => CharacterInput.b_upDown },
            { KeyCode.A, () => CharacterInput.b_leftDown },
            { KeyCode.D, () => CharacterInput.b_rightDown },
            { KeyCode.S, () => CharacterInput.b_downDown },
            { KeyCode.L, () => CharacterInput.b_dushKeyDown },
            { KeyCode.J, () => CharacterInput.b_attackKeyDown },
            { KeyCode.M, () => CharacterInput.b_mapKeyDown },
            { KeyCode.U, () => CharacterInput.b_changeKeyDown },
            { KeyCode.Escape, () => CharacterInput.b_pauseKeyDown },
            { KeyCode.H, () => CharacterInput.b_pauseEnemeyKeyDown },
            { KeyCode.I, () => CharacterInput.b_skill1KeyDown },
            { KeyCode.O, () => CharacterInput.b_skill2KeyDown },
        };

        [Theory]
        [MemberData(nameof(PressedKeys))]
        public void OtherKeysAreSampledButDoNotFlap(KeyCode key, Func<bool> flag)
        {
            var f = new CharacterFixture();
            f.Boot();

            f.host.input.Press(key);
            f.Steps(1);
            Assert.True(flag());
            Assert.False(CharacterInput.b_jumpKeyDown);
            // Still falling, so the key did not start a flap.
            Assert.True(f.body.velocity.y < 0f);

            // The key counts as pressed for one frame, so its flag must be down again in the next.
            f.Steps(1);
            Assert.False(flag());
        }

        [Theory]
        [InlineData(KeyCode.D, 1f)]
        [InlineData(KeyCode.LeftArrow, -1f)]
        public void HorizontalAxisIsSampledRaw(KeyCode key, float axis)
        {
            var f = new CharacterFixture();
            f.Boot();

            f.host.input.Hold(key);
            f.Steps(1);

            // The full 1 or -1 is there after a single frame, with no smoothing towards it; A and
            // D as well as the arrow keys can drive the axis.
            Assert.Equal(axis, CharacterInput.f_horizontal);
            Assert.Equal(axis, f.character._CharacterInput.f_horizontal2);
        }
    }
}
