// Where a graphic falls in the order the canvases are drawn, without walking every canvas:
// root canvases by sortingOrder then creation, each tree depth first (a parent below its children, siblings in order).
namespace Quillbit.Engine
{
    internal static class DrawOrder
    {
        /// The root canvas that draws the graphic, or null when none does: under no live root canvas,
        /// or not the first graphic of its object (the drawing pass takes one graphic an object).
        public static Canvas? CanvasDrawing(Graphic g)
        {
            GameObject go = g.gameObject;
            if (go.GetComponent<Graphic>() != g) return null;
            Canvas? root = null;
            for (Transform? t = g.transform; t != null; t = t.parentValue)
            {
                Canvas? c = t.gameObject.GetComponent<Canvas>();
                if (c != null) root = c;
            }
            return root != null && root.isLive ? root : null;
        }

        /// Whether a is drawn after (over) b; each with the root canvas that draws it.
        public static bool IsAfter(Graphic a, Canvas canvasA, Graphic b, Canvas canvasB)
        {
            if (canvasA != canvasB)
                return canvasA.sortingOrder != canvasB.sortingOrder
                    ? canvasA.sortingOrder > canvasB.sortingOrder
                    : canvasA.creationOrder > canvasB.creationOrder;
            return IsAfterInTree(a.transform, b.transform);
        }

        static bool IsAfterInTree(Transform a, Transform b)
        {
            int depthA = Depth(a), depthB = Depth(b);
            Transform x = a, y = b;
            for (; depthA > depthB; depthA--) x = x.parentValue!;
            for (; depthB > depthA; depthB--) y = y.parentValue!;
            // One inside the other: the inner one is drawn later.
            if (x == y) return Depth(a) > Depth(b);
            while (x.parentValue != y.parentValue)
            {
                x = x.parentValue!;
                y = y.parentValue!;
            }
            var siblings = x.parentValue!.children;
            return siblings.IndexOf(x) > siblings.IndexOf(y);
        }

        static int Depth(Transform t)
        {
            int depth = 0;
            for (; t.parentValue != null; t = t.parentValue) depth++;
            return depth;
        }
    }
}
