// The player's progress for the whole run: what is saved, the menu's catalogue, and the save record in the preference store.
using System.Globalization;
using System.IO;
using System.Reflection;
using System.Text.Json;

namespace Quillbit.Game
{
    public partial class GameDate : MonoBehaviour
    {
        // One form on every machine: a save written under one locale must read back under any other.
        const string StartTimeFormat = "yyyy-MM-ddTHH:mm:ss";

        public static GameDate _gameDate;

        // Saved progress
        public int i_score;
        public int i_chSelectID;
        public List<bool> list_CHUnlock = new List<bool>();
        public int i_HPLV;
        public int i_powLV;
        public int i_intervalLV;
        public int i_scoreLV;
        public float f_soundVolume;
        public float f_BGMVolume;
        public List<bool> list_stageUnlock = new List<bool>();
        public List<int> list_stageTopScore = new List<int>();
        public List<int> list_stageTime = new List<int>();
        public DateTime _startTime;
        public string s_startTime = "";

        // Catalogue, authored in the menu scene and never saved
        public List<GameObject> list_allCH = new List<GameObject>();
        public List<string> list_sceneName = new List<string>();
        public List<string> list_stageName = new List<string>();
        public int i_stageCount;
        public List<int> list_LVUPScore = new List<int>();
        public float f_HPUP;
        public float f_intervalUP;
        public float f_scoreUP;
        public int i_maxLoseNum;
        public string s_WXSaveFile = "";

        // Derived and unsaved
        public int i_CHLevel;
        public float f_fps;
        public int i_loseNum;
        public bool b_wuDi;
        public GameObject obj_selectCH;
        public string s_SaveFile = "";
        // The record text last loaded, whose faults have been told already.
        string s_loadedText;

        // Timed reward
        public float f_timeReward;
        public float f_currentTimeReward;
        public bool b_canGetReward;
        public DateTime _getRewardTime;
        public int i_rewardScore;

        protected override void Awake()
        {
            // A later load of the menu scene brings a second copy; the first one keeps the progress.
            if (IsAlive(_gameDate))
            {
                Destroy(gameObject);
                return;
            }
            _gameDate = this;
            DontDestroyOnLoad(gameObject);
            Application.targetFrameRate = 60;
            s_SaveFile = Application.persistentDataPath + "/Kib_SaveDate.txt";
            f_currentTimeReward = f_timeReward;
            Load();
        }

        protected override void Update()
        {
            i_CHLevel = i_HPLV + i_intervalLV + i_powLV + i_scoreLV;
            FPS();
            RewardTimeTest2();
            if (f_currentTimeReward <= 0f) b_canGetReward = true;
        }

        protected override void OnApplicationQuit()
        {
            WxSave();
            Debug.Log("--------out");
        }

        public void Load()
        {
            if (PlayerPrefs.HasKey(s_WXSaveFile)) WxLoad();
        }

        public void WxLoad()
        {
            string text = PlayerPrefs.GetString(s_WXSaveFile);
            // The settings panel loads the record again as the menu starts: what was wrong with it is told only once.
            bool toldBefore = text == s_loadedText;
            s_loadedText = text;
            var changes = new List<string>();
            SaveDate record = ParseRecord(text, changes);
            if (record == null)
            {
                if (!toldBefore) KeepUnreadableRecord(text);
                return;
            }
            List<bool> authoredCHUnlock = new List<bool>(list_CHUnlock);

            foreach (SavedField field in SavedFields) field.fromRecord(record, this);
            s_startTime = record.s_startTime ?? "";
            if (!ParseStartTime())
                changes.Add($"The saved reward time \"{s_startTime}\" could not be read; kept the due time {_startTime.ToString(StartTimeFormat, CultureInfo.InvariantCulture)}.");

            BringIntoRange(authoredCHUnlock, changes);
            if (!toldBefore) changes.ForEach(Debug.LogError);
        }

        public void WxSave()
        {
            SaveDate record = CurrentRecord();
            Debug.Log("存储的时间-------" + record.s_startTime);
            SavePrefs(s_WXSaveFile, record);
        }

        // The fields as a record to save; also what a saved field that cannot be read falls back to.
        SaveDate CurrentRecord()
        {
            var record = new SaveDate { s_startTime = _startTime.ToString(StartTimeFormat, CultureInfo.InvariantCulture) };
            foreach (SavedField field in SavedFields) field.toRecord(this, record);
            return record;
        }

        // Every field the two records share with the progress, in the save record's order.
        static readonly SavedField[] SavedFields =
        {
            SavedField.Value(g => ref g.i_score, r => ref r.i_score, s => ref s.i_score),
            SavedField.Value(g => ref g.i_chSelectID, r => ref r.i_chSelectID, s => ref s.i_chSelectID),
            SavedField.Value(g => ref g.i_HPLV, r => ref r.i_HPLV, s => ref s.i_HPLV),
            SavedField.Value(g => ref g.i_intervalLV, r => ref r.i_intervalLV, s => ref s.i_intervalLV),
            SavedField.Value(g => ref g.i_powLV, r => ref r.i_powLV, s => ref s.i_powLV),
            SavedField.Value(g => ref g.i_scoreLV, r => ref r.i_scoreLV, s => ref s.i_scoreLV),
            SavedField.Value(g => ref g.f_BGMVolume, r => ref r.f_BGMVolume, s => ref s.f_BGMVolume),
            SavedField.Value(g => ref g.f_soundVolume, r => ref r.f_soundVolume, s => ref s.f_soundVolume),
            SavedField.List(g => ref g.list_CHUnlock, r => ref r.list_CHUnlock, s => ref s.list_CHUnlock),
            SavedField.List(g => ref g.list_stageUnlock, r => ref r.list_stageUnlock, s => ref s.list_stageUnlock),
            SavedField.List(g => ref g.list_stageTime, r => ref r.list_stageTime, s => ref s.list_stageTime),
            SavedField.List(g => ref g.list_stageTopScore, r => ref r.list_stageTopScore, s => ref s.list_stageTopScore),
        };

        public void Save() => WxSave();

        public void SavePrefs(string key, object record)
        {
            PlayerPrefs.SetString(key, JsonUtility.ToJson(record));
            PlayerPrefs.Save();
            // Said only once the file is on disk; the store has told why a save failed.
            if (PlayerPrefs.LastSaveFailed) Debug.LogWarning("The record under " + key + " was not saved.");
            else Debug.Log("Saved the record under " + key);
        }

        public string LoadFromPrefs(string key) => PlayerPrefs.GetString(key, "");

        public void LoadFromPrefs2(string key, object record)
        {
            if (!PlayerPrefs.HasKey(key)) return;
            try
            {
                JsonUtility.FromJsonOverwrite(PlayerPrefs.GetString(key), record);
            }
            catch (JsonException e)
            {
                Debug.LogError($"The text under {key} could not be read into {record.GetType().Name}: {e.Message}");
            }
        }

        public Save CreateSave()
        {
            var save = new Save();
            foreach (SavedField field in SavedFields) field.toOlder(this, save);
            return save;
        }

        public void SetLoadDate(Save save)
        {
            List<bool> authoredCHUnlock = new List<bool>(list_CHUnlock);
            foreach (SavedField field in SavedFields) field.fromOlder(save, this);
            // The older record's unlocks are padded with locked entries to the length the scene authored.
            var merged = new List<bool>(authoredCHUnlock);
            // A list the record left out or wrote as null counts as empty, as in the save record.
            LoadListBool(merged, save.list_CHUnlock ?? new List<bool>(), false);
            ReplaceList(list_CHUnlock, merged);
            var changes = new List<string>();
            BringIntoRange(authoredCHUnlock, changes);
            changes.ForEach(Debug.LogError);
        }

        /// The saved entries, padded with fill up to the scene list's length; a longer saved list is taken whole.
        public void LoadListBool<T>(List<T> sceneList, List<T> savedList, T fill)
        {
            List<T> merged = new List<T>(savedList);
            for (int i = savedList.Count; i < sceneList.Count; i++) merged.Add(fill);
            sceneList.Clear();
            sceneList.AddRange(merged);
        }

        public void DeleteSave()
        {
            PlayerPrefs.DeleteAll();
            if (!File.Exists(s_SaveFile)) return;
            File.Delete(s_SaveFile);
            Debug.Log("删除存档");
        }

        public void ScoreAdd()
        {
            i_score += 10000;
            Debug.Log("+10000");
        }

        public void WuDi() => b_wuDi = !b_wuDi;

        public void LoseNum()
        {
            if (i_loseNum < i_maxLoseNum) i_loseNum += 1;
            else i_loseNum = 0;
        }

        // Real frame time: while paused the scaled time is 0 and the readout would show "Infinity".
        public void FPS() => f_fps = Time.unscaledDeltaTime > 0f ? Mathf.Round(1f / Time.unscaledDeltaTime) : 0f;

        public void RewardTimeTest2()
        {
            float left = (float)(_startTime - LocalNow).TotalSeconds;
            f_currentTimeReward = left >= 0f ? left : 0f;
        }

        /// Counts the time since the saved due moment off the wait.
        public void RewardTimeTest()
        {
            ParseStartTime();
            float elapsed = (float)(LocalNow - _startTime).TotalSeconds;
            if (elapsed > f_currentTimeReward) f_currentTimeReward = 0f;
            else f_currentTimeReward -= elapsed;
        }

        /// The wait counted down by frame time.
        public void CountDown()
        {
            if (f_currentTimeReward > 0f) f_currentTimeReward -= Time.deltaTime;
            else f_currentTimeReward = 0f;
        }

        /// The timed reward's score, and the next one due a whole number of seconds of f_timeReward from now.
        public void TakeTimeReward()
        {
            i_score += i_rewardScore;
            _getRewardTime = LocalNow;
            _startTime = _getRewardTime.AddSeconds((int)f_timeReward);
        }

        public void SelectCHObj() => obj_selectCH = UIMainMenuCH._UIMainMenuCH.list_chIcon[i_chSelectID];

        /// The record read field by field: a field whose saved value does not fit keeps the value in play (the
        /// new player's, as the game starts) and costs only itself. Null when the text is not a record at all.
        SaveDate ParseRecord(string text, List<string> changes)
        {
            var record = new SaveDate();
            List<(string field, string text)> unread;
            var twice = new List<string>();
            try
            {
                unread = JsonUtility.FromJsonFieldByField(text, record, twice);
            }
            catch (JsonException)
            {
                return null;
            }
            foreach (string field in twice) changes.Add($"The saved record names {field} more than once; took the last.");
            if (unread.Count == 0) return record;
            SaveDate inPlay = CurrentRecord();
            foreach ((string field, string value) in unread)
            {
                FieldInfo info = typeof(SaveDate).GetField(field);
                info.SetValue(record, info.GetValue(inPlay));
                changes.Add($"The saved {field} {Shortened(value)} does not fit the record; kept {JsonUtility.ToJson(info.GetValue(inPlay))}.");
            }
            return record;
        }

        // A hand-edited value can be long; the line names it, it need not hold all of it.
        static string Shortened(string value) => value.Length <= 80 ? value : value[..77] + "...";

        // The store holds text we cannot use; copy it aside so the next save does not erase the player's progress for good.
        void KeepUnreadableRecord(string text)
        {
            if (string.IsNullOrEmpty(text))
            {
                Debug.LogError($"The save record under {s_WXSaveFile} is empty or not text; starting from the new-player state.");
                return;
            }
            string backupKey = s_WXSaveFile + ".unreadable-" + LocalNow.ToString("yyyyMMdd'T'HHmmss", CultureInfo.InvariantCulture);
            PlayerPrefs.SetString(backupKey, text);
            Debug.LogError($"The save record under {s_WXSaveFile} could not be read; kept its text under {backupKey} and started from the new-player state.");
        }

        /// False, with the due time kept as it was, when the saved text is not a time in the save's form.
        bool ParseStartTime()
        {
            if (!DateTime.TryParseExact(s_startTime, StartTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime parsed))
                return false;
            _startTime = parsed;
            return true;
        }

        // The due moment is saved as the player's local time.
        static DateTime LocalNow => Application.clock.GetLocalNow().DateTime;

        static void ReplaceList<T>(List<T> field, List<T> stored)
        {
            field.Clear();
            if (stored != null) field.AddRange(stored);
        }
    }
}
