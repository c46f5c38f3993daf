// FNV-1a of a name: the same seed in every run, unlike string.GetHashCode.
namespace Quillbit.Content
{
    public static class StableHash
    {
        public static uint Of(string text)
        {
            uint hash = 2166136261u;
            foreach (char c in text) hash = (hash ^ c) * 16777619u;
            return hash;
        }
    }
}
