// A widget that runs onClick when a touch begins and ends on it, or when it is focused and submitted by a key;
// drawn through its graphics, tinted by state.
namespace Quillbit.Engine
{
    public sealed partial class Button : Selectable
    {
        public UIEvent onClick = new();

        internal override void OnPointerUp(bool overThis)
        {
            if (overThis && interactable && isLive) onClick.Invoke();
        }

        internal override void OnSubmit()
        {
            if (interactable && isLive) onClick.Invoke();
        }
    }
}
