// Packs every sprite into one atlas: shelves by height, a gutter round each sprite filled with its
// edge pixels so that filtering and wrap-around scrolling never pick up a neighbour. The atlas is only as tall
// as its shelves, and each sprite is drawn straight into its place, side by side.
using System.Threading.Tasks;

namespace Quillbit.Content
{
    public static class AtlasPacker
    {
        public const int Gutter = 2;
        public const int MaxSide = 8192;
        const int WhiteSize = 4;

        /// Sets each sprite's x and y to its place in the returned atlas, then has draw fill each sprite's rect
        /// (several at once; the atlas pixels are pinned for it).
        public static SpriteAtlas Pack(IReadOnlyList<Sprite> sprites, Action<Sprite, SpriteAtlas> draw)
        {
            foreach (Sprite s in sprites) Check(s);
            // The white block goes in as one more item; -1 marks it.
            var order = Enumerable.Range(-1, sprites.Count + 1)
                .OrderByDescending(i => Height(sprites, i)).ThenByDescending(i => Width(sprites, i)).ToArray();

            for (int side = 256; side <= MaxSide; side *= 2)
            {
                var places = new (int x, int y)[sprites.Count + 1];
                if (!TryShelves(sprites, order, side, places, out int usedHeight)) continue;
                (int wx, int wy) = places[0];
                var atlas = new SpriteAtlas(side, usedHeight, GC.AllocateArray<byte>(side * usedHeight * 4, pinned: true), wx, wy, WhiteSize);
                for (int i = 0; i < sprites.Count; i++) (sprites[i].x, sprites[i].y) = places[i + 1];
                Parallel.For(0, sprites.Count, i =>
                {
                    Sprite s = sprites[i];
                    draw(s, atlas);
                    FillGutter(atlas, s.x, s.y, s.width, s.height);
                });
                for (int y = wy - Gutter; y < wy + WhiteSize + Gutter; y++)
                    Array.Fill(atlas.pixels, (byte)255, (y * side + wx - Gutter) * 4, (WhiteSize + 2 * Gutter) * 4);
                return atlas;
            }
            throw new InvalidOperationException($"The sprites do not fit in a {MaxSide} x {MaxSide} atlas.");
        }

        /// A copy of one sprite's pixels out of the atlas, rows from the top.
        public static byte[] CopyOut(SpriteAtlas atlas, Sprite s)
        {
            var pixels = new byte[s.width * s.height * 4];
            for (int row = 0; row < s.height; row++)
                Buffer.BlockCopy(atlas.pixels, ((s.y + row) * atlas.width + s.x) * 4, pixels, row * s.width * 4, s.width * 4);
            return pixels;
        }

        static void Check(Sprite s)
        {
            if (s.width <= 0 || s.height <= 0)
                throw new ArgumentException($"Sprite \"{s.name}\" has no size.");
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

        // Repeats the rect's outermost columns, then its outermost rows (gutter corners included), into the gutter.
        static void FillGutter(SpriteAtlas atlas, int x0, int y0, int w, int h)
        {
            byte[] px = atlas.pixels;
            int stride = atlas.width * 4;
            for (int row = y0; row < y0 + h; row++)
            {
                int left = row * stride + x0 * 4, right = left + (w - 1) * 4;
                for (int g = 1; g <= Gutter; g++)
                {
                    Buffer.BlockCopy(px, left, px, left - g * 4, 4);
                    Buffer.BlockCopy(px, right, px, right + g * 4, 4);
                }
            }
            int span = (w + 2 * Gutter) * 4, start = (x0 - Gutter) * 4;
            for (int g = 1; g <= Gutter; g++)
            {
                Buffer.BlockCopy(px, y0 * stride + start, px, (y0 - g) * stride + start, span);
                Buffer.BlockCopy(px, (y0 + h - 1) * stride + start, px, (y0 + h - 1 + g) * stride + start, span);
            }
        }
    }
}
