// A round trigger volume; its radius grows with the larger of the object's two scale factors.
namespace Quillbit.Engine
{
    public partial class CircleCollider : Collider
    {
        public float radius = 0.5f;

        internal override void ComputeShape(out ColliderShape shape)
        {
            Placement(out float cx, out float cy, out _, out _);
            Vector3 scale = transform.lossyScale;
            float r = Mathf.Abs(radius) * Mathf.Max(Mathf.Abs(scale.x), Mathf.Abs(scale.y));
            shape = ColliderShape.Circle(cx, cy, r);
        }
    }
}
