// The values a replay must reproduce, read off the running stage between two frames: each as exact text, so that
// a difference can be told as it stands.
using System.Globalization;

namespace Quillbit.AddOns
{
    public sealed class RunValues
    {
        public const int Score = 0, Kills = 1, Level = 2, HitPoints = 3, Height = 4, EnemyLevel = 5, Skills = 6, Result = 7, GameTime = 8;
        public static readonly string[] Names = { "score", "kills", "level", "hit points", "height", "enemy level", "skills", "result", "game time" };

        public readonly string[] values = new string[Names.Length];

        public string this[int field] => values[field] ?? "";

        /// What the stage shows now; a stage not yet built reads as empty values.
        public static RunValues Read()
        {
            var read = new RunValues();
            GameContral stage = GameContral._gameContral;
            CharacterContral character = CharacterContral._characterContral;
            if (!Object.IsAlive(stage) || !Object.IsAlive(character)) return read;
            read.values[Score] = Text(GameContral.i_score);
            read.values[Kills] = Text(RunSummary.totalKills);
            read.values[Level] = Text(character.i_level);
            read.values[HitPoints] = Text(character.f_currentHP);
            read.values[Height] = Text(character.transform.position.y);
            read.values[EnemyLevel] = Text(SpawEnemy.i_enemyLevel);
            read.values[Skills] = string.Join(", ", stage.list_currentAllSkill.Select(s => s.s_skillName + " " + s.i_level));
            read.values[Result] = Object.IsAlive(UIBase._UIBase) && UIBase._UIBase.obj_UIYouWin.activeInHierarchy ? StageReport.Win
                : GameContral.b_gameOver ? StageReport.Loss : "playing";
            read.values[GameTime] = Text(stage.f_gameTime);
            return read;
        }

        static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
        // "R" gives back the very float when read again.
        static string Text(float f) => f.ToString("R", CultureInfo.InvariantCulture);
    }
}
