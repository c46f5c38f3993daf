// The save record: its public fields, in this order, are the keys of the JSON text stored in the preference store.
namespace Quillbit.Game
{
    public partial class GameDate
    {
        [Serializable]
        internal sealed partial class SaveDate
        {
            public int i_score;
            public int i_chSelectID;
            public int i_HPLV;
            public int i_intervalLV;
            public int i_powLV;
            public int i_scoreLV;
            public float f_BGMVolume;
            public float f_soundVolume;
            public DateTime _startTime;
            public string s_startTime = "";
            public float f_currentTimeReward;
            public List<bool> list_CHUnlock = new List<bool>();
            public List<bool> list_stageUnlock = new List<bool>();
            public List<int> list_stageTime = new List<int>();
            public List<int> list_stageTopScore = new List<int>();
        }
    }
}
