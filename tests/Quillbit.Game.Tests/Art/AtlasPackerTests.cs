using Quillbit.Content;

namespace Quillbit.Game.Tests.Art
{
    public class AtlasPackerTests
    {
        static Sprite Solid(string name, int w, int h, byte shade)
        {
            var pixels = new byte[w * h * 4];
            for (int i = 0; i < pixels.Length; i += 4)
            {
                pixels[i] = shade;
                pixels[i + 3] = 255;
            }
            return new Sprite(name, w, h) { pixels = pixels };
        }

        static byte Red(SpriteAtlas atlas, int x, int y) => atlas.pixels[(y * atlas.width + x) * 4];

        [Fact]
        public void Sprites_land_apart_inside_the_atlas_with_their_own_pixels()
        {
            var sprites = new List<Sprite>();
            for (int i = 0; i < 40; i++) sprites.Add(Solid("s" + i, 10 + i * 3 % 50, 8 + i * 7 % 60, (byte)(i + 1)));

            SpriteAtlas atlas = AtlasPacker.Pack(sprites);

            for (int i = 0; i < sprites.Count; i++)
            {
                Sprite a = sprites[i];
                Assert.InRange(a.x, AtlasPacker.Gutter, atlas.width - a.width - AtlasPacker.Gutter);
                Assert.InRange(a.y, AtlasPacker.Gutter, atlas.height - a.height - AtlasPacker.Gutter);
                Assert.Equal(a.pixels[0], Red(atlas, a.x, a.y));
                Assert.Equal(a.pixels[0], Red(atlas, a.x + a.width - 1, a.y + a.height - 1));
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
        public void The_gutter_repeats_the_edge_pixels_so_filtering_never_reads_a_neighbour()
        {
            Sprite s = Solid("edge", 4, 4, 0);
            for (int y = 0; y < 4; y++) s.pixels[(y * 4 + 3) * 4] = 200; // right column
            s.pixels[0] = 90;                                               // top-left corner

            SpriteAtlas atlas = AtlasPacker.Pack(new[] { s });

            Assert.Equal(200, Red(atlas, s.x + 3 + AtlasPacker.Gutter, s.y + 1));
            Assert.Equal(90, Red(atlas, s.x - AtlasPacker.Gutter, s.y - AtlasPacker.Gutter));
        }

        [Fact]
        public void The_white_block_is_opaque_white()
        {
            SpriteAtlas atlas = AtlasPacker.Pack(new[] { Solid("a", 30, 30, 10) });

            for (int c = 0; c < 4; c++)
                Assert.Equal(255, atlas.pixels[((atlas.whiteY + 1) * atlas.width + atlas.whiteX + 1) * 4 + c]);
        }

        [Theory]
        [InlineData(0, 10, 0)]
        [InlineData(10, 10, 12)]
        public void A_sprite_without_size_or_with_the_wrong_pixel_count_is_refused(int w, int h, int bytes)
        {
            var bad = new Sprite("bad", w, h) { pixels = new byte[bytes] };

            Assert.Throws<ArgumentException>(() => AtlasPacker.Pack(new[] { bad }));
        }

        [Fact]
        public void Sprites_too_big_for_any_atlas_are_refused()
        {
            var huge = new Sprite("huge", AtlasPacker.MaxSide, 4) { pixels = new byte[AtlasPacker.MaxSide * 16] };

            Assert.Throws<InvalidOperationException>(() => AtlasPacker.Pack(new[] { huge }));
        }

        [Fact]
        public void The_game_art_packs_every_sprite_into_the_atlas_and_keeps_only_the_icons_own_pixels()
        {
            GameArt.Build();

            Assert.NotNull(SpriteAtlas.current);
            foreach (Sprite s in SpriteRegistry.all)
            {
                Assert.True(s.x + s.width <= SpriteAtlas.current.width && s.y + s.height <= SpriteAtlas.current.height, s.name);
                if (s.name != GameContent.IconSprite) Assert.Null(s.pixels);
            }
            Assert.True(SpriteRegistry.TryGet(GameContent.IconSprite, out Sprite icon));
            Assert.Equal(icon.width * icon.height * 4, icon.pixels.Length);
        }
    }
}
