// A widget that runs onClick when a touch begins and ends on it; drawn through its graphics, tinted by state.
namespace Quillbit.Engine
{
    public sealed class Button : Selectable
    {
        public UIEvent onClick = new();

        internal override void OnPointerUp(bool overThis)
        {
            if (overThis && interactable && isLive) onClick.Invoke();
        }
    }
}
