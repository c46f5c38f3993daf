// The player's texts by key, in the chosen language with English beneath it: a key the chosen table lacks shows
// the English text and is logged once; a key no table has shows itself, so a slip is visible rather than blank.
using System;
using System.Collections.Generic;
using System.Globalization;

namespace Quillbit.Engine
{
    public static class Texts
    {
        public const string English = "en";

        static readonly Dictionary<string, Dictionary<string, string>> tables = new(StringComparer.Ordinal);
        static readonly HashSet<string> reported = new(StringComparer.Ordinal);
        static Dictionary<string, string>? chosen, english;

        /// The chosen language's code ("en", "zh-Hans").
        public static string language { get; private set; } = English;

        /// Raised after the language changes, for texts that were composed rather than looked up when drawn.
        public static event Action? languageChanged;

        public static IReadOnlyCollection<string> languages => tables.Keys;

        public static void AddTable(string code, Dictionary<string, string> entries)
        {
            tables[code] = entries;
            english = tables.GetValueOrDefault(English);
            chosen = tables.GetValueOrDefault(language);
        }

        public static bool Has(string code) => tables.ContainsKey(code);

        /// Chooses a language that has a table; false (and nothing changes) for any other code.
        public static bool Choose(string? code)
        {
            if (code == null || !tables.TryGetValue(code, out Dictionary<string, string>? table)) return false;
            if (code == language) return true;
            language = code;
            chosen = table;
            languageChanged?.Invoke();
            return true;
        }

        /// Whether English, and so every language through it, has the key.
        public static bool Contains(string key) => english != null && english.ContainsKey(key);

        public static string Get(string key)
        {
            if (chosen != null && chosen.TryGetValue(key, out string? text)) return text;
            if (english != null && english.TryGetValue(key, out text))
            {
                if (chosen != english) Report(key, $"Text '{key}' has no {language} entry; showing English.");
                return text;
            }
            Report(key, $"Text '{key}' is in no table.");
            return key;
        }

        /// The text with {0}, {1}… filled in; numbers are written the same way in every language.
        public static string Format(string key, params object[] args) => string.Format(CultureInfo.InvariantCulture, Get(key), args);

        internal static void ResetForTests()
        {
            tables.Clear();
            reported.Clear();
            chosen = english = null;
            language = English;
            languageChanged = null;
        }

        static void Report(string key, string message)
        {
            if (reported.Add(language + "\n" + key)) Debug.LogWarning(message);
        }
    }
}
