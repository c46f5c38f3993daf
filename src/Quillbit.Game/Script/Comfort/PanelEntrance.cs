// An end panel slides up into place as it appears. Only its look moves: it is live and its buttons take presses
// from its first frame on.
namespace Quillbit.Game
{
    public class PanelEntrance : MonoBehaviour
    {
        public const float EntranceSeconds = 0.5f;

        /// Canvas units below its place that it starts from.
        public float f_distance = 140f;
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
            if (f_shown >= EntranceSeconds) return;
            f_shown += Time.unscaledDeltaTime;
            Place();
        }

        void Place()
        {
            float t = Math.Clamp(f_shown / EntranceSeconds, 0f, 1f);
            float left = (1f - t) * (1f - t) * (1f - t);
            Rect.anchoredPosition = new Vector2(v2_rest.x, v2_rest.y - f_distance * left);
        }

        RectTransform Rect => (RectTransform)transform;
    }
}
