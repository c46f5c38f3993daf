// Turns a pointer button into touch 0 with phases: Began on the press, Moved or Stationary while held,
// and Ended in the frame it is released (that frame still reports the touch). A press already released
// again by the time the frame samples it still begins, and ends in the next frame.
namespace Quillbit.Engine.MonoGame
{
    public sealed class PointerTouchTracker
    {
        bool wasDown;
        Vector2 last;

        /// The touch for this frame, or null when the button is up and was up.
        /// pressedSinceLast: the button went down at some moment since the previous frame.
        public Touch? Next(bool down, bool pressedSinceLast, Vector2 position)
        {
            down |= pressedSinceLast && !wasDown;
            Touch? touch = null;
            if (down && !wasDown) touch = new Touch(0, position, TouchPhase.Began);
            else if (down) touch = new Touch(0, position, position == last ? TouchPhase.Stationary : TouchPhase.Moved);
            else if (wasDown) touch = new Touch(0, position, TouchPhase.Ended);
            wasDown = down;
            last = position;
            return touch;
        }
    }
}
