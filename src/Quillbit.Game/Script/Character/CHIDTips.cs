// Authored definition of one roster character: identity, starting skills, base hit points and unlock price.
namespace Quillbit.Game
{
    public partial class CHIDTips : MonoBehaviour
    {
        public int i_CHID;
        public string s_CHName = "";
        public List<SkillScObject> list_skill = new List<SkillScObject>();
        public float f_hp;
        public int i_scoreLV;
        public bool b_unlock;
        public int i_unlockScore;
        public string s_tips = "";
    }
}
