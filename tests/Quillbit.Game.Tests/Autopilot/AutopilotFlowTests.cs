// The autopilot on the real scenes, through the player's own input: from the menu through a stage and its end
// panel's button back to the menu with the stage banked and saved; the card it taps; a demo that leaves the save
// as it found it and hands the game back at a key.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Each test opens the menu with Menu, puts an autopilot in charge and runs frames until a
    /// condition holds. RunUntil returns false when its time limit passes first, so each wait is
    /// asserted with the message of what did not happen.
    /// </summary>
    public class AutopilotFlowTests
    {
        static RealScenes Menu(int seed)
        {
            // The seed is set after the first scene is built, so random numbers drawn while
            // building it do not shift the ones the test plays with.
            var scenes = new RealScenes(GameContent.FirstScene);
            Random.InitState(seed);
            return scenes;
        }

        /// <summary>
        /// Asks whether the object is alive, so that a stage that has ended is not taken for the
        /// next one.
        /// </summary>
        static bool InStage => Object.IsAlive(GameContral._gameContral);

        // The stage flags are static and hold the last stage's values until the new stage's first frame.
        static void RunToStart(RealScenes scenes, float seconds)
        {
            Assert.True(scenes.host.RunUntil(() => InStage, seconds), "no stage was started");
            // Without this frame, a b_gameStart left true by an earlier stage would end the next
            // wait at once.
            scenes.host.Frame();
            Assert.True(scenes.host.RunUntil(() => GameContral.b_gameStart, 5f), "the stage never started");
        }

        [Fact]
        public void ItPlaysStage1FromTheMenuAndItsEndPanelTakesItBackWithTheStageBankedAndSaved()
        {
            using RealScenes scenes = Menu(7);
            Autopilot pilot = Autopilot.Fly(0, 0);
            Assert.True(scenes.host.RunUntil(() => pilot.b_backInMenu, 900f), "never came back to the menu");

            StageReport report = pilot.report;
            GameDate date = GameDate._gameDate;
            // Winning or losing depends on the flight, and either will do: what counts is that the
            // stage came to an end.
            Assert.Contains(report.result, new[] { StageReport.Win, StageReport.Loss });
            Assert.Equal(MainMenuScene.Name, SceneManager.GetActiveScene()!.name);
            Assert.True(report.gameSeconds > 60f, $"it lasted only {report.gameSeconds} s");
            Assert.True(report.kills > 0);
            // The banked total equals this one stage's score, so it also shows that the save began
            // at zero.
            Assert.Equal(report.score, date.i_score);
            Assert.Equal(new List<int> { report.score }, date.list_stageTopScore);
            // The cast drops the fraction: a win after 95.7 seconds is kept as 95.
            if (report.result == StageReport.Win) Assert.Equal(new List<int> { (int)report.gameSeconds }, date.list_stageTime);
            // The comma closes the number, so a score of 50 does not match a saved 500.
            Assert.Contains("\"i_score\":" + report.score + ",", PlayerPrefs.GetString(ProgressSheet.SaveKey));
        }

        [Theory]
        [InlineData(1f, typeof(SkillScObjectGrenade))]
        [InlineData(0.2f, typeof(SkillScObjectHPAdd))]
        public void AtALevelUpItTapsTheCardItRatesHigher(float hitPointShare, Type expected)
        {
            using RealScenes scenes = Menu(3);
            Autopilot pilot = Autopilot.Fly(0, 0);
            RunToStart(scenes, 1f);

            SkillScObject heart = SkillAssets.Get<SkillScObjectHPAdd>(), grenade = SkillAssets.Get<SkillScObjectGrenade>();
            GameContral stage = GameContral._gameContral;
            // With the pool cut down to these two cards, the choice has nothing else to offer.
            stage.list_allSkillScObj.Clear();
            stage.list_allSkillScObj.AddRange(new[] { heart, grenade });
            CharacterContral character = scenes.character;
            character.f_currentHP = character.f_maxHP * hitPointShare;
            // The experience needed grows with the level: one f_levelUpExp at level 1, three at
            // level 3. Setting it directly opens the choice without a kill.
            character.f_currentEXP = character.f_levelUpExp * character.i_level;

            // Waits for the panel to open before waiting for it to close; it starts closed, so the
            // second wait alone would pass at once.
            Assert.True(scenes.host.RunUntil(() => scenes.hud.obj_selectSkill.activeSelf, 1f), "the choice never opened");
            Assert.True(scenes.host.RunUntil(() => !scenes.hud.obj_selectSkill.activeSelf, 2f), "no card was taken");
            // Looks only at the two offered cards, so skills the character already had do not
            // disturb the count.
            SkillScObject taken = Assert.Single(stage.list_currentAllSkill, s => s == heart || s == grenade);
            Assert.IsType(expected, taken);
            Assert.Equal(1f, GameContral.f_gameSpeed);
        }

        // The same choice as above, where the expert always takes the grenade: a novice does not weigh the cards.
        [Fact]
        public void ANoviceTakesEitherCardAtRandom()
        {
            var taken = new HashSet<Type>();
            // The scene's seed stays 3 and only the pilot's own seed changes, so a different card
            // comes from the novice and not from the stage.
            for (int seed = 1; seed <= 8; seed++)
            {
                using RealScenes scenes = Menu(3);
                Autopilot.Fly(0, 0, PilotProfile.Novice, seed);
                RunToStart(scenes, 1f);

                SkillScObject heart = SkillAssets.Get<SkillScObjectHPAdd>(), grenade = SkillAssets.Get<SkillScObjectGrenade>();
                GameContral stage = GameContral._gameContral;
                stage.list_allSkillScObj.Clear();
                stage.list_allSkillScObj.AddRange(new[] { heart, grenade });
                CharacterContral character = scenes.character;
                character.f_currentEXP = character.f_levelUpExp * character.i_level;

                Assert.True(scenes.host.RunUntil(() => scenes.hud.obj_selectSkill.activeSelf, 1f), "the choice never opened");
                Assert.True(scenes.host.RunUntil(() => !scenes.hud.obj_selectSkill.activeSelf, 2f), "no card was taken");
                taken.Add(Assert.Single(stage.list_currentAllSkill, s => s == heart || s == grenade).GetType());
            }
            // Sets compare without order: each card must have been taken at least once in the
            // eight runs.
            Assert.Equal(new HashSet<Type> { typeof(SkillScObjectHPAdd), typeof(SkillScObjectGrenade) }, taken);
        }

        // It looks at nothing: a flap every beat of its rhythm, which holds it up against the ceiling.
        [Fact]
        public void AMasherFlapsAtItsOneRhythmWhateverComes()
        {
            using RealScenes scenes = Menu(4);
            Autopilot.Fly(0, 0, PilotProfile.Masher, 4);
            RunToStart(scenes, 1f);
            // Lets the climb from the start settle before flaps are counted.
            scenes.host.RunSeconds(2f);

            int flaps = 0;
            float before = scenes.body.velocity.y, started = Time.time;
            while (Time.time - started < 10f)
            {
                scenes.host.Frame();
                float now = scenes.body.velocity.y;
                // Gravity only ever lowers the vertical speed, so a rise from one frame to the
                // next is a flap.
                if (now > before) flaps++;
                before = now;
            }
            // About 30 flaps in 10 seconds, one every third of a second; one more or less allows
            // for where the count begins and ends.
            Assert.InRange(flaps, 29, 31);
            Assert.True(scenes.character.transform.position.y > World.CeilingBottom - 1.5f,
                $"it hangs at {scenes.character.transform.position.y}, not against the ceiling");
        }

        [Fact]
        public void ADemoLeavesTheSaveAsItFoundItAndAKeyHandsTheGameBack()
        {
            using RealScenes scenes = Menu(5);
            GameDate date = GameDate._gameDate;
            // Gives the save a score of its own, so that a demo writing over it or adding to it
            // would show.
            date.i_score = 500;
            date.WxSave();
            string saved = PlayerPrefs.GetString(ProgressSheet.SaveKey);

            Autopilot demo = Autopilot.StartDemo(0, 0);
            RunToStart(scenes, 5f);
            // The demo must have scored before it is made to lose, otherwise there would be
            // nothing that could leak into the save.
            Assert.True(scenes.host.RunUntil(() => GameContral.i_score > 0, 60f), "the demo scored nothing");
            // Ends the stage as a loss at once instead of waiting for the pilot to be hit.
            scenes.character.f_currentHP = 0f;
            Assert.True(scenes.host.RunUntil(() => demo.b_backInMenu, 5f), "the demo's loss never led back to the menu");

            Assert.Equal(StageReport.Loss, demo.report.result);
            Assert.Equal(500, date.i_score);
            Assert.Equal(saved, PlayerPrefs.GetString(ProgressSheet.SaveKey));
            Assert.False(PlayerPrefs.HasKey(LifetimeStats.Key));

            Assert.True(scenes.host.RunUntil(() => InStage, 5f), "the demo did not play again");
            scenes.host.input.Press(KeyCode.Space);
            scenes.host.Frames(2);
            Assert.False(Object.IsAlive(demo));
            // Input must be read from the host again, not from the pilot, or the player's keys
            // would go unheard.
            Assert.Same(scenes.host.input, Input.source);
            scenes.host.Frame();
            Assert.Equal(MainMenuScene.Name, SceneManager.GetActiveScene()!.name);
            Assert.Equal(500, date.i_score);
        }
    }
}
