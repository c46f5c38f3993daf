// Authored definition of one roster character: identity, starting skills, base hit points and unlock price.
namespace Quillbit.Game
{
    public partial class CHIDTips : MonoBehaviour
    {
        public int i_CHID;
        /// The name in logs and object names; the player sees the text under s_nameKey.
        public string s_CHName = "";
        public string s_nameKey = "";
        public List<SkillScObject> list_skill = new List<SkillScObject>();
        public float f_hp;
        public int i_scoreLV;
        public bool b_unlock;
        public int i_unlockScore;
        /// The table key of the description.
        public string s_tips = "";
    }
}
