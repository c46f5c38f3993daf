// Scrolls the menu's stage strip into the selection window: the arrow buttons step one stage, a drag pulls the
// strip along and lets it settle on the nearest stage, a tap on a stage card brings that card to the middle.
// The strip glides to where it settles, and opens on the stage chosen last.
namespace Quillbit.AddOns
{
    public sealed partial class StageStrip : MonoBehaviour
    {
        /// A touch that moves less than this far is a tap, not a drag.
        const float TapSlop = 12f;

        /// The icon container; icon i sits at local x i × f_spacing.
        public RectTransform strip;
        /// Where a drag may begin.
        public RectTransform dragArea;
        public float f_spacing;
        /// The canvas world x the chosen icon is brought to (the window's middle).
        public float f_centerX;
        /// Share of the remaining distance covered per second of the glide.
        public float f_settleRate = 12f;
        /// Dialogs drawn over the strip: while one is open, a touch is theirs.
        public List<GameObject> list_overlays = new List<GameObject>();

        int target;
        bool dragging;
        float grabX, grabStripX, travelled;

        public int targetStage => target;
        int count => strip.childCount;

        protected override void Start()
        {
            target = Math.Clamp(UIStageScale.i_selectID, 0, count - 1);
            PlaceStrip(StripX(target));
        }

        protected override void Update()
        {
            Drag();
            if (!dragging) Glide();
        }

        public void Next() => GoTo(target + 1);

        public void Previous() => GoTo(target - 1);

        public void GoTo(int stage) => target = Math.Clamp(stage, 0, count - 1);

        float StripX(int stage) => f_centerX - stage * f_spacing;

        void Drag()
        {
            if (Input.touchCount == 0) return;
            Touch touch = Input.GetTouch(0);
            switch (touch.phase)
            {
                case TouchPhase.Began:
                    dragging = Contains(dragArea, touch.position) && !Covered();
                    grabX = touch.position.x;
                    grabStripX = strip.position.x;
                    travelled = 0f;
                    break;
                case TouchPhase.Moved:
                case TouchPhase.Stationary:
                    if (!dragging) return;
                    float pulled = touch.position.x - grabX;
                    travelled = Math.Max(travelled, Math.Abs(pulled));
                    // Half a card of give past either end.
                    float x = Math.Clamp(grabStripX + pulled, StripX(count - 1) - f_spacing / 2f, StripX(0) + f_spacing / 2f);
                    PlaceStrip(x);
                    break;
                case TouchPhase.Ended:
                    if (!dragging) return;
                    dragging = false;
                    if (travelled < TapSlop) TapAt(touch.position);
                    else GoTo((int)MathF.Round((f_centerX - strip.position.x) / f_spacing));
                    break;
            }
        }

        bool Covered()
        {
            foreach (GameObject overlay in list_overlays)
                if (overlay.activeInHierarchy) return true;
            return false;
        }

        void TapAt(Vector2 point)
        {
            for (int i = 0; i < count; i++)
                if (Contains((RectTransform)strip.GetChild(i), point)) GoTo(i);
        }

        void Glide()
        {
            float x = strip.position.x, goal = StripX(target);
            if (x == goal) return;
            float next = x + (goal - x) * Math.Min(1f, f_settleRate * Time.unscaledDeltaTime);
            PlaceStrip(Math.Abs(goal - next) < 0.5f ? goal : next);
        }

        void PlaceStrip(float x)
        {
            Vector3 p = strip.position;
            strip.position = new Vector3(x, p.y, p.z);
        }

        static readonly Vector3[] corners = new Vector3[4];

        static bool Contains(RectTransform box, Vector2 point)
        {
            box.GetWorldCorners(corners);
            return point.x >= corners[0].x && point.x <= corners[2].x && point.y >= corners[0].y && point.y <= corners[2].y;
        }
    }
}
