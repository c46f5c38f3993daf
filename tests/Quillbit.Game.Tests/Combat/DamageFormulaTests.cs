/*
 * Checks the damage of a hit by firing one projectile at an enemy with 100 hit points and reading
 * what is left, along with the number shown on screen. Upgrade levels kept in the saved progress
 * must be set before the boot, while those on the character can be set after it.
 */
using System.Globalization;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Game.Tests
{
    public class DamageFormulaTests
    {
        static CombatFixture Boot(int characterIndex, int powLV)
        {
            var fixture = new CombatFixture();
            fixture.stage.selectedCharacter = characterIndex;
            // Added with += so that any progress setup the fixture already has still runs.
            fixture.stage.authorProgress += gameDate => gameDate.i_powLV = powLV;
            fixture.Boot();
            return fixture;
        }

        /// <summary>
        /// The cases fit truncate(base * (1 + 0.5 * dart level) + all-weapon level) + power level,
        /// plus 1 for character 2. For 3, 1, 0, 2, 2 that is truncate(4.5) + 2 + 1 = 7.
        /// </summary>
        [Theory]
        [InlineData(10f, 0, 0, 0, 0, 10f)]
        [InlineData(10f, 1, 0, 0, 0, 15f)]
        [InlineData(10f, 3, 0, 0, 0, 25f)]
        [InlineData(3f, 1, 0, 0, 0, 4f)]  // 4.5 truncated
        [InlineData(3f, 1, 0, 2, 0, 6f)]  // power level added after the truncation
        [InlineData(3f, 1, 0, 2, 2, 7f)]  // character 2 adds one more
        [InlineData(3f, 1, 2, 0, 0, 6f)]  // all-weapon level added before it: 6.5 truncated
        [InlineData(3f, 1, 0, 0, 5, 4f)]  // character 5 weakens only the straight bullet
        public void ADartHitDealsTheFormulaDamageAndShowsIt(float baseDamage, int dartDamageLV, int allDamageLV,
            int powLV, int characterIndex, float expected)
        {
            CombatFixture fixture = Boot(characterIndex, powLV);
            fixture.character.i_dartDamageLV = dartDamageLV;
            fixture.character.i_allDamageLV = allDamageLV;
            // Changed on the template, so it must come before Fire makes the copy.
            fixture.templates.obj_dart.GetComponent<DartContral>()!.f_damage = baseDamage;
            EnemyContral enemy = fixture.Spawn(Vector3.zero);
            fixture.Settle();

            DartContral dart = fixture.Fire<DartContral>(fixture.templates.obj_dart, Vector3.zero);
            fixture.Steps(1);

            Assert.Equal(100f - expected, enemy.f_currentHP);
            GameObject number = Assert.Single(fixture.ShownNumbers());
            Assert.Equal(expected.ToString(CultureInfo.InvariantCulture), CombatFixture.TextOf(number));
            Assert.False(Object.IsAlive(dart));
        }

        /// <summary>
        /// The straight bullet loses its point before any upgrade is applied: 10 becomes 9 for
        /// character 5, with all levels at 0.
        /// </summary>
        [Theory]
        [InlineData(0, 10f)]
        [InlineData(5, 9f)]
        public void CharacterFiveBulletsDealOnePointLessBeforeTheFormula(int characterIndex, float expected)
        {
            CombatFixture fixture = Boot(characterIndex, 0);
            EnemyContral enemy = fixture.Spawn(Vector3.zero);
            fixture.Settle();

            fixture.Fire<BulletContral>(fixture.templates.obj_bullet, Vector3.zero);
            fixture.Steps(1);

            Assert.Equal(100f - expected, enemy.f_currentHP);
        }
    }
}
