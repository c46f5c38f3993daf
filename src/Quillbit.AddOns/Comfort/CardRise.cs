// A skill card (or the reroll button) rises into place as the choice opens and takes no press until it has
// settled, so a tap or key meant for the flight a moment before cannot pick a card by accident. The lock-out works
// through the button's own interactable flag, so every way of pressing it waits the same.
namespace Quillbit.AddOns
{
    public partial class CardRise : MonoBehaviour
    {
        /// Real seconds a card ignores presses after it appears.
        public const float LockSeconds = 0.4f;

        public Button _button;
        public float f_lockSeconds = LockSeconds;
        /// Canvas units below its place that it starts from.
        public float f_riseDistance = 70f;

        private Vector2 v2_rest;
        private float f_shown;

        protected override void Awake() => v2_rest = Rect.anchoredPosition;

        protected override void OnEnable() => Restart();

        /// The card appears again, as when the two cards are drawn anew.
        public void Restart()
        {
            f_shown = 0f;
            _button.interactable = false;
            Place();
        }

        public bool settled => f_shown >= f_lockSeconds;

        // Real time: the choice holds the stage's speed at 0, not the clock.
        protected override void Update()
        {
            if (settled) return;
            f_shown += Time.unscaledDeltaTime;
            Place();
            if (settled) _button.interactable = true;
        }

        void Place()
        {
            float t = f_lockSeconds > 0f ? Math.Clamp(f_shown / f_lockSeconds, 0f, 1f) : 1f;
            float left = (1f - t) * (1f - t) * (1f - t);
            Rect.anchoredPosition = new Vector2(v2_rest.x, v2_rest.y - f_riseDistance * left);
        }

        RectTransform Rect => (RectTransform)transform;
    }
}
