// Base of the widgets the pointer works: hit through their own or their children's graphics, tinted by state.
namespace Quillbit.Engine
{
    public abstract class Selectable : Behaviour
    {
        public bool interactable = true;
        /// The graphic tinted by the state; null means the graphic on this object.
        public Graphic targetGraphic;

        public SelectionState currentVisualState => SelectionState.Normal;

        internal virtual void OnPointerDown(Vector2 point) { }
        internal virtual void OnDrag(Vector2 point) { }
        internal virtual void OnPointerUp(bool overThis) { }
    }
}
