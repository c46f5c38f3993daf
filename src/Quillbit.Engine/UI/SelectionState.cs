// How a widget looks to the pointer; the backend tints it by this.
namespace Quillbit.Engine
{
    public enum SelectionState { Normal, Highlighted, Pressed, Disabled }
}
