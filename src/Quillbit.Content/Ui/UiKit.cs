// Small builders for interface objects: boxes placed on the 1280 × 720 canvas, labels, images and buttons.
namespace Quillbit.Content
{
    public static class UiKit
    {
        public static readonly Color Ink = new Color(0.17f, 0.13f, 0.25f, 1f);

        /// A root canvas filling the screen.
        public static GameObject Canvas(string name, int sortingOrder = 0)
        {
            GameObject root = GameObject.CreateUI(name);
            root.AddComponent<Canvas>().sortingOrder = sortingOrder;
            Stretch(root);
            return root;
        }

        public static GameObject Box(string name, GameObject parent, Vector2 position, Vector2 size)
        {
            GameObject go = GameObject.CreateUI(name, parent.transform);
            var rect = (RectTransform)go.transform;
            rect.anchoredPosition = position;
            rect.sizeDelta = size;
            return go;
        }

        /// A box covering its parent.
        public static GameObject Fill(string name, GameObject parent)
        {
            GameObject go = GameObject.CreateUI(name, parent.transform);
            Stretch(go);
            return go;
        }

        public static void Stretch(GameObject ui)
        {
            var rect = (RectTransform)ui.transform;
            rect.anchorMin = Vector2.zero;
            rect.anchorMax = Vector2.one;
            rect.sizeDelta = Vector2.zero;
            rect.anchoredPosition = Vector2.zero;
        }

        /// Pins a box to a corner or edge of its parent (anchor and pivot both at the given point).
        public static void Pin(GameObject ui, Vector2 anchor)
        {
            var rect = (RectTransform)ui.transform;
            rect.anchorMin = rect.anchorMax = rect.pivot = anchor;
        }

        /// The largest text size a player may choose, which every label's box is made tall enough for.
        public const float LargestTextScale = 1.5f;

        /// key: the table text the label shows; null or empty leaves it blank for a behaviour to write.
        public static Text Label(GameObject go, string key, int size, bool bold, TextAnchor alignment = TextAnchor.MiddleCenter)
        {
            TallEnough((RectTransform)go.transform, size, alignment);
            Text t = go.AddComponent<Text>();
            if (!string.IsNullOrEmpty(key)) t.key = key;
            t.fontSize = size;
            t.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
            t.alignment = alignment;
            t.color = Color.white;
            t.outline = true;
            t.outlineColor = Ink;
            t.raycastTarget = false;
            return t;
        }

        // A line centred in its box grows about its middle, so the box grows the same way and the text stays put.
        static void TallEnough(RectTransform box, int fontSize, TextAnchor alignment)
        {
            bool middle = alignment == TextAnchor.MiddleLeft || alignment == TextAnchor.MiddleCenter || alignment == TextAnchor.MiddleRight;
            float needed = fontSize * LargestTextScale + 6f;
            if (middle && box.anchorMin == box.anchorMax && box.sizeDelta.y < needed) box.sizeDelta = new Vector2(box.sizeDelta.x, needed);
        }

        public static Text Label(string name, GameObject parent, Vector2 position, Vector2 size, string key, int fontSize, bool bold) =>
            Label(Box(name, parent, position, size), key, fontSize, bold);

        public static Image Picture(GameObject go, string sprite, Color color, bool raycastTarget = false)
        {
            Image image = go.AddComponent<Image>();
            image.sprite = sprite == null ? null : SpriteRegistry.Get(sprite);
            image.color = color;
            image.raycastTarget = raycastTarget;
            return image;
        }

        /// A rounded button whose face shows hover and press through the selectable's tint.
        public static Button Button(string name, GameObject parent, Vector2 position, string captionKey, Color face) =>
            Button(name, parent, position, captionKey, face, HudArt.Button, HudArt.ButtonSize, 56);

        /// The same at another size, on a face painted for that size.
        public static Button Button(string name, GameObject parent, Vector2 position, string captionKey, Color face,
            string sprite, Vector2 size, int fontSize)
        {
            GameObject go = Box(name, parent, position, size);
            Image image = Picture(go, sprite, face, raycastTarget: true);
            Button button = go.AddComponent<Button>();
            button.targetGraphic = image;
            if (captionKey != null) Label(Fill("Caption", go), captionKey, fontSize, bold: true);
            return button;
        }
    }
}
