// The end of a stage: the loss panel with its buttons to the menu and to a retry, the win panel (switched on by the
// boss's death) with the win sequence on three buttons, each panel with the run's summary, the score shown over
// either, and the prompt that appears on a loss.
namespace Quillbit.Content
{
    public static class HudEndScreens
    {
        public const string LoseCaption = "Game over";
        public const string WinCaption = "Stage clear!";
        const float ButtonRow = -275f;
        /// The panels come up in the middle of play: a flap pressed just then must not land on a button.
        public const float FocusDelay = 0.5f;

        static readonly Color Orange = Color.Rgb(0xff, 0x8a, 0x3d);
        static readonly Color Teal = Color.Rgb(0x2f, 0xb8, 0xa8);

        /// Builds every end panel, hidden, and returns the win panel for the HUD root.
        public static GameObject Build(GameObject root)
        {
            UIWinORLose endScreen = UiKit.Fill("WinOrLose", root).AddComponent<UIWinORLose>();

            // The menu button comes first: the autopilot takes the first button that is not a retry.
            GameObject lose = Card("Lose", root, LoseCaption, StageHud.Danger);
            EndButton("Menu", lose, -150f, "Menu", StageHud.Violet).onClick.AddListener(endScreen.GameLose);
            Button retryLoss = EndButton("Retry", lose, 150f, "Retry", Teal);
            retryLoss.onClick.AddListener(retryLoss.gameObject.AddComponent<StageRetry>().RetryAfterLoss);
            Keys(lose, retryLoss);
            Sting(lose, GameSounds.LoseSting);
            endScreen.obj_lose = StageHud.Inactive(lose);

            // Every button runs the same win sequence: bank, record, unlock, save; then the menu or this stage again.
            GameObject win = Card("YouWin", root, WinCaption, StageHud.Gold);
            EndButton("Menu", win, -280f, "Menu", StageHud.Violet).onClick.AddListener(endScreen.GameWin);
            Button next = EndButton("Continue", win, 0f, "Continue", Orange);
            next.onClick.AddListener(next.gameObject.AddComponent<RestarGame>().ResetGame);
            Button retryWin = EndButton("Retry", win, 280f, "Retry", Teal);
            retryWin.onClick.AddListener(retryWin.gameObject.AddComponent<StageRetry>().RetryAfterWin);
            Keys(win, next);
            Sting(win, GameSounds.WinSting);
            StageHud.Inactive(win);

            endScreen.obj_showScore = StageHud.Inactive(Score(root, out endScreen.text_score));

            GameObject restart = UiKit.Fill("Restart", root);
            restart.AddComponent<UiRestart>();
            StageHud.Inactive(UiKit.Label("Prompt", restart, new Vector2(0f, -345f), new Vector2(1000f, 36f),
                "Tap Menu to bank your score, then upgrade and fly again!", 26, bold: true).gameObject);
            return win;
        }

        static GameObject Card(string name, GameObject root, string caption, Color captionColor)
        {
            GameObject card = UiKit.Box(name, root, Vector2.zero, HudArt.EndPanelSize);
            UiKit.Picture(card, HudArt.EndPanel, StageHud.CardFace, raycastTarget: true);
            UiKit.Label("Caption", card, new Vector2(0f, 255f), new Vector2(700f, 90f), caption, 64, bold: true).color = captionColor;
            HudRunSummary.Build(card);
            return card;
        }

        static void Keys(GameObject card, Button first)
        {
            ModalPanel keys = card.AddComponent<ModalPanel>();
            keys.firstSelected = first;
            keys.focusDelay = FocusDelay;
        }

        static Button EndButton(string name, GameObject card, float x, string caption, Color face) =>
            UiKit.Button(name, card, new Vector2(x, ButtonRow), caption, face, HudArt.SmallButton, HudArt.SmallButtonSize, 40);

        // This run's score, over whichever card is up, beside the best score of that card's summary.
        static GameObject Score(GameObject root, out Text number)
        {
            GameObject row = UiKit.Box("ShowScore", root, new Vector2(-160f, 170f), new Vector2(440f, 64f));
            UiKit.Picture(UiKit.Box("StarIcon", row, new Vector2(-190f, 0f), new Vector2(56f, 56f)), HudArt.Star, Color.white);
            StageHud.Ink(UiKit.Label(UiKit.Box("Caption", row, new Vector2(-100f, 0f), new Vector2(120f, 56f)), "Score", 34, bold: true, TextAnchor.MiddleRight));
            // Its number lines up with the summary's time below it.
            number = StageHud.Ink(UiKit.Label(UiKit.Box("Score", row, new Vector2(90f, 0f), new Vector2(240f, 64f)), "0", 48, bold: true, TextAnchor.MiddleLeft));
            return row;
        }

        /// A short sting as the panel appears, over the music that the end of the stage starts.
        static void Sting(GameObject panel, AudioClip clip)
        {
            SoundCue cue = panel.AddComponent<SoundCue>();
            cue.a_clip = clip;
            cue.b_playOnEnable = true;
        }
    }
}
