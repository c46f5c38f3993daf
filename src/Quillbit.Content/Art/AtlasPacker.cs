// Packs every sprite into one atlas: shelves by height, a gutter round each sprite filled with its
// edge pixels so that filtering and wrap-around scrolling never pick up a neighbour. The atlas is only as tall
// as its shelves, and it is painted in bands of whole shelves, each sprite straight into its place, side by side.
using System.Threading.Tasks;

namespace Quillbit.Content
{
    public static class AtlasPacker
    {
        public const int Gutter = 2;
        public const int MaxSide = 8192;
        /// Shelves are grouped into bands of at least this many rows (a taller shelf is a band of its own).
        public const int BandRows = 512;
        const int WhiteSize = 4;

        /// Paints a sprite into a pinned buffer of the given width, its top-left corner at (x, y) there.
        public delegate void Draw(Sprite sprite, byte[] buffer, int width, int x, int y);

        /// Sets each sprite's x and y to its place in the returned atlas, whose bands call draw for their sprites.
        public static SpriteAtlas Pack(IReadOnlyList<Sprite> sprites, Draw draw)
        {
            foreach (Sprite s in sprites) Check(s);
            // The white block goes in as one more item; -1 marks it.
            var order = Enumerable.Range(-1, sprites.Count + 1)
                .OrderByDescending(i => Height(sprites, i)).ThenByDescending(i => Width(sprites, i)).ToArray();

            for (int side = 256; side <= MaxSide; side *= 2)
            {
                var places = new (int x, int y)[sprites.Count + 1];
                var shelfTops = new List<int>();
                if (!TryShelves(sprites, order, side, places, shelfTops, out int usedHeight)) continue;
                for (int i = 0; i < sprites.Count; i++) (sprites[i].x, sprites[i].y) = places[i + 1];
                (int wx, int wy) = places[0];
                return new SpriteAtlas(side, usedHeight, Bands(sprites, draw, side, usedHeight, shelfTops, wx, wy), wx, wy, WhiteSize);
            }
            throw new InvalidOperationException($"The sprites do not fit in a {MaxSide} x {MaxSide} atlas.");
        }

        static List<AtlasBand> Bands(IReadOnlyList<Sprite> sprites, Draw draw, int width, int height, List<int> shelfTops, int wx, int wy)
        {
            var bands = new List<AtlasBand>();
            int top = 0;
            for (int shelf = 0; shelf < shelfTops.Count; shelf++)
            {
                int bottom = shelf + 1 < shelfTops.Count ? shelfTops[shelf + 1] : height;
                if (bottom - top < BandRows && bottom < height) continue;
                int bandTop = top;
                Sprite[] inside = sprites.Where(s => s.y >= bandTop && s.y < bottom).ToArray();
                bool white = wy >= bandTop && wy < bottom;
                bands.Add(new AtlasBand(bandTop, bottom - bandTop, buffer =>
                {
                    Parallel.ForEach(inside, s =>
                    {
                        draw(s, buffer, width, s.x, s.y - bandTop);
                        FillGutter(buffer, width, s.x, s.y - bandTop, s.width, s.height);
                    });
                    if (!white) return;
                    for (int y = wy - Gutter; y < wy + WhiteSize + Gutter; y++)
                        Array.Fill(buffer, (byte)255, ((y - bandTop) * width + wx - Gutter) * 4, (WhiteSize + 2 * Gutter) * 4);
                }));
                top = bottom;
            }
            return bands;
        }

        static void Check(Sprite s)
        {
            if (s.width <= 0 || s.height <= 0)
                throw new ArgumentException($"Sprite \"{s.name}\" has no size.");
        }

        static int Width(IReadOnlyList<Sprite> sprites, int i) => i < 0 ? WhiteSize : sprites[i].width;
        static int Height(IReadOnlyList<Sprite> sprites, int i) => i < 0 ? WhiteSize : sprites[i].height;

        static bool TryShelves(IReadOnlyList<Sprite> sprites, int[] order, int side, (int x, int y)[] places, List<int> shelfTops, out int usedHeight)
        {
            int x = 0, shelfTop = 0, shelfHeight = 0;
            usedHeight = 0;
            shelfTops.Add(0);
            foreach (int i in order)
            {
                int w = Width(sprites, i) + 2 * Gutter, h = Height(sprites, i) + 2 * Gutter;
                if (w > side) return false;
                if (x + w > side)
                {
                    shelfTop += shelfHeight;
                    shelfTops.Add(shelfTop);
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
        static void FillGutter(byte[] px, int width, int x0, int y0, int w, int h)
        {
            int stride = width * 4;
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
