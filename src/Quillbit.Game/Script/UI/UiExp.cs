// Experience bar: how far the character is towards its next level.
namespace Quillbit.Game
{
    public partial class UiExp : MonoBehaviour
    {
        public Image im_image;

        protected override void Start() => im_image = GetComponent<Image>();

        protected override void Update()
        {
            CharacterContral character = CharacterContral._characterContral;
            im_image.fillAmount = character.f_currentEXP / (character.f_levelUpExp * character.i_level);
        }
    }
}
