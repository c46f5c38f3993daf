// Reads the run's values once a frame for the recorder and the player, into one RunValues it keeps: a value equal to
// the one read before keeps the text made for it, so a frame writes text only for what moved (mostly the height and
// the clock) and the reading itself makes nothing. The text is the same as a fresh reading's.
using System.Globalization;

namespace Quillbit.AddOns
{
    public sealed class RunValuesReader
    {
        readonly RunValues read = new RunValues();
        readonly int[] numbers = new int[RunValues.Names.Length];
        readonly List<(SkillScObject skill, string name, int level)> skills = new();

        /// The values now; the same RunValues each time, overwritten by the next reading.
        public RunValues Read()
        {
            string[] values = read.values;
            GameContral stage = GameContral._gameContral;
            CharacterContral character = CharacterContral._characterContral;
            if (!Object.IsAlive(stage) || !Object.IsAlive(character))
            {
                Array.Clear(values);
                skills.Clear();
                return read;
            }
            Whole(RunValues.Score, GameContral.i_score);
            Whole(RunValues.Kills, RunSummary.totalKills);
            Whole(RunValues.Level, character.i_level);
            Exact(RunValues.HitPoints, character.f_currentHP);
            Exact(RunValues.Height, character.transform.position.y);
            Whole(RunValues.EnemyLevel, SpawEnemy.i_enemyLevel);
            Skills(stage.list_currentAllSkill);
            values[RunValues.Result] = Object.IsAlive(UIBase._UIBase) && UIBase._UIBase.obj_UIYouWin.activeInHierarchy ? StageReport.Win
                : GameContral.b_gameOver ? StageReport.Loss : "playing";
            Exact(RunValues.GameTime, stage.f_gameTime);
            return read;
        }

        void Whole(int field, int n)
        {
            if (read.values[field] != null && numbers[field] == n) return;
            numbers[field] = n;
            read.values[field] = n.ToString(CultureInfo.InvariantCulture);
        }

        // Compared bit for bit: the text "R" gives is the float's own.
        void Exact(int field, float f)
        {
            int bits = BitConverter.SingleToInt32Bits(f);
            if (read.values[field] != null && numbers[field] == bits) return;
            numbers[field] = bits;
            read.values[field] = f.ToString("R", CultureInfo.InvariantCulture);
        }

        void Skills(List<SkillScObject> held)
        {
            if (read.values[RunValues.Skills] != null && Same(held)) return;
            skills.Clear();
            foreach (SkillScObject s in held) skills.Add((s, s.s_skillName, s.i_level));
            read.values[RunValues.Skills] = string.Join(", ", held.Select(s => s.s_skillName + " " + s.i_level));
        }

        bool Same(List<SkillScObject> held)
        {
            if (held.Count != skills.Count) return false;
            for (int i = 0; i < held.Count; i++)
                if (!ReferenceEquals(held[i], skills[i].skill) || !ReferenceEquals(held[i].s_skillName, skills[i].name) || held[i].i_level != skills[i].level)
                    return false;
            return true;
        }
    }
}
