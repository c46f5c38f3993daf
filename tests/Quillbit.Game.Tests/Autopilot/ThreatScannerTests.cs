// What the autopilot sees on the real stages: every enemy in view with its speed, the boss's shots with theirs,
// the ray-watcher's warning line as a band that will burn and its beam as one that burns; the land and ceiling.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// The tests run a real stage up to the moment of interest, scan it, and compare the threats
    /// with the live objects in the scene. They scan without running another frame in between, so
    /// positions and speeds can be compared closely.
    /// </summary>
    public class ThreatScannerTests
    {
        static ThreatScanner Scan(out Vector3 center, out Vector3 half)
        {
            Camera view = Camera.main!;
            center = view.transform.position;
            // orthographicSize is half the height of the view, and the aspect turns it into half
            // the width: size 5 at aspect 2 gives 10 by 5. The large depth keeps z from shutting
            // anything out.
            half = new Vector3(view.orthographicSize * view.aspect, view.orthographicSize, 1000f);
            var scanner = new ThreatScanner(CharacterContral._characterContral);
            scanner.Scan(center, half);
            return scanner;
        }

        /// <summary>
        /// True as soon as part of the box reaches into the view. With a half width of 8 and an
        /// extent of 0.5, a centre 8.4 away is in view and one 8.5 away is not.
        /// </summary>
        static bool InView(Bounds b, Vector3 center, Vector3 half) =>
            Math.Abs(b.center.x - center.x) < half.x + b.extents.x && Math.Abs(b.center.y - center.y) < half.y + b.extents.y;

        [Fact]
        public void EveryEnemyInViewIsSeenMovingAtItsSpeedAndNothingElseIs()
        {
            using RealScenes scenes = new RealScenes(StageDebugScenes.FightScene(StageSheet.Meadow));
            scenes.host.RunSeconds(20f);
            ThreatScanner scanner = Scan(out Vector3 center, out Vector3 half);

            var inView = SpawEnemy.list_enemyList
                .Select(e => e.GetComponent<EnemyContral>()!)
                .Where(e => e.f_currentHP > 0f && e is not BossContral && InView(e.GetComponent<Collider>()!.bounds, center, half))
                .ToList();
            // Without an enemy in view the comparisons below would pass on empty lists.
            Assert.NotEmpty(inView);
            // The equal count rules out extra threats, which the search for each enemy would not
            // notice.
            Assert.Equal(inView.Count, scanner.threats.Count);
            foreach (EnemyContral enemy in inView)
                Assert.Contains(scanner.threats, t => t.vx == enemy.f_speed && Math.Abs(t.y - enemy.GetComponent<Collider>()!.bounds.center.y) < 1e-4f);
        }

        [Fact]
        public void ABossShotInViewIsSeenFlyingAlongItsDirection()
        {
            using RealScenes scenes = new RealScenes(StageDebugScenes.BossScene(StageSheet.Meadow));
            // The boss fires as it comes, before it is in view.
            Assert.True(scenes.host.RunUntil(() => ShotInView() != null, 20f), "no boss shot came into view");
            // No frame has run since the wait ended, so this finds a shot that meets the same
            // condition.
            BossBulletContral shot = ShotInView();
            ThreatScanner scanner = Scan(out _, out _);
            Vector3 p = shot.transform.position;
            // The velocity is direction times speed on each axis: direction (-1, 0.8) at speed 5
            // gives -5 and 4.
            Assert.Contains(scanner.threats, t =>
                Math.Abs(t.x - p.x) < 0.3f && Math.Abs(t.vx - shot.v3_moveDir.x * shot.f_speed) < 1e-4f && Math.Abs(t.vy - shot.v3_moveDir.y * shot.f_speed) < 1e-4f);
        }

        static BossBulletContral ShotInView()
        {
            BossBulletContral shot = Object.FindObjectOfType<BossBulletContral>()!;
            // Demands a shot at least one unit inside the right edge, and gives null both when
            // there is none and when it is still too far out, so the caller can simply go on
            // waiting.
            return shot != null && shot.transform.position.x < World.HalfWidth - 1f ? shot : null!;
        }

        [Fact]
        public void TheRayWatchersWarningIsABandStillToBurnAndItsBeamOneThatBurnsNow()
        {
            using RealScenes scenes = new RealScenes(StageDebugScenes.BossScene(StageSheet.Frost));
            Assert.True(scenes.host.RunUntil(() => SpawEnemy._spawEnemy.b_boss, 10f), "no boss came");
            BossXRZBeam beam = SpawEnemy._spawEnemy._bossContral.GetComponent<BossXRZBeam>()!;
            float beamHalf = beam.obj_beam.GetComponent<Collider>()!.bounds.extents.y;
            // One scanner serves both scans; the second Assert.Single holds only if a scan
            // replaces the threats of the one before.
            var scanner = new ThreatScanner(CharacterContral._characterContral);
            Camera view = Camera.main!;
            Vector3 center = view.transform.position, half = new Vector3(view.orthographicSize * view.aspect, view.orthographicSize, 1000f);

            Assert.True(scenes.host.RunUntil(() => beam.obj_warning.activeSelf, 60f), "the ray-watcher never attacked");
            scanner.Scan(center, half);
            float y = beam.obj_beam.transform.position.y;
            // A band across the field with full weight picks out the beam among the other threats.
            Threat warned = Assert.Single(scanner.threats, t => t.acrossField && t.weight == 1f);
            Assert.Equal(y, warned.y, 2);
            Assert.Equal(beamHalf, warned.halfHeight, 3);
            // Both times count from now: the band starts to burn after from and is over at until.
            Assert.True(warned.from > 0f && warned.until > warned.from);

            // Scans inside the condition, before looking at the beam, so that when the wait ends
            // the threats belong to the very frame in which the beam is on.
            Assert.True(scenes.host.RunUntil(() => { scanner.Scan(center, half); return beam.obj_beam.activeSelf; }, 5f), "the beam never burned");
            Threat burning = Assert.Single(scanner.threats, t => t.acrossField && t.weight == 1f);
            // A start of 0 means it burns already, and until is the time it has left.
            Assert.Equal(0f, burning.from);
            Assert.True(burning.until > 0f);
        }

        [Fact]
        public void TheLandAndTheCeilingBoundTheFlight()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            // Limits is asked without a scan before it: the bounds do not depend on the threats.
            new ThreatScanner(scenes.character).Limits(scenes.character, World.HalfHeight, out float landTop, out float roof);
            Assert.Equal(World.LandTop, landTop, 2);
            Assert.Equal(World.CeilingBottom, roof, 2);
        }
    }
}
