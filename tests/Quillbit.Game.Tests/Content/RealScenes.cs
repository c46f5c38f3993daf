// Boots Content's own scenes on a fresh engine with an empty save store, and keeps every error the log reports,
// since the engine logs a behaviour's exception instead of letting it through.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public sealed class RealScenes : IDisposable
    {
        public readonly HeadlessHost host;
        public readonly List<string> errors = new List<string>();

        /// Builds the scene; the first frame has not run yet, so the progress store can still be changed.
        /// With keepSave the preference store and the wall clock are left as they are, as when the game starts again
        /// on the same data.
        /// A cleared store counts the how-to-play card as seen, unless firstStart asks for a player who never saw it.
        public RealScenes(string scene, bool keepSave = false, bool firstStart = false)
        {
            if (!keepSave)
            {
                PlayerPrefs.DeleteAll();
                FakeClock.Reset();
            }
            StageRecords.TakeNewlyOpened(out _);
            if (!keepSave && !firstStart) PlayerPrefs.SetInt(HowToPlay.SeenKey, 1);
            Debug.LogSink = (level, message) => { if (level == "Error") errors.Add(message); };
            host = new HeadlessHost(GameContent.Register);
            // As the game starts: the stored palette and text size, not the ones an earlier test chose.
            GameSettings.ShowColourVision();
            GameSettings.ShowTextScale();
            host.Boot(scene);
        }

        public static RealScenes AtStage(int character = 0, string scene = "scene_Stage_01")
        {
            var scenes = new RealScenes(scene);
            GameDate._gameDate.i_chSelectID = character;
            return scenes;
        }

        public CharacterContral character => CharacterContral._characterContral;
        public GameContral stage => GameContral._gameContral;
        public UIBase hud => UIBase._UIBase;
        public Rigidbody body => character.GetComponent<Rigidbody>()!;
        public SpawEnemy spawner => SpawEnemy._spawEnemy;
        public BossContral boss => spawner._bossContral;

        /// An object of the HUD by its path of names from the HUD root.
        public GameObject HudAt(params string[] path)
        {
            Transform t = hud.transform;
            foreach (string name in path) t = t.Find(name) ?? throw new ArgumentException("No HUD object " + string.Join("/", path));
            return t.gameObject;
        }

        /// Takes gravity away and holds the character still at that height.
        public void Hover(float y)
        {
            character.f_grav = 0f;
            body.velocity = Vector3.zero;
            Vector3 p = character.transform.position;
            character.transform.position = new Vector3(p.x, y, p.z);
        }

        /// Puts the spawner at its top level with a spawn due and runs until the boss it brings is set up.
        public BossContral BringBoss()
        {
            SpawEnemy.i_enemyLevel = spawner.i_enemyLevelMax;
            spawner.f_spawnTime = spawner.list_spawnInterval[SpawEnemy.i_enemyLevel];
            Steps(1);
            Assert.True(Object.IsAlive(boss), "no boss came");
            Steps(1);
            return boss;
        }

        /// Takes the first card whenever a level-up choice is open, as a player would tap it.
        public void TakeOpenChoice()
        {
            if (!hud.obj_selectSkill.activeSelf) return;
            Card(1).GetComponent<UISkillTips>()!.GetSkill1();
            hud.CloseRandomSkillUI();
        }

        /// Runs frames one physics step long, so that each frame holds exactly one step.
        public void Steps(int count)
        {
            host.frameLength = Time.fixedDeltaTime;
            host.Frames(count);
        }

        /// Runs the countdown out and the frame after it, in which the stage starts, then flaps once so that time
        /// runs. The started flag is static and may still hold the last stage's value until the first frame resets it.
        public void RunToStart()
        {
            RunToWait();
            host.input.Press(KeyCode.K);
            host.Frame();
            Assert.True(Time.timeScale > 0f, "the first flap did not start the run");
        }

        /// Runs the countdown out: the stage has started and waits, time held, for its first flap.
        public void RunToWait()
        {
            host.Frame();
            Assert.True(host.RunUntil(() => GameContral.b_gameStart, 5f), "the stage never started");
        }

        /// Gives the character a level's worth of experience and runs frames until the choice is open, its
        /// cards have shown their skills once and have risen into place, ready for a tap.
        public void ForceLevelUp()
        {
            OpenLevelUp();
            Assert.True(host.RunUntil(() => Card(2).GetComponent<Button>()!.interactable, 1f), "the cards never took a tap");
        }

        /// The same, stopping as the choice opens, while its cards still ignore taps.
        public void OpenLevelUp()
        {
            character.f_currentEXP = character.f_levelUpExp * character.i_level;
            host.frameLength = Time.fixedDeltaTime;
            Assert.True(host.RunUntil(() => hud.obj_selectSkill.activeSelf, 0.2f), "the choice never opened");
            host.Frame();
        }

        /// Taps the middle of an interface object and runs the frames of the touch beginning and ending.
        public void Tap(GameObject ui)
        {
            var corners = new Vector3[4];
            ((RectTransform)ui.transform).GetWorldCorners(corners);
            host.input.Tap(new Vector2((corners[0].x + corners[2].x) / 2f, (corners[0].y + corners[2].y) / 2f));
            Steps(2);
        }

        public GameObject Card(int number) => hud.obj_selectSkill.transform.Find("Card" + number)!.gameObject;

        public void Dispose()
        {
            Debug.LogSink = null;
            Assert.Empty(errors);
        }
    }
}
