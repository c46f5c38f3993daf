// Base of the drawn interface widgets; the backend draws each in canvas order with drawColor over its RectTransform.
namespace Quillbit.Engine
{
    public abstract class Graphic : Behaviour
    {
        /// Multiplies what is drawn; an opacity below 0 draws as transparent.
        public Color color = Color.white;
        /// Whether pointer hit tests see this graphic (and so whether it covers the widgets below).
        public bool raycastTarget = true;
        /// Texture offset and scale; null draws the sprite plainly. Images that share one material scroll together.
        public Material material;

        [System.NonSerialized] internal Selectable tintedBy;

        public RectTransform rectTransform => transform as RectTransform;

        /// The colour with the hover and press tint of the widget this graphic shows.
        public Color drawColor => tintedBy != null && tintedBy.isLive ? color * tintedBy.stateTint : color;
    }
}
