// Placement of an interface object in canvas units (reference pixels, origin bottom-left, y up).
namespace Quillbit.Engine
{
    public sealed class RectTransform : Transform
    {
        public Vector2 anchorMin = new Vector2(0.5f, 0.5f);
        public Vector2 anchorMax = new Vector2(0.5f, 0.5f);
        public Vector2 pivot = new Vector2(0.5f, 0.5f);
        public Vector2 sizeDelta = new Vector2(100f, 100f);
    }
}
