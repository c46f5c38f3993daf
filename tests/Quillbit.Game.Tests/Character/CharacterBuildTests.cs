/*
 * Checks how a character is put together at boot and how it gains levels. Roster hit points,
 * permanent upgrades and the selected index are written to the fixture before Boot, as they take
 * effect while the character is built. The tests then read hit points, intervals, body parts or
 * level from the finished character.
 */
namespace Quillbit.Game.Tests
{
    public class CharacterBuildTests
    {
        [Theory]
        [InlineData(0, 100f, 20f, 3, 0f, 0, 160f, 1f)]
        [InlineData(7, 100f, 20f, 3, 0f, 0, 80f, 1f)]     // character 7 has half, rounded down
        [InlineData(7, 99f, 0f, 0, 0f, 0, 49f, 1f)]
        [InlineData(2, 100f, 0f, 0, 0.05f, 2, 100f, 0.9f)]
        public void PermanentUpgradesShapeTheCharacter(int selected, float baseHP, float hpUp, int hpLevel,
            float intervalUp, int intervalLevel, float maxHP, float shortenedInterval)
        {
            // Hit points are base plus upgrade times level: 100 + 20 * 3 = 160. Character 7 gets
            // half, so 80, and 99 becomes 49 rather than 49.5. An interval of 1 with two levels of
            // 0.05 becomes 0.9.
            var f = new CharacterFixture { rosterHP = baseHP };
            f.stage.selectedCharacter = selected;
            // Added with += so that a progress callback already set on the stage still runs.
            f.stage.authorProgress += g =>
            {
                g.f_HPUP = hpUp;
                g.i_HPLV = hpLevel;
                g.f_intervalUP = intervalUp;
                g.i_intervalLV = intervalLevel;
            };

            f.Boot();
            CharacterContral c = f.character;

            Assert.Equal(maxHP, c.f_maxHP);
            Assert.Equal(maxHP, c.f_currentHP);
            foreach (float interval in new[] { c.f_bulletInterval, c.f_misslleInterval, c.f_grenadeInterval, c.f_laserInterval, c.f_daoGuangInterval })
                Assert.Equal(shortenedInterval, interval);
            // These three weapons are outside the interval upgrade and keep their authored 1
            // second.
            foreach (float interval in new[] { c.f_aroundInterval, c.f_dartInterval, c.f_shortLaserInterval })
                Assert.Equal(1f, interval);
        }

        [Fact]
        public void BodyIsACopyOfTheSelectedRosterEntryUnderTheMountPoint()
        {
            var f = new CharacterFixture();
            f.stage.selectedCharacter = 5;
            f.Boot();
            CharacterContral c = f.character;

            // The body must be a copy, so that changes made during play do not reach the roster
            // entry.
            Assert.NotSame(f.stage.gameDate.list_allCH[5], c.obj_ch);
            Assert.Same(c.obj_chPoint.transform, c.obj_ch.transform.parent);
            // The cached components must come from the copy; references into the roster entry
            // would act on the wrong object.
            Assert.Same(c.obj_ch.GetComponent<CHIDTips>(), c._CHIDTips);
            Assert.Equal(5, c._CHIDTips.i_CHID);
            Assert.Same(c.obj_ch.GetComponent<Animator>(), c._animator);
            // Direct children with a sprite, in child order; the unrendered anchor is skipped.
            Assert.Equal(new[] { "Body", "Wing" }, c.list_chSprite.Select(s => s.gameObject.name));
            Assert.All(c.list_chSprite, s => Assert.Same(c.obj_ch.transform, s.transform.parent));
            Assert.Equal("BulletALL", c.obj_bulletPerent.name);
        }

        [Theory]
        [InlineData(9.9f, 1, 9.9f, false)]
        [InlineData(10f, 2, 0f, true)]
        [InlineData(35f, 2, 0f, true)] // two thresholds crossed at once still give one level; the rest is lost
        public void LevelUpIsOneLevelPerFrame(float experience, int level, float left, bool levelledUp)
        {
            var f = new CharacterFixture();
            f.Boot();
            f.gameContral.list_allSkillScObj.Clear(); // no choice opens, so the flag stays as the character left it
            CharacterContral c = f.character;

            // The first threshold is 10. With 35 the character goes to level 2 and the remaining
            // 25 are dropped, not carried over.
            c.f_currentEXP = experience;
            f.Steps(1);
            Assert.Equal(level, c.i_level);
            Assert.Equal(left, c.f_currentEXP);
            Assert.Equal(levelledUp, c.b_levelUP);

            // Further steps would show a delayed second level if any experience had been kept.
            f.Steps(3);
            Assert.Equal(level, c.i_level);
        }
    }
}
