/*
 * Checks how TextureWrap.Split cuts a range of texture coordinates into pieces that each stay
 * within one copy of the sprite. The tests go through the local Split, which supplies the buffer,
 * and compare the pieces in order. In a piece, from and to run along the quad from 0 to 1, while
 * spriteFrom and spriteTo run along the sprite.
 */
using System;
using Quillbit.Engine.MonoGame;

namespace Quillbit.Desktop.Tests
{
    public class TextureWrapTests
    {
        static TextureSpan[] Split(float t0, float t1)
        {
            // TextureWrap.Split fills the buffer and returns a count; slicing to it drops the
            // untouched entries, so Length is the number of pieces.
            var spans = new TextureSpan[64];
            int n = TextureWrap.Split(t0, t1, spans);
            return spans[..n];
        }

        static void AssertSpan(TextureSpan s, float from, float to, float spriteFrom, float spriteTo)
        {
            Assert.Equal(from, s.from, 4);
            Assert.Equal(to, s.to, 4);
            Assert.Equal(spriteFrom, s.spriteFrom, 4);
            Assert.Equal(spriteTo, s.spriteTo, 4);
        }

        [Fact]
        public void NoOffsetIsOnePieceShowingTheWholeSprite()
        {
            TextureSpan[] spans = Split(0f, 1f);

            AssertSpan(Assert.Single(spans), 0f, 1f, 0f, 1f);
        }

        [Fact]
        public void AnOffsetWrapsTheSpriteRoundAtTheSeam()
        {
            // The seam at 1 lies 0.75 into a range of length 1, so the quad is cut at 0.75.
            TextureSpan[] spans = Split(0.25f, 1.25f);

            Assert.Equal(2, spans.Length);
            AssertSpan(spans[0], 0f, 0.75f, 0.25f, 1f);
            AssertSpan(spans[1], 0.75f, 1f, 0f, 0.25f);
        }

        [Fact]
        public void TilingRepeatsTheSpriteAndEndsOnAPartOfIt()
        {
            // Each whole copy takes 1 / 2.5 = 0.4 of the quad, and the half copy the last 0.2.
            TextureSpan[] spans = Split(0f, 2.5f);

            Assert.Equal(3, spans.Length);
            AssertSpan(spans[0], 0f, 0.4f, 0f, 1f);
            AssertSpan(spans[1], 0.4f, 0.8f, 0f, 1f);
            AssertSpan(spans[2], 0.8f, 1f, 0f, 0.5f);
        }

        [Theory]
        [InlineData(-0.25f)]
        [InlineData(7.75f)]
        [InlineData(1000.75f)]
        public void OffsetsOutside0To1WrapTheSameWay(float offset)
        {
            // All three offsets are 0.75 past a whole number, so a quarter of the sprite comes
            // before the seam.
            TextureSpan[] spans = Split(offset, offset + 1f);

            Assert.Equal(2, spans.Length);
            AssertSpan(spans[0], 0f, 0.25f, 0.75f, 1f);
            AssertSpan(spans[1], 0.25f, 1f, 0f, 0.75f);
        }

        [Fact]
        public void PiecesCoverTheQuadWithoutGaps()
        {
            TextureSpan[] spans = Split(0.3f, 0.3f + 3.7f);

            Assert.Equal(0f, spans[0].from, 4);
            for (int i = 1; i < spans.Length; i++) Assert.Equal(spans[i - 1].to, spans[i].from, 4);
            Assert.Equal(1f, spans[^1].to, 4);
        }
    }
}
