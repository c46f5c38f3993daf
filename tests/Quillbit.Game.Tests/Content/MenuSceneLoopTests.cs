// The whole loop on real scenes: a new player starts the first stage from the menu, beats its boss, comes back
// through the win panel to find the score banked and the next stage open, buys an upgrade, and finds it all
// again after the game starts anew on the same data.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class MenuSceneLoopTests
    {
        const string Battle = "Canvas/BattleMenu/";

        [Fact]
        public void AWonStageBanksItsScoreOpensTheNextStageAndThatAndABoughtUpgradeOutliveARestart()
        {
            using var sandbox = new SaveSandbox();
            string data = System.IO.Path.Combine(sandbox.Root, "data");
            sandbox.UseDataDirectory(data);
            int price = ProgressSheet.UpgradePrices[0];
            int banked;

            using (var menu = new MenuScenes())
            {
                menu.Tap(Battle + "Start");
                menu.host.Frame();
                Assert.Equal(StageSheet.All[0].sceneName, SceneManager.GetActiveScene()!.name);

                banked = WinTheStage(menu);
                Assert.Equal(MainMenuScene.Name, SceneManager.GetActiveScene()!.name);
                menu.host.Frame();

                Assert.Equal(banked.ToString(), MenuScenes.TextAt("Canvas/Header/Score/Value"));
                // The menu says the next stage is open and stays on the stage just won, which keeps its records.
                Assert.Equal(0, UIStageScale.i_selectID);
                Assert.True(MenuScenes.Shown("Canvas/Message"));
                Assert.Equal("Stage 2 is open!", MenuScenes.TextAt("Canvas/Message/Toast/Text"));
                menu.Tap("Canvas/Message/TapToClose");
                Assert.Equal(banked.ToString(), MenuScenes.TextAt(Battle + "StageInfo/Score"));
                Assert.Equal(banked, GameDate._gameDate.list_stageTopScore[0]);
                Assert.True(GameDate._gameDate.list_stageTime[0] > 0);
                Assert.Equal(Color.white, MenuScenes.At(Battle + "StageIcons/Stage1/Picture").GetComponent<Image>()!.color);
                Assert.False(MenuScenes.Shown(Battle + "StageIcons/Stage1/Lock"));

                Assert.True(banked >= price, $"the win banked {banked}, less than an upgrade's {price}");
                menu.Tap("Canvas/TabBar/LevelTab");
                menu.Tap("Canvas/LevelMenu/Board/HitPoints/Buy");
                Assert.Equal(1, GameDate._gameDate.i_HPLV);
            }

            sandbox.UseDataDirectory(data);
            using (var restarted = new MenuScenes(keepSave: true))
            {
                GameDate date = restarted.date;
                Assert.Equal(banked - price, date.i_score);
                Assert.Equal(1, date.i_HPLV);
                Assert.Equal(new[] { true, true }, date.list_stageUnlock);
                Assert.Equal((banked - price).ToString(), MenuScenes.TextAt("Canvas/Header/Score/Value"));
                Assert.Equal("1", MenuScenes.TextAt("Canvas/Header/Level/Value"));
                Assert.Equal(banked.ToString(), MenuScenes.TextAt(Battle + "StageInfo/Score"));
                Assert.Equal(Color.white, MenuScenes.At(Battle + "StageIcons/Stage1/Picture").GetComponent<Image>()!.color);
            }
        }

        // The character stays up by flapping and cannot be hurt; the boss is brought on at once and its hit points
        // taken; the win panel's menu button then runs the win sequence. Returns the stage's score.
        static int WinTheStage(MenuScenes menu)
        {
            GameDate._gameDate.b_wuDi = true;
            Assert.True(KeepFlying(menu, () => GameContral.b_gameStart, 6f), "the stage never started");

            SpawEnemy spawner = SpawEnemy._spawEnemy;
            SpawEnemy.i_enemyLevel = spawner.i_enemyLevelMax;
            spawner.f_spawnTime = spawner.list_spawnInterval[spawner.i_enemyLevelMax];
            Assert.True(KeepFlying(menu, () => Object.IsAlive(spawner._bossContral), 2f), "the boss never came");
            spawner._bossContral.f_currentHP = 0f;

            GameObject win = UIBase._UIBase.obj_UIYouWin;
            Assert.True(KeepFlying(menu, () => win.activeInHierarchy, 15f), "the win panel never showed");
            int score = GameContral.i_score;
            menu.scenes.Tap(win.transform.Find("Menu")!.gameObject);
            menu.host.Frame();
            return score;
        }

        static bool KeepFlying(MenuScenes menu, Func<bool> until, float seconds) => menu.host.RunUntil(() =>
        {
            CharacterContral character = CharacterContral._characterContral;
            if (Object.IsAlive(character) && (StartGrace.IsWaiting || character.transform.position.y < 0f && character.GetComponent<Rigidbody>()!.velocity.y <= 0f))
                menu.host.input.Press(KeyCode.K);
            return until();
        }, seconds);
    }
}
