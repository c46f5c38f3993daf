// Base of the widgets the pointer works: hit through their own or their children's graphics, tinted by state.
namespace Quillbit.Engine
{
    public abstract class Selectable : Behaviour
    {
        public bool interactable = true;
        /// The graphic tinted by the state; null means the graphic on this object.
        public Graphic targetGraphic;

        [System.NonSerialized] Graphic tinted;

        public SelectionState currentVisualState
        {
            get
            {
                if (!interactable) return SelectionState.Disabled;
                EventSystem es = EventSystem.current;
                if (es.pressed == this) return es.pressedIsOver ? SelectionState.Pressed : SelectionState.Normal;
                return es.hovered == this ? SelectionState.Highlighted : SelectionState.Normal;
            }
        }

        internal Color stateTint => currentVisualState switch
        {
            SelectionState.Highlighted => new Color(0.9f, 0.9f, 0.9f, 1f),
            SelectionState.Pressed => new Color(0.72f, 0.72f, 0.72f, 1f),
            SelectionState.Disabled => new Color(0.78f, 0.78f, 0.78f, 0.5f),
            _ => Color.white,
        };

        internal virtual void OnPointerDown(Vector2 point) { }
        internal virtual void OnDrag(Vector2 point) { }
        internal virtual void OnPointerUp(bool overThis) { }

        internal override void OnLiveChanged(bool live)
        {
            if (live)
            {
                tinted = targetGraphic != null ? targetGraphic : GetComponent<Graphic>();
                if (tinted != null) tinted.tintedBy = this;
            }
            else if (tinted != null)
            {
                if (tinted.tintedBy == this) tinted.tintedBy = null;
                tinted = null;
            }
        }
    }
}
