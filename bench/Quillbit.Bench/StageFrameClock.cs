// Times a stage render from inside the frame loop: after a warm-up, a fixed number of frames, and the most enemies
// on the field meanwhile. It outlives the scene load that the window begins with.
using System.Diagnostics;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Bench
{
    sealed partial class StageFrameClock : MonoBehaviour
    {
        public int warmUpFrames, measuredFrames;
        public double secondsMeasured;
        public int mostEnemies;

        readonly Stopwatch watch = new();
        int frame;

        public static StageFrameClock Start(int warmUpFrames, int measuredFrames)
        {
            var go = new GameObject("StageFrameClock");
            DontDestroyOnLoad(go);
            StageFrameClock clock = go.AddComponent<StageFrameClock>();
            clock.warmUpFrames = warmUpFrames;
            clock.measuredFrames = measuredFrames;
            return clock;
        }

        protected override void Update()
        {
            frame++;
            if (SpawEnemy.list_enemyList != null && SpawEnemy.list_enemyList.Count > mostEnemies) mostEnemies = SpawEnemy.list_enemyList.Count;
            if (frame == warmUpFrames) watch.Start();
            if (frame != warmUpFrames + measuredFrames) return;
            watch.Stop();
            secondsMeasured = watch.Elapsed.TotalSeconds;
        }
    }
}
