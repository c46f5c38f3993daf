// A box-shaped trigger volume; it turns with the object's world rotation and grows with its scale.
namespace Quillbit.Engine
{
    public partial class BoxCollider : Collider
    {
        public Vector2 size = Vector2.one;

        internal override void ComputeShape(out ColliderShape shape)
        {
            Placement(out float cx, out float cy, out float cos, out float sin);
            Vector3 scale = transform.lossyScale;
            float hx = Mathf.Abs(size.x * scale.x) * 0.5f;
            float hy = Mathf.Abs(size.y * scale.y) * 0.5f;
            shape = ColliderShape.Box(cx, cy, hx, hy, cos, sin);
        }
    }
}
