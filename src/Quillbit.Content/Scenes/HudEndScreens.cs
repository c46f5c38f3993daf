// The end of a stage: the loss panel with its buttons to the menu and to a retry and, after losses, the offer of a
// rewarded video; the win panel (switched on by the boss's death) with the win sequence on three buttons (the menu,
// the next stage, this stage again), each panel with the run's summary, the score shown over either, the line on a
// loss that says both its buttons bank the score, and the house video. All of them slide up into place; Escape or B
// on either goes to the menu.
namespace Quillbit.Content
{
    public static class HudEndScreens
    {
        // Table keys.
        public const string LoseCaption = "end.gameOver";
        public const string WinCaption = "end.stageClear";
        public const string AllClearCaption = "end.allClear";
        public const string BankedNote = "end.banked";
        const float ButtonRow = -275f;
        /// The panels come up in the middle of play: a flap pressed just then must not land on a button.
        public const float FocusDelay = 0.5f;

        static readonly Color Orange = Color.Rgb(0xff, 0x8a, 0x3d);
        public static readonly Color Teal = Color.Rgb(0x2f, 0xb8, 0xa8);

        /// Builds every end panel, hidden, and returns the win panel for the HUD root.
        public static GameObject Build(GameObject root)
        {
            UIWinORLose endScreen = UiKit.Fill("WinOrLose", root).AddComponent<UIWinORLose>();

            // The menu button comes first: the autopilot takes the first button that is not a retry.
            GameObject lose = Card("Lose", root, LoseCaption, StageHud.Danger, win: false);
            EndButton("Menu", lose, -150f, "end.menu", StageHud.Violet).onClick.AddListener(endScreen.GameLose);
            Button retryLoss = EndButton("Retry", lose, 150f, "pause.retry", Teal);
            retryLoss.onClick.AddListener(retryLoss.gameObject.AddComponent<StageRetry>().RetryAfterLoss);
            GameObject ads = new GameObject("Ads");
            VideoOffer(lose, ads.AddComponent<TapTapReward>());
            ReplayButtons(lose, won: false);
            Keys(lose, retryLoss).onCancel.AddListener(endScreen.GameLose);
            Sting(lose, GameSounds.LoseSting);
            endScreen.obj_lose = StageHud.Inactive(lose);

            // Every button runs the same win sequence: bank, record, unlock, save; then the menu or this stage again.
            GameObject win = Card("YouWin", root, WinCaption, StageHud.Gold, win: true);
            LastStageNote note = win.AddComponent<LastStageNote>();
            note.text_caption = win.transform.Find("Caption").GetComponent<Text>();
            note.s_allClearText = AllClearCaption;
            EndButton("Menu", win, -280f, "end.menu", StageHud.Violet).onClick.AddListener(endScreen.GameWin);
            Button next = EndButton("Continue", win, 0f, "end.next", Orange);
            StageNext nextStage = win.AddComponent<StageNext>();
            nextStage.obj_button = next.gameObject;
            next.onClick.AddListener(nextStage.NextStage);
            Button retryWin = EndButton("Retry", win, 280f, "pause.retry", Teal);
            retryWin.onClick.AddListener(retryWin.gameObject.AddComponent<StageRetry>().RetryAfterWin);
            ReplayButtons(win, won: true);
            Keys(win, next).onCancel.AddListener(endScreen.GameWin);
            Sting(win, GameSounds.WinSting);
            StageHud.Inactive(win);

            GameObject score = Score(root, out endScreen.text_score);
            score.AddComponent<PanelEntrance>();
            endScreen.obj_showScore = StageHud.Inactive(score);

            // Inside the loss card, under its caption.
            GameObject restart = UiKit.Fill("Restart", root);
            restart.AddComponent<UiRestart>();
            // Narrow enough to leave the corner to the saved replay's name.
            Text prompt = StageHud.Ink(UiKit.Label("Prompt", restart, new Vector2(0f, 214f), new Vector2(480f, 30f), BankedNote, 22, bold: false));
            prompt.color = StageHud.Violet;
            prompt.gameObject.AddComponent<PanelEntrance>();
            StageHud.Inactive(prompt.gameObject);
            HouseAds.Video(root, ads);
            return win;
        }

        // Under the summary, above the buttons; shown only while the loss counter says a video is due.
        static void VideoOffer(GameObject lose, TapTapReward reward)
        {
            LossVideoOffer offer = lose.AddComponent<LossVideoOffer>();
            offer._reward = reward;
            Button video = UiKit.Button("Video", lose, new Vector2(0f, -192f), null, Orange, HudArt.ProgressPlate, HudArt.ProgressPlateSize, 30);
            offer.text_caption = UiKit.Label(UiKit.Fill("Caption", video.gameObject), "", 30, bold: true);
            video.onClick.AddListener(offer.Offer);
            offer.obj_button = StageHud.Inactive(video.gameObject);
        }

        static GameObject Card(string name, GameObject root, string caption, Color captionColor, bool win)
        {
            GameObject card = UiKit.Box(name, root, Vector2.zero, HudArt.EndPanelSize);
            UiKit.Picture(card, HudArt.EndPanel, StageHud.CardFace, raycastTarget: true);
            Text title = UiKit.Label("Caption", card, new Vector2(0f, 258f), new Vector2(800f, 84f), caption, 60, bold: true);
            title.color = captionColor;
            // A title already large; grown, it would crowd the line under it.
            title.scales = false;
            DailyEndMark mark = card.AddComponent<DailyEndMark>();
            mark.text_mark = StageHud.Ink(UiKit.Label("DailyMark", card, new Vector2(0f, 306f), new Vector2(600f, 28f), "", 22, bold: true));
            HudRunSummary.Build(card).b_win = win;
            card.AddComponent<PanelEntrance>();
            return card;
        }

        // In the card's top corners, clear of the caption and of the buttons that end the stage (which come first).
        static void ReplayButtons(GameObject card, bool won)
        {
            ReplayOffer offer = card.AddComponent<ReplayOffer>();
            ReplayButton("WatchReplay", card, -ReplayCorner.x, "end.watchReplay").onClick.AddListener(won ? offer.WatchAfterWin : offer.WatchAfterLoss);
            ReplayButton("SaveReplay", card, ReplayCorner.x, "end.saveReplay").onClick.AddListener(offer.SaveReplay);
            // Under Save replay, inside the card's edge, clear of the bank line and the best rows: the file's name on a
            // line of its own, at a size that always leaves that room.
            offer.text_saved = StageHud.Ink(UiKit.Label(UiKit.Box("Saved", card, new Vector2(SavedRight - 180f, ReplayCorner.y - 54f), new Vector2(360f, 48f)),
                "", 16, bold: false, TextAnchor.MiddleRight));
            offer.text_saved.scales = false;
        }

        static readonly Vector2 ReplayCorner = new Vector2(405f, 270f);
        const float SavedRight = 505f;

        static Button ReplayButton(string name, GameObject card, float x, string caption) =>
            UiKit.Button(name, card, new Vector2(x, ReplayCorner.y), caption, StageHud.Violet, HudArt.SmallButton, new Vector2(190f, 60f), 24);

        // Escape or B go back to the menu, as the panel's Menu button does.
        static ModalPanel Keys(GameObject card, Button first)
        {
            ModalPanel keys = card.AddComponent<ModalPanel>();
            keys.firstSelected = first;
            keys.focusDelay = FocusDelay;
            return keys;
        }

        static Button EndButton(string name, GameObject card, float x, string caption, Color face) =>
            UiKit.Button(name, card, new Vector2(x, ButtonRow), caption, face, HudArt.SmallButton, HudArt.SmallButtonSize, 40);

        // This run's score, over whichever card is up, beside the best score of that card's summary.
        static GameObject Score(GameObject root, out Text number)
        {
            GameObject row = UiKit.Box("ShowScore", root, new Vector2(-160f, 170f), new Vector2(440f, 64f));
            UiKit.Picture(UiKit.Box("StarIcon", row, new Vector2(-190f, 0f), new Vector2(56f, 56f)), HudArt.Star, Color.white);
            StageHud.Ink(UiKit.Label(UiKit.Box("Caption", row, new Vector2(-100f, 0f), new Vector2(120f, 56f)), "end.score", 34, bold: true, TextAnchor.MiddleRight));
            // Its number lines up with the summary's time below it.
            number = StageHud.Ink(UiKit.Label(UiKit.Box("Score", row, new Vector2(90f, 0f), new Vector2(240f, 64f)), null, 48, bold: true, TextAnchor.MiddleLeft));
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
