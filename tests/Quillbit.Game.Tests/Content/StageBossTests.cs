// The real stages' bosses: arrival at the top enemy level with the bar, the shooters' warm shots after their wind-up,
// the ray-watcher's telegraphed beam, and a death that wins the stage, whose buttons run the end sequence.
using System.Text.Json;
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class StageBossTests
    {
        [Theory]
        [InlineData(0)]
        [InlineData(1)]
        [InlineData(2)]
        public void TheBossComesWithTheFirstSpawnOfTheTopLevelFadesInAndTakesUpItsPatrol(int index)
        {
            StageBalance sheet = StageSheet.All[index];
            using RealScenes scenes = StartedStage(sheet);
            GameObject bar = scenes.hud.obj_UIBossHP;
            // Levels a second long, so the top comes soon; everything else is the stage's own. The character keeps
            // above every boss's line, so the ray-watcher has no reason to cut its entry short.
            scenes.spawner.f_timeLevelUp = 1f;
            scenes.Hover(3.2f);
            Assert.True(scenes.host.RunUntil(() => Object.IsAlive(scenes.boss), 2f * sheet.levels.Length), "the boss never came");

            Assert.Equal(sheet.MaxLevel, SpawEnemy.i_enemyLevel);
            Assert.True(bar.activeSelf);
            Assert.Contains(scenes.boss.gameObject, SpawEnemy.list_enemyList);
            scenes.Steps(1);
            BossContral boss = scenes.boss;
            Assert.True(boss.sp_sprite.color.a < 1f, "the boss did not fade in");

            Assert.True(scenes.host.RunUntil(() => boss._bossCurrentState != boss._bossStateBorn, 10f), "the entry never ended");
            Assert.True(boss.transform.position.x <= sheet.boss.entryX);
            Assert.Equal(1f, boss.sp_sprite.color.a);
            scenes.host.RunSeconds(6f);
            Assert.InRange(boss.transform.position.y, sheet.boss.patrolBottom - 0.2f, sheet.boss.patrolTop + 0.2f);

            // A dart may land in the same frame: the bar shows the share the boss has left.
            boss.f_currentHP = boss.f_maxHP / 4f;
            scenes.host.Frame();
            Assert.InRange(boss.f_currentHP / boss.f_maxHP, 0.2f, 0.25f);
            Assert.Equal(boss.f_currentHP / boss.f_maxHP, bar.transform.Find("Fill")!.GetComponent<Image>()!.fillAmount, 3);
        }

        [Theory]
        [InlineData(0, 1)]
        [InlineData(1, 3)]
        public void AShootingBossWindsUpThenFiresItsVolleyWhichHurtsThroughTheDamageGate(int index, int shots)
        {
            StageBalance sheet = StageSheet.All[index];
            using RealScenes scenes = StartedStage(sheet, invulnerable: false);
            BossContral boss = scenes.BringBoss();
            NoMoreEnemies(scenes);
            // Just short of a volley, the character on the boss's line.
            boss.f_fireTime = boss.f_fireInterval - 0.5f;
            scenes.Hover(boss.transform.position.y);

            Assert.True(scenes.host.RunUntil(() => IsPlaying(boss, BossTemplates.AttackState), 0.5f), "no wind-up before the volley");
            Assert.Empty(BossShots());
            Assert.True(scenes.host.RunUntil(() => BossShots().Count > 0, 0.5f), "no volley");
            List<BossBulletContral> volley = BossShots();
            Assert.Equal(shots, volley.Count);
            Assert.All(volley, shot => Assert.Equal(Layers.EnemyBullet, shot.gameObject.layer));

            float hp = scenes.character.f_currentHP;
            Assert.True(scenes.host.RunUntil(() => scenes.character.f_currentHP < hp, 5f), "the shot never reached the character");
            Assert.Equal(hp - sheet.boss.shotDamage, scenes.character.f_currentHP);
            Assert.True(scenes.character.b_beHit);
        }

        [Fact]
        public void TheRayWatcherWarnsAlongItsLineThenBurnsItAndGoesBackToItsPatrol()
        {
            StageBalance sheet = StageSheet.Frost;
            using RealScenes scenes = StartedStage(sheet, invulnerable: false);
            var eye = (BossXRZContral)scenes.BringBoss();
            NoMoreEnemies(scenes);
            GameObject warning = eye.GetComponent<BossXRZBeam>()!.obj_warning, beam = eye.GetComponent<BossXRZBeam>()!.obj_beam;
            float hp = scenes.character.f_currentHP;

            // The character stays on the eye's line until the glare starts.
            Assert.True(scenes.host.RunUntil(() =>
            {
                scenes.Hover(eye.transform.position.y);
                return eye._bossCurrentState == eye._bossXRZStateAttack;
            }, 15f), "the eye never glared");
            scenes.host.Frame();
            Assert.True(warning.activeSelf);
            Assert.False(beam.activeSelf);
            Assert.Equal(hp, scenes.character.f_currentHP);

            Assert.True(scenes.host.RunUntil(() => beam.activeSelf, 1.5f), "the beam never came");
            Assert.False(warning.activeSelf);
            scenes.Steps(2);
            Assert.Equal(hp - sheet.boss.beamDamage, scenes.character.f_currentHP);

            Assert.True(scenes.host.RunUntil(() => eye._bossCurrentState == eye._bossXRZStateIdle, 2f), "the glare never ended");
            Assert.False(beam.activeSelf);
            Assert.False(warning.activeSelf);
            Assert.True(eye.f_attackCurrentTime < 0.1f);
            scenes.Steps(2);
            Assert.True(IsPlaying(eye, BossTemplates.IdleState));

            // Felled in the middle of its next beam, it takes the beam down with it.
            Assert.True(scenes.host.RunUntil(() =>
            {
                scenes.Hover(eye.transform.position.y);
                return beam.activeSelf;
            }, 15f), "no second beam");
            eye.f_currentHP = 0f;
            scenes.Steps(3);
            Assert.True(IsPlaying(eye, BossTemplates.DieState));
            Assert.False(beam.activeSelf);
        }

        [Theory]
        [InlineData(0, "Menu", MainMenuScene.Name)]
        [InlineData(0, "Continue", "scene_Stage_02")]
        [InlineData(1, "Continue", "scene_Stage_03")]
        [InlineData(2, "Menu", MainMenuScene.Name)]
        public void AFelledBossWinsTheStageAndEitherWinButtonBanksRecordsUnlocksSavesAndLeaves(int index, string button, string next)
        {
            StageBalance sheet = StageSheet.All[index];
            using RealScenes scenes = StartedStage(sheet);
            BossContral boss = scenes.BringBoss();
            NoMoreEnemies(scenes);
            Assert.True(scenes.host.RunUntil(() => boss._bossCurrentState != boss._bossStateBorn, 10f), "the entry never ended");
            GameContral.i_score = 1234;
            boss.f_currentHP = 0f;
            scenes.Steps(3);

            int score = 1234 + sheet.boss.score;
            GameObject win = scenes.hud.obj_UIYouWin;
            Assert.True(win.activeSelf);
            Assert.Equal(score.ToString(), scenes.HudAt("ShowScore", "Score").GetComponent<Text>()!.text);
            Assert.Equal(0f, GameContral.f_gameSpeed);
            Assert.DoesNotContain(boss.gameObject, SpawEnemy.list_enemyList);
            // The die animation plays out through the frozen stage; the boss stays, beaten.
            scenes.host.RunSeconds(2f);
            Assert.True(IsPlaying(boss, BossTemplates.DieState));
            Assert.True(boss.gameObject.activeSelf);
            Assert.Equal(score, GameContral.i_score);

            int clock = (int)scenes.stage.f_gameTime;
            // On the last stage there is no next one to continue to.
            Assert.Equal(index < StageSheet.All.Length - 1, win.transform.Find("Continue")!.gameObject.activeInHierarchy);
            scenes.Tap(win.transform.Find(button)!.gameObject);
            Assert.Equal(next, SceneManager.GetActiveScene()!.name);
            GameDate date = GameDate._gameDate;
            Assert.Equal(score, date.i_score);
            Assert.Equal(score, date.list_stageTopScore[index]);
            Assert.Equal(clock, date.list_stageTime[index]);
            // A new player has the first stage open; a win opens the one after it (and any before), the last opens nothing.
            bool last = index == StageSheet.All.Length - 1;
            Assert.Equal(last ? 1 : index + 2, date.list_stageUnlock.Count);
            using JsonDocument saved = JsonDocument.Parse(PlayerPrefs.GetString(ProgressSheet.SaveKey));
            Assert.Equal(score, saved.RootElement.GetProperty("i_score").GetInt32());
            Assert.Equal(score, saved.RootElement.GetProperty("list_stageTopScore")[index].GetInt32());
        }

        static RealScenes StartedStage(StageBalance sheet, bool invulnerable = true)
        {
            var scenes = RealScenes.AtStage(scene: sheet.sceneName);
            scenes.host.Frame();
            GameDate._gameDate.b_wuDi = invulnerable;
            scenes.RunToStart();
            // Level-ups would stop the stage for a choice; levelling is not what these tests are about.
            scenes.character.f_levelUpExp = 1e6f;
            scenes.Hover(0f);
            return scenes;
        }

        // The ordinary enemies that would come with the boss stay away, so only the boss can touch the character.
        static void NoMoreEnemies(RealScenes scenes)
        {
            scenes.spawner.list_spawnInterval[SpawEnemy.i_enemyLevel] = 1e6f;
            foreach (GameObject enemy in SpawEnemy.list_enemyList.Where(e => e.GetComponent<BossContral>() == null).ToList())
                enemy.GetComponent<EnemyContral>()!.pool_enemyPool.Release(enemy);
        }

        static bool IsPlaying(BossContral boss, string state) => boss._animator.GetCurrentAnimatorStateInfo(0).IsName(state);

        static List<BossBulletContral> BossShots() =>
            SceneManager.GetActiveScene()!.GetRootGameObjects()
                .Select(o => o.GetComponent<BossBulletContral>()!)
                .Where(b => b != null && b.gameObject.activeSelf)
                .ToList();
    }
}
