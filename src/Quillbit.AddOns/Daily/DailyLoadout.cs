// The player's own loadout and stage records, put aside while a daily flight flies with the day's: the character
// selected, the four upgrade levels, and the records a stage end writes. Kept in the open flight's mark, so that a
// game that died in the air still gives them back on its next start.
namespace Quillbit.AddOns
{
    [Serializable]
    public sealed partial class DailyLoadout
    {
        public int i_chSelectID;
        public int i_HPLV;
        public int i_powLV;
        public int i_intervalLV;
        public int i_scoreLV;
        public List<int> list_stageTopScore = new List<int>();
        public List<int> list_stageTime = new List<int>();
        public List<bool> list_stageUnlock = new List<bool>();
        public int i_selectedStage;

        public static DailyLoadout Take(GameDate date) => new DailyLoadout
        {
            i_chSelectID = date.i_chSelectID,
            i_HPLV = date.i_HPLV,
            i_powLV = date.i_powLV,
            i_intervalLV = date.i_intervalLV,
            i_scoreLV = date.i_scoreLV,
            list_stageTopScore = new List<int>(date.list_stageTopScore),
            list_stageTime = new List<int>(date.list_stageTime),
            list_stageUnlock = new List<bool>(date.list_stageUnlock),
            i_selectedStage = UIStageScale.i_selectID,
        };

        /// The day's character, whether bought or not, and every upgrade at level 0.
        public static void FlyAs(GameDate date, DailyStart start)
        {
            date.i_chSelectID = start.character;
            date.i_HPLV = date.i_powLV = date.i_intervalLV = date.i_scoreLV = 0;
        }

        /// What a stage end wrote into the records goes; the banked score stays.
        public void PutRecordsBack(GameDate date)
        {
            Replace(date.list_stageTopScore, list_stageTopScore);
            Replace(date.list_stageTime, list_stageTime);
            Replace(date.list_stageUnlock, list_stageUnlock);
            StageRecords.TakeNewlyOpened(out _);
            UIStageScale.i_selectID = i_selectedStage;
        }

        public void PutBack(GameDate date)
        {
            date.i_chSelectID = i_chSelectID;
            date.i_HPLV = i_HPLV;
            date.i_powLV = i_powLV;
            date.i_intervalLV = i_intervalLV;
            date.i_scoreLV = i_scoreLV;
            PutRecordsBack(date);
        }

        /// A loadout read from the store that could not have been saved by this game is not put back.
        public bool Sound(GameDate date) =>
            list_stageTopScore != null && list_stageTime != null && list_stageUnlock != null
            && i_chSelectID >= 0 && i_chSelectID < date.list_allCH.Count
            && i_HPLV >= 0 && i_powLV >= 0 && i_intervalLV >= 0 && i_scoreLV >= 0
            && list_stageTopScore.Count <= date.list_sceneName.Count && list_stageTime.Count <= date.list_sceneName.Count
            && list_stageUnlock.Count <= date.list_sceneName.Count && list_stageTopScore.All(s => s >= 0) && list_stageTime.All(t => t >= 0)
            && i_selectedStage >= 0 && i_selectedStage < Math.Max(1, date.list_sceneName.Count);

        static void Replace<T>(List<T> into, List<T> from)
        {
            into.Clear();
            into.AddRange(from);
        }
    }
}
