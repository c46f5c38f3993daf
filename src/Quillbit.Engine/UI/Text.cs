// A text widget, drawn by the backend in the system sans-serif at fontSize canvas units, aligned in its rect.
namespace Quillbit.Engine
{
    public sealed partial class Text : Graphic
    {
        public string text = "";
        public int fontSize = 14;
        public TextAnchor alignment = TextAnchor.UpperLeft;
        public FontStyle fontStyle = FontStyle.Normal;
        /// Lines break at the rect width; when false a line runs on past it.
        public bool wrap = true;
        /// A dark rim around the letters, for numbers over busy scenes.
        public bool outline;
        public Color outlineColor = Color.black;
    }
}
