// Builds a stage's boss as a template from its row: the controller of its type with every value it reads, its body
// volume, the idle, attack and die clips with their events, and what its attack needs — a shot template for the
// shooters, the sight, warning line and beam for the ray-watcher.
namespace Quillbit.Content
{
    public static class BossTemplates
    {
        public const string IdleState = "Idle", AttackState = "Attack", DieState = "Die";
        public const float IdleFrameRate = 6f, AttackFrameRate = 8f, GlareFrameRate = 7f, DieFrameRate = 6f;
        /// Between the enemies and the projectiles; the beam leaves from under the eye.
        public const int BodyOrder = 12, ShotOrder = 16, BeamOrder = 11;
        /// Where the boss waits, just out of sight to the right, until the spawner copies it.
        public static readonly Vector3 StartPosition = new Vector3(World.HalfWidth + 1.5f, 0f, 0f);
        /// The ray-watcher looks from just in front of its body; its beam leaves from the eye.
        public static readonly Vector3 SightStart = new Vector3(-1.3f, 0f, 0f);
        public static readonly Vector3 BeamStart = new Vector3(-0.9f, 0f, 0f);
        public const float BeamWidth = 0.7f;
        const float HurtSeconds = 0.25f;

        public static GameObject Build(BossRow row)
        {
            GameObject template = GameObject.CreateTemplate(row.displayName);
            template.tag = Layers.EnemyTag;
            template.layer = Layers.Enemy;
            template.transform.position = StartPosition;
            AddVolume(template, row.type);

            SpriteRenderer body = template.AddComponent<SpriteRenderer>();
            body.sprite = Frame(row, BossArt.IdleClip, 0);
            body.sortingOrder = BodyOrder;
            Animator animator = template.AddComponent<Animator>();

            BossContral boss = AddController(template, row.type);
            boss.f_maxHP = row.hp;
            boss.f_currentHP = row.hp;
            boss.f_speed = row.speed;
            boss.f_damage = row.contactDamage;
            boss.i_score = row.score;
            boss.i_enemyExp = row.exp;
            boss.v3_moveDir = new Vector3(0f, 1f, 0f);
            boss.f_flyAreaY = row.patrolTop;
            boss.f_flyAreaY2 = row.patrolBottom;
            boss.v3_bronPoint = new Vector3(row.entryX, 0f, 0f);
            boss.sp_sprite = body;
            boss._animator = animator;
            boss.s_animIdle = IdleState;
            boss.s_animAttack = AttackState;
            boss.s_animDie = DieState;

            BossAnimEvent events = template.AddComponent<BossAnimEvent>();
            events._bossContral = boss;

            Sprite[] sway = Clip(row, BossArt.IdleClip, BossArt.IdlePoses.Length);
            animator.states.Add(new AnimatorState(IdleState, IdleFrameRate, true, BossArt.IdleCycle.Select(f => sway[f]).ToArray()));
            AnimatorState die = new AnimatorState(DieState, DieFrameRate, false, Clip(row, BossArt.DieClip, BossArt.DiePoses.Length));
            if (boss is BossXRZContral rayWatcher)
            {
                events._bossXRZContral = rayWatcher;
                animator.states.Add(RayWatcherAttack(template, rayWatcher, row));
                // A beam that is out when the boss falls goes out with it.
                die.events.Add(new AnimationEvent(0f, nameof(BossXRZBeam.BeamEnd)));
            }
            else
            {
                boss.f_fireInterval = row.fireInterval;
                boss.obj_bullet = Shot(row);
                animator.states.Add(new AnimatorState(AttackState, AttackFrameRate, false, Clip(row, BossArt.AttackClip, BossArt.AttackPoses.Length)));
                animator.transitions.Add(AnimatorTransition.WhenFinished(AttackState, IdleState));
                BossWindUp windUp = template.AddComponent<BossWindUp>();
                windUp._boss = boss;
                windUp.f_windUp = (BossArt.AttackPoses.Length - 1) / AttackFrameRate;
            }
            die.events.Add(new AnimationEvent(die.length, nameof(BossAnimEvent.AnimDieEvent)));
            animator.states.Add(die);
            return template;
        }

        /// <summary>
        /// Returned as the base type so that Build can fill the shared fields once for all bosses.
        /// </summary>
        static BossContral AddController(GameObject template, BossType type) => type switch
        {
            BossType.ThreeWay => template.AddComponent<BossSLMContral>(),
            BossType.RayWatcher => template.AddComponent<BossXRZContral>(),
            _ => template.AddComponent<BossContral>(),
        };

        // Each volume sits a little inside its painted body.
        static void AddVolume(GameObject template, BossType type)
        {
            switch (type)
            {
                // Spans -1.05 to 1.55 across and -1.1 to 0.5 up, measured from the boss's
                // position.
                case BossType.ThreeWay:
                    BoxCollider shell = template.AddComponent<BoxCollider>();
                    shell.size = new Vector2(2.6f, 1.6f);
                    shell.offset = new Vector2(0.25f, -0.3f);
                    break;
                case BossType.RayWatcher:
                    CircleCollider eye = template.AddComponent<CircleCollider>();
                    eye.radius = 1.3f;
                    eye.offset = new Vector2(0.12f, 0f);
                    break;
                default:
                    CircleCollider slime = template.AddComponent<CircleCollider>();
                    slime.radius = 1.3f;
                    slime.offset = new Vector2(0f, -0.3f);
                    break;
            }
        }

        // The glare builds while the warning line shows, the beam burns for as long again, then the boss calms
        // down and the clip's last event sends it back to its patrol.
        static AnimatorState RayWatcherAttack(GameObject template, BossXRZContral boss, BossRow row)
        {
            boss.f_attackTime = row.attackSeconds;
            // Its first glare would end the entry where it stands: the timer starts as far below 0 as the entry
            // lasts, so it glares only once it has come all the way in.
            boss.f_attackCurrentTime = -(StartPosition.x - row.entryX) / row.speed;
            ColliderCheck sight = template.AddComponent<ColliderCheck>();
            sight.v3_rayAttackStartPoint = SightStart;
            sight.f_rayAttackDistance = -1f;

            BossXRZBeam beam = template.AddComponent<BossXRZBeam>();
            beam.obj_warning = Line("Warning", template, BossArt.Warning);
            beam.obj_beam = Line("Beam", template, BossArt.Beam);
            beam.obj_beam.layer = Layers.EnemyBullet;
            BoxCollider volume = beam.obj_beam.AddComponent<BoxCollider>();
            volume.size = new Vector2(BossArt.BeamLength, BeamWidth);
            volume.offset = new Vector2(-BossArt.BeamLength / 2f, 0f);
            beam.obj_beam.AddComponent<BossXRZBeamHit>().f_damage = row.beamDamage;

            Sprite[] glare = Clip(row, BossArt.AttackClip, BossArt.GlarePoses.Length);
            var attack = new AnimatorState(AttackState, GlareFrameRate, false,
                glare[0], glare[1], glare[2], glare[2], glare[3], glare[4], glare[3], glare[4], glare[0]);
            attack.events.Add(new AnimationEvent(0f, nameof(BossXRZBeam.BeamWarning)));
            attack.events.Add(new AnimationEvent(attack.TimeOfFrame(4), nameof(BossXRZBeam.BeamFire)));
            attack.events.Add(new AnimationEvent(attack.TimeOfFrame(8), nameof(BossXRZBeam.BeamEnd)));
            attack.events.Add(new AnimationEvent(attack.length, nameof(BossAnimEvent.TOXRZIdle)));
            return attack;
        }

        /// <summary>
        /// Makes a child of the boss, placed relative to it, so the line moves with the boss and is
        /// copied with it. It starts inactive, so nothing shows or hits until a clip event turns it
        /// on.
        /// </summary>
        static GameObject Line(string name, GameObject boss, string sprite)
        {
            var line = new GameObject(name, boss.transform);
            line.transform.localPosition = BeamStart;
            SpriteRenderer look = line.AddComponent<SpriteRenderer>();
            look.sprite = SpriteRegistry.Get(sprite);
            look.sortingOrder = BeamOrder;
            line.SetActive(false);
            return line;
        }

        // Boss shots fly left and burn the character; only the danger family glows like this.
        static GameObject Shot(BossRow row)
        {
            // Built per row, because speed and damage differ between bosses; every shot of one
            // boss comes from this one template.
            GameObject shot = GameObject.CreateTemplate(row.displayName + " Shot");
            shot.layer = Layers.EnemyBullet;
            shot.AddComponent<CircleCollider>().radius = 0.16f;
            SpriteRenderer look = shot.AddComponent<SpriteRenderer>();
            look.sprite = SpriteRegistry.Get(BossArt.Shot);
            look.sortingOrder = ShotOrder;
            BossBulletContral flight = shot.AddComponent<BossBulletContral>();
            flight.f_speed = row.shotSpeed;
            flight.v3_moveDir = new Vector3(-1f, 0f, 0f);
            flight.f_damage = row.shotDamage;
            flight.s_enemyTay = Layers.CharacterTag;
            flight.s_destroyTay = Layers.PlayFieldTag;
            flight.obj_hitEffect = Hurt();
            return shot;
        }

        /// <summary>
        /// The mark left where a shot hits; EffectDestroy is given its lifetime, so the shot need
        /// not track it.
        /// </summary>
        static GameObject Hurt()
        {
            GameObject hurt = GameObject.CreateTemplate("Hurt");
            SpriteRenderer look = hurt.AddComponent<SpriteRenderer>();
            look.sprite = SpriteRegistry.Get(BossArt.Hurt);
            look.sortingOrder = ProjectileTemplates.EffectOrder;
            hurt.AddComponent<EffectDestroy>().f_destroyTime = HurtSeconds;
            return hurt;
        }

        static Sprite Frame(BossRow row, string clip, int frame) => SpriteRegistry.Get(BossArt.Frame(row, clip, frame));

        /// <summary>
        /// Loads frames 0 to count - 1 in order. Callers pass the length of the matching pose list
        /// in BossArt, so a clip grows with its art.
        /// </summary>
        static Sprite[] Clip(BossRow row, string clip, int count) => Enumerable.Range(0, count).Select(f => Frame(row, clip, f)).ToArray();
    }
}
