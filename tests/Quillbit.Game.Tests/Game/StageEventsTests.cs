// The stage tells each thing that happens once: the features that follow it count, shake and stop on these alone,
// so a second telling would count a kill twice or stop time twice.
namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Records what the stage tells as short strings in one list, so a test can compare content,
    /// order and number of events in a single assert. The test runner creates a new instance for
    /// each test, and the constructor and Dispose put the listeners on and take them off around it.
    /// </summary>
    public sealed class StageEventsTests : IDisposable
    {
        readonly List<string> told = new List<string>();
        /// <summary>
        /// The delegates are kept in fields because removing a handler needs the same delegate that
        /// was added. Writing the lambda a second time in Dispose would create a different one and
        /// remove nothing.
        /// </summary>
        readonly Action<BulletContral, ContralBase, float> onHit;
        readonly Action<ContralBase> onKill;
        readonly Action<BossContral> onBossDied;
        readonly Action onHurt;
        readonly Action onCharacterDied;
        readonly Action<bool> onRunEnded;

        public StageEventsTests()
        {
            // The inner assignment runs first, so the field holds the very delegate that is then
            // subscribed. The same form is used for the other five events.
            StageEvents.Hit += onHit = (_, target, damage) => told.Add($"hit {target.gameObject.name} {damage}");
            StageEvents.Kill += onKill = victim => told.Add("kill " + victim.gameObject.name);
            StageEvents.BossDied += onBossDied = boss => told.Add("boss died " + boss.gameObject.name);
            StageEvents.Hurt += onHurt = () => told.Add("hurt");
            StageEvents.CharacterDied += onCharacterDied = () => told.Add("character died");
            StageEvents.RunEnded += onRunEnded = won => told.Add("run ended " + (won ? "won" : "lost"));
        }

        /// <summary>
        /// StageEvents is static, so a handler left on it would outlive this test and go on filling
        /// a list that nobody reads.
        /// </summary>
        public void Dispose()
        {
            StageEvents.Hit -= onHit;
            StageEvents.Kill -= onKill;
            StageEvents.BossDied -= onBossDied;
            StageEvents.Hurt -= onHurt;
            StageEvents.CharacterDied -= onCharacterDied;
            StageEvents.RunEnded -= onRunEnded;
            ComfortFixture.Forget();
        }

        static ComfortFixture Boot()
        {
            var f = new ComfortFixture();
            // One bullet does 10 damage, so with 15 hit points the first shot leaves 5 and the
            // second one kills.
            f.combat.enemyHP = 15f;
            f.Boot();
            f.Steps(1);
            return f;
        }

        [Fact]
        public void TwoShotsThatKillOneEnemyInOneStepAreTwoHitsAndOneKill()
        {
            ComfortFixture f = Boot();
            CombatFixture c = f.combat;
            EnemyContral enemy = c.Spawn(new Vector3(2f, 0f, 0f));
            c.Settle();
            c.Fire<BulletContral>(c.templates.obj_bullet, enemy.transform.position);
            c.Fire<BulletContral>(c.templates.obj_bullet, enemy.transform.position);
            // Cleared after spawning and firing, so only what happens during the steps is
            // compared.
            told.Clear();
            f.Steps(5);

            // Both hits are told before the kill. The second bullet still counts as a hit although
            // it takes the enemy from 5 to -5.
            Assert.Equal(new[] { "hit Enemy0 10", "hit Enemy0 10", "kill Enemy0" }, told);
            Assert.Equal(1, RunSummary.totalKills);
        }

        [Fact]
        public void TheBossDiesOnceThoughItsDieAnimationStartsAgain()
        {
            ComfortFixture f = Boot();
            BossFixture b = f.hud.bossFixture;
            BossContral boss = b.SpawnBoss();
            f.Steps(1);
            told.Clear();
            // Zero hit points and the die state are set by hand, which brings the boss to its
            // death without any bullet, so no hit appears in the list.
            boss.f_currentHP = 0f;
            boss._bossCurrentState = boss._bossStateDie;
            f.Steps(3);
            // Forcing the idle animation makes the still dying boss enter its die animation a
            // second time. The animator assert below confirms that this happened, and the list
            // confirms that it told nothing new.
            b.animator.Play(BossFixture.IdleState);
            f.Steps(3);

            Assert.Equal(BossFixture.DieState, b.animatorState);
            Assert.Equal(new[] { "kill Boss", "boss died Boss" }, told);
            Assert.Equal(1, RunSummary.totalKills);
        }

        [Fact]
        public void AHurtIsToldOnceForItsWholeFlashAndAgainForTheNext()
        {
            // The flash lasts 0.3 s, long enough to span several steps in which a repeated event
            // would show up.
            var f = new CharacterFixture { beHitTime = 0.3f };
            f.Boot();
            f.land.SetActive(false);
            CharacterContral c = f.character;
            told.Clear();

            c.b_beHit = true;
            f.Steps(1);
            Assert.Equal(new[] { "hurt" }, told);
            // The limit of 100 steps turns a flash that never ends into a failed assert with a
            // message, where an open loop would hang the run.
            for (int steps = 0; c.b_beHit && steps < 100; steps++) f.Steps(1);
            Assert.False(c.b_beHit, "the flash never ended");
            Assert.Single(told);

            // A new hurt is told only after b_beHit has fallen back to false, so the flag is
            // raised again once the first flash is over.
            c.b_beHit = true;
            f.Steps(1);
            Assert.Equal(new[] { "hurt", "hurt" }, told);
        }

        [Fact]
        public void TheDeathIsToldOnceWhileTheLostStageRunsOn()
        {
            ComfortFixture f = Boot();
            told.Clear();
            f.character.f_currentHP = 0f;
            f.Steps(30);

            // The list holds no end of the run: dying alone does not tell one during these 30
            // steps. That event comes from the end sequences tested below.
            Assert.Equal(new[] { "character died" }, told);
        }

        // Every end sequence, whichever button ran it, adds its run to the lifetime statistics once.
        [Theory]
        [InlineData("win panel", true)]
        [InlineData("loss panel", false)]
        [InlineData("next stage button", true)]
        public void EveryEndSequenceTellsItsEndOnceAndCountsInTheStatistics(string button, bool won)
        {
            ComfortFixture f = Boot();
            // The statistics are kept in PlayerPrefs, so the key is removed first to make the
            // counts below start from zero.
            PlayerPrefs.DeleteKey(LifetimeStats.Key);
            told.Clear();
            if (button == "win panel") f.endScreen.GameWin();
            else if (button == "loss panel") f.endScreen.GameLose();
            else f.hud.bossFixture.endScreen.restarGame.ResetGame();
            f.Frames(1);

            Assert.Equal(new[] { "run ended " + (won ? "won" : "lost") }, told);
            // Loaded afresh from storage, so the assert also shows that the sequence saved its
            // result. A won run gives (1, 1) and a lost one (1, 0).
            LifetimeStats stats = LifetimeStats.Load();
            Assert.Equal((1, won ? 1 : 0), (stats.stagesPlayed, stats.stagesWon));
        }
    }
}
