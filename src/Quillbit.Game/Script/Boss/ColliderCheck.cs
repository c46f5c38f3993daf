// The ray-watcher's sight: every physics step a ray along the boss's right axis tells whether the character
// is the first thing on that line. A ray that meets nothing leaves the last verdict standing.
namespace Quillbit.Game
{
    public partial class ColliderCheck : MonoBehaviour
    {
        public Vector3 v3_rayAttackStartPoint;
        public Vector3 v3_rayAttackEndPoint;
        public float f_rayAttackDistance;
        public bool b_attackCheck;

        protected override void FixedUpdate() => AttackCheck();

        // Only the sign of the distance counts: the ray has no length limit.
        private void AttackCheck()
        {
            Vector3 origin = transform.position + v3_rayAttackStartPoint;
            Vector3 direction = (transform.right * f_rayAttackDistance).normalized;
            if (!Physics.Raycast(origin, direction, out RaycastHit hit, Mathf.Infinity, Physics.DefaultRaycastLayers)) return;
            if (hit.collider.CompareTag("Character"))
            {
                b_attackCheck = true;
                Debug.Log("attack!!!");
            }
            else
            {
                b_attackCheck = false;
            }
        }
    }
}
