// The message toast under the header: a tap anywhere, Enter, Escape or a few seconds close it.
namespace Quillbit.Content
{
    public static class MessagePanel
    {
        public const float ShownSeconds = 2.5f;
        static readonly Color Face = new Color(0.17f, 0.13f, 0.25f, 0.92f);

        public static GameObject Build(GameObject canvas, UIMessage message)
        {
            GameObject panel = UiKit.Fill("Message", canvas);
            UICloseByTime timer = panel.AddComponent<UICloseByTime>();
            timer.f_closeTime = ShownSeconds;
            // The whole screen catches the closing tap; the next message counts its seconds from 0 again.
            Button catcher = MenuKit.Hidden("TapToClose", panel, Vector2.zero, new Vector2(1280f, 720f));
            Action close = () =>
            {
                timer.f_currentTime = 0f;
                panel.SetActive(false);
            };
            catcher.onClick.AddListener(close);
            Image toast = MenuKit.Panel("Toast", panel, new Vector2(0f, 190f), MenuArt.Toast, Face);
            // The focus shows on the toast, which the whole screen stands for.
            catcher.targetGraphic = toast;
            ModalPanel keys = panel.AddComponent<ModalPanel>();
            keys.firstSelected = catcher;
            keys.onCancel.AddListener(close);
            message.text_message = MenuKit.Outlined("Text", toast.gameObject, Vector2.zero, new Vector2(676f, 96f), "", 32);
            message.obj_message = MenuKit.Inactive(panel);
            message.s_score = "message.scoreShort";
            message.s_stageUnlock = "message.stageLocked";
            message.s_stageOpened = "message.stageOpened";
            message.s_wholeVideo = "message.wholeVideo";
            message.s_getReward = "message.gift";
            return panel;
        }
    }
}
