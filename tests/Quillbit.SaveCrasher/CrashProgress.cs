// The progress the save loop writes: every saved field follows from one number, so that a record read back after a
// crash can be checked field by field, and record sizes vary from save to save.
using System;
using System.Collections.Generic;
using System.Linq;
using Quillbit.Engine;
using Quillbit.Game;

namespace Quillbit.SaveCrasher
{
    public static class CrashProgress
    {
        public const string SceneName = "crash_Menu";
        public const string SaveKey = "crash_save";

        static readonly DateTime FirstRewardTime = new DateTime(2020, 1, 1, 0, 0, 0);

        /// A fresh engine whose one scene holds the progress store; the store loads the save as it wakes.
        public static GameDate Boot()
        {
            var host = new HeadlessHost(() => SceneManager.Register(SceneName, BuildStore));
            host.Boot(SceneName);
            return GameDate._gameDate;
        }

        static void BuildStore()
        {
            GameDate store = new GameObject("GameDate").AddComponent<GameDate>();
            store.s_WXSaveFile = SaveKey;
            store.list_stageUnlock.Add(true);
        }

        public static void Fill(GameDate store, int n)
        {
            store.i_score = n;
            store.i_chSelectID = n % 3;
            (store.i_HPLV, store.i_powLV, store.i_intervalLV, store.i_scoreLV) = Levels(n);
            (store.f_soundVolume, store.f_BGMVolume) = Volumes(n);
            store._startTime = RewardTime(n);
            Replace(store.list_CHUnlock, CharacterUnlocks(n));
            Replace(store.list_stageUnlock, StageUnlocks(n));
            Replace(store.list_stageTopScore, TopScores(n));
            Replace(store.list_stageTime, Times(n));
        }

        /// What differs between the store and the progress of save n; empty when it is exactly save n.
        public static List<string> Differences(GameDate store, int n)
        {
            var differences = new List<string>();
            void Check<T>(string name, T actual, T expected)
            {
                if (!EqualityComparer<T>.Default.Equals(actual, expected)) differences.Add($"{name}: {actual} instead of {expected}");
            }
            void CheckList<T>(string name, List<T> actual, List<T> expected)
            {
                if (!actual.SequenceEqual(expected)) differences.Add($"{name}: [{string.Join(",", actual)}] instead of [{string.Join(",", expected)}]");
            }
            Check("i_score", store.i_score, n);
            Check("i_chSelectID", store.i_chSelectID, n % 3);
            Check("levels", (store.i_HPLV, store.i_powLV, store.i_intervalLV, store.i_scoreLV), Levels(n));
            Check("volumes", (store.f_soundVolume, store.f_BGMVolume), Volumes(n));
            Check("_startTime", store._startTime, RewardTime(n));
            CheckList("list_CHUnlock", store.list_CHUnlock, CharacterUnlocks(n));
            CheckList("list_stageUnlock", store.list_stageUnlock, StageUnlocks(n));
            CheckList("list_stageTopScore", store.list_stageTopScore, TopScores(n));
            CheckList("list_stageTime", store.list_stageTime, Times(n));
            return differences;
        }

        static (int, int, int, int) Levels(int n) => (n % 7, n % 5, n % 4, n % 9);
        static (float, float) Volumes(int n) => (n % 101 / 100f, (n + 50) % 101 / 100f);
        static DateTime RewardTime(int n) => FirstRewardTime.AddSeconds(n);
        static List<bool> CharacterUnlocks(int n) => Enumerable.Range(0, 1 + n % 8).Select(i => ((n >> i) & 1) == 1).ToList();
        static List<bool> StageUnlocks(int n) => Enumerable.Repeat(true, 1 + n % 3).ToList();
        // Up to about two kilobytes of record text, so a save spans more than one disk block now and then.
        static List<int> TopScores(int n) => Enumerable.Range(0, n % 211).Select(i => n * 31 + i).ToList();
        static List<int> Times(int n) => Enumerable.Range(0, n % 4).Select(i => 60 + (n + i) % 600).ToList();

        static void Replace<T>(List<T> list, List<T> values)
        {
            list.Clear();
            list.AddRange(values);
        }
    }
}
