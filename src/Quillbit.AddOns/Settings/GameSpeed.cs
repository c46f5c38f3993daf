// The game-speed assist: a stage runs at 70, 85 or 100 % in game time, through the platform's time scale, so that
// every rule runs as written, only slower. The player's choice is a setting taken when a stage begins; the command
// line (--game-speed) and a replay choose for the session without storing anything. A run below 100 % sets no
// stage record, no best replay and no daily ranking.
namespace Quillbit.AddOns
{
    public static class GameSpeed
    {
        public const int Full = 100;

        /// Chosen for the session (the command line, a replay playing); 0 leaves it to the setting.
        public static int sessionPercent;

        /// What the next stage will run at.
        public static int chosen => sessionPercent != 0 ? sessionPercent : GameSettings.gameSpeed;

        /// The stage being played: the speed it began at.
        public static int stagePercent { get; private set; } = Full;

        /// The time scale of the running stage.
        public static float timeScale => stagePercent / 100f;

        /// Best scores, best times, the best replay and a daily ranking take only full-speed runs.
        public static bool SetsRecords => stagePercent >= Full;

        public static bool IsChoice(int percent) => Array.IndexOf(GameSettings.GameSpeeds, percent) >= 0;

        internal static void BeginStage() => stagePercent = chosen;

        internal static void EndStage() => stagePercent = Full;
    }
}
