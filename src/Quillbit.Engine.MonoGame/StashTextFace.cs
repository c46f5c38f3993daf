// Text through FontStashSharp from a list of fonts per weight (a glyph comes from the first that has it);
// glyphs live in the library's own texture.
using System.Collections.Generic;
using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Quillbit.Engine.MonoGame
{
    sealed class StashTextFace : ITextFace, IFontStashRenderer2
    {
        readonly FontSystem regular;
        readonly FontSystem bold;
        TextBatches target = null!;

        public GraphicsDevice GraphicsDevice { get; }

        /// No bold fonts: bold text uses the regular ones.
        public StashTextFace(GraphicsDevice device, IReadOnlyList<byte[]> regularFonts, IReadOnlyList<byte[]>? boldFonts)
        {
            GraphicsDevice = device;
            regular = Load(regularFonts);
            bold = boldFonts != null && boldFonts.Count > 0 ? Load(boldFonts) : regular;
        }

        static FontSystem Load(IReadOnlyList<byte[]> fonts)
        {
            var system = new FontSystem(new FontSystemSettings { PremultiplyAlpha = true });
            foreach (byte[] data in fonts) system.AddFont(data);
            return system;
        }

        /// <summary>
        /// Taken from the regular weight even for bold text, so line spacing does not depend on
        /// weight.
        /// </summary>
        public float LineHeight(int pixelSize) => regular.GetFont(pixelSize).LineHeight;

        public float Width(string line, int pixelSize, bool isBold) => Font(pixelSize, isBold).MeasureString(line).X;

        public void Draw(TextBatches batches, string line, float x, float top, int pixelSize, bool isBold, XnaColor color, float canvasPerPixel)
        {
            target = batches;
            // The library lays text out y-down; DrawQuad turns it back into the canvas's y-up.
            Font(pixelSize, isBold).DrawText(this, line, new XnaVector2(x, Letterbox.CanvasHeight - top), color,
                0f, XnaVector2.Zero, new XnaVector2(canvasPerPixel, canvasPerPixel));
        }

        DynamicSpriteFont Font(int pixelSize, bool isBold) => (isBold ? bold : regular).GetFont(pixelSize);

        public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
            ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
        {
            // Corners go in the order QuadBatch.Add expects, bottom-left first and then
            // anticlockwise.
            target.For(texture, SamplerState.LinearClamp).Add(Flip(bottomLeft), Flip(bottomRight), Flip(topRight), Flip(topLeft));
        }

        /// <summary>
        /// Undoes the mirroring in Draw: a top of t goes in as CanvasHeight - t and comes back as
        /// t. The vertex is passed by value, so the library's own stays unchanged.
        /// </summary>
        static VertexPositionColorTexture Flip(VertexPositionColorTexture v)
        {
            v.Position.Y = Letterbox.CanvasHeight - v.Position.Y;
            return v;
        }
    }
}
