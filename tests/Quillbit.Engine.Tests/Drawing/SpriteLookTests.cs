using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    public class SpriteLookTests
    {
        static Sprite At(string name, int x, int y)
        {
            var sprite = new Sprite(name, 8, 8) { x = x, y = y };
            SpriteRegistry.Add(sprite);
            return sprite;
        }

        // A look shows a sprite's variant in its place; a sprite without one, and going back, show its own.
        [Fact]
        public void ALookPointsEachSpriteWithAVariantAtItAndBack()
        {
            Sprite shot = At("look_test_shot", 10, 20);
            Sprite dim = At("look_test_shot@dim", 30, 40);
            Sprite bold = At("look_test_shot@bold", 50, 60);
            Sprite plain = At("look_test_plain", 70, 80);

            SpriteRegistry.UseLook("dim");
            Assert.Same(dim, shot.shownAs);
            Assert.Null(plain.shownAs);
            Assert.Null(dim.shownAs);
            SpriteRegistry.UseLook("bold");
            Assert.Same(bold, shot.shownAs);
            SpriteRegistry.UseLook("none-such");
            Assert.Null(shot.shownAs);
            SpriteRegistry.UseLook("dim");
            SpriteRegistry.UseLook(null!);
            Assert.Null(shot.shownAs);
            // Where the sprite itself lies in the atlas never changes.
            Assert.Equal((10, 20), (shot.x, shot.y));
        }
    }
}
