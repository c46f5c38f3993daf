// Where a line may break: at a space (which the break drops) and between Chinese characters, which are written
// without spaces, but never before closing punctuation nor after opening punctuation, so "，" or "）" never starts a
// line and "（" never ends one.
using System.Collections.Generic;
using System.Text;

namespace Quillbit.Engine.MonoGame
{
    static class LineBreaks
    {
        const string Closing = "，。、！？：；）》」』】…·%,.!?:;)";
        const string Opening = "（《「『【(";

        /// The paragraph in pieces that stay whole, each with what joins it to the piece before (a space or nothing).
        public static List<(string piece, string joiner)> Pieces(string paragraph)
        {
            var pieces = new List<(string, string)>();
            var piece = new StringBuilder();
            string joiner = "";
            foreach (char c in paragraph)
            {
                if (c == ' ')
                {
                    if (piece.Length > 0) pieces.Add((piece.ToString(), joiner));
                    piece.Clear();
                    joiner = " ";
                    continue;
                }
                if (piece.Length > 0 && MayBreakBetween(piece[piece.Length - 1], c))
                {
                    pieces.Add((piece.ToString(), joiner));
                    piece.Clear();
                    joiner = "";
                }
                piece.Append(c);
            }
            if (piece.Length > 0) pieces.Add((piece.ToString(), joiner));
            return pieces;
        }

        static bool MayBreakBetween(char before, char after) =>
            (IsChinese(before) || IsChinese(after)) && Closing.IndexOf(after) < 0 && Opening.IndexOf(before) < 0;

        // The CJK blocks from the radicals to the ideographs (with their punctuation), the compatibility
        // ideographs and the full-width forms.
        static bool IsChinese(char c) => c >= '\u2E80' && c <= '\u9FFF' || c >= '\uF900' && c <= '\uFAFF' || c >= '\uFF00' && c <= '\uFFEF';
    }
}
