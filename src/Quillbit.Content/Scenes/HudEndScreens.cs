// The end of a stage: the loss panel with its button to the menu, the win panel (switched on by the boss's death)
// with the win sequence on two buttons, the score shown over either, and the prompt that appears on a loss.
namespace Quillbit.Content
{
    public static class HudEndScreens
    {
        public const string LoseCaption = "Game over";
        public const string WinCaption = "Stage clear!";

        /// Builds every end panel, hidden, and returns the win panel for the HUD root.
        public static GameObject Build(GameObject root)
        {
            UIWinORLose endScreen = UiKit.Fill("WinOrLose", root).AddComponent<UIWinORLose>();

            GameObject lose = Card("Lose", root, LoseCaption, StageHud.Danger);
            UiKit.Button("Menu", lose, new Vector2(0f, -130f), "Menu", StageHud.Violet, HudArt.SmallButton, HudArt.SmallButtonSize, 40)
                .onClick.AddListener(endScreen.GameLose);
            endScreen.obj_lose = StageHud.Inactive(lose);

            // Both buttons run the same win sequence: bank, record, unlock, save and back to the menu.
            GameObject win = Card("YouWin", root, WinCaption, StageHud.Gold);
            UiKit.Button("Menu", win, new Vector2(-140f, -130f), "Menu", StageHud.Violet, HudArt.SmallButton, HudArt.SmallButtonSize, 40)
                .onClick.AddListener(endScreen.GameWin);
            Button next = UiKit.Button("Continue", win, new Vector2(140f, -130f), "Continue", Color.Rgb(0xff, 0x8a, 0x3d),
                HudArt.SmallButton, HudArt.SmallButtonSize, 40);
            next.onClick.AddListener(next.gameObject.AddComponent<RestarGame>().ResetGame);
            StageHud.Inactive(win);

            endScreen.obj_showScore = StageHud.Inactive(Score(root, out endScreen.text_score));

            GameObject restart = UiKit.Fill("Restart", root);
            restart.AddComponent<UiRestart>();
            StageHud.Inactive(UiKit.Label("Prompt", restart, new Vector2(0f, -250f), new Vector2(900f, 50f),
                "Tap Menu to bank your score, then upgrade and fly again!", 28, bold: true).gameObject);
            return win;
        }

        static GameObject Card(string name, GameObject root, string caption, Color captionColor)
        {
            GameObject card = UiKit.Box(name, root, Vector2.zero, HudArt.PanelSize);
            UiKit.Picture(card, HudArt.Panel, StageHud.CardFace, raycastTarget: true);
            UiKit.Label("Caption", card, new Vector2(0f, 130f), new Vector2(600f, 90f), caption, 64, bold: true).color = captionColor;
            return card;
        }

        // Sits over the middle of whichever card is up.
        static GameObject Score(GameObject root, out Text number)
        {
            GameObject row = UiKit.Box("ShowScore", root, new Vector2(0f, 10f), new Vector2(520f, 90f));
            UiKit.Picture(UiKit.Box("StarIcon", row, new Vector2(-190f, 0f), new Vector2(64f, 64f)), HudArt.Star, Color.white);
            StageHud.Ink(UiKit.Label("Caption", row, new Vector2(-90f, 0f), new Vector2(140f, 60f), "Score", 36, bold: true));
            number = StageHud.Ink(UiKit.Label(UiKit.Box("Score", row, new Vector2(110f, 0f), new Vector2(240f, 80f)), "0", 60, bold: true, TextAnchor.MiddleLeft));
            return row;
        }
    }
}
