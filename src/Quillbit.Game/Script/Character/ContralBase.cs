// Hit points shared by every creature: the character, enemies and bosses. Damage lowers f_currentHP directly.
namespace Quillbit.Game
{
    public partial class ContralBase : MonoBehaviour
    {
        public float f_currentHP;
        public float f_maxHP;
    }
}
