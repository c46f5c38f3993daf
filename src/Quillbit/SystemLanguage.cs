// The system's language as a code of the game's tables, read without ICU (the build has invariant globalization):
// the POSIX locale variables where they are set (LC_ALL, then LC_MESSAGES, then LANG), else Windows' user locale.
// Every Chinese locale picks the Simplified table, the only Chinese one; an unknown language gives null.
using System;
using System.Runtime.InteropServices;
using System.Text;

namespace Quillbit
{
    public static class SystemLanguage
    {
        public static string Find(Func<string, string> environment)
        {
            foreach (string variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
            {
                string value = environment(variable);
                if (!string.IsNullOrEmpty(value)) return CodeOf(value);
            }
            return OperatingSystem.IsWindows() ? CodeOf(WindowsLocale()) : null;
        }

        /// "zh_CN.UTF-8", "zh-Hans-CN", "en_GB" … → a table's code, or null.
        public static string CodeOf(string locale)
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

        static string WindowsLocale()
        {
            var name = new StringBuilder(85);
            return GetUserDefaultLocaleName(name, name.Capacity) > 0 ? name.ToString() : null;
        }

        [DllImport("kernel32.dll", CharSet = CharSet.Unicode)]
        static extern int GetUserDefaultLocaleName(StringBuilder name, int size);
    }
}
