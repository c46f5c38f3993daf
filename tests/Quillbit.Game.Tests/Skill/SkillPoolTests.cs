/*
 * Checks what applying a skill does to three pieces of state: the level counters on the character,
 * the static weapon registry D_CurrentBullet, and the static pool list_allSkillScObj. Each test
 * boots its own StageFixture, calls GetTheSkill on skills from that fixture, and then reads the
 * statics and the character. A weapon skill registers itself and merges its follow-up list into
 * the pool, while a skill that reaches its maximum drops out of the pool. Several tests find
 * fields and skill types by name through reflection, so renaming one breaks a test at run time and
 * not at compile time.
 */
using System.Reflection;

namespace Quillbit.Game.Tests
{
    public class SkillPoolTests
    {
        /// <summary>
        /// The author callback is handed over before the stage boots, so the values it sets are in
        /// place when the character starts. One frame then runs, and tests get a stage that has
        /// already started.
        /// </summary>
        static StageFixture Boot(Action<CharacterContral> author = null!)
        {
            var fixture = new StageFixture { authorCharacter = author };
            fixture.BootStage().Frame();
            return fixture;
        }

        /// <summary>
        /// Matches on the exact runtime type name, so a derived skill is not found under the name
        /// of its base. Single throws when no field matches or when two do, which keeps each kind
        /// tied to one fixture skill.
        /// </summary>
        static SkillScObject SkillOfKind(StageFixture fixture, string kind) =>
            (SkillScObject)typeof(FixtureSkills).GetFields().Select(f => f.GetValue(fixture.skills)!).Single(s => s.GetType().Name == kind);

        /// <summary>
        /// Finds public fields only. A misspelled name makes GetField return null and the test ends
        /// in a NullReferenceException, not in a failed assertion.
        /// </summary>
        static object? Field(object owner, string name) => owner.GetType().GetField(name)!.GetValue(owner);

        /// <summary>
        /// Copies the public int and float instance fields by name. The values are boxed, so a
        /// snapshot stays as it was when the character changes, and two snapshots can be compared.
        /// Changes to fields of other types, or to statics, do not show up here.
        /// </summary>
        static Dictionary<string, object?> CharacterNumbers(CharacterContral c) =>
            typeof(CharacterContral).GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(f => f.FieldType == typeof(int) || f.FieldType == typeof(float))
                .ToDictionary(f => f.Name, f => f.GetValue(c));

        /// <summary>
        /// Looks the list up again at each use, so assertions see the live pool and not a copy from
        /// before a skill was applied.
        /// </summary>
        static List<SkillScObject> Pool => GameContral._gameContral.list_allSkillScObj;

        /// <summary>
        /// Each row gives the skill type, the registry key, then the weapon, level and follow-up
        /// fields. The spellings, such as i_grendeLV, have to match the declared field names
        /// exactly.
        /// </summary>
        [Theory]
        [InlineData("SkillScObjectBullet", "Bullet", "_bullet", "i_bulletLV", "list_bulletScObj")]
        [InlineData("SkillScObjectGrenade", "Grenade", "_grenade", "i_grendeLV", "list_grenadeScObj")]
        [InlineData("SkillScObjectMisslle", "Misslle", "_misslle", "i_misslleLV", "list_misslleScObj")]
        [InlineData("SkillScObjectAround", "Around", "_around", "i_aroundLV", "list_aroundScObj")]
        [InlineData("SkillScObjectLaser", "Laser", "_laser", "i_laserLV", "list_laserScObj")]
        [InlineData("SkillScObjectDaoGuang", "DaoGuang", "_daoGuang", "i_daoGuangLV", "list_daoGuang")]
        [InlineData("SkillScObjectDart", "Dart", "_dart", "i_dartLV", "list_dart")]
        [InlineData("SkillScObjectShortLaser", "ShortLaser", "_shortLaser", "i_shortLaserLV", "list_shortLaser")]
        public void AWeaponSkillRegistersItsWeaponOnceRaisesItsLevelAndMergesItsFollowUps(
            string kind, string key, string weaponField, string levelField, string followUpField)
        {
            StageFixture fixture = Boot();
            CharacterContral c = fixture.character;
            SkillScObject skill = SkillOfKind(fixture, kind);
            var followUps = (List<SkillScObject>)Field(fixture.gameContral, followUpField)!;
            // With an empty follow-up list the two pool checks below would pass without testing
            // anything.
            Assert.NotEmpty(followUps);

            skill.GetTheSkill();

            Assert.Equal(key, Assert.Single(CharacterContral.D_CurrentBullet).Key);
            Assert.Same(Field(c, weaponField), CharacterContral.D_CurrentBullet[key]);
            Assert.Equal(1, Field(c, levelField));
            Assert.Equal(1, skill.i_level);
            // The follow-ups must be the tail of the pool, in list order: with 10 entries and 3
            // follow-ups, the first 7 are skipped and the last 3 compared.
            Assert.Equal(followUps, Pool.Skip(Pool.Count - followUps.Count));

            skill.GetTheSkill();

            Assert.Single(CharacterContral.D_CurrentBullet);
            Assert.Equal(2, Field(c, levelField));
            Assert.Equal(2, skill.i_level);
            // The second application merges the same list again, and a follow-up already in the
            // pool must not be added twice.
            Assert.All(followUps, f => Assert.Equal(1, Pool.Count(p => p == f)));
        }

        [Fact]
        public void RegistryKeepsTheOrderInWhichWeaponsWereTaken()
        {
            StageFixture fixture = Boot();

            fixture.skills.laser.GetTheSkill();
            fixture.skills.bullet.GetTheSkill();
            fixture.skills.dart.GetTheSkill();
            // Taking the laser again raises its level but must not move its key behind the bullet
            // and the dart.
            fixture.skills.laser.GetTheSkill();

            Assert.Equal(new[] { "Laser", "Bullet", "Dart" }, CharacterContral.D_CurrentBullet.Keys);
        }

        /// <summary>
        /// The DaoGuangRange row names the damage counter on purpose: both slash skills advance
        /// i_daoGuangDamageLV.
        /// </summary>
        [Theory]
        [InlineData("SkillScObjectBulletDamage", "i_bulletDamageLV")]
        [InlineData("SkillScObjectGrenadeDamage", "i_grenadeDamageLV")]
        [InlineData("SkillScObjectMisslleDamage", "i_misslleDamageLV")]
        [InlineData("SkillScObjectAroundDamage", "i_aroundDamageLV")]
        [InlineData("SkillScObjectLaserDamage", "i_laserDamageLV")]
        [InlineData("SkillScObjectDaoGuangDamage", "i_daoGuangDamageLV")]
        [InlineData("SkillScObjectDaoGuangRange", "i_daoGuangDamageLV")]
        [InlineData("SkillScObjectDartDamage", "i_dartDamageLV")]
        [InlineData("SkillScObjectShortLaserDamage", "i_shortLaserDamageLV")]
        public void ADamageSkillAdvancesItsOwnCounterAndNothingElse(string kind, string counterField)
        {
            StageFixture fixture = Boot();
            Dictionary<string, object?> before = CharacterNumbers(fixture.character);

            SkillOfKind(fixture, kind).GetTheSkill();

            Dictionary<string, object?> after = CharacterNumbers(fixture.character);
            // Comparing the full list of changed names fails both when the counter did not move
            // and when any other number moved with it.
            Assert.Equal(new[] { counterField }, after.Keys.Where(k => !Equals(after[k], before[k])));
            Assert.Equal(1, after[counterField]);
            Assert.Empty(CharacterContral.D_CurrentBullet);
        }

        [Theory]
        [InlineData("SkillScObjectBulletInterval", "f_bulletInterval", "i_bulletInteravllLV")]
        [InlineData("SkillScObjectGrenadeInterval", "f_grenadeInterval", "i_grenadeIntervalLV")]
        [InlineData("SkillScObjectMisslleInterval", "f_misslleInterval", "i_misslleIntervalLV")]
        [InlineData("SkillScObjectLaserInterval", "f_laserInterval", "i_laserIntervalLV")]
        [InlineData("SkillScObjectDaoGuangInterval", "f_daoGuangInterval", "i_daoGuangIntervalLV")]
        [InlineData("SkillScObjectDartInterval", "f_dartInterval", "i_dartIntervalLV")]
        [InlineData("SkillScObjectShortLaserInterval", "f_shortLaserInterval", "i_shortLaserIntervalLV")]
        public void AnIntervalSkillShortensItsOwnIntervalAndAdvancesItsOwnCounter(string kind, string intervalField, string counterField)
        {
            StageFixture fixture = Boot();
            // The cast requires each kind in the rows to be SkillScObjectBulletInterval or derived
            // from it, since f_interval is set through that type.
            var skill = (SkillScObjectBulletInterval)SkillOfKind(fixture, kind);
            // A quarter is exact in binary, so the result can be compared without a tolerance: 1 -
            // 0.25 = 0.75, which relies on the interval starting at 1.
            skill.f_interval = 0.25f;
            Dictionary<string, object?> before = CharacterNumbers(fixture.character);

            skill.GetTheSkill();

            Dictionary<string, object?> after = CharacterNumbers(fixture.character);
            // Both sides are sorted because reflection does not promise an order for fields.
            Assert.Equal(new[] { intervalField, counterField }.OrderBy(n => n), after.Keys.Where(k => !Equals(after[k], before[k])).OrderBy(n => n));
            Assert.Equal(0.75f, after[intervalField]);
            Assert.Equal(1, after[counterField]);
        }

        /// <summary>
        /// A step is taken only if the interval stays above zero: 1 - 0.3 gives 0.7, but 0.3 - 0.3
        /// would give 0 and 0.2 - 0.5 would give -0.3, so those two intervals stay as they are.
        /// </summary>
        [Theory]
        [InlineData(1f, 0.3f, 0.7f)]
        [InlineData(0.3f, 0.3f, 0.3f)]
        [InlineData(0.2f, 0.5f, 0.2f)]
        public void AnIntervalStepAsLargeAsTheIntervalLeavesItButStillCounts(float interval, float amount, float expected)
        {
            StageFixture fixture = Boot(c => c.f_dartInterval = interval);
            fixture.skills.dartInterval.f_interval = amount;

            fixture.skills.dartInterval.GetTheSkill();

            Assert.Equal(expected, fixture.character.f_dartInterval, 5);
            Assert.Equal(1, fixture.character.i_dartIntervalLV);
        }

        /// <summary>
        /// One application reaches the maximum in both rows, 0 + 1 = 1 and 2 + 1 = 3, so a level
        /// authored on the character counts towards the limit.
        /// </summary>
        [Theory]
        [InlineData(1, 0)]
        [InlineData(3, 2)]
        public void TheApplicationThatReachesTheMaximumTakesTheSkillOutOfThePool(int maximum, int authoredLevel)
        {
            StageFixture fixture = Boot(c => { c.i_maxHPLV = maximum; c.i_hpLV = authoredLevel; });
            Assert.Contains(fixture.skills.hpAdd, Pool);

            fixture.skills.hpAdd.GetTheSkill();

            Assert.DoesNotContain(fixture.skills.hpAdd, Pool);
            // The skill's level follows the character's counter and not its own number of
            // applications: in the second row a single application shows 3.
            Assert.Equal(maximum, fixture.skills.hpAdd.i_level);
            fixture.skills.hpAdd.GetTheSkill(); // taken from a card already showing it: nothing to remove
            Assert.Equal(maximum + 1, fixture.character.i_hpLV);
        }

        [Fact]
        public void TakingAWeaponAgainPutsBackAFollowUpThatLeftThePool()
        {
            // With a maximum of 1, a single application of the damage skill is enough to take it
            // out of the pool.
            StageFixture fixture = Boot(c => c.i_bulletDamageMaxLV = 1);
            fixture.skills.bullet.GetTheSkill();
            fixture.skills.bulletDamage.GetTheSkill();
            Assert.DoesNotContain(fixture.skills.bulletDamage, Pool);

            fixture.skills.bullet.GetTheSkill();

            Assert.Contains(fixture.skills.bulletDamage, Pool);
            // Coming back into the pool does not reset the counter, which still holds the one
            // earlier application.
            Assert.Equal(1, fixture.character.i_bulletDamageLV);
        }

        [Theory]
        [InlineData("Bullet", true)]
        [InlineData("ShortLaser", false)]
        public void AMaxedWeaponInItsOwnFollowUpListReturnsForEveryWeaponButTheShortLaser(string weapon, bool backInPool)
        {
            StageFixture fixture = Boot(c => { c.i_maxBulletLV = 1; c.i_maxShortLaserLV = 1; });
            SkillScObject skill = weapon == "Bullet" ? fixture.skills.bullet : fixture.skills.shortLaser;
            List<SkillScObject> followUps = weapon == "Bullet" ? fixture.gameContral.list_bulletScObj : fixture.gameContral.list_shortLaser;
            // Listing the weapon among its own follow-ups makes removal at the maximum and the
            // merge of follow-ups act on the same skill, so the result shows which of them has the
            // last word.
            followUps.Add(skill);

            skill.GetTheSkill();

            Assert.Equal(backInPool, Pool.Contains(skill));
            Assert.Equal(1, skill.i_level);
        }

        [Fact]
        public void SlashDamageAndSlashRangeShareOneCounter()
        {
            StageFixture fixture = Boot(c => c.i_daoGuangDamageMaxLV = 2);
            fixture.skills.daoGuang.GetTheSkill();

            fixture.skills.daoGuangDamage.GetTheSkill();
            fixture.skills.daoGuangDamage.GetTheSkill();

            Assert.DoesNotContain(fixture.skills.daoGuangDamage, Pool);
            // The shared counter already stands at 2, yet only the skill that was applied has left
            // the pool. The range skill goes after its own application.
            Assert.Contains(fixture.skills.daoGuangRange, Pool);

            fixture.skills.daoGuangRange.GetTheSkill();

            Assert.Equal(3, fixture.character.i_daoGuangDamageLV);
            // Each skill keeps the shared counter as it stood at its own last application: 2 for
            // damage, and 3 for range although it was applied once.
            Assert.Equal((2, 3), (fixture.skills.daoGuangDamage.i_level, fixture.skills.daoGuangRange.i_level));
            Assert.DoesNotContain(fixture.skills.daoGuangRange, Pool);
        }

        [Fact]
        public void TheHitPointSkillCanLiftHitPointsAboveTheMaximum()
        {
            StageFixture fixture = Boot();
            CharacterContral c = fixture.character;
            // Starting at full hit points is what makes the gain below prove that the maximum does
            // not cap it.
            Assert.Equal(c.f_maxHP, c.f_currentHP);

            fixture.skills.hpAdd.GetTheSkill();

            Assert.Equal(c.f_maxHP + 1f, c.f_currentHP);
            Assert.Equal(1, c.i_hpLV);
        }

        [Fact]
        public void StartingSkillsAreAppliedInOrderAtCharacterStart()
        {
            var fixture = new StageFixture();
            // The list has to be filled before boot, because the character applies it as it
            // starts. The repeated dart should give level 2 but a single registry entry.
            fixture.startingSkills.AddRange(new SkillScObject[] { fixture.skills.dart, fixture.skills.bullet, fixture.skills.dart });
            fixture.BootStage().Frame();

            Assert.Equal(new[] { "Dart", "Bullet" }, CharacterContral.D_CurrentBullet.Keys);
            Assert.Equal((2, 1), (fixture.character.i_dartLV, fixture.character.i_bulletLV));
            Assert.Contains(fixture.skills.dartDamage, Pool);
        }
    }
}
