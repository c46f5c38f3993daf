// The game's text tables, one gettext catalogue per language inside the assembly: en.po, the fallback, and the
// others by their language code. Each is read once, when the content is registered.
using System.IO;

namespace Quillbit.Content
{
    public static class GameTexts
    {
        /// The languages offered, English first, each with its name as its own speakers write it.
        public static readonly (string code, string name)[] Languages = { (Texts.English, "English"), ("zh-Hans", "简体中文") };

        public static void Register()
        {
            foreach ((string code, _) in Languages)
                if (!Texts.Has(code)) Texts.AddTable(code, PoCatalog.Parse(Read(code)));
        }

        /// A table's text as shipped, for tools and tests.
        public static string Read(string code)
        {
            using Stream stream = typeof(GameTexts).Assembly.GetManifestResourceStream("Texts." + code + ".po")
                ?? throw new FileNotFoundException("The " + code + " text table is not inside the game.");
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }
    }
}
