// An axis-aligned box in world units: a collider's extent.
namespace Quillbit.Engine
{
    /// <summary>
    /// Stores the centre and half the size; size, min and max are worked out on each read, so they
    /// follow changes to either field.
    /// </summary>
    public struct Bounds
    {
        public Vector3 center;
        public Vector3 extents;

        /// <summary>
        /// Takes the full size and halves it: size 4 gives extents 2.
        /// </summary>
        public Bounds(Vector3 center, Vector3 size)
        {
            this.center = center;
            extents = size * 0.5f;
        }

        public Vector3 size => extents * 2f;
        public Vector3 min => center - extents;
        public Vector3 max => center + extents;

        public override string ToString() => $"Center: {center}, Extents: {extents}";
    }
}
