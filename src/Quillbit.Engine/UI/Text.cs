// A text widget, drawn by the backend at fontSize canvas units, aligned in its rect. A label given a key shows
// that key's text in the chosen language, looked up when read, so a change of language shows at once.
using System;

namespace Quillbit.Engine
{
    public sealed partial class Text : Graphic
    {
        /// The player's text size: every text is shown at fontSize times this, unless it keeps its own size.
        public static float interfaceScale = 1f;

        string _text = "";

        /// The key of a table text; setting text directly clears it.
        public string? key;
        /// What fills the key's {0}, {1}…; a TextKey among them is looked up too.
        public object[]? args;

        public string text
        {
            get => key == null ? _text : args == null ? Texts.Get(key) : Texts.Format(key, args);
            set { _text = value; key = null; args = null; }
        }

        /// The table text when English has the key, else the fallback as it stands (a name no table knows).
        public void ShowKeyOr(string textKey, string fallback)
        {
            if (Texts.Contains(textKey)) Show(textKey);
            else text = fallback;
        }

        /// Shows a table text with its blanks filled.
        public void Show(string textKey, params object[] values)
        {
            key = textKey;
            args = values;
        }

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
        [NonSerialized] internal string? fittedText;
        [NonSerialized] internal int fittedFor, fittedSize;
        [NonSerialized] internal float fittedWidth, fittedHeight;
    }
}
