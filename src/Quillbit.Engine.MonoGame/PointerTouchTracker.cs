// Turns a pointer button into touch 0 with phases: Began on the press, Moved or Stationary while held,
// and Ended in the frame it is released (that frame still reports the touch).
namespace Quillbit.Engine.MonoGame
{
    public sealed class PointerTouchTracker
    {
        bool wasDown;
        Vector2 last;

        /// The touch for this frame, or null when the button is up and was up.
        public Touch? Next(bool down, Vector2 position)
        {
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
