// Base of the character's state components; every step is empty here.
namespace Quillbit.Game
{
    public partial class CharacterSM : MonoBehaviour
    {
        public virtual void SMStart(CharacterContral _CharacterContral) { }

        public virtual void SMUpDate(CharacterContral _CharacterContral) { }

        public virtual void SMFixUpDate(CharacterContral _CharacterContral) { }
    }
}
