// The menu's bottom tab bar: one of the character, battle and level panels is shown, with its tab highlighted.
namespace Quillbit.Game
{
    public partial class UIMainMenuDown : MonoBehaviour
    {
        public GameObject obj_characterMeun;
        public GameObject obj_battleMeun;
        public GameObject obj_levelMeun;
        public GameObject but_characterButton;
        public GameObject but_battleButton;
        public GameObject but_levelButton;

        // The menu always opens on stage selection.
        protected override void Start() => BattleMenu();

        public void CharacterMenu() => Show(obj_characterMeun, but_characterButton);

        public void BattleMenu() => Show(obj_battleMeun, but_battleButton);

        public void LevelMenu() => Show(obj_levelMeun, but_levelButton);

        void Show(GameObject panel, GameObject highlight)
        {
            obj_characterMeun.SetActive(panel == obj_characterMeun);
            obj_battleMeun.SetActive(panel == obj_battleMeun);
            obj_levelMeun.SetActive(panel == obj_levelMeun);
            but_characterButton.SetActive(highlight == but_characterButton);
            but_battleButton.SetActive(highlight == but_battleButton);
            but_levelButton.SetActive(highlight == but_levelButton);
        }
    }
}
