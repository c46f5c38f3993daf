/*
 * Checks that the on-screen texts and bars follow the game values behind them. A test boots a
 * HudFixture, writes a value straight into the character, boss, stage or a static field, runs a
 * frame or a physics step, and reads the widget. Values are set after Boot and before the frame,
 * because the frame is what refreshes the widgets.
 */
namespace Quillbit.Game.Tests
{
    public class ReadoutTests
    {
        /// <summary>
        /// A frame this short passes without a physics step, so the value just set is still
        /// unchanged when the text is read.
        /// </summary>
        const float NoStep = 0.001f;

        static HudFixture Boot()
        {
            var f = new HudFixture();
            f.Boot();
            return f;
        }

        // Each value is set, then one frame without a physics step refreshes the texts.
        [Theory]
        [InlineData("hp", 10f, "10")]
        [InlineData("hp", 9.5f, "9.5")]
        [InlineData("hp", 7.25f, "7.25")]
        [InlineData("hp", -3.5f, "-3.5")]
        [InlineData("level", 3f, "3")]
        [InlineData("score", 1234f, "1234")]
        [InlineData("clock", 83.99f, "83")]
        [InlineData("clock", 0.5f, "0")]
        [InlineData("enemyLevel", 2f, "2")]
        [InlineData("countdown", 2.5f, "2")]
        [InlineData("countdown", 3.5f, "4")]
        [InlineData("countdown", 0.5f, "0")]
        public void EachReadoutShowsItsValueInItsForm(string readout, float value, string shown)
        {
            HudFixture f = Boot();
            GameContral.f_gameSpeed = 0f;                                  // nothing counts on by itself
            Text text = Set(f, readout, value);

            f.Frames(1, NoStep);

            Assert.Equal(shown, text.text);
        }

        /// <summary>
        /// Writes the value where the game keeps it and returns the Text that should show it. An
        /// unknown name falls through to the countdown, so a misspelt row would test that instead.
        /// </summary>
        static Text Set(HudFixture f, string readout, float value)
        {
            switch (readout)
            {
                case "hp": f.character.f_currentHP = value; return f.hpText;
                case "level": f.character.i_level = (int)value; return f.levelText;
                case "score": GameContral.i_score = (int)value; return f.scoreText;
                case "clock": f.stage.gameContral.f_gameTime = value; return f.timeText;
                case "enemyLevel": SpawEnemy.i_enemyLevel = (int)value; return f.enemyLevelText;
                default:
                    f.stage.countDown.f_countNumber = value;
                    return f.stage.countDown.transform.GetChild(0)!.GetComponent<Text>()!;
            }
        }

        // Frame lengths whose single-precision reciprocals are exact halves.
        [Theory]
        [InlineData(0.2222222238779068f, 4.5f, "4")]
        [InlineData(0.10526315867900848f, 9.5f, "10")]
        [InlineData(0.07999999821186066f, 12.5f, "12")]
        [InlineData(0.07407407462596893f, 13.5f, "14")]
        [InlineData(0.025f, 40f, "40")]
        public void TheFrameRateShowsTheRateRoundedHalvesToEven(float frameLength, float rate, string shown)
        {
            // Guards the data: if the reciprocal weren't exactly 4.5, say, the row would no longer
            // test a tie.
            Assert.Equal(rate, 1f / frameLength);
            HudFixture f = Boot();

            f.Frames(1, frameLength);

            Assert.Equal(shown, f.fpsText.text);
        }

        /// <summary>
        /// The expected fills fit exp / (levelUpExp × level): 5 of 10 × 2 gives 0.25, so the same
        /// experience fills less of the bar at a higher level.
        /// </summary>
        [Theory]
        [InlineData(4f, 10f, 1, 0.4f)]
        [InlineData(5f, 10f, 2, 0.25f)]
        [InlineData(0f, 10f, 1, 0f)]
        public void TheExperienceBarFillsTowardsTheNextLevel(float exp, float levelUpExp, int level, float fill)
        {
            HudFixture f = Boot();
            f.character.f_levelUpExp = levelUpExp;
            f.character.i_level = level;
            f.character.f_currentEXP = exp;

            f.Frames(1, NoStep);

            Assert.Equal(fill, f.expBar.fillAmount, 5);
        }

        [Fact]
        public void TheBossBarWaitsForTheBossAndThenFollowsItsHitPoints()
        {
            HudFixture f = Boot();
            f.Steps(5);
            Assert.Equal(HudFixture.BossBarAuthored, f.bossBar.fillAmount);

            BossContral boss = f.bossFixture.SpawnBoss();
            f.Frames(1, NoStep);
            Assert.Equal(1f, f.bossBar.fillAmount);

            boss.f_currentHP = 25f;
            f.Frames(1, NoStep);
            // 25 hit points filling a quarter means that this boss has 100 when full.
            Assert.Equal(0.25f, f.bossBar.fillAmount);
        }

        [Fact]
        public void TheRestartPromptAppearsOnceTheCharacterIsDead()
        {
            HudFixture f = Boot();
            f.Steps(3);
            Assert.False(f.restartPrompt.activeSelf);

            f.character.f_currentHP = 0f;
            f.Steps(1);

            Assert.True(f.restartPrompt.activeSelf);
        }

        [Theory]
        [InlineData(0.5f, 29, 30)]
        [InlineData(0f, 0, 1)]
        public void ANoticeHidesItselfAfterItsTimeAndCountsFromZeroWhenShownAgain(float closeTime, int framesStillShown, int framesToHide)
        {
            var f = new HudFixture { noticeCloseTime = closeTime };
            f.Boot();
            GameObject notice = f.notice.gameObject;
            // The notice isn't showing yet, so these frames must not count towards its closing
            // time; otherwise the first round would hide it early.
            f.Frames(5, 1f / 60f);

            // The second round shows that the timer was reset: 30 frames of 1/60 s make up the 0.5
            // s again. With a closing time of 0 the notice still needs one frame to hide.
            for (int round = 0; round < 2; round++)
            {
                notice.SetActive(true);
                f.Frames(framesStillShown, 1f / 60f);
                Assert.True(notice.activeSelf);
                f.Frames(framesToHide - framesStillShown, 1f / 60f);
                Assert.False(notice.activeSelf);
                Assert.Equal(0f, f.notice.f_currentTime);
            }
        }
    }
}
