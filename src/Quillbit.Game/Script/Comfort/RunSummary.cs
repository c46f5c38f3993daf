// What the current stage's run did, for the end panels and the lifetime statistics: its time, kills per enemy
// kind, damage per weapon and the skills taken. A new stage controller starts a new summary.
namespace Quillbit.Game
{
    public static class RunSummary
    {
        static GameContral _stage;
        static readonly List<KillTally> list_kills = new List<KillTally>();
        static readonly float[] f_damage = new float[Enum.GetValues<WeaponKind>().Length];
        static bool b_ended;
        static float f_endTime;
        static int i_endLevel;
        static int i_version;

        /// Changes whenever something is recorded, so a panel redraws only then.
        public static int version
        {
            get
            {
                Follow();
                return i_version;
            }
        }

        /// Stage-clock seconds; stands from the character's death on (the clock itself runs on after a loss).
        public static float time
        {
            get
            {
                Follow();
                if (b_ended) return f_endTime;
                return Object.IsAlive(_stage) ? _stage.f_gameTime : 0f;
            }
        }

        /// The character's level at the end, or now while the run goes on.
        public static int level
        {
            get
            {
                Follow();
                if (b_ended) return i_endLevel;
                return Object.IsAlive(CharacterContral._characterContral) ? CharacterContral._characterContral.i_level : 0;
            }
        }

        /// In the order of each kind's first kill.
        public static IReadOnlyList<KillTally> kills
        {
            get
            {
                Follow();
                return list_kills;
            }
        }

        public static int totalKills => kills.Sum(tally => tally.i_count);

        public static float DamageBy(WeaponKind weapon)
        {
            Follow();
            return f_damage[(int)weapon];
        }

        /// The skills held, in the order they were first taken; each asset carries its level.
        public static IReadOnlyList<SkillScObject> skills
        {
            get
            {
                Follow();
                return Object.IsAlive(_stage) ? _stage.list_currentAllSkill : (IReadOnlyList<SkillScObject>)Array.Empty<SkillScObject>();
            }
        }

        public static void RecordKill(string kind)
        {
            Follow();
            KillTally tally = null;
            foreach (KillTally t in list_kills)
                if (t.s_kind == kind) tally = t;
            if (tally == null) list_kills.Add(tally = new KillTally { s_kind = kind });
            tally.i_count++;
            i_version++;
        }

        public static void RecordDamage(BulletContral projectile, float damage)
        {
            Follow();
            f_damage[(int)WeaponOf(projectile)] += damage;
            i_version++;
        }

        /// The character's death: the time and level of the run are those of this moment.
        public static void EndRun()
        {
            Follow();
            if (b_ended) return;
            f_endTime = time;
            i_endLevel = level;
            b_ended = true;
            i_version++;
        }

        // The explosion's damage is the grenade's.
        static WeaponKind WeaponOf(BulletContral projectile) => projectile switch
        {
            GrenadeContral or BoomContral => WeaponKind.Grenade,
            MisslleContral => WeaponKind.Misslle,
            AroudnContral => WeaponKind.Around,
            LaserContral => WeaponKind.Laser,
            DaoGuangContral => WeaponKind.DaoGuang,
            DartContral => WeaponKind.Dart,
            ShortLaserContral => WeaponKind.ShortLaser,
            _ => WeaponKind.Bullet,
        };

        static void Follow()
        {
            GameContral stage = GameContral._gameContral;
            if (ReferenceEquals(stage, _stage)) return;
            _stage = stage;
            list_kills.Clear();
            Array.Clear(f_damage);
            b_ended = false;
            f_endTime = 0f;
            i_endLevel = 0;
            i_version++;
        }
    }
}
