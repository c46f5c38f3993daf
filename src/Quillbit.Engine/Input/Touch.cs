// One finger (or the left mouse button, as finger 0) in one frame, in canvas units.
namespace Quillbit.Engine
{
    public struct Touch
    {
        public int fingerId;
        public Vector2 position;
        public TouchPhase phase;

        public Touch(int fingerId, Vector2 position, TouchPhase phase)
        {
            this.fingerId = fingerId;
            this.position = position;
            this.phase = phase;
        }
    }
}
