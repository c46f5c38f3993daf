// A typeface the interface text is set in: measures and draws one line at a size in window pixels.
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quillbit.Engine.MonoGame
{
    interface ITextFace
    {
        float LineHeight(int pixelSize);
        float Width(string line, int pixelSize, bool bold);

        /// Draws with its top-left corner at (x, top) in canvas units, shrunk by canvasPerPixel from window pixels.
        void Draw(TextBatches batches, string line, float x, float top, int pixelSize, bool bold, XnaColor color, float canvasPerPixel);
    }
}
