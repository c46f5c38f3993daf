// Text in our own pixel font, from a small white glyph strip drawn with crisp sampling; bold doubles each stroke.
using System;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Quillbit.Engine.MonoGame
{
    /// <summary>
    /// Draws strings in a fixed-width bitmap font. The constructor unpacks every glyph's bits once
    /// into a one-row white texture, and Draw then adds one quad per visible character to the batch
    /// TextBatches keeps for that texture, so the vertex colour alone tints the text. LineHeight
    /// and Width count in window pixels, while Draw scales by canvasPerPixel into canvas units.
    /// Both rest on the same whole-number dot size, so measured and drawn text agree.
    /// </summary>
    sealed class PixelTextFace : ITextFace, IDisposable
    {
        /// <summary>
        /// The advance from one character to the next: the glyph plus one empty column, which the
        /// strip itself does not hold.
        /// </summary>
        const int CellWidth = PixelFontGlyphs.Width + 1;
        const int CellHeight = PixelFontGlyphs.Height + 2;
        const int GlyphCount = PixelFontGlyphs.Last - PixelFontGlyphs.First + 1;

        readonly Texture2D strip;

        public PixelTextFace(GraphicsDevice device)
        {
            int w = GlyphCount * PixelFontGlyphs.Width, h = PixelFontGlyphs.Height;
            var pixels = new XnaColor[w * h];
            for (int g = 0; g < GlyphCount; g++)
                for (int row = 0; row < h; row++)
                {
                    int bits = PixelFontGlyphs.Row((char)(PixelFontGlyphs.First + g), row);
                    // The highest used bit is the leftmost column: col 0 tests bit Width - 1, the
                    // last col tests bit 0.
                    for (int col = 0; col < PixelFontGlyphs.Width; col++)
                        if ((bits & (1 << (PixelFontGlyphs.Width - 1 - col))) != 0)
                            pixels[row * w + g * PixelFontGlyphs.Width + col] = XnaColor.White;
                }
            strip = new Texture2D(device, w, h);
            strip.SetData(pixels);
        }

        // Whole window pixels per font pixel keep the dots square and even.
        static int Dot(int pixelSize) => Math.Max(1, (int)MathF.Round(pixelSize / 8f));

        /// <summary>
        /// Sizes move in whole dots: 20 / 8 = 2.5 rounds to the even 2, and 4 / 8 = 0.5 rounds to
        /// 0, which is raised to 1.
        /// </summary>
        public float LineHeight(int pixelSize) => CellHeight * Dot(pixelSize);

        /// <summary>
        /// The gap after the last character is counted too; bold adds one dot for its shifted
        /// second copy.
        /// </summary>
        public float Width(string line, int pixelSize, bool bold) => line.Length * CellWidth * Dot(pixelSize) + (bold ? Dot(pixelSize) : 0);

        public void Draw(TextBatches batches, string line, float x, float top, int pixelSize, bool bold, XnaColor color, float canvasPerPixel)
        {
            QuadBatch batch = batches.For(strip, SamplerState.PointClamp);
            float dot = Dot(pixelSize) * canvasPerPixel;
            float glyphTop = top - dot; // one dot of air above the capitals
            DrawRun(batch, line, x, glyphTop, dot, color);
            if (bold) DrawRun(batch, line, x + dot, glyphTop, dot, color);
        }

        void DrawRun(QuadBatch batch, string line, float x, float top, float dot, XnaColor color)
        {
            float invW = 1f / strip.Width;
            float w = PixelFontGlyphs.Width * dot, bottom = top - PixelFontGlyphs.Height * dot;
            for (int i = 0; i < line.Length; i++)
            {
                char c = line[i];
                // A space needs no quad, and the next glyph still lands right because left is
                // computed from i.
                if (c == ' ') continue;
                if (c < PixelFontGlyphs.First || c > PixelFontGlyphs.Last) c = '?';
                float u0 = (c - PixelFontGlyphs.First) * PixelFontGlyphs.Width * invW;
                float u1 = u0 + PixelFontGlyphs.Width * invW;
                float left = x + i * CellWidth * dot;
                // Canvas y points up but row 0 of the strip is a glyph's top, so the bottom
                // corners take v = 1.
                batch.Add(new XnaVector2(left, bottom), new XnaVector2(left + w, bottom),
                    new XnaVector2(left + w, top), new XnaVector2(left, top),
                    new XnaVector2(u0, 1f), new XnaVector2(u1, 1f), new XnaVector2(u1, 0f), new XnaVector2(u0, 0f), color);
            }
        }

        public void Dispose() => strip.Dispose();
    }
}
