// Kills of one enemy kind in the run; the kind is the name of the enemy's template.
namespace Quillbit.AddOns
{
    public class KillTally
    {
        public string s_kind = "";
        public int i_count;
    }
}
