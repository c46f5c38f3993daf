// A text widget, drawn by the backend in the system sans-serif at fontSize canvas units, aligned in its rect.
using System;

namespace Quillbit.Engine
{
    public sealed partial class Text : Graphic
    {
        /// The player's text size: every text is shown at fontSize times this, unless it keeps its own size.
        public static float interfaceScale = 1f;

        public string text = "";
        public int fontSize = 14;
        /// Off for display numerals already as large as their place allows.
        public bool scales = true;
        public TextAnchor alignment = TextAnchor.UpperLeft;
        public FontStyle fontStyle = FontStyle.Normal;
        /// Lines break at the rect width; when false a line runs on past it.
        public bool wrap = true;
        /// A dark rim around the letters, for numbers over busy scenes.
        public bool outline;
        public Color outlineColor = Color.black;

        /// The size asked for, in canvas units: fontSize at the player's text size. The backend draws it smaller
        /// where its box cannot hold that, down to fontSize and no further.
        public int shownSize => scales ? (int)MathF.Round(fontSize * interfaceScale) : fontSize;

        // The backend's last fitting, so a standing text is not measured again every frame.
        [NonSerialized] internal string fittedText;
        [NonSerialized] internal int fittedFor, fittedSize;
        [NonSerialized] internal float fittedWidth, fittedHeight;
    }
}
