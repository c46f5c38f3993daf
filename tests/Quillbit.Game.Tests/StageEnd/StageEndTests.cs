namespace Quillbit.Game.Tests
{
    public class StageEndTests
    {
        const int BankedBefore = 1000;
        const string Max = "max";

        sealed class Ended
        {
            public readonly CharacterFixture character = new CharacterFixture();
            public readonly EndScreenFixture screen;

            public Ended(int stageID, int stageCount, string topScores, string times, int unlocked, int loseNum = 0)
            {
                screen = new EndScreenFixture(character.stage);
                character.stage.authorProgress += gameDate =>
                {
                    gameDate.i_score = BankedBefore;
                    gameDate.i_stageCount = stageCount;
                    gameDate.i_maxLoseNum = 3;
                    gameDate.i_loseNum = loseNum;
                    gameDate.list_stageTopScore.AddRange(Ints(topScores));
                    gameDate.list_stageTime.AddRange(Ints(times));
                    gameDate.list_stageUnlock.Clear();
                    gameDate.list_stageUnlock.AddRange(Enumerable.Repeat(true, unlocked));
                };
                character.stage.extraBuild += stage => stage.gameContral.i_stageID = stageID;
                character.Boot();
            }

            public GameDate gameDate => GameDate._gameDate;

            /// Ends the stage with that score and clock through the named button operation.
            public void End(string operation, int score, float clock)
            {
                GameContral.i_score = score;
                character.gameContral.f_gameTime = clock;
                if (operation == "GameWin") screen.endScreen.GameWin();
                else if (operation == "GameLose") screen.endScreen.GameLose();
                else screen.restarGame.ResetGame();
            }
        }

        // The edge cases of recording a result; "max" marks a padded best time that any clear beats.
        [Theory]
        // first win of stage 0: best score, best time and the next stage's unlock all appear
        [InlineData("GameWin", 0, 3, "", "", 1, 500, 83.7f, "500", "83", 2)]
        [InlineData("ResetGame", 0, 3, "", "", 1, 500, 83.7f, "500", "83", 2)]
        // a later loss with a higher score replaces the best score and keeps the best time
        [InlineData("GameLose", 0, 3, "500", "83", 2, 800, 120f, "800", "83", 2)]
        // a later slower win with a lower score changes nothing and unlocks nothing new
        [InlineData("GameWin", 0, 3, "800", "83", 2, 300, 95f, "800", "83", 2)]
        [InlineData("ResetGame", 0, 3, "800", "83", 2, 300, 95f, "800", "83", 2)]
        // an equal score stays, a faster clear replaces the best time
        [InlineData("GameWin", 0, 3, "800", "83", 2, 800, 70.9f, "800", "70", 2)]
        // winning the last stage unlocks nothing
        [InlineData("GameWin", 2, 3, "1,2", "3,4", 3, 50, 10f, "1,2,50", "3,4,10", 3)]
        // a score of 0 on a first loss still creates the entry; a loss records no time
        [InlineData("GameLose", 0, 3, "", "", 1, 0, 5f, "0", "", 1)]
        // with no stages counted nothing is ever unlocked
        [InlineData("GameWin", 0, 0, "", "", 1, 10, 1f, "10", "1", 1)]
        // a stage index beyond the end of the lists pads them instead of failing
        [InlineData("GameWin", 2, 4, "", "", 1, 40, 30f, "0,0,40", "max,max,30", 4)]
        [InlineData("ResetGame", 2, 4, "9", "", 1, 40, 30f, "9,0,40", "max,max,30", 4)]
        [InlineData("GameLose", 2, 4, "7", "", 1, 40, 30f, "7,0,40", "", 1)]
        [InlineData("GameWin", 1, 4, "", "", 1, 40, 30f, "0,40", "max,30", 3)]
        public void TheEndSequenceRecordsBanksSavesAndReturnsToTheMenu(string operation, int stageID, int stageCount,
            string topBefore, string timesBefore, int unlockedBefore, int score, float clock,
            string topAfter, string timesAfter, int unlockedAfter)
        {
            var f = new Ended(stageID, stageCount, topBefore, timesBefore, unlockedBefore);

            f.End(operation, score, clock);

            Assert.Equal(Ints(topAfter), f.gameDate.list_stageTopScore);
            Assert.Equal(Ints(timesAfter), f.gameDate.list_stageTime);
            Assert.Equal(unlockedAfter, f.gameDate.list_stageUnlock.Count);
            Assert.Equal(BankedBefore + score, f.gameDate.i_score);
            Assert.False(EndScreenFixture.MenuIsLoaded);
            f.character.host.Frame();
            Assert.True(EndScreenFixture.MenuIsLoaded);
            Assert.Same(f.gameDate, GameDate._gameDate);

            // What was recorded is what the next launch reads.
            f.character.stage.Relaunch(StageFixture.MenuScene);
            Assert.Equal(Ints(topAfter), GameDate._gameDate.list_stageTopScore);
            Assert.Equal(Ints(timesAfter), GameDate._gameDate.list_stageTime);
            Assert.Equal(unlockedAfter, GameDate._gameDate.list_stageUnlock.Count);
            Assert.Equal(BankedBefore + score, GameDate._gameDate.i_score);
        }

        [Theory]
        [InlineData("GameLose", 0, 1)]
        [InlineData("GameLose", 2, 3)]
        [InlineData("GameLose", 3, 0)]
        [InlineData("GameWin", 2, 2)]
        [InlineData("ResetGame", 3, 3)]
        public void OnlyALossAdvancesTheLossCounterWhichWrapsPastItsLimit(string operation, int before, int after)
        {
            var f = new Ended(0, 3, "", "", 1, before);

            f.End(operation, 10, 10f);

            Assert.Equal(after, f.gameDate.i_loseNum);
        }

        [Fact]
        public void TheLossPanelAndScoreShowOnceTheCharacterIsDeadAndTheScoreKeepsRefreshing()
        {
            var f = new Ended(0, 3, "", "", 1);
            EndScreenFixture screen = f.screen;
            GameContral.i_score = 120;
            f.character.Steps(3);
            Assert.False(screen.losePanel.activeSelf);
            Assert.False(screen.scorePanel.activeSelf);

            f.character.character.f_currentHP = 0f;
            f.character.Steps(1);

            Assert.True(GameContral.b_gameOver);
            Assert.True(screen.losePanel.activeSelf);
            Assert.True(screen.scorePanel.activeSelf);
            Assert.Equal("120", screen.scoreText.text);
            GameContral.i_score = 135;
            f.character.Steps(1);
            Assert.Equal("135", screen.scoreText.text);
            Assert.False(EndScreenFixture.MenuIsLoaded);
        }

        static List<int> Ints(string list) =>
            list.Length == 0 ? new List<int>() : list.Split(',').Select(s => s == Max ? int.MaxValue : int.Parse(s)).ToList();
    }
}
