/*
 * Checks that ShownNumber.Of turns a number into text and hands back the same string object when
 * the number repeats. Each test makes several calls on one instance, because what matters is how a
 * call's text relates to the one before it.
 */
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Game.Tests
{
    public class ShownNumberTests
    {
        [Fact]
        public void TheSameNumberGivesTheSameTextAndAChangedOneANewText()
        {
            var shown = new ShownNumber();
            string first = shown.Of(1234.5f);
            Assert.Equal("1234.5", first);
            Assert.Same(first, shown.Of(1234.5f));
            // The subtraction gives exactly 1234 as a float, so the text has no decimal part.
            Assert.Equal("1234", shown.Of(1234.25f - 0.25f));
            Assert.Equal("301", shown.Of(301));
            Assert.Same(shown.Of(301), shown.Of(301));
        }

        // Values that compare equal as numbers but read differently must still change the text.
        [Theory]
        [InlineData(0f, -0f, "0", "-0")]
        [InlineData(float.NaN, float.NaN, "NaN", "NaN")]
        public void TheTextFollowsTheValueExactly(float before, float after, string textBefore, string textAfter)
        {
            // The NaN row is the reverse case: NaN never equals itself, yet a repeat must still
            // read "NaN".
            var shown = new ShownNumber();
            Assert.Equal(textBefore, shown.Of(before));
            Assert.Equal(textAfter, shown.Of(after));
        }

        [Fact]
        public void AWholeNumberAndTheSameFloatAreShownEachAsItsOwnKind()
        {
            var shown = new ShownNumber();
            Assert.Equal("7", shown.Of(7));
            Assert.Equal("7.5", shown.Of(7.5f));
            Assert.Equal("7", shown.Of(7));
        }
    }
}
