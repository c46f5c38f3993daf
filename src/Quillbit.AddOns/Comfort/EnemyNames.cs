// An enemy's name as the run summary shows it, from the name its object carries ("Gloop", "King Gloop"): the
// table text under "enemy."; a kind no table names shows its own name.
namespace Quillbit.AddOns
{
    public static class EnemyNames
    {
        public static string Of(string kind)
        {
            string key = TextKeys.Of("enemy", kind);
            return Texts.Contains(key) ? Texts.Get(key) : kind;
        }
    }
}
