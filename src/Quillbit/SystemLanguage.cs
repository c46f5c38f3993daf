// The system's language as a code of the game's tables, read without ICU (the build has invariant globalization):
// the POSIX locale variables where they are set (LC_ALL, then LC_MESSAGES, then LANG), else Windows' user locale.
// Every Chinese locale picks the Simplified table, the only Chinese one; an unknown language gives null.
using System;
using System.Runtime.InteropServices;

namespace Quillbit
{
    public static class SystemLanguage
    {
        public static string? Find(Func<string, string?> environment)
        {
            foreach (string variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
            {
                string? value = environment(variable);
                if (!string.IsNullOrEmpty(value)) return CodeOf(value);
            }
            return OperatingSystem.IsWindows() ? CodeOf(WindowsLocale()) : null;
        }

        /// "zh_CN.UTF-8", "zh-Hans-CN", "en_GB" … → a table's code, or null.
        public static string? CodeOf(string? locale)
        {
            if (string.IsNullOrEmpty(locale)) return null;
            string language = locale.Split('.', '@')[0].Split('_', '-')[0].ToLowerInvariant();
            return language switch
            {
                "zh" => "zh-Hans",
                "en" => "en",
                _ => null,
            };
        }

        // A plain char buffer, so the call needs no marshalling code made at run time.
        static string? WindowsLocale()
        {
            var name = new char[85];
            int length = GetUserDefaultLocaleName(ref name[0], name.Length);
            return length > 1 ? new string(name, 0, length - 1) : null;
        }

        [DllImport("kernel32.dll")]
        static extern int GetUserDefaultLocaleName(ref char name, int size);
    }
}
