/*
 * Exercises the stage controller through a StageFixture: kill scores, the two-skill draw, the
 * stage clock and what a newly created stage resets. Each test sets up its fixture before
 * BootStage, because boot builds the stage from those settings, and then works on the resulting
 * GameContral. Score, game speed and the started flag are static and outlive a scene, so tests
 * write them after boot, and the last test checks that a second stage sets them back. Time moves
 * only when a test asks the host for frames.
 */
namespace Quillbit.Game.Tests
{
    public class StageControllerTests
    {
        /// <summary>
        /// The bonus is enemyScore times scoreUP times the sum of both levels, cut to a whole
        /// number and added to the plain score. For 0.3, 7, 0 and 2 that is 7 * 0.3 * 2 = 4.2, cut
        /// to 4, so the gain is 11.
        /// </summary>
        [Theory]
        [InlineData(0.1f, 10, 2, 1, 13)]
        [InlineData(0.1f, 0, 2, 1, 0)]
        [InlineData(0.5f, 10, 0, 0, 10)]
        [InlineData(0.25f, 3, 1, 0, 3)] // a bonus of 0.75 is cut to 0
        [InlineData(0.3f, 7, 0, 2, 11)]
        public void GetScoreAddsTheKillWithItsTruncatedBonus(float scoreUP, int enemyScore, int storeLV, int characterLV, int gain)
        {
            var fixture = new StageFixture
            {
                characterScoreLV = characterLV,
                authorProgress = store => { store.f_scoreUP = scoreUP; store.i_scoreLV = storeLV; },
            };
            fixture.BootStage().Frame();
            // Set after boot, since a new stage puts the score back to 0. Starting from 100 shows
            // that the gain is added to the score and does not replace it.
            GameContral.i_score = 100;

            fixture.gameContral.GetScore(enemyScore);

            Assert.Equal(100 + gain, GameContral.i_score);
        }

        /// <summary>
        /// With an empty pool the offered index 0 points at nothing, so a caller has to look at the
        /// pool size before using it.
        /// </summary>
        [Theory]
        [InlineData(0)]
        [InlineData(1)]
        public void RandomSkillWithFewerThanTwoSkillsOffersIndexZeroTwice(int poolSize)
        {
            var fixture = new StageFixture();
            fixture.BootStage();
            GameContral stage = fixture.gameContral;
            stage.list_allSkillScObj.Clear();
            stage.list_allSkillScObj.AddRange(new SkillScObject[] { fixture.skills.bullet }.Take(poolSize));
            // Both indices start at 5, a value outside the pool, so the zeros asserted below must
            // have been written by RandomSkill.
            stage.i_randomSkill1 = stage.i_randomSkill2 = 5;

            stage.RandomSkill();

            Assert.Equal((0, 0), (stage.i_randomSkill1, stage.i_randomSkill2));
        }

        [Theory]
        [InlineData(2)]
        [InlineData(5)]
        public void RandomSkillAlwaysOffersTwoDifferentSkillsAndReachesEveryPair(int poolSize)
        {
            var fixture = new StageFixture();
            fixture.BootStage();
            GameContral stage = fixture.gameContral;
            stage.list_allSkillScObj.Clear();
            stage.list_allSkillScObj.AddRange(new SkillScObject[]
                { fixture.skills.bullet, fixture.skills.dart, fixture.skills.laser, fixture.skills.hpAdd, fixture.skills.around }.Take(poolSize));
            // A fixed seed makes the 400 draws the same on each run, so the check that all pairs
            // turn up cannot fail by chance.
            Random.InitState(20261223);
            var seen = new HashSet<(int, int)>();

            for (int draw = 0; draw < 400; draw++)
            {
                stage.RandomSkill();
                Assert.InRange(stage.i_randomSkill1, 0, poolSize - 1);
                Assert.InRange(stage.i_randomSkill2, 0, poolSize - 1);
                Assert.NotEqual(stage.i_randomSkill1, stage.i_randomSkill2);
                seen.Add((stage.i_randomSkill1, stage.i_randomSkill2));
            }

            // Pairs are ordered, so (0, 1) and (1, 0) count separately: 2 skills give 2 pairs and
            // 5 skills give 5 * 4 = 20.
            Assert.Equal(poolSize * (poolSize - 1), seen.Count);
        }

        [Fact]
        public void StageClockRunsOnlyWhileStartedAndAtSpeedOne()
        {
            var fixture = new StageFixture { countdownSeconds = 1f };
            HeadlessHost host = fixture.BootStage();
            host.frameLength = 0.02f;

            // 40 frames of 0.02 s make 0.8 s, still inside the countdown of 1 s, so the clock must
            // not have moved at all.
            host.Frames(40);
            Assert.Equal(0f, fixture.gameContral.f_gameTime);

            // After 100 frames 2 s have passed, of which about 1 s follows the countdown. The
            // range below leaves room for the exact frame in which the countdown ends.
            host.Frames(60);
            Assert.True(GameContral.b_gameStart);
            float running = fixture.gameContral.f_gameTime;
            Assert.InRange(running, 0.9f, 1.3f);

            GameContral.f_gameSpeed = 0f;
            host.Frames(50);
            Assert.Equal(running, fixture.gameContral.f_gameTime);

            GameContral.f_gameSpeed = 1f;
            host.Frames(50);
            // 50 frames of 0.02 s add one second to the halted value. The comparison uses three
            // decimals because the clock is a sum of many float steps.
            Assert.Equal(running + 1f, fixture.gameContral.f_gameTime, 3);
        }

        [Fact]
        public void CreationFillsThePoolsResetsSkillLevelsActivatesTheHudAndMakesTheEffectParent()
        {
            // The HUD is hidden and two skills get levels before boot, so the asserts see changes
            // made by the stage and not values that were right from the start.
            var fixture = new StageFixture { extraBuild = f => f.hudRoot.SetActive(false) };
            fixture.skills.dartDamage.i_level = 4;
            fixture.skills.bullet.i_level = 2;

            fixture.BootStage();
            GameContral stage = fixture.gameContral;

            Assert.Same(stage, GameContral._gameContral);
            Assert.True(fixture.hudRoot.activeSelf);
            Assert.Contains(fixture.skills.shortLaser, stage.list_allSkillScObj);
            Assert.Contains(fixture.skills.hpAdd, stage.list_allSkillScObj);
            Assert.Contains(fixture.skills.daoGuangRange, stage.list_daoGuang);
            Assert.Contains(fixture.skills.dartDamage, stage.list_dart);
            Assert.Contains(fixture.skills.shortLaserInterval, stage.list_shortLaser);
            // Upgrades such as dartDamage go into the list of their own weapon and stay out of the
            // general pool that RandomSkill draws from.
            Assert.DoesNotContain(fixture.skills.dartDamage, stage.list_allSkillScObj);
            Assert.Equal((0, 0), (fixture.skills.dartDamage.i_level, fixture.skills.bullet.i_level));
            Assert.Equal("Effect", stage.obj_effectParent.name);
        }

        [Fact]
        public void ASecondStageInTheSameRunStartsFresh()
        {
            var fixture = new StageFixture { countdownSeconds = 0f };
            fixture.startingSkills.Add(fixture.skills.bullet);
            HeadlessHost host = fixture.BootStage();
            host.Frames(30);
            GameContral first = fixture.gameContral;
            fixture.skills.dartDamage.i_level = 3;
            GameContral.i_score = 50;
            GameContral.f_gameSpeed = 0f;
            GameDate store = GameDate._gameDate;

            // Changed before the load so that the new stage counts down from 3 s. With the earlier
            // 0 it could already have started within the two frames, and the b_gameStart check
            // would fail.
            fixture.countdownSeconds = 3f;
            SceneManager.LoadScene(StageFixture.StageScene);
            host.Frames(2);

            Assert.NotSame(first, GameContral._gameContral);
            Assert.Same(fixture.gameContral, GameContral._gameContral);
            // The progress store is the one object that must survive the load, while the
            // controller is replaced.
            Assert.Same(store, GameDate._gameDate);
            Assert.Equal(0, GameContral.i_score);
            Assert.Equal(1f, GameContral.f_gameSpeed);
            Assert.False(GameContral.b_gameStart);
            Assert.Equal(0f, fixture.gameContral.f_gameTime);
            Assert.Equal(0, fixture.skills.dartDamage.i_level);
            // The starting skill ends at level 1 and not 0, so levels are reset before starting
            // skills are granted. The other order would wipe the grant.
            Assert.Equal(1, fixture.skills.bullet.i_level);
        }
    }
}
