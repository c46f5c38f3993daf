/*
 * Checks the totals kept across runs: how they are added up at a stage's end, read back after a
 * restart, reset when unreadable and shown on the menu panel. The totals live as JSON in
 * PlayerPrefs under their own key, apart from the save record. The first test plays a won and a
 * lost run and reloads the preferences from a sandbox directory after each; the others write the
 * stored text themselves and then load or display it.
 */
using System.Text.Json;

namespace Quillbit.Game.Tests
{
    public class LifetimeStatsTests : IDisposable
    {
        /// <summary>
        /// xUnit calls this after each test, a failed one included, so the clean-up does not depend
        /// on the test reaching its end.
        /// </summary>
        public void Dispose() => ComfortFixture.Forget();

        [Fact]
        public void EachStageEndAddsItsRunAndTheTotalsSurviveARestartBesideTheFourteenKeyRecord()
        {
            using var sandbox = new SaveSandbox();
            sandbox.UseDataDirectory(sandbox.Root);
            var f = new ComfortFixture();
            f.combat.enemyHP = 10f;
            f.Boot();
            CombatFixture c = f.combat;
            // Each bullet is fired at the spot where its enemy has just spawned. With 10 hit
            // points per enemy, one bullet kills, which gives the two kills expected below.
            c.Fire<BulletContral>(c.templates.obj_bullet, c.Spawn(new Vector3(2f, 2f, 0f)).transform.position);
            c.Fire<BulletContral>(c.templates.obj_bullet, c.Spawn(new Vector3(2f, -2f, 0f)).transform.position);
            f.Steps(60);
            f.character.i_level = 3;
            // Read before GameWin, because the win leaves the stage for the menu and the total
            // must match the clock at that moment.
            float clock = f.stage.gameContral.f_gameTime;
            f.endScreen.GameWin();
            f.Frames(1);
            Assert.True(EndScreenFixture.MenuIsLoaded);

            // A new launch reads the preference file from disk again.
            sandbox.UseDataDirectory(sandbox.Root);
            f.stage.Relaunch(StageFixture.StageScene);
            LifetimeStats stats = LifetimeStats.Load();
            Assert.Equal((1, 1, 2, 3), (stats.stagesPlayed, stats.stagesWon, stats.totalKills, stats.bestLevel));
            Assert.Equal(clock, stats.playSeconds, 3);

            f.host.Frame();
            f.Steps(30);
            f.character.f_currentHP = 0f;
            f.Steps(1);
            // Taken one step after the hit points reach zero, the step in which the death is
            // noticed.
            float lostAt = f.stage.gameContral.f_gameTime;
            f.Steps(30);                                   // the loss panel stays up a while; that is not play
            f.endScreen.GameLose();
            f.Frames(1);
            sandbox.UseDataDirectory(sandbox.Root);

            stats = LifetimeStats.Load();
            // Only the count of stages played rises. The second run has no win or kill, and the
            // best level is a maximum, so it stays at 3.
            Assert.Equal((2, 1, 2, 3), (stats.stagesPlayed, stats.stagesWon, stats.totalKills, stats.bestLevel));
            // The 30 steps behind the loss panel are 0.6 s; counting them would break this sum at
            // two decimals.
            Assert.Equal(clock + lostAt, stats.playSeconds, 2);
            using JsonDocument record = JsonDocument.Parse(PlayerPrefs.GetString(StageFixture.SaveKey));
            Assert.Equal(14, record.RootElement.EnumerateObject().Count());
        }

        [Fact]
        public void UnreadableTotalsStartAgainFromZeroAndAreToldOnce()
        {
            var log = new List<string>();
            // The sink is static, so the previous one is kept and put back in the finally block
            // even when an assertion fails.
            Action<string, string>? sink = Debug.LogSink;
            Debug.LogSink = (level, text) => log.Add(level + ": " + text);
            try
            {
                // The JSON breaks off after the colon, so it cannot be parsed.
                PlayerPrefs.SetString(LifetimeStats.Key, "{\"stagesPlayed\":");
                LifetimeStats first = LifetimeStats.Load();
                LifetimeStats second = LifetimeStats.Load();

                Assert.Equal(0, first.stagesPlayed);
                Assert.Equal(0, second.stagesPlayed);
                Assert.Single(log, line => line.Contains("lifetime statistics"));
            }
            finally
            {
                Debug.LogSink = sink;
            }
        }

        [Fact]
        public void TheMenuPanelShowsTheStoredTotals()
        {
            // 3725.9 s is 1 h, 2 min and 5.9 s: the panel drops the fraction and pads minutes and
            // seconds, giving 1:02:05.
            PlayerPrefs.SetString(LifetimeStats.Key,
                JsonUtility.ToJson(new LifetimeStats { stagesPlayed = 12, stagesWon = 5, totalKills = 1234, playSeconds = 3725.9f, bestLevel = 17 }));
            UILifetimeStats panel = null!;
            // The callback only registers the scene. Its builder runs when the scene is booted, so
            // panel is null until then, and the text fields are wired before the first frame.
            var host = new HeadlessHost(() => SceneManager.Register("stats", () =>
            {
                panel = GameObject.CreateUI("Stats").AddComponent<UILifetimeStats>();
                panel.text_stagesPlayed = GameObject.CreateUI("Played", panel.transform).AddComponent<Text>();
                panel.text_stagesWon = GameObject.CreateUI("Won", panel.transform).AddComponent<Text>();
                panel.text_totalKills = GameObject.CreateUI("Kills", panel.transform).AddComponent<Text>();
                panel.text_playTime = GameObject.CreateUI("Time", panel.transform).AddComponent<Text>();
                panel.text_bestLevel = GameObject.CreateUI("Level", panel.transform).AddComponent<Text>();
            }));
            host.Boot("stats");
            host.Frame();

            Assert.Equal(new[] { "12", "5", "1234", "1:02:05", "17" },
                new[] { panel.text_stagesPlayed, panel.text_stagesWon, panel.text_totalKills, panel.text_playTime, panel.text_bestLevel }
                    .Select(t => t.text));
        }
    }
}
