// The one texture every sprite is drawn from: laid out by Content, painted band by band as the backend uploads it.
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public sealed class SpriteAtlas
    {
        /// The atlas the backend uploads at start-up.
        public static SpriteAtlas? current;

        public readonly int width, height;
        /// Top to bottom, covering every row once.
        public readonly IReadOnlyList<AtlasBand> bands;
        /// A small opaque white block inside the atlas, for untextured rectangles (UI images without a sprite).
        public readonly int whiteX, whiteY, whiteSize;

        public SpriteAtlas(int width, int height, IReadOnlyList<AtlasBand> bands, int whiteX, int whiteY, int whiteSize)
        {
            this.width = width;
            this.height = height;
            this.bands = bands;
            this.whiteX = whiteX;
            this.whiteY = whiteY;
            this.whiteSize = whiteSize;
        }
    }
}
