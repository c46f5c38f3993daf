/*
 * Tests the line breaking of TextRenderer without a real font. Lines puts the paragraph in a Text
 * of size 10 and asks for its lines in a box of the given number of ems, measured by EvenFace.
 */
using System.Linq;
using Quillbit.Engine;
using Quillbit.Engine.MonoGame;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quillbit.Desktop.Tests
{
    public class TextWrapTests
    {
        // Every character one em wide, so a box of n em holds n characters.
        sealed class EvenFace : ITextFace
        {
            public float LineHeight(int pixelSize) => pixelSize * 1.25f;
            /// <summary>
            /// At size 10, four characters measure 40, exactly the width of a box of 4 ems.
            /// </summary>
            public float Width(string line, int pixelSize, bool bold) => line.Length * pixelSize;
            public void Draw(TextBatches batches, string line, float x, float top, int pixelSize, bool bold, XnaColor color, float canvasPerPixel) { }
        }

        static string[] Lines(string s, int ems)
        {
            var text = new GameObject("Label").AddComponent<Text>();
            text.fontSize = 10;
            text.text = s;
            return new TextRenderer(new EvenFace()).LinesOf(text, ems * 10f).ToArray();
        }

        [Theory]
        [InlineData("Pick a card at each level-up", 10, "Pick a|card at|each|level-up")]
        [InlineData("A word longerthanthebox stays whole", 8, "A word|longerthanthebox|stays|whole")]
        [InlineData("抛出手雷，碰到第一个敌人就爆炸。", 4, "抛出手|雷，碰到|第一个敌|人就爆|炸。")]
        [InlineData("轻触、点击或按 Space 拍翅", 4, "轻触、点|击或按|Space|拍翅")]
        [InlineData("回复 1 点生命（可以超过上限）", 5, "回复 1|点生命（可|以超过上|限）")]
        public void LinesBreakAtSpacesAndBetweenChineseCharactersButNeverBeforeClosingOrAfterOpeningMarks(
            string paragraph, int ems, string expected)
        {
            // In a box of 4, 抛出手雷 would fit, but the comma after it may not begin a line, so 雷
            // moves down with it. Space has five letters and stays whole, wider than its box.
            Assert.Equal(expected.Split('|'), Lines(paragraph, ems));
        }
    }
}
