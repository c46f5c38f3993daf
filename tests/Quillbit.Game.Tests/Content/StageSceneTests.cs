// The real stage scenes, headless: the countdown, falling and flapping, the ceiling, death on the land strip,
// and the level-up choice with its two cards.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Speeds, gravity and field edges are read from StageSheet, World and CharacterArt, so
    /// rebalancing moves the expected values along with the game. The three seconds of the
    /// countdown are written out and must be changed by hand.
    /// </summary>
    public class StageSceneTests
    {
        [Theory]
        [InlineData("scene_Stage_01")]
        [InlineData("scene_Stage_02")]
        [InlineData("scene_Stage_03")]
        public void TheStageStartsInTheFrameAfterTheCountdownReachesZero(string sceneName)
        {
            using RealScenes scenes = RealScenes.AtStage(scene: sceneName);
            scenes.host.Frame();
            CountDown countDown = scenes.hud.obj_UICountDown.GetComponent<CountDown>()!;
            Text number = countDown.transform.GetChild(0)!.GetComponent<Text>()!;
            Vector3 hangsAt = scenes.character.transform.position;
            Assert.Equal("3", number.text);

            // Counting starts at 1 for the frame already run above.
            int frames = 1;
            while (countDown.f_countNumber > 0f)
            {
                Assert.False(GameContral.b_gameStart);
                scenes.host.Frame();
                frames++;
            }
            // The loop ends in the frame where the count reaches zero, and the stage must still be
            // waiting then. The start belongs to the next frame.
            Assert.False(GameContral.b_gameStart);
            Assert.Equal(hangsAt, scenes.character.transform.position);

            scenes.host.Frame();
            Assert.True(GameContral.b_gameStart);
            Assert.False(number.enabled);
            // At 60 frames a second the range allows 177 to 183 frames for the count of three. The
            // frame that starts the stage is not counted.
            Assert.InRange(frames / 60f, 2.95f, 3.05f);
        }

        [Fact]
        public void TheCharacterFallsAFixedStepFlapsOnKAndDiesOnTheLandStrip()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            StageBalance balance = StageSheet.Meadow;
            // The first step sets the body falling, so the next one measures gravity between two
            // steps in flight and not the start itself.
            scenes.Steps(1);
            float before = scenes.body.velocity.y;
            scenes.Steps(1);
            // gravityPerStep is added once a step whatever the frame time. It is negative for a
            // fall: with -0.3, a speed of -0.3 becomes -0.6.
            Assert.Equal(before + balance.gravityPerStep, scenes.body.velocity.y, 4);

            scenes.host.input.Press(KeyCode.K);
            scenes.host.Frame();
            Assert.Equal(balance.flapSpeed, scenes.body.velocity.y);
            Assert.True(scenes.character._animator.GetCurrentAnimatorStateInfo(0).IsName("Flap"));

            // No key is pressed any more, so the fall alone has to bring the character down within
            // the limit.
            Assert.True(scenes.host.RunUntil(() => GameContral.b_gameOver, 5f), "the character never reached the land");
            Assert.False(scenes.character.gameObject.activeSelf);
            // It dies as its body reaches the grass, not above it and not far into it.
            float bodyBottom = scenes.character.transform.position.y - CharacterArt.BodyBelow;
            // The wider margin below the land's top leaves room for how far the body sinks in
            // during its last step.
            Assert.InRange(bodyBottom, World.LandTop - 0.25f, World.LandTop + 0.05f);
        }

        [Fact]
        public void FlappingAllTheTimeKeepsTheWholeBodyInViewUnderTheCeiling()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            // Starting from the lowest float lets the first height measured replace it.
            float highest = float.MinValue;
            for (int i = 0; i < 40; i++)
            {
                scenes.host.input.Press(KeyCode.K);
                scenes.Steps(6);
                highest = Math.Max(highest, scenes.character.transform.position.y);
            }
            Assert.True(scenes.character.gameObject.activeSelf);
            // The lower bound proves that the flaps really reached the ceiling, and the upper one
            // that the crest stays in view. With a half height of 5 and a crest of 0.6, the centre
            // may rise to 4.4.
            Assert.InRange(highest, World.CeilingBottom - StageCharacter.Radius - 0.3f, World.HalfHeight - CharacterArt.CrestAbove);
        }

        [Fact]
        public void ProjectilesEndWhenTheyLeaveThePlayField()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.host.Frame();
            // Without gravity the character stays in the air and alive for the whole test with no
            // flaps. It is set before the start so that no fall begins.
            scenes.character.f_grav = 0f;
            scenes.RunToStart();
            Transform shots = scenes.character.obj_bulletPerent.transform;
            Assert.True(scenes.host.RunUntil(() => shots.childCount > 0, 2f), "no dart was thrown");
            // The size of the first volley is taken from the game, so the limit below holds
            // however many darts the character throws at once.
            int firstVolley = shots.childCount;

            scenes.host.RunSeconds(6f);
            // A volley crosses the field in well under two intervals, so at most two are ever in the air.
            Assert.InRange(shots.childCount, 0, 2 * firstVolley);
            // The margin of one unit lets a dart pass the edge by a little before it is removed.
            for (int i = 0; i < shots.childCount; i++)
                Assert.InRange(shots.GetChild(i).position.x, -World.HalfWidth - 1f, World.HalfWidth + 1f);
        }

        [Fact]
        public void ALevelUpFreezesTheStageOffersTwoSkillsAndATappedCardAppliesOneAndResumes()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            int owned = scenes.stage.list_currentAllSkill.Count;

            scenes.ForceLevelUp();
            // The choice stops the game through f_gameSpeed, whereas the pause sets
            // Time.timeScale. Physics steps can therefore still be run below, and the height has
            // to hold through all twenty.
            Assert.Equal(0f, GameContral.f_gameSpeed);
            Assert.True(scenes.hud.obj_selectSkill.activeSelf);
            Assert.True(scenes.hud.obj_UIBackGround.activeSelf);
            string first = scenes.Card(1).GetComponent<UISkillTips>()!.text_skillName.text;
            string second = scenes.Card(2).GetComponent<UISkillTips2>()!.text_skillName.text;
            Assert.NotEqual("", first);
            Assert.NotEqual(first, second);
            float heightWhileChoosing = scenes.character.transform.position.y;
            scenes.Steps(20);
            Assert.Equal(heightWhileChoosing, scenes.character.transform.position.y);

            // The offered skill is looked up before the tap, while i_randomSkill1 still points at
            // the choice shown on card 1.
            SkillScObject picked = scenes.stage.list_allSkillScObj[scenes.stage.i_randomSkill1];
            Assert.Equal(first, picked.s_skillName);
            scenes.Tap(scenes.Card(1));

            Assert.Equal(1f, GameContral.f_gameSpeed);
            Assert.False(scenes.hud.obj_selectSkill.activeSelf);
            Assert.False(scenes.hud.obj_UIBackGround.activeSelf);
            // Level 1 after one pick means the skill was new, so it must also lengthen the owned
            // list by one.
            Assert.Equal(1, picked.i_level);
            Assert.Equal(owned + 1, scenes.stage.list_currentAllSkill.Count);
            Assert.Same(picked, scenes.stage.list_currentAllSkill[owned]);

            // Strip slots follow the order of the owned list. A new skill goes to the end, so its
            // slot index is the old count: with one skill owned, slot 1.
            Transform slot = scenes.hud.transform.Find("SkillIcons")!.GetChild(owned);
            Assert.True(slot.gameObject.activeSelf);
            Assert.Same(picked.spr_skillImage, slot.GetComponent<Image>()!.sprite);
        }

        [Fact]
        public void TheStartingSkillsShowInTheStripFromTheFirstFrame()
        {
            using RealScenes scenes = RealScenes.AtStage(character: 7);
            // Character 7 is used because it starts with two skills, enough to check the order as
            // well as the presence of the icons.
            scenes.host.Frame();
            Transform strip = scenes.hud.transform.Find("SkillIcons")!;
            List<SkillScObject> start = scenes.character._CHIDTips.list_skill;
            Assert.Equal(2, start.Count);
            // The loop covers the whole strip, so slots 0 and 1 must be on and each later one off.
            for (int i = 0; i < StageHud.IconSlots; i++)
                Assert.Equal(i < start.Count, strip.GetChild(i).gameObject.activeSelf);
            Assert.Same(start[1].spr_skillImage, strip.GetChild(1)!.GetComponent<Image>()!.sprite);
            Assert.Equal("1", strip.GetChild(1).GetChild(0)!.GetComponent<Text>()!.text);
        }
    }
}
