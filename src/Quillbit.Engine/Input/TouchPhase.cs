// Where a touch is in its life: the frame it began, moving, held still, or the frame it was lifted.
namespace Quillbit.Engine
{
    public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }
}
