// A stage's enemies: one pool per kind of its roster, and the spawner at the right edge with one interval and one
// pool per enemy level, the level period and the boss template, all from the stage's page of the sheet.
namespace Quillbit.Content
{
    public static class StageSpawner
    {
        /// A kind rarely has more than a dozen on the field; the rest of a busy moment is made anew and let go.
        public const int PoolWarm = 8, PoolKept = 24;
        /// Enemies enter this far past the right edge, out of sight.
        public const float EntryMargin = 1f;

        public static SpawEnemy Build(StageBalance stage)
        {
            var pools = new Dictionary<EnemyKind, GameObject>();
            foreach (EnemyKind kind in stage.Roster)
            {
                var poolObject = new GameObject("EnemyPool_" + kind.name);
                EnemyPool00 pool = poolObject.AddComponent<EnemyPool00>();
                pool.obj_enemy = EnemyTemplates.Build(kind);
                pool.i_defaultSize = PoolWarm;
                pool.i_maxSize = PoolKept;
                pools[kind] = poolObject;
            }

            var spawnerObject = new GameObject("SpawEnemy");
            spawnerObject.transform.position = new Vector3(World.HalfWidth + EntryMargin, 0f, 0f);
            SpawEnemy spawner = spawnerObject.AddComponent<SpawEnemy>();
            spawner.f_minY = stage.spawnBottom;
            spawner.f_maxY = stage.spawnTop;
            foreach (SpawnLevel level in stage.levels)
            {
                spawner.list_spawnInterval.Add(level.interval);
                spawner.list_enemyPool.Add(pools[level.kind]);
            }
            spawner.i_enemyLevelMax = stage.MaxLevel;
            spawner.f_timeLevelUp = stage.levelSeconds;
            // The first enemy comes as the stage starts.
            spawner.f_spawnTime = stage.levels[0].interval;
            spawner.obj_boss = BossTemplates.Build(stage.boss);
            return spawner;
        }
    }
}
