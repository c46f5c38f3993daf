// The menu's progress store: its catalogue and new-player values, and the start button.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Loads the real menu scene and reads the global progress store it creates. The tests cover
    /// the store's catalogue and first values, its passage into a stage through the start button,
    /// and its survival when the menu is loaded again. A frame is run after each load before the
    /// store or the scene is read.
    /// </summary>
    public class MainMenuSceneTests
    {
        [Fact]
        public void TheMenuHoldsTheWholeCatalogueAndANewPlayerStartsWithTheFirstStageAndCharacter()
        {
            using var scenes = new RealScenes(MainMenuScene.Name);
            scenes.host.Frame();
            GameDate date = GameDate._gameDate;

            Assert.Equal(ProgressSheet.SaveKey, date.s_WXSaveFile);
            // Each character's id must equal its position in the list, 0 to 7, so order matters as
            // well as count.
            Assert.Equal(Enumerable.Range(0, 8), date.list_allCH.Select(t => t.GetComponent<CHIDTips>()!.i_CHID));
            Assert.Equal(new[] { "scene_Stage_01", "scene_Stage_02", "scene_Stage_03" }, date.list_sceneName);
            Assert.Equal(3, date.list_stageName.Count);
            Assert.All(date.list_stageName, name => Assert.False(string.IsNullOrWhiteSpace(name)));
            // A scene name is loaded by its text, so each one must be registered under exactly
            // that name.
            Assert.All(date.list_sceneName, name => Assert.True(SceneManager.IsRegistered(name), name));
            Assert.Equal(3, date.i_stageCount);
            Assert.NotEmpty(date.list_LVUPScore);
            Assert.True(date.f_HPUP > 0f && date.f_intervalUP > 0f && date.f_scoreUP > 0f);
            Assert.True(date.f_timeReward > 0f && date.i_rewardScore > 0 && date.i_maxLoseNum > 0);

            Assert.Equal(0, date.i_score);
            Assert.Equal(0, date.i_chSelectID);
            // One flag for each of the eight characters, whereas the stage list below begins with
            // a single entry and grows as stages open.
            Assert.Equal(new[] { true, false, false, false, false, false, false, false }, date.list_CHUnlock);
            Assert.Equal(new[] { true }, date.list_stageUnlock);
            Assert.Equal(1f, date.f_soundVolume);
            Assert.Equal(1f, date.f_BGMVolume);
        }

        [Fact]
        public void StartLoadsTheFirstStageWithTheSelectedCharacterAndKeepsTheProgressStore()
        {
            MenuScenes.StartAfresh();
            using var scenes = new RealScenes(MainMenuScene.Name);
            scenes.host.Frame();
            GameDate date = GameDate._gameDate;
            // Differs from the default of 0, so a stage that ignored the selection would fail the
            // check below.
            date.i_chSelectID = 3;

            scenes.Tap(MenuScenes.At("Canvas/BattleMenu/Start"));
            scenes.host.Frame();

            Assert.Equal("scene_Stage_01", SceneManager.GetActiveScene()!.name);
            // The same object, not an equal copy: the choice made in the menu reaches the stage
            // through it.
            Assert.Same(date, GameDate._gameDate);
            Assert.Equal(3, scenes.character._CHIDTips.i_CHID);
            Assert.Equal(0, scenes.stage.i_stageID);
        }

        [Fact]
        public void LoadingTheMenuAgainKeepsTheFirstProgressStore()
        {
            using var scenes = new RealScenes(MainMenuScene.Name);
            scenes.host.Frame();
            GameDate first = GameDate._gameDate;
            // A value no new store starts with, so a replaced or reset store would show.
            first.i_score = 1234;

            SceneManager.LoadScene(MainMenuScene.Name);
            scenes.host.Frames(2);

            Assert.Same(first, GameDate._gameDate);
            Assert.Equal(1234, GameDate._gameDate.i_score);
            // The search through live objects must also find the first store, not one brought in
            // by the second load.
            Assert.Same(first, Object.FindObjectOfType<GameDate>());
        }
    }
}
