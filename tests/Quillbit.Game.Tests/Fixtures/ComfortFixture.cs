// Adds to the HUD fixture what the feel and comfort tests need: screen shake on the camera, the hit-stop, the
// pause keys on the HUD's pause panel, a retry holder, a run summary with its texts and, when asked, the
// how-to-play card. Forget() puts back what these tests change outside the scene.
namespace Quillbit.Game.Tests
{
    public sealed class ComfortFixture
    {
        public readonly HudFixture hud = new HudFixture();

        // Authored before Boot
        public bool withHowToPlay;

        // Built by the scene builder
        public ScreenShake shake = null!;
        public HitStop hitStop = null!;
        public PauseControl pauseControl = null!;
        public ResumeCount resumeCount = null!;
        public StageRetry retry = null!;
        public UIRunSummary summary = null!;
        public HowToPlay howToPlay = null!;
        public GameObject howToPlayPanel = null!;

        public ComfortFixture()
        {
            // A boss that never shoots, so that only a test hurts the character.
            hud.bossFixture.authorBoss += b => b.f_fireInterval = 1000f;
            stage.extraBuild += Build;
        }

        public StageFixture stage => hud.stage;
        public CombatFixture combat => hud.bossFixture.combat;
        public CharacterContral character => stage.character;
        public HeadlessHost host => stage.host;
        public Camera camera => combat.camera;
        public UIWinORLose endScreen => hud.bossFixture.endScreen.endScreen;
        public bool Paused => hud.continueButton.activeSelf;

        public HeadlessHost Boot() => hud.Boot();

        public void Steps(int count) => hud.Steps(count);

        /// Frames of real time with no physics step in any of them while time stands still.
        public void Frames(int count, float frameLength = 1f / 60f) => hud.Frames(count, frameLength);

        /// Settings, flags and window focus that a test changed go back to a fresh launch's.
        public static void Forget()
        {
            foreach (string key in new[]
            {
                GameSettings.FullscreenKey, GameSettings.ScreenShakeKey, GameSettings.DamageNumbersKey,
                GameSettings.ReducedFlashingKey, GameSettings.FlapKeyKey, GameSettings.PauseKeyKey,
                GameSettings.RerollKey, GameSettings.FrameRateKey, GameSettings.GameSpeedKey, GameSettings.ReducedMotionKey, GameSettings.HoldFlapKey, GameSettings.AnyKeyFlapsKey, GameSettings.SoundCuesKey,
                HowToPlay.SeenKey, LifetimeStats.Key,
            })
                PlayerPrefs.DeleteKey(key);
            Application.isFocused = true;
            Time.timeScale = 1f;
            GameSpeed.sessionPercent = 0;
        }

        void Build(StageFixture s)
        {
            shake = camera.gameObject.AddComponent<ScreenShake>();
            GameObject root = s.hudRoot;
            hitStop = GameObject.CreateUI("HitStop", root.transform).AddComponent<HitStop>();
            pauseControl = GameObject.CreateUI("PauseKeys", root.transform).AddComponent<PauseControl>();
            pauseControl._uiPause = hud.pause;
            GameObject count = GameObject.CreateUI("ResumeCount", root.transform);
            resumeCount = count.AddComponent<ResumeCount>();
            resumeCount._uiPause = hud.pause;
            resumeCount.obj_count = count;
            resumeCount.text_count = count.AddComponent<Text>();
            count.SetActive(false);
            pauseControl._resumeCount = resumeCount;
            retry = GameObject.CreateUI("Retry", root.transform).AddComponent<StageRetry>();

            summary = GameObject.CreateUI("Summary", root.transform).AddComponent<UIRunSummary>();
            summary.text_time = SummaryText("Time");
            summary.text_kills = SummaryText("Kills");
            summary.text_damage = SummaryText("Damage");
            summary.text_skills = SummaryText("Skills");
            summary.text_bestScore = SummaryText("BestScore");
            summary.text_bestTime = SummaryText("BestTime");
            summary.list_weaponName.AddRange(new[] { "Blaster", "Grenade", "Missile", "Blades", "Laser", "Slash", "Darts" });

            if (!withHowToPlay) return;
            howToPlay = GameObject.CreateUI("HowToPlay", root.transform).AddComponent<HowToPlay>();
            howToPlayPanel = GameObject.CreateUI("Card", howToPlay.transform);
            howToPlayPanel.SetActive(false);
            howToPlay.obj_panel = howToPlayPanel;
        }

        Text SummaryText(string name) => GameObject.CreateUI(name, summary.transform).AddComponent<Text>();
    }
}
