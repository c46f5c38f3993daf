// Times the render benchmark from inside the frame loop: after a warm-up, a fixed number of frames
// while every sprite turns and drifts, as a busy stage would.
using System.Diagnostics;
using Quillbit.Engine;

namespace Quillbit.Bench
{
    sealed partial class RenderFrameClock : MonoBehaviour
    {
        public static readonly int WarmUpFrames = Smoke.Pick(120, 10);
        public static readonly int MeasuredFrames = Smoke.Pick(1500, 30);

        public Transform[] sprites = [];
        public static double secondsMeasured;

        readonly Stopwatch watch = new();
        int frame;

        protected override void Update()
        {
            float dt = Time.deltaTime;
            for (int i = 0; i < sprites.Length; i++)
            {
                Transform t = sprites[i];
                t.localRotation += (i % 2 == 0 ? 40f : -55f) * dt;
                Vector3 p = t.localPosition;
                p.x -= 0.8f * dt;
                if (p.x < -9.5f) p.x += 19f;
                t.localPosition = p;
            }

            frame++;
            if (frame == WarmUpFrames) watch.Start();
            if (frame == WarmUpFrames + MeasuredFrames)
            {
                watch.Stop();
                secondsMeasured = watch.Elapsed.TotalSeconds;
            }
        }
    }
}
