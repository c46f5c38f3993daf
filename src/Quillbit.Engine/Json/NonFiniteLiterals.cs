// NaN, Infinity and -Infinity written bare, as a hand edit or another tool may write them, are not JSON: the whole
// text would fail over one number. Quoted, they are the named literals the serialiser reads, and cost only their field.
using System.Text;

namespace Quillbit.Engine
{
    internal static class NonFiniteLiterals
    {
        private static readonly string[] Names = { "-Infinity", "Infinity", "NaN" };

        internal static string Quoted(string json)
        {
            if (json.IndexOf("NaN", System.StringComparison.Ordinal) < 0 && json.IndexOf("Infinity", System.StringComparison.Ordinal) < 0) return json;
            var text = new StringBuilder(json.Length + 8);
            bool inString = false;
            for (int i = 0; i < json.Length; i++)
            {
                char c = json[i];
                if (inString)
                {
                    text.Append(c);
                    if (c == '\\' && i + 1 < json.Length) text.Append(json[++i]);
                    else if (c == '"') inString = false;
                    continue;
                }
                if (c == '"') inString = true;
                string? name = BareNameAt(json, i);
                if (name == null)
                {
                    text.Append(c);
                    continue;
                }
                text.Append('"').Append(name).Append('"');
                i += name.Length - 1;
            }
            return text.ToString();
        }

        // A name standing as a whole value: not part of a longer word.
        private static string? BareNameAt(string json, int at)
        {
            foreach (string name in Names)
            {
                if (string.CompareOrdinal(json, at, name, 0, name.Length) != 0) continue;
                int end = at + name.Length;
                if (end < json.Length && char.IsLetterOrDigit(json[end])) continue;
                if (at > 0 && char.IsLetterOrDigit(json[at - 1])) continue;
                return name;
            }
            return null;
        }
    }
}
