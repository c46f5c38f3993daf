/*
 * Checks the account kept of a single run: kills by kind, damage by weapon, skills taken, time and
 * level, together with the panel that prints them. RunSummary is static and fills up while the
 * stage runs, so the tests play a little, then compare its values and the panel's texts. Time and
 * level must freeze at the character's death although the stage clock goes on, and a new stage
 * must begin with an empty account. The last test hits a target directly with each projectile
 * template to see which weapon is credited.
 */
namespace Quillbit.Game.Tests
{
    public class RunSummaryTests : IDisposable
    {
        public void Dispose() => ComfortFixture.Forget();

        static ComfortFixture Boot()
        {
            var f = new ComfortFixture();
            f.combat.enemyHP = 10f;
            f.combat.enemyPoolMaxSize = 8;
            // The run begins with this skill already held, so taking its card once brings it to
            // level 2.
            f.stage.startingSkills.Add(f.stage.skills.hpAdd);
            f.Boot();
            f.Steps(1);
            return f;
        }

        [Fact]
        public void TheSummaryCountsKillsPerKindDamagePerWeaponAndTheSkillsTakenWithTheirLevels()
        {
            ComfortFixture f = Boot();
            CombatFixture c = f.combat;
            // Bullets hit for 10 and kill at once; darts hit for 5, so two kill.
            EnemyContral first = c.Spawn(new Vector3(2f, 3f, 0f));
            EnemyContral second = c.Spawn(new Vector3(2f, 0f, 0f));
            EnemyContral third = c.Spawn(new Vector3(2f, -3f, 0f));
            c.Settle();
            c.Fire<BulletContral>(c.templates.obj_bullet, first.transform.position);
            c.Fire<BulletContral>(c.templates.obj_bullet, second.transform.position);
            c.Fire<DartContral>(c.templates.obj_dart, third.transform.position);
            c.Fire<DartContral>(c.templates.obj_dart, third.transform.position + new Vector3(0f, 0.1f, 0f));
            f.Steps(3);
            List<SkillScObject> pool = f.stage.gameContral.list_allSkillScObj;
            // The card takes a position in the stage's full skill list, not the skill itself,
            // hence the lookup.
            f.combat.characterFixture.card1.GetSkillBase(pool.IndexOf(f.stage.skills.hpAdd));
            BossContral boss = f.hud.bossFixture.SpawnBoss();
            // The boss is put into its dying state by hand. No weapon touches it, so it adds a
            // kill but leaves the damage sums alone.
            boss.f_currentHP = 0f;
            boss._bossCurrentState = boss._bossStateDie;
            f.Steps(2);

            Assert.Equal(new[] { ("Enemy0", 3), ("Boss", 1) }, RunSummary.kills.Select(k => (k.s_kind, k.i_count)));
            Assert.Equal(4, RunSummary.totalKills);
            // Two bullets at 10 make 20, and two darts at 5 make 10. The laser was not fired, so
            // it reads zero and gets no line in the panel's damage text.
            Assert.Equal(20f, RunSummary.DamageBy(WeaponKind.Bullet));
            Assert.Equal(10f, RunSummary.DamageBy(WeaponKind.Dart));
            Assert.Equal(0f, RunSummary.DamageBy(WeaponKind.Laser));
            Assert.Equal(new[] { f.stage.skills.hpAdd }, RunSummary.skills);
            Assert.Equal(2, f.stage.skills.hpAdd.i_level);

            Assert.Equal("Enemy0 x3\nBoss x1", f.summary.text_kills.text);
            // The panel prints display names, so the Bullet weapon appears as Blaster.
            Assert.Equal("Blaster 20\nDarts 10", f.summary.text_damage.text);
            Assert.Equal("SkillScObjectHPAdd Lv 2", f.summary.text_skills.text);
            Assert.Equal(PlayTimeText.Of(f.stage.gameContral.f_gameTime), f.summary.text_time.text);
            Assert.Equal("-", f.summary.text_bestScore.text);       // never played before
            Assert.Equal("-", f.summary.text_bestTime.text);
        }

        [Fact]
        public void TheRunsTimeAndLevelStandFromTheDeathWhileTheStageClockRunsOn()
        {
            ComfortFixture f = Boot();
            f.Steps(50);
            f.character.i_level = 4;
            f.character.f_currentHP = 0f;
            f.Steps(1);
            float ended = RunSummary.time;
            // Two decimals leave room for a small gap between the moment the summary stops and the
            // clock read after the step.
            Assert.Equal(f.stage.gameContral.f_gameTime, ended, 2);

            // Changed after the death on purpose: the summary must keep level 4.
            f.character.i_level = 9;
            f.Steps(50);

            // 50 steps are 1 s, so the clock has clearly moved on, and the exact match on the next
            // line shows that the run's time did not follow it.
            Assert.True(f.stage.gameContral.f_gameTime > ended + 0.9f);
            Assert.Equal(ended, RunSummary.time);
            Assert.Equal(4, RunSummary.level);
            Assert.Equal(PlayTimeText.Of(ended), f.summary.text_time.text);
        }

        [Fact]
        public void ALossIsReportedWithTheTimeOfTheDeathNotOfLeavingItsPanel()
        {
            ComfortFixture f = Boot();
            f.Steps(50);
            f.character.f_currentHP = 0f;
            f.Steps(1);
            float died = RunSummary.time;
            f.Steps(100);

            // Taken 2 s after the death, as if the player had lingered on the panel; the report
            // must still carry the earlier time.
            StageReport report = StageReport.Take(StageReport.Loss, RunSummary.totalKills);

            Assert.True(f.stage.gameContral.f_gameTime > died + 1.9f, "the stage clock stood still behind the panel");
            Assert.Equal(died, report.gameSeconds);
        }

        [Fact]
        public void ANewStageStartsAFreshSummaryAndShowsTheBestsItHad()
        {
            ComfortFixture f = Boot();
            f.combat.Fire<BulletContral>(f.combat.templates.obj_bullet, f.combat.Spawn(new Vector3(2f, 0f, 0f)).transform.position);
            f.Steps(3);
            Assert.Equal(1, RunSummary.totalKills);
            // Clock and score are set by hand to give known bests: 75.5 s shows as 1:15, the half
            // second dropped.
            f.stage.gameContral.f_gameTime = 75.5f;
            GameContral.i_score = 120;
            f.endScreen.GameWin();
            // The end sequence needs this frame to run before the stage is launched again.
            f.Frames(1);

            f.stage.Relaunch(StageFixture.StageScene);
            f.Frames(1);

            // The static summary outlives the scene, so the kill checked above would still be
            // listed if the new stage did not clear it.
            Assert.Empty(RunSummary.kills);
            Assert.Equal(0f, RunSummary.DamageBy(WeaponKind.Bullet));
            Assert.Equal("-", f.summary.text_kills.text);
            Assert.Equal("120", f.summary.text_bestScore.text);
            Assert.Equal("1:15", f.summary.text_bestTime.text);
        }

        /// <summary>
        /// Marks the one case that is not a field of AllBulletObject. The explosion is reached
        /// through the grenade's hit effect, while the other names are looked up by reflection.
        /// </summary>
        const string Explosion = "explosion";

        // Each of the game's projectile templates counts its damage for its own weapon; the explosion the grenade
        // leaves counts for the grenade.
        [Theory]
        [InlineData(nameof(AllBulletObject.obj_bullet), WeaponKind.Bullet)]
        [InlineData(nameof(AllBulletObject.obj_Grenade), WeaponKind.Grenade)]
        [InlineData(Explosion, WeaponKind.Grenade)]
        [InlineData(nameof(AllBulletObject.obj_Misslle), WeaponKind.Misslle)]
        [InlineData(nameof(AllBulletObject.obj_Around), WeaponKind.Around)]
        [InlineData(nameof(AllBulletObject.obj_Laser), WeaponKind.Laser)]
        [InlineData(nameof(AllBulletObject.obj_daoGuang), WeaponKind.DaoGuang)]
        [InlineData(nameof(AllBulletObject.obj_dart), WeaponKind.Dart)]
        [InlineData(nameof(AllBulletObject.obj_shortLaser), WeaponKind.ShortLaser)]
        public void DamageCountsForTheWeaponOfTheProjectile(string template, WeaponKind weapon)
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.host.Frame();
            AllBulletObject held = scenes.character._allBulletObject;
            GameObject source = template == Explosion
                ? held.obj_Grenade.GetComponent<GrenadeContral>()!.obj_hitEffect!
                : (GameObject)typeof(AllBulletObject).GetField(template)!.GetValue(held)!;
            var target = new GameObject("Target");
            target.AddComponent<BoxCollider>();
            ContralBase hitPoints = target.AddComponent<ContralBase>();
            hitPoints.f_maxHP = hitPoints.f_currentHP = 1000f;
            // The sums are static and may not be at zero, so the test compares each weapon's rise
            // and not its total.
            Dictionary<WeaponKind, float> before = Enum.GetValues<WeaponKind>().ToDictionary(k => k, RunSummary.DamageBy);

            // Calls the hit method straight on the template, so no flight or collision is needed.
            source.GetComponent<BulletContral>()!.HitFuc(target.GetComponent<Collider>()!, 0, target, false, false);

            float dealt = 1000f - hitPoints.f_currentHP;
            Assert.True(dealt > 0f);
            // Goes through every weapon kind: the expected one must rise by exactly the hit points
            // lost, the others by nothing.
            foreach (WeaponKind kind in Enum.GetValues<WeaponKind>())
                Assert.Equal(kind == weapon ? dealt : 0f, RunSummary.DamageBy(kind) - before[kind]);
        }
    }
}
