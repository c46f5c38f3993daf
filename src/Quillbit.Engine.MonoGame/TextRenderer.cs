// Lays interface text out in its rect (line breaks, wrapping at spaces and between Chinese characters, alignment,
// outline) and draws it through a face.
using System;
using System.Collections.Generic;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quillbit.Engine.MonoGame
{
    sealed class TextRenderer
    {
        /// Glyphs rasterised at a window's size run up to about 4 % wider than at the canvas's own scale, so lines are
        /// broken and sizes fitted to this share of the box: what fits here fits in every window.
        const float WindowRoom = 0.96f;

        readonly ITextFace face;
        /// <summary>
        /// Reused between calls to spare allocations; it holds only the latest Layout result.
        /// </summary>
        readonly List<string> lines = new();

        public TextRenderer(ITextFace face) => this.face = face;

        /// pixelsPerCanvas: window pixels per canvas unit, so glyphs are rasterised at the size they are shown.
        /// Returns the area the letters cover (empty when nothing was drawn).
        public Rect Draw(TextBatches batches, Text text, Rect rect, float pixelsPerCanvas)
        {
            if (string.IsNullOrEmpty(text.text) || text.shownSize <= 0) return default;
            Color tint = text.drawColor;
            if (tint.a <= 0f) return default;
            int size = FittedSize(text, rect);

            int px = Math.Max(1, (int)MathF.Round(size * pixelsPerCanvas));
            float cpp = size / (float)px;
            bool bold = text.fontStyle == FontStyle.Bold;
            // Lines break and stack as at the canvas's own scale, so every window shows the same lines; only the
            // glyphs are rasterised at the window's size.
            Layout(text.text, text.wrap ? rect.width * WindowRoom : float.PositiveInfinity, size, bold, 1f);

            float lineHeight = face.LineHeight(size);
            float total = lines.Count * lineHeight;
            int column = (int)text.alignment % 3, band = (int)text.alignment / 3;
            float top = band == 0 ? rect.yMax : band == 1 ? rect.center.y + total * 0.5f : rect.yMin + total;

            XnaColor main = PremultipliedColor.From(tint);
            Color rim = text.outlineColor;
            rim.a *= tint.a;
            XnaColor outline = PremultipliedColor.From(rim);
            float thickness = MathF.Max(1.5f, size / 24f);
            float rim0 = text.outline ? thickness : 0f;
            float minX = float.MaxValue, maxX = float.MinValue;

            for (int i = 0; i < lines.Count; i++)
            {
                string line = lines[i];
                float width = face.Width(line, px, bold) * cpp;
                float x = column == 0 ? rect.xMin : column == 1 ? rect.center.x - width * 0.5f : rect.xMax - width;
                float y = top - i * lineHeight;
                minX = MathF.Min(minX, x);
                maxX = MathF.Max(maxX, x + width);
                if (text.outline)
                    for (int dx = -1; dx <= 1; dx++)
                        for (int dy = -1; dy <= 1; dy++)
                            if (dx != 0 || dy != 0)
                                face.Draw(batches, line, x + dx * thickness, y + dy * thickness, px, bold, outline, cpp);
                face.Draw(batches, line, x, y, px, bold, main, cpp);
            }
            return new Rect(minX - rim0, top - total - rim0, maxX - minX + 2 * rim0, total + 2 * rim0);
        }

        /// The widest line and the height of all lines as the text is laid out in its box, in canvas units, and the
        /// size it is drawn at: what a check of texts against their boxes measures, for a window of pixelsPerCanvas
        /// (glyphs are rasterised at the window's size, so widths shift a little with it). The last line counts one
        /// em, the height of its letters, not the gap a next line would keep.
        public Vector2 Measure(Text text, Rect box, out int size, float pixelsPerCanvas = 1f)
        {
            size = FittedSize(text, box);
            return string.IsNullOrEmpty(text.text) ? Vector2.zero : Extent(text, size, box.width * WindowRoom, pixelsPerCanvas);
        }

        // The player's size where the box holds it; else the largest that fits, down to the authored size.
        int FittedSize(Text text, Rect box)
        {
            int wanted = text.shownSize;
            if (wanted <= text.fontSize) return wanted;
            if (text.fittedText == text.text && text.fittedFor == wanted && text.fittedWidth == box.width && text.fittedHeight == box.height)
                return text.fittedSize;
            int size = wanted;
            while (size > text.fontSize && !Fits(Extent(text, size, box.width * WindowRoom), box)) size--;
            text.fittedText = text.text;
            text.fittedFor = wanted;
            text.fittedWidth = box.width;
            text.fittedHeight = box.height;
            text.fittedSize = size;
            return size;
        }

        static bool Fits(Vector2 extent, Rect box) => extent.x <= box.width * WindowRoom + 0.5f && extent.y <= box.height + 0.5f;

        // Laid out as Draw lays it out: the lines as at the canvas's scale, their widths as the window's glyphs draw them.
        Vector2 Extent(Text text, int size, float width, float pixelsPerCanvas = 1f)
        {
            bool bold = text.fontStyle == FontStyle.Bold;
            int px = Math.Max(1, (int)MathF.Round(size * pixelsPerCanvas));
            float cpp = size / (float)px;
            Layout(text.text, text.wrap ? width : float.PositiveInfinity, size, bold, 1f);
            float widest = 0f;
            foreach (string line in lines) widest = MathF.Max(widest, face.Width(line, px, bold) * cpp);
            float rim = text.outline ? 2f * MathF.Max(1.5f, size / 24f) : 0f;
            return new Vector2(widest + rim, (lines.Count - 1) * face.LineHeight(size) + size + rim);
        }

        void Layout(string s, float maxWidth, int px, bool bold, float cpp)
        {
            lines.Clear();
            if (s.IndexOf('\n') < 0) AddParagraph(s, maxWidth, px, bold, cpp);
            else foreach (string paragraph in s.Split('\n')) AddParagraph(paragraph, maxWidth, px, bold, cpp);
        }

        void AddParagraph(string paragraph, float maxWidth, int px, bool bold, float cpp)
        {
            // Without wrapping maxWidth is infinite, so a paragraph stays whole; an empty one
            // still adds a blank line.
            if (face.Width(paragraph, px, bold) * cpp <= maxWidth) lines.Add(paragraph);
            else Wrap(paragraph, maxWidth, px, bold, cpp);
        }

        // Greedy wrap at the chances LineBreaks gives; a piece longer than the line stays whole on a line of its own.
        void Wrap(string paragraph, float maxWidth, int px, bool bold, float cpp)
        {
            string current = "";
            foreach ((string piece, string joiner) in LineBreaks.Pieces(paragraph))
            {
                string candidate = current.Length == 0 ? piece : current + joiner + piece;
                if (current.Length > 0 && face.Width(candidate, px, bold) * cpp > maxWidth)
                {
                    lines.Add(current);
                    current = piece;
                }
                else current = candidate;
            }
            lines.Add(current);
        }

        /// The lines a text is laid out in at its shown size in a box this wide, for checks of the layout.
        internal IReadOnlyList<string> LinesOf(Text text, float width)
        {
            Layout(text.text, text.wrap ? width : float.PositiveInfinity, text.shownSize, text.fontStyle == FontStyle.Bold, 1f);
            return lines;
        }
    }
}
