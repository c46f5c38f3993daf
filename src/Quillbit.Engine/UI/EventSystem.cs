// Pointer handling for interface widgets: hover, press, click, slider drag and the last selected element, which is
// also the keys' focus (EventSystem.Keys.cs). Runs once a frame before Update and only reads input: a tap on a button
// is still a touch for the game. Finger 0 (the left mouse button on the desktop) works the widgets; the topmost hit
// graphic decides.
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public sealed partial class EventSystem
    {
        public static EventSystem current { get; } = new EventSystem();

        readonly List<Graphic> drawOrder = new();
        GameObject selected;
        internal Selectable hovered;
        internal Selectable pressed;
        internal bool pressedIsOver;
        Vector2 lastPointer;
        bool pointerWasPresent;
        bool pointerMoved;

        EventSystem() { }

        /// The widget last pressed (or set), while it is alive.
        public GameObject currentSelectedGameObject => Object.IsAlive(selected) ? selected : null;

        public void SetSelectedGameObject(GameObject go) => selected = go;

        internal static void Process()
        {
            current.ProcessPointer();
            current.ProcessKeys();
        }

        void ProcessPointer()
        {
            Canvas.CollectGraphics(drawOrder);
            bool touching = TryGetFirstFinger(out Touch touch);
            Vector2 point = touching ? touch.position : Input.pointerPosition;
            hovered = touching || Input.pointerPresent ? HitTest(point) : null;
            // Only a pointer seen last frame as well can have moved: one that just came in has only arrived.
            bool present = touching || Input.pointerPresent;
            pointerMoved = present && pointerWasPresent && (point.x != lastPointer.x || point.y != lastPointer.y);
            pointerWasPresent = present;
            lastPointer = point;
            if (pressed != null && !pressed.isLive) pressed = null;

            if (!touching) pressed = null;
            else
            {
                switch (touch.phase)
                {
                    case TouchPhase.Began:
                        pressed = hovered;
                        if (pressed != null)
                        {
                            selected = pressed.gameObject;
                            pressed.OnPointerDown(point);
                        }
                        break;
                    case TouchPhase.Moved:
                    case TouchPhase.Stationary:
                        pressed?.OnDrag(point);
                        break;
                    case TouchPhase.Ended:
                        Selectable released = pressed;
                        pressed = null;
                        released?.OnPointerUp(hovered == released);
                        break;
                    default:
                        pressed = null;
                        break;
                }
            }
            pressedIsOver = pressed != null && hovered == pressed;
        }

        static bool TryGetFirstFinger(out Touch touch)
        {
            for (int i = 0; i < Input.touchCount; i++)
            {
                touch = Input.GetTouch(i);
                if (touch.fingerId == 0) return true;
            }
            touch = default;
            return false;
        }

        // Topmost first: the first raycast graphic under the point decides, so a panel covers the widgets below it.
        Selectable HitTest(Vector2 point)
        {
            for (int i = drawOrder.Count - 1; i >= 0; i--)
            {
                Graphic g = drawOrder[i];
                if (!g.raycastTarget) continue;
                RectTransform rt = g.rectTransform;
                if (rt == null || !rt.Contains(point)) continue;
                Selectable s = WidgetOf(g);
                return s != null && s.interactable ? s : null;
            }
            return null;
        }

        static Selectable WidgetOf(Graphic g)
        {
            for (Transform t = g.transform; t != null; t = t.parent)
            {
                Selectable s = t.gameObject.GetComponent<Selectable>();
                if (s != null && s.isLive) return s;
            }
            return null;
        }

        internal static void Reset()
        {
            EventSystem es = current;
            es.drawOrder.Clear();
            es.selected = null;
            es.hovered = null;
            es.pressed = null;
            es.pressedIsOver = false;
            es.lastPointer = Vector2.zero;
            es.pointerWasPresent = false;
            es.pointerMoved = false;
            es.ResetKeys();
        }
    }
}
