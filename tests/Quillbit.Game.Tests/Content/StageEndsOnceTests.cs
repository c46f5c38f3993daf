// A stage ends once, whichever end comes first: a win or a loss stands against whatever happens after it, and the
// end sequence then banks and records that end.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class StageEndsOnceTests
    {
        static RealScenes StartedStage()
        {
            RealScenes scenes = RealScenes.AtStage();
            scenes.host.Frame();
            scenes.RunToStart();
            scenes.Hover(0f);
            return scenes;
        }

        // Straight to the die state: the entry and patrol are not what these tests are about.
        static void FellBoss(RealScenes scenes)
        {
            BossContral boss = scenes.BringBoss();
            boss.f_currentHP = 0f;
            boss._bossCurrentState = boss._bossStateDie;
        }

        static GameObject Win(RealScenes scenes) => scenes.hud.obj_UIYouWin;
        static GameObject Loss(RealScenes scenes) => scenes.HudAt("Lose");

        [Fact]
        public void ABossFelledInTheStepThatCompletesALevelKeepsTheWinPanelUpAndTheStageFrozen()
        {
            using RealScenes scenes = StartedStage();
            GameDate._gameDate.b_wuDi = true;
            CharacterContral character = scenes.character;
            FellBoss(scenes);
            // The experience of an ordinary enemy killed in the same step.
            character.f_currentEXP = character.f_levelUpExp * character.i_level;
            scenes.Steps(2);
            Assert.True(Win(scenes).activeSelf);

            GameDate._gameDate.b_wuDi = false;
            scenes.host.RunSeconds(3f);
            Assert.False(scenes.hud.obj_selectSkill.activeSelf);
            Assert.Equal(0f, GameContral.f_gameSpeed);
            Assert.True(Win(scenes).activeSelf);
            Assert.False(Loss(scenes).activeSelf);
            Assert.False(GameContral.b_gameOver);
        }

        [Fact]
        public void ACardPickedAfterTheWinLeavesTheStageFrozen()
        {
            using RealScenes scenes = StartedStage();
            GameDate._gameDate.b_wuDi = true;
            scenes.ForceLevelUp();
            FellBoss(scenes);
            scenes.Steps(2);
            Assert.True(Win(scenes).activeSelf);

            // The win panel covers the cards; a card taken all the same (a key, a pad) must not thaw the stage.
            scenes.TakeOpenChoice();
            scenes.Steps(2);
            Assert.False(scenes.hud.obj_selectSkill.activeSelf);
            Assert.Equal(0f, GameContral.f_gameSpeed);
        }

        [Fact]
        public void ACharacterThatDiesAfterTheWinDoesNotLoseTheStage()
        {
            using RealScenes scenes = StartedStage();
            FellBoss(scenes);
            scenes.Steps(2);
            Assert.True(Win(scenes).activeSelf);

            scenes.character.f_currentHP = 0f;
            scenes.host.RunSeconds(1f);
            Assert.False(GameContral.b_gameOver);
            Assert.False(Loss(scenes).activeSelf);
            Assert.True(scenes.character.gameObject.activeSelf);
        }

        [Fact]
        public void ABossFelledAfterTheLossPaysItsScoreButDoesNotWinAndTheLossIsBanked()
        {
            using RealScenes scenes = StartedStage();
            GameDate date = GameDate._gameDate;
            scenes.character.f_currentHP = 0f;
            Assert.True(scenes.host.RunUntil(() => Loss(scenes).activeSelf, 1f), "no loss panel");
            int losses = date.i_loseNum;

            FellBoss(scenes);
            scenes.host.RunSeconds(2f);
            Assert.False(Win(scenes).activeSelf);
            Assert.True(Loss(scenes).activeSelf);
            int score = GameContral.i_score;
            Assert.True(score > 0, "the boss paid nothing");

            scenes.Tap(Loss(scenes).transform.Find("Menu")!.gameObject);
            Assert.True(EndScreenFixture.MenuIsLoaded);
            Assert.Equal(score, date.i_score);
            Assert.Single(date.list_stageUnlock);
            Assert.Empty(date.list_stageTime);
            Assert.Equal(losses + 1, date.i_loseNum);
            LifetimeStats stats = LifetimeStats.Load();
            Assert.Equal((1, 0), (stats.stagesPlayed, stats.stagesWon));
        }
    }
}
