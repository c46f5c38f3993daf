// The records a stage end writes into the progress store: banked score and best score, best clear time,
// and the next stage's unlock. Shared by both end screens so that they cannot drift apart. A run slowed by the
// game-speed assist banks its score and opens the next stage but beats no best score or time.
namespace Quillbit.Game
{
    public static class StageRecords
    {
        public const string MainMenuScene = "scene_Main_Menu";

        // A stage never cleared gets this best time when a later stage's entry has to be padded in: any clear beats it.
        public const int NoClearTime = int.MaxValue;

        // The stage the last win opened, until the menu has said so; -1: none.
        static int i_newlyOpened = -1;

        public static void TopScore()
        {
            GameDate gameDate = GameDate._gameDate;
            int score = GameContral.i_score;
            gameDate.i_score += score;
            List<int> topScores = gameDate.list_stageTopScore;
            int stage = GameContral._gameContral.i_stageID;
            if (topScores.Count <= stage)
            {
                PadTo(topScores, stage, 0);
                topScores.Add(StageChoices.setsRecords ? score : 0);
            }
            else if (topScores[stage] < score && StageChoices.setsRecords)
            {
                topScores[stage] = score;
            }
        }

        public static void TopTime()
        {
            List<int> times = GameDate._gameDate.list_stageTime;
            int time = (int)GameContral._gameContral.f_gameTime;
            int stage = GameContral._gameContral.i_stageID;
            // A slowed run clears the stage without a time: the entry is padded in as never cleared.
            if (!StageChoices.setsRecords) time = NoClearTime;
            if (times.Count <= stage)
            {
                PadTo(times, stage, NoClearTime);
                times.Add(time);
            }
            else if (time < times[stage])
            {
                times[stage] = time;
            }
        }

        // Winning an earlier stage again, or the last one, unlocks nothing.
        public static void UnlockNextStage()
        {
            GameDate gameDate = GameDate._gameDate;
            List<bool> unlocked = gameDate.list_stageUnlock;
            int next = GameContral._gameContral.i_stageID + 1;
            if (unlocked.Count > next || next >= gameDate.i_stageCount) return;
            // The stage just won was open, and so is every stage before it.
            PadTo(unlocked, next, true);
            unlocked.Add(true);
            // The menu says the new stage is open; the choice of stage stays the strip's own.
            i_newlyOpened = next;
        }

        /// The stage a win has opened since the menu last asked, once.
        public static bool TakeNewlyOpened(out int stage)
        {
            stage = i_newlyOpened;
            i_newlyOpened = -1;
            return stage >= 0;
        }

        /// This win is the first of the last stage: every stage is cleared now. Asked before the win is recorded.
        public static bool FirstClearOfLastStage()
        {
            GameDate gameDate = GameDate._gameDate;
            int stage = GameContral._gameContral.i_stageID;
            List<int> times = gameDate.list_stageTime;
            return stage == gameDate.i_stageCount - 1 && (stage >= times.Count || times[stage] == NoClearTime);
        }

        public static void SaveAndLeave(bool won)
        {
            StageEvents.RaiseRunEnded(won);
            GameDate._gameDate.WxSave();
            SceneManager.LoadScene(MainMenuScene);
        }

        // The lists grow one stage at a time at their end; a stage played out of turn (several stages open at the
        // first launch, a changed catalogue) would otherwise have no place for its entry.
        static void PadTo<T>(List<T> list, int count, T fill)
        {
            while (list.Count < count) list.Add(fill);
        }
    }
}
