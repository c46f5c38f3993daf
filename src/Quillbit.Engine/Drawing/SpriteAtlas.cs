// The one texture every sprite is drawn from: premultiplied RGBA rows from the top, packed by Content, uploaded by the backend.
namespace Quillbit.Engine
{
    public sealed class SpriteAtlas
    {
        /// The atlas the backend uploads at start-up.
        public static SpriteAtlas current;

        public readonly int width, height;
        /// Let go once uploaded: the card keeps the texture and nothing reads the copy again.
        public byte[] pixels;
        /// A small opaque white block inside the atlas, for untextured rectangles (UI images without a sprite).
        public readonly int whiteX, whiteY, whiteSize;

        public SpriteAtlas(int width, int height, byte[] pixels, int whiteX, int whiteY, int whiteSize)
        {
            this.width = width;
            this.height = height;
            this.pixels = pixels;
            this.whiteX = whiteX;
            this.whiteY = whiteY;
            this.whiteSize = whiteSize;
        }
    }
}
