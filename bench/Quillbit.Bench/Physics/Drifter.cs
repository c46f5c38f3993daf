// A benchmark body: wraps around the field instead of leaving it, and counts its trigger callbacks.
using Quillbit.Engine;

namespace Quillbit.Bench
{
    sealed partial class Drifter : MonoBehaviour
    {
        /// <summary>
        /// Static and never reset, so the counts run on from scene to scene; a reader takes the
        /// difference before and after its own steps.
        /// </summary>
        public static int enters, exits;
        public float halfWidth, halfHeight;

        protected override void FixedUpdate() => KeepInField();

        public void KeepInField()
        {
            Vector3 p = transform.localPosition;
            // Shifting by a whole width keeps the overshoot: with halfWidth 9, x = -9.1 becomes
            // 8.9.
            if (p.x < -halfWidth) p.x += 2f * halfWidth;
            else if (p.x > halfWidth) p.x -= 2f * halfWidth;
            if (p.y < -halfHeight) p.y += 2f * halfHeight;
            else if (p.y > halfHeight) p.y -= 2f * halfHeight;
            transform.localPosition = p;
        }

        public override void OnTriggerEnter(Collider other) => enters++;
        public override void OnTriggerExit(Collider other) => exits++;
    }
}
