// Reads a gettext catalogue (.po): msgid/msgstr pairs, quoted strings continued on following lines, C escapes.
// The game uses neither plural forms nor contexts, so a line with them is an error rather than a silent guess.
using System;
using System.Collections.Generic;
using System.Text;

namespace Quillbit.Engine
{
    /// <summary>
    /// Parses a catalogue in one pass over its lines, throwing FormatException at the first line it
    /// cannot read. Parse builds the current pair in id and str, while open refers to whichever of
    /// the two a continuation line extends. A pair goes to Add only when the next msgid or the end
    /// of the text shows it is complete. Unquote handles one line's string at a time, so an escape
    /// cannot span two lines.
    /// </summary>
    public static class PoCatalog
    {
        /// The catalogue's entries by msgid; the header (empty msgid) and untranslated entries (empty msgstr) are left out.
        public static Dictionary<string, string> Parse(string po)
        {
            var entries = new Dictionary<string, string>(StringComparer.Ordinal);
            StringBuilder? id = null, str = null, open = null;
            int lineNumber = 0;
            foreach (string raw in po.Replace("\r\n", "\n").Split('\n'))
            {
                lineNumber++;
                string line = raw.Trim();
                if (line.Length == 0 || line[0] == '#') continue;
                if (line[0] == '"')
                {
                    if (open == null) throw new FormatException($"line {lineNumber}: a string with no msgid or msgstr before it");
                    open.Append(Unquote(line, lineNumber));
                }
                else if (line.StartsWith("msgid ", StringComparison.Ordinal))
                {
                    // Stores the previous pair before id is replaced; at the first msgid id is
                    // still null and Add does nothing.
                    Add(entries, id, str, lineNumber);
                    open = id = new StringBuilder(Unquote(line.Substring(6).Trim(), lineNumber));
                    // Marks the new msgid as unanswered: a leftover str would make its msgstr look
                    // like a second one and throw.
                    str = null;
                }
                else if (line.StartsWith("msgstr ", StringComparison.Ordinal))
                {
                    if (id == null || str != null) throw new FormatException($"line {lineNumber}: msgstr without its msgid");
                    open = str = new StringBuilder(Unquote(line.Substring(7).Trim(), lineNumber));
                }
                else throw new FormatException($"line {lineNumber}: '{line.Split(' ')[0]}' is not read here");
            }
            // The last pair has no msgid after it to trigger its storing.
            Add(entries, id, str, lineNumber);
            return entries;
        }

        static void Add(Dictionary<string, string> entries, StringBuilder? id, StringBuilder? str, int lineNumber)
        {
            if (id == null) return;
            if (str == null) throw new FormatException($"line {lineNumber}: msgid \"{id}\" has no msgstr");
            // Returns before the duplicate check, so a repeated msgid throws only when both
            // entries are translated.
            if (id.Length == 0 || str.Length == 0) return;
            if (!entries.TryAdd(id.ToString(), str.ToString())) throw new FormatException($"msgid \"{id}\" appears twice");
        }

        static string Unquote(string quoted, int lineNumber)
        {
            // The length test rejects a lone quote, which would otherwise pass as both the opening
            // and the closing one.
            if (quoted.Length < 2 || quoted[0] != '"' || quoted[^1] != '"')
                throw new FormatException($"line {lineNumber}: expected a quoted string");
            var sb = new StringBuilder(quoted.Length);
            for (int i = 1; i < quoted.Length - 1; i++)
            {
                char c = quoted[i];
                if (c != '\\') { sb.Append(c); continue; }
                // The closing quote is outside the readable range, so "ab\" throws here instead of
                // taking its last quote as an escaped one.
                if (++i >= quoted.Length - 1) throw new FormatException($"line {lineNumber}: a string ends in a backslash");
                sb.Append(quoted[i] switch
                {
                    'n' => '\n', 't' => '\t', '"' => '"', '\\' => '\\',
                    _ => throw new FormatException($"line {lineNumber}: unknown escape \\{quoted[i]}"),
                });
            }
            return sb.ToString();
        }
    }
}
