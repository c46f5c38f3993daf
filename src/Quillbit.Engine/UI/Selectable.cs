// Base of the widgets the pointer and the keys work: hit through their own or their children's graphics, tinted by
// state; the arrows, Tab and a gamepad move the focus among them, Enter, Space or the gamepad's A works the focused one.
namespace Quillbit.Engine
{
    public abstract partial class Selectable : Behaviour
    {
        public bool interactable = true;
        /// The graphic tinted by the state; null means the graphic on this object.
        public Graphic? targetGraphic;
        /// Whether the keys may move the focus here; off for controls the pointer alone should work.
        public bool navigable = true;

        [System.NonSerialized] Graphic? tinted;

        public SelectionState currentVisualState
        {
            get
            {
                if (!interactable) return SelectionState.Disabled;
                EventSystem es = EventSystem.current;
                if (es.pressed == this) return es.pressedIsOver ? SelectionState.Pressed : SelectionState.Normal;
                return es.hovered == this || es.focused == this ? SelectionState.Highlighted : SelectionState.Normal;
            }
        }

        /// How the state shows on a colour: focused or hovered lifts it a quarter of the way to white (a darker face
        /// would read as disabled), pressed darkens it, disabled greys it and lets it half through.
        internal Color Tint(Color c) => currentVisualState switch
        {
            SelectionState.Highlighted => new Color(c.r + (1f - c.r) * 0.25f, c.g + (1f - c.g) * 0.25f, c.b + (1f - c.b) * 0.25f, c.a),
            SelectionState.Pressed => c * new Color(0.72f, 0.72f, 0.72f, 1f),
            SelectionState.Disabled => c * new Color(0.78f, 0.78f, 0.78f, 0.5f),
            _ => c,
        };

        internal virtual void OnPointerDown(Vector2 point) { }
        internal virtual void OnDrag(Vector2 point) { }
        internal virtual void OnPointerUp(bool overThis) { }
        internal virtual void OnSubmit() { }
        /// A direction key on the focused widget; true when the widget used it, so the focus stays.
        internal virtual bool OnMove(Vector2 direction) => false;

        /// The graphic the focus ring goes around.
        internal Graphic? ringGraphic => targetGraphic != null ? targetGraphic : GetComponent<Graphic>();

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
