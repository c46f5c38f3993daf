// A tap on the house-ad banner shows what it advertises: the flyers tab, gliding to the flyer it names.
namespace Quillbit.AddOns
{
    public sealed partial class HouseAdShowcase : MonoBehaviour
    {
        public UIMainMenuDown _tabs;
        public UICharacterSelect _select;
        public GameObject obj_flyerIcon;

        public void Show()
        {
            _tabs.CharacterMenu();
            EventSystem.current.SetSelectedGameObject(obj_flyerIcon);
            _select.PressIcon();
        }
    }
}
