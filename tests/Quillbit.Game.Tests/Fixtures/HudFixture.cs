// Adds the HUD readouts to the boss fixture: hit points, experience, level, score, clock, enemy level, boss bar and
// frame rate, the pause and continue buttons over a dimming backdrop, the restart prompt and a self-closing notice (authored hidden).
namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Puts HUD widgets and the game's own readout components into the boss fixture's stage, so
    /// that tests can read what a player would see. The constructor hooks Build onto the stage's
    /// extraBuild; Boot then loads the stage, and Build runs once the controller and character
    /// exist and fills the widget fields, which are null until then. Frames and Steps pass straight
    /// through to the boss fixture. Set noticeCloseTime before Boot, because Build copies it into
    /// the component.
    /// </summary>
    public sealed class HudFixture
    {
        // Canvas points (1280 × 720, origin bottom-left) of the button centres.
        public static readonly Vector2 PausePoint = new Vector2(640f, 610f);
        /// <summary>
        /// Button turns both points into centred positions: this one becomes (0, -250) and
        /// PausePoint (0, 250), so the two 200 × 80 buttons stay well apart.
        /// </summary>
        public static readonly Vector2 ContinuePoint = new Vector2(640f, 110f);
        /// <summary>
        /// Neither 0 nor 1, so a bar that nothing has written to can be told from an empty or a
        /// full one.
        /// </summary>
        public const float BossBarAuthored = 0.7f;

        public readonly BossFixture bossFixture = new BossFixture();

        // Authored before Boot
        public float noticeCloseTime = 0.5f;

        // Built by the scene builder
        public Text hpText = null!, levelText = null!, scoreText = null!, timeText = null!, enemyLevelText = null!, fpsText = null!;
        public Image expBar = null!, bossBar = null!;
        public UIPause pause = null!;
        public GameObject backdrop = null!, pauseButton = null!, continueButton = null!;
        public GameObject restartPrompt = null!;
        public UICloseByTime notice = null!;

        /// <summary>
        /// Field initialisers run before this body, so bossFixture already exists when the stage
        /// property reaches through it.
        /// </summary>
        public HudFixture() => stage.extraBuild += Build;

        public StageFixture stage => bossFixture.combat.stage;
        public CharacterContral character => stage.character;
        public HeadlessHost host => stage.host;

        public HeadlessHost Boot() => bossFixture.Boot();

        public void Frames(int count, float frameLength) => bossFixture.Frames(count, frameLength);

        public void Steps(int count) => bossFixture.Steps(count);

        void Build(StageFixture s)
        {
            GameObject root = s.hudRoot;
            hpText = Widget("HP", root).AddComponent<Text>();
            hpText.gameObject.AddComponent<UiHP>();
            expBar = Widget("Exp", root).AddComponent<Image>();
            expBar.gameObject.AddComponent<UiExp>();
            levelText = Widget("Level", root).AddComponent<Text>();
            levelText.gameObject.AddComponent<UiLevel>();
            scoreText = Widget("Score", root).AddComponent<Text>();
            scoreText.gameObject.AddComponent<UiScore>();
            timeText = Widget("Time", root).AddComponent<Text>();
            Widget("Clock", root).AddComponent<UITime>()._timeText = timeText;
            enemyLevelText = Widget("EnemyLevel", root).AddComponent<Text>();
            enemyLevelText.gameObject.AddComponent<UiEnemyLevel>();
            // Kept active here so that the bar's own wait for the boss is what holds it.
            bossBar = Widget("BossBar", root).AddComponent<Image>();
            bossBar.fillAmount = BossBarAuthored;
            Widget("BossBarReadout", root).AddComponent<UIBossHP>().img_xueTiao = bossBar;
            fpsText = Widget("FPS", root).AddComponent<Text>();
            Widget("FrameRate", root).AddComponent<FPS>()._text = fpsText;

            // The backdrop first, so that the buttons draw above it and take the taps.
            backdrop = Widget("BGBlack", root, Vector2.zero, new Vector2(1280f, 720f));
            backdrop.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.6f);
            backdrop.SetActive(false);
            // UIPause comes before the buttons because their click listeners bind to its methods;
            // its references to the buttons can only be filled in afterwards.
            pause = Widget("Pause", root).AddComponent<UIPause>();
            pauseButton = Button("PauseButton", root, PausePoint, pause.Paues);
            continueButton = Button("ContinueButton", root, ContinuePoint, pause.Continue);
            continueButton.SetActive(false);
            pause.obj_BGBlack = backdrop;
            pause.obj_pause = pauseButton;
            pause.obj_continue = continueButton;

            // The component sits on the parent, which stays active; only the child prompt starts
            // hidden.
            GameObject restart = Widget("Restart", root);
            restart.AddComponent<UiRestart>();
            restartPrompt = Widget("Prompt", restart);
            restartPrompt.SetActive(false);

            // Here the component is on the hidden object itself, so its frame updates wait until
            // something activates the notice.
            notice = Widget("Notice", root).AddComponent<UICloseByTime>();
            notice.f_closeTime = noticeCloseTime;
            notice.gameObject.SetActive(false);
        }

        static GameObject Button(string name, GameObject parent, Vector2 canvasPoint, Action onClick)
        {
            // Canvas points count from the bottom-left corner but anchoredPosition here from the
            // centre, hence half of 1280 × 720 is taken off.
            GameObject go = Widget(name, parent, canvasPoint - new Vector2(640f, 360f), new Vector2(200f, 80f));
            go.AddComponent<Image>();
            go.AddComponent<Button>().onClick.AddListener(onClick);
            return go;
        }

        static GameObject Widget(string name, GameObject parent) => Widget(name, parent, Vector2.zero, new Vector2(10f, 10f));

        static GameObject Widget(string name, GameObject parent, Vector2 position, Vector2 size)
        {
            // Each widget is added after its earlier siblings, so the order of calls in Build is
            // also the drawing order.
            GameObject go = GameObject.CreateUI(name, parent.transform);
            var rect = (RectTransform)go.transform;
            rect.anchoredPosition = position;
            rect.sizeDelta = size;
            return go;
        }
    }
}
