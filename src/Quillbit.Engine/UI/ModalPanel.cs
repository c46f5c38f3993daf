// A panel that holds the keyboard and gamepad focus while it is open: the one opened last takes it, keys move only
// among its own controls, and Escape or the gamepad's B call its onCancel. A whole screen can be one, too.
using System;

namespace Quillbit.Engine
{
    public sealed partial class ModalPanel : Behaviour
    {
        /// Focused when the panel opens, or as soon as it can be (while it is not interactable the panel waits for it);
        /// none means the panel's first control.
        public Selectable? firstSelected;
        /// Back or close; with no listener the cancel keys do nothing here and stay the game's.
        public UIEvent onCancel = new();
        /// Seconds of real time the panel waits before it focuses a control by itself, for a panel that comes up in
        /// the middle of play, so that a press meant for the play does not land on it. A direction key focuses at once;
        /// a cancel key waits as long.
        public float focusDelay;

        [NonSerialized] float openedAt;

        internal bool readyToFocus => Time.unscaledTime - openedAt >= focusDelay;

        // Where the focus was when another panel went over this one, so closing that one brings it back.
        [NonSerialized] internal Selectable? lastFocus;

        internal override void OnLiveChanged(bool isNowLive)
        {
            if (isNowLive) openedAt = Time.unscaledTime;
            EventSystem.current.PanelLiveChanged(this, isNowLive);
        }
    }
}
