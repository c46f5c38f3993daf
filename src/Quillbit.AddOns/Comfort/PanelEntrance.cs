// An end panel slides up from below the screen into place as it appears, slowly at first, so that the moment of
// the death or the win shows before the panel covers it. Only its look moves: it is live and its buttons take
// presses from its first frame on.
namespace Quillbit.AddOns
{
    public partial class PanelEntrance : MonoBehaviour
    {
        public const float EntranceSeconds = 0.8f;

        /// Canvas units below its place that it starts from: out of view.
        public float f_distance = 760f;
        private Vector2 v2_rest;
        private float f_shown;

        protected override void Awake() => v2_rest = Rect.anchoredPosition;

        protected override void OnEnable()
        {
            f_shown = 0f;
            Place();
        }

        protected override void Update()
        {
            if (settled) return;
            f_shown += Time.unscaledDeltaTime;
            Place();
        }

        void Place()
        {
            float t = Math.Clamp(f_shown / EntranceSeconds, 0f, 1f);
            float left = 1f - t * t * (3f - 2f * t);
            Rect.anchoredPosition = new Vector2(v2_rest.x, v2_rest.y - f_distance * left);
        }

        public bool settled => f_shown >= EntranceSeconds;

        RectTransform Rect => (RectTransform)transform;
    }
}
