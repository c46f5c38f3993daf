// The older save record. A record of that shape still turns into progress (GameDate.SetLoadDate), and replays
// and the autopilot's snapshots carry the progress in it (GameDate.CreateSave).
namespace Quillbit.Game
{
    [Serializable]
    public partial class Save
    {
        public int i_score;
        public int i_chSelectID;
        public List<bool> list_CHUnlock = new List<bool>();
        public List<int> list_stageTopScore = new List<int>();
        public List<int> list_stageTime = new List<int>();
        public List<bool> list_stageUnlock = new List<bool>();
        public int i_HPLV;
        public int i_powLV;
        public int i_intervalLV;
        public int i_scoreLV;
        public float f_soundVolume;
        public float f_BGMVolume;
    }
}
