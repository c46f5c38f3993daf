/*
 * Drives the level-up choice through CharacterFixture: OpenSkillChoice raises the level and lets
 * the stage offer two cards, and PickCard taps one, which applies its skill and sets the game
 * speed from 0 back to 1. The offer is a pair of indices into list_allSkillScObj, so tests steer
 * it by trimming that list after Boot.
 */
namespace Quillbit.Game.Tests
{
    public class SkillChoiceTests
    {
        [Fact]
        public void LevelUpFreezesTheStageAndOffersTwoDistinctSkills()
        {
            var f = new CharacterFixture();
            f.Boot();
            f.Steps(5);
            GameContral gc = f.gameContral;

            // The offer is random, so several rounds are played to make a duplicate pair likely to
            // show. The picks alternate between cards 1 and 2, which also checks that a choice can
            // open again after either one.
            for (int round = 0; round < 8; round++)
            {
                f.OpenSkillChoice();

                // Opening the choice uses up the flag; if it stayed set, the same level-up could
                // open another choice.
                Assert.False(f.character.b_levelUP);
                Assert.Equal(0f, GameContral.f_gameSpeed);
                Assert.True(f.selectSkill.activeSelf);
                Assert.True(f.backGround.activeSelf);
                Assert.NotEqual(gc.i_randomSkill1, gc.i_randomSkill2);
                AssertCardShows(f.card1, gc.list_allSkillScObj[gc.i_randomSkill1]);
                AssertCardShows(f.card2, gc.list_allSkillScObj[gc.i_randomSkill2]);
                Assert.Equal(0f, f.body.velocity.y); // hovering while the choice is open

                f.PickCard(1 + round % 2);
            }
        }

        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        public void PickingACardAppliesItsSkillOnceAndResumes(int card)
        {
            var f = new CharacterFixture();
            f.Boot();
            GameContral gc = f.gameContral;
            f.OpenSkillChoice();
            // Both skills are looked up before the pick, while the indices still describe this
            // offer.
            SkillScObject picked = gc.list_allSkillScObj[card == 1 ? gc.i_randomSkill1 : gc.i_randomSkill2];
            SkillScObject other = gc.list_allSkillScObj[card == 1 ? gc.i_randomSkill2 : gc.i_randomSkill1];

            f.PickCard(card);

            Assert.Equal(1, picked.i_level);
            Assert.Equal(0, other.i_level);
            // The list holds the picked skill exactly once, so one tap must not be handled twice.
            Assert.Equal(new[] { picked }, gc.list_currentAllSkill);
            Assert.False(f.selectSkill.activeSelf);
            Assert.False(f.backGround.activeSelf);
            Assert.Equal(1f, GameContral.f_gameSpeed);
            Assert.True(f.body.velocity.y > 0f, "the tap on the card is also a flap");
        }

        [Fact]
        public void APoolOfOneOffersItOnBothCards()
        {
            var f = new CharacterFixture();
            f.Boot();
            SkillScObject hpAdd = f.stage.skills.hpAdd;
            // With one skill left a distinct pair is impossible, so the draw has to accept a
            // duplicate instead of searching on.
            f.gameContral.list_allSkillScObj.RemoveAll(s => s != hpAdd);
            float hitPoints = f.character.f_currentHP;

            f.OpenSkillChoice();
            AssertCardShows(f.card1, hpAdd);
            AssertCardShows(f.card2, hpAdd);
            f.PickCard(2);

            // The skill is on both cards but counts once: one hit point more and level 1, not 2.
            Assert.Equal(hitPoints + 1f, f.character.f_currentHP);
            Assert.Equal(1, hpAdd.i_level);
            Assert.Equal(1f, GameContral.f_gameSpeed);
        }

        [Fact]
        public void AnEmptyPoolOpensNoChoiceAndKeepsTheFlag()
        {
            var f = new CharacterFixture();
            f.Boot();
            f.gameContral.list_allSkillScObj.Clear();

            // Levels up twice with nothing to offer. The level still rises to 3, while the flag
            // stays set and the speed stays 1, so the stage is not frozen behind a panel that
            // never opens.
            f.OpenSkillChoice();
            f.OpenSkillChoice();

            Assert.Equal(3, f.character.i_level);
            Assert.True(f.character.b_levelUP);
            Assert.Equal(1f, GameContral.f_gameSpeed);
            Assert.False(f.selectSkill.activeSelf);
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void StageAlwaysStartsWithTheCountdown(bool authoredInactive)
        {
            var f = new CharacterFixture { countdownAuthoredInactive = authoredInactive };
            f.stage.countdownSeconds = 3f;
            f.Boot();

            Assert.True(f.stage.countDown.gameObject.activeSelf);
            // The countdown lasts 3 seconds, and the limit of 4 leaves one second of slack.
            Assert.True(f.stage.host.RunUntil(() => GameContral.b_gameStart, 4f));
        }

        static void AssertCardShows(UISkillTips card, SkillScObject skill)
        {
            Assert.Equal(skill.s_skillName, card.text_skillName.text);
            Assert.Equal(skill.s_tips, card.text_skillTips.text);
            Assert.Same(skill.spr_skillImage, card.image_skillIcon.sprite);
        }
    }
}
