// The keys' side of the event system: the focus lives in the panel opened last; the arrows, the gamepad's d-pad or
// stick, and Tab move it among that panel's controls by where they lie on screen; Enter, Space or the gamepad's A
// work the focused control; Escape or the gamepad's B call the panel's onCancel. Moving the mouse over a control
// moves the focus there. A held direction repeats after a moment.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public sealed partial class EventSystem
    {
        const float RepeatDelay = 0.4f;
        const float RepeatInterval = 0.12f;

        static readonly KeyCode[] SubmitKeys = { KeyCode.Return, KeyCode.Space, KeyCode.JoystickButton0 };
        static readonly KeyCode[] CancelKeys = { KeyCode.Escape, KeyCode.JoystickButton1 };

        readonly List<ModalPanel> openPanels = new();
        readonly List<Selectable> reachable = new();
        ModalPanel? focusPanel;
        Selectable? lastFocused;
        Vector2 heldDirection;
        float nextRepeat;
        /// Whether the held direction's last step was a widget's own.
        bool heldUsed;
        int cancelFrame = -1;

        /// Keys the game wants for itself at the moment (the flap key in a stage): they neither move, confirm nor cancel.
        public Predicate<KeyCode>? keyKeptByGame;

        /// Set by a widget that waits for a key of its own, such as a key binding: the keys then leave the focus alone.
        public bool waitingForKey;

        /// The control with the focus, in the panel that holds it; none outside panels.
        public Selectable? focused{ get; private set; }

        /// The panel that holds the focus: the one opened last that is still open.
        public ModalPanel? focusedPanel => openPanels.Count > 0 ? openPanels[openPanels.Count - 1] : null;

        /// Whether a cancel key was answered by a panel this frame, so the game leaves that key alone.
        public bool cancelTaken => cancelFrame == Time.frameCount;

        /// Works the control as Enter would on it, with the same checks: it must be live and interactable.
        public void Submit(Selectable control)
        {
            if (control == null || !control.isLive || !control.interactable) return;
            selected = control.gameObject;
            focused = control;
            control.OnSubmit();
        }

        internal void PanelLiveChanged(ModalPanel panel, bool live)
        {
            openPanels.Remove(panel);
            if (live) openPanels.Add(panel);
            else panel.lastFocus = null;
        }

        void ProcessKeys()
        {
            ModalPanel? panel = focusedPanel;
            if (panel != focusPanel) SwitchPanel(panel);
            if (panel == null)
            {
                focused = null;
                return;
            }
            KeepFocus(panel);
            if (pointerMoved && hovered != null && FocusSearch.Reachable(hovered, panel)) SetFocus(hovered);
            if (waitingForKey)
            {
                heldDirection = Vector2.zero;
                return;
            }

            Vector2 direction = DirectionToMove(out bool repeat);
            if (direction.x != 0f || direction.y != 0f) Move(panel, direction, repeat);
            else if (Down(KeyCode.Tab)) Step(panel, Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift) ? -1 : 1);

            if (focused != null && AnyDown(SubmitKeys)) focused.OnSubmit();
            // A panel that waits before it focuses (one coming up in the middle of play) waits as long for a cancel.
            if (AnyDown(CancelKeys) && panel.onCancel.listenerCount > 0 && panel.readyToFocus)
            {
                cancelFrame = Time.frameCount;
                panel.onCancel.Invoke();
            }
        }

        // The panel under a new one keeps where its focus was; a panel coming up gets that back, or its first control.
        void SwitchPanel(ModalPanel? panel)
        {
            if (focusPanel != null && focusPanel.isLive) focusPanel.lastFocus = focused;
            focusPanel = panel;
            focused = null;
            lastFocused = null;
            if (panel == null) return;
            Selectable? back = panel.lastFocus;
            panel.lastFocus = null;
            if (FocusSearch.Focusable(back, panel)) SetFocus(back);
            else if (Object.IsAlive(back))
            {
                // Gone meanwhile (a claimed reward's button): KeepFocus takes the control nearest to it.
                selected = null;
                lastFocused = back;
            }
            else if (!panel.readyToFocus) selected = null;
            else if (panel.firstSelected == null) SetFocus(FirstReachable(panel));
            else if (FocusSearch.Focusable(panel.firstSelected, panel)) SetFocus(panel.firstSelected);
        }

        // The selection may have gone (hidden, no longer interactable): the focus goes to the nearest control left,
        // or waits for the panel's delay and for its first control to become interactable.
        void KeepFocus(ModalPanel panel)
        {
            Selectable? current = Object.IsAlive(selected) ? selected.GetComponent<Selectable>() : null;
            if (FocusSearch.Focusable(current, panel))
            {
                focused = lastFocused = current;
                return;
            }
            focused = null;
            if (Object.IsAlive(lastFocused) && lastFocused.transform is RectTransform)
            {
                Vector2 from = FocusSearch.Centre(lastFocused);
                FocusSearch.Collect(panel, reachable);
                SetFocus(FocusSearch.Nearest(from, reachable));
            }
            else if (panel.readyToFocus)
            {
                if (panel.firstSelected == null) SetFocus(FirstReachable(panel));
                else if (FocusSearch.Focusable(panel.firstSelected, panel)) SetFocus(panel.firstSelected);
            }
            lastFocused = focused;
        }

        // A held direction that a widget was using (a slider stepping) stops at the widget's end rather than
        // carrying the focus away; a fresh press moves on.
        void Move(ModalPanel panel, Vector2 direction, bool repeat)
        {
            if (focused == null)
            {
                SetFocus(FocusSearch.Reachable(panel.firstSelected, panel) ? panel.firstSelected : FirstReachable(panel));
                return;
            }
            bool used = focused.OnMove(direction);
            bool held = repeat && heldUsed;
            heldUsed = used || held;
            if (used || held) return;
            FocusSearch.Collect(panel, reachable);
            Selectable? next = FocusSearch.Ahead(FocusSearch.Centre(focused), direction, reachable, focused);
            if (next != null) SetFocus(next);
        }

        // Tab goes through the controls in drawing order and comes round again.
        void Step(ModalPanel panel, int by)
        {
            FocusSearch.Collect(panel, reachable);
            if (reachable.Count == 0) return;
            int at = focused == null ? -1 : reachable.IndexOf(focused);
            int next = at < 0 ? (by > 0 ? 0 : reachable.Count - 1) : (at + by + reachable.Count) % reachable.Count;
            SetFocus(reachable[next]);
        }

        Selectable? FirstReachable(ModalPanel panel)
        {
            FocusSearch.Collect(panel, reachable);
            return reachable.Count > 0 ? reachable[0] : null;
        }

        void SetFocus(Selectable? s)
        {
            focused = lastFocused = s;
            if (s != null) selected = s.gameObject;
        }

        // A direction key acts when it goes down and again while held, first after a pause, then steadily.
        Vector2 DirectionToMove(out bool repeat)
        {
            repeat = false;
            Vector2 held = Vector2.zero;
            if (Held(KeyCode.LeftArrow) || Held(KeyCode.GamepadLeft)) held.x -= 1f;
            if (Held(KeyCode.RightArrow) || Held(KeyCode.GamepadRight)) held.x += 1f;
            if (Held(KeyCode.DownArrow) || Held(KeyCode.GamepadDown)) held.y -= 1f;
            if (Held(KeyCode.UpArrow) || Held(KeyCode.GamepadUp)) held.y += 1f;
            if (held.x != 0f && held.y != 0f) held.y = 0f;
            float now = Time.unscaledTime;
            if (held.x != heldDirection.x || held.y != heldDirection.y)
            {
                heldDirection = held;
                nextRepeat = now + RepeatDelay;
                return held;
            }
            if (held.x == 0f && held.y == 0f || now < nextRepeat) return Vector2.zero;
            nextRepeat = now + RepeatInterval;
            repeat = true;
            return held;
        }

        bool Kept(KeyCode key) => keyKeptByGame != null && keyKeptByGame(key);

        bool Held(KeyCode key) => Input.GetKey(key) && !Kept(key);

        bool Down(KeyCode key) => Input.GetKeyDown(key) && !Kept(key);

        bool AnyDown(KeyCode[] keys)
        {
            foreach (KeyCode key in keys)
            {
                // Alt+Enter is the window's full-screen switch.
                if (key == KeyCode.Return && (Input.GetKey(KeyCode.LeftAlt) || Input.GetKey(KeyCode.RightAlt))) continue;
                if (Down(key)) return true;
            }
            return false;
        }

        void ResetKeys()
        {
            openPanels.Clear();
            reachable.Clear();
            focusPanel = null;
            focused = null;
            lastFocused = null;
            heldDirection = Vector2.zero;
            nextRepeat = 0f;
            heldUsed = false;
            cancelFrame = -1;
            keyKeptByGame = null;
            waitingForKey = false;
        }
    }
}
