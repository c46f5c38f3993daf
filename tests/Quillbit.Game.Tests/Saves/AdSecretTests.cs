// The ad network's media key and client id, given through the environment or ads.json, never reach the log, the
// log file or the screen over a whole menu session on the real scenes: every tab, settings, stats, a reward video
// watched to the end, the debug panel, a stage started, lost and left back to the menu.
using System.IO;
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Runs a menu session with both secrets set and searches what it left behind. The test points
    /// the data directory at a sandbox, supplies the secrets in one of two ways, and hooks the log
    /// before it builds MenuSession, whose constructor boots the game. Play then walks the menu and
    /// one stage in a fixed order, each step relying on the screen the last one left, and Keep
    /// gathers texts on the way. The searches come last, after checks that the secrets were in fact
    /// read.
    /// </summary>
    public class AdSecretTests
    {
        const string MediaKey = "mk-7Qz93xWvJr2LpA58bTnE";
        const string ClientId = "cid-Hs4Ku0YdPq61VmZc";

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void NeitherSecretAppearsInTheLogTheLogFileOrAnyTextOfAFullMenuSession(bool fromEnvironment)
        {
            using var sandbox = new SaveSandbox();
            string data = Path.Combine(sandbox.Root, "data");
            sandbox.UseDataDirectory(data);
            Directory.CreateDirectory(data);
            using var ads = new AdTestEnvironment();
            if (fromEnvironment)
            {
                ads.Set(AdSettings.MediaKeyVariable, MediaKey);
                ads.Set(AdSettings.ClientIdVariable, ClientId);
            }
            else ads.WriteFile($"{{\"mediaId\": 1010, \"mediaKey\": \"{MediaKey}\", \"clientId\": \"{ClientId}\", \"bannerSpaceId\": 2020, \"rewardSpaceId\": 3030}}");

            var log = new List<string>();
            Debug.LogSink = (level, message) => log.Add(level + " " + message);
            var session = new MenuSession();
            session.Play();

            Assert.DoesNotContain(log, line => line.StartsWith("Error"));
            // The secrets were read: the start-up names their lengths.
            Assert.Contains(log, line => line.Contains($"(set, {MediaKey.Length} characters)"));
            // Without the length lines the searches below would pass just as well for secrets that
            // were never loaded.
            Assert.Contains(log, line => line.Contains($"(set, {ClientId.Length} characters)"));
            foreach (string secret in new[] { MediaKey, ClientId })
            {
                Assert.DoesNotContain(log, line => line.Contains(secret));
                Assert.DoesNotContain(session.shownTexts, text => text.Contains(secret));
                string file = File.ReadAllText(Path.Combine(data, Debug.LogFileName));
                // Finding a line that the session's saves log shows that this is the live log file
                // and not an empty one, so the next check means something.
                Assert.Contains("Saved the record", file);
                Assert.DoesNotContain(secret, file);
            }
        }

        // Drives the real menu by taps and keeps every text of the scene at each step, shown or not.
        sealed class MenuSession
        {
            const string Reward = "Canvas/Header/TimeReward/";
            public readonly List<string> shownTexts = new List<string>();
            readonly HeadlessHost host;

            public MenuSession()
            {
                MenuScenes.StartAfresh();
                // The store is emptied before boot, so the score starts at nothing and the
                // how-to-play card is still due.
                PlayerPrefs.DeleteAll();
                host = new HeadlessHost(GameContent.Register);
                host.Boot(MainMenuScene.Name);
                host.Frame();
            }

            public void Play()
            {
                Assert.True(host.RunUntil(AdSdk.IsInitialized, 3f), "the ad SDK never started");
                host.RunSeconds(1f);
                Keep();
                foreach (string tab in new[] { "CharacterTab", "LevelTab", "BattleTab" })
                {
                    Tap("Canvas/TabBar/" + tab);
                    Keep();
                }

                Tap("Canvas/Header/SettingsButton");
                Keep();
                Tap("Canvas/Settings/Dialog/Done");
                Tap("Canvas/BattleMenu/Stats");
                Keep();
                Tap("Canvas/Stats/Dialog/Done");

                Tap(Reward + "Claim");
                Assert.True(host.RunUntil(() => MenuScenes.Shown("Canvas/VideoOverlay"), 2f), "the video never started");
                Keep();
                host.RunSeconds(HouseAds.VideoSeconds + 0.5f);
                // Equal, not greater: the store was empty at boot, so the video's reward is all
                // there is.
                Assert.Equal(ProgressSheet.RewardScore, GameDate._gameDate.i_score);
                Assert.True(MenuScenes.Shown("Canvas/Message"), "no reward notice");
                Keep();
                Tap("Canvas/Message/TapToClose");

                // Three taps must be enough to open the debug panel.
                for (int i = 0; i < 3; i++) Tap("Canvas/Header/DebugTapTarget");
                host.Frame();
                Assert.True(MenuScenes.Shown("Canvas/GM"), "the debug panel never opened");
                Keep();
                Tap("Canvas/GM/Dialog/Close");

                Tap("Canvas/BattleMenu/Start");
                host.Frame();
                Assert.Equal(StageSheet.All[0].sceneName, SceneManager.GetActiveScene()!.name);
                host.Frame();
                host.input.Press(KeyCode.Space); // puts the first-start how-to-play card away
                Keep();
                Assert.True(host.RunUntil(() => StartGrace.IsWaiting, 10f), "the stage never started");
                // K is pressed only once the stage waits at its start; game over must follow, and
                // the second run after it gives the loss panel time to show.
                host.input.Press(KeyCode.K);
                Assert.True(host.RunUntil(() => GameContral.b_gameOver, 10f), "the stage never ended");
                host.RunSeconds(1f);
                Keep();
                GameObject lose = UIBase._UIBase.transform.Find("Lose")!.gameObject;
                Assert.True(lose.activeInHierarchy, "no loss panel");
                TapObject(lose.transform.Find("Menu")!.gameObject);
                host.Frame();
                Assert.Equal(MainMenuScene.Name, SceneManager.GetActiveScene()!.name);
                host.RunSeconds(1.5f);
                Keep();
            }

            /// <summary>
            /// Texts of inactive objects are taken too, so a secret in a hidden panel is also
            /// found. A null text becomes an empty one, since the search calls Contains on each
            /// entry.
            /// </summary>
            void Keep()
            {
                foreach (GameObject root in SceneManager.GetActiveScene()!.GetRootGameObjects())
                    shownTexts.AddRange(root.GetComponentsInChildren<Text>(includeInactive: true).Select(text => text.text ?? ""));
            }

            void Tap(string path) => TapObject(MenuScenes.At(path));

            /// <summary>
            /// Taps the middle of the object, halfway between two opposite corners: (100, 40) and
            /// (300, 100) give (200, 70). The frame length is set to one fixed step and is not put
            /// back here; two frames then run so that the tap is handled before the caller looks.
            /// </summary>
            void TapObject(GameObject ui)
            {
                var corners = new Vector3[4];
                ((RectTransform)ui.transform).GetWorldCorners(corners);
                host.input.Tap(new Vector2((corners[0].x + corners[2].x) / 2f, (corners[0].y + corners[2].y) / 2f));
                host.frameLength = Time.fixedDeltaTime;
                host.Frames(2);
            }
        }
    }
}
