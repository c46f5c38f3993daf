// Keeps a menu strip clear of its arrow buttons: an icon that would reach under one is not drawn.
namespace Quillbit.AddOns
{
    public sealed partial class StripUnderArrows : MonoBehaviour
    {
        public Transform strip;
        public float f_centerX;
        /// The farthest an icon's middle may be from the strip's middle and still be drawn.
        public float f_reach;

        readonly List<Graphic[]> list_graphics = new List<Graphic[]>();

        protected override void Start()
        {
            for (int i = 0; i < strip.childCount; i++) list_graphics.Add(strip.GetChild(i).GetComponentsInChildren<Graphic>(true));
        }

        protected override void LateUpdate()
        {
            for (int i = 0; i < list_graphics.Count; i++)
            {
                bool shown = Math.Abs(strip.GetChild(i).position.x - f_centerX) <= f_reach;
                foreach (Graphic graphic in list_graphics[i]) graphic.enabled = shown;
            }
        }
    }
}
