// What a ray met first: the collider, where, and how far along the ray.
namespace Quillbit.Engine
{
    public struct RaycastHit
    {
        public Collider collider;
        public Vector3 point;
        public float distance;

        public Transform? transform => collider?.transform;
    }
}
