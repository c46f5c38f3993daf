// A settings button for the flap or pause key: Listen waits for the next key; a key that may be bound becomes the
// action's extra key, any other key ends the wait with the binding unchanged. The label shows the bound key. The key
// that started the wait (Enter on the focused button) is not taken, and the interface's keys rest meanwhile.
namespace Quillbit.AddOns
{
    public partial class UIKeyBinding : MonoBehaviour
    {
        public BoundAction e_action;
        public Text text_key;
        /// The table key shown while it waits.
        public string s_waitingText = "settings.pressKey";
        private bool b_listening;
        private int i_listenFrame;

        protected override void Update()
        {
            if (b_listening && Time.frameCount != i_listenFrame && TryTakeKey()) StopListening();
            text_key.text = b_listening ? Texts.Get(s_waitingText) : KeyNames.Of(BoundKey());
        }

        protected override void OnDisable()
        {
            if (b_listening) StopListening();
        }

        public void Listen()
        {
            b_listening = true;
            i_listenFrame = Time.frameCount;
            EventSystem.current.waitingForKey = true;
        }

        void StopListening()
        {
            b_listening = false;
            EventSystem.current.waitingForKey = false;
        }

        bool TryTakeKey()
        {
            for (KeyCode key = KeyCode.None + 1; key < KeyCode.Count; key++)
            {
                if (!Input.GetKeyDown(key)) continue;
                if (e_action == BoundAction.Flap) GameSettings.TryBindFlapKey(key);
                else GameSettings.TryBindPauseKey(key);
                return true;
            }
            return false;
        }

        KeyCode BoundKey() => e_action == BoundAction.Flap ? GameSettings.flapKey : GameSettings.pauseKey;
    }
}
