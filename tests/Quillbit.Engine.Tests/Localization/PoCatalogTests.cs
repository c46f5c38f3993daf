/*
 * Checks PoCatalog.Parse, which turns the text of a PO translation catalogue into entries looked
 * up by msgid. One test reads a valid text with comments, a header, a continued string and
 * escapes; the other feeds it damaged texts and looks for the reason in the exception's message.
 */
using System;

namespace Quillbit.Engine.Tests
{
    public sealed class PoCatalogTests
    {
        [Fact]
        public void EntriesReadWithContinuedLinesEscapesAndCommentsAndSkipTheHeaderAndUntranslatedOnes()
        {
            // Doubled backslashes put the PO escapes themselves into the text, leaving Parse to
            // decode them. One line ends in \r\n, so both line endings have to be accepted.
            const string po = "# A comment\n" +
                              "msgid \"\"\n" +
                              "msgstr \"\"\n" +
                              "\"Content-Type: text/plain; charset=UTF-8\\n\"\n" +
                              "\n" +
                              "#. the menu's title\n" +
                              "msgid \"menu.title\"\n" +
                              "msgstr \"Quill\"\n" +
                              "\"bit\"\r\n" +
                              "msgid \"howto.lines\"\n" +
                              "msgstr \"Flap\\nFly \\\"high\\\" \\\\ far\\tnow\"\n" +
                              "msgid \"later\"\n" +
                              "msgstr \"\"\n";

            var entries = PoCatalog.Parse(po);

            Assert.Equal(2, entries.Count);
            // "Quill" and "bit" stand on separate lines and are joined with nothing between them.
            Assert.Equal("Quillbit", entries["menu.title"]);
            Assert.Equal("Flap\nFly \"high\" \\ far\tnow", entries["howto.lines"]);
        }

        [Theory]
        [InlineData("msgid \"a\"\nmsgstr \"x\"\nmsgid \"a\"\nmsgstr \"y\"\n", "twice")]
        [InlineData("msgid \"a\"\n", "no msgstr")]
        [InlineData("msgstr \"x\"\n", "without its msgid")]
        [InlineData("msgid \"a\"\nmsgstr \"x\\q\"\n", "unknown escape")]
        [InlineData("msgid \"a\"\nmsgstr x\n", "quoted")]
        [InlineData("msgctxt \"menu\"\nmsgid \"a\"\nmsgstr \"x\"\n", "msgctxt")]
        [InlineData("\"stray\"\n", "no msgid")]
        public void ADamagedCatalogueIsRefusedWithWhatIsWrong(string po, string reason)
        {
            // The msgid with nothing after it can only be noticed at the end of the text, so Parse
            // has to check there too.
            var error = Assert.Throws<FormatException>(() => PoCatalog.Parse(po));
            Assert.Contains(reason, error.Message);
        }
    }
}
