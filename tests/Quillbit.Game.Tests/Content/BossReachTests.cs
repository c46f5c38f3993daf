// Every build can beat every boss: on the real stages, each character's starting weapon alone, with every upgrade at
// level 3, takes each boss below half its hit points within a minute of its arrival, the character lined up with
// the boss's body as a player would be. The short-reach weapons get there because each boss takes up its post within
// their reach.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class BossReachTests
    {
        const int UpgradeLevel = 3;
        const float Minute = 60f;

        public static TheoryData<int, int> StagesAndCharacters()
        {
            var cases = new TheoryData<int, int>();
            foreach (StageBalance stage in StageSheet.All)
                foreach (RosterEntry character in RosterSheet.Characters)
                    cases.Add(stage.index, character.index);
            return cases;
        }

        [Theory]
        [MemberData(nameof(StagesAndCharacters))]
        public void TheStartingWeaponWithUpgradesAt3TakesTheBossBelowHalfWithinAMinute(int stage, int character)
        {
            StageBalance sheet = StageSheet.All[stage];
            Random.InitState(1 + stage * RosterSheet.Characters.Length + character);
            using RealScenes scenes = RealScenes.AtStage(character, sheet.sceneName);
            GameDate date = GameDate._gameDate;
            date.i_HPLV = date.i_intervalLV = date.i_powLV = date.i_scoreLV = UpgradeLevel;
            scenes.host.Frame();
            date.b_wuDi = true;
            scenes.RunToStart();
            // No cards: the starting weapon alone.
            scenes.character.f_levelUpExp = 1e6f;

            BossContral boss = scenes.BringBoss();
            scenes.spawner.list_spawnInterval[SpawEnemy.i_enemyLevel] = 1e6f;
            foreach (GameObject enemy in SpawEnemy.list_enemyList.Where(e => e != boss.gameObject).ToList())
                enemy.GetComponent<EnemyContral>()!.pool_enemyPool.Release(enemy);

            Collider body = boss.GetComponent<Collider>()!;
            for (int step = 0; step < Minute / Time.fixedDeltaTime && boss.f_currentHP >= boss.f_maxHP / 2f; step++)
            {
                scenes.Hover(body.bounds.center.y);
                scenes.Steps(1);
            }
            Assert.True(boss.f_currentHP < boss.f_maxHP / 2f,
                $"{RosterSheet.Characters[character].name} left {sheet.boss.displayName} at {boss.f_currentHP / boss.f_maxHP:P0} after a minute");
        }
    }
}
