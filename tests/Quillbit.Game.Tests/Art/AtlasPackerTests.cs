/*
 * Packs sprites with AtlasPacker, paints the resulting bands into one image and reads single
 * pixels back from it. Solid makes a sprite and files its pixels in the static shades dictionary;
 * Draw, the callback handed to the packer, copies them from there, so a sprite must be in shades
 * before it can be drawn. Pack joins packing and painting, and Red looks up one pixel of the
 * result. A sprite's x and y mean something only after packing. The last test takes its atlas from
 * GameArt.Paint and the static SpriteAtlas.current instead.
 */
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class AtlasPackerTests
    {
        // Sprites whose drawing fills them with one shade, or with the pixels given for them.
        static readonly Dictionary<Sprite, byte[]> shades = new();

        static Sprite Solid(string name, int w, int h, byte shade)
        {
            var pixels = new byte[w * h * 4];
            for (int i = 0; i < pixels.Length; i += 4)
            {
                // Only the first of a pixel's four bytes carries the shade and the next two stay
                // 0, which is why Red is enough to tell sprites apart.
                pixels[i] = shade;
                pixels[i + 3] = 255;
            }
            var s = new Sprite(name, w, h);
            shades[s] = pixels;
            return s;
        }

        /// <summary>
        /// Copies row by row because a sprite's rows do not lie next to each other in the wider
        /// buffer. With a width of 256, row 1 of a sprite at x 2, y 3 starts at byte ((3 + 1) * 256
        /// + 2) * 4 = 4104. A sprite that is not in shades makes the lookup throw.
        /// </summary>
        static void Draw(Sprite s, byte[] buffer, int width, int x, int y)
        {
            for (int row = 0; row < s.height; row++)
                Buffer.BlockCopy(shades[s], row * s.width * 4, buffer, ((y + row) * width + x) * 4, s.width * 4);
        }

        static (SpriteAtlas atlas, byte[] pixels) Pack(params Sprite[] sprites)
        {
            SpriteAtlas atlas = AtlasPacker.Pack(sprites, Draw);
            return (atlas, Paint(atlas));
        }

        // The bands painted one after another into one image, as the backend uploads them.
        static byte[] Paint(SpriteAtlas atlas)
        {
            var pixels = new byte[atlas.width * atlas.height * 4];
            int next = 0;
            foreach (AtlasBand band in atlas.bands)
            {
                // Bands must come in order from the top, each starting on the row where the one
                // before it ended; with the height check after the loop, no row is left out or
                // painted twice.
                Assert.Equal(next, band.top);
                byte[] buffer = GC.AllocateArray<byte>(atlas.width * band.rows * 4, pinned: true);
                band.paint(buffer);
                // The buffer holds this band's rows alone, its first row being row 0, so the copy
                // moves it down by band.top rows.
                Buffer.BlockCopy(buffer, 0, pixels, band.top * atlas.width * 4, buffer.Length);
                next = band.top + band.rows;
            }
            Assert.Equal(atlas.height, next);
            return pixels;
        }

        static byte Red((SpriteAtlas atlas, byte[] pixels) a, int x, int y) => a.pixels[(y * a.atlas.width + x) * 4];

        [Fact]
        public void SpritesLandApartInsideTheAtlasWithTheirOwnPixels()
        {
            var sprites = new List<Sprite>();
            // Widths run from 10 to 59 and heights from 8 to 67: sprite 20 is 10 + 60 % 50 = 20
            // wide and 8 + 140 % 60 = 28 high. Shades 1 to 40 are all different and never 0, so
            // neither a neighbour's pixel nor an unpainted one can pass for the right one.
            for (int i = 0; i < 40; i++) sprites.Add(Solid("s" + i, 10 + i * 3 % 50, 8 + i * 7 % 60, (byte)(i + 1)));

            var atlas = Pack(sprites.ToArray());

            for (int i = 0; i < sprites.Count; i++)
            {
                Sprite a = sprites[i];
                Assert.InRange(a.x, AtlasPacker.Gutter, atlas.atlas.width - a.width - AtlasPacker.Gutter);
                Assert.InRange(a.y, AtlasPacker.Gutter, atlas.atlas.height - a.height - AtlasPacker.Gutter);
                Assert.Equal(shades[a][0], Red(atlas, a.x, a.y));
                // The opposite corner as well, since a wrong row width would still get the first
                // pixel right.
                Assert.Equal(shades[a][0], Red(atlas, a.x + a.width - 1, a.y + a.height - 1));
                for (int j = i + 1; j < sprites.Count; j++)
                {
                    Sprite b = sprites[j];
                    // With their gutters, no two sprites may share a pixel.
                    bool apart = a.x + a.width + 2 * AtlasPacker.Gutter <= b.x || b.x + b.width + 2 * AtlasPacker.Gutter <= a.x
                        || a.y + a.height + 2 * AtlasPacker.Gutter <= b.y || b.y + b.height + 2 * AtlasPacker.Gutter <= a.y;
                    Assert.True(apart, $"{a.name} and {b.name} overlap");
                }
            }
        }

        [Fact]
        public void TheGutterRepeatsTheEdgePixelsSoFilteringNeverReadsANeighbour()
        {
            Sprite s = Solid("edge", 4, 4, 0);
            for (int y = 0; y < 4; y++) shades[s][(y * 4 + 3) * 4] = 200; // right column
            shades[s][0] = 90;                                               // top-left corner
            shades[s][(3 * 4 + 1) * 4] = 60;                                 // bottom row, second column

            var atlas = Pack(s);

            // Each check reads the outermost gutter pixel, so the edge has to be repeated over the
            // full width of the gutter. The corners of the gutter take the sprite's corner pixels:
            // 90 at the top left, 200 at the bottom right.
            Assert.Equal(200, Red(atlas, s.x + 3 + AtlasPacker.Gutter, s.y + 1));
            Assert.Equal(90, Red(atlas, s.x - AtlasPacker.Gutter, s.y - AtlasPacker.Gutter));
            Assert.Equal(60, Red(atlas, s.x + 1, s.y + 3 + AtlasPacker.Gutter));
            Assert.Equal(200, Red(atlas, s.x + 3 + AtlasPacker.Gutter, s.y + 3 + AtlasPacker.Gutter));
        }

        [Fact]
        public void TheWhiteBlockIsOpaqueWhite()
        {
            (SpriteAtlas atlas, byte[] pixels) = Pack(Solid("a", 30, 30, 10));

            // Reads one pixel in from the block's corner, all four channels, alpha included.
            for (int c = 0; c < 4; c++)
                Assert.Equal(255, pixels[((atlas.whiteY + 1) * atlas.width + atlas.whiteX + 1) * 4 + c]);
        }

        [Theory]
        [InlineData(0, 10)]
        [InlineData(10, 0)]
        public void ASpriteWithoutSizeIsRefused(int w, int h)
        {
            // The sprite is not in shades, so if it got as far as Draw the lookup would throw
            // another exception type and fail the test.
            Assert.Throws<ArgumentException>(() => Pack(new Sprite("bad", w, h)));
        }

        [Fact]
        public void TheAtlasIsOnlyAsTallAsItsShelves()
        {
            SpriteAtlas atlas = Pack(Solid("a", 100, 30, 1), Solid("b", 100, 20, 2)).atlas;

            // Both sprites fit side by side on one shelf, so the taller one alone sets the height,
            // with a gutter above and below it.
            Assert.Equal(30 + 2 * AtlasPacker.Gutter, atlas.height);
        }

        [Fact]
        public void TallAtlasesComeInSeveralBandsWithEachSpriteWholeInsideOne()
        {
            var sprites = Enumerable.Range(0, 30).Select(i => Solid("tall" + i, 200, 100 + i, (byte)(i + 1))).ToArray();

            var atlas = Pack(sprites);

            Assert.True(atlas.atlas.bands.Count > 1);
            foreach (Sprite s in sprites)
            {
                // The gutters count too: a sprite with its gutters must not cross from one band
                // into the next.
                Assert.Contains(atlas.atlas.bands, b => s.y - AtlasPacker.Gutter >= b.top && s.y + s.height + AtlasPacker.Gutter <= b.top + b.rows);
                Assert.Equal(shades[s][0], Red(atlas, s.x, s.y + s.height - 1));
                Assert.Equal(shades[s][0], Red(atlas, s.x - AtlasPacker.Gutter, s.y + s.height - 1 + AtlasPacker.Gutter));
            }
        }

        [Fact]
        public void SpritesTooBigForAnyAtlasAreRefused()
        {
            // As wide as the largest side already, it has no room left for its gutters.
            var huge = new Sprite("huge", AtlasPacker.MaxSide, 4);

            Assert.Throws<InvalidOperationException>(() => AtlasPacker.Pack(new[] { huge }, Draw));
        }

        [Fact]
        public void TheGameArtLaysOutEverySpriteInTheAtlasAndOnlyTheIconHasPixelsOfItsOwn()
        {
            GameArt.Paint();

            SpriteAtlas atlas = SpriteAtlas.current!;
            Assert.NotNull(atlas);
            foreach (Sprite s in SpriteRegistry.all)
            {
                Assert.True(s.x + s.width <= atlas.width && s.y + s.height <= atlas.height, s.name);
                if (s.name != GameContent.IconSprite) Assert.Null(s.pixels);
            }
            Sprite icon = SpriteRegistry.Get(GameContent.IconSprite);
            Assert.Equal(icon.width * icon.height * 4, icon.pixels.Length);
            // The icon's middle is its opaque face; the same drawing lands in the atlas.
            int middle = ((icon.height / 2) * icon.width + icon.width / 2) * 4;
            Assert.Equal(255, icon.pixels[middle + 3]);
            byte[] painted = Paint(atlas);
            // Halves both sizes by the same integer division as middle does, so both indexes mean
            // the same pixel of the icon.
            Assert.Equal(icon.pixels[middle], painted[((icon.y + icon.height / 2) * atlas.width + icon.x + icon.width / 2) * 4]);
        }
    }
}
