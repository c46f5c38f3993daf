// Shows a lock over a character's icon while the character is locked; it goes the moment the character is bought.
namespace Quillbit.AddOns
{
    public sealed partial class CharacterLock : MonoBehaviour
    {
        public int i_character;
        public GameObject obj_lock;

        protected override void Update() => obj_lock.SetActive(!GameDate._gameDate.list_CHUnlock[i_character]);
    }
}
