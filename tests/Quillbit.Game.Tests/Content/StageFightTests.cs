// The real stages' fights: each stage's spawner, pools and boss as its sheet sets them, and enemies that come in
// at the right edge, one level's kind at a time, and fall to the character's shots for their score.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class StageFightTests
    {
        [Theory]
        [InlineData(0, typeof(BossContral))]
        [InlineData(1, typeof(BossSLMContral))]
        [InlineData(2, typeof(BossXRZContral))]
        public void EachStageBuildsItsOwnSpawnerPoolsAndBoss(int index, Type bossType)
        {
            StageBalance sheet = StageSheet.All[index];
            using RealScenes scenes = RealScenes.AtStage(scene: sheet.sceneName);
            scenes.host.Frame();
            SpawEnemy spawner = scenes.spawner;

            // One interval and one pool per level, every level from 0 to the top.
            Assert.Equal(sheet.MaxLevel, spawner.i_enemyLevelMax);
            Assert.Equal(spawner.i_enemyLevelMax + 1, spawner.list_spawnInterval.Count);
            Assert.Equal(spawner.i_enemyLevelMax + 1, spawner.list_enemyPool.Count);
            Assert.Equal(sheet.levels.Select(l => l.interval), spawner.list_spawnInterval);
            Assert.Equal(sheet.levels.Select(l => l.kind.name), spawner.list_enemyPool.Select(p => p.GetComponent<EnemyPoolBase>()!.obj_enemy.name));
            // One pool per kind: levels that send the same kind share its pool.
            Assert.Equal(sheet.Roster.Count(), spawner.list_enemyPool.Distinct().Count());
            Assert.All(spawner.list_enemyPool, p => Assert.NotNull(p.GetComponent<EnemyPoolBase>()!.pool_enemy));
            Assert.True(spawner.transform.position.x > World.HalfWidth, "enemies would appear inside the field");
            Assert.Equal(sheet.levelSeconds, spawner.f_timeLevelUp);

            GameObject boss = spawner.obj_boss;
            Assert.Equal(bossType, boss.GetComponent<BossContral>()!.GetType());
            Assert.Equal(Layers.EnemyTag, boss.tag);
            // Three to five times an enemy of its stage across.
            float enemyAcross = sheet.Roster.Average(k => 2f * k.Radius);
            Assert.InRange(BossAcross(boss) / enemyAcross, 3f, 5f);
        }

        [Fact]
        public void EnemiesComeInAtTheRightEdgeLevelByLevelAndTheCharacterShootsThemDownForTheirScore()
        {
            Random.InitState(11);
            StageBalance sheet = StageSheet.Meadow;
            using RealScenes scenes = RealScenes.AtStage();
            scenes.host.Frame();
            GameDate._gameDate.b_wuDi = true;
            scenes.RunToStart();

            var seen = new HashSet<GameObject>();
            var alive = new List<GameObject>();
            int spawned = 0, paid = 0, runningSteps = 0;
            int twoLevels = (int)(2f * sheet.levelSeconds / Time.fixedDeltaTime);
            while (runningSteps < twoLevels + 100)
            {
                scenes.TakeOpenChoice();
                // The character keeps to the height of the nearest enemy ahead, so its darts find it.
                GameObject? quarry = SpawEnemy.list_enemyList.Where(e => e.transform.position.x > World.CharacterX + 1f)
                    .OrderBy(e => e.transform.position.x).FirstOrDefault();
                scenes.Hover(quarry != null ? quarry.transform.position.y : 0f);

                int level = SpawEnemy.i_enemyLevel;
                scenes.Steps(1);
                if (GameContral.f_gameSpeed > 0f) runningSteps++;

                foreach (GameObject gone in alive.Where(e => !e.activeSelf).ToList())
                {
                    // Back in the pool short of the border: it died and paid.
                    if (gone.transform.position.x > -World.HalfWidth) paid += Kind(gone).score;
                    alive.Remove(gone);
                }
                // Everything new in the live list has just been spawned, fresh or out of its pool again.
                foreach (GameObject enemy in SpawEnemy.list_enemyList.Where(e => !alive.Contains(e)).ToList())
                {
                    Vector3 at = enemy.transform.position;
                    Assert.InRange(at.x, World.HalfWidth, World.HalfWidth + 2f);
                    Assert.InRange(at.y, sheet.spawnBottom, sheet.spawnTop);
                    Assert.Same(sheet.levels[SpawEnemy.i_enemyLevel].kind, Kind(enemy));
                    spawned++;
                    seen.Add(enemy);
                    alive.Add(enemy);
                }
                Assert.InRange(SpawEnemy.i_enemyLevel, level, level + 1);
            }

            Assert.Equal(2, SpawEnemy.i_enemyLevel);
            Assert.True(paid > 0, "no enemy was shot down");
            // Character 0 and a new player have no score bonus: the stage score is the kills' scores.
            Assert.Equal(paid, GameContral.i_score);
            Assert.True(scenes.character.i_level > 1, "the kills' experience never levelled the character up");
            Assert.True(seen.Count < spawned, "no enemy came back out of its pool");
        }

        static EnemyKind Kind(GameObject enemy) => EnemySheet.All.Single(k => k.name == enemy.name);

        static float BossAcross(GameObject boss) => boss.GetComponent<Collider>() switch
        {
            CircleCollider circle => 2f * circle.radius,
            BoxCollider box => Math.Max(box.size.x, box.size.y),
            _ => 0f,
        };
    }
}
