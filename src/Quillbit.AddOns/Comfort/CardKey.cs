// A number key that picks one skill card, through the card's own button, so its lock-out holds for the key too;
// only while the cards hold the focus (not under the pause panel) and never when that key flaps. The card shows
// the key on it while the key picks.
namespace Quillbit.AddOns
{
    public partial class CardKey : MonoBehaviour
    {
        public KeyCode e_key;
        public Button _button;
        public ModalPanel _panel;
        public GameObject obj_hint;

        protected override void OnEnable() => obj_hint.SetActive(!GameSettings.Flaps(e_key));

        protected override void Update()
        {
            if (!Input.GetKeyDown(e_key) || GameSettings.Flaps(e_key)) return;
            if (EventSystem.current.focusedPanel != _panel) return;
            EventSystem.current.Submit(_button);
        }
    }
}
