/*
 * Checks that retrying from the win or loss panel banks the run as leaving would, then loads the
 * same stage afresh. Boot seeds the saved progress, the tests set a score and time, and a few
 * frames let the end sequence and scene load finish before the new stage and stored record are
 * read.
 */
namespace Quillbit.Game.Tests
{
    public class StageRetryTests : IDisposable
    {
        const int BankedBefore = 1000;

        public void Dispose() => ComfortFixture.Forget();

        static ComfortFixture Boot()
        {
            var f = new ComfortFixture();
            // Seeds the progress before the fixture boots, so the stage starts with 1000 points
            // already banked.
            f.stage.authorProgress += gameDate =>
            {
                gameDate.i_score = BankedBefore;
                gameDate.i_stageCount = 3;
                gameDate.i_maxLoseNum = 3;
            };
            f.Boot();
            f.Steps(5);
            return f;
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void RetryRunsThePanelsEndSequenceThenLoadsTheSameStageAgain(bool won)
        {
            ComfortFixture f = Boot();
            GameContral before = f.stage.gameContral;
            GameContral.i_score = 300;
            before.f_gameTime = 40.5f;

            if (won) f.retry.RetryAfterWin();
            else f.retry.RetryAfterLoss();
            f.Frames(2);

            Assert.Equal(StageFixture.StageScene, SceneManager.GetActiveScene()!.name);
            Assert.NotSame(before, GameContral._gameContral);
            Assert.Equal(0, GameContral.i_score);
            GameDate gameDate = GameDate._gameDate;
            Assert.Equal(BankedBefore + 300, gameDate.i_score);
            Assert.Equal(new[] { 300 }, gameDate.list_stageTopScore);
            // Only a win records a time, and 40.5 s is stored as 40.
            Assert.Equal(won ? new[] { 40 } : Array.Empty<int>(), gameDate.list_stageTime);
            Assert.Equal(won ? 2 : 1, gameDate.list_stageUnlock.Count);
            Assert.Equal(won ? 0 : 1, gameDate.i_loseNum);
            // 1000 banked plus 300 earned, found in the saved text and not just in memory.
            Assert.Contains("\"i_score\":1300", PlayerPrefs.GetString(StageFixture.SaveKey));
            Assert.Equal(1, LifetimeStats.Load().stagesPlayed);
        }

        [Fact]
        public void AfterARetryThePanelsOwnButtonsStillLeaveForTheMenu()
        {
            ComfortFixture f = Boot();
            f.retry.RetryAfterLoss();
            f.Frames(1);
            f.Steps(5);

            f.endScreen.GameLose();
            f.Frames(1);

            Assert.True(EndScreenFixture.MenuIsLoaded);
            // The retried run and the one left for the menu each count once.
            Assert.Equal(2, LifetimeStats.Load().stagesPlayed);
        }
    }
}
