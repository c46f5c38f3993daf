// Content's folders are layers: a file names only types of its own folder or of a layer below it, and every
// behaviour lives in the game, so content only builds.
using System.IO;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class ContentLayersTests
    {
        // Lowest first; Art and Sound stand side by side and do not name each other.
        static readonly Dictionary<string, int> Rank = new Dictionary<string, int>
        {
            ["Sheets"] = 0, ["Texts"] = 0, ["Art"] = 1, ["Sound"] = 1, ["Templates"] = 2, ["Ui"] = 3, ["Scenes"] = 4, ["Debug"] = 5, [""] = 6,
        };

        static readonly Regex Declared = new Regex(@"^    public (?:sealed |static |readonly |abstract )*(?:class|struct|enum|record) (\w+)", RegexOptions.Multiline);
        static readonly Regex CommentsAndStrings = new Regex(@"//[^\n]*|""(?:[^""\\\n]|\\.)*""");
        // A name after a dot is a member, and so is a name the file declares as one (a shape called Track is no sound track).
        static readonly Regex MemberAccess = new Regex(@"\.\s*\w+");
        static readonly Regex MemberDeclared = new Regex(
            @"^\s+(?:(?:public|private|internal|protected|static|readonly|const|sealed)\s+)+[\w<>\[\],\s.?]*?\b(\w+)\s*(?:=|;|\(|\{)", RegexOptions.Multiline);

        [Fact]
        public void NoBehaviourLivesInContent()
        {
            Type[] components = typeof(GameContent).Assembly.GetTypes().Where(t => typeof(Component).IsAssignableFrom(t)).ToArray();
            Assert.Empty(components.Select(t => t.Name));
        }

        [Fact]
        public void EachFolderNamesOnlyItsOwnTypesAndTheLayersBelow()
        {
            string root = ContentFolder();
            var files = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
                .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar)
                    && !f.Contains(Path.DirectorySeparatorChar + "bin" + Path.DirectorySeparatorChar))
                .Select(f => (path: f, layer: Layer(root, f), code: CommentsAndStrings.Replace(File.ReadAllText(f), "")))
                .ToList();
            Assert.All(files, f => Assert.True(Rank.ContainsKey(f.layer), f.path + " is in no known layer"));

            var home = new Dictionary<string, string>();
            foreach (var file in files)
                foreach (Match m in Declared.Matches(file.code)) home[m.Groups[1].Value] = file.layer;

            var wrong = new List<string>();
            foreach (var file in files)
            {
                var own = MemberDeclared.Matches(file.code).Select(m => m.Groups[1].Value).ToHashSet();
                string names = MemberAccess.Replace(file.code, "");
                foreach (var (type, layer) in home)
                {
                    bool below = Rank[layer] < Rank[file.layer];
                    if (layer == file.layer || below || own.Contains(type) || !Regex.IsMatch(names, @"\b" + type + @"\b")) continue;
                    wrong.Add($"{Path.GetRelativePath(root, file.path)} ({file.layer}) names {type} ({layer})");
                }
            }
            Assert.Empty(wrong);
        }

        static string Layer(string root, string file)
        {
            string relative = Path.GetRelativePath(root, file);
            int slash = relative.IndexOf(Path.DirectorySeparatorChar);
            return slash < 0 ? "" : relative.Substring(0, slash);
        }

        static string ContentFolder([CallerFilePath] string here = "") =>
            Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "src", "Quillbit.Content"));
    }
}
