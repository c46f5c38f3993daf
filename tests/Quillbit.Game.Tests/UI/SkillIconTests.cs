/*
 * Checks the strip of owned skills: which icons show, in what order and with which level. Starting
 * skills are added before Boot, since the strip must already be filled when it returns, and later
 * ones are taken through a level-up choice. AssertStrip compares all slots, including those that
 * should be empty.
 */
namespace Quillbit.Game.Tests
{
    public class SkillIconTests
    {
        [Fact]
        public void StartingSkillsShowFromTheFirstFrameInDefinitionOrder()
        {
            var f = new CharacterFixture();
            FixtureSkills k = f.stage.skills;
            f.stage.startingSkills.AddRange(new SkillScObject[] { k.hpAdd, k.bullet });

            f.Boot();

            AssertStrip(f, (k.hpAdd, "1"), (k.bullet, "1"));
        }

        [Fact]
        public void TakingAnOwnedSkillAgainRaisesItsLevelInPlace()
        {
            var f = new CharacterFixture();
            FixtureSkills k = f.stage.skills;
            f.stage.startingSkills.Add(k.hpAdd);
            f.Boot();
            // Leaves only the owned skill in the pool, so card 1 is certain to offer it.
            f.gameContral.list_allSkillScObj.RemoveAll(s => s != k.hpAdd);

            f.OpenSkillChoice();
            f.PickCard(1);

            Assert.Equal(new[] { k.hpAdd }, f.gameContral.list_currentAllSkill);
            // The level goes from 1 to 2 in the first slot, and the second slot stays hidden
            // because no new entry was added.
            AssertStrip(f, (k.hpAdd, "2"));
        }

        [Fact]
        public void MoreSkillsThanSlotsFreezeTheStrip()
        {
            var f = new CharacterFixture();
            FixtureSkills k = f.stage.skills;
            // These four take up the strip, so the laser picked below is the fifth skill and has
            // no slot.
            f.stage.startingSkills.AddRange(new SkillScObject[] { k.bullet, k.grenade, k.misslle, k.around });
            f.Boot();
            List<SkillScObject> pool = f.gameContral.list_allSkillScObj;

            pool.Clear();
            pool.Add(k.laser);
            f.OpenSkillChoice();
            f.PickCard(1);
            // Offering an owned skill next tests whether its existing icon still follows its
            // level.
            pool.Clear();
            pool.Add(k.bullet);
            f.OpenSkillChoice();
            f.PickCard(1);

            Assert.Equal(5, f.gameContral.list_currentAllSkill.Count);
            Assert.Equal(2, k.bullet.i_level);
            // The bullet is really at level 2, but its icon still reads 1: once more skills are
            // owned than there are slots, the whole strip stops updating, not just the skill that
            // did not fit.
            AssertStrip(f, (k.bullet, "1"), (k.grenade, "1"), (k.misslle, "1"), (k.around, "1"));
        }

        /// <summary>
        /// Expects the given skills in slot order from slot 0, and each slot after them to be
        /// hidden. Entries beyond IconSlots would not be compared.
        /// </summary>
        static void AssertStrip(CharacterFixture f, params (SkillScObject skill, string level)[] shown)
        {
            UISkillIcon strip = f.iconStrip;
            Assert.Equal(CharacterFixture.IconSlots, strip.list_skillObj.Count);
            for (int i = 0; i < CharacterFixture.IconSlots; i++)
            {
                if (i >= shown.Length)
                {
                    Assert.False(strip.list_skillObj[i].activeSelf, $"slot {i} stays hidden");
                    continue;
                }
                Assert.True(strip.list_skillObj[i].activeSelf);
                Assert.Same(shown[i].skill.spr_skillImage, strip.list_skillImage[i].sprite);
                Assert.Equal(shown[i].level, strip.list_skillLevel[i].text);
            }
        }
    }
}
