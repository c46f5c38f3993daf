// Pointer handling for interface widgets: hover, press, click, slider drag and the last selected element, which is
// also the keys' focus (EventSystem.Keys.cs). Runs once a frame before Update and only reads input: a tap on a button
// is still a touch for the game. Finger 0 (the left mouse button on the desktop) works the widgets; the topmost hit
// graphic decides.
// Only the graphics that take the pointer are looked at, so a screen full of damage numbers costs nothing here.
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public sealed partial class EventSystem
    {
        public static EventSystem current { get; } = new EventSystem();

        GameObject? selected;
        internal Selectable? hovered;
        internal Selectable? pressed;
        internal bool pressedIsOver;
        Vector2 lastPointer;
        bool pointerWasPresent;
        bool pointerMoved;

        EventSystem() { }

        /// False where nothing is drawn (the headless game): the canvases are then laid out, and the pointer routed,
        /// only on the frames where a press begins or goes on, a pointer moves or a panel's keys are to be worked;
        /// a finger held still on nothing (the flap) reads no layout. Back to true with every engine reset.
        public static bool layoutEveryFrame = true;

        /// The widget last pressed (or set), while it is alive.
        public GameObject? currentSelectedGameObject => Object.IsAlive(selected) ? selected : null;

        public void SetSelectedGameObject(GameObject go) => selected = go;

        internal static void Process()
        {
            current.ProcessPointer();
            current.ProcessKeys();
        }

        void ProcessPointer()
        {
            bool touching = TryGetFirstFinger(out Touch touch);
            Vector2 point = touching ? touch.position : Input.pointerPosition;
            // Only a pointer seen last frame as well can have moved: one that just came in has only arrived.
            bool present = touching || Input.pointerPresent;
            bool still = present && pointerWasPresent && point.x == lastPointer.x && point.y == lastPointer.y;
            bool routed = layoutEveryFrame || focusedPanel != null || pressed != null || present && !still
                || touching && touch.phase != TouchPhase.Stationary && touch.phase != TouchPhase.Moved;
            if (routed)
            {
                Canvas.SyncLayout();
                hovered = present ? HitTest(point) : null;
            }
            else if (!present) hovered = null;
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
                        Selectable? released = pressed;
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

        // The topmost raycast graphic under the point decides, so a panel covers the widgets below it.
        static Selectable? HitTest(Vector2 point)
        {
            Graphic? top = null;
            Canvas? topCanvas = null;
            List<Graphic> targets = Graphic.PointerTargets;
            for (int i = 0; i < targets.Count; i++)
            {
                Graphic g = targets[i];
                RectTransform? rt = g.rectTransform;
                if (rt == null) continue;
                Canvas? canvas = DrawOrder.CanvasDrawing(g);
                if (canvas == null) continue;
                if (!rt.Contains(point)) continue;
                if (top == null || DrawOrder.IsAfter(g, canvas, top, topCanvas!))
                {
                    top = g;
                    topCanvas = canvas;
                }
            }
            if (top == null) return null;
            Selectable? s = WidgetOf(top);
            return s != null && s.interactable ? s : null;
        }

        static Selectable? WidgetOf(Graphic g)
        {
            for (Transform? t = g.transform; t != null; t = t.parent)
            {
                Selectable? s = t.gameObject.GetComponent<Selectable>();
                if (s != null && s.isLive) return s;
            }
            return null;
        }

        internal static void Reset()
        {
            EventSystem es = current;
            Graphic.ClearPointerTargets();
            es.selected = null;
            es.hovered = null;
            es.pressed = null;
            es.pressedIsOver = false;
            es.lastPointer = Vector2.zero;
            es.pointerWasPresent = false;
            es.pointerMoved = false;
            es.ResetKeys();
            layoutEveryFrame = true;
        }
    }
}
