// A busy real stage: the first stage scene with 300 enemies from its own pools and 1000 of the character's own
// projectiles on the field, S seconds of game time (--seconds S, 60 by default) through HeadlessHost, frames of one
// physics step each. Three runs: "held" (projectiles fly without targets and wrap back to the left edge, enemies cross
// and return at the border to be sent in again, nothing is created) gives the cost of a physics step and the steady
// allocation; "firing" (projectiles hit, are spent and fired anew, each hit shows a damage number) gives what copies
// and hits cost; "quiet" (the stage with nothing on the field) gives what the interface alone allocates.
// Each run ends with one JSON line. A further pass samples the runtime's allocation events to say which types the
// firing run allocates. Targets: firing at most 6 ms a frame, 4 MB/s and no gen-2 collection; quiet 0 bytes a frame.
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.Globalization;
using System.IO;
using System.Linq;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;
using Object = Quillbit.Engine.Object;
using Random = Quillbit.Engine.Random;

namespace Quillbit.Bench
{
    static class BusyStageBenchmark
    {
        const int Enemies = 300, Projectiles = 1000;
        const float Step = 0.02f, WarmUpSeconds = 5f;
        const float EnemyHp = 1e9f;
        const double TargetFrameMs = 6, TargetBytesPerSecond = 4e6;
        static float measuredSeconds = 60f;

        public static int Run(string[] args)
        {
            if (!TryReadSeconds(args, out measuredSeconds))
            {
                Console.Error.WriteLine("usage: Quillbit.Bench busy [--seconds S]   (S: game seconds measured per run, above 0)");
                return 2;
            }
            Console.WriteLine($"busy: scene_Stage_01, {Enemies} enemies (stage 1 pools, too tough to die) and {Projectiles} projectiles " +
                $"(bullets, darts, short lasers) kept on the field, {measuredSeconds.ToString(CultureInfo.InvariantCulture)} s of game time in frames of one {Step * 1000:F0} ms step " +
                $"after {WarmUpSeconds:F0} s of warm-up");
            Application.SetDataDirectory(ScratchPath.For("busy"));
            // The details first, so that the figures end the output as one JSON line a mode.
            if (!Smoke.on)
            {
                SampleTypes();
                new BusyField(Mode.Held).ReportEventCosts();
            }
            Report("held", Measure(Mode.Held));
            Report("firing", Measure(Mode.Firing));
            Report("quiet", Measure(Mode.Quiet));
            return 0;
        }

        static bool TryReadSeconds(string[] args, out float seconds)
        {
            seconds = Smoke.Pick(60f, 1f);
            for (int i = 1; i < args.Length; i++)
            {
                if (args[i] != "--seconds" || i + 1 >= args.Length) return false;
                if (!float.TryParse(args[++i], NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) || !(seconds > 0f)) return false;
            }
            return true;
        }

        enum Mode { Held, Firing, Quiet }

        sealed class Result
        {
            public double meanFrameMs, p99FrameMs, simulateMs;
            public long bytes, copyBytes;
            public int copies, hits, gen0, gen1, gen2, pairs, mostShown;
        }

        static Result Measure(Mode mode)
        {
            var field = new BusyField(mode);
            for (int i = 0; i < (int)(WarmUpSeconds / Step); i++) field.Frame();
            // The run before left its whole stage behind as garbage; it is collected here, not counted against this run.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();

            int frames = (int)(measuredSeconds / Step);
            var frameMs = new double[frames];
            field.copies = field.hits = 0;
            field.copyBytes = 0;
            int g0 = GC.CollectionCount(0), g1 = GC.CollectionCount(1), g2 = GC.CollectionCount(2);
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++) frameMs[i] = field.Frame();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

            var result = new Result
            {
                meanFrameMs = frameMs.Average(),
                p99FrameMs = frameMs.OrderBy(t => t).ElementAt((int)(frames * 0.99)),
                bytes = bytes, copyBytes = field.copyBytes, copies = field.copies, hits = field.hits,
                gen0 = GC.CollectionCount(0) - g0, gen1 = GC.CollectionCount(1) - g1, gen2 = GC.CollectionCount(2) - g2,
                pairs = Quillbit.Engine.Physics.PairCount, mostShown = field.mostShown,
            };
            result.simulateMs = field.TimeSimulateOnly();
            return result;
        }

        static void Report(string mode, Result r)
        {
            double perSecond = r.bytes / measuredSeconds, perFrame = r.bytes / (double)(int)(measuredSeconds / Step);
            Console.WriteLine(FormattableString.Invariant(
                $"  {mode}: frame with one physics step {r.meanFrameMs:F3} ms mean, {r.p99FrameMs:F3} ms p99; the physics step alone ") +
                FormattableString.Invariant($"{r.simulateMs:F3} ms ({r.pairs} overlapping pairs)"));
            Console.WriteLine(FormattableString.Invariant(
                $"    allocated {perSecond / 1e6:F3} MB/s, {perFrame:F1} bytes a frame; ") +
                $"collections gen0 {r.gen0}, gen1 {r.gen1}, gen2 {r.gen2}");
            if (r.copies > 0 || r.hits > 0)
            {
                double rest = (r.bytes - r.copyBytes) / measuredSeconds;
                Console.WriteLine(FormattableString.Invariant(
                    $"    {r.copies / measuredSeconds:F0} projectile copies/s at {(double)r.copyBytes / Math.Max(1, r.copies):F0} bytes each ") +
                    FormattableString.Invariant($"= {r.copyBytes / measuredSeconds / 1024:F1} KB/s; {r.hits / measuredSeconds:F0} hits/s; ") +
                    FormattableString.Invariant($"the stage's own frames {rest / 1024:F1} KB/s, {rest / Math.Max(1.0, r.hits / measuredSeconds):F0} bytes per hit; ") +
                    $"up to {r.mostShown} damage numbers up at once (the pool keeps {ProjectileSheet.DamageNumbersKept} idle)");
            }
            if (mode == "firing")
                Console.WriteLine(FormattableString.Invariant(
                    $"    targets: frame <= {TargetFrameMs} ms {Met(r.meanFrameMs <= TargetFrameMs)}, allocation <= {TargetBytesPerSecond / 1e6} MB/s {Met(perSecond <= TargetBytesPerSecond)}, no gen-2 collection {Met(r.gen2 == 0)}"));
            if (mode == "quiet") Console.WriteLine($"    target: 0 bytes a frame {Met(r.bytes == 0)}");
            Console.WriteLine(FormattableString.Invariant(
                $"{{\"bench\":\"busy\",\"mode\":\"{mode}\",\"seconds\":{measuredSeconds},\"frameMeanMs\":{r.meanFrameMs:F3},\"frameP99Ms\":{r.p99FrameMs:F3},") +
                FormattableString.Invariant(
                $"\"stepMs\":{r.simulateMs:F3},\"pairs\":{r.pairs},\"hitsPerSecond\":{r.hits / measuredSeconds:F0},\"gen0\":{r.gen0},\"gen1\":{r.gen1},\"gen2\":{r.gen2},") +
                FormattableString.Invariant($"\"allocBytesPerSecond\":{perSecond:F0},\"allocBytesPerFrame\":{perFrame:F1}}}"));
        }

        static string Met(bool met) => met ? "met" : "NOT met";

        // The firing run again with the runtime's allocation sampling on (about one event per 100 KB), by type.
        static void SampleTypes()
        {
            using var sampler = new AllocationSampler();
            var field = new BusyField(Mode.Firing);
            for (int i = 0; i < (int)(WarmUpSeconds / Step); i++) field.Frame();
            sampler.on = true;
            for (int i = 0; i < (int)(measuredSeconds / Step); i++) field.Frame();
            sampler.on = false;
            long total = sampler.bytesByType.Values.Sum();
            Console.WriteLine("  firing, sampled allocations by type (share of sampled bytes):");
            foreach (var entry in sampler.bytesByType.OrderByDescending(e => e.Value).Take(12))
                Console.WriteLine(FormattableString.Invariant($"    {100.0 * entry.Value / Math.Max(1, total),5:F1}%  {entry.Key}"));
        }

        /// The stage and the harness that keeps it full between frames.
        sealed class BusyField
        {
            readonly bool firing;
            readonly int enemies, projectiles;
            readonly HeadlessHost host;
            readonly List<EnemyPoolBase> pools;
            readonly GameObject[] templates;
            readonly Transform bulletParent;
            readonly List<BulletContral> shots = new List<BulletContral>(Projectiles);
            HashSet<GameObject> shown = new HashSet<GameObject>(), stillShown = new HashSet<GameObject>();
            public int mostShown;
            int nextPool, nextTemplate;
            public int copies, hits;
            public long copyBytes;

            public BusyField(Mode mode)
            {
                firing = mode == Mode.Firing;
                enemies = mode == Mode.Quiet ? 0 : Enemies;
                projectiles = mode == Mode.Quiet ? 0 : Projectiles;
                PlayerPrefs.DeleteAll();
                // A fresh player would get the how-to-play card, which holds time still until it is dismissed.
                PlayerPrefs.SetInt(HowToPlay.SeenKey, 1);
                host = new HeadlessHost(GameContent.Register) { frameLength = Step };
                Random.InitState(1);
                host.Boot(StageSheet.Meadow.sceneName);
                host.Frame();
                GameDate._gameDate.b_wuDi = true;
                while (!GameContral.b_gameStart) host.Frame();
                // The stage holds time until the first flap; the harness flaps once for the character it then holds still.
                StartGrace.Flapped();
                host.Frame();

                CharacterContral character = CharacterContral._characterContral;
                character.f_grav = 0f;
                character.GetComponent<Rigidbody>()!.velocity = Vector3.zero;
                character.f_levelUpExp = float.MaxValue;
                // Only the harness fires, so the count stays where it is put.
                CharacterContral.D_CurrentBullet.Clear();
                bulletParent = character.obj_bulletPerent.transform;
                AllBulletObject held = character._allBulletObject;
                templates = new[] { held.obj_bullet, held.obj_dart, held.obj_shortLaser };

                SpawEnemy spawner = SpawEnemy._spawEnemy;
                for (int i = 0; i < spawner.list_spawnInterval.Count; i++) spawner.list_spawnInterval[i] = float.MaxValue;
                spawner.f_timeLevelUp = float.MaxValue;
                pools = spawner.list_enemyPool.Distinct().Select(p => p.GetComponent<EnemyPoolBase>()!).ToList();

                // The first fill spreads over the whole field; later ones come in at the edges.
                TopUp(-World.HalfWidth + 1f);
            }

            /// One frame of one physics step, then the harness puts back what left; returns the frame's milliseconds.
            public double Frame()
            {
                long start = Stopwatch.GetTimestamp();
                host.Frame();
                double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                TopUp(World.HalfWidth);
                return ms;
            }

            void TopUp(float enemiesFrom)
            {
                SpawEnemy spawner = SpawEnemy._spawEnemy;
                while (SpawEnemy.list_enemyList.Count < enemies)
                {
                    GameObject enemy = pools[nextPool++ % pools.Count].pool_enemy.Get();
                    enemy.transform.SetParent(spawner.obj_parent.transform, true);
                    enemy.transform.position = new Vector3(Random.Range(enemiesFrom, World.HalfWidth + 1f), Random.Range(-3.6f, 3.8f), 0f);
                    EnemyContral contral = enemy.GetComponent<EnemyContral>()!;
                    contral.f_maxHP = contral.f_currentHP = EnemyHp;
                }

                for (int i = shots.Count - 1; i >= 0; i--)
                {
                    BulletContral shot = shots[i];
                    if (!Object.IsAlive(shot) || !shot.gameObject.activeSelf)
                    {
                        shots.RemoveAt(i);
                        continue;
                    }
                    // Held: wrapped back before it leaves the field, so it is never spent.
                    Vector3 p = shot.transform.position;
                    if (!firing && p.x > World.HalfWidth - 0.5f) shot.transform.position = new Vector3(-World.HalfWidth + 0.5f, p.y, 0f);
                }
                float shotsTo = shots.Count == 0 ? World.HalfWidth - 1f : World.CharacterX + 0.5f;
                while (shots.Count < projectiles) shots.Add(Fire(new Vector3(Random.Range(-World.HalfWidth + 0.5f, shotsTo), Random.Range(-3.8f, 4f), 0f)));
                CountHits();
            }

            // Every hit shows a damage number: the ones up now that were not up a frame ago.
            void CountHits()
            {
                Transform numbers = UIBase._UIBase.obj_damagePar.transform;
                for (int i = 0; i < numbers.childCount; i++)
                {
                    GameObject number = numbers.GetChild(i).gameObject;
                    if (!number.activeSelf) continue;
                    if (!shown.Contains(number)) hits++;
                    stillShown.Add(number);
                }
                mostShown = Math.Max(mostShown, stillShown.Count);
                (shown, stillShown) = (stillShown, shown);
                stillShown.Clear();
            }

            BulletContral Fire(Vector3 at)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                GameObject copy = Object.Instantiate(templates[nextTemplate++ % templates.Length], at, 0f, bulletParent);
                copyBytes += GC.GetAllocatedBytesForCurrentThread() - before;
                copies++;
                BulletContral shot = copy.GetComponent<BulletContral>()!;
                if (!firing) shot.s_enemyTay = "";
                return shot;
            }

            /// What one shot, one hit and the damage number each cost on their own, on the same stage.
            public void ReportEventCosts()
            {
                Transform effects = GameContral._gameContral.obj_effectParent.transform, numbers = UIBase._UIBase.obj_damagePar.transform;
                GameObject spark = templates[0].GetComponent<BulletContral>()!.obj_hitEffect;
                GameObject number = DamagePool._damagePool.obj_damage;
                // Copies are made far above the field, where they touch nothing.
                var away = new Vector3(0f, 40f, 0f);
                Console.WriteLine("  one event at a time (bytes; a copy is created, then destroyed at the end of a frame):");
                foreach (GameObject template in templates)
                    Console.WriteLine($"    copy of {template.name}: {CopyCost(() => Object.Instantiate(template, away, 0f, bulletParent))}");
                Console.WriteLine($"    copy of the hit effect {spark.name}: {CopyCost(() => Object.Instantiate(spark, away, 0f, effects))}");
                Console.WriteLine($"    copy of a damage number (only when the pool has none idle): {CopyCost(() => Object.Instantiate(number, numbers))}");

                ObjectPool<GameObject> pool = DamagePool._damagePool.pool_damage;
                pool.Release(pool.Get());
                long before = GC.GetAllocatedBytesForCurrentThread();
                for (int i = 0; i < 1000; i++) pool.Release(pool.Get());
                Console.WriteLine(FormattableString.Invariant($"    pooled damage number, get and release: {(GC.GetAllocatedBytesForCurrentThread() - before) / 1000.0:F1}"));
                before = GC.GetAllocatedBytesForCurrentThread();
                for (int i = 0; i < 1000; i++) _ = (i % 9 + 1f).ToString(System.Globalization.CultureInfo.InvariantCulture);
                Console.WriteLine(FormattableString.Invariant($"    the damage number's text (float to string): {(GC.GetAllocatedBytesForCurrentThread() - before) / 1000.0:F1}"));
            }

            string CopyCost(Func<GameObject> copy)
            {
                const int n = 500;
                var made = new GameObject[n];
                for (int i = 0; i < 50; i++) Object.Destroy(copy());
                host.Frame();
                long before = GC.GetAllocatedBytesForCurrentThread();
                for (int i = 0; i < n; i++) made[i] = copy();
                long copied = GC.GetAllocatedBytesForCurrentThread();
                foreach (GameObject go in made) Object.Destroy(go);
                host.Frame();
                long quietFrame = QuietFrameBytes();
                long destroyed = GC.GetAllocatedBytesForCurrentThread() - copied - quietFrame;
                return FormattableString.Invariant($"{(copied - before) / n} to copy, {destroyed / n} to destroy");
            }

            long QuietFrameBytes()
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                host.Frame();
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }

            /// The physics step alone, with nothing moving: finding the overlapping pairs among everything on the field.
            public double TimeSimulateOnly()
            {
                const int repeats = 200;
                long start = Stopwatch.GetTimestamp();
                for (int i = 0; i < repeats; i++) Quillbit.Engine.Physics.Simulate(0f);
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds / repeats;
            }
        }

        sealed class AllocationSampler : EventListener
        {
            public readonly ConcurrentDictionary<string, long> bytesByType = new ConcurrentDictionary<string, long>();
            public volatile bool on;

            protected override void OnEventSourceCreated(EventSource source)
            {
                if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
            }

            protected override void OnEventWritten(EventWrittenEventArgs e)
            {
                if (!on || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal)) return;
                if (e.PayloadNames == null || e.Payload == null) return;
                int type = e.PayloadNames.IndexOf("TypeName"), amount = e.PayloadNames.IndexOf("AllocationAmount64");
                if (type < 0) return;
                long bytes = amount >= 0 ? Convert.ToInt64(e.Payload[amount]) : 100 * 1024;
                bytesByType.AddOrUpdate((string?)e.Payload[type] ?? "?", bytes, (_, b) => b + bytes);
            }
        }
    }
}
