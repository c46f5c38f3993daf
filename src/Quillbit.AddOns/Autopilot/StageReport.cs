// What one stage came to, taken as it ended (or when it was cut short): for the headless summary and for tuning.
namespace Quillbit.AddOns
{
    public sealed class StageReport
    {
        public const string Win = "win", Loss = "loss", Timeout = "timeout";

        public int stage;
        public int character;
        public string result;
        /// The stage clock: seconds of running stage, as the best-time record counts them; a loss's, at the death.
        public float gameSeconds;
        public int score;
        public int level;
        public int enemyLevel;
        public int kills;
        public bool bossSpawned;
        /// The game speed the stage ran at, in percent.
        public int gameSpeed = GameSpeed.Full;
        /// The stages the end sequence opened.
        public List<int> unlocked = new List<int>();
        /// The skills held, in the order they were first taken, each with its level: "Dart Fan 2".
        public List<string> skills = new List<string>();

        /// Taken by the end sequence, it holds what that sequence banked.
        public static StageReport Take(string result, int kills)
        {
            GameContral stage = GameContral._gameContral;
            var report = new StageReport
            {
                stage = stage.i_stageID,
                character = GameDate._gameDate.i_chSelectID,
                result = result,
                // Stands from the character's death, as the loss panel shows it; the stage clock runs on behind it.
                gameSeconds = RunSummary.time,
                score = GameContral.i_score,
                level = CharacterContral._characterContral.i_level,
                enemyLevel = SpawEnemy.i_enemyLevel,
                kills = kills,
                bossSpawned = Object.IsAlive(SpawEnemy._spawEnemy) && SpawEnemy._spawEnemy.b_boss,
                gameSpeed = GameSpeed.stagePercent,
            };
            foreach (SkillScObject skill in stage.list_currentAllSkill) report.skills.Add(skill.s_skillName + " " + skill.i_level);
            return report;
        }
    }
}
