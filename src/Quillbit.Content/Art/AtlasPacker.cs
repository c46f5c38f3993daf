// Packs every drawn sprite into one atlas: shelves by height, a gutter round each sprite filled with its
// edge pixels so that filtering and wrap-around scrolling never pick up a neighbour.
namespace Quillbit.Content
{
    public static class AtlasPacker
    {
        public const int Gutter = 2;
        public const int MaxSide = 8192;
        const int WhiteSize = 4;

        /// Sets each sprite's x and y to its place in the returned atlas.
        public static SpriteAtlas Pack(IReadOnlyList<Sprite> sprites)
        {
            foreach (Sprite s in sprites) Check(s);
            // The white block goes in as one more item; -1 marks it.
            var order = Enumerable.Range(-1, sprites.Count + 1)
                .OrderByDescending(i => Height(sprites, i)).ThenByDescending(i => Width(sprites, i)).ToArray();

            for (int side = 256; side <= MaxSide; side *= 2)
            {
                var places = new (int x, int y)[sprites.Count + 1];
                if (!TryShelves(sprites, order, side, places, out int usedHeight)) continue;
                int height = 1;
                while (height < usedHeight) height *= 2;
                var pixels = new byte[side * height * 4];
                for (int i = 0; i < sprites.Count; i++)
                {
                    Sprite s = sprites[i];
                    (s.x, s.y) = places[i + 1];
                    Blit(s.pixels, s.width, s.height, pixels, side, s.x, s.y);
                }
                (int wx, int wy) = places[0];
                var white = new byte[WhiteSize * WhiteSize * 4];
                Array.Fill(white, (byte)255);
                Blit(white, WhiteSize, WhiteSize, pixels, side, wx, wy);
                return new SpriteAtlas(side, height, pixels, wx, wy, WhiteSize);
            }
            throw new InvalidOperationException($"The sprites do not fit in a {MaxSide} x {MaxSide} atlas.");
        }

        static void Check(Sprite s)
        {
            if (s.width <= 0 || s.height <= 0)
                throw new ArgumentException($"Sprite \"{s.name}\" has no size.");
            if (s.pixels == null || s.pixels.Length != s.width * s.height * 4)
                throw new ArgumentException($"Sprite \"{s.name}\" needs {s.width * s.height * 4} bytes of RGBA pixels.");
        }

        static int Width(IReadOnlyList<Sprite> sprites, int i) => i < 0 ? WhiteSize : sprites[i].width;
        static int Height(IReadOnlyList<Sprite> sprites, int i) => i < 0 ? WhiteSize : sprites[i].height;

        static bool TryShelves(IReadOnlyList<Sprite> sprites, int[] order, int side, (int x, int y)[] places, out int usedHeight)
        {
            int x = 0, shelfTop = 0, shelfHeight = 0;
            usedHeight = 0;
            foreach (int i in order)
            {
                int w = Width(sprites, i) + 2 * Gutter, h = Height(sprites, i) + 2 * Gutter;
                if (w > side) return false;
                if (x + w > side)
                {
                    shelfTop += shelfHeight;
                    x = 0;
                    shelfHeight = 0;
                }
                if (shelfTop + h > side) return false;
                places[i + 1] = (x + Gutter, shelfTop + Gutter);
                x += w;
                shelfHeight = Math.Max(shelfHeight, h);
                usedHeight = Math.Max(usedHeight, shelfTop + h);
            }
            return true;
        }

        // Copies the image and repeats its outermost rows and columns into the gutter.
        static void Blit(byte[] src, int w, int h, byte[] dst, int dstWidth, int x0, int y0)
        {
            for (int row = -Gutter; row < h + Gutter; row++)
            {
                int srcRow = Math.Clamp(row, 0, h - 1);
                int dstRowStart = ((y0 + row) * dstWidth + x0) * 4;
                Buffer.BlockCopy(src, srcRow * w * 4, dst, dstRowStart, w * 4);
                for (int g = 1; g <= Gutter; g++)
                {
                    Buffer.BlockCopy(src, srcRow * w * 4, dst, dstRowStart - g * 4, 4);
                    Buffer.BlockCopy(src, (srcRow * w + w - 1) * 4, dst, dstRowStart + (w - 1 + g) * 4, 4);
                }
            }
        }
    }
}
