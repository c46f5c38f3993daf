// A busy real stage: the first stage scene with 300 enemies from its own pools and 1000 of the character's own
// projectiles on the field, 60 s of game time through HeadlessHost, frames of one physics step each. Two runs:
// "held field" (projectiles fly without targets and wrap back to the left edge, enemies cross and return at the border
// to be sent in again, nothing is created) gives the cost of a physics step and the steady allocation; "firing"
// (projectiles hit, are spent and fired anew, each hit shows a damage number) gives what copies and hits cost.
// A third pass samples the runtime's allocation events to say which types the firing run allocates.
// Targets: at most 64 KB allocated a second, no gen-2 collection.
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.IO;
using System.Linq;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.Game;
using Object = Quillbit.Engine.Object;
using Random = Quillbit.Engine.Random;

namespace Quillbit.Bench
{
    static class BusyStageBenchmark
    {
        const int Enemies = 300, Projectiles = 1000;
        const float Step = 0.02f, WarmUpSeconds = 5f, MeasuredSeconds = 60f;
        const float EnemyHp = 1e9f;
        const long TargetBytesPerSecond = 64 * 1024;

        public static void Run()
        {
            Console.WriteLine($"busy: scene_Stage_01, {Enemies} enemies (stage 1 pools, too tough to die) and {Projectiles} projectiles " +
                $"(bullets, darts, short lasers) kept on the field, {MeasuredSeconds:F0} s of game time in frames of one {Step * 1000:F0} ms step " +
                $"after {WarmUpSeconds:F0} s of warm-up");
            Application.SetDataDirectory(Path.Combine(Path.GetTempPath(), "quillbit-bench-busy"));
            Report("held field", Measure(firing: false));
            Report("firing", Measure(firing: true));
            SampleTypes();
            new BusyField(firing: false).ReportEventCosts();
        }

        sealed class Result
        {
            public double meanFrameMs, p99FrameMs, simulateMs;
            public long bytes, copyBytes;
            public int copies, hits, gen0, gen1, gen2, pairs, mostShown;
        }

        static Result Measure(bool firing)
        {
            var field = new BusyField(firing);
            for (int i = 0; i < (int)(WarmUpSeconds / Step); i++) field.Frame();

            int frames = (int)(MeasuredSeconds / Step);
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

        static void Report(string name, Result r)
        {
            double perSecond = r.bytes / MeasuredSeconds;
            Console.WriteLine(FormattableString.Invariant(
                $"  {name}: frame with one physics step {r.meanFrameMs:F3} ms mean, {r.p99FrameMs:F3} ms p99; the physics step alone ") +
                FormattableString.Invariant($"{r.simulateMs:F3} ms ({r.pairs} overlapping pairs)"));
            Console.WriteLine(FormattableString.Invariant(
                $"    allocated {perSecond / 1024:F1} KB/s (target {TargetBytesPerSecond / 1024} KB/s: {(perSecond <= TargetBytesPerSecond ? "met" : "NOT met")}); ") +
                $"collections gen0 {r.gen0}, gen1 {r.gen1}, gen2 {r.gen2} (target 0: {(r.gen2 == 0 ? "met" : "NOT met")})");
            if (r.copies == 0 && r.hits == 0) return;
            double rest = (r.bytes - r.copyBytes) / MeasuredSeconds;
            Console.WriteLine(FormattableString.Invariant(
                $"    {r.copies / MeasuredSeconds:F0} projectile copies/s at {(double)r.copyBytes / Math.Max(1, r.copies):F0} bytes each ") +
                FormattableString.Invariant($"= {r.copyBytes / MeasuredSeconds / 1024:F1} KB/s; {r.hits / MeasuredSeconds:F0} hits/s; ") +
                FormattableString.Invariant($"the stage's own frames {rest / 1024:F1} KB/s, {rest / Math.Max(1.0, r.hits / MeasuredSeconds):F0} bytes per hit; ") +
                $"up to {r.mostShown} damage numbers up at once (the pool keeps {ProjectileSheet.DamageNumbersKept} idle)");
        }

        // The firing run again with the runtime's allocation sampling on (about one event per 100 KB), by type.
        static void SampleTypes()
        {
            using var sampler = new AllocationSampler();
            var field = new BusyField(firing: true);
            for (int i = 0; i < (int)(WarmUpSeconds / Step); i++) field.Frame();
            sampler.on = true;
            for (int i = 0; i < (int)(MeasuredSeconds / Step); i++) field.Frame();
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

            public BusyField(bool firing)
            {
                this.firing = firing;
                PlayerPrefs.DeleteAll();
                host = new HeadlessHost(GameContent.Register) { frameLength = Step };
                Random.InitState(1);
                host.Boot(StageSheet.Meadow.sceneName);
                host.Frame();
                GameDate._gameDate.b_wuDi = true;
                while (!GameContral.b_gameStart) host.Frame();

                CharacterContral character = CharacterContral._characterContral;
                character.f_grav = 0f;
                character.GetComponent<Rigidbody>().velocity = Vector3.zero;
                character.f_levelUpExp = float.MaxValue;
                // Only the harness fires, so the count stays where it is put.
                CharacterContral.D_CurrentBullet.Clear();
                bulletParent = character.obj_bulletPerent.transform;
                AllBulletObject held = character._allBulletObject;
                templates = new[] { held.obj_bullet, held.obj_dart, held.obj_shortLaser };

                SpawEnemy spawner = SpawEnemy._spawEnemy;
                for (int i = 0; i < spawner.list_spawnInterval.Count; i++) spawner.list_spawnInterval[i] = float.MaxValue;
                spawner.f_timeLevelUp = float.MaxValue;
                pools = spawner.list_enemyPool.Distinct().Select(p => p.GetComponent<EnemyPoolBase>()).ToList();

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
                while (SpawEnemy.list_enemyList.Count < Enemies)
                {
                    GameObject enemy = pools[nextPool++ % pools.Count].pool_enemy.Get();
                    enemy.transform.SetParent(spawner.obj_parent.transform, true);
                    enemy.transform.position = new Vector3(Random.Range(enemiesFrom, World.HalfWidth + 1f), Random.Range(-3.6f, 3.8f), 0f);
                    EnemyContral contral = enemy.GetComponent<EnemyContral>();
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
                while (shots.Count < Projectiles) shots.Add(Fire(new Vector3(Random.Range(-World.HalfWidth + 0.5f, shotsTo), Random.Range(-3.8f, 4f), 0f)));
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
                BulletContral shot = copy.GetComponent<BulletContral>();
                if (!firing) shot.s_enemyTay = "";
                return shot;
            }

            /// What one shot, one hit and the damage number each cost on their own, on the same stage.
            public void ReportEventCosts()
            {
                Transform effects = GameContral._gameContral.obj_effectParent.transform, numbers = UIBase._UIBase.obj_damagePar.transform;
                GameObject spark = templates[0].GetComponent<BulletContral>().obj_hitEffect;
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
                int type = e.PayloadNames.IndexOf("TypeName"), amount = e.PayloadNames.IndexOf("AllocationAmount64");
                if (type < 0) return;
                long bytes = amount >= 0 ? Convert.ToInt64(e.Payload[amount]) : 100 * 1024;
                bytesByType.AddOrUpdate((string)e.Payload[type] ?? "?", bytes, (_, b) => b + bytes);
            }
        }
    }
}
