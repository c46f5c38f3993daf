/*
 * Tests PointerTouchTracker, which turns a mouse-like pointer into touch phases, one call of Next
 * per frame. The tracker remembers the previous frame, so the frames of a test must go through one
 * tracker in order. Run does this and keeps the phases, with null for a frame without a touch.
 */
using System.Collections.Generic;
using Quillbit.Engine;
using Quillbit.Engine.MonoGame;

namespace Quillbit.Desktop.Tests
{
    public class PointerTouchTrackerTests
    {
        static readonly Vector2 A = new Vector2(100f, 100f), B = new Vector2(140f, 90f);

        static List<TouchPhase?> Run(params (bool down, bool pressed, Vector2 at)[] frames)
        {
            var tracker = new PointerTouchTracker();
            var phases = new List<TouchPhase?>();
            // The conditional access keeps a null for a frame with no touch, so the list stays as
            // long as the input.
            foreach (var f in frames) phases.Add(tracker.Next(f.down, f.pressed, f.at)?.phase);
            return phases;
        }

        [Fact]
        public void PressHoldMoveAndReleaseGiveEveryPhaseAndTheReleaseFrameStillReportsTheTouch()
        {
            List<TouchPhase?> phases = Run((false, false, A), (true, true, A), (true, false, A), (true, false, B), (false, false, B), (false, false, B));

            Assert.Equal(new TouchPhase?[] { null, TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended, null }, phases);
        }

        [Fact]
        public void AClickShorterThanAFrameBeginsAndThenEnds()
        {
            // The button is already up when the frame is sampled, so only the pressed flag tells
            // of the click; Ended follows a frame later.
            List<TouchPhase?> phases = Run((false, true, A), (false, false, A), (false, false, A));

            Assert.Equal(new TouchPhase?[] { TouchPhase.Began, TouchPhase.Ended, null }, phases);
        }

        [Fact]
        public void TheTouchIsFinger0AtThePointer()
        {
            var tracker = new PointerTouchTracker();

            Touch t = tracker.Next(true, true, B)!.Value;

            Assert.Equal(0, t.fingerId);
            Assert.Equal(B, t.position);
        }
    }
}
