using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Game.Tests
{
    public class RoadOfOneKillTests
    {
        // The character's bullet meets an enemy that the spawner sent in from the right edge.
        [Fact]
        public void ABulletKillPaysOnTheEnemysNextStepAndTheLevelUpFollows()
        {
            var fixture = new CombatFixture
            {
                enemyHP = 10f,
                enemySpeed = -2f,
                enemyExp = 10,
                spawnIntervals = new List<float> { 0.5f, 0.5f },
            };
            fixture.stage.startingSkills.Add(fixture.stage.skills.bullet);
            fixture.Boot();
            CharacterContral character = fixture.character;

            Assert.True(fixture.host.RunUntil(() => SpawEnemy.list_enemyList.Count > 0, 2f));
            EnemyContral enemy = SpawEnemy.list_enemyList[0].GetComponent<EnemyContral>()!;
            fixture.Steps(1);
            int steps = 0;
            while (enemy.f_currentHP > 0f && steps++ < 200) fixture.Steps(1);

            // The hit: damage taken, a number at the enemy, the hit effect and sound, the bullet spent.
            Assert.Equal(0f, enemy.f_currentHP);
            Assert.Equal("10", CombatFixture.TextOf(Assert.Single(fixture.ShownNumbers())));
            Assert.Equal(1, fixture.gameContral.obj_effectParent.transform.childCount);
            Assert.Same(fixture.hitClip, fixture.gameContral.audio_soundHit.clip);
            Assert.Equal(0, character.obj_bulletPerent.transform.childCount);
            // Not paid yet: the enemy is still out and counted live.
            Assert.Equal(0, GameContral.i_score);
            Assert.True(enemy.gameObject.activeSelf);
            Assert.Contains(enemy.gameObject, SpawEnemy.list_enemyList);

            fixture.Steps(1);

            Assert.Equal(10, GameContral.i_score);
            Assert.False(enemy.gameObject.activeSelf);
            Assert.DoesNotContain(enemy.gameObject, SpawEnemy.list_enemyList);
            Assert.Equal(1, fixture.pools[0].pool_enemy.CountInactive);
            Assert.Equal(10f, enemy.f_currentHP);
            // Same frame, after the step: the character levels up and the HUD stops the stage for the choice.
            Assert.Equal(2, character.i_level);
            Assert.Equal(0f, character.f_currentEXP);
            Assert.Equal(0f, GameContral.f_gameSpeed);
            Assert.True(fixture.characterFixture.selectSkill.activeSelf);
        }
    }
}
