// Text in our own pixel font, the last resort when no font loads: a small white glyph strip drawn with crisp
// sampling; bold doubles each stroke. Its dots are sized so a line takes about the room the shipped font's does.
using System;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Quillbit.Engine.MonoGame
{
    sealed class PixelTextFace : ITextFace, IDisposable
    {
        const int CellWidth = PixelFontGlyphs.Width + 1;
        const int CellHeight = PixelFontGlyphs.Height + 2;
        // Each glyph in the strip has a clear texel column after it and a clear row above and below, so a quad that
        // lands between window pixels samples nothing of its neighbour.
        public const int StripCell = PixelFontGlyphs.Width + 1, StripHeight = PixelFontGlyphs.Height + 2;

        readonly GraphicsDevice device;
        Texture2D strip = null!;

        /// The strip is made at the first draw, so measuring needs no device.
        public PixelTextFace(GraphicsDevice device) => this.device = device;

        /// The strip's texels, row by row, StripCell × Count wide and StripHeight high.
        public static XnaColor[] StripPixels()
        {
            int w = PixelFontGlyphs.Count * StripCell;
            var pixels = new XnaColor[w * StripHeight];
            for (int g = 0; g < PixelFontGlyphs.Count; g++)
                for (int row = 0; row < PixelFontGlyphs.Height; row++)
                {
                    int bits = PixelFontGlyphs.Row(g, row);
                    for (int col = 0; col < PixelFontGlyphs.Width; col++)
                        if ((bits & (1 << (PixelFontGlyphs.Width - 1 - col))) != 0)
                            pixels[(row + 1) * w + g * StripCell + col] = XnaColor.White;
                }
            return pixels;
        }

        // A cell of six dots is under half an em, a sans's average advance, so the pixel face fits the boxes the
        // shipped font is laid out in, at the same share of them in every window. The dots drawn are whole window
        // pixels, so they stay square and even.
        static float Dot(int pixelSize) => Math.Max(1f, pixelSize / 13f);

        // The nearest whole pixel while five of them leave the cell a gap (a fifth to spare), else the one below.
        static float DrawnDot(int pixelSize)
        {
            float dot = Dot(pixelSize), near = MathF.Round(dot);
            return near <= dot * 1.2f ? near : MathF.Floor(dot);
        }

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
            if (strip == null)
            {
                strip = new Texture2D(device, PixelFontGlyphs.Count * StripCell, StripHeight);
                strip.SetData(StripPixels());
            }
            QuadBatch batch = batches.For(strip, SamplerState.PointClamp);
            float cell = Dot(pixelSize) * canvasPerPixel, dot = DrawnDot(pixelSize) * canvasPerPixel;
            float glyphTop = top - cell; // one dot of air above the capitals
            DrawRun(batch, line, x, glyphTop, cell, dot, color);
            if (bold) DrawRun(batch, line, x + dot, glyphTop, cell, dot, color);
        }

        void DrawRun(QuadBatch batch, string line, float x, float top, float cell, float dot, XnaColor color)
        {
            float invW = 1f / strip.Width;
            float v0 = 1f / StripHeight, v1 = (1f + PixelFontGlyphs.Height) / StripHeight;
            float w = PixelFontGlyphs.Width * dot, bottom = top - PixelFontGlyphs.Height * dot;
            for (int i = 0; i < line.Length; i++)
            {
                if (line[i] == ' ') continue;
                float u0 = PixelFontGlyphs.IndexOf(line[i]) * StripCell * invW;
                float u1 = u0 + PixelFontGlyphs.Width * invW;
                float left = x + i * CellWidth * cell;
                batch.Add(new XnaVector2(left, bottom), new XnaVector2(left + w, bottom),
                    new XnaVector2(left + w, top), new XnaVector2(left, top),
                    new XnaVector2(u0, v1), new XnaVector2(u1, v1), new XnaVector2(u1, v0), new XnaVector2(u0, v0), color);
            }
        }

        public void Dispose() => strip?.Dispose();
    }
}
