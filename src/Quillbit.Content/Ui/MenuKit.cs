// Builders for the menu's pieces in its one style: rounded panels, outlined or inked type, icons and buttons
// whose face shows hover and press. Texts are given by their table key.
namespace Quillbit.Content
{
    public static class MenuKit
    {
        /// A rounded panel painted at its own size; it catches the pointer when it should cover what lies below.
        public static Image Panel(string name, GameObject parent, Vector2 position, MenuShape shape, Color color, bool blocks = false) =>
            UiKit.Picture(UiKit.Box(name, parent, position, shape.size), shape.sprite, color, raycastTarget: blocks);

        public static Image Icon(string name, GameObject parent, Vector2 position, float size, string sprite) =>
            UiKit.Picture(UiKit.Box(name, parent, position, new Vector2(size, size)), sprite, Color.white);

        /// White type with the dark rim, for use over the world and coloured faces.
        public static Text Outlined(string name, GameObject parent, Vector2 position, Vector2 size, string key, int fontSize,
            bool bold = true, TextAnchor alignment = TextAnchor.MiddleCenter) =>
            UiKit.Label(UiKit.Box(name, parent, position, size), key, fontSize, bold, alignment);

        /// Dark type without a rim, for the cream panels.
        public static Text Inked(string name, GameObject parent, Vector2 position, Vector2 size, string key, int fontSize,
            bool bold = true, TextAnchor alignment = TextAnchor.MiddleCenter)
        {
            Text t = Outlined(name, parent, position, size, key, fontSize, bold, alignment);
            t.color = MenuStyle.Ink;
            t.outline = false;
            return t;
        }

        /// A rounded button with a caption; the click sound is bound by whoever binds the action.
        public static Button Button(string name, GameObject parent, Vector2 position, MenuShape shape, Color face, string captionKey,
            int fontSize = MenuStyle.ButtonCaption)
        {
            Button button = Face(name, parent, position, shape, face);
            if (captionKey != null) UiKit.Label(UiKit.Fill("Caption", button.gameObject), captionKey, fontSize, bold: true);
            return button;
        }

        /// A rounded button showing one glyph in its middle.
        public static Button GlyphButton(string name, GameObject parent, Vector2 position, MenuShape shape, Color face, string glyph, float glyphSize)
        {
            Button button = Face(name, parent, position, shape, face);
            Icon("Glyph", button.gameObject, Vector2.zero, glyphSize, glyph);
            return button;
        }

        /// A full-screen shade that dims and covers everything drawn before it.
        public static GameObject Shade(string name, GameObject parent)
        {
            GameObject shade = UiKit.Fill(name, parent);
            UiKit.Picture(shade, null, MenuStyle.Shade, raycastTarget: true);
            return shade;
        }

        /// An invisible button over a box: it catches taps and shows nothing, not even hover.
        public static Button Hidden(string name, GameObject parent, Vector2 position, Vector2 size)
        {
            GameObject go = UiKit.Box(name, parent, position, size);
            Image catcher = UiKit.Picture(go, null, Color.clear, raycastTarget: true);
            Button button = go.AddComponent<Button>();
            button.targetGraphic = catcher;
            return button;
        }

        /// Dims the button's face while it cannot do what it would do.
        public static void Dim(Button button, Color live, Func<bool> cannot)
        {
            ButtonLook look = button.gameObject.AddComponent<ButtonLook>();
            look.image_face = button.GetComponent<Image>();
            look.c_live = live;
            look.c_dim = MenuStyle.Muted;
            look.cannot = cannot;
        }

        public static GameObject Inactive(GameObject go)
        {
            go.SetActive(false);
            return go;
        }

        static Button Face(string name, GameObject parent, Vector2 position, MenuShape shape, Color face)
        {
            Image image = Panel(name, parent, position, shape, face, blocks: true);
            Button button = image.gameObject.AddComponent<Button>();
            button.targetGraphic = image;
            return button;
        }
    }
}
