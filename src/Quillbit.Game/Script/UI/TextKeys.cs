// Table keys made from a thing's own English name, the one logs and saves carry: the prefix, a dot and the name's
// words in camel case without other marks, so "Tri-horn Scarab" under "enemy" is "enemy.trihornScarab".
namespace Quillbit.Game
{
    public static class TextKeys
    {
        public static string Of(string prefix, string name)
        {
            var key = new System.Text.StringBuilder(prefix).Append('.');
            bool first = true;
            foreach (string word in name.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string letters = new string(word.Where(char.IsLetterOrDigit).ToArray()).ToLowerInvariant();
                if (letters.Length == 0) continue;
                key.Append(first ? letters : char.ToUpperInvariant(letters[0]) + letters.Substring(1));
                first = false;
            }
            return key.ToString();
        }
    }
}
