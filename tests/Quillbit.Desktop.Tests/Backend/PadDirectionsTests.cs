/*
 * Tests how PadDirections.Fill turns stick position and d-pad buttons into held direction keys and
 * a horizontal axis. Each case fills a fresh InputFrame, gathers the held keys into one string and
 * compares it with the expected one, so a second key held by mistake fails too. The axis is
 * checked apart from the key: stick (-0.5, 0.7) holds up, yet the axis reads -1.
 */
using System.Collections.Generic;
using Quillbit.Engine;
using Quillbit.Engine.MonoGame;

namespace Quillbit.Desktop.Tests
{
    public class PadDirectionsTests
    {
        [Theory]
        [InlineData(0f, 0f, "", "", 0f)]
        [InlineData(0.2f, -0.3f, "", "", 0f)]                     // inside the dead zone
        [InlineData(0.9f, 0.1f, "", "right", 1f)]
        [InlineData(-0.5f, 0.7f, "", "up", -1f)]                  // the stronger axis points; the axis still reads x
        [InlineData(0.1f, -0.8f, "", "down", 0f)]
        [InlineData(0.9f, 0f, "left", "left", -1f)]               // the d-pad wins over the stick
        [InlineData(0f, 0.9f, "down", "down", 0f)]
        public void TheStickAndDPadBecomeOneDirectionKeyAndTheAxis(float x, float y, string pad, string expected, float axis)
        {
            var frame = new InputFrame();
            // The d-pad flags go in as left, right, down, up; an empty pad string leaves all four
            // false.
            PadDirections.Fill(frame, x, y, pad == "left", pad == "right", pad == "down", pad == "up");
            var held = new List<string>();
            if (frame.held[(int)KeyCode.GamepadLeft]) held.Add("left");
            if (frame.held[(int)KeyCode.GamepadRight]) held.Add("right");
            if (frame.held[(int)KeyCode.GamepadDown]) held.Add("down");
            if (frame.held[(int)KeyCode.GamepadUp]) held.Add("up");
            Assert.Equal(expected, string.Join(",", held));
            Assert.Equal(axis, frame.horizontalAxis);
        }
    }
}
