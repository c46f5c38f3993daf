// Looks at the field as a player does: every volume in view that can touch the character and hurts it, with
// where it is heading; the ray-watcher's warning line before its beam burns and, when its attack is due, its line of sight.
// Also finds the land below and the ceiling above. One per stage: the layers that meet are set per scene.
namespace Quillbit.AddOns
{
    public sealed class ThreatScanner
    {
        /// Seconds before the ray-watcher may attack from which it keeps off the watched line.
        public const float SightLead = 0.6f;
        /// Until it has seen one, the seconds it reckons a warning line shows before the beam burns, and the beam burns.
        public const float FirstWarningGuess = 0.5f, FirstBurnGuess = 1f;
        /// A beam that burns longer than the last one is reckoned to go on a little longer still.
        const float StillBurning = 0.2f;
        /// A line of sight is a thin band, and only a risk.
        public const float SightHalfHeight = 0.05f, SightWeight = 0.3f;

        static readonly Vector3 Everywhere = new Vector3(1000f, 1000f, 1000f);

        public readonly List<Threat> threats = new List<Threat>();
        readonly Collider[] found = new Collider[256];
        readonly int mask;
        readonly string characterTag;
        readonly GameObject self;

        BossContral bossSeen;
        BossXRZBeam beam;
        Collider beamVolume;
        ColliderCheck sight;
        // How long the warning and the beam last, learnt from the last ones seen, and since when they show.
        float warningSeconds = FirstWarningGuess, burnSeconds = FirstBurnGuess;
        float warningSince = -1f, burnSince = -1f;

        public ThreatScanner(CharacterContral character)
        {
            self = character.gameObject;
            characterTag = self.tag;
            for (int layer = 0; layer < 32; layer++)
                if (!Physics.GetIgnoreLayerCollision(self.layer, layer)) mask |= 1 << layer;
        }

        /// What is in view now: a player cannot dodge what has not come on screen yet.
        public void Scan(Vector3 viewCenter, Vector3 viewHalfSize)
        {
            threats.Clear();
            int n = Physics.OverlapBoxNonAlloc(viewCenter, viewHalfSize, found, mask);
            for (int i = 0; i < n; i++) Add(found[i]);
            AddBossLines();
        }

        /// The top of the land, and the underside of whatever above the character stops it without hurting.
        public void Limits(CharacterContral character, float viewTop, out float landTop, out float roof)
        {
            landTop = float.MinValue;
            int n = Physics.OverlapBoxNonAlloc(Vector3.zero, Everywhere, found, character.l_landLayer);
            for (int i = 0; i < n; i++) landTop = Math.Max(landTop, found[i].bounds.max.y);

            roof = viewTop;
            float y = character.transform.position.y;
            n = Physics.OverlapBoxNonAlloc(Vector3.zero, Everywhere, found, mask);
            for (int i = 0; i < n; i++)
            {
                Collider c = found[i];
                if (c.gameObject == self || Hurts(c.gameObject)) continue;
                Bounds b = c.bounds;
                if (b.min.y > y) roof = Math.Min(roof, b.min.y);
            }
        }

        void Add(Collider c)
        {
            GameObject go = c.gameObject;
            if (go == self) return;
            Bounds b = c.bounds;
            float speed = GameContral.f_gameSpeed;

            EnemyContral enemy = go.GetComponent<EnemyContral>();
            if (enemy != null)
            {
                // One at 0 hit points goes back to its pool on its next step.
                if (!(enemy.f_currentHP > 0f)) return;
                float vx = enemy is BossContral ? 0f : enemy.f_speed * speed;
                threats.Add(new Threat(b.center.x, b.center.y, vx, 0f, b.extents.x, b.extents.y));
                return;
            }
            BulletContral shot = go.GetComponent<BulletContral>();
            if (shot != null)
            {
                if (shot.s_enemyTay != characterTag) return;
                Transform t = go.transform;
                Vector3 v = (t.right * shot.v3_moveDir.x + t.up * shot.v3_moveDir.y) * (shot.f_speed * speed);
                threats.Add(new Threat(b.center.x, b.center.y, v.x, v.y, b.extents.x, b.extents.y));
            }
            // The beam's own volume is left to AddBeam, which knows how long it burns.
        }

        static bool Hurts(GameObject go) =>
            go.GetComponent<EnemyContral>() != null || go.GetComponent<BulletContral>() != null || go.GetComponent<BossXRZBeamHit>() != null;

        void AddBossLines()
        {
            SpawEnemy spawner = SpawEnemy._spawEnemy;
            if (!Object.IsAlive(spawner)) return;
            BossContral boss = spawner._bossContral;
            if (!Object.IsAlive(boss) || !(boss.f_currentHP > 0f)) return;
            if (boss != bossSeen)
            {
                bossSeen = boss;
                beam = boss.GetComponent<BossXRZBeam>();
                beamVolume = beam != null ? beam.obj_beam.GetComponent<Collider>() : null;
                sight = boss.GetComponent<ColliderCheck>();
            }
            if (beamVolume != null) AddBeam();
            if (boss is BossXRZContral watcher && sight != null && watcher.f_attackCurrentTime >= watcher.f_attackTime - SightLead)
                threats.Add(Threat.Band(boss.transform.position.y + sight.v3_rayAttackStartPoint.y, SightHalfHeight, 0f, float.MaxValue, SightWeight));
        }

        // The warning line tells where the beam will burn; how soon and for how long it learns by watching.
        void AddBeam()
        {
            float now = Time.time;
            bool warning = beam.obj_warning.activeInHierarchy, burning = beam.obj_beam.activeInHierarchy;
            if (warning && warningSince < 0f) warningSince = now;
            if (!warning && warningSince >= 0f)
            {
                if (burning) warningSeconds = now - warningSince;
                warningSince = -1f;
            }
            if (burning && burnSince < 0f) burnSince = now;
            if (!burning && burnSince >= 0f)
            {
                burnSeconds = now - burnSince;
                burnSince = -1f;
            }

            Bounds b = beamVolume.bounds;
            if (warning)
            {
                float from = Math.Max(0f, warningSeconds - (now - warningSince));
                threats.Add(Threat.Band(b.center.y, b.extents.y, from, from + burnSeconds, 1f));
            }
            else if (burning)
            {
                threats.Add(Threat.Band(b.center.y, b.extents.y, 0f, Math.Max(StillBurning, burnSeconds - (now - burnSince)), 1f));
            }
        }
    }
}
