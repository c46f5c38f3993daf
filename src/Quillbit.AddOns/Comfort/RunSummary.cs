// What the current stage's run did, for the end panels and the lifetime statistics: its time, kills per enemy
// kind, damage per weapon and the skills taken. Each new stage controller begins a new summary.
namespace Quillbit.AddOns
{
    public static class RunSummary
    {
        static GameContral _stage;
        static readonly List<KillTally> list_kills = new List<KillTally>();
        static readonly float[] f_damage = new float[Enum.GetValues<WeaponKind>().Length];
        static bool b_ended;
        static float f_endTime;
        static int i_endLevel;

        /// Changes whenever something is recorded, so a panel redraws only then.
        public static int version { get; private set; }

        /// Stage-clock seconds; stands from the character's death on (the clock itself runs on after a loss).
        public static float time
        {
            get
            {
                if (b_ended) return f_endTime;
                return Object.IsAlive(_stage) ? _stage.f_gameTime : 0f;
            }
        }

        /// The character's level at the end, or now while the run goes on.
        public static int level
        {
            get
            {
                if (b_ended) return i_endLevel;
                return Object.IsAlive(CharacterContral._characterContral) ? CharacterContral._characterContral.i_level : 0;
            }
        }

        /// In the order of each kind's first kill.
        public static IReadOnlyList<KillTally> kills => list_kills;

        public static int totalKills => kills.Sum(tally => tally.i_count);

        public static float DamageBy(WeaponKind weapon) => f_damage[(int)weapon];

        /// The skills held, in the order they were first taken; each asset carries its level.
        public static IReadOnlyList<SkillScObject> skills =>
            Object.IsAlive(_stage) ? _stage.list_currentAllSkill : (IReadOnlyList<SkillScObject>)Array.Empty<SkillScObject>();

        /// A new run on this stage controller: everything recorded so far is forgotten.
        public static void Begin(GameContral stage)
        {
            _stage = stage;
            list_kills.Clear();
            Array.Clear(f_damage);
            b_ended = false;
            f_endTime = 0f;
            i_endLevel = 0;
            version++;
        }

        public static void RecordKill(string kind)
        {
            KillTally tally = null;
            foreach (KillTally t in list_kills)
                if (t.s_kind == kind) tally = t;
            if (tally == null) list_kills.Add(tally = new KillTally { s_kind = kind });
            tally.i_count++;
            version++;
        }

        public static void RecordDamage(WeaponKind weapon, float damage)
        {
            f_damage[(int)weapon] += damage;
            version++;
        }

        /// The character's death: the time and level of the run are those of this moment.
        public static void EndRun()
        {
            if (b_ended) return;
            f_endTime = time;
            i_endLevel = level;
            b_ended = true;
            version++;
        }
    }
}
